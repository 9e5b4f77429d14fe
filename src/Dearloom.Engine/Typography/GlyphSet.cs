namespace Dearloom.Engine.Typography;

/// <summary>The letters of one weight, and how much closer (in ems) pairs of them sit.</summary>
public sealed record GlyphSet(Dictionary<char, Glyph> Glyphs, Dictionary<(char Left, char Right), float> Kerning)
{
    /// <summary>The box that stands in for every letter that the set lacks.</summary>
    public const char Missing = '\uFFFD';

    public Glyph this[char letter] => Glyphs.TryGetValue(letter, out var glyph) ? glyph : Glyphs[Missing];
}
