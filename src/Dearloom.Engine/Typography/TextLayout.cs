using System.Runtime.InteropServices;

namespace Dearloom.Engine.Typography;

/// <summary>Breaks a styled text into lines and places its characters in a box. The engine behind every kind of label.</summary>
public sealed class TextLayout
{
    // Lets text fit a box that was made from its own measured size, despite rounding.
    private const float Slack = 0.01f;
    private const float SizeStep = 0.5f;
    private const float TabAdvance = 1;

    // An outline eats the gaps between letters and words, so these shares of its width are given back.
    private const float OutlineLetterRoom = 0.2f;
    private const float OutlineWordRoom = 0.8f;

    private static readonly Glyph iconGlyph = new(1.3f, Rect.Around(new(0.65f, Typeface.CapHeight / 2), new(1.2f)), default);

    private readonly TextMarkup markup = new();
    private readonly List<TextCharacter> characters = [];
    private readonly List<Line> lines = [];
    private string? text;
    private Rect? placedIn;

    public IReadOnlyList<TextCharacter> Characters => characters;

    /// <summary>The font size in force, after any shrinking.</summary>
    public float Size { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>The box around the placed lines.</summary>
    public Rect Bounds { get; private set; }

    internal TextStyle Style { get; private set; } = new();

    /// <summary>Stands where the text ends: the dots if it was cut short, and otherwise invisible.</summary>
    internal TextCharacter Ending { get; private set; }

    internal Span<TextCharacter> Span => CollectionsMarshal.AsSpan(characters);

    private float LineStep => Typeface.LineHeight * Style.LineSpacing;

    /// <summary>Takes a text and its style; the same ones again cost nothing.</summary>
    public TextLayout Read(string newText, TextStyle style)
    {
        if (newText == text && style == Style)
            return this;

        (text, Style, placedIn) = (newText, style, null);
        markup.Read(newText, style, characters);
        var typeface = Typeface.Current;
        var previous = '\n';
        foreach (ref var character in Span)
        {
            var set = character.Bold ? typeface.Bold : typeface.Regular;
            character.Glyph = character switch
            {
                { Icon: not null } => iconGlyph,
                { Letter: '\t' } => new(TabAdvance, default, default),
                { Letter: var letter } when char.IsControl(letter) || char.IsLowSurrogate(letter) => default,
                { Letter: var letter } => set[letter],
            };
            character.Lead = set.Kerning.GetValueOrDefault((previous, character.Letter)) + style.LetterSpacing
                + (style.Outline?.Width ?? 0) * (previous == ' ' ? OutlineWordRoom : OutlineLetterRoom);
            previous = character.Letter;
        }
        return this;
    }

    /// <summary>The room the text needs at its full size when it may be this wide.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) => BreakLines(width, Style.Size).Extent;

    /// <summary>Places the characters, and says whether there was anything to do.</summary>
    public bool Place(Rect box, bool force = false)
    {
        if (placedIn == box && !force)
            return false;

        placedIn = box;
        Size = SizeToFit(box.Size);
        BreakLines(box.Width, Size);
        if (lines.Count == 0)
            lines.Add(default);
        foreach (ref var character in Span)
            character = character with { IsVisible = false, OwnColour = null };
        var dots = Style.Ellipsis && characters.Count > 0 ? Truncate((box.Size + new Vector2(Slack)) / Size) : null;

        var share = new Vector2((int)Style.Align % 3 / 2f, 1 - (int)Style.Align / 3 / 2f);
        var extent = Extent() * Size;
        Bounds = new(box.At(share) - extent * share, extent);
        LineCount = lines.Count;

        var pen = new Vector2(0, Bounds.Top + (LineStep - Typeface.Ascent) * Size);
        foreach (var line in lines)
        {
            pen = new(box.At(share).X - line.Width * Size * share.X, pen.Y - LineStep * Size);
            for (var i = line.Start; i < line.End; i++)
            {
                ref var character = ref Span[i];
                pen.X += i > line.Start ? character.Lead * Size : 0;
                character = character with { Pen = pen, IsVisible = !character.Glyph.Ink.IsEmpty };
                pen.X += character.Glyph.Advance * Size;
            }
        }
        Ending = (dots ?? default) with { Pen = pen };
        return true;
    }

    /// <summary>The point on the baseline where a character starts or, just past the last one, where the text ends.</summary>
    internal Vector2 PenBefore(int index) => index < characters.Count ? characters[index].Pen : Ending.Pen;

    private float SizeToFit(Vector2 room)
    {
        if (Style.ShrinkTo is not { } fitting || fitting >= Style.Size || Fits(Style.Size))
            return Style.Size;

        for (var tooBig = Style.Size; tooBig - fitting > SizeStep;)
        {
            var size = (fitting + tooBig) / 2;
            (fitting, tooBig) = Fits(size) ? (size, tooBig) : (fitting, size);
        }
        return fitting;

        bool Fits(float size) =>
            BreakLines(room.X, size) is (var extent, SplitsAWord: false)
            && Vector2.LessThanOrEqualAll(extent, room + new Vector2(Slack));
    }

    private (Vector2 Extent, bool SplitsAWord) BreakLines(float width, float size)
    {
        lines.Clear();
        var room = Style.Wrap ? (width + Slack) / size : float.PositiveInfinity;
        var splitsAWord = false;
        for (var start = 0; start < characters.Count; start = lines[^1].End)
            lines.Add(NextLine(start, room, ref splitsAWord));
        return (Extent() * size, splitsAWord);
    }

    private Line NextLine(int start, float room, ref bool splitsAWord)
    {
        var all = Span;
        var (pen, inked) = (0f, 0f);
        Line? lastBreak = null;
        for (var i = start; i < all.Length; i++)
        {
            var letter = all[i].Letter;
            if (letter == '\n')
                return new(start, i + 1, inked);

            pen += (i > start ? all[i].Lead : 0) + all[i].Glyph.Advance;
            var isSpace = letter is ' ' or '\t' or '\r';
            if (!isSpace && pen > room && i > start)
            {
                splitsAWord |= lastBreak is null;
                return lastBreak ?? new(start, i, inked);
            }

            inked = isSpace ? inked : pen;
            if (isSpace ? inked > 0 : letter is '-' or '–' or '—' && i > start && char.IsLetter(all[i - 1].Letter))
                lastBreak = new(start, i + 1, inked);
        }
        return new(start, all.Length, inked);
    }

    /// <summary>Drops what overflows the room (in ems), and returns the dots to end on if anything did.</summary>
    private TextCharacter? Truncate(Vector2 room)
    {
        var kept = Math.Max(1, (int)((room.Y - Typeface.LineHeight) / LineStep) + 1);
        if (lines.FindIndex(line => line.Width > room.X) is >= 0 and var tooWide)
            kept = Math.Min(kept, tooWide + 1);
        else if (kept >= lines.Count)
            return null;

        lines.RemoveRange(kept, lines.Count - kept);
        var (start, end, _) = lines[^1];
        var dots = (Style.Bold ? Typeface.Current.Bold : Typeface.Current.Regular)['…'];
        var cut = new Line(start, start, dots.Advance);
        var width = dots.Advance - characters[start].Lead;
        for (var i = start; i < end && (width += characters[i].Lead + characters[i].Glyph.Advance) <= room.X; i++)
        {
            if (!char.IsWhiteSpace(characters[i].Letter))
                cut = new(start, i + 1, width);
        }
        lines[^1] = cut;
        return new('…', TagColour: characters[Math.Max(start, cut.End - 1)].TagColour) { Glyph = dots, IsVisible = true };
    }

    private Vector2 Extent()
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        return lines.Count == 0 ? default : new(widest, Typeface.LineHeight + (lines.Count - 1) * LineStep);
    }

    /// <summary>A run of characters and its width in ems, not counting trailing spaces.</summary>
    private readonly record struct Line(int Start, int End, float Width);
}
