namespace Dearloom.Game.Online.Activities;

/// <summary>The end times, in UTC seconds, of the events that are open and of the last one of each type that was closed.</summary>
public sealed class UserActivityData
{
    internal const string OpenedKey = "c_uoa";
    internal const string LastOpenedKey = "c_uloat";

    public Dictionary<TypeOfActivity, long> openedActivities { get; } = Load(OpenedKey);

    public Dictionary<TypeOfActivity, long> lastOpenedActivityTime { get; } = Load(LastOpenedKey);

    public void Save()
    {
        SaveDataHelper.Save(OpenedKey, openedActivities);
        SaveDataHelper.Save(LastOpenedKey, lastOpenedActivityTime);
    }

    private static Dictionary<TypeOfActivity, long> Load(string key) => SaveDataHelper.Load<Dictionary<TypeOfActivity, long>>(key, [])!;
}
