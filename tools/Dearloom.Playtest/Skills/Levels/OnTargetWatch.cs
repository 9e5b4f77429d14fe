using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>
/// Watches a tool frame by frame for the moment that the point of it that works lies on a target while that target is still
/// drawn, which passes before the tool arrives: the step takes its target away then. At that moment the target must show
/// through the tool or over it, and the tour pictures it.
/// </summary>
public sealed class OnTargetWatch : IDisposable
{
    /// <summary>How much of an outline, or of the tool's picture, the two must share for the tool to lie on the outline.</summary>
    private const float MostOf = 0.5f;

    /// <summary>How far outside a ring, in pixels, a tool may snap: a ring may be shared by tools of slightly different reach.</summary>
    private const float SnapSlack = 16;

    private readonly StepInPlay step;
    private readonly DraggedTool tool;
    private readonly List<(Rect Area, Drawable Drawing)> targets;
    private readonly string what;
    private readonly Action? seen;
    private readonly bool snaps;

    /// <param name="seen">Told at that moment, as to picture it.</param>
    /// <param name="snaps">Whether the tool snaps onto its target once within reach, which a ring shows.</param>
    public OnTargetWatch(
        StepInPlay step, DraggedTool tool, List<(Rect Area, Drawable Drawing)> targets, string what, Action? seen, bool snaps = false)
    {
        (this.step, this.tool, this.targets, this.what, this.seen, this.snaps) = (step, tool, targets, what, seen, snaps);
        step.Player.Rig.Watching = Look;
    }

    /// <summary>Where the point that works was as the tool left the finger to snap onto a target, if it has.</summary>
    private Vector2? snapped;

    private bool wasFollowing;

    /// <summary>Whether the tool has been seen on a drawn target.</summary>
    public bool HasSeen { get; private set; }

    /// <summary>Where the point that works was last seen, on the screen.</summary>
    public Vector2 LastSeen { get; private set; }

    /// <summary>Whether the point that works is within this many pixels of a target still drawn.</summary>
    public bool IsNear(float pixels) =>
        TargetSight.StillDrawn(targets).Any(target => Vector2.Distance(target.Area.Centre, TargetSight.ActingPoint(tool))
            < target.Area.Size.Length() / 2 + pixels);

    /// <summary>
    /// Looks once more, and fails the step if the tool was never seen on a drawn target, or if it snapped away from every
    /// ring drawn and out of its reach of each, which shows where the point that works must come.
    /// </summary>
    public void Check()
    {
        Look();
        var rings = targets.Where(target => target.Drawing is SpriteRenderer).ToList();
        if (snapped is { } point && rings.Count > 0 && !rings.Any(ring => TargetSight.Holds(ring, point, SnapSlack) || IsInReach(ring, point)))
        {
            throw step.Fault($"the {what} snaps with its working point at {point:0}, off every ring drawn, "
                + $"{string.Join(", ", rings.Select(ring => $"{ring.Area}"))}.");
        }
        if (!HasSeen)
        {
            var picture = TargetSight.PictureOf(tool) is { } drawn ? $"{drawn.Owner.Name} at {TargetSight.OnScreen(drawn)}" : "not drawn";
            throw step.Fault($"the working point of the {what}, last at {LastSeen:0} (its picture {picture}), never lies on a "
                + $"target while it is drawn; they were drawn at {string.Join(", ", targets.Select(target => $"{target.Area}"))}.");
        }
    }

    /// <summary>
    /// Whether a point lies within the tool's reach of a ring's middle: a ring drawn smaller than the reach marks where to aim,
    /// and the tool snaps a little before its working point is on it.
    /// </summary>
    private bool IsInReach((Rect Area, Drawable Drawing) ring, Vector2 point)
    {
        if (tool is not ToolDragScript drag || TargetSight.CameraOf(ring.Drawing) is not { } camera)
            return false;
        var reach = Vector2.Distance(camera.WorldToScreen(Vector3.Zero), camera.WorldToScreen(new Vector3(drag.minDistance, 0, 0)));
        return Vector2.Distance(ring.Area.Centre, point) <= reach + SnapSlack;
    }

    /// <summary>
    /// Whether the tool's picture covers most of an outline, or lies mostly within it: an outline frames where a tool goes,
    /// as a band onto the hair or pliers onto the braces, and a ring where its working point goes.
    /// </summary>
    private bool Covers((Rect Area, Drawable Drawing) target)
    {
        if (target.Drawing is SpriteRenderer || TargetSight.PictureOf(tool) is not { } picture || TargetSight.OnScreen(picture) is not { } drawn)
            return false;
        var shared = drawn.Intersect(target.Area);
        return !shared.IsEmpty && AreaOf(shared) >= MostOf * MathF.Min(AreaOf(drawn), AreaOf(target.Area));

        static float AreaOf(Rect rect) => rect.Width * rect.Height;
    }

    public void Dispose()
    {
        if (step.Player.Rig.Watching == Look)
            step.Player.Rig.Watching = null;
    }

    private void Look()
    {
        if (!tool.IsAlive())
            return;
        var point = TargetSight.ActingPoint(tool);
        if (snaps && wasFollowing && !tool.CanBeDragged && snapped is null)
            snapped = point;
        wasFollowing = tool.m_IsTouchDown && tool.CanBeDragged;
        if (HasSeen)
            return;
        LastSeen = point;
        if (TargetSight.StillDrawn(targets).Find(target => TargetSight.Holds(target, LastSeen) || Covers(target)) is not
            { Drawing: not null } on)
            return;
        HasSeen = true;
        step.CheckShows(tool, on, what);
        seen?.Invoke();
    }
}
