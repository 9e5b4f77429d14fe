namespace Dearloom.Game.Online.Pass;

/// <summary>A season's missions.</summary>
public sealed class PassConfig
{
    public List<PassMissionModel> missions = [];
}
