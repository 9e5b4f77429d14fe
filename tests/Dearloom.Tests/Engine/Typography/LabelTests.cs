namespace Dearloom.Tests.Engine.Typography;

/// <summary>Without content every letter is half an em wide: ten units at the size used here.</summary>
public sealed class LabelTests : TestWorld
{
    private static readonly TextStyle plain = new() { Size = 20, Align = Alignment.TopLeft };

    [Theory]
    [InlineData("a<b>b</b>c", "abc")]
    [InlineData("<color=#5B96E3>never closed", "never closed")]
    [InlineData("</color></b>x", "x")]
    [InlineData("1 < 2 <i>and</i> List<int> <color=red> <", "1 < 2 <i>and</i> List<int> <color=red> <")]
    [InlineData("<<b>>", "<>")]
    public void Known_tags_are_read_and_the_rest_stays_as_written(string text, string expected)
    {
        Assert.Equal(expected, Letters(LabelOf(text).Typeset.Characters));
        Assert.Equal(text, Letters(LabelOf(text, plain with { Markup = false }).Typeset.Characters));
    }

    [Theory]
    [InlineData("one two three", 70, "onetwo|three")]
    [InlineData("one two three", 69, "one|two|three")]
    [InlineData("make-over -5", 60, "make-|over|-5")]
    [InlineData("a\nb", 500, "a|b")]
    [InlineData("加载资源失败", 40, "加载资源|失败")]
    [InlineData("abc", 0, "a|b|c")]
    public void Lines_break_between_words_and_inside_them_only_when_they_must(string text, float width, string expected)
    {
        var visible = LabelOf(text, width: width).Typeset.Characters.Where(character => character.IsVisible);

        Assert.Equal(expected, string.Join('|', visible.GroupBy(character => character.Pen.Y).Select(Letters)));
    }

    [Theory]
    [InlineData(Alignment.TopLeft, 0, 1)]
    [InlineData(Alignment.Right, 1, 0.5f)]
    [InlineData(Alignment.Bottom, 0.5f, 0)]
    public void Text_is_aligned_without_its_trailing_spaces(Alignment align, float x, float y)
    {
        var label = LabelOf("abcd  ", plain with { Align = align });

        Near.Equal(label.Owner.Rect.Local.At(new(x, y)), label.Typeset.Bounds.At(new(x, y)));
        Assert.Equal(label.Owner.Rect.Local.At(new(x, y)).X - 40 * x, label.Typeset.Characters[0].Pen.X, 0.01f);
    }

    [Theory]
    [InlineData("fits", 20)]
    [InlineData("unbreakable", 14.5f)]
    [InlineData("far_too_long_for_any_size_allowed", 10)]
    public void Text_shrinks_rather_than_split_a_word(string text, float size) =>
        Assert.InRange(LabelOf(text, plain with { ShrinkTo = 10 }, width: 80).Typeset.Size, size - 0.5f, size + 0.05f);

    [Theory]
    [InlineData(true, "onetwothree")]
    [InlineData(false, "onetw")]
    public void An_ellipsis_keeps_overflowing_text_in_its_box(bool wrap, string shown)
    {
        var label = LabelOf("one two three four five", plain with { Ellipsis = true, Wrap = wrap }, width: 70, height: 50);

        Assert.Equal(shown, Letters(label.Typeset.Characters.Where(character => character.IsVisible)));
        Assert.Equal(4 * (shown.Length + 1), label.Mesh.Vertices.Length);
    }

    [Fact]
    public void A_fitted_label_grows_with_its_text()
    {
        var label = LabelOf("one", width: 50);
        label.Owner.Add(new ContentFitter { Fit = Axes.Vertical });
        Step();

        label.Text = "one two three";
        Step();

        Assert.Equal(3 * 20 * Typeface.LineHeight, label.Owner.Rect.Height, 0.01f);
    }

    [Fact]
    public void Revealed_characters_keep_their_colour_until_the_label_changes()
    {
        var label = LabelOf("a <color=#f00>b</color>c");
        label.Alpha = 0;
        label.SetCharacterColour(0, Colour.Black);
        label.SetCharacterColour(2, Colour.Black);
        label.Text = label.Text;
        Step();
        Assert.Equal([new(0, 0, 0), new(255, 0, 0)], QuadColours(label));

        label.Alpha = 1;
        Assert.Equal([Pixel.White, new(255, 0, 0), Pixel.White], QuadColours(label));

        label.SetCharacterColour(0, Colour.Clear);
        label.LayOutNow();
        label.VisibleLimit = 2;
        Assert.Equal([Pixel.White], QuadColours(label));
    }

    [Fact]
    public void Every_outline_lies_beneath_every_fill()
    {
        var label = LabelOf("ab", plain with { Outline = new(Colour.Black) });

        Assert.Equal([new(0, 0, 0), new(0, 0, 0), Pixel.White, Pixel.White], QuadColours(label));
    }

    [Fact]
    public void Only_a_real_change_lays_the_text_out_again()
    {
        var counts = new List<int>();
        var label = LabelOf("<b>abc</b>");
        label.LaidOut += layout => counts.Add(layout.Characters.Count);
        Step();

        (label.Text, label.FontSize, label.Alpha) = (new string(label.Text), label.FontSize, 0.5f);
        Step();
        label.Text = "a<sprite=7>";
        Step();

        Assert.Equal([3, 2], counts);
    }

    private static Label LabelOf(string text, TextStyle? style = null, float width = 500, float height = 200)
    {
        var owner = new SceneObject("Label");
        owner.Rect.Size = new(width, height);
        return owner.Add(new Label { Text = text, Style = style ?? plain });
    }

    private static string Letters(IEnumerable<TextCharacter> characters) =>
        string.Concat(characters.Select(character => character.Letter));

    private static Pixel[] QuadColours(Label label) => [.. label.Mesh.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Colour)];
}
