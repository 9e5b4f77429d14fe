/*
 * Shows one stored item, or an empty slot, and on a tap moves the item from the inventory to the
 * top free place on the board. Init has to run whenever the cell is taken from the pool, for
 * OnDispose drops the item.
 */
using Dearloom.Game.Merge.Board;

namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>One slot of the inventory.</summary>
public sealed class InventoryViewItem : Component, IDisposeHandler
{
    public required Button _clickBtn;
    public required Image _iconImg;

    private ItemData? _itemData;
    private Action? _onClickBtn;

    /// <param name="onPicked">Runs when the item has gone to the board, and the slot back to the pool.</param>
    public void Init(ItemData? data, Action onPicked)
    {
        (_itemData, _onClickBtn) = (data, onPicked);
        _clickBtn.Enabled = _iconImg.Owner.IsActive = data is not null;
        if (data is null)
            return;
        _iconImg.Sprite = Items.GetItemIconSpr(data.category, data.level);
        _iconImg.UseNativeSize();
    }

    public void OnDispose() => _itemData = null;

    protected override void OnStart() => _clickBtn.Clicked.Add(Pick);

    private void Pick()
    {
        // Copied first, since the cell goes back to the pool before the callback runs, and its
        // fields may then serve another slot.
        var (world, onPicked) = (GameWorld.Current, _onClickBtn);
        if (_itemData is not { } item)
            return;
        if (world.board.IsFull)
        {
            LoomAudioPlayer.PlayButtonColdingClick();
            CommonEffect.ShowUITipEffect(Owner, BoardTips.BoardFull, 0);
            return;
        }

        LoomAudioPlayer.PlayButtonClick();
        world.inventory.Pick(item);
        // The check for a full board comes first so that there is a place to find, and the item is
        // given it before it is spawned.
        item.positionIndex = world.board.FindTopEmptyPosIndex();
        world.inventory.PickItemToBoard(world.items.SpawnNewItem(item));
        Pooled.Release(Owner);
        onPicked?.Invoke();
    }
}
