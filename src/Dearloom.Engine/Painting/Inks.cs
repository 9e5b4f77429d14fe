using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Dearloom.Engine.Painting;

/// <summary>Sums on straight-alpha pixels. Colours count by their alpha, so a soft edge does not darken.</summary>
internal static class Inks
{
    private const float Half = 0.5f;

    public static Pixel Mix(Pixel from, Pixel to, float share) =>
        share >= 1 ? to : Unweighted(Vector4.Lerp(Weighted(from), Weighted(to), share));

    /// <summary>
    /// Moves a pixel towards a more opaque one until its alpha is that share of the other's; one already there stays.
    /// </summary>
    public static Pixel Raise(Pixel from, Pixel to, float share)
    {
        var wanted = share * to.A;
        if (share >= 1 || from.A == 0)
            return share >= 1 ? to : to with { A = (byte)MathF.Round(wanted) };
        if (from.A >= wanted || to.A <= from.A)
            return from;
        return Mix(from, to, (wanted - from.A) / (to.A - from.A));
    }

    /// <summary>The colour at a point between four neighbours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Pixel Mix(Pixel lowLeft, Pixel lowRight, Pixel highLeft, Pixel highRight, Vector2 share)
    {
        var low = Vector4.Lerp(Weighted(lowLeft), Weighted(lowRight), share.X);
        var high = Vector4.Lerp(Weighted(highLeft), Weighted(highRight), share.X);
        return Unweighted(Vector4.Lerp(low, high, share.Y));
    }

    /// <summary>
    /// Whether the two would look alike, over any background, within this many levels of each channel: a faint pixel's
    /// colour counts only as far as it shows.
    /// </summary>
    public static bool LookAlike(Pixel one, Pixel other, float levels)
    {
        var difference = Vector4.Abs(Seen(one) - Seen(other));
        return MathF.Max(MathF.Max(difference.X, difference.Y), MathF.Max(difference.Z, difference.W)) <= levels;
    }

    public static Pixel Tinted(Pixel pixel, Colour tint) =>
        ToPixel(Vector4.ClampNative(ToVector(pixel) * tint.ToVector(), Vector4.Zero, new(byte.MaxValue)));

    public static void Tint(Span<Pixel> pixels, Colour tint)
    {
        if (tint == Colour.White)
            return;
        foreach (ref var pixel in pixels)
            pixel = Tinted(pixel, tint);
    }

    private static Vector4 Seen(Pixel pixel)
    {
        var channels = ToVector(pixel);
        return (channels * (channels.W / byte.MaxValue)) with { W = channels.W };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Weighted(Pixel pixel)
    {
        var channels = ToVector(pixel);
        return (channels * channels.W) with { W = channels.W };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Pixel Unweighted(Vector4 sum) => sum.W < Half ? default : ToPixel((sum / sum.W) with { W = sum.W });

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 ToVector(Pixel pixel)
    {
        var bytes = Vector128.CreateScalar(Unsafe.BitCast<Pixel, uint>(pixel)).AsByte();
        return Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(bytes)).AsInt32()).AsVector4();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Pixel ToPixel(Vector4 channels)
    {
        var whole = Vector128.ConvertToInt32Native((channels + new Vector4(Half)).AsVector128()).AsUInt32();
        var halves = Vector128.Narrow(whole, whole);
        return Unsafe.BitCast<uint, Pixel>(Vector128.Narrow(halves, halves).AsUInt32().ToScalar());
    }
}
