/*
 * Parses recipe text into a flat list of blocks that callers look up by kind. Read walks the
 * lines: one at the margin opens a block or pulls in a kit, and an indented one joins the block
 * last opened. A kit goes through the same Read into the same list, so its blocks stand where its
 * use line was and share one set of names with the recipe.
 */
using Dearloom.Baker.Pipeline;

namespace Dearloom.Baker.Sound.Recipes;

/// <summary>A recipe file cut into blocks, with the blocks of every kit it uses put in place.</summary>
public sealed class Recipe
{
    private readonly List<RecipeBlock> blocks = [];
    private readonly HashSet<string> usedKits = [];
    private readonly Func<string, string> include;

    /// <param name="include">Gives the text of a file by its path from the content folder.</param>
    public Recipe(string text, Func<string, string> include)
    {
        this.include = include;
        Read(text, kit: null);
    }

    public IEnumerable<RecipeBlock> All(string kind) => blocks.Where(block => block.Kind == kind);

    public void AllowOnly(params string[] kinds)
    {
        if (blocks.Find(block => !kinds.Contains(block.Kind)) is { } stray)
            throw stray.Header.Error($"expected use, {string.Join(", ", kinds)}, but found '{stray.Kind}'");
    }

    private void Read(string source, string? kit)
    {
        RecipeBlock? open = null;
        var number = 0;
        foreach (var text in source.Split('\n'))
        {
            // The number goes up before blank lines and comments are skipped, so errors point at
            // the true line. A parsed line has at least one word, which makes text[0] below valid.
            if (RecipeLine.Parse(kit, ++number, text) is not { } line)
                continue;
            if (char.IsWhiteSpace(text[0]))
                (open ?? throw line.Error("this indented line belongs to no block")).Body.Add(line);
            else
                open = line.Keyword == "use" ? Use(line) : Open(line);
        }
    }

    private RecipeBlock? Use(RecipeLine line)
    {
        var kit = $"kit/sound/{line.Name}.voices";
        // The kit is noted before it is read, so a kit used twice, or two that use each other, are
        // read only once.
        if (usedKits.Add(kit))
            Read(Include(kit, line), kit);
        // With no block open, an indented line after a use is an error.
        return null;
    }

    private string Include(string kit, RecipeLine line)
    {
        try
        {
            return include(kit);
        }
        catch (BakeException missing)
        {
            // Reports the failure at the use line that asked for the kit.
            throw line.Error(missing.Message);
        }
    }

    private RecipeBlock Open(RecipeLine header)
    {
        var name = header.Name;
        // Names are unique within a kind only: a voice and a part may share one.
        if (All(header.Keyword).Any(block => block.Name == name))
            throw header.Error($"there is already a {header.Keyword} called '{name}'");
        blocks.Add(new RecipeBlock(header, []));
        return blocks[^1];
    }
}
