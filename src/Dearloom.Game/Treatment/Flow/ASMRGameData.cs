namespace Dearloom.Game.Treatment.Flow;

/// <summary>The saved progress through the treatment levels.</summary>
public sealed class ASMRGameData
{
    internal const string SaveKey = "asmr_glp";

    /// <summary>For each level id, the most steps ever finished.</summary>
    public Dictionary<string, int> gameLevelProgress = [];
    public HashSet<string> completedLevels = [];

    public static ASMRGameData Load() => SaveDataHelper.Load<ASMRGameData>(SaveKey, null) ?? new();

    public void SaveData() => SaveDataHelper.Save(SaveKey, this);
}
