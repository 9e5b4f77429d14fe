namespace Dearloom.Engine.Skeletons;

/// <summary>What a slot can show: a picture on a quad, or on a grid when its part bends or warps.</summary>
public sealed class PartPicture
{
    private const int MostCells = 48;

    private readonly RigLayout layout;
    private readonly RigPart part;
    private readonly Vector2 frame;
    private readonly RigWarp[] warps;
    private readonly Node[] nodes;
    private readonly int[] triangles;

    internal PartPicture(RigLayout layout, RigPart part, string name, Sprite sprite, Vector2? frame = null)
    {
        (this.layout, this.part, this.frame) = (layout, part, frame ?? sprite.Size);
        (Name, Sprite) = (name, sprite);
        warps = [.. layout.Warps.Where(warp => warp.Parts.Contains(part))];

        var placement = Matrix3x2.CreateScale(Vector2.One / sprite.Size) * part.Placement(this.frame);
        var columns = Cells(Vector2.TransformNormal(new(sprite.Trim.Width, 0), placement).Length());
        var rows = Cells(Vector2.TransformNormal(new(0, sprite.Trim.Height), placement).Length());
        nodes = new Node[(columns + 1) * (rows + 1)];
        for (var i = 0; i < nodes.Length; i++)
        {
            var share = new Vector2(i % (columns + 1), i / (columns + 1)) / new Vector2(columns, rows);
            var rest = Vector2.Transform(sprite.Trim.At(share), placement);
            var (link, fillet) = PlaceOnChain(rest);
            nodes[i] = new(rest, sprite.Uv.At(share), link, fillet, [.. warps.Select(warp => warp.Offset(rest))]);
        }
        triangles = [.. Enumerable.Range(0, columns * rows).Select(cell => cell + cell / columns)
            .SelectMany(low => new[] { low, low + columns + 1, low + columns + 2, low + columns + 2, low + 1, low })];
    }

    public string Name { get; }
    public Sprite Sprite { get; }

    /// <summary>Null to be drawn with the skeleton's material.</summary>
    public Material? Material { get; private init; }

    public bool IsMesh => part.Joints.Length > 0 || warps.Length > 0;

    /// <summary>The same place and movement, with another sprite stretched over the whole of this picture's size.</summary>
    internal PartPicture Showing(Sprite sprite, Material material) =>
        new(layout, part, Name, sprite, frame) { Material = material };

    /// <summary>Adds its triangles as the bones, which map canvas pixels at rest to local units, have them now.</summary>
    internal void AddTo(Mesh mesh, ReadOnlySpan<Matrix3x2> bones, ReadOnlySpan<float> pose, Pixel colour)
    {
        mesh.Add([], triangles);
        foreach (var node in nodes)
        {
            var point = node.Rest;
            for (var i = 0; i < warps.Length; i++)
                point += node.Offsets[i] * pose[warps[i].Channel];

            var link = (int)node.Link;
            var bone = bones[part.Index + link];
            var next = node.Link > link ? bones[part.Index + link + 1] : bone;
            point = Vector2.Transform(point, Matrix3x2.Lerp(bone, next, node.Link - link));
            mesh.Add(new Vertex(point + Vector2.TransformNormal(node.Fillet, next - bone), colour, node.Uv));
        }
    }

    private int Cells(float length) => IsMesh ? Math.Clamp((int)MathF.Ceiling(length / part.Cell), 1, MostCells) : 1;

    // Each joint that the point has passed adds 1, and the one that it is near adds a share: 1.5 is half bone 1, half bone 2.
    // Blending alone leaves lumps either side of a joint; the fillet is what turns it into one even curve.
    private (float Link, Vector2 Fillet) PlaceOnChain(Vector2 point)
    {
        var chain = layout.Pivots.AsSpan(part.Index, part.Joints.Length + 1);
        var (link, fillet) = (0f, Vector2.Zero);
        for (var i = 1; i < chain.Length && link > i - 1.5f; i++)
        {
            var inward = chain[i] - chain[i - 1];
            var outward = i + 1 < chain.Length ? chain[i + 1] - chain[i] : inward;
            var across = Vector2.Normalize(Vector2.Normalize(inward) + Vector2.Normalize(outward));
            var reach = MathF.Min(inward.Length(), outward.Length());
            var passed = Maths.Clamp01(Vector2.Dot(point - chain[i], across) / reach + 0.5f);
            link += passed;
            fillet += across * reach * passed * (1 - passed) / 2;
        }
        return (link, fillet);
    }

    private readonly record struct Node(Vector2 Rest, Vector2 Uv, float Link, Vector2 Fillet, Vector2[] Offsets);
}
