/*
 * Checks how a chapter counts finished tasks, pays rewards and survives a restart. Two tests build
 * a chapter of their own through the Chapter helper and read the paid items from Stored; the third
 * works on the live story, which Prepare makes ready in the constructor and again after the
 * restart.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Characters;

namespace Dearloom.Tests.Story;

public sealed class StoryProgressTests : TestGame
{
    public StoryProgressTests() => Prepare();

    private static DearStoryManager Story => DearStoryManager.Instance;

    private static int Stored => GameWorldData.GetTemporaryStorageData(GameWorldController.DefaultGameWorldKey).temporaryStoredItems.Count;

    [Fact]
    public void Milestones_are_paid_by_count_and_the_next_group_waits_for_the_whole_of_this_one()
    {
        var chapter = Chapter(
            new() { Id = "1" },
            new() { Id = "2", Rewards = ChapterReward.Parse("Closet_1_1") },
            new() { Id = "3", Rewards = ChapterReward.Parse("MakeupBag_1_2") },
            new() { Id = "4", Split = 1, PreTasks = ["2", "3"] },
            new() { Id = "5", PreTasks = ["99"] });

        // Rewards go by how many tasks are done, not which: finishing 1 and then 3 makes two, so
        // the second task's single item is paid. Repeating 3 changes nothing. Finishing 2 makes
        // three and pays the third task's two items, 3 in all, and only then does the shown group
        // change.
        foreach (var (id, stored, shown) in new[] { ("1", 0, "123"), ("3", 1, "123"), ("3", 1, "123"), ("2", 3, "45") })
        {
            chapter.FinishTask(chapter.ChapterData.GetTask(id)!);
            Assert.Equal((stored, shown), (Stored, string.Concat(chapter.ShowingTasks)));
        }

        // Task 5 is shown but stays closed, since 99 is never finished.
        Assert.Equal("4", Assert.Single(chapter.AvailablebTasks()).Id);
    }

    [Fact]
    public void A_task_outside_the_shown_group_pays_no_milestone()
    {
        var chapter = Chapter(new() { Id = "1", Split = 1, Rewards = new(ItemCategory.Closet, 1, 1) }, new() { Id = "2" });
        chapter.FinishTask(chapter.ChapterData.GetTask("2")!);
        Assert.Equal((1, 0), (chapter.TaskProgress, Stored));
    }

    [Fact]
    public void The_look_survives_a_restart_and_a_finished_chapter_gives_way_before_its_character_does()
    {
        Assert.Null(Story.CurrentCharacter.ChangeMakeOver("remove_hat", "wren_beanie").ItemId);
        Story.CurrentCharacter.ChangeIdle("confident");
        Story.CurrentCharacter.SaveCurrentState();
        Story.CurrentChapter.ChangeTaskIndex_Debug(Story.CurrentChapter.ChapterData.TotalTaskCount);
        Step();
        Restart(killed: true);
        Prepare();

        // The chapter has moved on, so task 7 maps to 2007, yet the first character stays.
        Assert.Equal((2000, 2001, 2007), (Story.GetFinishedProgress(), Story.GetCurrentTaskId(), Story.GetTaskId("7")));
        Assert.Equal(("Character 1", CharacterIdle.confident), (Story.CurrentCharacterId, Story.CurrentCharacter.CurrentCharacterIdle));
    }

    private static ChapterState Chapter(params List<ChapterTaskData> tasks)
    {
        var chapter = new ChapterState();
        chapter.Init(new() { ChapterId = "test", TasksData = tasks });
        return chapter;
    }
}
