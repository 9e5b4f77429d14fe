using System.Collections;

namespace Dearloom.Content.Story.Playback;

/// <summary>
/// A chapter's stories, boards and trailer, as the recipes of its package. A board is drawn in the chapter's pictures and
/// plays as a row of its stories' board tables says.
/// </summary>
internal sealed class ChapterTale(string package) : IEnumerable<AssetRecipe>
{
    private readonly List<string> stories = [];
    private readonly List<AssetRecipe> recipes = [];

    /// <summary>A storyboard story, from the tables "NAME_boards" and "NAME_lines".</summary>
    public ChapterTale Story(string name, bool changesCharacter = false)
    {
        stories.Add(name);
        return With(Storybook.Story(package, name, changesCharacter));
    }

    /// <summary>A story that is told on the stage, from the line table of the same name.</summary>
    public ChapterTale StageStory(string name) => With(Dialogues.StageStory(name));

    public ChapterTale Trailer(string name, string cover, string heading, string title, params string[] paragraphs) =>
        With(TitleCards.Trailer(name, cover, heading, title, paragraphs));

    /// <summary>A board of one of the stories above, with what moves in front of its picture.</summary>
    public ChapterTale Board(string picture, Func<Board, Board>? decor = null) =>
        With(Playback.Board.Of(package, picture, [.. stories], decor ?? (board => board)));

    public IEnumerator<AssetRecipe> GetEnumerator() => recipes.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private ChapterTale With(AssetRecipe recipe)
    {
        recipes.Add(recipe);
        return this;
    }
}
