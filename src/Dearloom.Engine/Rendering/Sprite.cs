namespace Dearloom.Engine.Rendering;

/// <summary>A picture to draw: a region of a texture with a logical size, a pivot and a border for slicing.</summary>
public sealed class Sprite : Asset
{
    public const float DefaultPixelsPerUnit = 100;

    /// <summary>A whole texture.</summary>
    public Sprite(Texture texture) : this(texture, texture.StoredArea, texture.Size, texture.Trim) => Name = texture.Name;

    /// <summary>A region of a texture's stored pixels, which shows the part <paramref name="trim"/> of a picture.</summary>
    public Sprite(Texture texture, PixelRect region, Vector2 size, Rect trim)
    {
        (Texture, Region, Size, Trim) = (texture, region, size, trim);
        var stored = new Vector2(texture.StoredWidth, texture.StoredHeight);
        Uv = new(new Vector2(region.X, region.Y) / stored, new Vector2(region.Width, region.Height) / stored);
    }

    public Texture Texture { get; }
    public PixelRect Region { get; }

    /// <summary>The region in texture coordinates.</summary>
    public Rect Uv { get; }

    /// <summary>The size in logical pixels, transparent margins included.</summary>
    public Vector2 Size { get; }

    /// <summary>The part of the logical size that has pixels.</summary>
    public Rect Trim { get; }

    /// <summary>The point that sits on the object's position, as a share of the size.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The margins, in logical pixels, that keep their size when the sprite is sliced.</summary>
    public Edges Border { get; init; }

    /// <summary>How far into each side of the border, from its inner edge, the stretched middle has no see-through pixel.</summary>
    public Edges SolidBorder { get; init; }

    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>The whole logical picture around its pivot, in world units.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>The texture coordinate of a point in logical pixels. It means something only within the trim.</summary>
    public Vector2 UvAt(Vector2 point) => Uv.At((point - Trim.Min) / Trim.Size);
}
