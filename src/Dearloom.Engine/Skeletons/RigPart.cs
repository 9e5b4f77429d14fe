namespace Dearloom.Engine.Skeletons;

/// <summary>
/// A bone of a rig together with the slot that shows its picture, described in canvas pixels. It moves, fades and hides with
/// its parent; its tint is its own.
/// </summary>
public sealed class RigPart
{
    private const float DefaultCell = 20;

    private Vector2? pivot;
    private Vector2? centre;
    private Matrix3x2 shape = Matrix3x2.Identity;
    private Matrix3x2 mirror = Matrix3x2.Identity;

    internal RigPart(string name, (string Name, Sprite Sprite)[] sprites) => (Name, Sprites) = (name, sprites);

    public string Name { get; private set; }

    internal (string Name, Sprite Sprite)[] Sprites { get; }
    internal string? ParentName { get; private set; }
    internal Vector2[] Joints { get; private set; } = [];
    internal Colour Colour { get; private set; } = Colour.White;
    internal float Cell { get; private set; } = DefaultCell;
    internal bool IsHidden { get; private set; }
    internal bool HasTwin { get; private set; }

    // Settled by the layout. A part's joints come right after it.
    internal int Index { get; set; }
    internal RigPart? Parent { get; set; }

    internal Vector2 RestPivot => pivot is { } point ? Vector2.Transform(point, mirror) : DrawnCentre();

    public RigPart On(string parent) => Set(() => ParentName = parent);

    /// <summary>The point that it turns and scales about. Without one, the middle of what is drawn.</summary>
    public RigPart Pivot(float x, float y) => Set(() => pivot = new(x, y));

    /// <summary>For a picture not drawn in place on the canvas: puts its middle here. A negative scale flips it.</summary>
    public RigPart Place(float x, float y, float scale = 1, float degrees = 0) => Set(() =>
    {
        centre = new(x, y);
        shape = Matrix3x2.CreateScale(scale, MathF.Abs(scale)) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
    });

    /// <summary>Makes the picture bend at these points, leading on from the pivot: the bones "name:1", "name:2"...</summary>
    public RigPart Bend(params (float X, float Y)[] joints) => Set(() => Joints = [.. joints.Select(j => new Vector2(j.X, j.Y))]);

    /// <summary>The size of the cells that a bent or warped picture is cut into.</summary>
    public RigPart Grid(float cell) => Set(() => Cell = cell);

    public RigPart Hidden() => Set(() => IsHidden = true);

    public RigPart Faded(float alpha = 0) => Set(() => Colour = Colour.WithAlpha(alpha));

    public RigPart Tinted(Colour colour) => Set(() => Colour = colour);

    /// <summary>Adds its mirror image about the rig's origin: "eye.R" for "eye.L", on the parent's twin if any.</summary>
    public RigPart Twin() => Set(() => HasTwin = true);

    internal int Channel(PartChannel channel) => Index * (int)PartChannel.Count + (int)channel;

    /// <summary>From shares of a picture of this size, y up, to the canvas.</summary>
    internal Matrix3x2 Placement(Vector2 size) =>
        new Matrix3x2(size.X, 0, 0, -size.Y, -size.X / 2, size.Y / 2)
        * shape * Matrix3x2.CreateTranslation(centre ?? size / 2) * mirror;

    internal RigPart Mirrored(Matrix3x2 reflection)
    {
        var twin = (RigPart)MemberwiseClone();
        twin.Name = RigNames.OtherSide(Name);
        twin.ParentName = ParentName is null ? null : RigNames.OtherSide(ParentName);
        twin.Joints = [.. Joints.Select(joint => Vector2.Transform(joint, reflection))];
        twin.mirror = reflection;
        return twin;
    }

    /// <summary>Itself, then a bone for each of its joints.</summary>
    internal IEnumerable<RigPart> WithJoints()
    {
        var link = this;
        yield return link;
        foreach (var (index, joint) in Joints.Index())
            yield return link = new RigPart($"{Name}{RigNames.JointMark}{index + 1}", []).On(link.Name).Pivot(joint.X, joint.Y);
    }

    private Vector2 DrawnCentre()
    {
        var sprite = Sprites[0].Sprite;
        return Vector2.Transform(sprite.Trim.Centre / sprite.Size, Placement(sprite.Size));
    }

    private RigPart Set(Action change)
    {
        change();
        return this;
    }
}
