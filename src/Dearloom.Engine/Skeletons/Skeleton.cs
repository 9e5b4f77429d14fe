namespace Dearloom.Engine.Skeletons;

/// <summary>Plays and draws a rig in the world. It takes orders while inactive, but then its time stands still.</summary>
public sealed class Skeleton : Drawable, ITinted
{
    private Puppet? puppet;

    public Skeleton() => SharedMaterial = new();

    public SkeletonRig Rig { get; set; } = SkeletonRig.Empty;

    /// <summary>What loops on track 0 from the outset and after each restart, if anything.</summary>
    public string? Idle { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public SkeletonState State => Puppet.State;

    /// <summary>Around what is drawn in the present pose.</summary>
    public override Rect LocalBounds => Puppet.Bounds;

    private Puppet Puppet => Puppet.For(Rig, Idle, ref puppet);

    public override void CollectShown(List<Rect> into) => Puppet.CollectShown(into);

    /// <summary>Back to the rest pose with a new state: no tracks, no listeners, time scale 1. Swapped textures stay.</summary>
    public SkeletonState Restart() => Puppet.Restart(Idle);

    /// <summary>The part or joint of that name; an unknown one is an error.</summary>
    public SkeletonSlot? Slot(string name) => Puppet.Slot(name);

    public override void Draw(DrawList list) => Draw(list, float.MinValue);

    /// <summary>Draws from a depth up to where the next slice takes over.</summary>
    internal void Draw(DrawList list, float from)
    {
        var to = float.MaxValue;
        foreach (var component in Owner.Components)
        {
            if (component is SkeletonSlice { Start: { } start } && start > from)
                to = MathF.Min(to, start);
        }
        Puppet.Draw(list, Owner.LocalToWorld, SharedMaterial, Colour, from, to);
    }

    protected override void OnAnimate() => State.Advance(Clock.Delta);

    protected override void OnDestroy() => puppet?.State.ClearAll();
}
