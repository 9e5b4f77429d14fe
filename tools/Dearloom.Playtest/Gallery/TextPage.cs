/*
 * Fills the page with text samples, then works a text field and a dropdown as a player would, with
 * a picture after each stage. Both controls are built before the first picture, so they appear in
 * it at rest, and nothing is reset between stages. The samples go through Write, which puts a
 * stretched label into a box made by Slot or Card. Styles are varied with copies, so the shared
 * ones stay as they are.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery;

/// <summary>Text in every look and layout, then a field being typed in and an open dropdown.</summary>
public sealed class TextPage : GalleryPage
{
    private const string Sentence = "A little care, a splash of colour, and she walks out smiling.";

    private static readonly Colour Plum = Colour.Hex(0x7a3f5c);
    private static readonly Colour Leaf = Colour.Hex(0x2f8a25);
    private static readonly TextStyle Body = new() { Size = 44 };
    private static readonly TextStyle Lipped = new() { Size = 76, Bold = true, Outline = new(Leaf), Shadow = new(Leaf) };

    protected override void Exhibit(Visit visit)
    {
        ShowLooks();
        ShowLayouts();
        var (input, dropdown) = (AddInput(), AddDropdown());
        visit.Shot("looks and layouts");

        visit.Player.Tap(input);
        visit.Player.Type("Level_12");
        // Moves the caret from the end to before the 2, so the picture shows it inside the text.
        visit.Player.PressKey(KeyboardKey.Left);
        visit.Shot("typing");

        visit.Player.Tap(dropdown);
        visit.Shot("open dropdown");
    }

    private void ShowLooks()
    {
        // Bold is the one setting of Lipped that this copy keeps.
        var title = Lipped with
        {
            Size = 150,
            Outline = new(Colour.Hex(0xc02f6f)),
            Shadow = new(Plum.WithAlpha(0.35f), Blur: 0.2f),
            FootTint = Colour.Hex(0xffc8de),
        };
        Write(Slot(0, 970, 1160, 200), "Dearloom ♥", title, Colour.White);
        Write(Slot(-280, 790, 560, 110), "<sprite=0> 1,240", Lipped, Colour.White);
        // World place 2.6, 7.9 is 260, 790 on the page, level with the counter text on the left.
        new SceneObject("World label", World) { Position = new(2.6f, 7.9f, 0), LocalAngle = 6 }
            .Add(new WorldLabel { Text = "In the world ★", Style = Lipped with { Size = 64 } });
        new SceneObject("Overlay").Add(new OverlayLabel { Text = "16.7 ms (60 fps)", Colour = Plum });

        // Lowered by 75 before each line is written, so the lines stand at 665, 590 and 515, with
        // 5 units between their boxes.
        var y = 740;
        foreach (var size in new[] { 52, 40, 28 })
        {
            const string Line = "Spend <b>25</b> <sprite=0> on <color=#5B96E3>“Café Chic”</color>? ×3 → ✓ 加载";
            Write(Slot(0, y -= 75, 1160, 70), Line, Body with { Size = size }, Plum);
        }
    }

    private void ShowLayouts()
    {
        foreach (var align in Enum.GetValues<Alignment>())
        {
            // The enum's order makes the grid, three to a row: value 5 is row 1, column 2, at x =
            // 380 and y = 220.
            var (row, column) = int.DivRem((int)align, 3);
            Write(Card(column * 380 - 380, 370 - row * 150, 360, 130), $"{align}", Body with { Align = align }, Plum);
        }

        // Three answers to a sentence in a small box: shrink as far as 20, cut with an ellipsis,
        // or set smaller with wider lines.
        TextStyle[] fittings =
            [Body with { ShrinkTo = 20 }, Body with { Ellipsis = true }, Body with { Size = 32, LineSpacing = 1.3f }];
        for (var i = 0; i < fittings.Length; i++)
            Write(Card(i * 380 - 380, -130, 360, 190), Sentence, fittings[i], Plum);
        // The sentence has 61 characters, so the limit is 30, which ends at the "col" of "colour".
        Write(Card(0, -310, 1120, 100), Sentence, Body with { Size = 38 }, Plum).VisibleLimit = Sentence.Length / 2;
    }

    private TextInput AddInput()
    {
        var card = Card(-290, -460, 540, 90);
        var placeholder = Entry(card, "Type here", Plum.WithAlpha(0.4f));
        // The placeholder and the typed text are separate labels laid over each other in the same
        // card, so both use Entry and get the same insets.
        return card.Add(new TextInput { Display = Entry(card, "", Plum), Placeholder = placeholder });
    }

    private Dropdown AddDropdown()
    {
        var card = Card(290, -460, 540, 80);
        string[] options = ["Rose", "Peach", "Coral", "Berry", "Lilac", "Mint", "Sky", "Honey", "Cocoa"];
        // Value counts from zero, so 2 starts on Coral. The caption label is left empty for the
        // dropdown to fill.
        return card.Add(new Dropdown { Caption = Entry(card, "", Plum), Options = options, Value = 2 });
    }

    private static Label Entry(SceneObject card, string text, Colour colour)
    {
        var label = Write(card, text, Body with { Align = Alignment.Left }, colour);
        // Replaces the inset of 10 that Write has just set.
        label.Owner.Rect.Stretch(new(Left: 20, Right: 20));
        return label;
    }

    /// <summary>
    /// The label stretches with its box, so callers size only the box.
    /// </summary>
    private static Label Write(SceneObject box, string text, TextStyle style, Colour colour)
    {
        var label = new SceneObject("Label", box).Add(new Label { Text = text, Style = style, Colour = colour });
        label.Owner.Rect.Stretch(Edges.All(10));
        return label;
    }

    private SceneObject Card(float x, float y, float width, float height) => Slot(x, y, width, height).With(new Image());

    private SceneObject Slot(float x, float y, float width, float height) =>
        new SceneObject("Slot", Page).With(new UiRect { AnchoredPosition = new(x, y), SizeDelta = new(width, height) });
}
