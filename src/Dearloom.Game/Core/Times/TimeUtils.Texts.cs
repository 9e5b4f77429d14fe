namespace Dearloom.Game.Core.Times;

// Durations as text.
public static partial class TimeUtils
{
    private const string UnitLetters = "dhms";

    /// <summary>Always with hours: "00:02:05".</summary>
    public static string GetTimeFormat(double _time) => ClockForm(Span(Math.Max(_time, 0)));

    /// <summary>With hours only when there are any: "02:05", "26:02:05".</summary>
    public static string GetTimeFormat(TimeSpan t) => t.Days > 0 || t.Hours > 0 ? ClockForm(t) : ShortClockForm(t);

    public static string GetRemainTimeString(double _time) => GetTimeFormat(Span(_time));

    /// <summary>Minutes and seconds; hours and days are dropped.</summary>
    public static string getTime(double _time) => ShortClockForm(Span(_time));

    /// <summary>Hours and minutes from an hour up, and minutes and seconds below.</summary>
    public static string GetItemTimeFormat(long totalSeconds)
    {
        var span = Span((int)totalSeconds);
        return span.TotalHours >= 1
            ? $"{(int)span.TotalHours:D2}:{span.Minutes:D2}"
            : $"{(int)span.TotalMinutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>One unit: "3h", "59m".</summary>
    public static string GetShopTimeFormat(long totalSeconds)
    {
        var span = Span((int)totalSeconds);
        return span.TotalHours >= 1 ? $"{(int)span.TotalHours}h" : $"{(int)span.TotalMinutes}m";
    }

    /// <summary>The two largest units: "1d 0h", "2m 5s", "9s".</summary>
    public static string GetRemainTimeDHMString(double _time) => Span(_time) switch
    {
        { Days: > 0 } span => $"{span.Days}d {span.Hours}h",
        { Hours: > 0 } span => $"{span.Hours}h {span.Minutes}m",
        { Minutes: > 0 } span => $"{span.Minutes}m {span.Seconds}s",
        var span => $"{span.Seconds}s",
    };

    /// <summary>The seconds past the minute, as on a stopwatch: 3.25".</summary>
    public static string Parse2FloatSecond(TimeSpan _timeSpan) =>
        $"{_timeSpan.Seconds + (decimal)_timeSpan.Milliseconds / TimeSpan.MillisecondsPerSecond:0.00}\"";

    public static string GetLifeTimeFormat(long totalSeconds) => GetRemainingTimeFormat(totalSeconds, 's', 'm');

    /// <param name="totalTime">The duration, in the unit given.</param>
    /// <param name="existingTimeFormatPara">Its unit: 'd', 'h', 'm' or 's'.</param>
    /// <param name="needTimeFormatPara">How long a text is wanted: 'l', 'm' or 's'.</param>
    public static string GetRemainingTimeFormat(long totalTime, char existingTimeFormatPara = 's', char needTimeFormatPara = 's')
    {
        var span = TimeSpan.FromSeconds(totalTime * existingTimeFormatPara switch
        {
            'd' => TimeSpan.SecondsPerDay,
            'h' => TimeSpan.SecondsPerHour,
            'm' => TimeSpan.SecondsPerMinute,
            _ => 1,
        });
        return (needTimeFormatPara, span) switch
        {
            (not ('l' or 'm' or 's'), _) => "0",
            (_, { Days: 1, Hours: 0 }) => "1 day",
            (_, { Days: > 0, Hours: 0 }) => $"{span.Days} days",
            (_, { Days: > 0 }) or ('s', { Hours: > 0 }) => GetRemainTimeDHMString(span.TotalSeconds),
            ('l', _) => ClockForm(span),
            _ => GetTimeFormat(span),
        };
    }

    /// <summary>A number of units, from the largest that is not zero: "1H 2M".</summary>
    public static string GetTimeDHMSString(double totalSeconds, int maxShowCount = 2, bool keepZero = true,
        bool upperSuffix = true)
    {
        var span = Span(totalSeconds);
        int[] values = [span.Days, span.Hours, span.Minutes, span.Seconds];
        var shown = values.Zip(UnitLetters).SkipWhile(unit => unit.First <= 0).Take(Math.Max(maxShowCount, 1)).ToList();
        if (shown.Count == 0)
            return "0s";

        while (!keepZero && shown[^1].First == 0)
            shown.RemoveAt(shown.Count - 1);
        var text = string.Join(' ', shown.Select(unit => $"{unit.First}{unit.Second}"));
        return upperSuffix ? text.ToUpperInvariant() : text;
    }

    private static string ClockForm(TimeSpan span) => $"{(int)span.TotalHours:D2}:{ShortClockForm(span)}";

    private static string ShortClockForm(TimeSpan span) => $"{span.Minutes:D2}:{span.Seconds:D2}";
}
