using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Merge.Board;

public sealed class PacingTests : TestGame
{
    private const int FirstTreatmentCoins = 100;

    [Fact]
    public void The_first_chapter_is_earned_by_pointer_in_one_sitting_without_waiting()
    {
        this.OpenHome(() => CurrencyController.Instance.Coins = FirstTreatmentCoins, withPointers: true);
        this.PlainTasks();
        var chapter = DearStoryManager.Instance.CurrentChapter;

        // A story needs its storyboard, so that task plays the makeover before it again.
        var tasks = chapter.ChapterData.TasksData;
        var story = tasks.FindIndex(task => task.TaskType == ChapterTaskData.StoryType);
        tasks[story] = tasks[story] with { TaskType = ChapterTaskData.MakeoverType, MakeOverId = tasks[story - 1].MakeOverId };

        var waited = 0f;
        while (!chapter.IsChapterFinished)
            waited += Player.FinishNextTask();

        Assert.Equal((6, 0), (PlayerLevelController.Instance.CurrentLevel, waited));

        // This player is quick, and the dialogues that it is spared take some minutes more.
        Assert.InRange(Clock.Time / 60, 17, 35);
    }
}
