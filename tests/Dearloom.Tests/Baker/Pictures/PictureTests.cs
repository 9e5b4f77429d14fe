/*
 * Bakes small SVG sources and checks the pixels and settings that the game then loads from them.
 * Each test writes a source into its own ScratchContent, calls Play to get a running world, and
 * reads the picture back through StreamingFiles or Library, so the baker and the loader are tested
 * together. The world must stay open while assets are read, and Dispose removes the scratch
 * content after it. SVG measures y from the top, but the loaded pictures measure it from the
 * bottom, so many expected numbers are flipped.
 */
namespace Dearloom.Tests.Baker.Pictures;

public sealed class PictureTests : IDisposable
{
    private static readonly Pixel Red = new(255, 0, 0);
    private static readonly Pixel Blue = new(0, 0, 255);

    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    /// <summary>
    /// The stored width is the painted width of 100 in stored pixels, plus four more at whatever
    /// density: 100 * 1 + 4 = 104, 100 * 2 + 4 = 204, and 100 * 0.5 + 4 = 54.
    /// </summary>
    [Theory]
    [InlineData(1, 104)]
    [InlineData(2, 204)]
    [InlineData(0.5, 54)]
    public void A_mostly_empty_layer_stores_only_what_is_painted_and_keeps_its_size_and_place(float density, int storedWidth)
    {
        using var world = content.Write("streaming/Res/layer.svg", $"""
            <svg size="1000" density="{density}">
              <rect x="200" y="100" width="100" height="20" fill="#f00"/>
              <rect x="200" y="120" width="100" height="20" fill="#0000ff80"/>
            </svg>
            """).Play();

        var layer = StreamingFiles.LoadTexture("Res/layer.png")!;
        Assert.Equal((1000, 1000, storedWidth), (layer.Width, layer.Height, layer.StoredWidth));
        // The two bars together span 200 to 300 across and 100 to 140 from the top, so their
        // centre is at 250 and, counted from the bottom, at 1000 - 120 = 880.
        Assert.Equal(new Vector2(250, 880), layer.Trim.Centre);
        // A height of 0.89 is 110 from the top, inside the red bar, and 0.87 is 130, inside the
        // blue one.
        Assert.Equal(Red, layer.PixelAt(new(0.25f, 0.89f)));
        Assert.Equal(Blue with { A = 128 }, layer.PixelAt(new(0.25f, 0.87f)));
    }

    [Fact]
    public void Atlas_sprites_keep_their_settings_and_are_ringed_by_their_own_edge_on_every_page()
    {
        // This string is not interpolated by C#, so {i} reaches the baker as written. The tiles
        // grow from 111 by 121 to 999 by 1081, enough to fill two textures.
        using var world = content.Write("packages/game/Common.atlas/sheet.svg", """
            <svg border="1 2 3 4" pivot="0 1" ppu="50">
              <each i="1..9">
                <picture name="tile{i}" size="{i * 111} {i * 120 + 1}">
                  <rect width="100%" height="100%" fill="rgb({i},0,0)"/>
                </picture>
              </each>
            </svg>
            """).Play();

        var atlas = Library.Get<SpriteAtlas>("game", "Common")!;
        Assert.Equal(2, atlas.Sprites.DistinctBy(sprite => sprite.Texture).Count());
        for (byte i = 1; i <= 9; i++)
        {
            var sprite = Library.Get<Sprite>("game", $"tile{i}")!;
            Assert.Same(atlas.Find($"tile{i}"), sprite);
            Assert.Equal((new Edges(1, 2, 3, 4), new Vector2(0, 1), 50f), (sprite.Border, sprite.Pivot, sprite.PixelsPerUnit));
            // The rows run from eight pixels below the sprite to eight above it, and each reaches
            // eight past both sides. As each tile has its own shade of red, a gap or a neighbour's
            // pixel inside that ring fails the test.
            for (var y = sprite.Region.Y - 8; y < sprite.Region.Top + 8; y++)
            {
                var row = sprite.Texture.Pixels.Slice(y * sprite.Texture.StoredWidth + sprite.Region.X - 8, i * 111 + 16);
                Assert.False(row.ContainsAnyExcept(new Pixel(i, 0, 0)));
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_sliced_picture_knows_how_far_its_border_is_solid_beside_the_middle(float density)
    {
        using var world = content.Write("packages/game/Common.atlas/sheet.svg", $$"""
            <svg density="{{density}}">
              <picture name="framed" size="100" border="40">
                <rect x="10" y="22" width="80" height="73" rx="15" fill="#f00"/>
                <rect x="25" y="20" width="50" height="2" fill="#f008"/>
              </picture>
            </svg>
            """).Play();

        // Less four stored pixels, which filtering may blend with clear ones.
        var margin = 4 / density;
        // The middle runs from 40 to 60, and the box covers 10 to 90 across and 22 to 95 down. In
        // the order left, bottom, right, top its solid depths are therefore 30, 35, 30 and 18; the
        // half-clear strip above it adds nothing. At density 2 the margin is 2, which leaves 28,
        // 33, 28 and 16.
        Assert.Equal(new Edges(30 - margin, 35 - margin, 30 - margin, 18 - margin), Library.Get<Sprite>("game", "framed")!.SolidBorder);
    }

    [Fact]
    public void Each_copy_of_a_part_has_its_own_palette_and_gradient_and_its_children_see_the_caller()
    {
        // Both copies declare a gradient with the id "paint", so a lookup shared between them
        // would colour them alike. The last rect covers the whole row, but only if drawing a part
        // has changed the caller's own main.
        using var world = content
            .Write("streaming/_shared.svg", """
                <svg>
                  <palette name="warm" main="#f00"/><palette name="cool" main="#00f"/>
                  <part name="tile" at="0">
                    <linearGradient id="paint"><stop stop-color="{main}"/><stop offset="1" stop-color="{main}"/></linearGradient>
                    <rect x="{at}" width="10" height="10" fill="url(#paint)"/><children/>
                  </part>
                </svg>
                """)
            .Write("streaming/row.svg", """
                <svg size="30 10" origin="10 0">
                  <include src="./_shared"/><let main="#fff"/>
                  <draw part="tile" palette="warm" at="-10"/>
                  <draw part="tile" palette="cool"><rect x="10" width="10" height="10" fill="{main}"/></draw>
                  <rect if="{main != #fff}" x="-10" width="30" height="10"/>
                </svg>
                """).Play();

        var row = StreamingFiles.LoadTexture("row.png")!;
        // The origin moves x = -10 to pixel 0, so pixels 5, 15 and 25 lie in the warm tile, the
        // cool tile and the child. The child is white because it takes main from the caller and
        // not from the cool palette.
        Assert.Equal([Red, Blue, Pixel.White], [row.Pixels[5], row.Pixels[15], row.Pixels[25]]);
    }

    /// <summary>
    /// The cases pin precedence and left-to-right order (20 - 4 - 8 / 2 = 12), sines in degrees,
    /// and a remainder that keeps its sign (-7 % 4 + 5 = 2). An index past the end of pick wraps
    /// from zero: 4 of 3 choices is 4 % 3 = 1, the second colour.
    /// </summary>
    [Theory]
    [InlineData("rgb({1 + 2 * 3}, {(1 + 2) * 3}, {20 - 4 - 8 / 2})", 7, 9, 12)]
    [InlineData("rgb({round(10 * sin(30))}, {-7 % 4 + 5}, {2 > 1 || 0 ? 3 : 4})", 5, 2, 3)]
    [InlineData("{pick(4, #100, #020, #003)}", 0, 0x22, 0)]
    [InlineData("{mix(#000, #c86432, .5)}", 100, 50, 25)]
    [InlineData("{darker(#c8c8c8, .25)}", 150, 150, 150)]
    public void Formulas_are_worked_out(string fill, byte red, byte green, byte blue)
    {
        using var world = content.Write("builtin/dot.svg", $"""<svg size="1"><rect width="1" height="1" fill="{fill}"/></svg>""")
            .Play();
        Assert.Equal(new Pixel(red, green, blue), Library.BuiltIn<Texture>("dot")!.Pixels[0]);
    }

    [Fact]
    public void A_blur_is_not_cut_off_and_a_shadowed_group_keeps_the_blur_and_opacity_of_its_children()
    {
        using var world = content.Write("builtin/soft.svg", """
            <svg size="200">
              <g filter="{shadow(60, 1, #00f)}">
                <path d="M20 40h60" stroke="#f00" stroke-width="10" filter="{blur(8)}"/>
                <rect x="140" y="30" width="20" height="20" fill="#f00" opacity=".5"/>
              </g>
            </svg>
            """).Play();

        Pixel At(int x, int fromTop) => Library.BuiltIn<Texture>("soft")!.PixelAt(new(x / 200f, 1 - fromTop / 200f));
        // The stroke ends at 45 from the top, so any paint at 54 comes from the blur. The path is
        // a flat line whose own box has no height, and an area measured from that box alone would
        // cut the blur off.
        Assert.InRange(At(50, 54).A, 15, 60);
        // Half of 255 is 127.5, so the child's opacity must be applied once, neither lost nor
        // doubled by the group's filter.
        Assert.InRange(At(150, 40).A, 126, 129);
        // The rect's centre is at 40 and its shadow falls 60 lower. Only the colour is compared,
        // because the shadow's alpha follows that of the half-clear rect.
        Assert.Equal(Blue, At(150, 100) with { A = 255 });
    }

    [Fact]
    public void Lettering_is_drawn_whatever_family_is_named_and_bold_is_heavier()
    {
        using var world = content.Write("builtin/words.svg", """
            <svg size="200 60"><each weight="normal bold">
              <picture name="{weight}">
                <text y="45" font-size="40" font-family="Unheard Of" font-weight="{weight}">Loom</text>
              </picture>
            </each></svg>
            """).Play();

        // Counts the pixels that are more than half opaque. Normal lettering must leave at least
        // 500 of them, so that blank text fails, and at most nine tenths of what bold leaves.
        int Ink(string name) => Library.BuiltIn<Texture>(name)!.Pixels.ToArray().Count(pixel => pixel.A > 127);
        Assert.InRange(Ink("normal"), 500, Ink("bold") * 0.9);
    }
}
