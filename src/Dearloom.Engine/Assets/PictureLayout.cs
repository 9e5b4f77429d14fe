using System.Runtime.InteropServices;

namespace Dearloom.Engine.Assets;

/// <summary>A baked picture's measures, in logical pixels from the bottom left. Stored as it lies in memory.</summary>
/// <param name="Trim">The part of the logical size that the stored pixels cover.</param>
/// <param name="SolidBorder">See <see cref="Sprite.SolidBorder"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PictureLayout(
    int Width, int Height, Rect Trim, Vector2 Pivot, Edges Border, float PixelsPerUnit, Edges SolidBorder = default)
{
    public static PictureLayout Whole(int width, int height) =>
        new(width, height, new(0, 0, width, height), new(0.5f), default, Sprite.DefaultPixelsPerUnit);

    public Sprite ToSprite(string name, Texture texture, PixelRect region) =>
        new(texture, region, new(Width, Height), Trim)
        {
            Name = name,
            Pivot = Pivot,
            Border = Border,
            SolidBorder = SolidBorder,
            PixelsPerUnit = PixelsPerUnit,
        };
}
