namespace Dearloom.Engine.Skeletons;

/// <summary>One part of one skeleton, as animated now. What is changed here leaves other copies alone.</summary>
public sealed class SkeletonSlot
{
    private readonly Puppet puppet;
    private readonly PartPicture[] pictures;

    internal SkeletonSlot(Puppet puppet, RigPart part)
    {
        (this.puppet, Part) = (puppet, part);
        pictures = [.. puppet.Rig.Layout.Pictures[part.Index]];
    }

    public string Name => Part.Name;

    /// <summary>The picture that it shows unless an animation says otherwise; null for a bare bone.</summary>
    public PartPicture? DefaultPicture => pictures.FirstOrDefault();

    /// <summary>What it shows; null when it is hidden. What is set here lasts until a restart; animations override it.</summary>
    public PartPicture? Picture
    {
        get => pictures.Length > 0 && this[PartChannel.Shown] > 0 ? pictures[(int)this[PartChannel.Picture]] : null;
        set
        {
            var index = Array.FindIndex(pictures, picture => picture.Name == value?.Name);
            if (value is not null && index < 0)
                Log.Error($"The slot '{Name}' of {puppet.Rig} has no picture '{value.Name}'.");
            puppet.SetRest(Part.Channel(PartChannel.Shown), index < 0 ? 0 : 1);
            puppet.SetRest(Part.Channel(PartChannel.Picture), Math.Max(index, 0));
        }
    }

    /// <summary>Its tint, with the fading and hiding of its parents in the alpha.</summary>
    public Colour Colour => new(this[PartChannel.Red], this[PartChannel.Green], this[PartChannel.Blue], puppet.OpacityOf(Part));

    /// <summary>Where its pivot is, in the skeleton's local units.</summary>
    public Vector2 Position => Vector2.Transform(puppet.Rig.Layout.Pivots[Part.Index], puppet.BoneOf(Part));

    /// <summary>How far it has turned within the skeleton, anticlockwise like any object.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(puppet.BoneOf(Part).M12, puppet.BoneOf(Part).M11));

    /// <summary>A move in local units on top of whatever animations do.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            if (field != value)
                puppet.MarkStale();
            field = value;
        }
    }

    internal RigPart Part { get; }

    internal float this[PartChannel channel] => puppet.Pose[Part.Channel(channel)];

    /// <summary>
    /// Stretches a whole texture over the picture that it shows, for good, and returns the new material that tints it. Null if
    /// it shows nothing.
    /// </summary>
    public Material? Retexture(Texture texture, Colour? tint = null)
    {
        if (Picture is not { } picture)
            return null;
        var material = new Material { Name = texture.Name, MainTexture = texture, Colour = tint ?? Colour.White };
        pictures[Array.IndexOf(pictures, picture)] = picture.Showing(new(texture), material);
        return material;
    }

    /// <summary>Fills a mesh with what it draws, in local units, and returns the picture; null when unseen.</summary>
    internal PartPicture? Fill(Mesh mesh)
    {
        mesh.Clear();
        if (Picture is not { } picture || Colour.ToPixel() is not { A: > 0 } colour)
            return null;
        picture.AddTo(mesh, puppet.Bones, puppet.Pose, colour);
        return picture;
    }
}
