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

    public void Reset(Rect? view = null, Optics? lens = null)
    {
        Optics = lens ?? Optics.Flat;
        geometry.Clear();
        batches.Clear();
        covered.Clear();
        hidden.Clear();
        (View, Clip, Masking, maskCount) = (view, null, Masking.None, 0);
    }

    /// <summary>Whether anything within a world rectangle could be seen through the view and the clip.</summary>
    public bool Shows(Rect bounds) =>
        View?.Overlaps(bounds) != false && Clip is not { IsEmpty: true } && Clip?.Overlaps(bounds) != false;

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
        var isTinted = colour != Colour.White;
        foreach (ref var vertex in geometry.Vertices[firstVertex..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
            if (isTinted)
                vertex.Colour = (vertex.Colour.ToColour() * colour).ToPixel();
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

    /// <summary>Whether every one of these world points would land within one rectangle that is left out.</summary>
    public bool IsHidden(ReadOnlySpan<Vector3> points)
    {
        if (hidden.Count == 0)
            return false;

        var sight = new Sight(worldToHidden);
        foreach (var point in points)
        {
            if (!sight.Takes(point))
                return false;
        }
        return sight.IsWithinOneOf(hidden);
    }

    private bool IsHidden(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld)
    {
        if (hidden.Count == 0)
            return false;

        var sight = new Sight(toWorld * worldToHidden);
        foreach (ref readonly var vertex in vertices)
        {
            if (!sight.Takes(vertex.Position))
                return false;
        }
        return sight.IsWithinOneOf(hidden);
    }

    /// <summary>The bounds, in the hidden rectangles' space, of the points taken so far.</summary>
    private struct Sight(Matrix4x4 toHidden)
    {
        private Vector2 min = new(float.MaxValue), max = new(float.MinValue);

        /// <summary>False for a point behind the eye, since what reaches there spreads without bound over the picture.</summary>
        public bool Takes(Vector3 point)
        {
            var place = Vector4.Transform(point, toHidden);
            if (place.W <= 0)
                return false;
            var flat = new Vector2(place.X, place.Y) / place.W;
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
            return true;
        }

        public readonly bool IsWithinOneOf(List<Rect> areas)
        {
            var bounds = Rect.Spanning(min, max);
            foreach (var area in areas)
            {
                if (area.Encloses(bounds))
                    return true;
            }
            return false;
        }
    }
}
