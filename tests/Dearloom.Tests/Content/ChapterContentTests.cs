using Dearloom.Game.Shell.Tables;
using Dearloom.Game.Story;

namespace Dearloom.Tests.Content;

/// <summary>Whatever a chapter of the chapter table names must be in its packages.</summary>
public sealed class ChapterContentTests : TestGame
{
    private const string Product = "dear_loom";

    public ChapterContentTests() => Prepare();

    [Fact]
    public void Every_chapter_has_all_that_its_tables_name()
    {
        var missing = new List<string>();
        foreach (var chapter in DearStoryManager.Instance.ChaptersData)
        {
            var (id, role) = (chapter.ChapterId, BundleSourceProvider.GetRoleSource(chapter.CharacterId)!.SourceID);
            chapter.LoadTasksData();
            Need<Sprite>(Product, chapter.ChapterCoverImage);
            Need<Template>(role, "BodyAvatar");
            foreach (var task in chapter.TasksData!)
            {
                Need<Sprite>(Product, task.Icon);
                Need<TextAsset>(Product, task.MakeoverStoryId);
                Need<Template>(Product, task.CoverId);
                if (task.StoryID != "" && Need<Template>(id, task.StoryID) && Find<TextAsset>(id, $"{task.StoryID}_boards") is { } boards)
                {
                    foreach (var board in Rows(boards))
                        Need<Template>(id, board.GetField("storyboard_bg"));
                    foreach (var line in Rows(Find<TextAsset>(id, $"{task.StoryID}_lines")))
                        Need<Sprite>(Product, line.GetField("speaker_face"));
                }
            }
            foreach (var table in (string[])["_makeover_config", "_initial_makeover_config"])
                Need<TextAsset>(id, id + table);
            foreach (var item in Rows(Find<TextAsset>(id, $"{id}_items_config")))
            {
                if (Library.Find<Texture>(role, item.GetField("asset_id")!) is null)
                    Need<Template>(role, item.GetField("asset_id"));
                Need<Sprite>(role, item.GetField("item_icon"));
            }
        }
        Assert.Empty(missing);

        // An empty name asks for nothing.
        bool Need<T>(string package, string? name) where T : Asset
        {
            if (string.IsNullOrEmpty(name) || Find<T>(package, name) is not null)
                return true;
            missing.Add($"{package}: {typeof(T).Name} {name}");
            return false;
        }
    }

    private static T? Find<T>(string package, string name) where T : Asset => Library.Find<T>(package, name);

    private static IEnumerable<CSVRecord> Rows(TextAsset? table) => table is null ? [] : new CSVLoader().LoadCSV(table).Records;
}
