namespace Dearloom.Engine.Typography;

/// <summary>The letters of one weight, and how much closer (in ems) pairs of them sit.</summary>
public sealed record GlyphSet(Dictionary<char, Glyph> Glyphs, Dictionary<(char Left, char Right), float> Kerning)
{
    /// <summary>The box that stands in for every letter that the set lacks.</summary>
    public const char Missing = '\uFFFD';

    public Glyph this[char letter] => Glyphs.TryGetValue(Narrowed(letter), out var glyph) ? glyph : Glyphs[Missing];

    /// <summary>The full-width forms of the ASCII signs are drawn with the ordinary ones.</summary>
    private static char Narrowed(char letter) => letter is >= '！' and <= '～' ? (char)(letter - '！' + '!') : letter;
}
