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
        Edges = FindEdges();
    }

    public ModelVertex[] Vertices { get; }
    public int[] Indices { get; }
    public int TriangleCount => Indices.Length / 3;

    internal int SolidCount { get; }
    internal ModelEdge[] Edges { get; }

    // Vertices in one place count as one, or each seam of the texture would be inked as a hem.
    private ModelEdge[] FindEdges()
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
        return [.. edges.Values];
    }
}
