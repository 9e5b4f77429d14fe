/*
 * Lays pictures out as cells on pages and hands the encoded pages, with each picture's place, to
 * AtlasFile. Pack sorts the pictures, Arrange gives every cell its page and area without decoding
 * anything, and DrawPage then decodes and paints the cells of one page. Arrange needs the
 * tallest-first order, because a row keeps the height of its first cell and later cells are tested
 * for width alone.
 */
namespace Dearloom.Baker.Atlases;

/// <summary>Packs pictures onto as few pages as it can, tallest first, in rows.</summary>
internal static class AtlasPacker
{
    private const int PageSide = 2048;

    /// <summary>
    /// Each picture's edge pixels are repeated this far around it, and its cell starts and ends on a multiple of this, so
    /// that the first three mipmaps never mix two pictures.
    /// </summary>
    private const int Bleed = 8;

    public static byte[] Pack(IEnumerable<(string Name, PictureFile Picture)> pictures)
    {
        var cells = Arrange([.. pictures.OrderByDescending(one => one.Picture.StoredHeight)]);
        // Arrange opens pages in ascending order and AsOrdered keeps that order through the
        // parallel drawing, so the page number in each AtlasPlace matches the page's position.
        return AtlasFile.Write(
            cells.GroupBy(cell => cell.Page).AsParallel().AsOrdered().Select(DrawPage),
            cells.Select(cell => (cell.Name, new AtlasPlace(cell.Page, cell.Region, cell.Picture.Layout))));
    }

    private static List<Cell> Arrange(List<(string Name, PictureFile Picture)> tallestFirst)
    {
        var area = tallestFirst.Sum(one => (double)CellSide(one.Picture.StoredWidth) * CellSide(one.Picture.StoredHeight));
        // A target for filling rows, not a limit on one cell: a lone picture of 1000 by 10 has a
        // cell of 1016 by 32, whose root of 180 gives 256, yet it still gets a row to itself.
        var pageWidth = Math.Min(PageSide, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Sqrt(area)));
        List<(int Page, PixelRect Filled)> rows = [];
        List<Cell> cells = [];
        foreach (var (name, picture) in tallestFirst)
        {
            var (width, height) = (CellSide(picture.StoredWidth), CellSide(picture.StoredHeight));
            var index = rows.FindIndex(row => row.Filled.Width + width <= pageWidth);
            if (index < 0)
            {
                // With no rows yet the default stands in for the last one, so the first row starts
                // at the bottom of page 0.
                var (lastPage, lastRow) = rows.LastOrDefault();
                var fits = rows.Count == 0 || lastRow.Top + height <= PageSide;
                rows.Add(fits ? (lastPage, new(0, lastRow.Top, 0, height)) : (lastPage + 1, new(0, 0, 0, height)));
                index = rows.Count - 1;
            }

            var (page, filled) = rows[index];
            cells.Add(new(name, picture, page, new(filled.Right, filled.Y, width, height)));
            rows[index] = (page, filled with { Width = filled.Width + width });
        }

        return cells;
    }

    /// <summary>
    /// Rounds up to a multiple of the bleed, then adds one bleed for either side: 10 pixels give 16
    /// + 16 = 32.
    /// </summary>
    private static int CellSide(int pixels) => (pixels + Bleed - 1) / Bleed * Bleed + 2 * Bleed;

    private static byte[] DrawPage(IEnumerable<Cell> cells)
    {
        var (width, height) = (cells.Max(cell => cell.Area.Right), cells.Max(cell => cell.Area.Top));
        var page = new Pixel[width * height];
        foreach (var cell in cells)
        {
            var (pixels, region) = (cell.Picture.Decode(), cell.Region);
            for (var y = cell.Area.Y; y < cell.Area.Top; y++)
            {
                // Clamping to the region repeats the nearest edge pixel across the bleed and the
                // rounding beyond it.
                var row = Math.Clamp(y - region.Y, 0, region.Height - 1) * region.Width;
                for (var x = cell.Area.X; x < cell.Area.Right; x++)
                    page[y * width + x] = pixels[row + Math.Clamp(x - region.X, 0, region.Width - 1)];
            }
        }

        return Png.Encode(width, height, page);
    }

    private sealed record Cell(string Name, PictureFile Picture, int Page, PixelRect Area)
    {
        public PixelRect Region => new(Area.X + Bleed, Area.Y + Bleed, Picture.StoredWidth, Picture.StoredHeight);
    }
}
