namespace Dearloom.Engine.Tweening;

/// <summary>
/// A way through points, straight or as a Catmull-Rom spline, measured so that it is travelled at an even speed.
/// </summary>
internal sealed class Route
{
    private const int SplineSubdivisions = 10;

    private readonly List<Vector3> points = [];
    private readonly int subdivisions;
    private readonly float[] distances;

    public Route(IEnumerable<Vector3> through, bool isCurved)
    {
        foreach (var point in through)
        {
            // A repeated point would put a kink into the spline.
            if (points.Count == 0 || point != points[^1])
                points.Add(point);
        }

        subdivisions = isCurved ? SplineSubdivisions : 1;
        distances = new float[(points.Count - 1) * subdivisions + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(PointAtMark(i - 1), PointAtMark(i));
    }

    /// <summary>The point at a share of the whole length.</summary>
    public Vector3 At(float share)
    {
        if (share >= 1 || points.Count == 1)
            return points[^1];

        var distance = share * distances[^1];
        var next = 1;
        while (distances[next] < distance)
            next++;
        return PointAtMark(next - 1 + Maths.Progress(distances[next - 1], distances[next], distance));
    }

    private Vector3 PointAtMark(float mark)
    {
        var segment = Math.Min((int)(mark / subdivisions), points.Count - 2);
        var t = mark / subdivisions - segment;
        var (from, to) = (points[segment], points[segment + 1]);
        if (subdivisions == 1)
            return Vector3.Lerp(from, to, t);

        var before = segment > 0 ? points[segment - 1] : 2 * from - to;
        var after = segment + 2 < points.Count ? points[segment + 2] : 2 * to - from;
        var bulge = t * (1 - t) / 2 * ((to - before) * (1 - t) - (after - from) * t);
        return Vector3.Lerp(from, to, Maths.SmoothStep(t)) + bulge;
    }
}
