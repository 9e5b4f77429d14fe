/*
 * Tests buying from the task list: the tutorial pointers, quitting during a purchase, taps while a
 * bought card leaves, and the move to the next chapter. Begin opens home with a set number of
 * finished tasks, 500 coins and every task turned into an errand; Buy makes a purchase and expects
 * the error that this type causes. Tests that tap a card themselves must expect that error too
 * once the purchase goes through.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Tasks;
using Dearloom.Game.Story.Tutorial;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Story;

/// <summary>The tasks here are of no known type, so each is reported and leads straight back home.</summary>
public sealed class TaskListTests : TestGame
{
    private const int Purse = 500;

    private static ChapterState Chapter => DearStoryManager.Instance.CurrentChapter;
    private static int Coins => CurrencyController.Instance.Coins;

    [Fact]
    public void The_pointers_lead_through_the_first_two_tasks()
    {
        MergeGuideController.FinishGuide(MergeGuideID.FirstPlayGuide, false);
        Begin(finished: 0, withPointers: true);
        Player.WaitFor<LoomTaskGuideView>();
        Player.OpenTasks();
        Assert.NotNull(Scene.Find<FinishFirstTaskView>());
        Buy();

        var list = Player.OpenTasks();
        Assert.NotNull(Scene.Find<FinishTaskNoTipView>());
        Assert.False(Sight.CanReach(list.m_BackBtn));
        Buy();
        Assert.Equal(["1", "2"], Chapter.FinishedTasks);
        // Both prices must have been taken, and each of them once.
        Assert.Equal(Purse - Chapter.ChapterData.TasksData.Take(2).Sum(task => task.Tokens), Coins);
    }

    [Fact]
    public void Buying_the_first_task_before_its_pointer_comes_leaves_none_behind()
    {
        Begin(finished: 0, withPointers: true);
        Player.Tap(Player.WaitForHome().TasksBtn);
        var list = Player.WaitFor<TasksListView>();
        Player.WaitUntil(() => list.EnableOnClickBtn, "taps");
        // Taps in the gap between the buttons waking and the pointer arriving; half a second after
        // that tap, no pointer may be left in the scene.
        Run(0.15f);
        Player.Tap(list.TaskCards[0].m_FinishBtn);
        Run(0.5f);
        Assert.Null(Scene.Find<TaskPointerView>());

        Player.WaitUntil(() => Chapter.TaskProgress == 1, "the purchase");
        ExpectError("unknown type");
        Assert.True(TaskGuideManager.TaskGuideFinished(TaskGuideID.FinishFirstTask));
    }

    /// <summary>
    /// The purchase is settled between the two moments: at 0.4 seconds no task is finished and all
    /// 500 coins remain, at 1.1 the task is finished and its price is gone. One without the other
    /// fails the pair.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(1.1f, 1)]
    public void A_quit_during_a_purchase_keeps_either_the_coins_or_the_task(float after, int bought)
    {
        Begin(finished: 0);
        var card = Player.OpenTasks().TaskCards[0];
        Player.Tap(card.m_FinishBtn);
        Run(after);
        if (bought > 0)
            ExpectError("unknown type");
        Restart(killed: true);
        Prepare();
        Assert.Equal((bought, Purse - bought * card.TaskData.Tokens), (Chapter.TaskProgress, Coins));
    }

    [Fact]
    public void No_card_can_be_bought_until_the_bought_one_has_left()
    {
        Begin(finished: 3);
        Player.OpenTasks();
        Buy();
        Player.Tap(Player.WaitForHome().TasksBtn);
        Run(0.3f);
        var list = Player.WaitFor<TasksListView>();
        // This tap goes to the second card while the first is still leaving. Progress was 3 and
        // Buy made it 4, so a 5 would mean that the tap bought something.
        Player.Tap(list.TaskCards[1].m_FinishBtn);

        Player.WaitForTasks();
        Assert.Equal(4, Chapter.TaskProgress);
        Assert.Equal(-18, Assert.Single(list.TaskCards).Rect.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void Back_cannot_skip_the_end_of_a_chapter()
    {
        Begin(finished: 15);
        // Comes after Begin, which would otherwise overwrite the type with errand.
        Chapter.ChapterData.TasksData[0] = new() { Id = "1", TaskType = ChapterTaskData.RevealType };
        Player.OpenTasks();
        Buy();
        Player.Tap(Player.WaitForHome().TasksBtn);
        Run(0.7f);
        Player.Tap(Player.WaitFor<TasksListView>().m_BackBtn);

        Run(2);
        Assert.Equal("fashion_challenge", Player.WaitForTasks().CurrentChapter.ChapterData.ChapterId);
    }

    private void Begin(int finished, bool withPointers = false) => this.OpenHome(withPointers: withPointers, arrange: () =>
    {
        this.PlainTasks();
        var tasks = Chapter.ChapterData.TasksData;
        for (var i = 0; i < tasks.Count; i++)
            tasks[i] = tasks[i] with { TaskType = "errand" };
        Chapter.ChangeTaskIndex_Debug(finished);
        CurrencyController.Instance.Coins = Purse;
    });

    private void Buy()
    {
        Assert.True(Player.BuyTask());
        ExpectError("unknown type");
    }
}
