namespace Dearloom.Baker.Pictures.Markup;

/// <summary>Relatives of a colour.</summary>
internal static class Shades
{
    private const float Deepening = 1.4f;
    private const float PalestSaturation = 0.15f;

    /// <summary>Weak channels fall fastest, most of all in pale colours, so that skin darkens warm and not grey.</summary>
    public static Colour Darker(Colour colour, float amount)
    {
        var strongest = MathF.Max(MathF.Max(colour.R, colour.G), MathF.Max(colour.B, float.Epsilon));
        var saturation = 1 - MathF.Min(MathF.Min(colour.R, colour.G), colour.B) / strongest;
        var power = 1 + amount * Deepening / MathF.Max(saturation, PalestSaturation);
        float Channel(float value) => strongest * (1 - amount) * MathF.Pow(value / strongest, power);
        return new(Channel(colour.R), Channel(colour.G), Channel(colour.B), colour.A);
    }

    public static Colour Lighter(Colour colour, float amount) => Colour.Lerp(colour, Colour.White.WithAlpha(colour.A), amount);

    /// <summary>The grey that is as bright to the eye.</summary>
    public static Colour Grey(Colour colour)
    {
        var brightness = 0.299f * colour.R + 0.587f * colour.G + 0.114f * colour.B;
        return new(brightness, brightness, brightness, colour.A);
    }
}
