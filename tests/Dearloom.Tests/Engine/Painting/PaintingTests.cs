/*
 * Checks painting by sweeping a brush over a textured quad and measuring what remains as a share
 * of a mask's pixels. xUnit builds the class anew for each case, so the constructor's quad, brush,
 * layer and coverage start untouched. Sweep moves the brush and steps the world, the layer shows
 * its painted texture on the quad, and AlphaCoverage or ChangeCoverage reads that back. The layer
 * settles its starting picture on activation or at an early Clear, so the order of steps, property
 * changes and clears decides the results.
 */
namespace Dearloom.Tests.Engine.Painting;

public class PaintingTests : TestWorld
{
    private static readonly Pixel Mud = new(120, 80, 40);
    private static readonly Pixel Cream = new(250, 240, 200);

    // The quad spans -5..5, so this trim is x 1..3, y -1..1 in the world.
    private static readonly Rect Cheek = new(600, 400, 200, 200);

    private readonly Texture mud = Patch(Mud, Cheek);
    private readonly QuadRenderer quad;
    private readonly PaintLayer layer;
    private readonly AlphaCoverage coverage;
    private readonly PaintBrush brush;

    /// <summary>
    /// The brush waits at y 9, clear of the quad's top edge at 5, so a step before the first sweep
    /// paints nothing.
    /// </summary>
    public PaintingTests()
    {
        quad = new SceneObject("Mud") { LocalScale = new(10, 10, 0) }.Add(new QuadRenderer { Texture = mud });
        brush = new SceneObject("Brush") { Position = new(0, 9, 0) }.Add(new PaintBrush { Size = new(1), Softness = 0 });
        layer = quad.Owner.Add<PaintLayer>();
        coverage = quad.Owner.Add(new AlphaCoverage { Mask = mud });
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void One_fast_sweep_rubs_a_band_away_and_spares_the_original(bool mirrored, bool erases)
    {
        Assert.Equal(1, coverage.RatioA);
        quad.Owner.LocalEuler = new(0, mirrored ? 180 : 0, 0);
        // The layer must start from the whole picture, so the base colour changes only after this
        // step and then affects just what the brush paints.
        Step();
        (brush.Erases, layer.BaseColour) = (erases, Colour.White.WithAlpha(erases ? 1 : 0));

        // A half turn about y puts local x 1.5 at world -1.5. The brush is 1 wide and clears local
        // x 1 to 2, half of the trim. That is u 0.6 to 0.7, so 0.65 is gone and 0.75 stays.
        var x = mirrored ? -1.5f : 1.5f;
        Sweep(new(x, 4), new(x, -4));
        Assert.Equal(0.5f, coverage.RatioA, 0.01f);
        Assert.Equal((0, Mud, Mud), (Shown(0.65f).A, Shown(0.75f), mud.PixelAt(new(0.65f, 0.5f))));
        Assert.Equal(mud.StoredArea, quad.Texture!.StoredArea);
    }

    [Fact]
    public void The_base_colour_at_activation_decides_the_start_and_later_ones_only_the_paint()
    {
        quad.Owner.IsActive = false;
        Step();
        layer.BaseColour = Colour.Clear;
        quad.Owner.IsActive = true;
        Assert.Equal(0, coverage.RatioA);
        Step();
        layer.BaseColour = Colour.White;
        Assert.Equal(0, coverage.RatioA);
        // A new base colour alone leaves the pixels as they are; Clear lays the base down again
        // with the colour of the moment.
        layer.Clear();
        Assert.Equal(1, coverage.RatioA);
    }

    [Fact]
    public void A_clear_before_activation_outlasts_it()
    {
        layer.BaseColour = Colour.Clear;
        // Clear fixes the start with the colour it finds, so the white set next does not bring the
        // picture back at the first step.
        layer.Clear();
        layer.BaseColour = Colour.White;
        Step();
        Assert.Equal(0, coverage.RatioA);
    }

    [Fact]
    public void A_late_base_texture_of_another_trim_and_density_is_painted_in_whole()
    {
        // This trim covers world x 0 to 2 with 300 stored pixels a side, where mud covers 1 to 3
        // with 200. The sweep at 0.5 paints x 0 to 1, half of the mask.
        var cream = Patch(Cream, new(500, 400, 200, 200), stored: 300);
        var change = quad.Owner.Add(new ChangeCoverage { Mask = cream, Reference = cream });
        Step();
        layer.BaseTexture = cream;
        Assert.Equal((0, Mud), (change.Ratio, Shown(0.75f)));

        Sweep(new(0.5f, 4), new(0.5f, -4));
        Assert.Equal(0.5f, change.Ratio, 0.01f);
        layer.Clear();
        // Here u 0.75 is world x 2.5, inside mud's trim but outside cream's, so it turns
        // transparent once the base replaces the whole picture.
        Assert.Equal((1, Cream, default), (change.Ratio, Shown(0.65f), Shown(0.75f)));
    }

    /// <summary>
    /// 0.5 * 255 is 127.5, cut to 127, so alpha 127 counts and 126 does not; 0.1 gives 25. A mask
    /// of 127 is not above a minimum of 127, which leaves no pixel to count and a ratio of 0.
    /// </summary>
    [Theory]
    [InlineData(127, 128, 0.5f, 127, 1)]
    [InlineData(126, 128, 0.5f, 127, 0)]
    [InlineData(255, 127, 0.5f, 127, 0)]
    [InlineData(25, 51, 0.1f, 50, 1)]
    public void Alpha_counts_from_the_truncated_threshold_where_the_mask_is_above_its_minimum(
        byte alpha, byte mask, float threshold, int minimumMask, float expected)
    {
        quad.Texture = Patch(Mud with { A = alpha }, Cheek);
        (coverage.Mask, coverage.Threshold, coverage.MinimumMask) = (Patch(Mud with { A = mask }, Cheek), threshold, minimumMask);
        Assert.Equal(expected, coverage.RatioA);
    }

    /// <summary>
    /// Red 130 is 10 away from mud, on top of 5 each in green and blue. One more in red passes the
    /// default threshold.
    /// </summary>
    [Theory]
    [InlineData(130, 1)]
    [InlineData(131, 0)]
    public void A_pixel_matches_while_its_summed_difference_is_within_the_threshold(byte red, float expected)
    {
        var reference = Patch(new(red, 75, 45, 250), Cheek);
        Assert.Equal(expected, quad.Owner.Add(new ChangeCoverage { Mask = mud, Reference = reference }).Ratio);
    }

    [Fact]
    public void A_soft_stroke_rubs_away_what_it_would_leave_too_faint_to_see_and_keeps_its_soft_edge()
    {
        Step();
        (brush.Softness, layer.BaseColour) = (1, Colour.White.WithAlpha(0));
        Sweep(new(2, 4), new(2, -4));

        // Samples run from u 0.6 to 0.8, the full width of the trim, five stored pixels apart,
        // with the stroke centred on 0.7.
        var alphas = Enumerable.Range(0, 41).Select(i => Shown(0.6f + i * 0.005f).A).ToList();
        Assert.All(alphas, alpha => Assert.True(alpha is 0 or > 85, $"alpha {alpha} is left"));
        // Without this check a hard cut that left only 0 and 255 would pass as well.
        Assert.Contains(alphas, alpha => alpha is > 85 and < 255);
        Assert.Contains(alphas, alpha => alpha is 0);
    }

    [Theory]
    [InlineData(40, 1)]
    [InlineData(255, 0)]
    public void A_picture_to_rub_on_matches_from_the_start_only_where_it_is_too_faint_to_see(byte alpha, float expected)
    {
        var picture = Patch(Mud with { A = alpha }, Cheek);
        quad.Texture = picture;
        layer.BaseColour = Colour.White.WithAlpha(0);
        layer.Clear();
        // Alpha 40 is under a quarter of 255, about 64, so the transparent start already matches
        // the picture before any stroke.
        Assert.Equal(expected, quad.Owner.Add(new ChangeCoverage { Mask = mud, Reference = picture, Threshold = 0.25f }).Ratio);
    }

    [Fact]
    public void Without_a_mask_the_trimmed_margins_count_too()
    {
        coverage.Mask = null;
        // The trim holds 200 x 200 of 1000 x 1000, which is 0.04 of the picture.
        Assert.Equal(0.04f, coverage.RatioA, 0.002f);
    }

    [Fact]
    public void Paint_keeps_to_the_local_mask_the_brushs_targets_and_the_time_that_it_is_on()
    {
        Step();
        (brush.Erases, brush.Size, brush.Shape) = (true, new(2.2f), Patch(Mud, new(0, 0, 1000, 1000)));
        brush.Targets = [brush.Owner];
        Sweep(new(2, 4), new(2, -4));
        brush.Targets = [quad.Owner];
        // The previous sweep ended at y -4, so a stroke carried on from there would cut through
        // the trim. Laid only at y 4, the brush covers 2.9 to 5.1 and misses it.
        Sweep(new(2, 4), new(2, 4));
        Assert.Equal(1, coverage.RatioA);

        // The mask allows world x 1 to 1.5, a quarter of the trim, although the brush spans all of
        // it.
        layer.LocalMask = Patch(Cream, new(600, 400, 50, 200));
        Sweep(new(2, 4), new(2, -4));
        Assert.Equal(0.75f, coverage.RatioA, 0.01f);
    }

    [Fact]
    public void A_flipped_sprite_is_painted_where_it_is_seen()
    {
        // With its pivot at 0.6 the sprite runs from -6 to 4 and its trim from 0 to 2, which the
        // flip turns into -2 to 0. The sweep clears -1 to 0, half of that.
        var sprite = new SpriteRenderer { Sprite = new(mud) { Pivot = new(0.6f, 0.5f) }, FlipX = true };
        var spot = new SceneObject("Spot").With(sprite).With(new PaintLayer()).Add(new AlphaCoverage { Mask = mud });
        brush.Erases = true;
        Sweep(new(-0.5f, 4), new(-0.5f, -4));
        Assert.Equal(0.5f, spot.RatioA, 0.01f);
    }

    [Fact]
    public void What_is_left_is_looked_for_where_it_is_barest_not_where_most_only_just_falls_short()
    {
        // Rubbed nearly away all over but for a thin band along the top, which is still whole.
        const int side = 100, band = 6;
        var pixels = Enumerable.Range(0, side * side)
            .Select(i => i / side >= side - band ? Mud : Mud with { A = 140 }).ToArray();
        var faint = new Texture(new TextureLayout(side, side, new(0, 0, side, side), side, side), pixels);
        var rubbed = new SceneObject("Rubbed") { LocalScale = new(10, 10, 0) }.With(new QuadRenderer { Texture = faint })
            .With(new PaintLayer()).Add(new AlphaCoverage { Mask = faint });
        Step();

        Assert.Equal(1, rubbed.RatioA);
        // Alpha 140 still passes, as the ratio of 1 shows, so a passing pixel could be found
        // anywhere. The point has to lie in the whole band: 6 of 100 rows on a quad 10 high, y 4.4
        // to 5.
        var left = rubbed.Leftover(passing: true);
        Assert.NotNull(left);
        Assert.InRange(left.Value.Y, 5 - 10f * band / side, 5);
    }

    [Fact]
    public void Stamps_laid_over_one_another_keep_the_soft_rim_that_one_alone_leaves()
    {
        var canvas = new PaintCanvas(100, 100);
        var picture = new Texture(new TextureLayout(1, 1), [Mud]);
        canvas.Clear(picture);
        // A stamp 0.2 wide reaches 0.1 from its centre, so the sample at 0.58 lies within it and
        // the one at 0.62 just beyond, on the soft rim.
        var rim = Enumerable.Range(0, 5).Select(i => new Vector2(0.5f + 0.04f * i, 0.5f)).ToArray();

        canvas.Stamp(picture, new(0.5f), new(0.2f));
        var once = rim.Select(canvas.Texture.PixelAt).ToList();
        // Each further stamp lies a little further from the rim, so that none of them reaches it as strongly as the first.
        for (var i = 1; i <= 8; i++)
            canvas.Stamp(picture, new(0.5f - 0.002f * i, 0.5f), new(0.2f));

        Assert.Equal(Mud, once[0]);
        Assert.True(once[3].A is > 20 and < 200, $"the rim is {once[3].A}");
        Assert.Equal(once, rim.Select(canvas.Texture.PixelAt));
    }

    /// <summary>
    /// The trim is in units of the 1000 x 1000 picture, while stored sets only how many pixels fill
    /// it, so density can change without moving anything.
    /// </summary>
    private static Texture Patch(Pixel pixel, Rect trim, int stored = 200) =>
        new(new TextureLayout(1000, 1000, trim, stored, stored), [.. Enumerable.Repeat(pixel, stored * stored)]);

    private Pixel Shown(float x) => quad.Texture!.PixelAt(new(x, 0.5f));

    /// <summary>
    /// The brush is off while it moves to the start, so the way there is not painted. The first
    /// step begins the stroke and the second draws it on to the end.
    /// </summary>
    private void Sweep(Vector2 from, Vector2 to)
    {
        (brush.Enabled, brush.Owner.Position, brush.Enabled) = (false, from.WithZ(), true);
        Step();
        brush.Owner.Position = to.WithZ();
        Step();
    }
}
