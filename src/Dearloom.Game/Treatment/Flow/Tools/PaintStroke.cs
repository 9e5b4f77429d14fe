namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>Turns a brush's move into evenly spaced stamps, so that a quick stroke leaves no gaps.</summary>
public static class PaintStroke
{
    private const float Spacing = 0.03f;

    /// <summary>Stamps wherever the way lies over a collider. Its end is left to the next stroke.</summary>
    public static void Stamp(Vector2 from, Vector2 way, Action<Vector3> stamp)
    {
        var stamps = (int)MathF.Ceiling(way.Length() / Spacing);
        for (var i = 0; i < stamps; i++)
        {
            var point = from + Vector2.Normalize(way) * (i * Spacing);
            if (Collider.At(point) is { } surface)
                stamp(new(point, surface.Owner.Position.Z));
        }
    }
}
