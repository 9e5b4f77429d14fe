using System.Runtime.InteropServices;

namespace Dearloom.Engine.Rendering;

/// <summary>What one camera draws: triangles in world space, back to front, in as few batches as the order allows.</summary>
public sealed class DrawList
{
    private const float Invisible = 0.5f / byte.MaxValue;

    private readonly Mesh geometry = new();
    private readonly Mesh scratch = new();
    private readonly List<DrawBatch> batches = [];
    private readonly List<Rect> covered = [];
    private readonly List<Rect> hidden = [];
    private Matrix4x4 worldToHidden;
    private Matrix4x4? worldToClip;
    private int maskCount;

    /// <summary>The part of the world that is on screen; null when that is no rectangle, as in perspective.</summary>
    public Rect? View { get; private set; }

    public Optics Optics { get; private set; } = Optics.Flat;

    /// <summary>Cuts whatever is added from now on to a world rectangle. Each drawable starts with none.</summary>
    public Rect? Clip { get; set; }

    /// <summary>What the latest mask does to whatever is added from now on. Each drawable starts unmasked.</summary>
    public Masking Masking { get; set; }

    public ReadOnlySpan<Vertex> Vertices => geometry.Vertices;
    public ReadOnlySpan<int> Indices => geometry.Indices;
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>World rectangles that what was added hides completely, so that nothing beneath them need be drawn.</summary>
    public ReadOnlySpan<Rect> Covered => CollectionsMarshal.AsSpan(covered);

    /// <param name="worldToClip">Where the device puts the world, from -w to w; what lies wholly outside is left out.</param>
    public void Reset(Rect? view = null, Optics? lens = null, Matrix4x4? worldToClip = null)
    {
        (Optics, this.worldToClip) = (lens ?? Optics.Flat, worldToClip);
        geometry.Clear();
        batches.Clear();
        covered.Clear();
        hidden.Clear();
        (View, Clip, Masking, maskCount) = (view, null, Masking.None, 0);
    }

    /// <summary>Whether anything within a world rectangle could be seen through the view and the clip.</summary>
    public bool Shows(Rect bounds) =>
        View?.Overlaps(bounds) != false && Clip is not { IsEmpty: true } && Clip?.Overlaps(bounds) != false;

    /// <summary>
    /// Whether the rows of what is drawn with this matrix stay level in the picture. Rectangles stacked up it then meet along
    /// one line, and no pixel on that line is drawn twice or left out.
    /// </summary>
    public bool KeepsLevel(in Matrix4x4 toWorld)
    {
        var toClip = worldToClip is { } camera ? toWorld * camera : toWorld;
        return toClip.M12 == 0 && toClip.M14 == 0;
    }

    /// <summary>Notes that what was just added shows no see-through pixel over a rectangle in the space of its matrix.</summary>
    /// <remarks>A turned or masked cover is left out, as is whatever the clip cuts from it.</remarks>
    public void Cover(Rect area, in Matrix4x4 toWorld)
    {
        if (toWorld.M12 == 0 && toWorld.M21 == 0 && Masking == Masking.None)
            covered.Add(Clip?.Intersect(area.Transformed(toWorld)) ?? area.Transformed(toWorld));
    }

    /// <summary>Leaves out from now on whatever would land wholly within one of these rectangles, which a matrix maps the world to.</summary>
    /// <remarks>What is drawn later must hide them: a picture that is made over what is beneath it hides nothing.</remarks>
    public void Hide(ReadOnlySpan<Rect> areas, in Matrix4x4 worldToAreas)
    {
        hidden.AddRange(areas);
        worldToHidden = worldToAreas;
    }

    /// <summary>An empty mesh to fill and add at once, which saves a drawable keeping its own.</summary>
    public Mesh BorrowMesh()
    {
        scratch.Clear();
        return scratch;
    }

    /// <summary>Starts a new mask: what is added is its shape, until <see cref="Masking"/> is set to use it.</summary>
    public void BeginMask()
    {
        maskCount++;
        Masking = Masking.Shape;
    }

    /// <summary>Adds a mesh, unless it is off screen or fully faded. No texture means the material's, or white.</summary>
    public void Add(Mesh mesh, in Matrix4x4 toWorld, Texture? texture, Material? material = null, Colour? tint = null)
    {
        if (Shows(mesh.Bounds.Transformed(toWorld)))
            Add(mesh.Vertices, mesh.Indices, toWorld, texture, material, tint);
    }

    /// <summary>Adds triangles without asking whether they are on screen.</summary>
    public void Add(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix4x4 toWorld,
        Texture? texture, Material? material = null, Colour? tint = null)
    {
        var colour = (tint ?? Colour.White) * (material?.Tint ?? Colour.White);
        if (indices.IsEmpty || colour.A < Invisible || IsHidden(vertices, toWorld))
            return;

        var (firstVertex, firstIndex) = (Vertices.Length, Indices.Length);
        geometry.Add(vertices, indices);
        var (isMoved, isTinted) = (!toWorld.IsIdentity, colour != Colour.White);
        if (isMoved || isTinted)
        {
            foreach (ref var vertex in geometry.Vertices[firstVertex..])
            {
                if (isMoved)
                    vertex.Position = Vector3.Transform(vertex.Position, toWorld);
                if (isTinted)
                    vertex.Colour = (vertex.Colour.ToColour() * colour).ToPixel();
            }
        }

        // Colour and alpha are in the vertices now, so plain materials can share a batch.
        var isPlain = material is { Blend: BlendMode.Alpha, Depth: DepthUse.None } && material.Shader == Shader.Default;
        var mask = Masking == Masking.None ? 0 : maskCount;
        var state = new DrawState(isPlain ? null : material, texture ?? material?.MainTexture, Clip, Masking, mask);
        if (batches is [.., var last] && last.State == state)
            batches[^1] = last with { IndexCount = last.IndexCount + indices.Length };
        else
            batches.Add(new(state, firstIndex, indices.Length));
    }

    /// <summary>
    /// Whether nothing at these world points could be seen: they all lie beyond one edge of the picture or before its near
    /// plane, or they would all land within one rectangle that is left out.
    /// </summary>
    public bool IsHidden(ReadOnlySpan<Vector3> points)
    {
        var look = new Look(this, Matrix4x4.Identity);
        foreach (var point in points)
        {
            if (!look.Takes(point))
                return false;
        }
        return look.IsHidden(hidden);
    }

    private bool IsHidden(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld)
    {
        var look = new Look(this, toWorld);
        foreach (ref readonly var vertex in vertices)
        {
            if (!look.Takes(vertex.Position))
                return false;
        }
        return look.IsHidden(hidden);
    }

    /// <summary>
    /// What the points taken so far share: the edges of the picture that they all lie beyond, and their bounds in the
    /// hidden rectangles' space.
    /// </summary>
    private struct Look
    {
        // Left, right, bottom, top and near, as bits.
        private const int EveryEdge = 0b11111;

        private readonly Matrix4x4 toClip, toHidden;
        private int beyond;
        private bool mayBeHidden;
        private Vector2 min = new(float.MaxValue), max = new(float.MinValue);

        public Look(DrawList list, in Matrix4x4 toWorld)
        {
            if (list.worldToClip is { } worldToClip)
                (toClip, beyond) = (toWorld * worldToClip, EveryEdge);
            if (list.hidden.Count > 0)
                (toHidden, mayBeHidden) = (toWorld * list.worldToHidden, true);
        }

        /// <summary>False once the points taken so far can be seen.</summary>
        public bool Takes(Vector3 point)
        {
            if (beyond != 0)
                beyond &= Beyond(Vector4.Transform(point, toClip));
            if (mayBeHidden)
                mayBeHidden = Bound(Vector4.Transform(point, toHidden));
            return beyond != 0 || mayBeHidden;
        }

        public readonly bool IsHidden(List<Rect> areas)
        {
            if (beyond != 0)
                return true;
            if (!mayBeHidden)
                return false;

            var bounds = Rect.Spanning(min, max);
            foreach (var area in areas)
            {
                if (area.Encloses(bounds))
                    return true;
            }
            return false;
        }

        // The device cuts away what lies outside -w to w across, up and in depth; the far side is left alone.
        private static int Beyond(Vector4 place) =>
            (place.X < -place.W ? 1 : 0) | (place.X > place.W ? 2 : 0) | (place.Y < -place.W ? 4 : 0)
            | (place.Y > place.W ? 8 : 0) | (place.Z < -place.W ? 16 : 0);

        // A point behind the eye is never hidden, since what reaches there spreads without bound over the picture.
        private bool Bound(Vector4 place)
        {
            if (place.W <= 0)
                return false;
            var flat = new Vector2(place.X, place.Y) / place.W;
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
            return true;
        }
    }
}
