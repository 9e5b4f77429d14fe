namespace Dearloom.Engine.Skeletons;

/// <summary>
/// Writes a <see cref="SkeletonRig"/>: first its parts from back to front, then its animations, in the terms of the drawing:
/// canvas pixels, y down, degrees clockwise.
/// </summary>
/// <example><code>
/// var rig = new RigBuilder("asmr", "doll_");
/// rig.Part("body").Pivot(1500, 2200);
/// rig.Part("arm.L").On("body").Pivot(1750, 1500).Bend((1900, 1750)).Twin();
/// rig.Part("mouth", "mouth_sad", "mouth_glad").On("body");
/// rig.Part("mud").On("body");
///
/// var clean = rig.Animation("wash").Then(1).Fade("mud", 0).Shake("body", 4, 0, times: 3);
/// rig.Animation("cheer", clean).Swap("mouth", "mouth_glad")
///     .Then(0.4f, Ease.OutBack).BothSides(t => t.Turn("arm.L", -90).Curl("arm.L", -40))
///     .Then(1).Sway("arm", 15, times: 2);
/// return rig.Build();
/// </code></example>
/// <param name="pictures">Finds a picture by name.</param>
/// <param name="originX">With <paramref name="originY"/>, the canvas point that sits on the object's position.</param>
/// <param name="pixelsPerUnit">1 suits a skeleton in the interface.</param>
public sealed class RigBuilder(
    Func<string, Sprite?> pictures, float originX = 1500, float originY = 1500, float pixelsPerUnit = 250)
{
    private readonly List<RigPart> parts = [];
    private readonly List<(string Name, string Parts, Func<Vector2, Vector2> Offset)> warps = [];
    private readonly Dictionary<string, RigTimeline> animations = [];
    private RigLayout? layout;

    /// <summary>Takes its pictures from a package, where their names all start with the prefix.</summary>
    public RigBuilder(string package, string prefix, float originX = 1500, float originY = 1500, float pixelsPerUnit = 250)
        : this(name => Library.Get<Sprite>(package, prefix + name), originX, originY, pixelsPerUnit) { }

    private RigLayout Layout => layout ??= new(parts, warps, new(originX, originY), pixelsPerUnit);

    /// <summary>The canvas point at a position in the skeleton's local units.</summary>
    public Vector2 PixelAt(float x, float y) => new(originX + x * pixelsPerUnit, originY - y * pixelsPerUnit);

    /// <summary>
    /// A part in front of those so far. It shows the first of its pictures and can swap to the others; with none given, it shows
    /// the picture of its own name, less the ".L" or ".R".
    /// </summary>
    public RigPart Part(string name, params string[] pictureNames)
    {
        var names = pictureNames.DefaultIfEmpty(RigNames.WithoutSide(name));
        return Declare(parts, new(name, [.. names.Select(each => (each, Find(each)))]));
    }

    /// <summary>A part without a picture, to move or hide a group.</summary>
    public RigPart Bone(string name, float x, float y) => Declare(parts, new RigPart(name, []).Pivot(x, y));

    /// <summary>Names a deformation of some parts: see <see cref="Warps"/>. A name with a side gets a mirrored twin.</summary>
    public void Warp(string name, string warpedParts, Func<Vector2, Vector2> offset) =>
        Declare(warps, (name, warpedParts, offset));

    /// <summary>An animation that starts as the given poses or animations end; the later of them wins.</summary>
    public RigTimeline Animation(string name, params RigTimeline[] from)
    {
        var timeline = new RigTimeline(Layout, name, from);
        return animations.TryAdd(name, timeline) ? timeline : throw new ArgumentException($"'{name}' is written twice.");
    }

    /// <summary>A state to start animations from or to blend to, which cannot be played itself.</summary>
    public RigTimeline Pose(params RigTimeline[] from) => new(Layout, "pose", from);

    public SkeletonRig Build() => new(Layout, animations.Values.Select(timeline => timeline.Build()));

    private Sprite Find(string name) => pictures(name) ?? throw new ArgumentException($"The rig's picture '{name}' is missing.");

    private T Declare<T>(List<T> list, T item)
    {
        if (layout is not null)
            throw new InvalidOperationException("A rig's parts and warps come before its poses and animations.");
        list.Add(item);
        return item;
    }
}
