namespace Dearloom.Engine.Painting;

/// <summary>Lays pixels over a layer: the first starts at <c>Origin</c> and each spans <c>Step</c>, in shares of it.</summary>
internal readonly record struct PaintGrid(Vector2 Origin, Vector2 Step, int Width, int Height)
{
    // Rounding must not turn an edge that lies on the grid into one more row.
    private const float Slack = 0.01f;

    public PixelRect Area => new(0, 0, Width, Height);

    public Rect Share => new(Origin, Step * new Vector2(Width, Height));

    /// <summary>From pixel numbers to the shares at those pixels' centres.</summary>
    public Matrix3x2 ToShare => Matrix3x2.CreateScale(Step) * Matrix3x2.CreateTranslation(Origin + Step / 2);

    /// <summary>The pixels that a share of the layer touches, which may lie beyond the grid's own area.</summary>
    public PixelRect Covering(Rect share)
    {
        var min = Vector2.Round((share.Min - Origin) / Step + new Vector2(Slack), MidpointRounding.ToNegativeInfinity);
        var max = Vector2.Round((share.Max - Origin) / Step - new Vector2(Slack), MidpointRounding.ToPositiveInfinity);
        return PixelRect.FromEdges((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    /// <summary>A grid that covers both, in step with the finer.</summary>
    public PaintGrid Merged(PaintGrid other)
    {
        if (other.Step.X < Step.X * (1 - Slack))
            return other.Merged(this);
        var area = Area.Union(Covering(other.Share));
        return new(Origin + Step * new Vector2(area.X, area.Y), Step, area.Width, area.Height);
    }

    /// <summary>The same share with no side longer than this many pixels.</summary>
    public PaintGrid Within(int side)
    {
        var (width, height) = (Math.Min(Width, side), Math.Min(Height, side));
        return (width, height) == (Width, Height) ? this : new(Origin, Share.Size / new Vector2(width, height), width, height);
    }
}
