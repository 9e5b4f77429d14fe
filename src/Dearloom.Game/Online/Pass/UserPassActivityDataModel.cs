namespace Dearloom.Game.Online.Pass;

/// <summary>What is saved of a season's stages: how far the player is, and which have been claimed on each track.</summary>
public sealed class UserPassActivityDataModel
{
    public HashSet<int> normalCompletedStage = [];
    public HashSet<int> goldCompletedStage = [];
    public int curStage;
    public int curXp;
}
