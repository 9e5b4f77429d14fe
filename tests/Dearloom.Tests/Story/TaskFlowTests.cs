using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Story.Playback;
using Dearloom.Game.Story.Tasks;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using static Dearloom.Playtest.Rig.StageSetUp;

namespace Dearloom.Tests.Story;

/// <summary>The chapters' own tasks, from the tap on the card to whatever they lead to.</summary>
public sealed class TaskFlowTests : TestGame
{
    private const int Purse = 20_000;

    private static DearStoryManager Story => DearStoryManager.Instance;
    private static int Coins => CurrencyController.Instance.Coins;

    [Fact]
    public void Every_task_leads_back_to_a_working_home_and_leaves_the_look_that_a_restart_gives()
    {
        this.OpenHome(() => CurrencyController.Instance.Coins = Purse);
        var (bought, claimed) = (0, 0);
        for (; !Story.AreAllChaptersFinished(); bought++)
        {
            Player.FinishNextTask();

            // The whole story reports more than the analytics files keep, so the claims are counted as they come.
            claimed += Claims();
            this.ForgetReports();

            // Between two chapters she stays on stage until the next one's opening story, or a restart, replaces her.
            if (Story.CurrentChapter.TaskProgress == 0)
                continue;
            var live = (Story.GetFinishedProgress(), Look());
            Restart();
            this.OpenHome();
            Assert.Equal(live, (Story.GetFinishedProgress(), Look()));
        }

        // The board was never played, so the shop knows of no goods to offer.
        ExpectError("enough hotsales");
        Assert.False(Player.WaitForHome().TasksBtn.Owner.IsActive);
        Assert.Equal(bought, claimed + Claims());

        int Claims() => this.Reported().Count(report => report.Name == "claim_task_reward");
    }

    [Theory]
    [InlineData(ChapterTaskData.StoryType, 1006)]
    [InlineData(ChapterTaskData.RevealType, 2000)]
    public void A_quit_while_a_task_plays_keeps_the_task_and_charges_it_once(string type, int progress)
    {
        this.OpenHome(() =>
        {
            Story.CurrentChapter.ChangeTaskIndex_Debug(Tasks.FindIndex(task => task.TaskType == type));
            CurrencyController.Instance.Coins = Purse;
        });
        var price = Player.OpenTasks().TaskCards[0].TaskData.Tokens;
        Player.BuyTask();
        Run(4);

        Restart(killed: true);
        Prepare();
        Assert.Equal((progress, Purse - price), (Story.GetFinishedProgress(), Coins));
    }

    [Fact]
    public void A_slot_without_a_step_is_reported_and_the_task_still_leads_home()
    {
        this.OpenHome(() =>
        {
            Tasks[0] = Tasks[0] with { MakeOverId = "slip", Tokens = 0 };
            this.PlainTasks();
        });
        Player.OpenTasks();
        Player.BuyTask();
        ExpectError("no makeover step");
        Assert.Equal("slip", Player.WaitForHome().From);
    }

    [Fact]
    public void A_tap_on_tasks_while_the_play_hint_holds_what_follows_a_reveal_opens_one_list_and_one_ending()
    {
        // Below merge level 3 the play hint keeps what follows the reveal until the home screen makes way, which the tap does.
        this.OpenHome(() =>
        {
            Story.CurrentChapter.ChangeTaskIndex_Debug(Tasks.FindIndex(task => task.TaskType == ChapterTaskData.RevealType));
            CurrencyController.Instance.Coins = Purse;
        });
        Player.OpenTasks();
        Player.BuyTask();
        Player.WaitUntil(() => Scene.Find<MergeGuideView>() is not null, "the play hint after the reveal", 60);
        Player.Tap(Player.WaitForHome().TasksBtn);
        var (lists, endings) = (0, 0);
        for (var frame = 0; frame < 600; frame++, Step())
            (lists, endings) = (Math.Max(lists, Scene.FindAll<TasksListView>().Count()),
                Math.Max(endings, Scene.FindAll<DearloomStoryboardsView>().Count()));

        Assert.Equal((1, 1), (lists, endings));
    }
}
