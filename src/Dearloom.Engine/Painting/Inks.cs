namespace Dearloom.Engine.Painting;

/// <summary>Sums on straight-alpha pixels.</summary>
internal static class Inks
{
    /// <summary>Each colour counts by its alpha, so that a soft edge against nothing does not darken.</summary>
    public static Pixel Mix(Pixel from, Pixel to, float share)
    {
        if (share >= 1 || from == to)
            return to;
        var alpha = float.Lerp(from.A, to.A, share);
        if (alpha < 0.5f)
            return default;
        return ToPixel(Vector4.Lerp(ToVector(from), ToVector(to), to.A * share / alpha) with { W = alpha });
    }

    public static Pixel Tinted(Pixel pixel, Colour tint) =>
        ToPixel(Vector4.Clamp(ToVector(pixel) * tint.ToVector(), Vector4.Zero, new(byte.MaxValue)));

    public static void Tint(Span<Pixel> pixels, Colour tint)
    {
        if (tint == Colour.White)
            return;
        foreach (ref var pixel in pixels)
            pixel = Tinted(pixel, tint);
    }

    private static Vector4 ToVector(Pixel pixel) => new(pixel.R, pixel.G, pixel.B, pixel.A);

    private static Pixel ToPixel(Vector4 channels)
    {
        channels += new Vector4(0.5f);
        return new((byte)channels.X, (byte)channels.Y, (byte)channels.Z, (byte)channels.W);
    }
}
