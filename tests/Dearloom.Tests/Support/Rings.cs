namespace Dearloom.Tests.Support;

public static class Rings
{
    /// <summary>How far from its middle the ring's picture can be seen, in its parent's units.</summary>
    public static float DrawnRadius(SceneObject ring)
    {
        var sprite = ring.Require<SpriteRenderer>().Sprite!;
        var (middle, furthest) = (sprite.Pivot * sprite.Size, 0f);
        for (var x = 0.25f; x < sprite.Size.X; x += 0.5f)
        {
            for (var y = 0.25f; y < sprite.Size.Y; y += 0.5f)
            {
                if (sprite.AlphaAt(new(x, y)) > byte.MaxValue / 8)
                    furthest = MathF.Max(furthest, Vector2.Distance(new(x, y), middle));
            }
        }

        return furthest / sprite.PixelsPerUnit * ring.LocalScale.X;
    }
}
