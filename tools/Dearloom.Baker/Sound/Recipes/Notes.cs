namespace Dearloom.Baker.Sound.Recipes;

/// <summary>Note names such as c4, f#5 and bb3, as key numbers (middle C is 60) and frequencies.</summary>
public static class Notes
{
    public const int Octave = 12;

    private const string Letters = "c d ef g a b";
    private const int ConcertKey = 69;
    private const float ConcertPitch = 440;

    public static float Frequency(int key) => ConcertPitch * MathF.Pow(2, (key - ConcertKey) / (float)Octave);

    public static int? Key(string name) =>
        Degree(name, out var rest) is { } degree && rest is [>= '0' and <= '8'] ? degree + Octave * (rest[0] - '0' + 1) : null;

    /// <summary>Semitones above C of the letter and accidental that the text starts with.</summary>
    public static int? Degree(string text, out string rest)
    {
        rest = text;
        var natural = text.Length == 0 ? -1 : Letters.IndexOf(char.ToLowerInvariant(text[0]));
        if (natural < 0)
            return null;
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}
