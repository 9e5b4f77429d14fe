namespace Dearloom.Game.Core.Effects.Paths;

/// <summary>Points on Bezier curves. A sampled path leaves out its start and ends exactly at its end.</summary>
public static class BezierUtils
{
    /// <summary>The point at <paramref name="t"/> on the curve, of any degree, that these points control.</summary>
    public static Vector3 Bezier(float t, IReadOnlyList<Vector3> points)
    {
        Vector3[] row = [.. points];
        for (var count = row.Length - 1; count > 0; count--)
            for (var i = 0; i < count; i++)
                row[i] = (1 - t) * row[i] + t * row[i + 1];
        return row[0];
    }

    public static Vector3[] GetBezierPath(Vector3 start, IEnumerable<Vector3> controls, Vector3 end, int segmentNum)
    {
        Vector3[] polygon = [start, .. controls, end];
        return Sample(segmentNum, t => Bezier(t, polygon));
    }

    /// <summary>Quadratic, despite its name.</summary>
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public static Vector3 CalculateThreePowerBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * t * u * u * p1 + 3 * t * t * u * p2 + t * t * t * p3;
    }

    public static Vector3[] GetBeizerList(Vector3 start, Vector3 control, Vector3 end, int segmentNum) =>
        Sample(segmentNum, t => CalculateCubicBezierPoint(t, start, control, end));

    public static Vector3[] GetThreePowerBezierList(
        Vector3 start, Vector3 control1, Vector3 control2, Vector3 end, int segmentNum) =>
        Sample(segmentNum, t => CalculateThreePowerBezierPoint(t, start, control1, control2, end));

    private static Vector3[] Sample(int count, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(1, count).Select(i => pointAt((float)i / count))];
}
