/*
 * Steps through one attribute's text with a single position that moves only forwards. Peek skips
 * commas and white space before each read, so even asking AtEnd or AtLetter can move it. A failed
 * read throws the exception built by Expected.
 */
using System.Text.RegularExpressions;

namespace Dearloom.Engine.Svg;

/// <summary>Reads the letters and numbers of an attribute, which SVG lets run together as in "M1.5.5-2".</summary>
internal sealed partial class SvgScanner(string text)
{
    private int position;

    public bool AtEnd => Peek() == '\0';

    public bool AtLetter => char.IsAsciiLetter(Peek());

    public char Letter() => AtLetter ? text[position++] : throw Expected("a command");

    /// <summary>
    /// Takes a single character, so the run-together flags "01" read as false, then true.
    /// </summary>
    public bool Flag() => Peek() is '0' or '1' ? text[position++] == '1' : throw Expected("0 or 1");

    public Vector2 Point() => new(Number(), Number());

    public float Number()
    {
        Peek();
        var match = NumberPattern().Match(text, position);
        // An overflowing number such as 1e99 is refused too.
        if (!match.Success || !float.TryParse(match.ValueSpan, out var number) || !float.IsFinite(number))
            throw Expected("a number");
        position += match.Length;
        return number;
    }

    public FormatException Expected(string what) => new($"expected {what} at character {position + 1}");

    private char Peek()
    {
        while (position < text.Length && (text[position] == ',' || char.IsWhiteSpace(text[position])))
            position++;
        return position < text.Length ? text[position] : '\0';
    }

    /// <summary>
    /// \G pins the match to the current position; "1.5.5-2" gives 1.5, .5 and -2.
    /// </summary>
    [GeneratedRegex(@"\G[+-]?([0-9]+\.?[0-9]*|\.[0-9]+)([eE][+-]?[0-9]+)?")]
    private static partial Regex NumberPattern();
}
