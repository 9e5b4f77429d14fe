/*
 * Draws an SVG through Skia and packs the result as a PNG with its trim and solid border. Load
 * reads the markup into a picture, Paint draws a window of it at stored size, and ToPng trims,
 * converts and encodes, while Render stops after painting. Rectangles count rows from the bottom
 * but the bitmaps start at the top, so Paint and Row do the turning over. ToPng keeps its SKSvg
 * open until the painting is done, as the picture comes from it.
 */
using System.Runtime.InteropServices;
using System.Xml.Linq;
using Dearloom.Baker.Pipeline;
using SkiaSharp;
using Svg.Skia;

namespace Dearloom.Baker.Pictures;

/// <summary>Turns drawings into pixels.</summary>
internal static class Rasteriser
{
    /// <summary>Clear pixels left around a trimmed picture, so that its edges fade out when it is drawn scaled.</summary>
    private const int TrimMargin = 2;

    // A small part on a large canvas is first looked for in a rough copy, to spare a bitmap of the whole.
    private const int LargeCanvas = 4_000_000;
    private const int RoughSide = 1000;

    /// <summary>Stored pixels of a solid border given up, for the clear ones that filtering and mipmaps blend in.</summary>
    private const int SolidMargin = 4;

    /// <summary>Premultiplied, with the top row first.</summary>
    public static SKBitmap Render(Drawing drawing, float scale)
    {
        using var svg = new SKSvg();
        var whole = Whole(drawing, scale);
        return Paint(drawing, Load(svg, drawing), whole, whole);
    }

    public static byte[] ToPng(Drawing drawing)
    {
        using var svg = new SKSvg();
        var picture = Load(svg, drawing);
        var whole = Whole(drawing, drawing.Density);
        // Only a trimmed drawing above the limit is scouted, say one of 3000 x 2000 pixels;
        // otherwise the window is the whole canvas.
        var window = drawing.IsTrimmed && whole.Width * whole.Height > LargeCanvas ? Scout(drawing, picture, whole) : whole;

        using var bitmap = Paint(drawing, picture, whole, window);
        // Counted from the window's corner and not the canvas's, hence the sum of both in the
        // trim.
        var kept = drawing.IsTrimmed ? PaintedArea(bitmap) : whole;
        var pixels = new Pixel[kept.Width * kept.Height];
        for (var y = 0; y < kept.Height; y++)
        {
            var row = MemoryMarshal.Cast<uint, Pixel>(Row(bitmap, kept.Y + y).Slice(kept.X, kept.Width));
            for (var x = 0; x < kept.Width; x++)
                pixels[y * kept.Width + x] = Straighten(row[x]);
        }

        // Taken from the rounded size and not from Density: a width of 33 at density 1.5 is stored
        // as 50 pixels, so one pixel is 0.66 logical units.
        var toLogical = new Vector2(drawing.Layout.Width, drawing.Layout.Height) / new Vector2(whole.Width, whole.Height);
        var trim = new Rect(
            new Vector2(window.X + kept.X, window.Y + kept.Y) * toLogical, new Vector2(kept.Width, kept.Height) * toLogical);
        var solid = drawing.Layout.Border == default ? default : SolidBorder(pixels, whole, drawing.Layout.Border * drawing.Density);
        return Png.Encode(kept.Width, kept.Height, pixels, drawing.Layout with { Trim = trim, SolidBorder = solid * (1 / drawing.Density) });
    }

    /// <summary>How many stored pixels into each side of the border, from its inner edge, every row or column of the middle is opaque.</summary>
    private static Edges SolidBorder(Pixel[] pixels, PixelRect whole, Edges border)
    {
        // Reads pixels as rows of whole.Width, bottom row first, so they have to cover the whole
        // canvas. Each run starts at the full border and can only shrink: with 20 border pixels
        // and a worst row of 12 opaque ones, 12 - 4 = 8 remain.
        var (left, bottom) = ((int)border.Left, (int)border.Bottom);
        var (right, top) = (whole.Width - (int)border.Right, whole.Height - (int)border.Top);
        var (acrossLeft, acrossRight, upBottom, upTop) = (left, whole.Width - right, bottom, whole.Height - top);
        for (var y = bottom; y < top; y++)
        {
            acrossLeft = Math.Min(acrossLeft, Run(y * whole.Width + left - 1, -1, left));
            acrossRight = Math.Min(acrossRight, Run(y * whole.Width + right, 1, whole.Width - right));
        }
        for (var x = left; x < right; x++)
        {
            upBottom = Math.Min(upBottom, Run((bottom - 1) * whole.Width + x, -whole.Width, bottom));
            upTop = Math.Min(upTop, Run(top * whole.Width + x, whole.Width, whole.Height - top));
        }
        return new(Kept(acrossLeft), Kept(upBottom), Kept(acrossRight), Kept(upTop));

        // Steps outward from the inner edge; most stops it at the canvas edge, before the index
        // could leave the row or the array.
        int Run(int start, int step, int most)
        {
            var length = 0;
            for (; length < most && pixels[start + length * step].A == byte.MaxValue; length++) { }
            return length;
        }

        static int Kept(int run) => Math.Max(0, run - SolidMargin);
    }

    private static SKPicture Load(SKSvg svg, Drawing drawing)
    {
        svg.Settings.TypefaceProviders = [GameTypeface.Instance];
        // A copy, so that mending and fitting leave the drawing's own markup alone.
        var markup = new XElement(drawing.Svg);
        var blurs = new BlurRegions(markup);
        FilterInputs.Mend(markup);
        // With blurs the markup is read twice: the first pass yields the scene graph that Fit
        // measures by, and the second draws the markup as Fit left it.
        if (!blurs.IsEmpty && Read() is not null && svg.RetainedSceneGraph is { } measured)
            blurs.Fit(measured.Root);
        return Read() ?? throw new BakeException($"'{drawing.Name}' cannot be drawn");

        SKPicture? Read() => svg.FromSvg(markup.ToString(SaveOptions.DisableFormatting));
    }

    private static PixelRect Whole(Drawing drawing, float scale)
    {
        return new(0, 0, Stored(drawing.Layout.Width), Stored(drawing.Layout.Height));

        int Stored(int logical) => Math.Max(1, (int)MathF.Round(logical * scale));
    }

    private static SKBitmap Paint(Drawing drawing, SKPicture picture, PixelRect whole, PixelRect window)
    {
        var bitmap = new SKBitmap(window.Width, window.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Brings the window's top row to the bitmap's: for a canvas 100 high and a window whose
        // Top is 50, the drawing shifts up by 50.
        canvas.Translate(-window.X, window.Top - whole.Top);
        canvas.Scale((float)whole.Width / drawing.Layout.Width, (float)whole.Height / drawing.Layout.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static PixelRect Scout(Drawing drawing, SKPicture picture, PixelRect whole)
    {
        var rough = Whole(drawing, (float)RoughSide / Math.Max(drawing.Layout.Width, drawing.Layout.Height));
        using var bitmap = Paint(drawing, picture, rough, rough);
        var found = PaintedArea(bitmap);
        // An 8000 x 4000 canvas is scouted at 1000 x 500, so a left edge found at 30 becomes 240,
        // and the margin of 2 rough pixels grows to 16.
        return PixelRect.FromEdges(
            found.X * whole.Width / rough.Width, found.Y * whole.Height / rough.Height,
            found.Right * whole.Width / rough.Width, found.Top * whole.Height / rough.Height);
    }

    private static PixelRect PaintedArea(SKBitmap bitmap)
    {
        // If nothing is painted this stays empty, and the margin then makes it a 2 x 2 corner, so
        // the PNG still has a size.
        PixelRect painted = default;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Row(bitmap, y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                painted = painted.Union(PixelRect.FromEdges(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1));
        }

        return PixelRect
            .FromEdges(painted.X - TrimMargin, painted.Y - TrimMargin, painted.Right + TrimMargin, painted.Top + TrimMargin)
            .Intersect(new(0, 0, bitmap.Width, bitmap.Height));
    }

    private static ReadOnlySpan<uint> Row(SKBitmap bitmap, int fromBottom) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan())
            .Slice((bitmap.Height - 1 - fromBottom) * bitmap.Width, bitmap.Width);

    private static Pixel Straighten(Pixel pixel)
    {
        // Rounds to the nearest: 64 at alpha 128 gives (16320 + 64) / 128 = 128. Alpha 0 does not
        // come here, since it would divide by zero.
        byte Channel(byte value) => (byte)Math.Min(byte.MaxValue, (value * byte.MaxValue + pixel.A / 2) / pixel.A);
        return pixel.A is 0 or byte.MaxValue ? pixel : new(Channel(pixel.R), Channel(pixel.G), Channel(pixel.B), pixel.A);
    }
}
