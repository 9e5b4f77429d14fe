/*
 * Types into a text field through simulated taps and keys, then checks its text, what it displays
 * and what it submits. Type splits a string at spaces into named keys and literal text. The field
 * has to be tapped first, and the tap's x also decides where the caret goes.
 */
namespace Dearloom.Tests.Engine.Ui;

/// <summary>The field is at x 100 to 300, and each letter is twenty wide.</summary>
public sealed class TextInputTests : CanvasWorld
{
    private readonly TextInput input;

    public TextInputTests()
    {
        var box = Block("Field", new(100, 100, 200, 80));
        input = box.Add(new TextInput
        {
            Display = Area("Text", new(0, 0, 200, 80), box).Add(new Label { Style = new() { Align = Alignment.Left } }),
            Placeholder = Area("Hint", new(0, 0, 200, 80), box).Add(new Label { Text = "Name" }),
        });
    }

    /// <summary>
    /// In the second case Backspace at the start does nothing, Delete removes a, X goes in after b,
    /// and Delete at the end does nothing. An emoji goes with one Backspace or Delete although it
    /// takes two chars. With integers only, a minus is accepted just once and at the start, and no
    /// digit may go before it.
    /// </summary>
    [Theory]
    [InlineData(false, "abc Left Backspace X", "aXc")]
    [InlineData(false, "abc Home Backspace Delete Right X End Delete Y", "bXcY")]
    [InlineData(false, "a😀😀 Backspace Left Delete", "a")]
    [InlineData(false, "<b>x</b>", "<b>x</b>")]
    [InlineData(false, "ab Escape cd", "ab")]
    [InlineData(true, "1a-2.5 Home -- Home 7", "-125")]
    public void Keys_edit_the_text_at_the_caret(bool integersOnly, string strokes, string expected)
    {
        input.IntegersOnly = integersOnly;
        TapAt(150, 140);

        Type(strokes);

        Assert.Equal(expected, input.Text);
        // Tags typed by the user must be laid out as plain characters, so none may go missing as
        // markup.
        Assert.Equal(expected.Length, input.Display!.Typeset.Characters.Count);
    }

    [Fact]
    public void It_listens_from_a_click_until_Enter_or_a_press_elsewhere()
    {
        var submitted = new List<string>();
        input.Submitted.Add(submitted.Add);
        Type("no");
        Assert.True(input.Placeholder!.Enabled);

        input.Text = "ad";
        // The letter a spans 100 to 120, so a tap at 125 puts the caret between a and d, and b
        // makes abd. The press elsewhere then ends input without submitting. The later tap at 290
        // is past the text, so e goes to the end.
        TapAt(125, 140);
        Type("b");
        TapAt(600, 600);
        Type("no Enter");
        TapAt(290, 140);
        Type("e Enter no");

        Assert.Equal(["abde"], submitted);
        Assert.Equal(("abde", false), (input.Text, input.Placeholder.Enabled));
    }

    [Fact]
    public void Long_text_scrolls_to_keep_the_caret_in_view()
    {
        TapAt(150, 140);

        // Ten letters of twenty fit the width of 200. After thirteen the last ten show; Backspace
        // brings c back in so that the field stays full, and Home returns to the first ten.
        Type("abcdefghijklm");
        Assert.Equal("defghijklm", input.Display!.Text);
        Type("Backspace");
        Assert.Equal("cdefghijkl", input.Display.Text);
        Type("Home");
        Assert.Equal("abcdefghij", input.Display.Text);
    }

    private void Type(string strokes)
    {
        foreach (var stroke in strokes.Split(' '))
        {
            // A word that exactly matches a key name is pressed as that key; anything else is
            // typed as text.
            if (Enum.GetNames<KeyboardKey>().Contains(stroke))
                Hand.PressKey(Enum.Parse<KeyboardKey>(stroke));
            else
                Hand.Type(stroke);
        }
        Step();
    }
}
