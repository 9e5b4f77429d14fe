namespace Dearloom.Engine.Skeletons;

/// <summary>The living rig of one <see cref="Skeleton"/> or <see cref="UiSkeleton"/>. Posed only when looked at.</summary>
internal sealed class Puppet
{
    private const int Stale = -1;

    private readonly RigLayout layout;
    private readonly SkeletonSlot[] slots;
    private readonly SkeletonSlot[] backToFront;
    private readonly float[] rest;
    private readonly float[] pose;
    private readonly float[] opacities;
    private readonly Matrix3x2[] bones;
    private readonly Mesh mesh = new();
    private int posedVersion = Stale;

    private Puppet(SkeletonRig rig)
    {
        (Rig, layout, State) = (rig, rig.Layout, new(rig));
        slots = [.. layout.Parts.Select(part => new SkeletonSlot(this, part))];
        backToFront = [.. slots];
        rest = [.. layout.Rest];
        pose = new float[rest.Length];
        opacities = new float[slots.Length];
        bones = new Matrix3x2[slots.Length];
    }

    public SkeletonRig Rig { get; }
    public SkeletonState State { get; private set; }
    public ReadOnlySpan<float> Pose => Posed().pose;
    public ReadOnlySpan<Matrix3x2> Bones => Posed().bones;
    public ReadOnlySpan<SkeletonSlot> BackToFront => Posed().backToFront;

    /// <summary>The rectangle around what is drawn now, in local units.</summary>
    public Rect Bounds
    {
        get
        {
            Rect? bounds = null;
            foreach (var slot in slots)
            {
                if (slot.Fill(mesh) is not null)
                    bounds = bounds?.Union(mesh.Bounds) ?? mesh.Bounds;
            }
            return bounds ?? default;
        }
    }

    /// <summary>Where what is drawn now shows, in local units, a few rectangles for each part.</summary>
    public void CollectShown(List<Rect> into)
    {
        foreach (var slot in slots)
        {
            if (slot.Fill(mesh) is not { } picture)
                continue;
            if (picture.IsMesh)
                into.Add(mesh.Bounds);
            else
                mesh.CollectShown(picture.Sprite.Texture, into);
        }
    }

    /// <summary>The puppet that a component keeps, made when it is first needed and again when the rig is changed.</summary>
    public static Puppet For(SkeletonRig rig, string? idle, ref Puppet? kept)
    {
        if (kept?.Rig == rig)
            return kept;
        kept = new(rig);
        kept.Restart(idle);
        return kept;
    }

    public Matrix3x2 BoneOf(RigPart part) => Bones[part.Index];

    public float OpacityOf(RigPart part) => Posed().opacities[part.Index];

    public SkeletonSlot? Slot(string name)
    {
        if (layout.Find(name) is { } part)
            return slots[part.Index];
        Log.Error($"{Rig} has no bone or slot '{name}'.");
        return null;
    }

    public SkeletonState Restart(string? idle)
    {
        State.ClearAll();
        layout.Rest.CopyTo(rest, 0);
        MarkStale();
        State = new(Rig);
        if (idle is not null)
            State.Play(0, idle, loop: true);
        return State;
    }

    public void SetRest(int channel, float value)
    {
        rest[channel] = value;
        MarkStale();
    }

    public void MarkStale() => posedVersion = Stale;

    /// <summary>Draws the slots whose depth is at least <paramref name="from"/> and less than <paramref name="to"/>.</summary>
    public void Draw(
        DrawList list, in Matrix4x4 toWorld, Material? material, Colour tint,
        float from = float.MinValue, float to = float.MaxValue)
    {
        foreach (var slot in BackToFront)
        {
            if (slot[PartChannel.Depth] < from || slot[PartChannel.Depth] >= to || slot.Fill(mesh) is not { } picture)
                continue;

            // A picture with a material of its own still fades with the skeleton's.
            var shade = picture.Material is not null && material is not null ? tint * material.Tint : tint;
            list.Add(mesh, toWorld, picture.Sprite.Texture, picture.Material ?? material, shade);
        }
    }

    private Puppet Posed()
    {
        if (posedVersion == State.Version)
            return this;
        posedVersion = State.Version;
        rest.CopyTo(pose, 0);
        State.Apply(pose);
        foreach (var part in layout.ParentsFirst)
            Place(part);
        SortByDepth();
        return this;
    }

    private void Place(RigPart part)
    {
        var slot = slots[part.Index];
        var pivot = layout.Pivots[part.Index];
        bones[part.Index] = Matrix3x2.CreateScale(slot[PartChannel.ScaleX], slot[PartChannel.ScaleY], pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(slot[PartChannel.Turn]), pivot)
            * Matrix3x2.CreateTranslation(slot[PartChannel.X], slot[PartChannel.Y])
            * (part.Parent is null ? layout.ToUnits : bones[part.Parent.Index])
            * Matrix3x2.CreateTranslation(slot.Offset);
        opacities[part.Index] = Maths.Clamp01(slot[PartChannel.Alpha]) * slot[PartChannel.Shown]
            * (part.Parent is null ? 1 : opacities[part.Parent.Index]);
    }

    // An insertion sort from the declared order: stable, and no work when nothing has changed places.
    private void SortByDepth()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            var place = i;
            for (; place > 0 && backToFront[place - 1][PartChannel.Depth] > slots[i][PartChannel.Depth]; place--)
                backToFront[place] = backToFront[place - 1];
            backToFront[place] = slots[i];
        }
    }
}
