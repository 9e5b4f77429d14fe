namespace Dearloom.Game.Core.Times;

/// <summary>The countdown texts of the merge screens.</summary>
public static class TimeFormat
{
    /// <summary>Minutes and seconds, however many minutes: "02:05", "60:00".</summary>
    public static string ChargeTimeFormat(float seconds)
    {
        var (minutes, rest) = Math.DivRem((long)seconds, TimeSpan.SecondsPerMinute);
        return $"{minutes:D2}:{rest:D2}";
    }

    /// <summary>The two largest units, less the second when it is zero: "1d 1h", "5m", "59s".</summary>
    public static string CountDownTimeFormat(double seconds) => TimeUtils.Span(seconds) switch
    {
        { Days: > 0, Hours: 0 } span => $"{span.Days}d",
        { Days: 0, Hours: > 0, Minutes: 0 } span => $"{span.Hours}h ",
        { Days: 0, Hours: 0, Minutes: > 0, Seconds: 0 } span => $"{span.Minutes}m",
        _ => TimeUtils.GetRemainTimeDHMString(seconds),
    };

    /// <summary>A number of minutes as "1h30m", or "1h30min" when it need not be short.</summary>
    public static string ExToInfiniteTimeFormatString(this int minuteTime, bool withShort = true)
    {
        var (hours, minutes) = Math.DivRem(minuteTime, TimeSpan.MinutesPerHour);
        return (hours > 0 ? $"{hours}h" : "") + (minutes > 0 ? $"{minutes}{(withShort ? "m" : "min")}" : "");
    }
}
