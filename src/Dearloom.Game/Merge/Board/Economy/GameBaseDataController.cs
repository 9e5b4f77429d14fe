/*
 * Compares the server time of this launch with the saved one, and on a new day sets isNewDay and
 * clears the daily energy counter of analytics. isNewDay stays false until LaunchAfterSyncTime has
 * run.
 */
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Online.Server;

namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>Notices the first launch of a day.</summary>
public sealed class GameBaseDataController : Singleton<GameBaseDataController>
{
    internal const string SaveKey = "m_b_gdbd";

    private readonly GameBaseData data = SaveDataHelper.Load<GameBaseData>(SaveKey, null) ?? new();

    public bool isNewDay { get; private set; }

    public void LaunchAfterSyncTime()
    {
        var now = ServiceTimeController.Instance.GetCurUtcSecond();
        // A saved time that is not in the past never starts a new day, even if its date differs.
        if (data.lastLaunchTime < now && !TimeUtils.IsSameNaturalDaySeconds(data.lastLaunchTime, now))
        {
            isNewDay = true;
            var counters = BehaviorTrackerUtil.Instance.data;
            counters.useEnergyDaily = 0;
            counters.Save();
        }

        data.lastLaunchTime = now;
        SaveDataHelper.Save(SaveKey, data);
    }
}
