using System.Globalization;
using System.Text;

namespace Dearloom.Game.Core.Effects.Paths;

/// <summary>The shape of a flight, laid out in a template as points under one parent, to fly between any places.</summary>
/// <remarks>Paths are cached by their ends alone, whichever way they were first asked for. Do not change the arrays.</remarks>
public sealed class LoomBezierPathUtils : Component
{
    public required UiRect m_StartPoint;
    public List<UiRect> m_ControlPoints = [];
    public required UiRect m_EndPoint;
    public Colour m_GizmosColor = new(1, 0, 0);
    public int m_Segment = 20;

    private readonly StringBuilder m_CacheKeyStringBuilder = new();
    private readonly Dictionary<string, Vector3[]> m_PathCache = [];

    private Vector3 Start => m_StartPoint.Owner.Position;

    private Vector3 End => m_EndPoint.Owner.Position;

    /// <summary>The path where its points stand now.</summary>
    public Vector3[] GetBezierPath() => GetBezierPath(Start, End);

    /// <summary>A path whose control points keep their offsets from the start.</summary>
    public Vector3[] GetBezierPath(Vector3 spawnPoint, Vector3 endPoint) => PathBetween(spawnPoint, endPoint, stretched: false);

    /// <summary>A path whose control points are stretched onto the box between its ends.</summary>
    public Vector3[] GetBezierPathInTemplate(Vector3 spawnPoint, Vector3 endPoint) =>
        PathBetween(spawnPoint, endPoint, stretched: true);

    public List<Vector3> ConvertControlPoints(Vector3 spawnPoint, Vector3 endPoint)
    {
        var origin = m_StartPoint.Owner.LocalPosition;
        var span = m_EndPoint.Owner.LocalPosition - origin;
        return m_ControlPoints.ConvertAll(control =>
        {
            var offset = control.Owner.LocalPosition - origin;
            var share = new Vector2(span.X == 0 ? 0 : offset.X / span.X, span.Y == 0 ? 0 : offset.Y / span.Y);
            return (spawnPoint.XY() + (endPoint - spawnPoint).XY() * share).WithZ();
        });
    }

    /// <summary>Traces the path as it is laid out, for someone who is shaping it.</summary>
    public void DrawGizmos(Action<Vector3, Vector3, Colour> drawLine)
    {
        if (m_ControlPoints.Count == 0)
            return;
        var path = BezierUtils.GetBezierPath(Start, ShiftControlPoints(Start), End, m_Segment);
        for (var i = 1; i < path.Length; i++)
            drawLine(path[i - 1], path[i], m_GizmosColor);
    }

    private List<Vector3> ShiftControlPoints(Vector3 spawnPoint) =>
        m_ControlPoints.ConvertAll(control => spawnPoint + (control.Owner.Position - Start));

    private Vector3[] PathBetween(Vector3 from, Vector3 to, bool stretched)
    {
        var key = m_CacheKeyStringBuilder.Clear()
            .Append(CultureInfo.InvariantCulture, $"{from.X:G7}#{from.Y:G7}#{from.Z:G7}#{to.X:G7}#{to.Y:G7}#{to.Z:G7}")
            .ToString();
        if (m_PathCache.TryGetValue(key, out var path))
            return path;

        var controls = stretched ? ConvertControlPoints(from, to) : ShiftControlPoints(from);
        return m_PathCache[key] = BezierUtils.GetBezierPath(from, controls, to, m_Segment);
    }
}
