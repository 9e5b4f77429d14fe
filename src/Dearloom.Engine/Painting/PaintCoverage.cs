namespace Dearloom.Engine.Painting;

/// <summary>Measures a <see cref="PaintLayer"/> through a mask. Readings are up to date, also before it activates.</summary>
public abstract class PaintCoverage : Component
{
    /// <summary>Larger masks are measured at evenly spread pixels, this many to a side at most.</summary>
    private const int MostSamples = 256;

    /// <summary>The patches to a side in which the leftovers of a layer are told apart.</summary>
    private const int LeftoverPatches = 5;

    private readonly List<Sample> samples = [];
    private Selection selection;
    private (int Version, int Limit, Colour Tint)? counted;
    private float ratio;

    /// <summary>When left out, the one on its own object.</summary>
    public PaintLayer? Layer { get; set; }

    /// <summary>Its alpha selects the pixels that are measured; without one, the whole layer is.</summary>
    public Texture? Mask { get; set; }

    private protected abstract bool Passes(Pixel pixel, Pixel reference, int limit);

    /// <summary>How far a pixel lies on the passing side of the limit, in bytes: below 0 where it fails.</summary>
    private protected abstract int Margin(Pixel pixel, Pixel reference, int limit);

    /// <summary>The share of the selected pixels that pass; 0 when none is selected.</summary>
    private protected float Measure(float threshold, int maskAbove, Texture? reference = null, Colour referenceColour = default)
    {
        if ((Layer ?? Owner.Get<PaintLayer>()) is not { Sheet: { } sheet } layer)
            return 0;

        var wanted = new Selection(sheet, Mask, maskAbove, reference, referenceColour);
        if (wanted != selection)
            Select(wanted);

        var state = (sheet.Version, Limit: (int)(threshold * byte.MaxValue), Tint: layer.PendingTint);
        if (state != counted)
            (counted, ratio) = (state, Count(sheet.Texture.Pixels, state.Limit, state.Tint));
        return ratio;
    }

    /// <summary>
    /// Where, in the world, the work still has most to do as of the last reading: in the patch of the layer where the
    /// measured pixels that fail it, or with <paramref name="passing"/> that pass it, fall shortest of the limit together,
    /// the one of them nearest the middle of that shortfall. A patch left bare so outweighs one of faint strokes that only
    /// just miss. Null when there are none.
    /// </summary>
    public Vector3? Leftover(bool passing = false)
    {
        if ((Layer ?? Owner.Get<PaintLayer>()) is not { Sheet: { } sheet } layer || counted is not { } state || sheet != selection.Sheet)
            return null;

        var (grid, isTinted) = (sheet.Grid, state.Tint != Colour.White);
        var pixels = sheet.Texture.Pixels;
        var left = new List<(Vector2 Share, int Short)>();
        foreach (var (index, reference) in samples)
        {
            if (index == Sample.OffSheet)
                continue;
            var pixel = isTinted ? Inks.Tinted(pixels[index], state.Tint) : pixels[index];
            if (Passes(pixel, reference, state.Limit) == passing)
            {
                var margin = Margin(pixel, reference, state.Limit);
                left.Add((Vector2.Transform(new(index % grid.Width, index / grid.Width), grid.ToShare), 1 + Math.Abs(margin)));
            }
        }
        if (left.Count == 0)
            return null;

        var patch = left.GroupBy(sample => PatchOf(sample.Share)).MaxBy(patch => patch.Sum(sample => sample.Short))!;
        var middle = patch.Aggregate(Vector2.Zero, (sum, sample) => sum + sample.Share * sample.Short) / patch.Sum(sample => sample.Short);
        return layer.ShareToWorld(patch.MinBy(sample => Vector2.DistanceSquared(sample.Share, middle)).Share);

        static (int, int) PatchOf(Vector2 share) => ((int)MathF.Floor(share.X * LeftoverPatches), (int)MathF.Floor(share.Y * LeftoverPatches));
    }

    private void Select(Selection wanted)
    {
        (selection, counted) = (wanted, null);
        samples.Clear();
        var (grid, mask, reference) = (wanted.Sheet.Grid, PaintSource.Of(wanted.Mask), PaintSource.Of(wanted.Reference));
        var area = grid.Covering(mask?.Grid.Share ?? Rect.Unit);
        var (strideX, strideY) = ((area.Width - 1) / MostSamples + 1, (area.Height - 1) / MostSamples + 1);
        for (var y = area.Y + strideY / 2; y < area.Top; y += strideY)
        {
            for (var x = area.X + strideX / 2; x < area.Right; x += strideX)
            {
                if (mask?.At(grid, x, y).A <= wanted.MaskAbove)
                    continue;
                var index = (uint)x < grid.Width && (uint)y < grid.Height ? y * grid.Width + x : Sample.OffSheet;
                samples.Add(new(index, Inks.Tinted(reference?.At(grid, x, y) ?? Pixel.White, wanted.Tint)));
            }
        }
    }

    private float Count(ReadOnlySpan<Pixel> pixels, int limit, Colour tint)
    {
        var isTinted = tint != Colour.White;
        var passed = 0;
        foreach (var (index, reference) in samples)
        {
            var pixel = index == Sample.OffSheet ? default : pixels[index];
            if (Passes(isTinted ? Inks.Tinted(pixel, tint) : pixel, reference, limit))
                passed++;
        }
        return samples.Count == 0 ? 0 : (float)passed / samples.Count;
    }

    private readonly record struct Sample(int Index, Pixel Reference)
    {
        public const int OffSheet = -1;
    }

    private readonly record struct Selection(PaintSheet Sheet, Texture? Mask, int MaskAbove, Texture? Reference, Colour Tint);
}
