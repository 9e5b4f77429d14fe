/*
 * Reads the level tables into lists and answers lookups by level id. BindLevelData and
 * BindSpecialLeveLData must both have run before SeparateLevels, which sorts the ids into story
 * and release levels by whether a storage level exists for them. The two binders replace their
 * lists, while SeparateLevels adds to its own.
 */
namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>The level tables in play order, and the level being played.</summary>
public sealed class GameData : SingletonClass<GameData>
{
    public const string hangoverModelName = "hangoverModel";
    public const string blainModelName = "blainModel";
    public const string bookwormModelName = "bookwormModel";
    public const string EarPierceGirlModelName = "earPierceGirlModel";
    public const string VagrantModelName = "vagrantModel";
    public const string BlackGirlModelName = "blackGirlModel";
    public const string HairyFaceGirlModelName = "hairyFaceGirlModel";
    public const string MermaidModelName = "mermaidModel";
    public const string SpriteModelName = "spriteModel";

    /// <summary>How much further than the finger a dragged tool moves sideways.</summary>
    public const float toolMoveXSpeed = 1.125f;

    /// <summary>A blank record until a level has been started.</summary>
    public Level currentLevel = new();
    public SpecialLevel? CurrentSpecialLevel;
    public List<Level> levelList = [];

    /// <summary>Level number n is the id at position n - 1.</summary>
    public List<string> levelSortOrderList = [];
    public List<LevelConfig> levelConfigList = [];

    public List<Level> LevelList => levelList;
    public List<string> StoryLevelList { get; } = [];
    public List<string> ReleaseLevelList { get; } = [];
    public List<SpecialLevel> StorageLevels { get; private set; } = [];

    public static Texture? GetBaseMapIcon(string name) => ResManager.Load<Texture>(IconPath(name));

    public static Sprite? GetBaseMapSpriteIcon(string name) => ResManager.Load<Sprite>(IconPath(name));

    /// <summary>Without a text, the installed table is used.</summary>
    public void BindLevelData(string? data = null)
    {
        if (NeedsLocal(data))
            Log.Warning("读取远程配置失败");

        var levels = Read<Levels>("LocalData/LevelList", data).LevelList;
        // Read without a text, so the play order comes from the installed table even when the
        // levels come from a given one.
        levelConfigList = Read<LevelsConfig>("LocalData/LevelConfigList").levelConfigList;
        levelSortOrderList = [.. levelConfigList.Select(entry => entry.levelId)];
        // IndexOf gives -1 for an id without an entry, so such a level goes to the front: with the
        // order b, a and the levels a, b, x, the list becomes x, b, a.
        levelList = [.. levels.OrderBy(level => levelSortOrderList.IndexOf(level.levelId))];
        Log.Info($"Levels: {levelList.Count}");
    }

    public void BindSpecialLeveLData(string? data = null) =>
        StorageLevels = Read<SpecialLevelConfig>("LocalData/SpecialLevel", data).StorageLevels;

    /// <summary>
    /// Keeps play order within both lists. An id without a storage level counts as a story level.
    /// </summary>
    public void SeparateLevels()
    {
        foreach (var id in levelSortOrderList)
            (GetStorageLevel(id) is null ? StoryLevelList : ReleaseLevelList).Add(id);
    }

    /// <summary>
    /// Null when no level has this id; among duplicates, the first wins.
    /// </summary>
    public Level? GetLevelInfo(string levelId) => levelList.Find(level => level.levelId == levelId);

    public SpecialLevel? GetStorageLevel(string levelId) => StorageLevels.Find(level => level.levelId == levelId);

    public LevelConfig? GetLevelConfig(string levelId) => levelConfigList.Find(entry => entry.levelId == levelId);

    private static string IconPath(string name) => $"{GameConfig.Paths.Lens}{name}.png";

    /// <summary>
    /// The global setting overrides a given text, which is then ignored.
    /// </summary>
    private static bool NeedsLocal(string? data) => string.IsNullOrEmpty(data) || Global.LoadLocalConfig;

    private static T Read<T>(string localName, string? data = null) =>
        Json.Read<T>(NeedsLocal(data) ? Library.BuiltIn<TextAsset>(localName)!.Text : data!)!;

    private sealed record Levels(List<Level> LevelList);

    private sealed record LevelsConfig(List<LevelConfig> levelConfigList);

    private sealed record SpecialLevelConfig(List<SpecialLevel> StorageLevels);
}
