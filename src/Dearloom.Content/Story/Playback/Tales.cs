using Dearloom.Game.Shell.Tables;

namespace Dearloom.Content.Story.Playback;

/// <summary>
/// Builds the stories, boards and trailers that packages list in their tables. A chapter's package lists its stories in
/// "CHAPTER_stories" and what moves on its boards in "CHAPTER_decorations"; its boards are the pictures that its stories'
/// board tables show. The product package lists the chapters' trailers in "trailers".
/// </summary>
internal static class Tales
{
    private const string Trailers = "trailers";
    private const string ToldOnBoards = "boards", ToldOnStage = "stage";

    private static readonly string[] Paragraphs = ["paragraph_1", "paragraph_2", "paragraph_3"];

    [ListedAssets]
    private static IEnumerable<AssetRecipe> Listed(Package package) =>
        package.Name == SpeechKit.Package ? TrailersOf(package) : StoriesOf(package);

    private static IEnumerable<AssetRecipe> StoriesOf(Package package)
    {
        var name = package.Name;
        if (Table(package, $"{name}_stories") is not { } stories)
            yield break;

        var decorations = Table(package, $"{name}_decorations")?.ToLookup(row => Cell(row, "board")) ?? Empty;
        var boards = new HashSet<string>();
        foreach (var story in stories)
        {
            var (storyName, told) = (Cell(story, "story"), Cell(story, "told"));
            if (told == ToldOnStage)
            {
                yield return Dialogues.StageStory(storyName);
                continue;
            }
            if (told != ToldOnBoards)
                throw new InvalidDataException(
                    $"{name}_stories, {storyName}: a story is told on '{ToldOnBoards}' or on '{ToldOnStage}'.");

            yield return Storybook.Story(name, storyName, Cell(story, "changes_character") == "1");
            foreach (var board in Table(package, $"{storyName}_boards") ?? [])
            {
                // A picture that two stories show plays as the first of them says.
                var picture = Cell(board, "storyboard_bg");
                if (boards.Add(picture))
                    yield return Board.Of(name, board, $"{storyName}_boards", [.. decorations[picture]]);
            }
        }
    }

    private static IEnumerable<AssetRecipe> TrailersOf(Package package) =>
        from row in Table(package, Trailers) ?? []
        select TitleCards.Trailer(Cell(row, "cover_id"), Cell(row, "cover"), Cell(row, "heading"), Cell(row, "title"),
            [.. Paragraphs.Select(column => Cell(row, column)).Where(text => text != "")]);

    private static ILookup<string, CSVRecord> Empty { get; } = Array.Empty<CSVRecord>().ToLookup(row => "");

    private static List<CSVRecord>? Table(Package package, string name) =>
        package.Load<TextAsset>(name) is { } table ? new CSVLoader().LoadCSV(table).Records : null;

    private static string Cell(CSVRecord row, string column) => row.GetField(column) ?? "";
}
