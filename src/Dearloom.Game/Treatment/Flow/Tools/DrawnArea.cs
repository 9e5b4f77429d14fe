namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>Where a drawing's pixels are, rather than its whole quad.</summary>
public static class DrawnArea
{
    /// <summary>
    /// The parts of a drawing, in the world, that its pixels cover: a layer as large as the face may hold a picture in a
    /// corner of it, and a long tool drawn across its canvas leaves the canvas's corners empty.
    /// </summary>
    public static IEnumerable<Rect> DrawnParts(this Drawable drawing)
    {
        var shown = new List<Rect>();
        drawing.CollectShown(shown);
        return shown.Select(local => local.Transformed(drawing.Owner.LocalToWorld));
    }

    /// <summary>The box around all of a drawing's drawn parts, in the world.</summary>
    public static Rect DrawnBounds(this Drawable drawing) =>
        drawing.DrawnParts().Aggregate((Rect?)null, (all, part) => all?.Union(part) ?? part) ?? drawing.Bounds;
}
