namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>Where a drawing's pixels are, rather than its whole quad.</summary>
public static class DrawnArea
{
    /// <summary>
    /// The part of a drawing's bounds, in the world, that its pixels cover: a layer as large as the face may hold a picture
    /// in a corner of it, and the rest of it is transparent.
    /// </summary>
    public static Rect DrawnBounds(this Drawable drawing)
    {
        var bounds = drawing.Bounds;
        if (drawing is not QuadRenderer { Texture: { } texture } || texture.Trim.Size == texture.Size)
            return bounds;
        var (from, to) = (texture.Trim.Min / texture.Size, texture.Trim.Max / texture.Size);
        if (drawing.Owner.LocalToWorld.M11 < 0)
            (from.X, to.X) = (1 - to.X, 1 - from.X);
        return Rect.Spanning(bounds.At(from), bounds.At(to));
    }
}
