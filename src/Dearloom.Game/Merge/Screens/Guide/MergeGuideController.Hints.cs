/*
 * Shows the hints that leave the player free and keeps track of the one on show in
 * _currentPriority and _weakGuideAnim. A board hint opens an overlay that does not block input,
 * while the order and tasks hands hang directly on their objects. Each change goes through
 * SetWeakGuidePriorityAndAnim, which releases the previous hand.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Orders.Cards;

namespace Dearloom.Game.Merge.Screens.Guide;

// The hints that block nothing: a hand on an order, on the tasks entry or on the board.
public sealed partial class MergeGuideController
{
    private const int HandOrder = 6;

    /// <summary>
    /// Stays set when another hint replaces the hand, so the same card does not get it twice in a
    /// row.
    /// </summary>
    private OrderItem? _lastAnimOrderItem;

    public static void TryToShowGameWeakGuide(Cell cell) => OpenBoardHint()?.InitGameWeakGuideView(cell);

    public static void TryToShowGameWeakHandMoveGuide(Cell start, Cell end) =>
        OpenBoardHint()?.InitGameWeakHandMoveGuideView(start, end);

    public static void TryToCloseGameWeakGuide()
    {
        if (Instance._currentPriority != GuidePriority.Game)
            return;
        // Reset here as well as in the view, which does nothing if it is already closed or gone.
        Instance.SetWeakGuidePriorityAndAnim(GuidePriority.None, null);
        Instance._lastGuideView.OrNull()?.WeakGuideCloseView();
    }

    public bool CanShowGameWeakGuide() => _currentPriority == GuidePriority.None;

    public void SetWeakGuidePriorityAndAnim(GuidePriority priority, SceneObject? hand)
    {
        DestroyWeakGuideAnim();
        (_currentPriority, _weakGuideAnim) = (priority, hand);
    }

    public void DestroyWeakGuideAnim() => GuideHand.Release(ref _weakGuideAnim);

    public void OnOrderItemDisposedOrChanged(OrderItem card)
    {
        if (_currentPriority != GuidePriority.Order || card != _lastAnimOrderItem)
            return;
        SetWeakGuidePriorityAndAnim(GuidePriority.None, null);
        _lastAnimOrderItem = null;
    }

    public void OnGameWorldDisappear() => SetWeakGuidePriorityAndAnim(GuidePriority.None, null);

    private static MergeGameGuideView? OpenBoardHint()
    {
        TryToCloseGameWeakGuide();
        // An older board hint has just been closed, so only a stronger kind still showing gives
        // null, and the callers then do nothing.
        return Instance.CanShowGameWeakGuide() ? Instance._lastGuideView = OpenOverlay(blocksInput: false) : null;
    }

    private void TryToShowOrderHand(OrderItem card, Action? completion)
    {
        if (card == _lastAnimOrderItem || Level > LastTaughtLevel || IsStrongGuideShowing)
        {
            completion?.Invoke();
            return;
        }

        ShowHand(GuidePriority.Order, card.Owner, card.m_giveBtn.Owner.Position);
        _lastAnimOrderItem = card;
    }

    private void TryToShowTasksHand(SceneObject entry, Action? completion)
    {
        // The enum runs from strong to weak, so this admits Game and None; an order hand or a
        // tasks hand already showing stays.
        if (Level <= LastTaughtLevel && _currentPriority >= GuidePriority.Game)
            ShowHand(GuidePriority.Tasks, entry, entry.Position);
        else
            completion?.Invoke();
    }

    private void ShowHand(GuidePriority priority, SceneObject parent, Vector3 point)
    {
        TryToCloseGameWeakGuide();
        // Needed before the next line, where the new hand is fetched as an argument, ahead of the
        // release inside the call.
        DestroyWeakGuideAnim();
        SetWeakGuidePriorityAndAnim(priority, GuideHand.Show(parent, point, SortingLayer.Default, HandOrder));
    }
}
