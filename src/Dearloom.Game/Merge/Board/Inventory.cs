/*
 * Keeps the stored items and the number of slots in the InventoryData it is given, and saves the
 * whole world after each change to them. The price table sets both the cost of the next slot and
 * how many slots there can be. Apart from the saved data it remembers two passing things: where on
 * the board's plane the inventory button lies, for drops, and which items have just come out, for
 * their effect.
 */
using System.Diagnostics.CodeAnalysis;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Game.Merge.Board;

/// <summary>The slots in which the player keeps items off the board. More can be bought with gems.</summary>
public sealed class Inventory(InventoryData data)
{
    private readonly List<InventoryNewSlotModel> newSlotModels =
        MergeTables.Rows<InventoryNewSlotConfig, InventoryNewSlotModel>(InventoryNewSlotConfig.AssetName);

    private readonly List<ItemBase> pickItems = [];
    /// <summary>
    /// Null until SetInventoryCorners has run; until then no point counts as inside.
    /// </summary>
    private Rect? area;

    public IReadOnlyList<ItemData> StoredItems => data.storedItems;

    public int SlotsCount => data.slotsCount;

    public bool IsFull => StoredItems.Count >= SlotsCount;

    /// <summary>
    /// Each row of the price table stands for one slot that can be bought: 5 to start with and 10
    /// rows make 15.
    /// </summary>
    public int MaxSlotCount => InventoryData.DefaultSlotsCount + newSlotModels.Count;

    public bool IsMaxSlotCount => SlotsCount >= MaxSlotCount;

    public void Store(ItemData item)
    {
        data.storedItems.Add(item);
        GameWorld.Current.SaveGameData();
    }

    public void Pick(ItemData item)
    {
        // Saves only if the item was really there.
        if (data.storedItems.Remove(item))
            GameWorld.Current.SaveGameData();
    }

    /// <summary>Remembers an item that has come out, for <see cref="PlayInventoryPickAnim"/>.</summary>
    public void PickItemToBoard(ItemBase item) => pickItems.Add(item);

    public void PlayInventoryPickAnim()
    {
        // An item that has left the board since it came out gets no effect. Clearing the list
        // afterwards keeps the others from playing theirs twice.
        foreach (var item in pickItems.Where(item => item.IsOnBoard))
            BoardEffects.Place(BoardEffects.Unpacked, item.WorldPosition, item.Owner);
        pickItems.Clear();
    }

    public void AddNewSlot()
    {
        data.slotsCount++;
        GameWorld.Current.SaveGameData();
    }

    /// <summary>
    /// The row is the number of slots bought so far: 5 slots give row 0, 7 give row 2. The clamp
    /// keeps the last row's price once all are bought, where the index would run past the end.
    /// </summary>
    public int GetNewSlotPrice() =>
        newSlotModels[Math.Clamp(SlotsCount - InventoryData.DefaultSlotsCount, 0, newSlotModels.Count - 1)].diamondPrice;

    /// <summary>Says where items are dropped to be stored.</summary>
    public void SetInventoryCorners(UiRect button)
    {
        // Turns the button's screen corners into world points, as drops are tested by world
        // position. The result is fixed at the time of the call, so it must be set again if the
        // button or the camera moves.
        var camera = WindowManagerV2.MainCamera!;
        var onScreen = button.OnScreen();
        area = Rect.Spanning(camera.ScreenToWorld(onScreen.Min), camera.ScreenToWorld(onScreen.Max));
    }

    public bool IsInInventoryArea(Vector2 point) => area?.Contains(point) == true;

    public int FindMatchItemCount(ItemCategory category, int level) => StoredItems.Count(item => item.Is(category, level));

    public bool TryToPickDataOnOrderCompleted(
        ItemCategory category, int level, ICollection<ItemData> skipped, [NotNullWhen(true)] out ItemData? found)
    {
        // Nothing is removed here. A caller that needs two of the same item adds the first find to
        // skipped, so that the next call gives the other one.
        found = data.storedItems.Find(item => item.Is(category, level) && !skipped.Contains(item));
        return found is not null;
    }
}
