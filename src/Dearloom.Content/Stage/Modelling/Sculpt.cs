/*
 * Collects vertices and triangle indices for one model until Finish copies them into a ModelShape.
 * Surface samples a function over a grid, moves the spots onto the person's build, works out
 * normals and print coordinates, and appends the result; the detail level thins the grid first.
 * Pair runs an action that adds surfaces, then appends a mirrored copy of whatever it added. Both
 * rely on the lists only growing, since indices are positions in the one vertex list that solids
 * and sheets share.
 */
namespace Dearloom.Content.Stage.Modelling;

/// <summary>Gathers the surfaces of one model for one person.</summary>
public sealed class Sculpt(Person person, Detail detail)
{
    /// <summary>
    /// The length in metres that one repeat of a print covers.
    /// </summary>
    private const float PrintSize = 0.13f;
    /// <summary>
    /// Points closer than this, in metres, count as one.
    /// </summary>
    private const float Touching = 1e-5f;

    private readonly List<ModelVertex> vertices = [];
    private readonly List<int> solids = [];
    private readonly List<int> sheets = [];

    public Person Person => person;
    public Physique Body => person.Physique;

    public ModelShape Finish() => new([.. vertices], [.. solids], [.. sheets]);

    /// <summary>
    /// Adds a grid of quads over a function of two shares, given as modelled and placed on the build. A sheet is seen from
    /// behind too.
    /// </summary>
    public void Surface(int across, int along, Stuff stuff, Func<float, float, Spot> spotAt, bool isSheet = false)
    {
        (across, along) = detail switch
        {
            Detail.Sketch => (Fewer(across, 0.38f, 3), Fewer(along, 0.25f, 2)),
            Detail.Plain => (Fewer(across, 0.75f, 4), Fewer(along, 0.55f, 4)),
            _ => (across, along),
        };
        // A row has one more vertex than it has quads, so a closed ring holds its seam twice, with
        // a different print coordinate on each side.
        var (width, first) = (across + 1, vertices.Count);
        var spots = new Spot[width * (along + 1)];
        for (var i = 0; i < spots.Length; i++)
        {
            var spot = spotAt(i % width / (float)across, i / width / (float)along);
            // Placing comes before the normals and lengths, so both are measured on the drawn-out
            // build.
            spots[i] = spot with { Position = Body.Placed(spot.Position) };
        }

        var normals = NormalsOf(spots, width);
        var sense = FacesOut(spots, normals) ? 1 : -1;
        // A whole number of repeats lets the print meet itself at the seam: a middle row of 0.8 m
        // gives 6.15, rounded to 6.
        var (repeats, down) =
            (Math.Max(1, MathF.Round(LengthOfRow(spots, width, along / 2) / PrintSize)), new float[spots.Length]);
        for (var i = 0; i < spots.Length; i++)
        {
            var spot = spots[i];
            // Adds up real distance down each column, so the print keeps its scale where rows lie
            // unevenly. Row order matters: the value above must be ready.
            if (i >= width)
                down[i] = down[i - width] + Vector3.Distance(spot.Position, spots[i - width].Position) / PrintSize;
            var normal = Vector3.Lerp(normals[i] * sense, spot.Out.Unit(), spot.Soften).Unit();
            // Unlined at 1 brings the ink to 0, as on the joined top edge of a Cut.
            vertices.Add(new(
                spot.Position, normal == Vector3.Zero ? Vector3.UnitY : normal, stuff.Shaded(spot.Shade).Colour.ToPixel(),
                spot.Uv ?? new(repeats * (i % width) / across, -down[i]), spot.Grip,
                new(stuff.Print, stuff.Satin, stuff.Hair), stuff.Ink * (1 - spot.Unlined)));
            // Each quad is made from its last corner, so the first row and column make none.
            if (i < width || i % width == 0)
                continue;

            // With across = 8, vertex 10 closes the quad 0, 1, 10, 9. Swapping b and d reverses
            // both triangles to match the flipped normals.
            var (a, b, c, d) = (first + i - width - 1, first + i - width, first + i, first + i - 1);
            if (sense < 0)
                (b, d) = (d, b);
            AddTriangle(isSheet ? sheets : solids, a, b, c);
            AddTriangle(isSheet ? sheets : solids, a, c, d);
        }
    }

    /// <summary>Builds something on her right, and its mirror image on her left.</summary>
    public void Pair(Action right)
    {
        var (firstVertex, firstSolid, firstSheet) = (vertices.Count, solids.Count, sheets.Count);
        right();
        var count = vertices.Count - firstVertex;
        // The range is a copy, so the list can grow inside the loop.
        foreach (var vertex in vertices[firstVertex..])
        {
            var grip = vertex.Grip;
            vertices.Add(vertex with
            {
                Position = vertex.Position.Mirrored(),
                Normal = vertex.Normal.Mirrored(),
                Grip = grip with { First = Twin(grip.First), Second = Twin(grip.Second), Third = Twin(grip.Third) },
            });
        }
        // Mirroring turns triangles inside out, so their corners are reversed. Reversing the whole
        // list does it, as its length is a multiple of three: 0, 1, 2 with count 10 becomes 12,
        // 11, 10.
        solids.AddRange([.. solids[firstSolid..].Select(index => index + count).Reverse()]);
        sheets.AddRange([.. sheets[firstSheet..].Select(index => index + count).Reverse()]);

        static int Twin(int bone) => (int)((Bone)bone).Twin;
    }

    /// <summary>
    /// Never goes below the least, nor raises a count already under it: 2 rows with a least of 4
    /// stay 2.
    /// </summary>
    private static int Fewer(int count, float share, int least) =>
        Math.Max(Math.Min(count, least), (int)MathF.Round(count * share));

    /// <summary>
    /// Drops triangles with next to no area, such as those where a row shrinks to a point.
    /// </summary>
    private void AddTriangle(List<int> list, int a, int b, int c)
    {
        var corner = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner).Length() > Touching * Touching)
            list.AddRange(a, b, c);
    }

    private static Vector3[] NormalsOf(Spot[] spots, int width)
    {
        var normals = new Vector3[spots.Length];
        for (var i = 0; i < spots.Length; i++)
        {
            var (start, end) = (i - i % width, i - i % width + width - 1);
            var isRing = Vector3.Distance(spots[start].Position, spots[end].Position) < Touching;
            // On a ring the neighbours wrap past the doubled seam vertex, so both copies get the
            // same normal and no crease shows.
            var (left, right) = (i > start ? i - 1 : isRing ? end - 1 : i, i < end ? i + 1 : isRing ? start + 1 : i);
            var (above, below) = (i >= width ? i - width : i, i + width < spots.Length ? i + width : i);

            // Where a row has shrunk to a point, the next one shows which way round is.
            var shift = Vector3.Distance(spots[left].Position, spots[right].Position) > Touching ? 0 : i < width ? width : -width;
            normals[i] = Vector3.Cross(
                spots[right + shift].Position - spots[left + shift].Position,
                    spots[below].Position - spots[above].Position).Unit();
        }
        return normals;
    }

    private static bool FacesOut(Spot[] spots, Vector3[] normals)
    {
        var middle = spots.Aggregate(Vector3.Zero, (sum, spot) => sum + spot.Position) / spots.Length;
        // The whole surface is judged by one sum, so a few odd normals cannot flip it. A softened
        // or absent Out gives way to the direction from the middle.
        return spots.Select((spot, i) =>
            Vector3.Dot(normals[i], spot is { Soften: 0 } && spot.Out != default ? spot.Out : spot.Position - middle)).Sum() >= 0;
    }

    private static float LengthOfRow(Spot[] spots, int width, int row) =>
        Enumerable.Range(row * width, width - 1).Sum(i => Vector3.Distance(spots[i].Position, spots[i + 1].Position));
}
