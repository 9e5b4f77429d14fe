/*
 * Splits a text into characters that already carry their colour, weight or icon. Read walks from
 * the front and offers each possible tag to Obey; an obeyed tag is skipped whole, while anything
 * else yields one plain character. Open colours and bold depth carry over between tags, so Read
 * clears them before it starts.
 */
namespace Dearloom.Engine.Typography;

/// <summary>Reads the colour, bold and icon tags of a text. Anything else in angle brackets is ordinary text.</summary>
internal sealed class TextMarkup
{
    private const char IconLetter = '\uFFFC';
    private const int LongestTag = 20;

    private readonly Stack<Colour> colours = [];
    private int boldDepth;

    public void Read(ReadOnlySpan<char> text, TextStyle style, List<TextCharacter> characters)
    {
        characters.Clear();
        colours.Clear();
        boldDepth = 0;
        while (!text.IsEmpty)
        {
            // The '>' must fall within the first 20 characters, counting the '<', or the '<' is
            // plain text.
            var close = style.Markup && text[0] == '<' ? text[..Math.Min(text.Length, LongestTag)].IndexOf('>') : -1;
            var isTag = close > 0 && Obey(text[1..close], style, characters);
            if (!isTag)
                characters.Add(new(text[0], style.Bold || boldDepth > 0, colours.TryPeek(out var colour) ? colour : null));
            text = text[(isTag ? close + 1 : 1)..];
        }
    }

    private bool Obey(ReadOnlySpan<char> tag, TextStyle style, List<TextCharacter> characters)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..];
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                // Stopping at zero keeps a stray closing tag from cancelling a later opening one.
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "color=" when Colour.TryParse(value, out var colour):
                colours.Push(colour);
                return true;
            case "/color":
                colours.TryPop(out _);
                return true;
            case "sprite=" when int.TryParse(value, out var index):
                // An index outside the list gives a character with no icon, which the layout then
                // treats as a letter.
                characters.Add(new(IconLetter, Icon: (style.Icons ?? Typeface.DefaultIcons).ElementAtOrDefault(index)));
                return true;
            default:
                return false;
        }
    }
}
