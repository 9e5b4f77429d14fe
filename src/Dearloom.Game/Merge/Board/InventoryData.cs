namespace Dearloom.Game.Merge.Board;

/// <summary>The saved record of the inventory.</summary>
public sealed class InventoryData
{
    public const int DefaultSlotsCount = 5;

    /// <summary>In the order they were stored.</summary>
    public List<ItemData> storedItems = [];
    public int slotsCount = DefaultSlotsCount;
}
