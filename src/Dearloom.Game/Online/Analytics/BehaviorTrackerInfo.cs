namespace Dearloom.Game.Online.Analytics;

/// <summary>The analytics counters of this launch.</summary>
public sealed class BehaviorTrackerInfo
{
    public int eventIdSession;
    public long videoTimesLaunch;
}
