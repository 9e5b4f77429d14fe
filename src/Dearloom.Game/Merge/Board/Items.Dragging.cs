/*
 * Follows an item under the finger and settles where it ends up. While it is dragged, DragItem
 * keeps one merge preview and tells the inventory button when the item comes over it or leaves.
 * DropItem then tries the board first, as a merge or else a swap or move, next the inventory, and
 * finally sends the item back to its cell. MoveItem is the one step by which all these changes of
 * place keep the board, the saved position and the visible item in agreement.
 */
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Game.Merge.Board;

// A dragged item: the preview of where it would land, and the drop.
public sealed partial class Items
{
    public const float PreviewOutSeconds = 0.2f;

    private SceneObject? preview;
    private Cell previewCell;
    /// <summary>
    /// The last state reported to the inventory button, so that a cue goes out on a change and not
    /// on every drag step.
    /// </summary>
    private bool isEnterInventoryArea;

    /// <summary>Shows what a drop at this point would do.</summary>
    public void DragItem(ItemBase item, Vector2 point)
    {
        if (item is BubbleItem)
            return;

        var isInside = board.IsInside(point, out var cell);
        // A preview stays as it is while the point remains in its cell. With none showing, the
        // cell is tested on each call, and previewCell has no meaning then.
        if (preview is null || cell != previewCell)
        {
            EndPreview();
            if (isInside && IsMergeable(cell, item, out _))
                ShowPreview(cell);
        }

        SetInInventoryArea(World.inventory.IsInInventoryArea(point));
    }

    /// <summary>Merges, swaps, moves or stores the item, or else sends it back.</summary>
    public void DropItem(ItemBase item)
    {
        EndPreview();
        // Cleared without a cue, because TryToStore sends its own: Stored on success, Left on
        // refusal.
        isEnterInventoryArea = false;
        if (item.IsCanDragToTarget && (TryToDropOnBoard(item) || TryToStore(item)))
            return;
        MoveItem(item, item.Cell);
        World.ShowSelection(item.Cell);
    }

    public void MoveItem(ItemBase item, Cell cell)
    {
        // The board needs the old cell, so this comes before the saved position is overwritten.
        board.MoveItem(item.Cell, cell, item);
        item.data.positionIndex = cell;
        item.MovePos(cell);
    }

    public void ExchangePosition(ItemBase item, Cell cell)
    {
        // The old cell and the other item are both read before the first move, which changes them.
        // Dropped from A onto an item at B, the dragged one goes to B and the other to A; on an
        // empty cell or its own, it moves alone.
        var from = item.Cell;
        board.TryToGetItem(cell, out var other);
        MoveItem(item, cell);
        if (other is not null && other != item)
            MoveItem(other, from);
        World.SaveGameData();
    }

    private bool TryToDropOnBoard(ItemBase item)
    {
        if (!board.IsInside(item.WorldPosition.XY(), out var cell))
            return false;
        // Merging goes before swapping, so two matching items never just change places. A cell
        // that allows neither returns false, and DropItem goes on to try the inventory.
        if (!TryToMerge(cell, item))
        {
            if (!board.IsMovable(cell))
                return false;
            ExchangePosition(item, cell);
            World.ShowSelection(cell);
        }

        EventUtil.Trigger(EventKeys.CheckProducerAutoGenerate);
        return true;
    }

    private bool TryToStore(ItemBase item)
    {
        var inventory = World.inventory;
        if (!inventory.IsInInventoryArea(item.WorldPosition.XY()))
            return false;
        // Returning false here makes DropItem send the item back to its cell. Bubbles and chests
        // that are being opened are refused even when there is room.
        if (inventory.IsFull || item is BubbleItem or BoxItem { IsOpening: true })
        {
            item.ShowTip(inventory.IsFull ? BoardTips.InventoryFull : BoardTips.CannotStore);
            EventUtil.Trigger(EventKeys.PlayInventoryAnimation, InventoryCue.Left);
            return false;
        }

        EventUtil.Trigger(EventKeys.PlayInventoryAnimation, InventoryCue.Stored);
        // The item's own record goes into the inventory, so its endTime and currentTapCount go
        // with it.
        inventory.Store(item.data);
        DisposeItemWithCallBack(item);
        return true;
    }

    private void SetInInventoryArea(bool isIn)
    {
        if (isIn == isEnterInventoryArea)
            return;
        isEnterInventoryArea = isIn;
        EventUtil.Trigger(EventKeys.PlayInventoryAnimation, isIn ? InventoryCue.Entered : InventoryCue.Left);
    }

    /// <summary>
    /// Ends a drag without a drop. Unlike DropItem, it sends the Left cue if the item was over the
    /// inventory.
    /// </summary>
    private void AbandonDrag()
    {
        EndPreview();
        SetInInventoryArea(false);
    }

    private void ShowPreview(Cell cell)
    {
        previewCell = cell;
        preview = BoardEffects.Place(BoardEffects.MergePreview, board.GetWorldPosition(cell).WithZ());
        preview.Require<Animator>().Play(BoardEffects.MergePreviewIn);
    }

    private void EndPreview()
    {
        // The field is cleared at once while the old effect fades for 0.2 s on its own, so a
        // preview on the next cell can start without waiting.
        if (preview is not null)
            FadeAway(preview);
        preview = null;

        static void FadeAway(SceneObject effect)
        {
            effect.Require<Animator>().Play(BoardEffects.MergePreviewOut);
            Tweens.After(PreviewOutSeconds, () => BoardEffects.PutAway(effect), effect);
        }
    }
}
