/*
 * Turns a glyph's outline into a grid of bytes, each made from the signed distance between a
 * texel's centre and the nearest edge. Flatten cuts the merged outline into straight edges, and
 * DistanceOutside measures each texel against them all. Edges keep the font's downward y while Ink
 * and Cell have y up, so y changes sign wherever the two meet.
 */
using SkiaSharp;
using static Dearloom.Engine.Typography.DistanceField;

namespace Dearloom.Baker.Typeface;

/// <summary>One glyph as a grid of distances to its contour. Boxes are in texels from the pen, y up.</summary>
internal sealed record GlyphField(Rect Ink, PixelRect Cell, byte[] Distances)
{
    private const int CurvePieces = 8;

    /// <summary>Measures a shape drawn at <see cref="DistanceField.TexelsPerEm"/>, y down as fonts are.</summary>
    public static GlyphField Of(SKPath shape)
    {
        if (shape.IsEmpty)
            return new(default, default, []);

        // Strokes of a letter may overlap, and an edge hidden inside it would show as a crack.
        using var merged = shape.Simplify();
        var edges = Flatten(merged);
        var bounds = merged.TightBounds;
        var ink = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height);
        var reach = ink.Grow(Reach * TexelsPerEm + 1);
        var corner = Vector2.Round(reach.Min, MidpointRounding.ToNegativeInfinity);
        // Rounding the corner down and cutting off the fraction each lose less than a texel, which
        // the 2 makes good: a reach from -4.3, 20.9 wide, gives a cell from -5 to 17, past its end
        // at 16.6.
        var cell = new PixelRect((int)corner.X, (int)corner.Y, (int)reach.Width + 2, (int)reach.Height + 2);

        var distances = new byte[cell.Width * cell.Height];
        for (var i = 0; i < distances.Length; i++)
        {
            var point = new Vector2(cell.X + i % cell.Width + 0.5f, -(cell.Y + i / cell.Width + 0.5f));
            distances[i] = (byte)MathF.Round(255 * Maths.Clamp01(Level(DistanceOutside(point, edges) / TexelsPerEm)));
        }
        return new(ink, cell, distances);
    }

    private static float DistanceOutside(Vector2 point, List<(Vector2 From, Vector2 To)> edges)
    {
        var (nearest, inside) = (float.MaxValue, false);
        foreach (var (from, to) in edges)
        {
            var (along, offset) = (to - from, point - from);
            // How far along the edge its nearest point lies. An edge of no length would divide by
            // zero, so Flatten drops those.
            var share = Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, (offset - along * share).LengthSquared());
            // Counts the edges crossed by a ray towards greater x; an odd count is inside. Level
            // edges fail the first test, so along.Y is not zero in the division.
            if (from.Y > point.Y != to.Y > point.Y && offset.X < along.X * offset.Y / along.Y)
                inside = !inside;
        }
        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    private static List<(Vector2 From, Vector2 To)> Flatten(SKPath shape)
    {
        var edges = new List<(Vector2 From, Vector2 To)>();
        var points = new SKPoint[4];
        using var walk = shape.CreateIterator(forceClose: true);
        for (var verb = walk.Next(points); verb != SKPathVerb.Done; verb = walk.Next(points))
        {
            var degree = verb switch { SKPathVerb.Line => 1, SKPathVerb.Quad => 2, SKPathVerb.Cubic => 3, _ => 0 };
            var controls = points.AsSpan(0, degree + 1);
            var pieces = degree > 1 ? CurvePieces : degree;
            for (var i = 0f; i < pieces; i++)
                edges.Add((OnCurve(controls, i / pieces), OnCurve(controls, (i + 1) / pieces)));
        }
        edges.RemoveAll(edge => edge.From == edge.To);
        return edges;
    }

    /// <summary>
    /// Blends neighbouring controls until one is left: x of 0, 10 and 10 at t 0.5 become 5 and 10,
    /// then 7.5.
    /// </summary>
    private static Vector2 OnCurve(ReadOnlySpan<SKPoint> controls, float t) =>
        controls is [var only] ? new(only.X, only.Y) : Vector2.Lerp(OnCurve(controls[..^1], t), OnCurve(controls[1..], t), t);
}
