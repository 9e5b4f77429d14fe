/*
 * Drives the vagrant's treatment steps in a running game and checks the timing, positions and step
 * order that a player would meet. Each test opens a level cut down to the steps it needs, waits
 * for the controller and its tool, then acts through Player or, for the scissors, by placing the
 * tool directly. Results are read from the skeleton's animation tracks, the tool's own state and
 * the level's current step index, where 0 means that the first listed step is still running. Tools
 * slide in first, so a test waits for CanBeDragged before it relies on one.
 */
using Dearloom.Game.Treatment.Clients.VagrantModel;
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Shaving;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;
using static Dearloom.Game.Treatment.Clients.VagrantModel.VagrantSkeletonModelController;

namespace Dearloom.Tests.Treatment.Clients.VagrantModel;

public sealed class VagrantLevelTests : TestGame
{
    private static CameraHelper Rig => CameraHelper.Instance;

    /// <summary>
    /// Steps are comma-separated and run in the order given, so a test can begin at any treatment
    /// without playing the ones that lead up to it.
    /// </summary>
    private static Level LevelOf(string steps) => new() { levelId = "vagrant_test", modelName = GameData.VagrantModelName, steps = steps };

    [Fact]
    public void Only_a_lift_within_reach_of_the_hint_takes_the_dirt_off()
    {
        this.OpenLevel(LevelOf("TakeOffPiYi"));
        var vagrant = Player.WaitFor<VagrantSkeletonModelController>();
        var level = Player.WaitForLevel();
        // The spot has to exist before the first tap, or a tap that does nothing would prove
        // nothing about its reach.
        Player.WaitFor(() => vagrant.Owner.GetInChildren<Game.Treatment.Features.Touching.TapSpot>(), "the hint");

        // The two taps bracket the reach: 0.6 to the side must miss, 0.4 above must hit.
        Player.TapWorld(PiYiPoint.XY() + new Vector2(0.6f, 0));
        // Half a second gives a wrongly accepted tap time to show before the state is read.
        Run(0.5f);
        Assert.Equal((true, 0), (vagrant.piYiObj.IsActive, level.currentStepIndex));

        Player.TapWorld(PiYiPoint.XY() + new Vector2(0, 0.4f));
        Run(0.1f);
        Assert.Equal((false, 1), (vagrant.piYiObj.IsActive, level.currentStepIndex));
        Assert.Null(vagrant.Owner.Get<ToolTapScript>());
    }

    [Fact]
    public void The_hair_is_cut_only_a_second_after_the_last_of_the_beard_and_each_piece_falls_on_its_own_track()
    {
        this.OpenLevel(LevelOf("CutHair"));
        var vagrant = Player.WaitFor<VagrantSkeletonModelController>();
        var scissors = Player.WaitFor(() => vagrant.cutHairObj?.Get<CutHairToolDragScript>(), "the scissors");
        Player.WaitUntil(() => scissors.CanBeDragged, "the scissors to come in");
        var model = vagrant.modelObj.Require<Skeleton>().State;
        var hair = vagrant.UnrulyHairList;
        // Same object, not just equal contents: the scissors work from the controller's own list,
        // and they start on the beard.
        Assert.Same(vagrant.UnrulyMoustacheList, scissors.hairObjList);

        // A hair piece touched during the beard's turn must start nothing, so its track, 8, stays
        // empty. The beard piece with the same index then plays on track 3.
        CutAt(scissors, hair[2]);
        Assert.Null(model[8]);
        CutAt(scissors, vagrant.UnrulyMoustacheList[2]);
        Assert.Equal("1_jianzaluanmaofa/zamaodiaoluo_05", model[3]?.Name);

        // Index 2 was cut above and is skipped, which relies on the list keeping its order after a
        // cut. ToList takes a copy, so the loop does not depend on the list staying unchanged
        // while it cuts.
        foreach (var piece in vagrant.UnrulyMoustacheList.Where((_, index) => index != 2).ToList())
            CutAt(scissors, piece);
        var lastOfBeard = Clock.Time;
        // Stops 0.2 seconds short of the handover, leaving room for the steps inside CutAt, so
        // that this try at the hair still falls in the waiting time.
        Player.WaitUntil(() => Clock.Time - lastOfBeard > MoustacheFalls - 0.2f, "nearly a second");
        CutAt(scissors, hair[2]);
        Assert.Null(model[8]);

        // The piece's collider being switched on is the sign that the hair can now be cut; the
        // time of that moment is what the next check measures.
        Player.WaitUntil(() => hair[2].Require<BoxCollider>().Enabled, "the hair to be cut");
        Assert.InRange(Clock.Time - lastOfBeard, MoustacheFalls - 0.1f, MoustacheFalls + 0.1f);
        Assert.Same(hair, scissors.hairObjList);
        CutAt(scissors, hair[2]);
        Assert.Equal("1_jianzaluanmaofa/houfadiaolou_02", model[8]?.Name);
        // One, although the whole beard was cut before: the count starts afresh with the hair, and
        // the two early tries at this piece were not counted.
        Assert.Equal(1, scissors.currentCount);
    }

    /// <summary>The scissors count only the pieces on the list that they share with the cut: anything else counts for nothing.</summary>
    [Fact]
    public void The_scissors_pass_over_what_is_not_on_the_list_that_they_share_with_the_cut()
    {
        this.OpenLevel(LevelOf("CutHair"));
        var vagrant = Player.WaitFor<VagrantSkeletonModelController>();
        var scissors = Player.WaitFor(() => vagrant.cutHairObj?.Get<CutHairToolDragScript>(), "the scissors");
        Player.WaitUntil(() => scissors.CanBeDragged, "the scissors to come in");
        // The stray has a collider of its own, so the scissors do touch it; only its absence from
        // hairObjList sets it apart from a real piece.
        var stray = new SceneObject("Stray", vagrant.Owner).With(new BoxCollider { Size = new(0.3f, 0.3f) });
        stray.LocalPosition = new(-2, -3, 0);

        CutAt(scissors, stray);
        Assert.Equal(0, scissors.currentCount);
        foreach (var piece in vagrant.UnrulyMoustacheList.ToList())
            CutAt(scissors, piece);
        // Waits for the list to be swapped, so that the stray is tried against the hair's list as
        // well as the beard's.
        Player.WaitUntil(() => ReferenceEquals(scissors.hairObjList, vagrant.UnrulyHairList), "the hair's turn");
        CutAt(scissors, stray);
        CutAt(scissors, vagrant.UnrulyHairList[0]);
        // The single count comes from hair piece 0. The stray's collider still being enabled shows
        // that the cut left it alone.
        Assert.Equal((1, true), (scissors.currentCount, stray.Require<BoxCollider>().Enabled));
    }

    [Fact]
    public void The_wetting_calls_back_four_tenths_of_a_second_after_its_animation_with_the_separator_off()
    {
        this.OpenLevel(LevelOf("WashHair"));
        var vagrant = Player.WaitFor<VagrantSkeletonModelController>();
        var level = Player.WaitForLevel();
        var split = vagrant.modelObj.Require<SkeletonSplit>();
        var model = vagrant.modelObj.Require<Skeleton>().State;
        Player.DragToTarget(Player.WaitForTool<ToolDragScript>());

        Player.WaitUntil(() => model[0]?.Name == renShiFaRestAniName, "his hair to be wet", patience: 10);
        // Taken on the first frame on which the rest animation is seen, so the delay is measured
        // from the end of the wetting animation and not from the drag.
        var wet = Clock.Time;
        Assert.False(split.Enabled);
        Assert.All(vagrant.UnrulyHairList, piece => Assert.True(piece.IsActive));
        Player.WaitUntil(() => level.currentStepIndex == 1, "the wetting to end");
        // Both moments are only noticed on whole frames, so the gap may come out one frame short
        // or up to two frames long.
        Assert.InRange(Clock.Time - wet, HairSettles - GameRig.FrameLength, HairSettles + 2 * GameRig.FrameLength);
    }

    /// <summary>A dryer that waits on a side for the finger blows no air until the finger comes down, on either side.</summary>
    [Fact]
    public void The_dryer_blows_on_each_side_only_once_a_finger_is_down()
    {
        this.OpenLevel(LevelOf("BlowHair"));
        var vagrant = Player.WaitFor<VagrantSkeletonModelController>();
        var model = vagrant.modelObj.Require<Skeleton>();
        // A function and not a value, so that each call reads the slot's opacity afresh.
        var air = () => model.Slot("dryer_flow")!.Colour.A;
        foreach (var side in new[] { BlowHairLeftAnimName, BlowHairRightAnimName })
        {
            Player.WaitUntil(() => model.State[0]?.Name == side, $"the dryer to wait for {side}", patience: 15);
            Run(0.3f);
            // While it waits, the animation stands frozen at time scale 0 and the air is fully
            // transparent.
            Assert.Equal((0f, 0f), (model.State.TimeScale, air()));
            // A fixed point on the screen, the same for both sides: the finger need not be on the
            // dryer.
            Player.Press(new(30, 900));
            Run(0.4f);
            Assert.True(air() > 0.9f, $"the dryer blows while held on {side}");
            // The finger stays down until this side's animation gives way, and is lifted before
            // the loop waits for the next side, so that each side is met without a finger.
            Player.WaitUntil(() => model.State[0]?.Name != side, $"{side} to be done");
            Player.Release();
        }
    }

    [Fact]
    public void His_nose_trim_ends_only_once_both_nostrils_are_clear()
    {
        this.OpenLevel(LevelOf("NoseShaving"));
        var vagrant = Player.WaitFor<VagrantSkeletonModelController>();
        var trimmer = Player.WaitFor(() => vagrant.noseShavingObj?.Get<NoseShavingFeature>(), "the trimmer");
        var tool = trimmer.dragScript;
        Player.WaitUntil(() => tool.CanBeDragged, "the trimmer to come in");
        var level = GameData.Instance.currentLevel;

        // Clears the nostril's hair layer directly instead of trimming it. The short drag and
        // release that follow give the feature its chance to judge the nostrils, and with the
        // right one still full the step must go on.
        trimmer.leftNoseHairObj.Require<PaintLayer>().Clear();
        Player.Steer(tool, tool.Owner.Position.XY() + new Vector2(0.3f, 0));
        Player.LetGo();
        Run(1);
        Assert.Equal((true, 0), (tool.CanBeDragged, level.currentStepIndex));

        trimmer.rightNoseHairObj.Require<PaintLayer>().Clear();
        Player.Steer(tool, tool.Owner.Position.XY() - new Vector2(0.3f, 0));
        Player.LetGo();
        Player.WaitUntil(() => level.currentStepIndex == 1, "the trim to end");
        Assert.True(trimmer.IsDestroyed);
    }

    [Theory]
    [InlineData("BathBallBubble,WipeBody", false)]
    [InlineData("WipeBody", true)]
    public void The_body_wipe_cuts_to_its_framing_from_the_tool_table_and_glides_there_otherwise(string steps, bool glides)
    {
        this.OpenLevel(LevelOf(steps));
        var level = Player.WaitForLevel();
        // With WipeBody alone the loop does not run. With BathBallBubble first, that step is
        // played through, so the wipe is reached from the step before it.
        while (level.stepList[level.currentStepIndex] != GameStep.WipeBody)
            Player.PlayStep();

        var camera = Rig.MainCamera;
        // Read before WaitForCamera, which would let a glide finish and make both cases look
        // alike.
        Assert.Equal(glides, Rig.IsMoving);
        Player.WaitForCamera();
        Assert.Equal(new Vector2(0, 2.6f), camera.Owner.LocalPosition.XY(), (a, b) => Vector2.Distance(a, b) < 1e-3f);
        Assert.Equal(7.87f, camera.OrthographicSize, 1e-3f);
    }

    /// <summary>
    /// The lather is outlined where it goes, on his hair and on his chest, and its hint rubs there, not over his face between
    /// them; and the ball lathers as wide a path as it is drawn, so that it foams wherever it is seen to pass, not in a
    /// narrow band under it.
    /// </summary>
    [Fact]
    public void The_lather_is_outlined_on_his_hair_and_chest_and_is_as_wide_as_the_ball()
    {
        this.OpenLevel(LevelOf("WipeBody"));
        var vagrant = Player.WaitFor<VagrantSkeletonModelController>();
        var ball = Player.WaitForTool<DragScript>();
        Player.WaitUntil(() => ball.CanBeDragged, "the ball to come in");
        Player.WaitForCamera();
        // Gives null until there are exactly two targets, which keeps the wait going while the
        // outlines are still appearing.
        var outlines = Player.WaitFor(() => TargetSight.Targets() is { Count: 2 } two ? two : null, "two outlines");
        var mouth = Rig.MainCamera.WorldToScreen(vagrant.Owner.ToWorld(new Vector3(0, 1.46f, 0)));
        Assert.DoesNotContain(outlines, outline => outline.Area.Contains(mouth));
        // Its hand rubs within an outline, not over his face between them.
        var rubbed = Rig.MainCamera.WorldToScreen(DragHint.Of(ball)!.RubSpot!.Value);
        Assert.Contains(outlines, outline => outline.Area.Contains(rubbed));

        // The brush is looked for among inactive objects too, so it is found even while it is
        // switched off. A brush 0.8 wide under a picture 1 wide gives a ratio of 0.8, within the
        // range allowed.
        var lather = ball.Owner.GetInChildren<PaintBrush>(includeInactive: true)!;
        var drawn = ball.Owner.GetInChildren<SpriteRenderer>()!.DrawnBounds();
        // Its picture holds a few suds about the ball itself.
        Assert.InRange(lather.Size.X / drawn.Width, 0.6f, 1);
    }

    /// <summary>
    /// The band lies by his chin at less than half its size, so as not to lie over his face, and is the size that he wears it
    /// at by the time it comes to his hair.
    /// </summary>
    [Fact]
    public void The_band_lies_folded_by_his_chin_and_opens_to_its_worn_size_on_his_hair()
    {
        this.OpenLevel(LevelOf("WearHeadband"));
        var vagrant = Player.WaitFor<VagrantSkeletonModelController>();
        var band = vagrant.faGuObj.Require<ToolDragScript>();
        Player.WaitUntil(() => band.CanBeDragged, "the band to come in");
        var picture = vagrant.faGuObj.Require<FoldedBand>().Picture;
        Run(0.2f);
        Assert.Equal(FoldedBand.Folded, picture.LocalScale.X, 1e-3f);

        // It snaps within its reach of his hair, by when it is nearly full size, and glides the rest of the way.
        Player.Steer(band, vagrant.Owner.ToWorld(VagrantSkeletonModelController.Headband.Target).XY(), () => !band.CanBeDragged);
        // Read while the finger is still down, at the moment the band stops being draggable,
        // before the last of the glide can bring it to full size.
        Assert.InRange(picture.LocalScale.X, 0.9f, 1);
        Player.LetGo();
    }

    [Fact]
    public void An_injection_without_its_syringe_is_reported_and_waits()
    {
        this.OpenLevel(LevelOf("GetWrinkleReducer"));
        var level = Player.WaitForLevel();
        Run(1);
        ExpectError("syringe");
        // Still 0 after a second: the step was neither ended nor skipped when its syringe was
        // missing.
        Assert.Equal(0, level.currentStepIndex);
    }

    [Fact]
    public void His_level_opens_in_its_first_framing_before_the_start_delay()
    {
        this.OpenLevel(LevelOf("TakeOffPiYi"));
        var controller = Player.WaitFor<VagrantController>();
        // Proves that the framing below is read during the start delay, so it cannot be the work
        // of a step that has already begun.
        Assert.False(controller.HasStarted);
        var camera = Rig.MainCamera;
        Assert.Equal(new Vector3(0, 1.8f, -10), camera.Owner.LocalPosition);
        Assert.Equal(7.71f, camera.OrthographicSize, 1e-3f);
    }

    /// <summary>Puts the scissors' blades on a piece, as a drag would, and lets the physics see it.</summary>
    private void CutAt(CutHairToolDragScript scissors, SceneObject piece)
    {
        // Subtracts the collider's offset so that the blades, and not the tool's origin, land on
        // the piece: for a piece at (1, 2) and an offset of (0.2, 0.5) the tool goes to (0.8,
        // 1.5).
        scissors.Owner.Position = piece.Position - scissors.Owner.Require<BoxCollider>().Offset.WithZ();
        Step(2);
        // Moving far away ends the contact, so that the next call makes a new one even on the same
        // piece.
        scissors.Owner.Position = new(-8, -8, 0);
        Step(2);
    }
}
