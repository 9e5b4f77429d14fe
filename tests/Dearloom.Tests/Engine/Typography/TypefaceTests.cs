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

    private static Label LabelOf(string text) => new SceneObject("Label").Add(new Label { Text = text });

    private static float WidthOf(string text) => LabelOf(text).PreferredWidth;
}
