/*
 * Holds a colour as four floats, built from hex numbers, hex text or vectors. Lerp and
 * multiplication work on all four channels at once through Vector4, straight on the sRGB values.
 * Results may leave 0 to 1, since only ToPixel clamps them.
 */
using System.Globalization;

namespace Dearloom.Engine.Geometry;

/// <summary>An sRGB colour with straight alpha. Channels run from 0 to 1 and are clamped only when drawn.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        // Text that cannot be read returns false and leaves white here.
        colour = White;
        var digits = text is ['#', .. var rest] ? rest : text;
        if (digits.Length is not (3 or 4 or 6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Short forms hold 4 bits a channel, long ones 8.
        var (width, channels) = digits.Length < 6 ? (4, digits.Length) : (8, digits.Length / 2);
        var full = (1u << width) - 1;
        // The first channel sits highest, so "f80" gives 15/15, 8/15 and 0/15; its missing alpha
        // becomes 1.
        float Channel(int index) => index < channels ? (bits >> (channels - 1 - index) * width & full) / (float)full : 1;
        colour = new(Channel(0), Channel(1), Channel(2), Channel(3));
        return true;
    }

    public static Colour Lerp(Colour from, Colour to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Colour FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Colour operator *(Colour a, Colour b) => FromVector(a.ToVector() * b.ToVector());

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public Pixel ToPixel()
    {
        // The cast to byte truncates, so the added half rounds to nearest: 0.5 becomes 128, and 1
        // gives 255.5, which still fits as 255.
        var v = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)v.X, (byte)v.Y, (byte)v.Z, (byte)v.W);
    }
}
