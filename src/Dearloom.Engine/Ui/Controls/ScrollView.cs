namespace Dearloom.Engine.Ui.Controls;

/// <summary>Moves its content within the content's parent, the viewport, by drag, fling and wheel.</summary>
public class ScrollView : Component, IDraggable, IScrollable
{
    private const float WheelStep = 160;
    private const float RestingSpeed = 4;
    private const float RestingDistance = 0.1f;

    // Rates of exponential change, per second.
    private const float Friction = 2.5f;
    private const float Spring = 16;
    private const float SpeedTracking = 25;
    private const float WheelEasing = 18;

    /// <summary>The furthest that content can be pulled past its end, as a share of the viewport.</summary>
    private const float Stretch = 0.4f;

    private PointerEvent? drag;
    private Vector2 grabbed;
    private Vector2 velocity;
    private Vector2 wheelToGo;
    private Vector2 lastPosition;
    private Extent lastExtent;

    public UiRect? Content { get; set; }
    public Axes Directions { get; set; } = Axes.Vertical;

    /// <summary>Whether the content can be pulled past its ends, to spring back.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>Raised with the normalised position, at most once a frame, when the content moves or a size changes.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public UiRect? Viewport => Content?.Owner.Parent?.Rect;
    public bool IsDragging => drag != null;

    /// <summary>From (0, 0), showing the content's bottom left, to (1, 1); beyond that while it is pulled past an end.</summary>
    public Vector2 NormalisedPosition
    {
        get => Measure().Normalised;
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => NormalisedPosition.X;
        set => JumpTo(Axis.Horizontal, value);
    }

    /// <summary>1 shows the top and 0 the bottom.</summary>
    public float VerticalPosition
    {
        get => NormalisedPosition.Y;
        set => JumpTo(Axis.Vertical, value);
    }

    private Vector2 Mask => new(Directions.Has(Axis.Horizontal) ? 1 : 0, Directions.Has(Axis.Vertical) ? 1 : 0);
    private Vector2 Reach => Vector2.Max(Viewport!.Size * Stretch, Vector2.One);

    /// <summary>How much of the content is out of view before the viewport (left, below) and after it (right, above).</summary>
    public (Vector2 Before, Vector2 After) OutOfView => Measure() is var extent
        ? (Vector2.Max(extent.Offset, Vector2.Zero), Vector2.Max(extent.Slack - extent.Offset, Vector2.Zero))
        : default;

    public void StopMoving() => velocity = wheelToGo = Vector2.Zero;

    /// <summary>The normalised position that puts a rect within the content as near the middle of the viewport as it goes.</summary>
    public Vector2 PositionCentring(UiRect item) => PositionMoving(item, (view, rect) => rect.Centre - view.Centre);

    /// <summary>
    /// The normalised position nearest to the present one at which the whole of a rect within the content is in view, or its
    /// start where it is larger than the viewport.
    /// </summary>
    public Vector2 PositionShowing(UiRect item) => PositionMoving(item, (view, rect) =>
        Vector2.Min(rect.Min - view.Min, Vector2.Max(rect.Max - view.Max, Vector2.Zero)));

    /// <param name="shift">How far the viewport must move, given its rect and the item's, both in the viewport's space.</param>
    private Vector2 PositionMoving(UiRect item, Func<Rect, Rect, Vector2> shift)
    {
        Layout.Settle();
        var viewport = Viewport!;
        var (extent, position) = (Measure(), NormalisedPosition);
        var corners = new[] { item.Local.Min, item.Local.Max }
            .Select(corner => viewport.Owner.ToLocal(item.Owner.ToWorld(corner.WithZ())).XY()).ToArray();
        var move = shift(viewport.Local, Rect.Spanning(corners[0], corners[1]));
        for (var axis = 0; axis < 2; axis++)
        {
            if (Directions.Has((Axis)axis) && extent.Slack[axis] > 0)
                position[axis] = Maths.Clamp01(position[axis] + move[axis] / extent.Slack[axis]);
        }

        return position;
    }

    /// <summary>The three drag calls may be forwarded by a child that takes drags itself.</summary>
    public virtual void OnDragStart(PointerEvent pointer)
    {
        if (!IsRunning || Viewport is not { } viewport)
            return;

        pointer.CancelClick();
        StopMoving();
        drag = pointer;

        // Content caught while it springs back stays where it is, as if it had been pulled that far.
        var extent = Measure();
        var pulled = extent.Overshoot * Reach / Vector2.Max(Reach - Vector2.Abs(extent.Overshoot), Vector2.One);
        grabbed = extent.Offset - extent.Overshoot + pulled + viewport.FromScreen(pointer.Position - pointer.Delta);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (drag != pointer || Viewport is not { } viewport)
            return;

        var extent = Measure();
        var wanted = extent with { Offset = grabbed - viewport.FromScreen(pointer.Position) };
        var given = IsElastic ? wanted.Overshoot * Reach / (Reach + Vector2.Abs(wanted.Overshoot)) : Vector2.Zero;
        ScrollBy((wanted.Offset - wanted.Overshoot + given - extent.Offset) * Mask);
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        if (drag != pointer)
            return;

        drag = null;
        if (!HasInertia)
            StopMoving();
    }

    void IScrollable.OnGrab() => StopMoving();

    void IScrollable.OnWheel(Vector2 notches)
    {
        // Most mice have only the one wheel, so it also moves a list that runs sideways.
        var turn = Directions == Axes.Horizontal ? new Vector2(notches.X - notches.Y, 0) : notches;
        velocity = Vector2.Zero;
        wheelToGo += turn * WheelStep * Mask;
    }

    protected override void OnLateUpdate()
    {
        if (Viewport == null)
            return;

        Layout.Settle();
        var seconds = Clock.RealDelta;

        // Whoever forwarded the drag may have been destroyed before it could pass on the end.
        if (drag is { IsDragging: false })
            OnDragEnd(drag);
        if (drag == null)
            Glide(seconds);
        else if (seconds > 0)
            TrackSpeed((lastPosition - Content!.AnchoredPosition) / seconds, seconds);

        lastPosition = Content!.AnchoredPosition;
        var extent = Measure();
        if (extent == lastExtent)
            return;
        lastExtent = extent;
        Scrolled.Raise(extent.Normalised);
    }

    protected override void OnDisable()
    {
        drag = null;
        StopMoving();
    }

    private void TrackSpeed(Vector2 latest, float seconds) =>
        velocity = Vector2.Lerp(latest, velocity, MathF.Exp(-SpeedTracking * seconds));

    private void Glide(float seconds)
    {
        var extent = Measure();
        var move = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            var overshoot = extent.Overshoot[axis];
            if (Directions.Has((Axis)axis))
                move[axis] = overshoot == 0 ? Coast(axis, extent, seconds) : SpringBack(axis, overshoot, seconds);
        }

        ScrollBy(move);
    }

    private float Coast(int axis, Extent extent, float seconds)
    {
        var (offset, slack) = (extent.Offset[axis], extent.Slack[axis]);
        var toGo = Math.Clamp(wheelToGo[axis], -offset, slack - offset);
        var turned = MathF.Abs(toGo) < RestingDistance ? toGo : toGo * (1 - MathF.Exp(-WheelEasing * seconds));
        wheelToGo[axis] = toGo - turned;
        velocity[axis] *= MathF.Abs(velocity[axis]) < RestingSpeed ? 0 : MathF.Exp(-Friction * seconds);
        var move = turned + velocity[axis] * seconds;
        var allowed = Math.Clamp(move, -offset, slack - offset);
        if (IsElastic || allowed == move)
            return move;

        velocity[axis] = 0;
        return allowed;
    }

    // A critically damped spring, solved exactly so that a long frame cannot make it swing.
    private float SpringBack(int axis, float overshoot, float seconds)
    {
        var (push, decay) = (velocity[axis] + Spring * overshoot, MathF.Exp(-Spring * seconds));
        var left = (overshoot + push * seconds) * decay;
        var isOver = !IsElastic || left * MathF.Sign(overshoot) < RestingDistance;
        velocity[axis] = isOver ? 0 : (velocity[axis] - Spring * push * seconds) * decay;
        return isOver ? -overshoot : left - overshoot;
    }

    private void JumpTo(Axis axis, float share)
    {
        Layout.Settle();
        var extent = Measure();
        StopMoving();
        ScrollBy(Vector2.Zero.WithElement((int)axis, (extent.Slack * share - extent.Offset)[(int)axis]));
    }

    private void ScrollBy(Vector2 distance) => Content?.AnchoredPosition -= distance;

    private Extent Measure()
    {
        if (Content is not { } content || Viewport is not { Local: var view })
            return default;

        // Content smaller than the viewport is padded to fill it, on the sides away from its pivot.
        var size = content.Size * content.Owner.LocalScale.XY();
        var padded = Vector2.Max(size, view.Size);
        var (offset, slack) = (view.Min - content.Owner.LocalPosition.XY() + padded * content.Pivot, padded - view.Size);
        return new(new(SnapToEnds(offset.X, slack.X), SnapToEnds(offset.Y, slack.Y)), slack, view.Size);
    }

    // Rounding would leave content at rest a hair past its end, for ever springing back.
    private static float SnapToEnds(float offset, float slack) =>
        MathF.Abs(offset) < RestingDistance ? 0 : MathF.Abs(offset - slack) < RestingDistance ? slack : offset;

    /// <param name="Offset">How far the viewport's bottom left corner is from the content's.</param>
    /// <param name="Slack">How much larger the content is than the viewport.</param>
    private readonly record struct Extent(Vector2 Offset, Vector2 Slack, Vector2 View)
    {
        public Vector2 Overshoot => Offset - Vector2.Clamp(Offset, Vector2.Zero, Slack);
        public Vector2 Normalised => new(Slack.X > 0 ? Offset.X / Slack.X : 0, Slack.Y > 0 ? Offset.Y / Slack.Y : 0);
    }
}
