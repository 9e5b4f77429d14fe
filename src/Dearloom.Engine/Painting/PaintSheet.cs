namespace Dearloom.Engine.Painting;

/// <summary>The pixels of a paintable layer. They cover only the part of it where there can be something to see.</summary>
internal sealed class PaintSheet
{
    private const int LongestSide = 2048;

    /// <summary>
    /// How near, in levels of any channel as it shows, a stroke may leave a pixel to what it paints before it takes the
    /// rest of the way: rubbing leaves no film too faint to see that still counts as left, and painting no near miss that
    /// looks done and is not.
    /// </summary>
    private const float Settles = byte.MaxValue / 3f;

    private readonly Pixel[] ink;
    private readonly Pixel[] stencil;

    public PaintSheet(PaintGrid grid, Vector2 size)
    {
        Grid = grid.Within(LongestSide);
        var trim = new Rect(Grid.Origin * size, Grid.Share.Size * size);
        Texture = new(new TextureLayout((int)size.X, (int)size.Y, trim, Grid.Width, Grid.Height));
        (ink, stencil) = (new Pixel[Grid.Width], new Pixel[Grid.Width]);
    }

    public PaintGrid Grid { get; }
    public Texture Texture { get; }

    /// <summary>Goes up at each change.</summary>
    public int Version { get; private set; }

    public void Fill(PaintSource? source, Colour tint)
    {
        var pixels = Edit(Grid.Area);
        for (var y = 0; y < Grid.Height; y++)
            ReadInk(source, tint, 0, y, pixels.Slice(y * Grid.Width, Grid.Width));
    }

    public void Tint(Colour tint) => Inks.Tint(Edit(Grid.Area), tint);

    /// <summary>Replaces what a stroke touches with the tinted source, or with nothing when there is none.</summary>
    public void Paint(in Stroke stroke, Matrix3x2 shareToStroke, PaintSource? source, Colour tint, PaintSource? mask)
    {
        if (!Matrix3x2.Invert(shareToStroke, out var strokeToShare))
            return;
        var area = Grid.Covering(stroke.Reach.Transformed(new(strokeToShare)).Intersect(Grid.Share)).Intersect(Grid.Area);
        if (area.IsEmpty)
            return;

        var toStroke = Grid.ToShare * shareToStroke;
        var across = new Vector2(toStroke.M11, toStroke.M12);
        var pixels = Edit(area);
        for (var y = area.Y; y < area.Top; y++)
        {
            var row = pixels.Slice(y * Grid.Width + area.X, area.Width);
            ReadInk(source, tint, area.X, y, ink.AsSpan(0, row.Length));
            mask?.Read(Grid, area.X, y, stencil.AsSpan(0, row.Length));
            var start = Vector2.Transform(new(area.X, y), toStroke);
            for (var i = 0; i < row.Length; i++)
            {
                if (row[i] == ink[i] || stroke.Strength(start + across * i) is not (> 0 and var strength))
                    continue;
                var share = mask is null ? strength : strength * stencil[i].A / byte.MaxValue;
                if (stroke.Builds)
                    row[i] = Inks.Raise(row[i], ink[i], share);
                else
                {
                    var mixed = Inks.Mix(row[i], ink[i], share);
                    row[i] = Inks.LookAlike(mixed, ink[i], Settles) ? ink[i] : mixed;
                }
            }
        }
    }

    // A picture put on at no alpha keeps its colours, so that a clear pixel differs from a faint one of the picture
    // only by as much as the faint one shows.
    private void ReadInk(PaintSource? source, Colour tint, int x, int y, Span<Pixel> run)
    {
        if (source is not { } picture)
        {
            run.Clear();
            return;
        }
        picture.Read(Grid, x, y, run);
        Inks.Tint(run, tint);
    }

    private Span<Pixel> Edit(PixelRect area)
    {
        Version++;
        return Texture.Edit(area);
    }
}
