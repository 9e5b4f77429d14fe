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

    /// <summary>Premultiplied, with the top row first.</summary>
    public static SKBitmap Render(Drawing drawing, float scale)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [GameTypeface.Instance];
        var markup = new XElement(drawing.Svg);
        var blurs = new BlurRegions(markup);
        FilterInputs.Mend(markup);
        if (!blurs.IsEmpty && Load() is not null && svg.RetainedSceneGraph is { } measured)
            blurs.Fit(measured.Root);
        var picture = Load() ?? throw new BakeException($"'{drawing.Name}' cannot be drawn");

        var bitmap = new SKBitmap(
            Stored(drawing.Layout.Width), Stored(drawing.Layout.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale((float)bitmap.Width / drawing.Layout.Width, (float)bitmap.Height / drawing.Layout.Height);
        canvas.DrawPicture(picture);
        return bitmap;

        SKPicture? Load() => svg.FromSvg(markup.ToString(SaveOptions.DisableFormatting));
        int Stored(int logical) => Math.Max(1, (int)MathF.Round(logical * scale));
    }

    public static byte[] ToPng(Drawing drawing)
    {
        using var bitmap = Render(drawing, drawing.Density);
        var kept = drawing.IsTrimmed ? PaintedArea(bitmap) : new(0, 0, bitmap.Width, bitmap.Height);
        var pixels = new Pixel[kept.Width * kept.Height];
        for (var y = 0; y < kept.Height; y++)
        {
            var row = MemoryMarshal.Cast<uint, Pixel>(Row(bitmap, kept.Y + y).Slice(kept.X, kept.Width));
            for (var x = 0; x < kept.Width; x++)
                pixels[y * kept.Width + x] = Straighten(row[x]);
        }

        var toLogical = new Vector2(drawing.Layout.Width, drawing.Layout.Height) / new Vector2(bitmap.Width, bitmap.Height);
        var trim = new Rect(new Vector2(kept.X, kept.Y) * toLogical, new Vector2(kept.Width, kept.Height) * toLogical);
        return Png.Encode(kept.Width, kept.Height, pixels, drawing.Layout with { Trim = trim });
    }

    private static PixelRect PaintedArea(SKBitmap bitmap)
    {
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
        byte Channel(byte value) => (byte)Math.Min(byte.MaxValue, (value * byte.MaxValue + pixel.A / 2) / pixel.A);
        return pixel.A is 0 or byte.MaxValue ? pixel : new(Channel(pixel.R), Channel(pixel.G), Channel(pixel.B), pixel.A);
    }
}
