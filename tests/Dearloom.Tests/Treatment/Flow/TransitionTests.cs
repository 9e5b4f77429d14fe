using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Flow;

/// <summary>What a player sees of the buttons while the camera moves, and as a level is left.</summary>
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
    [InlineData("Bruise,Foundation", DoneBeat.Seconds)]
    [InlineData("Blood,Foundation", 0)]
    public void A_step_done_by_the_player_is_seen_at_rest_for_a_beat_before_the_camera_moves_on(string steps, float beat)
    {
        ScriptedController.Start(steps);
        Player.WaitUntil(() => InGameView.Current!.NextBtn.Owner.IsActiveInScene || Rig.IsMoving, "the first step");
        if (steps.StartsWith("Bruise"))
            Player.PressNext();
        var shot = Rig.MainCamera.Owner.Position;

        Run(beat - 0.05f);
        Near.Equal(shot, Rig.MainCamera.Owner.Position);
        Run(0.1f);
        Assert.NotEqual(shot, Rig.MainCamera.Owner.Position);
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
        Assert.False(back.IsActiveInScene);
        Run(DoneBeat.Seconds);
        Assert.True(Rig.IsMoving);
        Assert.False(back.IsActiveInScene);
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
