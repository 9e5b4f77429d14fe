namespace Dearloom.Engine.Ui.Canvases;

/// <summary>Converts between screen pixels and interface objects. A null camera stands for an overlay.</summary>
public static class ScreenSpace
{
    // Axes are measured over a long stretch because one unit of them would be lost in rounding.
    private const float Ruler = 1000;

    /// <summary>Where a point in the rect's own space is on screen, through its canvas's camera.</summary>
    public static Vector2 ToScreen(this UiRect rect, Vector2 local) => rect.ToScreen(local, CameraOf(rect));

    public static Vector2 ToScreen(this UiRect rect, Vector2 local, Camera? camera)
    {
        var world = Vector3.Transform(local.WithZ(), rect.Owner.LocalToWorld);
        return camera?.WorldToScreen(world) ?? world.XY();
    }

    /// <summary>The upright screen rectangle between two opposite corners of the rect.</summary>
    public static Rect OnScreen(this UiRect rect) => Rect.Spanning(rect.ToScreen(rect.Local.Min), rect.ToScreen(rect.Local.Max));

    /// <summary>A screen point in the rect's own space, through its canvas's camera; zero while its scale is.</summary>
    public static Vector2 FromScreen(this UiRect rect, Vector2 point) => rect.FromScreen(point, CameraOf(rect));

    public static Vector2 FromScreen(this UiRect rect, Vector2 point, Camera? camera) =>
        Unproject(rect, point, camera) ?? default;

    public static bool ContainsScreenPoint(this UiRect rect, Vector2 point, Camera? camera) =>
        Unproject(rect, point, camera) is { } local && rect.Local.Contains(local);

    private static Camera? CameraOf(UiRect rect) => Canvas.Around(rect.Owner) is { } canvas ? canvas.ViewCamera : Camera.Main;

    // Solved on the screen, in two dimensions, so that a z scale of 0 does no harm.
    private static Vector2? Unproject(UiRect rect, Vector2 point, Camera? camera)
    {
        var origin = rect.ToScreen(Vector2.Zero, camera);
        var x = rect.ToScreen(new(Ruler, 0), camera) - origin;
        var y = rect.ToScreen(new(0, Ruler), camera) - origin;
        var area = Vector2.Cross(x, y);
        return area == 0 ? null : new Vector2(Vector2.Cross(point - origin, y), Vector2.Cross(x, point - origin)) / area * Ruler;
    }
}
