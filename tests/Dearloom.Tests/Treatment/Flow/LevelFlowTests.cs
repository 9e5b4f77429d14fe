/*
 * Runs levels through the salon's flow: reading the steps, progress, the Next and Back buttons,
 * the photo, the result screens and the reward. Most tests use ScriptedController, whose steps
 * finish at once, wait for Next or open the picker, so the flow is exercised without real tools.
 * It files each level under the first id of the tables, so a second start in one test meets the
 * progress and rewards of the first.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Flow;

public sealed class LevelFlowTests : TestGame
{
    public LevelFlowTests() => this.OpenSalon();

    /// <summary>
    /// These look the instances up on each use, so they stay right after a Restart has replaced
    /// them.
    /// </summary>
    private static GameContoller Flow => GameContoller.Instance;
    private static Level Level => GameData.Instance.currentLevel;
    private static int Progress => Flow.asmrGameData.gameLevelProgress[Level.levelId];

    /// <summary>
    /// Spaces around a name are dropped and 43 is read as the number of Bruise. An empty entry, a
    /// trailing comma or the wrong case gives None and keeps its place in the list, while an empty
    /// text gives no steps.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Blood, Bruise", "Blood Bruise")]
    [InlineData("Blood,,blood,43,", "Blood None None Bruise None")]
    public void Steps_are_read_by_exact_name_or_number(string text, string expected)
    {
        var level = new Level { steps = text };
        level.RefreshStepList();
        Assert.Equal(expected, string.Join(' ', level.stepList));
    }

    [Fact]
    public void Progress_passes_companions_stalls_on_an_unknown_step_and_never_falls()
    {
        // Blain finishes together with its companion, which takes the index to 2, and Blood makes
        // it 3. Nonsense has no handler and holds the level there: 3 of 8 is 37.5, cut to 37.
        ScriptedController.Start("Blain,TearCottonSheet,Blood,Nonsense,Blood,Blood,Blood,Blood");
        Run(3);
        Assert.Equal((3, 37), (Progress, Flow.PercentDone(Level)));

        // The new run of the same id stops at Bruise, index 1, waiting for Next, yet the stored
        // progress keeps the 3 reached before.
        ScriptedController.Start("Blood,Bruise,Blood,Blood");
        Run(1);
        Assert.Equal((1, 3), (Level.currentStepIndex, Progress));
    }

    [Fact]
    public void A_level_opens_only_after_all_that_come_before_it()
    {
        GameData.Instance.levelSortOrderList = ["a", "b", "c"];
        Flow.asmrGameData.completedLevels.Add("a");
        // "b" opens because "a" is done, "c" stays shut because "b" is not, and an id missing from
        // the order counts as not reached.
        Assert.Equal([true, true, false, false], new[] { "a", "b", "c", "unlisted" }.Select(Flow.AreAllPreviousLevelsCompleted));
    }

    [Fact]
    public void Next_takes_no_press_while_it_slides_out()
    {
        ScriptedController.Start("Bruise,Nonsense");
        Player.PressNext();
        var presses = 0;
        // The callback is replaced while the button is still leaving, so a tap that got through
        // would be counted even though the step itself has moved on.
        InGameView.Current!.GetNextBtnCallback(() => presses++);
        Player.Tap(InGameView.Current.NextBtn);
        Assert.Equal((1, 0), (Level.currentStepIndex, presses));
    }

    [Fact]
    public void A_picker_on_its_way_out_takes_no_second_pick()
    {
        var level = ScriptedController.Start("WearHeadband");
        var cells = Player.WaitForChoices();
        Player.Tap(cells[0]);
        Player.Tap(cells[1]);
        Assert.Equal(["Bow"], level.Started);
    }

    [Theory]
    [InlineData("Bruise")]
    [InlineData("WearHeadband")]
    public void A_step_that_begins_after_Back_leaves_the_closed_screen_alone(string step)
    {
        // A first-time player has no Back button, so one completed level is needed before the
        // level can be quit.
        Flow.asmrGameData.completedLevels.Add("an earlier level");
        ScriptedController.Start(step);
        // The screen is kept before quitting because the checks are about this closed one: Bruise
        // would bring up its Next button and WearHeadband would fill the picker's title.
        var screen = InGameView.Current!;
        Player.QuitLevel();
        Assert.Equal(0, Progress);
        Assert.False(screen.NextBtn.IsShown);
        Assert.Empty(screen.CommonSelectWidget.TitleText.Text);
    }

    /// <summary>
    /// The step ends with the camera still moving, so Next must not be offered until it rests. The
    /// last check reads the camera's place one second after the tap.
    /// </summary>
    [Fact]
    public void Next_after_the_eye_drops_waits_for_the_camera_to_pull_back_and_then_cuts_to_the_lying_sprite()
    {
        this.OpenLevel(new Level { modelName = GameData.SpriteModelName, steps = "EyeDrops,TakeOffMakeup" });
        Player.PlayStep();
        Assert.True(CameraHelper.Instance.IsMoving);
        Player.WaitUntil(() => Sight.ControlSaying("Next") is not null, "Next");
        Assert.False(CameraHelper.Instance.IsMoving);
        Player.Tap("Next");
        Run(1);
        Near.Equal(new(1.15f, -1.6f, -10), Camera.Main!.Owner.LocalPosition);
    }

    [Fact]
    public void The_photo_leads_to_a_comparison_that_drags_only_after_its_intro_and_within_the_screen()
    {
        var level = ScriptedController.Start("Blood");
        Assert.False(InGameView.Current!.BackBtn.IsActive);
        Player.Tap(Player.WaitFor<PhotographView>().m_btn_Done);
        var pressed = Clock.Time;
        var result = Player.WaitFor<GameCompletedView>();
        Assert.Equal(1.7, Clock.Time - pressed, tolerance: 0.05);
        Assert.False(level.Owner.IsActive);
        Assert.NotSame(result.m_rawimg_Before.Texture, result.m_rawimg_After.Texture);

        // This drag falls in the intro and must leave the divider at half the screen. The finger
        // guide appearing afterwards marks the moment from which drags count.
        Player.Drag(new(600, 900), new(100, 900));
        Player.WaitFor<FixFingerGuide>();
        Assert.Equal(Screen.Width / 2f, result.m_trans_BeforeMask.Width);

        Player.Drag(new(50, 900), new(1200, 900));
        Assert.Equal((Screen.Width, 0f), (result.m_trans_BeforeMask.Width, result.m_trans_AfterMask.Width));
        Assert.Null(FixFingerGuide.Current);
        AssertKnobWhole();

        // Two long drags to the left push the divider to its limit, where the before picture has
        // no width left but the knob must still be whole.
        Player.Drag(new(1200, 900), new(10, 900));
        Player.Drag(new(600, 900), new(10, 900));
        Assert.Equal(0f, result.m_trans_BeforeMask.Width);
        AssertKnobWhole();

        void AssertKnobWhole()
        {
            var (knob, screen) = (result.Knob!.World, result.Owner.Rect.World);
            Assert.InRange(knob.Left, screen.Left, screen.Right - knob.Width);
        }
    }

    /// <summary>
    /// With no steps the level goes straight to its photo. Unlike a face level, its character stays
    /// active behind the result.
    /// </summary>
    [Fact]
    public void A_whole_body_level_ends_on_the_podium_with_the_character_still_there()
    {
        var level = ScriptedController.Start("", wholeBody: true);
        Player.TakePhoto();
        Player.AdmireResult();
        Assert.Matches(@"^\d\d\.0K$", Scene.Find<GameCompletedWholeBodyView>()!.m_txt_Heart.Text);
        Assert.True(level.Owner.IsActive);
        Assert.NotNull(Scene.Find("QSBg"));
        Assert.Contains(Level.levelId, Flow.asmrGameData.completedLevels);
    }

    [Fact]
    public void The_reward_outlasts_a_quit_on_the_result_screen_and_is_due_only_once()
    {
        ScriptedController.Start("Blood");
        Player.TakePhoto();
        Step();
        Restart(killed: true);
        this.OpenSalon();
        var purse = CurrencyController.Instance;
        // The purse is read after the restart, so the reward of 100 coins, 80 energy and 5 gems is
        // measured against what was actually kept.
        var expected = (purse.Coins + 100, purse.Energy + 80, purse.Gems + 5);
        Flow.GainReward();
        Assert.Equal(expected, (purse.Coins, purse.Energy, purse.Gems));
        Assert.NotNull(Flow.reward);
        Step();

        Restart();
        this.OpenSalon();
        // The same level is played again, now already completed: Back is offered, and the photo
        // must not bring a second reward.
        ScriptedController.Start("Blood");
        Assert.True(InGameView.Current!.BackBtn.IsActive);
        Player.TakePhoto();
        Assert.Null(Flow.reward);
    }
}
