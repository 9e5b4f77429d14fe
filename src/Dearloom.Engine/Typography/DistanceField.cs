namespace Dearloom.Engine.Typography;

/// <summary>How the typeface's atlas stores each texel's distance to the nearest letter contour. Distances are in ems.</summary>
public static class DistanceField
{
    public const int TexelsPerEm = 64;

    /// <summary>How far outside a letter distances are kept, which bounds an outline and a shadow's blur together.</summary>
    public const float Reach = 0.25f;

    /// <summary>The distance between the stored levels 0 and 1.</summary>
    public const float Span = Reach + 0.125f;

    /// <summary>The stored level at a distance outside the contour (negative: inside).</summary>
    public static float Level(float outside) => (Reach - outside) / Span;
}
