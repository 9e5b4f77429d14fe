namespace Dearloom.Engine.Physics;

/// <summary>What a collider covers, seen along z: a box (by the vectors from its centre to two sides) or a circle.</summary>
public readonly record struct Footprint(Vector2 Centre, Vector2 HalfX = default, Vector2 HalfY = default, float Radius = 0)
{
    public Rect Bounds => Rect.Around(Centre, 2 * (Vector2.Abs(HalfX) + Vector2.Abs(HalfY) + new Vector2(Radius)));

    private bool IsCircle => Radius > 0;

    public static Footprint Of(Rect box, in Matrix4x4 toWorld) => new(
        Vector2.Transform(box.Centre, toWorld),
        Vector2.TransformNormal(new(box.Width / 2, 0), toWorld),
        Vector2.TransformNormal(new(0, box.Height / 2), toWorld));

    /// <summary>Where a point lies in the box, from (0, 0) to (1, 1) within it. Not a number if the box has no area.</summary>
    public Vector2 ShareAt(Vector2 point) =>
        new Vector2(Vector2.Cross(point - Centre, HalfY), Vector2.Cross(HalfX, point - Centre)) / Vector2.Cross(HalfX, HalfY) / 2
        + new Vector2(0.5f);

    public bool Contains(Vector2 point) =>
        IsCircle ? Vector2.Distance(point, Centre) <= Radius : ShareAt(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    public bool Overlaps(in Footprint other) => (IsCircle, other.IsCircle) switch
    {
        (true, true) => Vector2.Distance(Centre, other.Centre) <= Radius + other.Radius,
        (true, false) => other.Overlaps(this),
        (false, true) => Contains(other.Centre) || DistanceToSides(other.Centre) <= other.Radius,
        _ => MeetAcross(HalfX, other) && MeetAcross(HalfY, other)
            && MeetAcross(other.HalfX, other) && MeetAcross(other.HalfY, other),
    };

    // Two boxes overlap unless a gap runs between them along a side of either. A box scaled to nothing meets nothing.
    private bool MeetAcross(Vector2 side, in Footprint other) =>
        MathF.Abs(Vector2.Cross(side, other.Centre - Centre)) < ReachAcross(side) + other.ReachAcross(side);

    private float ReachAcross(Vector2 side) => MathF.Abs(Vector2.Cross(side, HalfX)) + MathF.Abs(Vector2.Cross(side, HalfY));

    private float DistanceToSides(Vector2 point)
    {
        var offset = point - Centre;
        return MathF.Min(
            MathF.Min(ToSide(offset - HalfX, HalfY), ToSide(offset + HalfX, HalfY)),
            MathF.Min(ToSide(offset - HalfY, HalfX), ToSide(offset + HalfY, HalfX)));

        static float ToSide(Vector2 fromMiddle, Vector2 half) =>
            (fromMiddle - half * Math.Clamp(Vector2.Dot(fromMiddle, half) / half.LengthSquared(), -1, 1)).Length();
    }
}
