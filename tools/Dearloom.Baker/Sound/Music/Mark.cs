/*
 * Reads written bars into marks whose times count from the first bar read, and moves them later
 * when a section is placed in a tune. The bar count runs on from line to line, so a long part can
 * be split over several lines, but the end of a line also ends its bar.
 */
using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Baker.Sound.Music;

/// <summary>A note, chord or stroke as written, with its start and end counted in bars.</summary>
public sealed record Mark(string Text, double Start, double End, RecipeLine Line)
{
    private const string Hold = "-", Rest = ".";

    /// <summary>Reads lines of bars. The words of a bar share its time equally.</summary>
    public static List<Mark> Read(IEnumerable<RecipeLine> lines, out int bars)
    {
        List<Mark> marks = [];
        bars = 0;
        foreach (var line in lines)
        {
            // "C4 - E4 . | G4" gives C4 from 0 to 0.5, E4 from 0.5 to 0.75 and G4 from 1 to 2,
            // with bars at 2. A | at either end of a line leaves an empty bar, which is refused.
            foreach (var bar in string.Join(' ', line.Words).Split('|'))
            {
                var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (words.Length == 0)
                    throw line.Error("a bar is empty; write . for a bar's rest");
                for (var i = 0; i < words.Length; i++)
                {
                    var end = bars + (i + 1.0) / words.Length;
                    if (words[i] != Hold)
                        marks.Add(new Mark(words[i], bars + (double)i / words.Length, end, line));
                    else if (marks.Count > 0)
                        marks[^1] = marks[^1] with { End = end };
                    else
                        throw line.Error("there is nothing before this - to hold");
                }
                bars++;
            }
        }
        // Rests stay until now so that a hold after one lengthens the rest and not the note before
        // it.
        marks.RemoveAll(mark => mark.Text == Rest);
        return marks;
    }

    public Mark Later(int bars) => this with { Start = Start + bars, End = End + bars };
}
