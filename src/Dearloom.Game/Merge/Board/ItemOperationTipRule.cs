/*
 * Waits on a single timer while the board is idle, then shows one hint: a merge, else storing an
 * item, else a tap. Each hint gives the delay until the next, so ShowTipAnimation keeps itself
 * going until nothing is left to show. The ChangeTipTimerStates event steers it: each one stops
 * the current hint, and true starts the wait afresh while anything else halts it. The items being
 * animated are kept in itemValueTuple, which CancelAnimation needs to stop them.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Merge.Screens.Guide;

namespace Dearloom.Game.Merge.Board;

/// <summary>Suggests a move to a player who has left the board alone for a moment, the sooner the newer they are.</summary>
public sealed class ItemOperationTipRule(GameWorld world)
{
    private const float MergeHintSeconds = 3;
    private const float StoreHintSeconds = 4.5f;
    private const float TapHintSeconds = 3;
    private const float FlightSeconds = 0.9f;

    private DelayTimer? mergeableTimer;
    private (IHinted? First, IHinted? Second) itemValueTuple;

    /// <summary>
    /// The wait in seconds before the first hint, also added to the pause between merge hints: at
    /// level 1 these come every 3.3 s, from level 3 every 5 s.
    /// </summary>
    private static float Patience => PlayerLevelController.Instance.CurrentLevel switch
    {
        1 => 0.3f,
        2 => 0.9f,
        _ => 2,
    };

    public void Init()
    {
        // Runs on each entry to the board, so it must be paired with OnBackToHome, or the handler
        // would be subscribed twice.
        ChangeStates(true);
        EventUtil.Subscribe(EventKeys.ChangeTipTimerStates, ChangeStates);
    }

    public void OnBackToHome()
    {
        mergeableTimer?.Cancel();
        mergeableTimer = null;
        EventUtil.Unsubscribe(EventKeys.ChangeTipTimerStates, ChangeStates);
    }

    private void ChangeStates(object? isIdle)
    {
        // Must come before the pair is cleared, since the pair tells it which items to stop.
        CancelAnimation();
        itemValueTuple = default;
        if (isIdle is true)
            StartTipDelayTimer(Patience);
        else
            mergeableTimer?.Cancel();
    }

    private void StartTipDelayTimer(float seconds)
    {
        // The first call finds no timer and makes one; later calls restart that same timer, so two
        // never run side by side.
        mergeableTimer?.Restart(seconds);
        mergeableTimer ??= Timer.DelayAction(seconds, ShowTipAnimation);
    }

    private void ShowTipAnimation()
    {
        // The first hint that returns a delay wins, and the others are not tried. If all return
        // null, or the guide does not allow hints now, no timer is started and the hints rest
        // until the next idle event.
        if (MergeGuideController.Instance.CanShowGameWeakGuide() && (ShowMergeHint() ?? ShowStoreHint() ?? ShowTapHint()) is { } seconds)
            StartTipDelayTimer(seconds);
    }

    // Each of the three gives the seconds until the next hint, or null when it has nothing to show.
    private float? ShowMergeHint()
    {
        if (!world.board.TryToFindMergeableItems(out itemValueTuple) || itemValueTuple is not ({ } first, { } second))
            return null;
        // Between these two guides a moving hand shows the merge, in place of the items' own
        // animation.
        if (MergeGuideController.IsGuideFinished(MergeGuideID.GameMergeFourth) && !MergeGuideController.IsGuideFinished(MergeGuideID.GameOrderFinished))
        {
            MergeGuideController.TryToShowGameWeakHandMoveGuide(first.Cell, second.Cell);
            return MergeHintSeconds + Patience;
        }
        // An item still on the move is not animated; the search is simply made again after 0.9 s.
        if (first is ItemBase { isMove: true } || second is ItemBase { isMove: true })
            return FlightSeconds;

        first.MergeableAnimation(true, second.WorldPosition);
        second.MergeableAnimation(true, first.WorldPosition);
        return MergeHintSeconds + Patience;
    }

    private float? ShowStoreHint()
    {
        // Storing is suggested only when it helps and can be done: the board is full and the
        // inventory has room.
        if (!world.board.IsFull || world.inventory.IsFull || !world.items.TryToFindTopLevelItem(out var item))
            return null;
        itemValueTuple = (item, null);
        item.DragToInventoryAnimation(true);
        return StoreHintSeconds;
    }

    private float? ShowTapHint()
    {
        if (!world.items.TryToFindTopLevelBoxOrProducer(out var item, out var cell))
            return null;
        itemValueTuple = (item, null);
        MergeGuideController.TryToShowGameWeakGuide(cell);
        return TapHintSeconds;
    }

    private void CancelAnimation()
    {
        // A missing second item means a store hint, a tap hint or none, and the cast skips
        // whatever is not an ItemBase. Two items mean a merge hint, so both are stopped.
        var (first, second) = itemValueTuple;
        if (second is null)
        {
            (first as ItemBase)?.DragToInventoryAnimation(false);
        }
        else
        {
            first?.MergeableAnimation(false, default);
            second.MergeableAnimation(false, default);
        }
        MergeGuideController.TryToCloseGameWeakGuide();
    }
}
