namespace Dearloom.Engine.Rendering;

/// <summary>
/// The parts of a picture that can show, as a few rectangles. Drawn over only these, wide transparent margins and holes
/// cost nothing, where a software renderer would otherwise fill them pixel by pixel like the rest.
/// </summary>
public sealed class TextureCover
{
    // A sample from the coarsest mipmap that the renderer makes, an eighth of the size, blends stored pixels up to a dozen
    // away; so a cell that near to one that shows is kept.
    private const int Reach = 12;

    // Every part is two more triangles to set up, so a picture is cut into no more cells than this across and up.
    private const int MostCells = 32;
    private const int SmallestCell = 32;

    // A picture that would save less than this share of its pixels is drawn whole.
    private const float LeastSaving = 0.1f;

    private readonly Rect[] parts;

    private TextureCover(Rect[] parts) => this.parts = parts;

    /// <summary>Rectangles that do not overlap, in texture coordinates, outside which every sample is transparent.</summary>
    public ReadOnlySpan<Rect> Parts => parts;

    /// <summary>The cover of these stored pixels, row 0 at the bottom; null if the picture is best drawn whole.</summary>
    public static TextureCover? Of(ReadOnlySpan<Pixel> pixels, int width, int height)
    {
        var (xs, ys) = (Cuts(width), Cuts(height));
        if (xs.Length * ys.Length <= 4)
            return null;

        var (columns, rows) = (xs.Length - 1, ys.Length - 1);
        var shows = CellsThatShow(pixels, width, xs, ys);
        var found = new List<(int Left, int Right, int Bottom, int Top)>();
        var growing = 0;
        for (var row = 0; row < rows; row++)
        {
            // A row that shows the same columns as the one below it makes that one's rectangles taller.
            var cells = shows.AsSpan(row * columns, columns);
            if (row > 0 && cells.SequenceEqual(shows.AsSpan((row - 1) * columns, columns)))
            {
                for (var i = growing; i < found.Count; i++)
                    found[i] = found[i] with { Top = ys[row + 1] };
                continue;
            }

            growing = found.Count;
            for (var column = 0; column < columns; column++)
            {
                if (!cells[column])
                    continue;

                var end = column;
                while (end + 1 < columns && cells[end + 1])
                    end++;
                found.Add((xs[column], xs[end + 1], ys[row], ys[row + 1]));
                column = end;
            }
        }

        var shown = found.Sum(part => (long)(part.Right - part.Left) * (part.Top - part.Bottom));
        if (shown > (1 - LeastSaving) * width * height)
            return null;

        // Divided rather than scaled, a part that reaches a side ends at exactly 1.
        var size = new Vector2(width, height);
        return new([.. found.Select(part => Rect.Spanning(new Vector2(part.Left, part.Bottom) / size,
            new Vector2(part.Right, part.Top) / size))]);
    }

    // The edges of the cells along one side, first and last included.
    private static int[] Cuts(int length)
    {
        var count = Math.Clamp(length / SmallestCell, 1, MostCells);
        return [.. Enumerable.Range(0, count + 1).Select(i => (int)((long)length * i / count))];
    }

    // Whether anything within reach of each cell has some alpha, row by row of cells from the bottom.
    private static bool[] CellsThatShow(ReadOnlySpan<Pixel> pixels, int width, int[] xs, int[] ys)
    {
        var (columns, rows, height) = (xs.Length - 1, ys.Length - 1, ys[^1]);
        var lineShows = new bool[height * columns];
        for (var y = 0; y < height; y++)
        {
            var line = pixels.Slice(y * width, width);
            for (var column = 0; column < columns; column++)
            {
                var from = Math.Max(0, xs[column] - Reach);
                var near = line[from..Math.Min(width, xs[column + 1] + Reach)];
                foreach (var pixel in near)
                {
                    if (pixel.A != 0)
                    {
                        lineShows[y * columns + column] = true;
                        break;
                    }
                }
            }
        }

        var shows = new bool[rows * columns];
        for (var row = 0; row < rows; row++)
        {
            var (bottom, top) = (Math.Max(0, ys[row] - Reach), Math.Min(height, ys[row + 1] + Reach));
            for (var y = bottom; y < top; y++)
            {
                for (var column = 0; column < columns; column++)
                    shows[row * columns + column] |= lineShows[y * columns + column];
            }
        }
        return shows;
    }
}
