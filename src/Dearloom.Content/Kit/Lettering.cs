namespace Dearloom.Content.Kit;

/// <summary>The kit's kinds of text. Each shrinks rather than leave its box. The sprite tags 0, 1 and 2 are gem, energy and coin.</summary>
public static class Lettering
{
    private const float SmallestShare = 0.55f;

    /// <summary>Bold, and for reading on a light surface.</summary>
    public static TextStyle Plain(float size) => new() { Size = size, ShrinkTo = size * SmallestShare, Bold = true };

    /// <summary>With a rim and a drop, for white letters on a colour or a picture.</summary>
    public static TextStyle Rimmed(float size, Colour rim) => Plain(size) with { Outline = new(rim, 0.1f), Shadow = new(rim, 0.06f) };

    extension(SceneObject parent)
    {
        /// <summary>Words in ink, in a box of this size.</summary>
        public Label Text(string name, string text, float size, float width, float height, Alignment align = Alignment.Centre) =>
            parent.Label(name, text, Plain(size) with { Align = align }, Palette.Ink).Sized(width, height);

        /// <summary>Quieter words, beside or beneath the main ones.</summary>
        public Label Note(string name, string text, float size, float width, float height, Alignment align = Alignment.Centre) =>
            parent.Label(name, text, Plain(size) with { Align = align }, Palette.SoftInk).Sized(width, height);

        /// <summary>One white line with a rim in a tone's darker colour, or in ink.</summary>
        public Label Headline(string name, string text, float size, float width, Tone? tone = null) =>
            parent.Label(name, text, Rimmed(size, tone?.Line() ?? Palette.Ink) with { Wrap = false }, Colour.White).Sized(width, size * 1.4f);

        public Label Label(string name, string text, TextStyle style, Colour colour) =>
            parent.Box(name).Add(new Label { Text = text, Style = style, Colour = colour });
    }
}
