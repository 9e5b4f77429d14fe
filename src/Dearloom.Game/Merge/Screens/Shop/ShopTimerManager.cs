/*
 * Counts days as whole days since 1970 in server time. SyncLastDay loads the day last handled,
 * HasCrossDay compares it with today, and RefreshLastDay stores today as handled.
 */
using Dearloom.Game.Online.Server;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>The shop's day, which ends at the server's midnight.</summary>
public sealed class ShopTimerManager : LoomInstanceSingleton<ShopTimerManager>
{
    private const string DayKey = "LastDaySince1970";

    private int _lastDaySince1970;

    public static long Now => ServiceTimeController.Instance.GetCurUtcSecond();

    private static int Today => (int)(Now / TimeSpan.SecondsPerDay);

    /// <summary>
    /// At 82,800 seconds into the day 3,600 are left, which gives "1h 0m".
    /// </summary>
    public static string GetRemainTimeStr() =>
        HoursAndMinutes(TimeSpan.FromSeconds(TimeSpan.SecondsPerDay - Now % TimeSpan.SecondsPerDay));

    public static string HoursAndMinutes(TimeSpan span) => $"{(int)span.TotalHours}h {span.Minutes}m";

    public void SyncLastDay() => _lastDaySince1970 = Preferences.GetInt(DayKey);

    public void RefreshLastDay() => Preferences.SetInt(DayKey, _lastDaySince1970 = Today);

    /// <summary>
    /// A clock that went back a day counts as a change too.
    /// </summary>
    public bool HasCrossDay() => Today != _lastDaySince1970;
}
