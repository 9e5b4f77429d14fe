namespace Dearloom.Engine.Painting;

/// <summary>One sweep of a brush, in the space where the brush ends at the origin and reaches 1 in each direction.</summary>
/// <param name="Builds">
/// Raises each pixel's alpha only as far as the stroke's strength there, instead of mixing again at each pass, so that strokes
/// laid over one another keep the brush's soft rim.
/// </param>
internal readonly record struct Stroke(
    Matrix3x2 FromWorld, Vector2 Start, float Softness, Texture? Shape, bool Erases, bool Builds = false)
{
    public Rect Reach => Rect.Spanning(Start, Vector2.Zero).Grow(1);

    /// <summary>How fully it paints a point, from 0 to 1.</summary>
    public float Strength(Vector2 point)
    {
        if (Shape is not null)
            return Shape.PixelAt((point + Vector2.One) / 2).A / (float)byte.MaxValue;

        var along = Maths.Clamp01(Vector2.Dot(point, Start) / MathF.Max(Start.LengthSquared(), float.Epsilon));
        var squared = Vector2.DistanceSquared(point, Start * along);
        var core = 1 - Softness;
        if (squared >= 1 || squared <= core * core)
            return squared >= 1 ? 0 : 1;
        return Maths.SmoothStep((1 - MathF.Sqrt(squared)) / Softness);
    }
}
