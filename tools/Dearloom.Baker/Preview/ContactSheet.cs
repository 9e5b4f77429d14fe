/*
 * Renders drawings in parallel, finds a cell for each and paints them onto one bitmap, which the
 * caller must dispose of. Pictures, drawings and places are matched by position, so all three have
 * to stay in the order of the input. A single picture skips the layout and sits at the origin
 * without margin, frame or label. The list must hold at least one drawing, as the sheet's size
 * comes from the furthest cell.
 */
using Dearloom.Baker.Pictures;
using SkiaSharp;

namespace Dearloom.Baker.Preview;

/// <summary>Lays drawings out in rows, each framed and labelled with its name and size; a single one stands bare.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1900;
    private const int Gap = 14;
    private const int LabelHeight = 36;
    private const int LabelSize = 14;
    private const int SmallestFit = 140;

    /// <summary>Without a scale, pictures are shrunk as far as it takes to see them all at a glance.</summary>
    public static SKBitmap Draw(IReadOnlyList<Drawing> drawings, float? scale, Colour background)
    {
        // Aims at a roughly square grid. Nine drawings give 1900 / 3 - 28, about 605 pixels for
        // the longer side; 200 give 1900 / 15 - 28, about 99, which is raised to 140.
        var fit = Math.Max(SmallestFit, SheetWidth / MathF.Ceiling(MathF.Sqrt(drawings.Count)) - 2 * Gap);
        // The fitted scale stops at 1, so small drawings are not blown up; a scale that is passed
        // in may enlarge them.
        var pictures = drawings.AsParallel().AsOrdered()
            .Select(one => Rasteriser.Render(one, scale ?? Math.Min(1, fit / Math.Max(one.Layout.Width, one.Layout.Height))))
            .ToList();

        using var font = new SKFont(GameTypeface.Instance.Regular, LabelSize);
        var places = pictures is [var only]
            ? [SKRectI.Create(only.Width, only.Height)]
            : Arrange(pictures.Zip(drawings, (picture, drawing) => CellSize(picture, drawing, font)));
        // Adds the space at the right and bottom; Arrange has already left it at the left and top.
        var margin = places.Count > 1 ? Gap : 0;
        var sheet = new SKBitmap(places.Max(place => place.Right) + margin, places.Max(place => place.Bottom) + margin);

        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColorF(background.R, background.G, background.B, background.A));
        // The channels add up to 3 at full white, so below half of that the ink turns white to
        // stand out.
        var ink = background.R + background.G + background.B < 1.5f ? SKColors.White : SKColors.Black;
        foreach (var (picture, drawing, place) in pictures.Zip(drawings, places))
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, place.Left, place.Top, SKSamplingOptions.Default);
            if (places.Count > 1)
                Label(canvas, SKRect.Create(place.Left, place.Top, picture.Width, picture.Height), drawing, font, ink);
            // The sheet has its own pixels by now, so each picture's memory can go at once.
            picture.Dispose();
        }

        return sheet;
    }

    private static string SizeOf(Drawing drawing) => $"{drawing.Layout.Width} x {drawing.Layout.Height}";

    /// <summary>
    /// A label wider than its picture widens the cell, which keeps it clear of the next one.
    /// </summary>
    private static SKSizeI CellSize(SKBitmap picture, Drawing drawing, SKFont font) => new(
        Math.Max(picture.Width, (int)Math.Max(font.MeasureText(drawing.Name), font.MeasureText(SizeOf(drawing)))),
        picture.Height + LabelHeight);

    private static List<SKRectI> Arrange(IEnumerable<SKSizeI> cells)
    {
        List<SKRectI> places = [];
        var corner = new SKPointI(Gap, Gap);
        foreach (var cell in cells)
        {
            // Cells 600 wide start at 14, 628 and 1242; a fourth would start at 1856 and pass
            // 1900, so it opens a row below the lowest cell so far. The first cell stays put
            // however wide it is.
            if (places.Count > 0 && corner.X + cell.Width > SheetWidth)
                corner = new(Gap, places.Max(place => place.Bottom) + Gap);
            places.Add(SKRectI.Create(corner, cell));
            corner.X += cell.Width + Gap;
        }

        return places;
    }

    private static void Label(SKCanvas canvas, SKRect picture, Drawing drawing, SKFont font, SKColor ink)
    {
        using var frame = new SKPaint { Color = ink.WithAlpha(40), IsStroke = true };
        using var text = new SKPaint { Color = ink.WithAlpha(200), IsAntialias = true };
        canvas.DrawRect(picture, frame);
        // The height given is the text's baseline: 18 pixels below the picture for the name and 36
        // for the size.
        canvas.DrawText(drawing.Name, picture.Left, picture.Bottom + LabelHeight / 2, SKTextAlign.Left, font, text);
        text.Color = ink.WithAlpha(110);
        canvas.DrawText(SizeOf(drawing), picture.Left, picture.Bottom + LabelHeight, SKTextAlign.Left, font, text);
    }
}
