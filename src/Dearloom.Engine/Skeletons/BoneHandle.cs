namespace Dearloom.Engine.Skeletons;

/// <summary>
/// Lets code steer a part of the skeleton on its parent: as far as its object is moved from where it began, the part is
/// moved on top of its animation. That is how a pupil follows a tool and still lies under its lid.
/// </summary>
public sealed class BoneHandle : Component
{
    private SkeletonSlot? slot;
    private Vector2 home;

    public string Bone { get; set; } = "";

    protected override void OnCreate() => home = Owner.LocalPosition.XY();

    protected override void OnStart() => slot = Owner.Parent!.Require<Skeleton>().Slot(Bone);

    protected override void OnLateUpdate() => slot?.Offset = Owner.LocalPosition.XY() - home;
}
