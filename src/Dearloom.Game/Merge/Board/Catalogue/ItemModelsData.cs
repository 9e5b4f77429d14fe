namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The saved record of every item that the player has ever had on the board. It only grows.</summary>
public sealed class ItemModelsData
{
    internal const string SaveKey = "m_giik";

    private readonly Dictionary<ItemCategory, HashSet<int>> gotItems =
        SaveDataHelper.Load<Dictionary<ItemCategory, HashSet<int>>>(SaveKey, null) ?? [];

    /// <summary>In the order they were first obtained.</summary>
    public IEnumerable<ItemCategory> Categories => gotItems.Keys;

    public bool Contains(ItemCategory category, int level) => gotItems.GetValueOrDefault(category)?.Contains(level) == true;

    public int HighestLevel(ItemCategory category) => gotItems.GetValueOrDefault(category)?.Max() ?? 0;

    public void Add(ItemCategory category, int level)
    {
        if (!gotItems.TryGetValue(category, out var levels))
            gotItems[category] = levels = [];
        if (levels.Add(level))
            SaveDataHelper.Save(SaveKey, gotItems);
    }
}
