/*
 * Bakes the LoomAnimationData template, which holds the curves and bezier paths of the flights.
 * Paths are stored as child objects, not as numbers: FlightPath makes a box for the start, one for
 * the end and, through Points, one for each control point. Other content can call FlightPath to
 * give an object a path of its own.
 */
namespace Dearloom.Content.Shell.Motion;

/// <summary>The curves and paths of the reward flights.</summary>
internal static class FlightShapes
{
    // A path runs from (0, 0) to here, so the control points of a stretched one read as percentages of the way.
    private static readonly Vector2 PathEnd = new(100);

    /// <summary>
    /// Offsets from the centre of the spawn area. Points keeps their order.
    /// </summary>
    private static readonly (float X, float Y)[] CoinSpawns =
        [(-20, 120), (110, 70), (-130, 40), (140, -60), (-90, -100), (30, -140), (0, 0), (-170, 140), (80, 180), (-190, -40)];

    /// <summary>A path whose end and control points are counted from its start.</summary>
    public static LoomBezierPathUtils FlightPath(this SceneObject parent, string name, params (float X, float Y)[] controls)
    {
        // The number of control points is free; the paths here use one or two.
        var path = parent.Box(name);
        return path.Add(new LoomBezierPathUtils
        {
            m_StartPoint = path.Box("Start").Rect,
            m_ControlPoints = path.Points("Control", controls),
            m_EndPoint = path.Box("End").Centred(PathEnd.X, PathEnd.Y).Rect,
        });
    }

    [BuiltAsset("dear_loom", nameof(LoomAnimationData))]
    private static SceneObject AnimationData()
    {
        // Values above 1 overshoot: the popup curve reaches 1.6 at 55% of the time and settles at
        // 1. The coin curve does the opposite and has covered just 5% of the way after 35% of the
        // time. LeftPath and RightPath swap their coordinates, (85, 5) and (5, 85), so they bow to
        // opposite sides of the straight line to (100, 100).
        var root = new SceneObject(nameof(LoomAnimationData)).With(new UiRect());
        return root.With(new LoomAnimationData
        {
            PopUpViewAppearCurve = new((0, 0), (0.55f, 1.6f), (1, 1)),
            HomeLoomCollectTokenAppearCurve = new((0, 0), (0.6f, 1.45f, Ease.OutQuad), (1, 1)),
            m_CoinFlyCurve = new((0, 0), (0.35f, 0.05f, Ease.OutSine), (1, 1, Ease.InQuad)),
            m_CoinSpawnArea = root.Points("CoinSpawn", CoinSpawns),
            m_CoinPath = root.FlightPath("CoinPath", (15, -25), (110, 15)),
            m_SpecialLoomIconPath = root.FlightPath("SpecialIconPath", (-25, 45), (35, 105)),
            m_BearSugarLoomPaths =
            [
                root.FlightPath("LeftPath", (85, 5)),
                root.FlightPath("MiddlePath", (10, -25), (90, 35)),
                root.FlightPath("RightPath", (5, 85)),
            ],
            m_SpecialLoomIconFlyCurve = Curve.Between(0, 1, Ease.InOutCubic),
            m_BearSugarLoomFlyCurve = Curve.Between(0, 1, Ease.InSine),
        });
    }

    private static List<UiRect> Points(this SceneObject parent, string name, (float X, float Y)[] places) =>
        [.. places.Select(place => parent.Box(name).Centred(place.X, place.Y).Rect)];
}
