/*
 * Builds a tune in two passes: it first gathers the lines of each section, filling gaps from the
 * one it is 'like', then appends the sections in the order of the form. Bars is both the length so
 * far and the place where the next section starts. Marks end up on one stave per part, timed from
 * the start of the tune, with the chords on a stave of their own that ChordUnder searches.
 */
using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Baker.Sound.Music;

/// <summary>A tune's sections laid end to end in the order of its form: the chords, and the marks of each part.</summary>
public sealed class Score
{
    private const string Chords = "chords";

    private readonly Dictionary<string, List<Mark>> staves;

    public Score(Recipe recipe, IEnumerable<string> form, RecipeLine header)
    {
        // Each part gets a stave even if no section uses it, so MarksOf returns an empty list for
        // it.
        staves = recipe.All("part").Select(part => part.Name).Union([Chords]).ToDictionary(name => name, _ => new List<Mark>());
        Dictionary<string, List<RecipeLine>> sections = [];
        // Sections are read in written order, so 'like' can only name one further up.
        foreach (var block in recipe.All("section"))
            sections.Add(block.Name, ReadSection(block, sections));
        foreach (var name in form)
            Append(sections.GetValueOrDefault(name) ?? throw header.Error($"there is no section '{name}'"));
    }

    public int Bars { get; private set; }

    public IReadOnlyList<Mark> MarksOf(string part) => staves[part];

    /// <summary>
    /// Relies on the stave being in order of time. A chord's end is not looked at, so it lasts
    /// through rests until the next one; the tolerance absorbs rounding in the starts.
    /// </summary>
    public Chord ChordUnder(Mark mark) =>
        staves[Chords].FindLast(chord => chord.Start <= mark.Start + 1e-9) is { } symbol
            ? Chord.Parse(symbol.Text, symbol.Line)
            : throw mark.Line.Error($"there is no chord yet for '{mark.Text}' to follow");

    private List<RecipeLine> ReadSection(RecipeBlock block, Dictionary<string, List<RecipeLine>> earlier)
    {
        if (block.Body.Find(line => !staves.ContainsKey(line.Keyword)) is { } stray)
            throw stray.Error($"there is no part called '{stray.Keyword}'");
        var settings = block.ReadSettings();
        List<RecipeLine> lines = [.. block.Body];
        if (settings.Has("like"))
        {
            var model = earlier.GetValueOrDefault(settings.Word("like"))
                ?? throw block.Header.Error($"there is no earlier section '{settings.Word("like")}'");
            // A part is taken over whole or not at all: a section with a bass line of its own gets
            // none of the model's bass lines.
            lines.AddRange(model.Where(line => block.Body.All(own => own.Keyword != line.Keyword)));
        }
        settings.RejectUnread();
        // Checked after the merge, so the chords may come from the model.
        return lines.Exists(line => line.Keyword == Chords) ? lines : throw block.Header.Error("a section needs chords");
    }

    private void Append(List<RecipeLine> section)
    {
        // The chords set the section's length; this pass only counts their bars.
        Mark.Read(section.Where(line => line.Keyword == Chords), out var sectionBars);
        foreach (var lines in section.GroupBy(line => line.Keyword))
        {
            var marks = Mark.Read(lines, out var bars);
            // Over 8 bars of chords a part may have 1, 2, 4 or 8 bars and is repeated to fill
            // them; 3 or 16 are refused. Read refuses empty bars, so the count is at least 1.
            if (sectionBars % bars != 0)
                throw lines.First().Error($"'{lines.Key}' has {bars} bars, which do not fill the section's {sectionBars}");
            for (var start = Bars; start < Bars + sectionBars; start += bars)
                staves[lines.Key].AddRange(marks.Select(mark => mark.Later(start)));
        }
        // Moves on only after all the parts are placed, since they share the same start.
        Bars += sectionBars;
    }
}
