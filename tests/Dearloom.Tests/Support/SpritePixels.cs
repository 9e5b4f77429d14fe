namespace Dearloom.Tests.Support;

/// <summary>What a picture shows at a point of it.</summary>
public static class SpritePixels
{
    /// <summary>The alpha at a point in the sprite's pixels, from its bottom left; 0 where its clear margin was trimmed away.</summary>
    public static byte AlphaAt(this Sprite sprite, Vector2 point)
    {
        var (uv, texture) = (sprite.UvAt(point), sprite.Texture);
        if (!sprite.Uv.Contains(uv))
            return 0;
        return texture.Pixels[(int)(uv.Y * texture.StoredHeight) * texture.StoredWidth + (int)(uv.X * texture.StoredWidth)].A;
    }
}
