/*
 * Keeps at most the first 300 UTF-16 units of a text, spells out control characters and line
 * separators as escapes, and notes how many units were left out.
 */
using System.Globalization;
using System.Text;

namespace Dearloom.Engine.Diagnostics;

/// <summary>Text from outside the game made fit for the log: cut short, and on one line, so that it cannot forge lines.</summary>
public static class OutsideText
{
    public const int MostLogged = 300;

    public static string Quote(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var kept = Math.Min(text.Length, MostLogged);
        // The cut must not split a surrogate pair: with 400 characters and a high surrogate at
        // index 299, 299 are kept and the note counts 101 more.
        if (kept < text.Length && char.IsHighSurrogate(text[kept - 1]))
            kept--;

        var quoted = new StringBuilder(kept + 40);
        foreach (var letter in text.AsSpan(0, kept))
        {
            var escape = letter switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when char.IsControl(letter) || IsLineBreak(letter) => $@"\u{(int)letter:x4}",
                _ => null,
            };
            if (escape is null)
                quoted.Append(letter);
            else
                quoted.Append(escape);
        }

        if (kept < text.Length)
            quoted.Append($"… ({text.Length - kept} more characters)");
        return quoted.ToString();
    }

    /// <summary>
    /// char.IsControl is false for U+2028 and U+2029, so they need this test of their own.
    /// </summary>
    private static bool IsLineBreak(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
