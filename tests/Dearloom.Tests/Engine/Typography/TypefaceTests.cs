namespace Dearloom.Tests.Engine.Typography;

public sealed class TypefaceTests() : TestWorld(new GameSetup { Content = ContentFolder.Installed })
{
    [Fact]
    public void The_baked_typeface_is_kerned_and_has_the_symbols_that_the_game_uses()
    {
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 1);
        Assert.True(WidthOf("<b>Dearloom</b>") > WidthOf("Dearloom"));
        Assert.All("é×♥★✓…→’—", letter => Assert.Contains(letter, Typeface.Current.Bold.Glyphs));
    }

    [Theory]
    [InlineData('I', true)]
    [InlineData('+', true)]
    [InlineData('O', false)]
    [InlineData('猫', false)]
    public void A_letter_is_drawn_from_its_own_place_in_the_atlas(char letter, bool isInkedInTheMiddle)
    {
        var corners = LabelOf($"{letter}").Mesh.Vertices;

        var level = Typeface.Current.Atlas.PixelAt((corners[0].Uv0 + corners[2].Uv0) / 2).ToColour().R;

        Assert.Equal(isInkedInTheMiddle, level > DistanceField.Level(0));
    }

    [Fact]
    public void Labels_of_different_looks_share_a_batch_and_icons_follow_them()
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        new SceneObject("Title", canvas).Add(new Label { Text = "A", Style = new() { Outline = new(Colour.Black) } });
        new SceneObject("Price", canvas).Add(new Label { Text = "5 <sprite=0>", Colour = Colour.Black });

        var textures = Compositor.Record(null).Batches.ToArray().Select(batch => batch.State.Texture);

        Assert.Equal([Typeface.Current.Atlas, Typeface.DefaultIcons[0].Texture], textures);
    }

    [Fact]
    public void Drawing_a_text_that_is_set_again_unchanged_allocates_nothing()
    {
        var label = new SceneObject("Price", new SceneObject("Canvas").Add<Canvas>().Owner).Add<Label>();
        long BytesToDraw()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.Text = "<b>5</b> <sprite=0>";
            Compositor.Record(null);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        BytesToDraw();

        Assert.Equal(0, BytesToDraw());
    }

    private static Label LabelOf(string text) => new SceneObject("Label").Add(new Label { Text = text });

    private static float WidthOf(string text) => LabelOf(text).PreferredWidth;
}
