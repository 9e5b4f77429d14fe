namespace Dearloom.Engine.Geometry;

/// <summary>A distance from each side of a rectangle: a padding, a margin, the border of a sliced picture.</summary>
public readonly record struct Edges(float Left = 0, float Bottom = 0, float Right = 0, float Top = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Bottom + Top;

    public static Edges operator *(Edges edges, float scale) =>
        new(edges.Left * scale, edges.Bottom * scale, edges.Right * scale, edges.Top * scale);

    public static Edges All(float distance) => new(distance, distance, distance, distance);

    public Rect Inside(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Horizontal, rect.Height - Vertical);
}
