/*
 * Checks when buttons enter and leave the scene relative to camera moves, by playing scripted
 * levels one step at a time. The constructor prepares the game before opening the salon, and xUnit
 * repeats it for each test. A test then starts a level, acts as the player and reads the shared
 * camera through Rig, while StepWhile repeats an assertion for as long as a move or a curtain
 * lasts.
 */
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

    [Fact]
    public void The_next_shot_sets_off_as_a_step_is_done_and_keeps_its_own_even_pace()
    {
        ScriptedController.Start("Bruise,Foundation");
        Player.WaitUntil(() => InGameView.Current!.NextBtn.Owner.IsActiveInScene, "the first step");
        var from = Rig.MainCamera.OrthographicSize;

        Player.PressNext();
        Assert.True(Rig.IsMoving);
        // The two runs add up to 0.75 s, by which time the move must be over. Dividing by the
        // signed total change works for zooming in or out: going from 5 to 3 with 4 at halfway
        // gives -1 / -2 = 0.5.
        Run(0.35f);
        var halfway = Rig.MainCamera.OrthographicSize;
        Run(0.4f);
        Assert.False(Rig.IsMoving);
        Assert.InRange((halfway - from) / (Rig.MainCamera.OrthographicSize - from), 0.45f, 0.55f);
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
        // The button is expected one step after the camera stops, not on the very step it stops.
        Step();
        Assert.True(button.IsActiveInScene);

        Player.Tap(button);
        Step();
        Assert.NotNull(Scene.Find<CutView>());
        // IsAlive comes first because the button may be destroyed while the curtains are still
        // there, and && then skips the second read.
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
        Assert.True(Rig.IsMoving);
        Assert.False(back.IsActiveInScene);
    }

    /// <summary>
    /// Checks before stepping, so the condition still holds whenever the check runs. If it is false
    /// at the start nothing is checked, so callers first wait for or assert the state where that
    /// matters.
    /// </summary>
    private void StepWhile(Func<bool> condition, Action check)
    {
        while (condition())
        {
            check();
            Step();
        }
    }
}
