namespace Dearloom.Baker.Sound.Recipes;

/// <summary>A line at the margin and the indented lines under it.</summary>
public sealed record RecipeBlock(RecipeLine Header, List<RecipeLine> Body)
{
    public string Kind => Header.Keyword;

    public string Name => Header.Name;

    /// <summary>The settings that follow the name on the first line.</summary>
    public Settings ReadSettings() => new(Header, Header.Words.Skip(1));
}
