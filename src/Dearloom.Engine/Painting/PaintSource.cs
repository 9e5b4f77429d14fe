namespace Dearloom.Engine.Painting;

/// <summary>Reads a picture, however it is trimmed and stored, as if it were stretched over a layer's grid.</summary>
internal readonly struct PaintSource(Texture texture, PixelRect region, Vector2 size, Rect trim)
{
    private const float Aligned = 0.02f;

    public PaintSource(Texture texture) : this(texture, texture.StoredArea, texture.Size, texture.Trim) { }

    public PaintSource(Sprite sprite) : this(sprite.Texture, sprite.Region, sprite.Size, sprite.Trim) { }

    public Vector2 Size { get; } = size;

    /// <summary>Its own stored pixels.</summary>
    public PaintGrid Grid { get; } =
        new(trim.Min / size, trim.Size / size / new Vector2(region.Width, region.Height), region.Width, region.Height);

    public static PaintSource? Of(Texture? texture) => texture is null ? null : new(texture);

    public Pixel At(in PaintGrid grid, int x, int y)
    {
        Pixel pixel = default;
        Read(grid, x, y, new(ref pixel));
        return pixel;
    }

    /// <summary>Fills a run of the grid's pixels that starts at (x, y).</summary>
    public void Read(in PaintGrid grid, int x, int y, Span<Pixel> run)
    {
        var pixels = texture.Pixels;
        var start = (Vector2.Transform(new(x, y), grid.ToShare) - Grid.Origin) / Grid.Step - new Vector2(0.5f);
        var stride = grid.Step.X / Grid.Step.X;
        var nearest = Vector2.Round(start);
        if (Vector2.Distance(start, nearest) + MathF.Abs(stride - 1) * (run.Length - 1) > Aligned)
        {
            for (var i = 0; i < run.Length; i++)
                run[i] = Between(pixels, start with { X = start.X + i * stride });
            return;
        }

        run.Clear();
        var stored = new PixelRect((int)nearest.X, (int)nearest.Y, run.Length, 1).Intersect(Grid.Area);
        if (!stored.IsEmpty)
            pixels.Slice(Index(stored.X, stored.Y), stored.Width).CopyTo(run[(stored.X - (int)nearest.X)..]);
    }

    private int Index(int x, int y) => (region.Y + y) * texture.StoredWidth + region.X + x;

    private Pixel Between(ReadOnlySpan<Pixel> pixels, Vector2 point)
    {
        if (point.X < -0.5f || point.Y < -0.5f || point.X > region.Width - 0.5f || point.Y > region.Height - 0.5f)
            return default;
        point = Vector2.Max(point, Vector2.Zero);
        var (left, bottom) = ((int)point.X, (int)point.Y);
        var (right, top) = (Math.Min(left + 1, region.Width - 1), Math.Min(bottom + 1, region.Height - 1));
        var low = Inks.Mix(pixels[Index(left, bottom)], pixels[Index(right, bottom)], point.X - left);
        var high = Inks.Mix(pixels[Index(left, top)], pixels[Index(right, top)], point.X - left);
        return Inks.Mix(low, high, point.Y - bottom);
    }
}
