using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>
/// Watches a tool frame by frame for the moment that the point of it that works lies on a target while that target is still
/// drawn, which passes before the tool arrives: the step takes its target away then. At that moment the target must show
/// through the tool or over it, and the tour pictures it.
/// </summary>
public sealed class OnTargetWatch : IDisposable
{
    private readonly StepInPlay step;
    private readonly DraggedTool tool;
    private readonly List<(Rect Area, Drawable Drawing)> targets;
    private readonly string what;
    private readonly Action? seen;

    /// <param name="seen">Told at that moment, as to picture it.</param>
    public OnTargetWatch(StepInPlay step, DraggedTool tool, List<(Rect Area, Drawable Drawing)> targets, string what, Action? seen)
    {
        (this.step, this.tool, this.targets, this.what, this.seen) = (step, tool, targets, what, seen);
        step.Player.Rig.Watching = Look;
    }

    /// <summary>Whether the tool has been seen on a drawn target.</summary>
    public bool HasSeen { get; private set; }

    /// <summary>Where the point that works was last seen, on the screen.</summary>
    public Vector2 LastSeen { get; private set; }

    /// <summary>Whether the point that works is within this many pixels of a target still drawn.</summary>
    public bool IsNear(float pixels) =>
        TargetSight.StillDrawn(targets).Any(target => Vector2.Distance(target.Area.Centre, TargetSight.ActingPoint(tool))
            < target.Area.Size.Length() / 2 + pixels);

    /// <summary>Looks once more, and fails the step if the tool was never seen on a drawn target.</summary>
    public void Check()
    {
        Look();
        if (!HasSeen)
        {
            var picture = TargetSight.PictureOf(tool) is { } drawn ? $"{drawn.Owner.Name} at {TargetSight.OnScreen(drawn)}" : "not drawn";
            throw step.Fault($"the working point of the {what}, last at {LastSeen:0} (its picture {picture}), never lies on a "
                + $"target while it is drawn; they were drawn at {string.Join(", ", targets.Select(target => $"{target.Area}"))}.");
        }
    }

    public void Dispose()
    {
        if (step.Player.Rig.Watching == Look)
            step.Player.Rig.Watching = null;
    }

    private void Look()
    {
        if (HasSeen || !tool.IsAlive())
            return;
        LastSeen = TargetSight.ActingPoint(tool);
        if (TargetSight.StillDrawn(targets).Find(target => TargetSight.Holds(target, LastSeen)) is not { Drawing: not null } on)
            return;
        HasSeen = true;
        step.CheckShows(tool, on, what);
        seen?.Invoke();
    }
}
