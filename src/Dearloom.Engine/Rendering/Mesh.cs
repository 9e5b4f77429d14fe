using System.Runtime.InteropServices;

namespace Dearloom.Engine.Rendering;

/// <summary>Triangles over shared vertices. Clearing keeps the memory, so a mesh can be refilled in every frame.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public bool IsEmpty => indices.Count == 0;

    /// <summary>The rectangle around all vertices, measured when asked for.</summary>
    public Rect Bounds
    {
        get
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (ref var vertex in Vertices)
                (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
            return vertices.Count == 0 ? default : Rect.Spanning(min.XY(), max.XY());
        }
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Adds triangles whose indices count from the first of the given vertices.</summary>
    public void Add(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        var (offset, first) = (vertices.Count, indices.Count);
        CollectionsMarshal.SetCount(indices, first + newIndices.Length);
        var added = CollectionsMarshal.AsSpan(indices)[first..];
        for (var i = 0; i < added.Length; i++)
            added[i] = newIndices[i] + offset;
        vertices.AddRange(newVertices);
    }

    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>Adds two triangles whose first two edges are sides of the quad, which outline effects rely on.</summary>
    public void AddQuad(in Vertex bottomLeft, in Vertex topLeft, in Vertex topRight, in Vertex bottomRight) =>
        Add([bottomLeft, topLeft, topRight, bottomRight], [0, 1, 2, 2, 3, 0]);

    public void AddQuad(Rect rect, Rect uv, Pixel colour) =>
        AddQuad(
            new(rect.Min, colour, uv.Min),
            new(new Vector2(rect.Left, rect.Top), colour, new(uv.Left, uv.Top)),
            new(rect.Max, colour, uv.Max),
            new(new Vector2(rect.Right, rect.Bottom), colour, new(uv.Right, uv.Bottom)));
}
