namespace Dearloom.Game.Online.Activities;

/// <summary>What is saved of an open event, whatever its type.</summary>
public sealed class UserActivityBaseData
{
    public TypeOfActivityStates ActivityLastStates;
    public string GroupId = "";
    public string ActivityId = "";
    public string RewardConfig = "";
    public string Description = "";
    public int Period;
    public bool HasPopEndView;
}
