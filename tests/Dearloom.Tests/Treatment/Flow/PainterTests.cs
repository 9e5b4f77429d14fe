/*
 * Checks how painted colour is measured. PaintTexture holds the painting, ChangeCounter compares
 * it with a wanted texture under a mask and gives the matching share as Ratio, and CustomReader
 * shrinks a picture before it is read. A new ratio appears only after a Step, so each test paints
 * or sets textures first and then steps.
 */
using Dearloom.Game.Treatment.Flow.Painter;

namespace Dearloom.Tests.Treatment.Flow;

public sealed class PainterTests : TestWorld
{
    private static readonly Pixel Rose = new(200, 80, 120, 200);

    private readonly PaintTexture painter = new();

    [Fact]
    public void Colour_appears_under_the_tip_even_on_a_mirrored_quad_and_the_ratio_waits_for_the_next_frame()
    {
        var quad = new SceneObject("Quad") { Position = new(1, 2, 0), LocalScale = new(2, 2, 1), LocalEuler = new(0, 180, 0) };
        var spot = Spot();
        var counter = quad.Add(new ChangeCounter { texture = spot, maskTexture = spot, PaintableTexture = painter });
        painter.SetReplaceTex(spot);

        // The half turn mirrors the quad, so this point lands at 0.25 across the picture and
        // misses the spot. The later one, 0.5 units left of the centre, lands on it at (0.75,
        // 0.75).
        painter.Paint(quad, new(1.5f, 2.5f, 0));
        Step();
        Assert.Equal((0, 16 * 256), (counter.count, counter.total));

        painter.Paint(quad, new(0.5f, 2.5f, 0));
        Step();
        Assert.Equal(1, counter.Ratio);

        // The painting is taken back and the counter reset, yet the old ratio of 1 stands until
        // the next frame has counted again.
        painter.SetReplaceTex(spot);
        counter.Reset();
        Assert.Equal(1, counter.Ratio);
        Step();
        Assert.Equal(0, counter.Ratio);
        Assert.Equal(0, BytesAllocatedIn(0.2f));
    }

    /// <summary>
    /// A difference of 6 per channel, up or down, still matches and 7 does not. A mask alpha of 11
    /// counts and 10 is left out.
    /// </summary>
    [Theory]
    [InlineData(6, 11, 1)]
    [InlineData(7, 11, 0)]
    [InlineData(0, 10, 0)]
    public void A_pixel_counts_when_the_mask_is_strong_enough_and_the_colour_close_enough(byte off, byte mask, float ratio)
    {
        CustomBlit.Texture(
            painter.Current, Plain(new((byte)(Rose.R + off), (byte)(Rose.G - off), (byte)(Rose.B + off), (byte)(Rose.A - off))));
        var counter = new SceneObject("Quad").Add(new ChangeCounter { texture = Plain(Rose), PaintableTexture = painter });
        counter.maskTexture = Plain(Rose with { A = mask });

        Step();

        Assert.Equal(ratio, counter.Ratio);
    }

    [Fact]
    public void The_faint_rim_of_a_picture_counts_as_uncovered_already_and_its_body_does_not()
    {
        // Alpha 20 is above the mask's limit, so the faint half is part of the total. With nothing
        // painted it already counts as done, which gives 0.5.
        var picture = new Texture(new TextureLayout(64, 1), [.. Enumerable.Range(0, 64).Select(x => x < 32 ? Rose : Rose with { A = 20 })]);
        var counter = new SceneObject("Quad").Add(new ChangeCounter { texture = picture, maskTexture = picture, PaintableTexture = painter });
        painter.SetReplaceTex(picture);
        Step();
        Assert.Equal(0.5f, counter.Ratio, 0.03f);
    }

    /// <summary>
    /// 100 by 60 shrinks through 50x30, 25x15 and 12x7 to 6x3. Its boost of 320 equals 4·4·4·5, the
    /// four shrink ratios each rounded, and not 6000/18. A 2x2 picture is not shrunk.
    /// </summary>
    [Theory]
    [InlineData(1024, 1024, 64, 64, 256)]
    [InlineData(100, 60, 6, 3, 320)]
    [InlineData(2, 2, 2, 2, 1)]
    public void A_reading_is_halved_four_times_and_scaled_back(int width, int height, int columns, int rows, int boost)
    {
        var reader = new CustomReader();
        reader.Request(new Texture(width, height), 4);
        Assert.Equal(((columns, rows), boost), (reader.DownsampledSize, reader.DownsampleBoost));
    }

    private static Texture Plain(Pixel pixel) => new(new TextureLayout(1, 1), [pixel]);

    /// <summary>A square a sixteenth of the picture wide, around (0.75, 0.75), stored without its margins.</summary>
    private static Texture Spot() => new(new TextureLayout(32, 32, new(23, 23, 2, 2), 2, 2), [Rose, Rose, Rose, Rose]);
}
