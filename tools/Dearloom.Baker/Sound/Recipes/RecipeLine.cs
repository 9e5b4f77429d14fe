using Dearloom.Baker.Pipeline;

namespace Dearloom.Baker.Sound.Recipes;

/// <summary>One line of a recipe: a keyword, the words after it, and where it stands, for error messages.</summary>
/// <param name="Kit">The path of the kit that the line is in; null for a line of the recipe itself.</param>
public sealed record RecipeLine(string? Kit, int Number, string Keyword, string[] Words)
{
    /// <summary>What a block's first line calls the block.</summary>
    public string Name => Words is [var name, ..] && !name.Contains('=') ? name : throw Error($"'{Keyword}' needs a name");

    /// <summary>Splits a line into words; null when it is blank or only a comment.</summary>
    public static RecipeLine? Parse(string? kit, int number, string text)
    {
        // Only a # that starts a word opens a comment: inside one it is a sharp.
        string[] words =
        [
            .. text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#'),
        ];
        return words.Length == 0 ? null : new RecipeLine(kit, number, words[0], words[1..]);
    }

    public BakeException Error(string reason) => Kit is null ? new(reason, Number) : new($"{Kit}({Number}): {reason}");
}
