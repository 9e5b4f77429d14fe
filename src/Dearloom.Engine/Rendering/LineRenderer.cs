namespace Dearloom.Engine.Rendering;

/// <summary>Draws a ribbon through points. Its width is in world units, whatever the object's scale.</summary>
/// <remarks><c>uv0</c> runs from 0 to 1 along and across the line; <c>uv1.x</c> is its length in widths.</remarks>
public sealed class LineRenderer : Drawable, ITinted
{
    private const float ShortestSegment = 1e-5f;

    // A corner sharper than this (the cosine of its turn) is rounded off instead of being drawn to a point.
    private const float SharpestMitre = 0.7f;
    private const int RoundingSteps = 5;

    private readonly List<Vector3> path = [];

    /// <summary>The points in the object's space.</summary>
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the last point joins the first.</summary>
    public bool IsClosed { get; set; }

    public float Width { get; set; } = 0.05f;
    public Colour Colour { get; set; } = Colour.White;

    public override Rect LocalBounds
    {
        get
        {
            var bounds = new Rect(Points.FirstOrDefault().XY(), Vector2.Zero);
            foreach (var point in Points)
                bounds = bounds.Union(new(point.XY(), Vector2.Zero));
            return bounds;
        }
    }

    public override Rect Bounds => base.Bounds.Grow(Width / 2);

    public override void Draw(DrawList list)
    {
        var length = TracePath();
        if (path.Count < 2 || Width <= 0)
            return;

        var mesh = list.BorrowMesh();
        var (last, travelled) = (path.Count - 1, 0f);
        for (var i = 0; i <= last; i++)
        {
            if (i > 0)
                travelled += Vector2.Distance(path[i - 1].XY(), path[i].XY());
            var arriving = Heading(i > 0 ? i - 1 : IsClosed ? last - 1 : 0);
            var leaving = Heading(i < last ? i : IsClosed ? 0 : last - 1);

            // A closed line ends on its first corner, which is drawn only once.
            AddCorner(mesh, path[i], arriving, leaving, travelled / length, length, onlyArrive: i == last);
        }
        list.Add(mesh, Matrix4x4.Identity, null, SharedMaterial, Colour);
    }

    private float TracePath()
    {
        path.Clear();
        var (toWorld, length) = (Owner.LocalToWorld, 0f);
        var count = IsClosed && Points.Count > 0 ? Points.Count + 1 : Points.Count;
        for (var i = 0; i < count; i++)
        {
            var point = Vector3.Transform(Points[i % Points.Count], toWorld);
            var step = i == 0 ? 0 : Vector2.Distance(path[^1].XY(), point.XY());
            if (i > 0 && step < ShortestSegment)
                continue;

            path.Add(point);
            length += step;
        }
        return length;
    }

    private Vector2 Heading(int segment) => Vector2.Normalize((path[segment + 1] - path[segment]).XY());

    private void AddCorner(
        Mesh mesh, Vector3 point, Vector2 arriving, Vector2 leaving, float along, float length, bool onlyArrive)
    {
        var straightness = Vector2.Dot(arriving, leaving);
        if (straightness >= SharpestMitre)
        {
            AddRung(mesh, point, (arriving + leaving) / (1 + straightness), along, length);
            return;
        }

        var turn = MathF.Atan2(Vector2.Cross(arriving, leaving), straightness);
        for (var step = 0; step <= (onlyArrive ? 0 : RoundingSteps); step++)
        {
            var heading = Vector2.Transform(arriving, Matrix3x2.CreateRotation(turn * step / RoundingSteps));
            AddRung(mesh, point, heading, along, length);
        }
    }

    private void AddRung(Mesh mesh, Vector3 point, Vector2 heading, float along, float length)
    {
        var side = new Vector3(-heading.Y, heading.X, 0) * Width / 2;
        var widths = new Vector2(length / Width, 0);
        var right = mesh.Add(new Vertex(point - side, Pixel.White, new(along, 0)) { Uv1 = widths });
        var left = mesh.Add(new Vertex(point + side, Pixel.White, new(along, 1)) { Uv1 = widths });
        if (right == 0)
            return;

        mesh.AddTriangle(right - 2, left - 2, left);
        mesh.AddTriangle(left, right, right - 2);
    }
}
