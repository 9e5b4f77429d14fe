/*
 * Checks that Player.PlayStep refuses to play a step whose target a player could not see, and that
 * the failure names the level and the step. Both tests wait for the first outline and then spoil
 * the picture.
 */
using Dearloom.Playtest;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Playtest;

public sealed class TargetSightTests : TestGame
{
    [Fact]
    public void A_step_whose_target_is_not_drawn_fails_the_run_naming_the_level_and_the_step()
    {
        FirstOutline();
        // Every target is switched off, as the lens has a mark besides the outline.
        foreach (var (_, drawing) in TargetSight.Targets())
            drawing.Owner.IsActive = false;

        var failure = Assert.Throws<PlaytestException>(() => Player.PlayStep());
        Assert.StartsWith("sprite_01, RemoveMT: no target is drawn for the left eye.", failure.Message);
    }

    [Fact]
    public void A_tool_that_is_drawn_over_its_target_fails_the_run()
    {
        // The outline stays active but now sorts beneath the tool, which gives the other failure.
        FirstOutline().SortingLayer = SortingLayer.Default;

        var failure = Assert.Throws<PlaytestException>(() => Player.PlayStep());
        Assert.StartsWith("sprite_01, RemoveMT: the left eye hides its target", failure.Message);
    }

    /// <summary>The outline round the first eye of the first level, once the tweezers have come for it; a ring marks the lens too.</summary>
    private Drawable FirstOutline()
    {
        this.OpenLevel("sprite_01");
        return Player.WaitFor(() => TargetSight.Targets().Select(target => target.Drawing).FirstOrDefault(), "an outline");
    }
}
