/*
 * Plays the mermaid client's treatment steps with a simulated player and checks what shows on
 * screen: prompts, tool positions, stitching, camera framing and the change from her skeleton
 * model to her 2D face. A test names its steps in a comma-separated string, which Open turns into
 * a level and starts. It then alternates gestures and waits on Player with asserts on the live
 * controllers. The helper properties look those controllers up in the running scene, so a level
 * has to be open before they are read. Gestures take screen points, so world positions go through
 * the main camera first.
 */
using Dearloom.Game.Treatment.Clients.MermaidModel;
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Suturing;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Curl;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;
using static Dearloom.Game.Treatment.Clients.MermaidModel.MermaidSkeletonModelController;

namespace Dearloom.Tests.Treatment.Clients.MermaidModel;

public sealed class MermaidLevelTests : TestGame
{
    /// <summary>
    /// Looked up again on each read, waiting until the controller exists, so a test that needs the
    /// same instance across a change of model keeps it in a local.
    /// </summary>
    private MermaidSkeletonModelController Mermaid => Player.WaitFor<MermaidSkeletonModelController>();

    /// <summary>
    /// Tests read State[0] on this skeleton to learn which animation is playing, with a null check
    /// for when there is none.
    /// </summary>
    private Skeleton Model => Mermaid.modelObj.Require<Skeleton>();

    /// <summary>
    /// The cast throws if the current controller's info script belongs to another client, and there
    /// is no current controller before a level opens, so call this after Open.
    /// </summary>
    private static MermaidModelInfoScript Face =>
        (MermaidModelInfoScript)GameContoller.Instance.currentController!.SpriteModelInfoScript;

    /// <summary>
    /// The result holds only for the camera's position at the time of the call; convert again after
    /// the camera moves.
    /// </summary>
    private static Vector2 OnScreen(SceneObject marker) => Camera.Main!.WorldToScreen(marker.Position);

    /// <summary>
    /// Builds the level in memory, with one eye make-up and one eyelash to choose from, and returns
    /// the running level, whose currentStepIndex counts through the steps in the order given. A
    /// test that expects index 1 after the first step lists a second one behind it.
    /// </summary>
    private Level Open(string steps)
    {
        var level = new Level { levelId = "mermaid_trial", modelName = GameData.MermaidModelName, steps = steps };
        (level.eyeMakeupList, level.eyelashList) = ([new() { Name = "Lilac" }], [new() { Name = "Wispy" }]);
        this.OpenLevel(level);
        return Player.WaitForLevel();
    }

    /// <summary>Opens her wound's stitching, the spreader in and the camera close: the suture and its junctions on the screen.</summary>
    private WoundSutureLineController OpenSuture(out Vector2[] at)
    {
        Open("WoundSuture,Blood");
        Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
        var suture = Player.WaitFor<WoundSutureLineController>();
        // The junctions are converted to screen points only once the camera rests; points taken
        // during its glide would miss the junctions by the time they are pressed.
        Player.WaitUntil(() => !CameraHelper.Instance.IsMoving, "the camera to close in");
        at = [.. junctionPosList.Select(point => Camera.Main!.WorldToScreen(point))];
        return suture;
    }

    [Fact]
    public void Her_level_opens_framed_on_her_tangles_and_each_tap_takes_a_whole_tangle_only_after_the_wait()
    {
        var level = Open("RemoveWaterPlants,NoseBleeding");
        var steps = Player.WaitFor<MermaidController>();
        Player.WaitUntil(() => steps.HasStarted, "the level to begin");
        // Checked as soon as the level has started, before any other wait, since a later check
        // could miss a glide that had already ended.
        Assert.False(CameraHelper.Instance.IsMoving, "the camera is framed on her tangles at once, with no glide");
        var camera = Camera.Main!;
        Assert.Equal((new Vector2(0, 2.75f), 8.63f), (camera.Owner.Position.XY(), camera.OrthographicSize));
        // Both tangles are held before the first tap, so that IsDestroyed can still be asked of
        // each one after it is gone.
        var (kelp, net) = (Mermaid.waterPlantsList[0], Mermaid.netList[0]);

        var taps = Player.WaitFor(() => Mermaid.removeWaterPlantsObj, "the tangles' task");
        Player.Tap(OnScreen(Player.WaitFor(() => taps.currentPlane, "the first prompt")));
        Assert.True(kelp.IsDestroyed);
        Assert.False(net.IsDestroyed);

        // During the wait the net's prompt is not yet there, and a tap where it will be takes nothing.
        Player.Tap(camera.WorldToScreen(Mermaid.Owner.ToWorld(removedPosList[1])));
        Assert.False(net.IsDestroyed);
        // Waiting for currentPlane to be set again is what ends the pause between tangles; the
        // same kind of tap that took nothing a moment ago now takes the net.
        Player.Tap(OnScreen(Player.WaitFor(() => taps.currentPlane, "the second prompt")));
        Assert.True(net.IsDestroyed);
        Player.WaitUntil(() => level.currentStepIndex == 1, "the tangles to be done");
    }

    [Fact]
    public void Her_cleanser_and_scale_rings_are_drawn_at_half_their_size_and_her_outlines_under_the_tools()
    {
        Open("WashFace");
        // The ring's own scale as loaded is the baseline, so the expected half follows the feature
        // if its size is changed. Only X and Y are halved; Z is expected to be 1.
        var plain = Feature.Load("CircleDottedLineThin").Root.LocalScale;
        Player.WaitUntil(() => Mermaid.planeList.Count == 4, "the cleanser's rings");
        Assert.All(Mermaid.planeList, ring => Assert.Equal(new Vector3(plain.X / 2, plain.Y / 2, 1), ring.LocalScale));

        // Called directly, so the first scale's ring and outline appear without the cleanser being
        // played through.
        Mermaid.StartScaleOffFish(null);
        var ring = Player.WaitFor(() => Mermaid.currentPlane, "the first scale's ring");
        Assert.Equal(new Vector3(plain.X / 2, plain.Y / 2, 1), ring.LocalScale);
        // Single fails on two active outlines as well as on none, so an outline left over from the
        // cleanser would show up here.
        var outline = Assert.Single(Mermaid.dotLiHelper.Lines, line => line.Owner.IsActive);
        Assert.Equal((SortingLayer.Default, DotLiHelper.OutlineOrder), (outline.SortingLayer, outline.SortingOrder));
        Assert.Contains(outline.Owner, Mermaid.toolObj.Require<SeeThroughWhileHeld>().WorkPieces);
    }

    [Fact]
    public void Only_the_first_scale_s_tweezers_slide_in_and_the_step_waits_for_them_to_leave_after_the_fourth()
    {
        var level = Open("ScaleOffFish,Blood");
        // Each pass plays one scale to the start of its plucking animation, and the next pass
        // waits for the tweezers to be ready again. Pass 0 expects the slide from the side; the
        // later passes expect none.
        for (var scale = 0; scale < fishScalePosList.Length; scale++)
        {
            var tweezers = Mermaid.toolObj.Require<ToolDragScript>();

            // Seen from the side, where they slide in from, on their way to where they wait.
            var cameFromTheSide = false;
            // The condition also records what it sees on the way. By the time CanBeDragged is true
            // the slide is over, so the flag has to be caught while polling. It is set when the
            // active tweezers are past the midpoint between NieZiOriginPos and NieZiMovedPos, on
            // the origin's side.
            Player.WaitUntil(() =>
            {
                cameFromTheSide |= tweezers.Owner.IsActive && tweezers.Owner.LocalPosition.X > (NieZiOriginPos.X + NieZiMovedPos.X) / 2;
                return tweezers.CanBeDragged;
            }, $"the tweezers for scale {scale + 1}");
            Assert.Equal(scale == 0, cameFromTheSide);
            Assert.Equal(NieZiMovedPos.XY(), tweezers.Owner.LocalPosition.XY());
            Player.DragToTarget(tweezers);
            Player.WaitUntil(() => Model.State[0]?.Name == jiaLinPianAniNameList[scale], $"scale {scale + 1} to be plucked");
            // Once the plucking animation is on, the tweezers have left the drop point for this
            // scale's own first-frame position.
            Assert.Equal(fishScaleFristFrameTargetPosList[scale].XY(), tweezers.Owner.LocalPosition.XY());
        }

        Player.WaitUntil(() => Mermaid.currentFishScaleIndex == 4, "the fourth scale to be off");
        // The count of scales reaches 4 before the step ends: the index is still 0 and the
        // tweezers are still out. Only when they have left does the index become 1.
        Assert.Equal((0, true), (level.currentStepIndex, Mermaid.toolObj.IsActive));
        Player.WaitUntil(() => level.currentStepIndex == 1, "the tweezers to leave");
        Assert.False(Mermaid.toolObj.IsActive);
    }

    [Fact]
    public void Tweezers_driven_off_by_a_drag_that_began_on_the_scale_glide_back_to_where_they_wait_and_the_scale_s_ring_jumps()
    {
        Open("ScaleOffFish,Blood");
        var tweezers = Mermaid.toolObj.Require<ToolDragScript>();
        Player.WaitUntil(() => tweezers.CanBeDragged, "the tweezers");
        var ring = Player.WaitFor(() => Mermaid.currentPlane, "the first scale's ring");
        // Size and screen position are taken while the ring is at rest, since its scale changes
        // during the jump that is measured against them.
        var (size, scale) = (ring.LocalScale, OnScreen(ring));

        // Pulled from the scale towards the edge of the screen, as if the scale itself could be dragged off.
        Player.Press(scale);
        Player.MoveTo(new(Screen.Size.X - 20, scale.Y - 300));
        Assert.True(tweezers.Owner.LocalPosition.X > NieZiMovedPos.X + 1, "the drag drives the tweezers from where they lie");
        Player.Release();
        // Short enough to catch the ring in mid-jump. The wait of ReturnSeconds after it brings
        // the total to 0.15 seconds more than the glide back needs.
        Player.Wait(0.15f);
        Assert.True(ring.LocalScale.X > size.X * 1.1f, "the ring jumps");
        Player.Wait(SlidingTool.ReturnSeconds);
        Near.Equal(NieZiMovedPos, tweezers.Owner.LocalPosition, 0.01f);

        // A proper drag after the failed one shows that the tweezers can still be taken and still
        // pluck the scale.
        Player.DragToTarget(tweezers);
        Player.WaitUntil(() => Model.State[0]?.Name == jiaLinPianAniNameList[0], "the scale to be plucked");
    }

    [Fact]
    public void The_ointment_is_taken_by_its_nozzle_and_settles_where_its_smear_begins()
    {
        Open("WoundOintment,Blood");
        var tube = Player.WaitForTool<ToolDragScript>();
        Player.WaitUntil(() => tube.CanBeDragged, "the tube to be ready");
        // Where the tube must be brought differs from where it settles: from (-1.057, 1.412) it
        // ends at (-1.202, 1.983), that is 0.145 to the left and 0.571 up, once the smearing
        // animation starts.
        Assert.Equal(new Vector2(-1.057f, 1.412f), tube.toolTargetPosition.XY());
        Player.DragToTarget(tube);
        Player.WaitUntil(() => Model.State[0]?.Name == caYaoGao, "the ointment to go on");
        Assert.Equal(new Vector2(-1.202f, 1.983f), tube.Owner.LocalPosition.XY());
    }

    [Fact]
    public void A_stitch_lifted_short_of_the_last_junction_is_undone_and_the_last_calls_back_once()
    {
        var suture = OpenSuture(out var at);

        // Down away from the first junction, then into it: the stitch begins there. Behind the junction, as seen from it
        // along the stitch, the thread stays as it was.
        Player.Press(at[0] + new Vector2(0, 200));
        Player.MoveTo(at[0]);
        Assert.True(suture.isConnectingLine);
        // Across is along turned by a right angle and equally long: an along of (100, 0) gives (0,
        // -100). Offsets from the first junction can so be given as shares of one stitch, whatever
        // the camera's zoom.
        var (along, across) = (at[1] - at[0], new Vector2(at[1].Y - at[0].Y, at[0].X - at[1].X));
        Player.MoveTo(at[0] + across * 0.5f - along * 0.1f);
        // Copied to an array, because comparing the thread's live points with themselves would
        // prove nothing. The next move goes to the other side of the stitch and further behind the
        // junction, and must leave these points alone.
        var held = suture.connectLineList[0].Points.ToArray();
        Player.MoveTo(at[0] - across * 0.5f - along * 0.3f);
        Assert.Equal(held, suture.connectLineList[0].Points);

        // Through the second junction and lifted on the way to the third: every thread goes.
        Player.MoveTo(at[1]);
        Player.MoveTo(Vector2.Lerp(at[1], at[2], 0.5f));
        // Halfway to the third junction just one stitch is complete; the thread still being drawn
        // does not count.
        Assert.Equal(1, suture.currentConnectIndex);
        Player.Release();
        Assert.Equal((0, false), (suture.currentConnectIndex, suture.isConnectingLine));
        Assert.All(suture.connectLineList, thread => Assert.Empty(thread.Points));
        Assert.All(suture.planeList, circle => Assert.Equal(suture.unFinishCircleSprite, circle.Require<SpriteRenderer>().Sprite));

        Player.Press(at[0]);
        foreach (var point in at.Skip(1))
            Player.MoveTo(point);
        // Reaching the last junction completes the suture and starts the healing animation with
        // the finger still down.
        Assert.True(suture.isAllConnected);
        Assert.Equal(shangKouYuHe, Model.State[0]?.Name);
        // The state object itself is kept, not its name: if the release called back a second time
        // and started the same animation again, the name would match but the object would not.
        var healing = Model.State[0];
        Player.Release();
        Assert.Same(healing, Model.State[0]);
        Assert.All(suture.planeList, circle => Assert.False(circle.IsActive));
    }

    [Fact]
    public void The_stitch_shows_its_order_and_answers_a_junction_taken_out_of_turn_and_a_lift_that_undoes_it()
    {
        var suture = OpenSuture(out var at);
        var hand = suture.guideHand!;
        float Size(int junction) => suture.planeList[junction].LocalScale.X;

        // Untouched, the hand goes through every junction in turn, and only the first one swells.
        var (visited, largest) = (new HashSet<int>(), new float[at.Length]);
        // Samples one whole period of the hand in steps of 0.02 seconds, noting each junction's
        // largest size and which junctions the visible hand comes within 0.05 of. The set folds
        // the many samples at one junction into one entry.
        for (var waited = 0f; waited < suture.HandPeriod; waited += 0.02f)
        {
            Player.Wait(0.02f);
            for (var j = 0; j < at.Length; j++)
            {
                largest[j] = MathF.Max(largest[j], Size(j));
                if (hand.Enabled && hand.Alpha > 0.3f && Vector3.Distance(hand.Owner.Position, junctionPosList[j]) < 0.05f)
                    visited.Add(j);
            }
        }
        Assert.Equal([0, 1, 2, 3], visited.Order());
        // The second junction serves as the size of one that does not swell, and the fourth must
        // match it exactly.
        Assert.True(largest[0] > largest[1] * 1.1f, "the first junction swells");
        Assert.Equal(largest[1], largest[3]);

        // Onto the third junction first: nothing is stitched, and the first junction jumps beyond its swell.
        Player.Press(at[2]);
        Player.Wait(0.15f);
        // Measured against the peak of the idle swell, not the resting size, so that ordinary
        // swelling cannot pass for a jump.
        Assert.True(Size(0) > largest[0] * 1.05f, "the junction to begin at jumps");
        Assert.False(hand.Enabled, "the hand stands aside while a finger is down");

        // The first stitch made and the finger lifted: it is undone, the first junction jumps and the hand starts again.
        Player.MoveTo(at[0]);
        // The finger has been down since the wrong junction, so a stitch can begin without a new
        // press once it reaches the first one.
        Player.MoveTo(at[1]);
        Assert.Equal(1, suture.currentConnectIndex);
        Player.Release();
        Assert.Equal(0, suture.currentConnectIndex);
        Player.Wait(0.15f);
        Assert.True(Size(0) > largest[0] * 1.05f, "the undoing shows where to begin again");
        Player.Wait(0.3f);
        Assert.True(hand.Enabled && Vector3.Distance(hand.Owner.Position, junctionPosList[0]) < 0.05f, "the hand begins again at once");
    }

    [Fact]
    public void The_dressing_s_backing_curls_where_it_lies_on_her_cheek_as_the_finger_pulls_its_corner()
    {
        OpenSuture(out var at);
        Player.Press(at[0]);
        foreach (var point in at.Skip(1))
            Player.MoveTo(point);
        Player.Release();
        Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
        // Gives null while the backing is inactive, which keeps the wait going until the backing
        // is shown.
        var peel = Player.WaitFor(() => Mermaid.aoTieObj.IsActive ? Mermaid.aoTieObj.Get<FlipScript>() : null, "the backing");

        // AoTieGrip is local to the backing, so it is turned into a world point before the pull,
        // which stops halfway to leave the flap showing.
        Player.Pull(peel, share: 0.5f, from: Mermaid.aoTieObj.ToWorld(AoTieGrip).XY());
        Assert.True(peel.TopObj.IsActive, "the flap shows");
        Assert.True(peel.Flap.Bounds.Overlaps(peel.Bottom.Bounds), $"the flap at {peel.Flap.Bounds} lies by the backing at {peel.Bottom.Bounds}");
        Assert.True(peel.imageRect.Contains(Mermaid.aoTieObj.Position.XY()));
    }

    [Fact]
    public void Her_2D_face_takes_over_as_the_dressing_s_backing_comes_off_before_the_lip_mask_begins()
    {
        var level = Open("WoundSuture,LipMask");
        // Held before the step, which switches the skeleton model off and destroys the backing;
        // the asserts afterwards still need both.
        var (controller, mermaid) = (GameContoller.Instance.currentController!, Mermaid);
        Player.PlayStep();
        Assert.Equal((1, true, false), (level.currentStepIndex, controller.spriteModelParentObj.IsActive,
            controller.skeletonModelParentObj.IsActive));
        Assert.True(mermaid.aoTieObj.IsDestroyed);
        Assert.Equal(CameraPosEnum.MermaidAoTie, CameraHelper.Instance.cameraPosEnum);
    }

    [Theory]
    [InlineData("EyeMakeup,ClipEyelash,Blood", 2)]
    [InlineData("FalseEyelash,Blood", 1)]
    public void Her_lashes_are_layers_of_their_own_that_the_curler_and_the_false_lashes_work_on(string steps, int played)
    {
        var level = Open(steps);
        Assert.NotNull(Face.leftEyeJMObj);

        // As her wound's dressing leaves her, which these levels pass over.
        var controller = GameContoller.Instance.currentController!;
        (controller.spriteModelParentObj.IsActive, controller.skeletonModelParentObj.IsActive) = (true, false);
        // Comes after the 2D model has been switched on and before the step is played, so the eye
        // work starts from a reset pupil.
        Face.ResetTo2DPupil();
        Player.PlayStep();
        Assert.Equal(played, level.currentStepIndex);
    }
}
