namespace Dearloom.Game.Online.Analytics;

/// <summary>The analytics counters of the installation's whole life. Whoever changes one saves the record.</summary>
public sealed class BehaviorTrackerData
{
    internal const string Key = "g_b_t_d";

    public bool isFirstLaunch = true;

    /// <summary>Seconds of play.</summary>
    public float gameTime;

    public int eventIdLife;
    public int launchTimesLife;
    public int videoTimesLife;
    public int totalIapTimes;
    public double totalIapPrice;
    public int autoEnergyLife;
    public int useEnergyLife;
    public int deliveryOrderLife;
    public int refreshOrderLife;
    public int useEnergyDaily;

    public static BehaviorTrackerData Load() => SaveDataHelper.Load(Key, new BehaviorTrackerData())!;

    public void Save() => SaveDataHelper.Save(Key, this);
}
