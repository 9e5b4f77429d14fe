using Dearloom.Game.Merge.Screens;

namespace Dearloom.Game.Merge.Board.Pieces;

// How an item moves: flights to its cell, bounces, the hint's pulse and the drawing order while it travels.
public abstract partial class ItemBase
{
    /// <summary>What lifts a dragged or flying item above all that lies on the board.</summary>
    public const int BaseSortingOrder = 50;

    private const float MoveSeconds = 0.25f;
    private const float FlightSeconds = 0.7f;
    private const float SettleSeconds = 0.2f;
    private const float SettleRatio = 15;
    private const int FlightPoints = 10;

    private List<Drawable>? renderers;
    private int addedSortingOrder;
    private bool isHinted;
    private Tween? hint;
    private Tween? bounce;
    private Tween? growth;
    private Tween? travel;

    /// <summary>It is in flight from where it was spawned.</summary>
    public bool isMove { get; private set; }

    /// <summary>What a tap squeezes.</summary>
    protected virtual SceneObject Bouncer => Icon.Owner;

    /// <summary>Puts it on its cell, at once or by a flight from a point.</summary>
    public void SetPosition(Vector2? start = null)
    {
        StopTravel();
        if (start is not { } from)
        {
            Owner.Position = CellCentre;
            Collider.Enabled = true;
            return;
        }

        Owner.Position = from.WithZ();
        isMove = true;
        Raise(World.items.lastSortingOrder--);

        var nearly = MergeRewardFlyAnimation.GetMiddleCenter(WorldPosition, CellCentre, SettleRatio);
        var source = World.board.GetPositionIndex(from);
        var flight = source.x == Cell.x || source.y == Cell.y
            ? Owner.MoveTo(nearly, FlightSeconds).Eased(Ease.OutSine)
            : Owner.MoveAlong(MergeRewardFlyAnimation.GenerateBezierPath(WorldPosition, nearly, FlightPoints), FlightSeconds)
                .Eased(Ease.OutQuad);
        travel = Tweens.Sequence(Owner)
            .Then(flight).Then(() => Collider.Enabled = true).Then(Owner.MoveTo(CellCentre, SettleSeconds))
            .WhenGone(EndFlight);
    }

    public void MovePos(Cell cell)
    {
        StopTravel();
        travel = Owner.MoveTo(World.board.GetWorldPosition(cell).WithZ(), MoveSeconds).Eased(Ease.OutQuad)
            .WhenDone(OnMoveFinished);
        OnStartMove();
    }

    /// <summary>Stops the hint and the bounce, and leaves nothing swollen or squeezed by them.</summary>
    public void KillTweens()
    {
        if (bounce is { IsDone: false })
            Bouncer.LocalScale = Vector3.One;
        if (IsOnBoard && growth is null or { IsDone: true })
            Content.LocalScale = Vector3.One;
        hint?.Kill();
        bounce?.Kill();
    }

    public void DoClickScaleAnimation()
    {
        bounce?.Kill();
        bounce = Tweens.Sequence(Owner)
            .ScaleThrough(Bouncer, (0.75f, 0.1f), (1.1f, 0.2f), (0.9f, 0.2f), (1.05f, 0.2f), (1, 0.166f));
        World.PlaySelectionScaleAnimation();
    }

    public void DoSpawnScaleAnimation(float startScale) => GrowFrom(startScale)
        .ScaleThrough(Content, (1.25f, 0.28f), (1, 0.38f))
        .Then(() => BoardEffects.Place(BoardEffects.Landing, WorldPosition, Owner));

    /// <summary>Appears once the items that made it have met.</summary>
    public void DoDelaySpawnScaleAnimation(bool showMergeEffect)
    {
        GrowFrom(0).Wait(MergeSeconds).ScaleThrough(Content, (1.2f, 0.1666f), (1, 0.1f));
        if (showMergeEffect)
            BoardEffects.Place(BoardEffects.Merged, WorldPosition);
    }

    public void DoSpawnFromBubbleAnimation() => GrowFrom(0.8f)
        .Wait(0.0666f).Then(() => BoardEffects.Place(BoardEffects.Freed, WorldPosition)).ScaleThrough(Content, (1, 0.1333f));

    public void DoRecallScaleAnimation() => GrowFrom(0).Then(Content.ScaleTo(1, DeleteSeconds).Eased(Ease.InOutSine));

    public void SpawnDisposeEffect() => BoardEffects.Place(BoardEffects.UsedUp, WorldPosition);

    public void MergeableAnimation(bool play, Vector3 other)
    {
        if (TryToChangeHint(play))
            hint = PieceMotion.Hint(play, Content, Owner, CellCentre, other);
    }

    /// <summary>The hint that this item could go into the inventory.</summary>
    public void DragToInventoryAnimation(bool play)
    {
        const float Seconds = 0.2f, Pause = 0.3f;
        if (isDrag)
            return;

        if (TryToChangeHint(play))
        {
            var pulses = Tweens.Sequence(Owner);
            for (var i = 0; play && i < PieceMotion.HintPulses; i++)
                pulses.ScaleThrough(Content, (1.2f, Seconds)).Wait(Pause).ScaleThrough(Content, (1, Seconds)).Wait(Pause);
            hint = play ? pulses : pulses.ScaleThrough(Content, (1, Seconds));
        }

        EventUtil.Trigger(EventKeys.ChangeFullBoardTipAniStates, play);
    }

    // A hint may be called off after the object has gone back to the pool, or has even become another item.
    private bool TryToChangeHint(bool play)
    {
        if (!IsOnBoard || isDrag || !(play || isHinted))
            return false;
        hint?.Kill();
        isHinted = play;
        return true;
    }

    private Sequence GrowFrom(float scale)
    {
        growth?.Kill();
        Content.LocalScale = new(scale);
        return (Sequence)(growth = Tweens.Sequence(Owner));
    }

    private void EndFlight()
    {
        World.items.lastSortingOrder++;
        Raise(0);
        isMove = false;
        Collider.Enabled = IsOnBoard;
    }

    private void StopTravel()
    {
        KillTweens();
        isHinted = false;
        travel?.Kill();
    }

    private void StopAllMotion()
    {
        StopTravel();
        growth?.Kill();
    }

    /// <summary>Draws it this far above its resting order.</summary>
    private void Raise(int order)
    {
        foreach (var renderer in renderers ??= Content.GetAllInChildren<Drawable>(includeInactive: true))
            renderer.SortingOrder += order - addedSortingOrder;
        addedSortingOrder = order;
    }
}
