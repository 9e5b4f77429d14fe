/*
 * Checks the cover of a texture: a set of rectangles, in fractions of the picture, that must hold
 * each place where a sample could meet paint. Picture paints a test image from a rule,
 * TextureCover.Of turns it into parts, and AssertAllNearAreCovered probes around each painted
 * pixel. A second test has pictures for which Of returns null, and the last follows the cover
 * through a Texture, from decoding to an edit.
 */
namespace Dearloom.Tests.Engine.Rendering;

public class TextureCoverTests
{
    private const int Side = 256;

    // How far a mipmapped sample can reach for a pixel, in stored pixels.
    private const int Reach = 12;

    [Fact]
    public void A_cover_keeps_everything_a_sample_could_reach_and_leaves_out_the_empty_rest()
    {
        // A ring: an empty middle and empty corners, and one lone pixel by the edge.
        var pixels = Picture((x, y) =>
        {
            var distance = Vector2.Distance(new(x, y), new(Side / 2f));
            return (distance is > 70 and < 90) || (x, y) == (250, 5);
        });

        var cover = TextureCover.Of(pixels, Side, Side)!;

        var parts = cover.Parts.ToArray();
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                // The centre of the pixel stays clear of pixel borders, where two touching parts
                // might both claim a point.
                var point = new Vector2(x + 0.5f, y + 0.5f) / Side;
                var inParts = parts.Count(part => part.Contains(point));
                Assert.True(inParts <= 1, $"({x}, {y}) is in {inParts} parts");
                if (pixels[y * Side + x].A > 0)
                    AssertAllNearAreCovered(parts, x, y);
            }
        }

        Assert.DoesNotContain(parts, part => part.Contains(new Vector2(0.5f)));
        // This is where the lone pixel would land with x and y swapped: 0.02 and 0.98 of 256 fall
        // in pixel (5, 250).
        Assert.DoesNotContain(parts, part => part.Contains(new Vector2(0.02f, 0.98f)));
        // Widened by Reach, the ring runs from 58 to 102 pixels, about 0.34 of the area. Much less
        // would mean lost paint, and close to 1 would save nothing.
        Assert.InRange(parts.Sum(part => part.Width * part.Height), 0.3f, 0.8f);
    }

    /// <summary>
    /// The small picture is almost empty, so its size and not its paint is what leaves little to
    /// save.
    /// </summary>
    [Theory]
    [InlineData(Side, Side, true)]
    [InlineData(40, 40, false)]
    public void A_picture_that_would_save_little_has_no_cover(int width, int height, bool opaque)
    {
        var pixels = new Pixel[width * height];
        if (opaque)
            Array.Fill(pixels, Pixel.White);
        else
            pixels[0] = Pixel.White;

        Assert.Null(TextureCover.Of(pixels, width, height));
    }

    [Fact]
    public void A_decoded_picture_gets_its_cover_and_loses_it_once_written_to()
    {
        var texture = new Texture(new TextureLayout(Side, Side), () => Picture((x, y) => x < 20 && y < 20));
        Assert.Null(texture.Cover);

        texture.PixelsToUpload();
        Assert.NotNull(texture.Cover);

        // The array spans the whole texture, hence the index by row. The pixel lies outside the
        // painted 20 x 20 corner, where the old cover need not reach.
        texture.Edit(new(200, 200, 1, 1))[200 * Side + 200] = Pixel.White;
        Assert.Null(texture.Cover);
    }

    private static void AssertAllNearAreCovered(Rect[] parts, int x, int y)
    {
        // Closer together than the smallest cells, so that every cell within reach is tried.
        for (var dy = -Reach; dy <= Reach; dy += Reach / 2)
        {
            for (var dx = -Reach; dx <= Reach; dx += Reach / 2)
            {
                // Neighbours beyond the edge move to the edge pixel: beside x = 250, an offset of
                // 12 gives 255 and not 262.
                var near = new Vector2(Math.Clamp(x + dx, 0, Side - 1) + 0.5f, Math.Clamp(y + dy, 0, Side - 1) + 0.5f) / Side;
                Assert.True(parts.Any(part => part.Contains(near)), $"({x + dx}, {y + dy}), beside ({x}, {y}), is left out");
            }
        }
    }

    private static Pixel[] Picture(Func<int, int, bool> shows)
    {
        var pixels = new Pixel[Side * Side];
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
                pixels[y * Side + x] = shows(x, y) ? Pixel.White : default;
        }
        return pixels;
    }
}
