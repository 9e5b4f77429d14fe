/*
 * Pins the texts that the time and number formatters produce, how a calendar day differs from a
 * span of 24 hours, and that zipped text survives the round trip. One row of a table feeds the
 * same value to several formatters, so it shows where they disagree about rounding and units.
 */
namespace Dearloom.Tests.Core;

public sealed class TextTests
{
    /// <summary>
    /// The first text rounds 59.9996 up to a minute, while the second cuts it to 59 whole seconds.
    /// The second also never turns minutes into hours: 3725 seconds are 62:05.
    /// </summary>
    [Theory]
    [InlineData(0, "0s", "00:00", "0s")]
    [InlineData(59.6, "59s", "00:59", "59S")]
    [InlineData(59.9996, "1m", "00:59", "1M 0S")]
    [InlineData(125.7, "2m 5s", "02:05", "2M 5S")]
    [InlineData(3600, "1h ", "60:00", "1H 0M")]
    [InlineData(3725, "1h 2m", "62:05", "1H 2M")]
    [InlineData(86400, "1d", "1440:00", "1D 0H")]
    [InlineData(90061, "1d 1h", "1501:01", "1D 1H")]
    public void Countdowns_read_as_the_screens_show_them(double seconds, string item, string energy, string units)
    {
        Assert.Equal(item, TimeFormat.CountDownTimeFormat(seconds));
        Assert.Equal(energy, TimeFormat.ChargeTimeFormat((float)seconds));
        Assert.Equal(units, TimeUtils.GetTimeDHMSString(seconds));
    }

    /// <summary>
    /// The first letter is the unit of the number and the second picks the form: 3600 seconds in
    /// form 'm' show hours, but 3599 drop them. An unknown form gives "0".
    /// </summary>
    [Theory]
    [InlineData(1, 'd', 'l', "1 day")]
    [InlineData(2, 'd', 'm', "2 days")]
    [InlineData(25, 'h', 's', "1d 1h")]
    [InlineData(61, 'm', 's', "1h 1m")]
    [InlineData(3600, 's', 'm', "01:00:00")]
    [InlineData(3599, 's', 'm', "59:59")]
    [InlineData(5, 's', 'l', "00:00:05")]
    [InlineData(2, 'd', 'x', "0")]
    public void Remaining_time_takes_the_form_that_its_size_calls_for(long time, char unit, char wanted, string text) =>
        Assert.Equal(text, TimeUtils.GetRemainingTimeFormat(time, unit, wanted));

    /// <summary>
    /// 99,999 tells the two apart: rounding makes it 100.00K, cutting leaves 99.9K.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1.00K", "1.0K")]
    [InlineData(99_999, "100.00K", "99.9K")]
    [InlineData(123_456, "123.46K", "123K")]
    [InlineData(2_590_000, "2.59M", "2.5M")]
    [InlineData(1_900_000_000, "1.90B", "1.9B")]
    public void Large_numbers_are_rounded_or_cut_off(long number, string rounded, string cut) =>
        Assert.Equal((rounded, cut), (Global.GetSimpleNumber(number), Global.GetSimpleNumber2(number)));

    [Fact]
    public void A_calendar_day_ends_at_midnight_but_a_plain_day_after_24_hours()
    {
        const long Midnight = 20_000 * TimeSpan.SecondsPerDay;
        Assert.False(TimeUtils.IsSameNaturalDaySeconds(Midnight - 1, Midnight));
        Assert.True(TimeUtils.IsSameNaturalDaySeconds(Midnight, Midnight + 86_399));
        Assert.True(TimeUtils.isSameDay(Midnight - 1, Midnight));
        // The first method takes milliseconds and counts from its second argument to its first.
        // The other takes seconds and counts the opposite way, so 90,000 seconds, or 25 hours,
        // come out as -1.
        Assert.Equal(
            (1, -1),
            (TimeUtils.DiffNaturalDay(Midnight * 1000, Midnight * 1000 - 1), TimeUtils.DiffDay(Midnight + 90_000, Midnight)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Déjà vu, déjà vu, déjà vu")]
    public void Zipped_text_comes_back_whole_and_fails_wherever_it_is_cut_off(string text)
    {
        var zipped = VZZipUtils.Zip(text);
        Assert.Equal(text, VZZipUtils.Unzip(zipped));
        // Begins at length 0, so even an empty array must be refused instead of being read as
        // empty text.
        for (var length = 0; length < zipped.Length; length++)
            Assert.Throws<InvalidDataException>(() => VZZipUtils.Unzip(zipped[..length]));
    }
}
