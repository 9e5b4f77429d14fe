/*
 * Shows the player where to press or drag. ShowTapHand and ShowArrow set PointedAt, which
 * OnLateUpdate follows through FollowTarget, while ShowDragHand loops a tween between two cells. A
 * step's pointers end in PutPointersAway, called by EndStep. Hints skip Init and EndStep: they
 * register with the controller in BeginHint and end in WeakGuideCloseView.
 */
using Dearloom.Game.Merge.Board;

namespace Dearloom.Game.Merge.Screens.Guide;

// The tapping hand, the dragging hand and the arrow, and the two board hints that are nothing more than a hand.
public sealed partial class MergeGameGuideView
{
    private const int TapHandOrder = 3;
    private const int HintHandOrder = 14;
    private const float TapHandDelay = 0.1f;
    private const float DragHandDelay = 0.5f;
    private const float DragHandRest = 1;
    private const float DragHintSeconds = 2.5f;

    private static readonly Vector2 HandAway = new(1.5f, -1.5f);
    private static readonly Vector2 HandLifted = new(-0.25f, 0.25f);

    private SceneObject? _fingerAnim;
    /// <summary>
    /// Null until the drag hand first appears; OnPress and PauseOrResumeDragHand rely on that.
    /// </summary>
    private Tween? dragging;
    /// <summary>
    /// The delay before a hand shows, or the arrow's bobbing: whatever has to be killed when the
    /// step ends.
    /// </summary>
    private Tween? pendingPointer;
    private Vector2 pointerOffset;

    /// <summary>
    /// What the tapping hand or the arrow is on. It is followed, since cards and buttons may still be sliding in.
    /// </summary>
    public SceneObject? PointedAt { get; private set; }

    public void InitGameWeakGuideView(Cell cell)
    {
        _container.IsActive = false;
        // The hand hangs from the overlay itself, since the container, the usual parent, has just
        // been hidden.
        BeginHint(GuideHand.Show(Owner, InPlane(Grid.GetWorldPosition(cell)), SortingLayer.Default, HintHandOrder));
    }

    public void InitGameWeakHandMoveGuideView(Cell start, Cell end)
    {
        _charactorTrans.IsActive = false;
        ShowDragHand(start, end);
        // No hand is passed because the dragging one belongs to the overlay, so the controller has
        // none to release.
        BeginHint(hand: null);
        // Time for one pass: it starts after 0.5 s and moves for 1.35 s, ending at 1.85 s, and the
        // 2 s rest before the next has not run out at 2.5 s.
        this.EXDelayInvoke(DragHintSeconds, WeakGuideCloseView);
    }

    public void WeakGuideCloseView()
    {
        // The timer, the world's disappearance and the controller can each call this, and only the
        // first call may close the view.
        if (!IsOpen)
            return;
        GameWorldController.Instance.disappearAction -= WeakGuideCloseView;
        MergeGuideController.Instance.SetWeakGuidePriorityAndAnim(GuidePriority.None, null);
        Close();
    }

    private void BeginHint(SceneObject? hand)
    {
        _bg.Owner.IsActive = _guidanceEventPenetrate.Owner.IsActive = false;
        MergeGuideController.Instance.SetWeakGuidePriorityAndAnim(GuidePriority.Game, hand);
        GameWorldController.Instance.disappearAction += WeakGuideCloseView;
    }

    private void ShowTapHand(SceneObject target, Vector2 offset = default)
    {
        (PointedAt, pointerOffset) = (target, offset);
        // The position is read when the delay ends, as the target may have moved by then. The
        // offset is added by FollowTarget.
        pendingPointer = Tweens.After(TapHandDelay,
            () => _fingerAnim = GuideHand.Show(_container, target.Position, SortingLayer.Animation, TapHandOrder), this);
    }

    /// <param name="direction">1 points up from below, -1 down from above.</param>
    private void ShowArrow(SceneObject target, Vector2 offset, int direction)
    {
        (PointedAt, pointerOffset) = (target, offset);
        (_arrowHolder.LocalScale, _arrowHolder.IsActive) = (new(1, direction, 1), true);
        // Kept here so that PutPointersAway stops the bobbing too.
        pendingPointer = _arrow.Owner.Bob();
    }

    private void FollowTarget()
    {
        if (!PointedAt.IsAlive())
            return;
        // Moved even while the arrow is hidden, because the tapping hand copies its position.
        _arrowHolder.Position = InPlane(PointedAt.Position.XY() + pointerOffset);
        _fingerAnim?.Position = _arrowHolder.Position;
    }

    private void ShowDragHand(Cell from, Cell to)
    {
        var (start, end) = (Grid.GetWorldPosition(from), Grid.GetWorldPosition(to));
        Tween Move(Vector2 point, float seconds) => _hand.Owner.MoveTo(InPlane(point), seconds);

        pendingPointer = Tweens.After(DragHandDelay, () =>
        {
            (_hand.Owner.Position, _hand.Owner.IsActive, _hand.Alpha) = (InPlane(start + HandAway), true, 0);
            // One pass is 0.25 + 0.15 + 0.15 + 0.25 + 0.15 + 0.15 + 0.25 = 1.35 s, as the fades
            // run alongside the moves.
            dragging = Tweens.Sequence(this)
                .Then(Move(start + HandLifted, 0.25f)).With(_hand.FadeTo(1, 0.25f))
                .Then(Move(start, 0.15f)).Wait(0.15f)
                .Then(Move(end, 0.25f)).Wait(0.15f)
                .Then(Move(end + HandLifted, 0.15f))
                .Then(Move(end + HandAway, 0.25f)).With(_hand.FadeTo(0, 0.25f))
                .Wait(2).Forever();
        }, this);
    }

    /// <summary>The hand keeps out of the way while the player is at work, and starts over a moment after they stop.</summary>
    private void PauseOrResumeDragHand(bool isIdle)
    {
        // Before the first showing there is nothing to pause, and the delay set by ShowDragHand is
        // left to run.
        if (dragging is null)
            return;
        // Cancels a restart already waiting, so the hand cannot return in the middle of the
        // player's work.
        pendingPointer?.Kill();
        if (!isIdle)
        {
            _hand.Owner.IsActive = false;
            return;
        }

        pendingPointer = Tweens.After(DragHandRest, () =>
        {
            _hand.Owner.IsActive = true;
            dragging.Restart();
        }, this);
    }

    private void PutPointersAway()
    {
        // Killed first, or a hand still waiting could appear after its step is over.
        pendingPointer?.Kill();
        dragging?.Kill();
        (dragging, PointedAt, _hand.Alpha, _arrowHolder.IsActive) = (null, null, 0, false);
        GuideHand.Release(ref _fingerAnim);
    }

    private Vector3 InPlane(Vector2 point) => point.WithZ(Owner.Position.Z);
}
