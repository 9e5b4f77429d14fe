namespace Dearloom.Engine.Skeletons;

/// <summary>Keeps its object on a part of a skeleton, so that pupils, particles or a brush go where the animation goes.</summary>
public sealed class BonePin : Component
{
    private SkeletonSlot? slot;

    /// <summary>When left out, the nearest one above its object.</summary>
    public Skeleton? Skeleton { get; set; }

    public string Bone { get; set; } = "";

    /// <summary>Whether the object also turns with the bone.</summary>
    public bool Turns { get; set; } = true;

    protected override void OnStart()
    {
        Skeleton ??= Owner.GetInParents<Skeleton>();
        if (Skeleton is null)
            Log.Error($"{this} has no skeleton to find '{Bone}' in.");
        slot = Skeleton?.Slot(Bone);
    }

    protected override void OnLateUpdate()
    {
        if (slot is null || Skeleton.OrNull()?.Owner is not { } holder)
            return;
        Owner.Position = Vector3.Transform(slot.Position.WithZ(), holder.LocalToWorld);
        if (Turns)
            Owner.Rotation = holder.Rotation * Euler.ToRotation(new(0, 0, slot.Angle));
    }
}
