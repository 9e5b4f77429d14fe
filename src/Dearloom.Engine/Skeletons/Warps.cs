namespace Dearloom.Engine.Skeletons;

/// <summary>Ready-made shapes for <see cref="RigBuilder.Warp"/>: each says how far a point of the canvas moves.</summary>
public static class Warps
{
    /// <summary>Drags the spot at (x, y) along, and what lies within the radius less and less.</summary>
    public static Func<Vector2, Vector2> Pull(float x, float y, float radius, float dx, float dy) =>
        point => new Vector2(dx, dy) * Nearness(point, new(x, y), radius);

    /// <summary>Magnifies the spot at (x, y) by a share, 0.3 for 30%; a negative share pinches it.</summary>
    public static Func<Vector2, Vector2> Swell(float x, float y, float radius, float share) =>
        point => (point - new Vector2(x, y)) * share * Nearness(point, new(x, y), radius);

    /// <summary>Bends like a brush's bristles: the root stays, the tip moves by (dx, dy).</summary>
    public static Func<Vector2, Vector2> Lean(float rootX, float rootY, float tipX, float tipY, float dx, float dy) => point =>
    {
        var axis = new Vector2(tipX - rootX, tipY - rootY);
        var along = MathF.Max(0, Vector2.Dot(point - new Vector2(rootX, rootY), axis) / axis.LengthSquared());
        return new Vector2(dx, dy) * along * along;
    };

    private static float Nearness(Vector2 point, Vector2 centre, float radius) =>
        Ease.InOutSine.At(1 - Vector2.Distance(point, centre) / radius);
}
