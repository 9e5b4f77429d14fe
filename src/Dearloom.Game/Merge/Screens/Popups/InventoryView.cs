/*
 * Builds the inventory in OnStart: pooled shelves for the maximum slot count, then one pooled cell
 * for each slot owned. Picking an item swaps its cell for a new empty one, and buying a slot adds
 * an empty one. Shelves and cells are both recorded in _items, so that RemoveView can hand them
 * back to the pool.
 */
using Dearloom.Game.Merge.Board;

namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>The inventory's shelves, from which a tap puts an item back on the board.</summary>
public sealed class InventoryView : MergePopup
{
    public const string Division = "InventoryViewDivision";
    public const int Columns = 4;
    public const float ContentWidth = 1010, RowPitch = 278, RowGap = 11;

    public required SceneObject _newSlotObj;
    public required Button _newSlotBtn;
    public required UiRect _scrollContent, _itemContent, _divisionContent;
    public required Label _slotPriceTxt;

    private readonly List<SceneObject> _items = [];

    private static Inventory Inventory => GameWorld.Current.inventory;

    public static void Show() => Open<InventoryView>(ViewName.InventoryView);

    protected override void OnStart()
    {
        base.OnStart();
        OnClick(_newSlotBtn, InventoryUnlockSlotView.Show);
        // Rounds up: 10 slots in 4 columns give (10 + 3) / 4 = 3 rows, which take 3 * 278 - 11 =
        // 823 in height.
        var rows = (Inventory.MaxSlotCount + Columns - 1) / Columns;
        _scrollContent.SizeDelta = new(ContentWidth, rows * RowPitch - RowGap);
        for (var row = 0; row < rows; row++)
            _items.Add(Pooled.Place(Division, _divisionContent.Owner));
        for (var slot = 0; slot < Inventory.SlotsCount; slot++)
            AddSlot(Inventory.StoredItems.ElementAtOrDefault(slot));
        EventSubscriptions.Listen(this, (EventKeys.OnInventoryNewSlotPurchaseSuccess, _ => OnSlotBought()));
    }

    protected override void Decline() => Close(Inventory.PlayInventoryPickAnim);

    protected override void RemoveView()
    {
        _items.ForEach(Pooled.Release);
        base.RemoveView();
    }

    private void OnSlotBought()
    {
        Inventory.AddNewSlot();
        AddSlot(null);
    }

    private void AddSlot(ItemData? item)
    {
        var slot = Pooled.Place(nameof(InventoryViewItem), _itemContent.Owner);
        _items.Add(slot);
        slot.Require<InventoryViewItem>().Init(item, () =>
        {
            // The cell has released itself by now, so it must leave the list, or RemoveView would
            // release it a second time.
            _items.Remove(slot);
            AddSlot(null);
        });

        _newSlotObj.IsActive = !Inventory.IsMaxSlotCount;
        _newSlotObj.MoveToLast();
        if (_newSlotObj.IsActive)
            _slotPriceTxt.Text = $"{Inventory.GetNewSlotPrice()}";
    }
}
