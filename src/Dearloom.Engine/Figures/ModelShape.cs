namespace Dearloom.Engine.Figures;

/// <summary>A model's triangles. The cross product of a triangle's first two edges points outwards.</summary>
public sealed class ModelShape
{
    private const float WeldStepsPerUnit = 20_000;

    /// <param name="sheets">Triangles that are seen from both sides; <paramref name="solids"/> only from outside.</param>
    public ModelShape(ModelVertex[] vertices, ReadOnlySpan<int> solids, ReadOnlySpan<int> sheets = default)
    {
        Vertices = vertices;
        Indices = [.. solids, .. sheets];
        SolidCount = solids.Length / 3;
        (Welds, Edges) = FindEdges();
    }

    public ModelVertex[] Vertices { get; }
    public int[] Indices { get; }
    public int TriangleCount => Indices.Length / 3;

    internal int SolidCount { get; }
    internal ModelEdge[] Edges { get; }

    /// <summary>For each vertex, the first vertex in the same place.</summary>
    internal int[] Welds { get; }

    /// <summary>
    /// For each joint, by its place in the model's list, the corners of the box around the vertices that it carries; none
    /// for one that carries none. Where its move takes them bounds where it can take those vertices.
    /// </summary>
    internal Vector3[][] JointBoxes => jointBoxes ??= FindJointBoxes();

    private Vector3[][]? jointBoxes;

    private Vector3[][] FindJointBoxes()
    {
        var boxes = new Dictionary<int, (Vector3 Min, Vector3 Max)>();
        foreach (var vertex in Vertices)
        {
            var grip = vertex.Grip;
            Take(grip.First);
            if (grip.SecondShare > 0)
                Take(grip.Second);
            if (grip.ThirdShare > 0)
                Take(grip.Third);

            void Take(int joint) => boxes[joint] = boxes.TryGetValue(joint, out var box)
                ? (Vector3.Min(box.Min, vertex.Position), Vector3.Max(box.Max, vertex.Position))
                : (vertex.Position, vertex.Position);
        }

        var corners = new Vector3[boxes.Count == 0 ? 0 : boxes.Keys.Max() + 1][];
        Array.Fill(corners, []);
        foreach (var (joint, (min, max)) in boxes)
            corners[joint] = [.. Enumerable.Range(0, 8).Select(i => new Vector3(
                (i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z))];
        return corners;
    }

    // Vertices in one place count as one, or each seam of the texture would be inked as a hem.
    private (int[] Welds, ModelEdge[] Edges) FindEdges()
    {
        var places = new Dictionary<Vector3, int>(Vertices.Length);
        var welded = new int[Vertices.Length];
        for (var i = 0; i < welded.Length; i++)
        {
            var place = Vector3.Round(Vertices[i].Position * WeldStepsPerUnit) + Vector3.Zero;
            welded[i] = places.TryAdd(place, i) ? i : places[place];
        }

        var edges = new Dictionary<(int, int), ModelEdge>(Indices.Length / 2);
        for (var corner = 0; corner < Indices.Length; corner++)
        {
            var triangle = corner / 3;
            var (from, to) = (Indices[corner], Indices[triangle * 3 + (corner + 1) % 3]);
            if (Vertices[from].Ink + Vertices[to].Ink == 0)
                continue;
            var key = (Math.Min(welded[from], welded[to]), Math.Max(welded[from], welded[to]));
            edges[key] = edges.TryGetValue(key, out var known) ? known with { Other = triangle } : new(from, to, triangle);
        }
        return (welded, [.. edges.Values]);
    }
}
