/*
 * Collects outlines as lists of points, with curves and arcs cut into short straight pieces.
 * Everything drawn passes through Line, which opens an outline when none is under way and moves
 * the position. Jump and Close end the outline, so the next one begins only once something is
 * drawn.
 */
namespace Dearloom.Engine.Svg;

/// <summary>Turns lines, curves and arcs into polylines.</summary>
internal sealed class SvgPen
{
    private const float SegmentLength = 6;
    private const int FewestSegments = 8;
    private const int MostSegments = 128;

    private List<Vector2>? stroke;
    private Vector2 start;

    public List<List<Vector2>> Outlines { get; } = [];

    public Vector2 Position { get; private set; }

    public void Jump(Vector2 to)
    {
        stroke = null;
        start = Position = to;
    }

    public void Line(Vector2 to)
    {
        if (stroke is null)
            Outlines.Add(stroke = [Position]);
        // A repeated point is dropped, so an outline may hold a single point.
        if (to != Position)
            stroke.Add(to);
        Position = to;
    }

    public void Close()
    {
        if (stroke is not null)
            Line(start);
        Jump(start);
    }

    /// <summary>
    /// The same curve as a cubic: along one axis, 0, 3, 6 gives control points 2 and 4.
    /// </summary>
    public void Quadratic(Vector2 control, Vector2 to) =>
        Cubic(Vector2.Lerp(Position, control, 2 / 3f), Vector2.Lerp(to, control, 2 / 3f), to);

    public void Cubic(Vector2 first, Vector2 second, Vector2 to)
    {
        var from = Position;
        // The path through the control points is never shorter than the curve, so it bounds the
        // piece length.
        var segments = Segments(Vector2.Distance(from, first) + Vector2.Distance(first, second) + Vector2.Distance(second, to));
        for (var i = 1; i < segments; i++)
        {
            var t = (float)i / segments;
            var u = 1 - t;
            Line(u * u * u * from + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * to);
        }
        Line(to);
    }

    public void Arc(Vector2 radii, float degrees, bool large, bool sweep, Vector2 to)
    {
        var stretch = Matrix3x2.CreateScale(Vector2.Abs(radii)) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        // Equal ends give no chord to take a direction from.
        if (to != Position)
            Bow(stretch, large, sweep, to);
        Line(to);
    }

    // Works where the ellipse is a circle of radius 1, or larger when that cannot span the chord.
    private void Bow(Matrix3x2 stretch, bool large, bool sweep, Vector2 to)
    {
        // A zero radius cannot be inverted; Arc then draws just a straight line.
        if (!Matrix3x2.Invert(stretch, out var squash))
            return;
        var from = Vector2.Transform(Position, squash);
        var half = (Vector2.Transform(to, squash) - from) / 2;
        var radius = MathF.Max(1, half.Length());
        // With half a chord of 0.6 the centre lies 0.8 from its middle; from 1 upwards it is the
        // middle itself, giving a half turn.
        var rise = MathF.Sqrt(MathF.Max(0, 1 - half.LengthSquared())) * (large == sweep ? -1 : 1);
        var centre = from + half + Vector2.Normalize(new(-half.Y, half.X)) * rise;
        var shortWay = 2 * MathF.Asin(MathF.Min(1, half.Length()));
        var turn = (large ? MathF.Tau - shortWay : shortWay) * (sweep ? 1 : -1);
        var segments = Segments(MathF.Abs(turn) * radius * Vector2.Transform(Vector2.One, stretch).Length() / MathF.Sqrt(2));
        for (var i = 1; i < segments; i++)
            Line(Vector2.Transform(from, Matrix3x2.CreateRotation(turn * i / segments, centre) * stretch));
    }

    /// <summary>
    /// A length of 60 gives 10 pieces.
    /// </summary>
    private static int Segments(float length) => Math.Clamp((int)(length / SegmentLength), FewestSegments, MostSegments);
}
