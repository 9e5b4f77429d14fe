namespace Dearloom.Game.Core.Times;

/// <summary>Time stamps counted from 1970, and the calendar days that they fall on. Days are those of UTC.</summary>
public static partial class TimeUtils
{
    public static long GetCurrentUTSeconds() => ConvertDateTimeToUTC(Clock.UtcNow);

    public static long GetCurrentLocalSeconds() => ConvertDateTimeToUTC(Clock.LocalNow);

    /// <summary>Now, to the nearest millisecond, or to the nearest second with <paramref name="bflag"/>.</summary>
    public static long GetTimeStamp(bool bflag = false)
    {
        var span = Clock.UtcNow - DateTime.UnixEpoch;
        return (long)Math.Round(bflag ? span.TotalSeconds : span.TotalMilliseconds);
    }

    public static DateTime ConvertUTCSecondToDateTime(long utcSeconds) => DateTime.UnixEpoch + TimeSpan.FromSeconds(utcSeconds);

    public static DateTime ConvertUTCMillisecondsToDateTime(long milliseconds) =>
        DateTime.UnixEpoch + TimeSpan.FromMilliseconds(milliseconds);

    /// <summary>Takes the time as it reads, whatever zone it is marked with.</summary>
    public static long ConvertDateTimeToUTC(DateTime time) => WholeSeconds(time - DateTime.UnixEpoch);

    /// <summary>The start, in seconds, of the day of a stamp in milliseconds.</summary>
    public static long Day0(long ticks) => ConvertDateTimeToUTC(ConvertUTCMillisecondsToDateTime(ticks).Date);

    public static DateTime GetUtcNowDateTime() => Clock.UtcNow.Date;

    /// <summary>The seconds from <paramref name="d1"/> to the end of the present local month.</summary>
    public static long getNowToMonthEndTimeLimit(DateTime d1)
    {
        var now = Clock.LocalNow;
        return WholeSeconds(new DateTime(now.Year, now.Month, 1).AddMonths(1) - d1);
    }

    /// <summary>The minutes since local midnight.</summary>
    public static int GetLocalTimestamp() => (int)Clock.LocalNow.TimeOfDay.TotalMinutes;

    public static string GetCurrentTimeString() => $"{Clock.LocalNow:yyyy_M_d_H_m_s}";

    /// <summary>Whether two stamps in seconds are less than 24 hours apart, midnight or no midnight.</summary>
    public static bool isSameDay(double day1, double day2) => DiffDay(day1, day2) == 0;

    /// <summary>The whole days from the first stamp in seconds to the second.</summary>
    public static int DiffDay(double day1, double day2) => Span(day2 - day1).Days;

    public static bool IsSameNaturalDaySeconds(long day1, long day2) =>
        ConvertUTCSecondToDateTime(day1).Date == ConvertUTCSecondToDateTime(day2).Date;

    public static bool IsSameNaturalDayMilliseconds(long day1, long day2) => DiffNaturalDay(day1, day2) == 0;

    /// <summary>The calendar days from the second stamp in milliseconds to the first: the other way round from DiffDay.</summary>
    public static int DiffNaturalDay(long day1, long day2) =>
        (ConvertUTCMillisecondsToDateTime(day1).Date - ConvertUTCMillisecondsToDateTime(day2).Date).Days;

    /// <summary>Rounded to the millisecond, so that what falls a hair short of a minute reads as one.</summary>
    internal static TimeSpan Span(double seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds * TimeSpan.MillisecondsPerSecond, MidpointRounding.AwayFromZero));

    private static long WholeSeconds(TimeSpan span) => span.Ticks / TimeSpan.TicksPerSecond;
}
