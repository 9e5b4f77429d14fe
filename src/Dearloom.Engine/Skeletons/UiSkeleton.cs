namespace Dearloom.Engine.Skeletons;

/// <summary>Plays and draws a rig on a canvas as a <see cref="Skeleton"/> does, its origin on the rect's pivot.</summary>
public sealed class UiSkeleton : Graphic
{
    private Puppet? puppet;

    public UiSkeleton() => IsHitTarget = false;

    public SkeletonRig Rig { get; set; } = SkeletonRig.Empty;

    /// <inheritdoc cref="Skeleton.Idle"/>
    public string? Idle { get; set; }

    public SkeletonState State => Puppet.State;

    private Puppet Puppet => Puppet.For(Rig, Idle, ref puppet);

    /// <inheritdoc cref="Skeleton.Restart"/>
    public SkeletonState Restart() => Puppet.Restart(Idle);

    /// <inheritdoc cref="Skeleton.Slot"/>
    public SkeletonSlot? Slot(string name) => Puppet.Slot(name);

    protected internal override void Draw(DrawList list, Colour tint) =>
        Puppet.Draw(list, Owner.LocalToWorld, Material, Colour * tint);

    protected override void OnAnimate() => State.Advance(Clock.Delta);

    protected override void OnDestroy() => puppet?.State.ClearAll();
}
