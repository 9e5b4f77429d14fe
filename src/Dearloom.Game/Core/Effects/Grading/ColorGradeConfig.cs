/*
 * Holds three tints as plain data, each starting as white at half alpha.
 */
namespace Dearloom.Game.Core.Effects.Grading;

/// <summary>The tints of one colour grade.</summary>
public sealed class ColorGradeConfig : Component
{
    public Colour _Shadows = Neutral;
    public Colour _Midtones = Neutral;
    public Colour _Hilights = Neutral;

    private static Colour Neutral => Colour.White.WithAlpha(0.5f);
}
