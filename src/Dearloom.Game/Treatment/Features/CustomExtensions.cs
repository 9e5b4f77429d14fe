/*
 * Tweens the alpha of sprites and materials between two given values, and outlines a rectangle
 * with debug lines.
 */
namespace Dearloom.Game.Treatment.Features;

/// <summary>Fades that begin at a given value, and a rectangle for the developer's eyes.</summary>
public static class CustomExtensions
{
    public static Tween DoFade(this SpriteRenderer picture, float from, float to, float seconds)
    {
        // Read once, so a tint changed during the fade is overwritten at the next step; only the
        // alpha varies.
        var colour = picture.Colour;
        return Tweens.Value(from, to, seconds, alpha => picture.Colour = colour.WithAlpha(alpha)).BoundTo(picture);
    }

    public static Tween DoFade(this Material material, float from, float to, float seconds) =>
        Tweens.Value(from, to, seconds, alpha => material.Alpha = alpha);

    public static void DrawBoundary(Rect rect, Colour colour, float seconds) =>
        DebugLines.DrawLoop([rect.Min, new(rect.Left, rect.Top), rect.Max, new(rect.Right, rect.Bottom)], colour, seconds);
}
