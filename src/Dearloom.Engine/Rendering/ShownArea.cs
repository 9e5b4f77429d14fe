namespace Dearloom.Engine.Rendering;

/// <summary>Where a flat picture's pixels show, from the cover measured when its texture was decoded.</summary>
public static class ShownArea
{
    /// <summary>
    /// Adds the rectangles, in the mesh's units, that the shown parts of a texture come to on a mesh that lays it flat, as a
    /// quad does; the mesh's bounds where the texture's cover is not known or it shows nearly everywhere.
    /// </summary>
    public static void CollectShown(this Mesh mesh, Texture texture, List<Rect> into)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        if (texture.Cover is not { } cover || indices.Length < 3)
        {
            into.Add(mesh.Bounds);
            return;
        }

        // A flat picture maps texture coordinates to places by one affine map, read off its first triangle.
        var (a, b, c) = (vertices[indices[0]], vertices[indices[1]], vertices[indices[2]]);
        var (alongU, alongV) = (b.Uv0 - a.Uv0, c.Uv0 - a.Uv0);
        var (toB, toC) = (b.Position.XY() - a.Position.XY(), c.Position.XY() - a.Position.XY());
        var determinant = alongU.X * alongV.Y - alongU.Y * alongV.X;
        if (MathF.Abs(determinant) < 1e-9f)
        {
            into.Add(mesh.Bounds);
            return;
        }
        var (origin, start) = (a.Uv0, a.Position.XY());
        Vector2 Place(Vector2 uv)
        {
            var d = uv - origin;
            return start + (toB * (alongV.Y * d.X - alongV.X * d.Y) + toC * (alongU.X * d.Y - alongU.Y * d.X)) / determinant;
        }

        var uvs = Rect.Spanning(a.Uv0, a.Uv0);
        foreach (var vertex in vertices)
            uvs = uvs.Union(Rect.Spanning(vertex.Uv0, vertex.Uv0));
        foreach (var part in cover.Parts)
        {
            var shown = part.Intersect(uvs);
            if (shown.IsEmpty)
                continue;
            var (from, to) = (Place(shown.Min), Place(shown.Max));
            var (across, up) = (Place(new(shown.Right, shown.Bottom)), Place(new(shown.Left, shown.Top)));
            into.Add(Rect.Spanning(Vector2.Min(Vector2.Min(from, to), Vector2.Min(across, up)),
                Vector2.Max(Vector2.Max(from, to), Vector2.Max(across, up))));
        }
    }
}
