/*
 * Walks the chapter table and checks that what the chapters name can be found, and that speakers
 * are shown in keeping with the player's choices. The tests gather each failure in a list and
 * assert at the end that it is empty, so one run reports them together. LoadTasksData must be
 * called on a chapter before its TasksData is read. Tables are read through Find and Rows, and a
 * table that is not found yields no rows.
 */
using Dearloom.Game.Shell.Tables;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Playback;

namespace Dearloom.Tests.Content;

/// <summary>Whatever a chapter of the chapter table names must be in its packages.</summary>
public sealed class ChapterContentTests : TestGame
{
    /// <summary>
    /// The package that chapters share, for covers, icons, faces and makeover talk. Story boards
    /// and tables are looked up in the chapter's own package, and bodies and items in that of its
    /// character.
    /// </summary>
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
                // Boards and lines are looked at only once the story's template and its board
                // table are both found. The test for an empty name comes first because Need
                // answers true to one.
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
                // An item's asset may be a texture or a template. The texture is tried without
                // reporting, so that an item with neither is listed once, as a missing template.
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
            // Adds to the list of the enclosing test and goes on, so that a single gap does not
            // hide the rest.
            missing.Add($"{package}: {typeof(T).Name} {name}");
            return false;
        }
    }

    /// <summary>Slots whose choice a portrait, of the head and shoulders, does not show.</summary>
    private static readonly string[] BelowPortraits = ["shoes", "bottom"];

    /// <summary>
    /// Once the player has chosen something of the hero's look that a portrait would show, a drawn portrait could only guess at it. On a board from then
    /// on the hero is the figure from the stage, and her lines come without a portrait.
    /// </summary>
    [Fact]
    public void A_hero_whose_look_the_player_chose_is_shown_on_later_boards_as_she_is()
    {
        var wrong = new List<string>();
        foreach (var chapter in DearStoryManager.Instance.ChaptersData)
        {
            var id = chapter.ChapterId;
            chapter.LoadTasksData();
            var tasks = chapter.TasksData!;
            // Keeps the slots in which the player has a real choice, less those that a portrait
            // does not reach.
            var choices = Rows(Find<TextAsset>(id, $"{id}_makeover_config"))
                .Where(slot => slot.GetField("is_multi_choice") == "1").Select(slot => slot.GetField("makeover_id"))
                .Except(BelowPortraits).ToHashSet();
            // The hero is whoever first speaks from the middle position in the chapter's makeover
            // talk. First throws if nobody does, so each chapter needs such a line.
            var hero = tasks.SelectMany(task => Rows(Find<TextAsset>(Product, task.MakeoverStoryId)))
                .First(line => line.GetField("speaker_position") == "middle").GetField("speaker");
            // Boards marked in the decorations table as starring, named by their background, which
            // is also how the check below looks them up.
            var starring = Rows(Find<TextAsset>(id, $"{id}_decorations"))
                .Where(row => row.GetField("decoration") == "starring").Select(row => row.GetField("board")).ToHashSet();

            var chosen = false;
            foreach (var task in tasks)
            {
                // Before the first such choice a drawn portrait is still right, so those tasks are
                // passed over.
                if (chosen && task.StoryID != "")
                {
                    // Lines refer to a board by its id while the starring set holds backgrounds,
                    // and this maps one to the other. A repeated id, or a line with an unknown
                    // one, throws.
                    var boards = Rows(Find<TextAsset>(id, $"{task.StoryID}_boards"))
                        .ToDictionary(board => board.GetField("storyboards_id")!, board => board.GetField("storyboard_bg"));
                    foreach (var line in Rows(Find<TextAsset>(id, $"{task.StoryID}_lines")))
                    {
                        var (board, face) = (boards[line.GetField("storyboards_id")!], line.GetField("speaker_face"));
                        if (line.GetField("speaker") != hero)
                            continue;
                        if (face != "")
                            wrong.Add($"{task.StoryID}, line {line.GetField("line_id")}: {hero} is drawn in {face}");
                        if (!starring.Contains(board))
                            wrong.Add($"{task.StoryID}, line {line.GetField("line_id")}: {board} does not star {hero}");
                    }
                }
                // Set after the task's own boards have been checked, so a choice counts only from
                // the next task on. If the slot of the third task is the first with a choice,
                // checking starts at the fourth.
                chosen |= choices.Contains(task.MakeOverId);
            }
        }
        Assert.Empty(wrong);
    }

    /// <summary>Someone made over earlier speaks in later chapters in whichever style the player chose for them.</summary>
    [Fact]
    public void A_portrait_that_follows_a_chosen_style_is_drawn_in_every_style()
    {
        var missing = new List<string>();
        var chapters = DearStoryManager.Instance.ChaptersData;
        foreach (var look in Portraits.Looks)
        {
            // The chapter in which this character is made over. FindIndex gives -1 when there is
            // none, which the next line turns into a message that names the table at fault.
            var made = chapters.FindIndex(chapter => chapter.CharacterId == look.CharacterId);
            Assert.True(made >= 0, $"{Portraits.LooksTable}: nobody is made over as {look.CharacterId}");
            var id = chapters[made].ChapterId;
            // The styles on offer are the items of the look's slot that have an icon. An empty
            // list would let the check below pass without testing anything, hence the assertion
            // after it.
            var styles = Rows(Find<TextAsset>(id, $"{id}_items_config"))
                .Where(item => item.GetField("makeover_id") == look.MakeOverId && item.GetField("item_icon") != "")
                .Select(item => item.GetField("item_id")!).ToList();
            Assert.NotEmpty(styles);
            // The style is chosen in the chapter at this index, so only chapters after it can
            // follow the choice.
            foreach (var chapter in chapters.Skip(made + 1))
            {
                chapter.LoadTasksData();
                // People speak both on story boards and in the talk during a makeover, so the
                // lines of both are joined.
                var lines = chapter.TasksData!.Where(task => task.StoryID != "")
                    .SelectMany(task => Rows(Find<TextAsset>(chapter.ChapterId, $"{task.StoryID}_lines")))
                    .Concat(chapter.TasksData!.SelectMany(task => Rows(Find<TextAsset>(Product, task.MakeoverStoryId))));
                // The picture column is read only when the face column gives null, not when it is
                // empty. The underscore keeps a portrait from matching another whose name merely
                // starts with the same letters.
                var portraits = lines.Select(line => line.GetField("speaker_face") ?? line.GetField("speaker_picture") ?? "")
                    .Where(face => face.StartsWith(look.Portrait + "_", StringComparison.Ordinal)).Distinct();
                // Pairs each face with each style, so two faces and three styles ask for six
                // sprites.
                missing.AddRange(from face in portraits
                                 from style in styles
                                 let styled = Portraits.Styled(look, face, style)
                                 where Find<Sprite>(Product, styled) is null
                                 select $"{chapter.ChapterId}: {styled}");
            }
        }
        Assert.Empty(missing);
    }

    private static T? Find<T>(string package, string name) where T : Asset => Library.Find<T>(package, name);

    /// <summary>
    /// A missing table counts as empty, so callers that must have it need a check of their own.
    /// </summary>
    private static IEnumerable<CSVRecord> Rows(TextAsset? table) => table is null ? [] : new CSVLoader().LoadCSV(table).Records;
}
