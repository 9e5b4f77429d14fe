namespace Dearloom.Content;

/// <summary>The game's own content, baked and built in code.</summary>
public static class GameContent
{
    public static RecipeBook Recipes { get; } = RecipeBook.Scan(typeof(GameContent).Assembly);

    public static GameSetup WithGameContent(this GameSetup setup) =>
        setup with { Content = ContentFolder.Installed, Recipes = Recipes };
}
