/*
 * Plays the first sprite level, from a new player's launch through to the first story, and
 * examines its lens, make-up and gunk steps one by one. One test enters through Player.Launch; the
 * others open the level by its id, wait for a tool and drag it. Effects that last a moment, such
 * as a sound or a ring's jump, are caught by running the game for short fixed times, so the length
 * and order of those runs matter. Sounds are checked through Heard, which counts what has been
 * played.
 */
using Dearloom.Game.Story.Playback;
using Dearloom.Game.Story.Tutorial;
using Dearloom.Game.Treatment.Clients.SpriteModel;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Clients.SpriteModel;

public sealed class FirstLevelTests : TestGame
{
    private const string LevelId = "sprite_01";

    [Fact]
    public void A_new_player_is_taken_from_the_launch_screen_through_the_first_level_and_the_first_story()
    {
        Player.Launch();
        Assert.Equal(LevelId, Player.WaitForLevel().levelId);
        Assert.False(InGameView.Current!.BackBtn.IsActiveInScene);
        Assert.True(InGameView.Current.Welcome.Owner.IsActiveInScene, "The game opened without a word.");

        // The order is the player's own: the steps, then the photo, then the result. The level
        // must already be recorded as completed before the result is left.
        Player.PlaySteps();
        Player.TakePhoto();
        Player.AdmireResult();

        Assert.Equal(4, Heard("remove_lenses"));
        Assert.Contains(LevelId, GameContoller.Instance.asmrGameData.completedLevels);

        Player.LeaveResult();
        Player.WaitOutTransition();
        // The callback checks, while the story is being read, that exactly one storyboard view is
        // in the scene; a second one would fail the test.
        Player.ReadStory(_ => Assert.Single(Scene.FindAll<DearloomStoryboardsView>()));
        Player.WaitFor<LoomTaskGuideView>();
        Assert.Equal(1, Heard("story_BGM"));
        Assert.True(TaskGuideManager.TaskGuideFinished(TaskGuideID.FirstStory));
    }

    [Fact]
    public void A_lens_sounds_as_it_comes_off_and_the_second_tweezers_wait_for_the_camera()
    {
        this.OpenLevel(LevelId);
        var tool = Player.WaitForTool<ToolDragScript>();
        Player.DragToTarget(tool);
        // The moment the tweezers vanish starts the clock. The sound must be absent after 1.1
        // seconds and present after 1.25, so it is pinned to the 0.15 seconds between.
        Player.WaitUntil(() => !tool.Owner.IsActive, "the animation to take the tweezers over");
        Run(1.1f);
        Assert.Equal(0, Heard("remove_lenses"));
        Run(0.15f);
        Assert.Equal(1, Heard("remove_lenses"));

        Player.WaitUntil(() => tool.Owner.IsActive, "the second tweezers");
        // Checked as soon as the tweezers reappear: the camera must already have arrived at the
        // second eye, within 0.001.
        Assert.Equal(-0.7f, Camera.Main!.Owner.Position.X, 0.001f);
        Assert.InRange(tool.Owner.Position.X, 0.9f, 1);
    }

    [Fact]
    public void The_lens_tweezers_lean_away_from_her_nose_on_both_eyes_so_that_they_never_lie_over_her_lips()
    {
        this.OpenLevel(LevelId);
        // Left before right is the order in which the level offers the eyes; the wait below
        // matches the target with the eye, so the reverse order would time out.
        foreach (var eye in new[] { SpriteSkeletonModelController.LeftEye, SpriteSkeletonModelController.RightEye })
        {
            var tweezers = Player.WaitForTool<ToolDragScript>();
            Player.WaitUntil(() => tweezers.CanBeDragged && tweezers.toolTargetPosition == eye, $"the tweezers for the eye at {eye.X}");
            // Averages the centres of the tool's visible parts. Particles and the hint's hand are
            // left out, as they would pull the average away from the tweezers themselves.
            var drawn = tweezers.Owner.GetAllInChildren<Drawable>().Where(part => part.Owner.IsActiveInScene && part is not ParticleRenderer)
                .Where(part => TargetSight.HintOf(tweezers)?.Hand != part).Select(part => part.Bounds.Centre.X).Average();
            // The sign lets one comparison serve both eyes. For tips at -0.7 and parts drawn
            // around -1, the difference of -0.3 times -1 gives 0.3, which passes the 0.1 margin.
            var outwards = MathF.Sign(eye.X);
            Assert.True((drawn - tweezers.Owner.Position.X) * outwards > 0.1f,
                $"at the eye at {eye.X} the tweezers are drawn around {drawn}, on her nose's side of their tips");

            Player.DragToTarget(tweezers);
            // Without this wait the next pass could pick up the tweezers while they are still at
            // the first eye.
            Player.WaitUntil(() => !tweezers.Owner.IsActive, "the animation to take the tweezers over");
        }
    }

    [Fact]
    public void A_lens_is_ringed_as_far_as_the_tips_reach_and_the_ring_jumps_when_they_are_let_go_short_of_it()
    {
        this.OpenLevel(LevelId);
        var tweezers = Player.WaitForTool<ToolDragScript>();
        var ring = Player.WaitFor(() => Scene.Find("CircleDottedLineThin"), "the ring round the lens");
        Assert.Equal(tweezers.toolTargetPosition, ring.LocalPosition);
        var size = ring.LocalScale.X;

        var halfway = Vector3.Lerp(tweezers.Owner.LocalPosition, tweezers.toolTargetPosition, 0.5f);
        // The halfway point is in the ring's parent's space, so it is converted to world
        // coordinates for the drag.
        Player.DragTool(tweezers, ring.Parent!.ToWorld(halfway).XY());
        Run(0.15f);
        // Still draggable means that the tool did not snap to the lens from there.
        Assert.True(tweezers.CanBeDragged);
        Assert.True(ring.LocalScale.X > size * 1.1f, "the ring jumps to show where the tips should have gone");
    }

    [Fact]
    public void What_no_step_treats_is_still_on_her_in_the_photo_and_her_wilted_crown_has_bloomed()
    {
        this.OpenLevel(LevelId);
        Player.WaitFor<SpriteSkeletonModelController>();
        // The model is recognised by its crown slot; Single throws if no skeleton has one or if
        // several do.
        var sprite = Scene.FindAll<Skeleton>().Single(skeleton => skeleton.Slot("crown") is not null);
        string? Worn(string part) => sprite.Slot(part)!.Picture?.Name;
        var confetti = Worn("tousle");
        Assert.Equal("crown_wilted", Worn("crown"));

        Player.PlaySteps();
        // Had the slot been empty from the start, the comparison below would pass with null on
        // both sides.
        Assert.NotNull(confetti);
        Assert.Equal(confetti, Worn("tousle"));
        Assert.Equal("crown", Worn("crown"));
    }

    [Fact]
    public void Taking_the_makeup_off_leaves_the_gunk_under_it_softened_for_the_swab_and_the_tweezers()
    {
        this.OpenLevel(LevelId);
        var gunk = Player.WaitFor<SpriteSkeletonModelController>().huangGouObj;
        var crust = gunk.Require<SpriteRenderer>().Sprite;
        // Stops with the gunk step still to be played, so a changed picture here comes from the
        // steps before it.
        Player.PlaySteps(upTo: GameStep.DealHuangGou);
        Assert.NotSame(crust, gunk.Require<SpriteRenderer>().Sprite);

        Player.WaitForTool<ToolDragScript>();
        // A finger held at the middle of the screen must not clear the gunk by itself: its ratio
        // may reach 0.1 at most.
        Player.Hold(Screen.Bounds.Centre, 2);
        Assert.InRange(gunk.Require<ChangeCoverage>().Ratio, 0, 0.1f);

        Player.PlayStep();
        // One more step of the game lets the destruction show before it is checked.
        Step();
        Assert.True(gunk.IsDestroyed);
    }

    [Fact]
    public void While_she_waits_for_Next_her_made_up_eye_is_outlined_as_the_work_still_to_come()
    {
        this.OpenLevel(LevelId);
        Player.PlaySteps(upTo: GameStep.TakeOffMakeup);
        Player.WaitForNext();
        var girl = Scene.Find<SpriteSkeletonModelController>()!;
        // The outline is kept by reference, so that later only this one has to be gone; other
        // outlines may be showing by then.
        var box = Assert.Single(girl.dotLiHelper.Lines, line => line.Owner.IsActiveInScene);

        Player.PressNext();
        Player.WaitForTool<ToolDragScript>();
        Assert.DoesNotContain(girl.dotLiHelper.Lines, line => line.Owner.IsActiveInScene && line == box);
    }

    [Fact]
    public void The_lotion_and_its_brush_snap_when_let_go_with_their_tips_just_inside_the_drawn_ring()
    {
        this.OpenLevel(LevelId);
        Player.PlaySteps(upTo: GameStep.TakeOffMakeup);
        Player.PressNext();
        foreach (var name in new[] { "lotion", "brush" })
        {
            var tool = Player.WaitForTool<ToolDragScript>();
            var ring = Player.WaitFor(() => Scene.Find("CircleDottedLineThin"), $"the ring for the {name}");
            var target = tool.toolTargetPosition;
            Assert.Equal(target, ring.LocalPosition);
            Assert.Same(tool.Owner.Parent, ring.Parent);

            // Coming from where it rests, the tool's working point stops just short of the outermost visible pixel.
            var inside = target + Vector3.Normalize(tool.Owner.LocalPosition - target) * Rings.DrawnRadius(ring) * 0.97f;
            // The tool is placed by its origin, so its offset is subtracted to bring the working
            // point to the spot inside the ring. With a drawn radius of 1, that spot lies 0.97
            // from the target.
            Player.DragTool(tool, ring.Parent!.ToWorld(inside - tool.offSetV3).XY());
            Run(ToolDragScript.SnapSeconds);
            Assert.False(tool.CanBeDragged, $"the {name} let go at {inside} stays where it is, short of {target}");
            Assert.Equal(target, tool.Owner.LocalPosition);
        }
    }

    /// <summary>
    /// Counts all plays so far of clips with exactly this name, so a later check includes the
    /// earlier ones.
    /// </summary>
    private int Heard(string name) => Played.Count(sound => sound.Clip.Name == name);
}
