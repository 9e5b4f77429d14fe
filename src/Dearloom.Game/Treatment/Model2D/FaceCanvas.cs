namespace Dearloom.Game.Treatment.Model2D;

/// <summary>
/// The square that layouts are drawn on: 3000 pixels with y down, shown 12 units wide around the model's origin.
/// </summary>
public static class FaceCanvas
{
    public const float Pixels = 3000;
    public const float Units = 12;

    /// <summary>A canvas point as a share of the canvas's width from its centre, with y up.</summary>
    public static Vector2 ToShare(Vector2 point, float width = Pixels) => new(point.X / width - 0.5f, 0.5f - point.Y / width);

    public static Vector2 ToModel(Vector2 point, float width = Pixels) => ToShare(point, width) * Units;

    public static Rect ToModel(Rect rect) => Rect.Spanning(ToModel(rect.Min), ToModel(rect.Max));
}
