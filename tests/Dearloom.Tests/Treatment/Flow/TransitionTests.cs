using Dearloom.Game.Shell.Boot;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Story.Playback;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Flow;

/// <summary>What a player sees of the buttons while the camera moves, and between a level and what follows it.</summary>
public sealed class TransitionTests : TestGame
{
    public TransitionTests()
    {
        Prepare();
        this.OpenSalon();
    }

    private static CameraHelper Rig => CameraHelper.Instance;

    [Fact]
    public void Next_waits_for_a_zoom_to_end_and_leaves_at_once_as_the_next_begins()
    {
        var level = ScriptedController.Start("Foundation").currentLevelData;
        var next = InGameView.Current!.NextBtn.Owner;
        Player.WaitUntil(() => Rig.IsMoving, "the zoom to the cheek");
        StepWhile(() => Rig.IsMoving, () => Assert.False(next.IsActiveInScene));

        Player.PressNext();
        Step();
        Assert.True(Rig.IsMoving);
        StepWhile(() => Rig.IsMoving, () => Assert.False(next.IsActiveInScene));
        Assert.Equal(1, level.currentStepIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_way_home_comes_once_the_camera_rests_and_is_gone_while_the_curtains_close(bool wholeBody)
    {
        ScriptedController.Start("", wholeBody);
        Player.TakePhoto();
        var button = Player.WaitFor<ResultView>().WayHome.Owner;
        StepWhile(() => Rig.IsMoving, () => Assert.False(button.IsActiveInScene));
        Step();
        Assert.True(button.IsActiveInScene);

        Player.Tap(button);
        Step();
        Assert.NotNull(Scene.Find<CutView>());
        StepWhile(() => Scene.Find<CutView>() is not null, () => Assert.False(button.IsAlive() && button.IsActiveInScene));
    }

    [Fact]
    public void A_finished_level_cannot_be_given_up_on_its_way_to_the_photo()
    {
        GameContoller.Instance.asmrGameData.completedLevels.Add("an earlier level");
        ScriptedController.Start("Bruise");
        var back = InGameView.Current!.BackBtn;
        Assert.True(back.IsActiveInScene);
        Player.PressNext();
        Step();
        Assert.True(Rig.IsMoving);
        Assert.False(back.IsActiveInScene);
    }

    [Fact]
    public void The_first_level_goes_straight_on_to_the_first_story_with_no_glimpse_of_the_home_screen()
    {
        ScriptedController.Start("");
        Player.TakePhoto();
        Player.Tap(Player.WaitFor<ResultView>().WayHome);
        var framesOfHome = 0;
        Player.WaitUntil(() =>
        {
            var story = Scene.Find<DearloomStoryboardsView>();
            framesOfHome += story is null && Scene.Find<HomeView>() is not null ? 1 : 0;
            return story is not null;
        }, "the first story");
        Assert.Equal(0, framesOfHome);
        Assert.NotNull(Scene.Find<CutView>());
    }

    private void StepWhile(Func<bool> condition, Action check)
    {
        while (condition())
        {
            check();
            Step();
        }
    }
}
