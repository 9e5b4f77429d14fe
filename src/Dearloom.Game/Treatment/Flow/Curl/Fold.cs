namespace Dearloom.Game.Treatment.Flow.Curl;

/// <summary>A page folded so that one of its corners lies on another point. All in world units.</summary>
public readonly record struct Fold(Vector2 Corner, Vector2 Tip)
{
    /// <summary>The point of the crease between the corner and the tip.</summary>
    public Vector2 Centre => (Corner + Tip) / 2;

    /// <summary>The way the flap points, square to the crease.</summary>
    public Vector2 Heading => Tip == Corner ? Vector2.UnitY : Vector2.Normalize(Tip - Corner);

    /// <summary>
    /// Where the crease meets the line of the corner's horizontal or vertical edge; the corner, if it never does.
    /// </summary>
    public Vector2 OnEdge(Axis axis)
    {
        var (point, along) = (Corner, (Tip - Corner)[(int)axis]);
        if (along != 0)
            point[(int)axis] += Vector2.DistanceSquared(Corner, Tip) / (2 * along);
        return point;
    }

    /// <summary>Half a turn about the crease.</summary>
    public Quaternion Turn => new(-Heading.Y, Heading.X, 0, 0);

    public Vector3 Mirror(Vector3 point) => Centre.WithZ() + Vector3.Transform(point - Centre.WithZ(), Turn);
}
