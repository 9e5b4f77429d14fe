/*
 * Turns declared parts and warps into the arrays that posing and drawing index into. The
 * constructor does it in a fixed order: parts are expanded, numbered and joined to parents, warps
 * then get their channels, and pictures are cut last because they read pivots and warps. A part's
 * index also locates its pivot, its pictures and its block of pose channels.
 */
namespace Dearloom.Engine.Skeletons;

/// <summary>A rig's parts once they are all known: numbered, joined to their parents, cut into meshes and at rest.</summary>
internal sealed class RigLayout
{
    private readonly Dictionary<string, RigPart> byName = [];

    public RigLayout(
        List<RigPart> declared, List<(string Name, string Parts, Func<Vector2, Vector2> Offset)> warps,
        Vector2 origin, float pixelsPerUnit)
    {
        // Flips y: with origin (1500, 1500) and 250 pixels per unit, (1750, 1250) becomes (1, 1).
        ToUnits = Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale(1 / pixelsPerUnit, -1 / pixelsPerUnit);
        Reflection = Matrix3x2.CreateScale(-1, 1, origin);
        // Joints must directly follow their part, since pictures look up a chain's pivots and
        // bones at consecutive indices.
        Parts = [.. declared.SelectMany(part => part.HasTwin ? [part, part.Mirrored(Reflection)] : new[] { part })
            .SelectMany(part => part.WithJoints())];
        Join();
        ParentsFirst = [.. Parts.OrderBy(Generation)];
        Pivots = [.. Parts.Select(part => part.RestPivot)];

        foreach (var (name, parts, offset) in warps)
        {
            AddWarp(name, parts, offset);
            if (RigNames.OtherSide(name) is var other && other != name)
                AddWarp(other, RigNames.OtherSide(parts), Mirrored(offset));
        }

        Rest = [.. Parts.SelectMany(RestChannels), .. new float[Warps.Count]];
        Pictures = [.. Parts.Select(Cut)];
    }

    /// <summary>From canvas pixels to the skeleton's local units.</summary>
    public Matrix3x2 ToUnits { get; }

    public Matrix3x2 Reflection { get; }

    /// <summary>Back to front.</summary>
    public RigPart[] Parts { get; }

    public RigPart[] ParentsFirst { get; }
    public Vector2[] Pivots { get; }
    public PartPicture[][] Pictures { get; }
    public List<RigWarp> Warps { get; } = [];

    /// <summary>The value of every channel when nothing plays.</summary>
    public float[] Rest { get; }

    public RigPart? Find(string name) => byName.GetValueOrDefault(name);

    public RigPart[] Pick(string patterns) => RigNames.Pick(Parts, part => part.Name, patterns, "part");

    /// <summary>
    /// The order must match PartChannel; the index serves as depth, so parts rest in declared
    /// order.
    /// </summary>
    private static float[] RestChannels(RigPart part) =>
        [0, 0, 0, 1, 1, part.Colour.R, part.Colour.G, part.Colour.B, part.Colour.A, part.IsHidden ? 0 : 1, 0, part.Index];

    private void Join()
    {
        foreach (var (index, part) in Parts.Index())
        {
            part.Index = index;
            if (!byName.TryAdd(part.Name, part))
                throw new ArgumentException($"The rig has two parts called '{part.Name}'.");
        }
        // A second pass, so that a part may name a parent declared after it.
        foreach (var part in Parts.Where(part => part.ParentName is not null))
            part.Parent = Find(part.ParentName!)
                ?? throw new ArgumentException($"'{part.Name}' is on the unknown part '{part.ParentName}'.");
    }

    private int Generation(RigPart part)
    {
        var generation = 0;
        for (var above = part.Parent; above is not null; above = above.Parent)
        {
            // Without a ring, a part has at most Parts.Length - 1 ancestors.
            if (++generation > Parts.Length)
                throw new ArgumentException($"The parents of '{part.Name}' form a ring.");
        }
        return generation;
    }

    /// <summary>
    /// Reflects the point to the original side, then the offset back as a direction: (10, 5)
    /// becomes (-10, 5).
    /// </summary>
    private Func<Vector2, Vector2> Mirrored(Func<Vector2, Vector2> offset) =>
        point => Vector2.TransformNormal(offset(Vector2.Transform(point, Reflection)), Reflection);

    private PartPicture[] Cut(RigPart part) =>
        [.. part.Sprites.Select(each => new PartPicture(this, part, each.Name, each.Sprite))];

    /// <summary>
    /// Warp channels follow those of the parts: 2 parts with 12 channels each put the first warp at
    /// 24, the next at 25.
    /// </summary>
    private void AddWarp(string name, string parts, Func<Vector2, Vector2> offset) =>
        Warps.Add(new(name, Parts.Length * (int)PartChannel.Count + Warps.Count, Pick(parts), offset));
}
