/*
 * Holds the records that make up one world and moves them to and from the save, each under a
 * prefix joined to the world's key. The constructor loads them, lays out the first board if
 * needed, and then drops entries that the item tables no longer know. GameWorld hands the
 * resulting lists and objects to the board, the items, the inventory, the storage and the orders,
 * and Save writes them all back. Temporary storage also has static access, so that rewards can be
 * queued before a world exists.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Orders;

namespace Dearloom.Game.Merge.Board;

/// <summary>The saved records of one world. Without both its items and its locks, it starts as the first board.</summary>
public sealed class GameWorldData
{
    internal const string ItemsKey = "m_id_";
    internal const string BlocksKey = "m_bd_";
    internal const string InventoryKey = "m_ind_";
    internal const string OrdersKey = "m_odf_";
    internal const string StorageKey = "m_tsd_";

    private readonly string key;

    public GameWorldData(string key)
    {
        this.key = key;
        inventoryData = SaveDataHelper.Load<InventoryData>(InventoryKey + key, null) ?? new();
        orderData = SaveDataHelper.Load<OrderData>(OrdersKey + key, null) ?? new();
        temporaryStorageData = GetTemporaryStorageData(key);
        // Both records must load, or neither is used. With items but no locks, the loaded items
        // are ignored and the first board is laid out into the lists, which are still empty.
        if (SaveDataHelper.Load<List<ItemData>>(ItemsKey + key, null) is { } items
            && SaveDataHelper.Load<List<BlockData>>(BlocksKey + key, null) is { } blocks)
            (itemData, blockData) = (items, blocks);
        else
            LayOutFirstBoard();

        // This trims the lists in memory; the saved records keep the unknown entries until the
        // next save. It has to happen before the world spawns anything from the lists.
        itemData.RemoveAll(item => !IsInCatalogue(item.category, item.level));
        blockData.RemoveAll(block => !IsInCatalogue(block.category, block.level));
        // One unknown item is enough to drop a whole order, whereas on the board and in the
        // inventory just the entry itself goes.
        orderData.orders.RemoveAll(order => !order.items.All(goods => IsInCatalogue(goods.category, goods.level)));
        inventoryData.storedItems.RemoveAll(item => !IsInCatalogue(item.category, item.level));
    }

    public List<ItemData> itemData { get; } = [];

    public List<BlockData> blockData { get; } = [];

    public OrderData orderData { get; }

    public InventoryData inventoryData { get; }

    public TemporaryStorageData temporaryStorageData { get; }

    /// <summary>
    /// Gives a fresh, empty record when nothing is saved under the key, so callers need no null
    /// check.
    /// </summary>
    public static TemporaryStorageData GetTemporaryStorageData(string key) =>
        SaveDataHelper.Load<TemporaryStorageData>(StorageKey + key, null) ?? new();

    public static void SaveTemporaryStorageData(string key, TemporaryStorageData data) =>
        SaveDataHelper.Save(StorageKey + key, data);

    public void Save()
    {
        SaveBoard();
        SaveDataHelper.Save(InventoryKey + key, inventoryData);
        SaveDataHelper.Save(OrdersKey + key, orderData);
        SaveTemporaryStorageData(key, temporaryStorageData);
    }

    /// <summary>Whether a saved item can still be made. It is an error when the tables no longer have it.</summary>
    internal static bool IsInCatalogue(ItemCategory category, int level)
    {
        // Both category and level must match a row, so an item of a known category is still
        // dropped if its level is gone. Each failed check logs an error.
        var isKnown = ItemModels.Instance.GetMergeItemModel(category, level) is not null;
        if (!isKnown)
            Log.Error($"[Merge] There is no item {category}_{level}; it is left out.");
        return isKnown;
    }

    private void SaveBoard()
    {
        SaveDataHelper.Save(ItemsKey + key, itemData);
        SaveDataHelper.Save(BlocksKey + key, blockData);
    }

    private void LayOutFirstBoard()
    {
        foreach (var row in MergeTables.Rows<InitialBoardConfig, InitialBoardModel>())
        {
            // A clear cell's row becomes an ordinary item. A row in any other state becomes a
            // lock, which keeps the item's category and level along with its state and sprite.
            if (row.blockStates == BlockStates.Clear)
            {
                itemData.Add(Items.GetDefaultItemData(row.category, row.level, row.positionIndex));
                continue;
            }

            blockData.Add(new()
            {
                category = row.category,
                level = row.level,
                positionIndex = row.positionIndex,
                blockStates = row.blockStates,
                blockStatesSpriteIndex = row.blockStatesSpriteIndex,
            });
        }

        // Saved at once, items and locks together, so that the next load finds both records and
        // does not lay out the first board again.
        SaveBoard();
    }
}
