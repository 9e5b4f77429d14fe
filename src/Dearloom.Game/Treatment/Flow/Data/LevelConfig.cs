namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>An entry of the level list: when the level opens, its card, and what its first completion pays.</summary>
public sealed class LevelConfig
{
    /// <summary>For the table's reader only: a level's number is its place in the list.</summary>
    public int levelNumber;
    public string levelId = "";
    public int unlockLevel;
    public string previewImage = "";
    public int coins;
    public int energy;
    public int gems;
}
