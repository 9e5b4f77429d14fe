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
        var start = (Vector2.Transform(new(x, y), grid.ToShare) - Grid.Origin) / Grid.Step - new Vector2(0.5f);
        var stride = grid.Step.X / Grid.Step.X;
        var nearest = Vector2.Round(start);
        if (Vector2.Distance(start, nearest) + MathF.Abs(stride - 1) * (run.Length - 1) > Aligned)
            Resample(start, stride, run);
        else if (new PixelRect((int)nearest.X, (int)nearest.Y, run.Length, 1).Intersect(Grid.Area) is { IsEmpty: false } stored)
        {
            // Only what lies off the picture is cleared: a painter reads a run for every row that a stroke crosses.
            var at = stored.X - (int)nearest.X;
            run[..at].Clear();
            Row(stored.Y).Slice(stored.X, stored.Width).CopyTo(run[at..]);
            run[(at + stored.Width)..].Clear();
        }
        else
            run.Clear();
    }

    private ReadOnlySpan<Pixel> Row(int y) => texture.Pixels.Slice((region.Y + y) * texture.StoredWidth + region.X, region.Width);

    private void Resample(Vector2 start, float stride, Span<Pixel> run)
    {
        if (!Locate(start.Y, region.Height, out var bottom, out var top, out var up))
        {
            run.Clear();
            return;
        }
        var low = Row(bottom);
        var high = Row(top);
        for (var i = 0; i < run.Length; i++)
        {
            run[i] = Locate(start.X + i * stride, low.Length, out var left, out var right, out var across)
                ? Inks.Mix(low[left], low[right], high[left], high[right], new(across, up))
                : default;
        }
    }

    // The two pixels either side of a place, counted in pixel centres; false when it is off the picture.
    private static bool Locate(float place, int count, out int before, out int after, out float share)
    {
        before = Math.Max((int)place, 0);
        (after, share) = (Math.Min(before + 1, count - 1), place < 0 ? 0 : place - before);
        return place >= -0.5f && place <= count - 0.5f;
    }
}
