using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Baker.Sound.Music;

/// <summary>A chord symbol such as Am7 or C/E. Root and bass are semitones above C; intervals count from the root.</summary>
public sealed record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["add9"] = [0, 4, 7, 2],
        ["sus4"] = [0, 5, 7],
        ["7sus4"] = [0, 5, 7, 10],
    };

    public int Fifth => Root + Intervals[2];

    public static Chord Parse(string symbol, RecipeLine line)
    {
        var halves = symbol.Split('/', 2);
        if (Notes.Degree(halves[0], out var quality) is { } root && Qualities.TryGetValue(quality, out var intervals))
        {
            if (halves.Length == 1)
                return new Chord(root, root, intervals);
            if (Notes.Degree(halves[1], out var rest) is { } bass && rest.Length == 0)
                return new Chord(root, bass, intervals);
        }
        throw line.Error($"'{symbol}' is not a chord");
    }

    /// <summary>The first key of a degree at or above the lowest key.</summary>
    public static int Place(int degree, int lowest) => lowest + ((degree - lowest) % Notes.Octave + Notes.Octave) % Notes.Octave;

    /// <summary>The chord's keys within an octave of the lowest, rising. One octave keeps the changes smooth.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => Place(Root + interval, lowest)).Order()];
}
