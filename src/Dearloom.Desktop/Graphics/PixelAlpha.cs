using System.Runtime.InteropServices;

namespace Dearloom.Desktop.Graphics;

/// <summary>Converts between the game's straight alpha and the premultiplied alpha that blends without fringes.</summary>
public static class PixelAlpha
{
    public static void Premultiply(Span<Pixel> pixels)
    {
        var blocks = MemoryMarshal.Cast<Pixel, Vector<uint>>(pixels);
        foreach (ref var block in blocks)
        {
            var alpha = block >> 24;
            block = Scale(block, alpha) | Scale(block >> 8 & new Vector<uint>(0xff), alpha) << 8 | alpha << 24;
        }

        foreach (ref var pixel in pixels[(blocks.Length * Vector<uint>.Count)..])
            pixel = Scale(pixel, pixel.A, byte.MaxValue);
    }

    public static void Straighten(Span<Pixel> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            // A glow adds colour without alpha, which straight alpha can only keep by covering as much.
            var alpha = Math.Max(Math.Max(pixel.R, pixel.G), Math.Max(pixel.B, pixel.A));
            if (alpha > 0)
                pixel = Scale(pixel with { A = alpha }, byte.MaxValue, alpha);
        }
    }

    // Multiplies the first and third byte of each pixel by alpha / 255 at once, rounding as a division would.
    private static Vector<uint> Scale(Vector<uint> pixels, Vector<uint> alpha)
    {
        var pair = new Vector<uint>(0x00ff00ff);
        var product = (pixels & pair) * alpha + new Vector<uint>(0x00800080);
        return product + (product >> 8 & pair) >> 8 & pair;
    }

    private static Pixel Scale(Pixel pixel, int times, int over)
    {
        byte Channel(byte value) => (byte)((value * times + over / 2) / over);
        return new(Channel(pixel.R), Channel(pixel.G), Channel(pixel.B), pixel.A);
    }
}
