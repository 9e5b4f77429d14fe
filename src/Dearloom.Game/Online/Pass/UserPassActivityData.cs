namespace Dearloom.Game.Online.Pass;

/// <summary>The two saved records of the Pass, which are written together.</summary>
public sealed class UserPassActivityData
{
    internal const string ProgressKey = "USER_PASS_ACTIVITY";
    internal const string MissionsKey = "USER_PASS_MISSION";

    public UserPassActivityDataModel Progress { get; private set; } = SaveDataHelper.Load(ProgressKey, new UserPassActivityDataModel())!;

    public PassMissionsData Missions { get; private set; } = SaveDataHelper.Load(MissionsKey, new PassMissionsData())!;

    /// <summary>Makes way for a new season. The missions under way carry over.</summary>
    public void Clear()
    {
        Progress = new();
        Missions = new() { ongoingMissions = Missions.ongoingMissions, lastRefreshTime = Missions.lastRefreshTime };
        Save();
    }

    public void Save()
    {
        SaveDataHelper.Save(ProgressKey, Progress);
        SaveDataHelper.Save(MissionsKey, Missions);
    }
}
