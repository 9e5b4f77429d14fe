namespace Dearloom.Engine.Painting;

/// <summary>A transparent picture of a fixed size, on which others are uncovered stamp by stamp.</summary>
public sealed class PaintCanvas(int width, int height)
{
    /// <summary>Most of an oval stamp is rim: colour goes on as under a soft brush, thickest where it passes nearest.</summary>
    private const float OvalSoftness = 0.6f;

    /// <summary>The share of an oval stamp's radius, from its middle, that is laid on at full strength.</summary>
    public const float FullStrength = 1 - OvalSoftness;

    private readonly PaintSheet sheet = new(Whole(width, height), new(width, height));

    public Texture Texture => sheet.Texture;

    /// <summary>
    /// Fills a grid of samples with what a canvas of this size would hold, were it covered with the tinted picture.
    /// </summary>
    /// <param name="picture">Null is plain white.</param>
    public static void Sample(Texture? picture, Colour tint, (int Width, int Height) size, int columns, Span<Pixel> samples)
    {
        var (grid, source, rows) = (Whole(size.Width, size.Height), PaintSource.Of(picture), samples.Length / columns);
        for (var i = 0; i < samples.Length; i++)
        {
            var (x, y) =
                ((2 * (i % columns) + 1) * size.Width / (2 * columns), (2 * (i / columns) + 1) * size.Height / (2 * rows));
            samples[i] = source?.At(grid, x, y) ?? Pixel.White;
        }
        Inks.Tint(samples, tint);
    }

    /// <summary>Makes it all transparent: under a picture's colours, when given one, which then uncover it as they show.</summary>
    public void Clear(Texture? picture = null) => sheet.Fill(PaintSource.Of(picture), Colour.White.WithAlpha(0));

    /// <summary>
    /// Uncovers a picture, stretched over the whole canvas, around a point. Both are given as shares of the canvas.
    /// </summary>
    /// <param name="shape">A picture whose alpha is the stamp; without one it is a soft oval.</param>
    public void Stamp(Texture picture, Vector2 centre, Vector2 radius, Texture? shape = null)
    {
        var toStamp = Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(Vector2.One / radius);
        var stroke = new Stroke(toStamp, Vector2.Zero, OvalSoftness, shape, Erases: false, Builds: true);
        sheet.Paint(stroke, toStamp, new(picture), Colour.White, mask: null);
    }

    private static PaintGrid Whole(int width, int height) =>
        new(Vector2.Zero, Vector2.One / new Vector2(width, height), width, height);
}
