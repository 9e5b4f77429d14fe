/*
 * Joins two equal items, or an item and a lock that accepts it, into one of the next level.
 * IsMergeable decides and changes nothing, so the drag preview can ask it too; TryToMerge asks it
 * again and then carries the merge out. The old items go first, the new one is spawned on their
 * cell, and only then are the locks checked and a bubble or a coin perhaps added. OnItemsMerged
 * comes last, when the board has settled.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Online.Analytics;

namespace Dearloom.Game.Merge.Board;

// Merging, and the bubbles and coins that a merge may bring.
public sealed partial class Items
{
    private const int FirstPlayerLevelWithBubbles = 4;
    private const int FirstItemLevelWithCoin = 8;

    /// <param name="target">The item on the cell; null when the merge is with a lock.</param>
    public bool IsMergeable(Cell cell, ItemBase dragged, out ItemBase? target)
    {
        var data = dragged.data;
        target = null;
        if (data.isBubble)
            return false;
        // An item held over its own cell is no target for itself, and Is turns down a bubble on
        // the cell.
        if (board.TryToGetItem(cell, out var item) && item != dragged && item.data.Is(data.category, data.level))
            target = item;
        // The top level rules out both kinds of merge. Target may then be set although the result
        // is false, so callers should go by the result.
        return (target is not null || (board.TryToGetBlock(cell, out var block) && block.Accepts(data))) && !dragged.IsMaxLevel;
    }

    public bool TryToMerge(Cell cell, ItemBase dragged)
    {
        if (!IsMergeable(cell, dragged, out var target))
            return false;

        var centre = board.GetWorldPosition(cell);
        // The old items are disposed of before the new one is spawned on the cell. The dragged
        // item's record is still read afterwards for the category and level: two of level 3 give
        // one of level 4.
        DisposeItem(dragged, centre);
        if (target is not null)
            DisposeItem(target, centre);

        var level = dragged.data.level + 1;
        LoomAudioPlayer.PlayMerge(level);
        var merged = SpawnNewItem(dragged.data.category, level, cell);
        merged.SetPosition();
        merged.DoDelaySpawnScaleAnimation(showMergeEffect: true);
        // The guide takes the place of selecting the new item; it does not come on top of it.
        if (MergeGuideController.CanShowClosetFirstAppearGuide(merged))
            MergeGuideController.TryToShowClosetFirstAppearGuide(null);
        else
            World.ChangeSelectedItem(merged);

        board.CheckBlock(cell);
        // The bubble goes first and may take the last free cell, which is why the coin check looks
        // again at whether the board is full.
        CheckToSpawnBubble(merged);
        CheckToSpawnCoin(merged);
        EventUtil.Trigger(EventKeys.OnItemsMerged, dragged);
        return true;
    }

    private void CheckToSpawnBubble(ItemBase merged)
    {
        if (PlayerLevelController.Instance.CurrentLevel < FirstPlayerLevelWithBubbles || board.IsFull || !merged.CanSpawnBubble())
            return;

        var (category, level) = (merged.data.category, merged.data.level);
        LoomAudioPlayer.PlayBubbleSpawn();
        // The bubble takes the free cell nearest to the merged item but starts its flight from
        // that item's place. The full-board check above makes sure there is such a cell.
        var cell = board.FindNearestPosIndex(merged.Cell);
        var bubble = SpawnFlyingItem(category, level, cell, merged.WorldPosition.XY(), isBubble: true);
        BehaviorTrackerUtil.Instance.ShowBubble(category.ToString(), level, bubble.GetSkipOrUnlockPrice());
        MergeGuideController.TryToShowBubbleFirstAppearGuide(null);
    }

    private void CheckToSpawnCoin(ItemBase merged)
    {
        // Counts the level after the merge, so two items of level 7 are the lowest pair to bring a
        // coin.
        if (board.IsFull || merged.data.level < FirstItemLevelWithCoin)
            return;
        SpawnDrop(ItemCategory.Coins, 1, merged.Cell);
        BehaviorTrackerUtil.Instance.GetResourceItem("merge_drop", nameof(ItemCategory.Coins), 1);
    }
}
