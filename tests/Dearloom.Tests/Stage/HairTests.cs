/*
 * Builds locks of hair with Sculpt at three levels of detail and checks that each finished mesh is
 * closed. OpenEdges walks the sides of the triangles, counts how many run along each edge, and
 * yields the edges counted once; the test passes when there are none.
 */
using Dearloom.Content.Stage.Hair;
using Dearloom.Content.Stage.Modelling;

namespace Dearloom.Tests.Stage;

public sealed class HairTests
{
    private static readonly Person Sitter = new("girl", "sitter", new(), 0xfddcc8, 0x9a5232, 0xd9c8f2);

    private static readonly Vector3[] Places = [new(98, 88, 9), new(100, 40, 12), new(104, -60, 14), new(110, -160, 4)];

    [Theory]
    [InlineData(Detail.Sketch)]
    [InlineData(Detail.Plain)]
    [InlineData(Detail.Fine)]
    public void A_lock_hanging_or_combed_is_closed_so_no_view_passes_into_it(Detail detail)
    {
        foreach (var lay in (Action<Sculpt>[])[s => s.Lock(56, Places), s => s.Combed(50, Places[..2])])
        {
            var sculpt = new Sculpt(Sitter, detail);
            lay(sculpt);
            Assert.Empty(OpenEdges(sculpt.Finish()));
        }
    }

    /// <summary>The edges, between corners welded by their places, that only one triangle has.</summary>
    private static IEnumerable<(int, int)> OpenEdges(ModelShape shape)
    {
        var (firstAt, sides) = (new Dictionary<Vector3, int>(), new Dictionary<(int, int), int>());
        for (var corner = 0; corner < shape.Indices.Length; corner++)
        {
            // The side's end wraps within its own triangle: for corner 5, 5 / 3 * 3 is 3 and (5 +
            // 1) % 3 is 0, so the side closes back to corner 3.
            var (from, to) = (Weld(shape.Indices[corner]), Weld(shape.Indices[corner / 3 * 3 + (corner + 1) % 3]));
            // Neighbouring triangles may run along a shared edge in opposite directions; sorting
            // its ends gives both the same key.
            var key = (Math.Min(from, to), Math.Max(from, to));
            sides[key] = sides.GetValueOrDefault(key) + 1;
        }
        return sides.Where(side => side.Value == 1).Select(side => side.Key);

        int Weld(int vertex)
        {
            // Vertices repeated at one place would make a closed seam look open, so places that
            // round to the same 1/20,000 of a unit share the first vertex's number.
            var place = Vector3.Round(shape.Vertices[vertex].Position * 20_000);
            return firstAt.TryAdd(place, vertex) ? vertex : firstAt[place];
        }
    }
}
