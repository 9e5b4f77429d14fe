/*
 * Drives the mechanics that treatment steps are made of, namely holds, dabs, spots, the face wash
 * and recovery, with a simulated finger on a bare mannequin. The constructor opens the salon and
 * builds the mannequin in it; a test then starts one mechanic, presses or drags through Player,
 * and lets time pass with Run. Results are read from the mannequin's animation tracks, the hints,
 * the sounds and the callbacks. Every animation lasts one second, so a wait of 1.1 seconds means
 * one animation and a small margin.
 */
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Skeletal.Mechanics;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Treatment.Skeletal;

public sealed class StepMechanicsTests : TestGame
{
    /// <summary>
    /// Each spot gives its point, the place of the tool's first frame, its treatment and the
    /// animation that follows. The first frames lie off the points by different amounts, (0.5, 1)
    /// and (0, 1), so a tool placed by the wrong spot is noticed.
    /// </summary>
    private static readonly Spot[] Spots =
        [new(new(1, 2, 0), new(1.5f, 3, 0), "first", "after1"), new(new(-1, 2, 0), new(-1, 3, 0), "second", "after2")];

    private readonly Mannequin mannequin;
    /// <summary>
    /// Counts how often a whole mechanic reports its end; a count, unlike a flag, also shows a
    /// second report.
    /// </summary>
    private int finishes;

    public StepMechanicsTests()
    {
        this.OpenSalon();
        mannequin = Mannequin.With("enter exit tool first second after1 after2 pose bottle rinse");
    }

    [Fact]
    public void A_hold_runs_only_under_a_finger_anywhere_and_the_second_side_waits_its_turn()
    {
        var left = new HoldPass("first", "Tap", SoundName.dryer) { Enter = "enter", Exit = "exit" };
        // A corner well away from the work, since a hold must answer to a finger anywhere on the
        // screen.
        var (corner, leftFinishes) = (new Vector2(30, 900), 0);
        mannequin.StartLeft(left, left with { Hold = "second" }, () => leftFinishes++, () => finishes++);
        Run(2);
        AssertHoldHintIn(half: 1, "the left side's hint presses on the right half");
        Assert.Equal("Tap", mannequin.Holding?.Name);
        Player.Hold(corner, 0.6f);
        Run(3);
        Assert.Equal("first", mannequin.State[0]!.Name);
        // The finger was down for 0.6 of the animation's one second. The three seconds without it
        // must not move the time on, and the hint has to be back.
        Assert.InRange(mannequin.State[0]!.Time, 0.55f, 0.7f);
        Assert.NotNull(FixFingerGuide.Current);

        // With the first 0.6 seconds this makes 1.2, enough to end the left side. The whole is not
        // finished yet: the right side waits until StartRight is called.
        Player.Hold(corner, 0.6f);
        Run(3);
        Assert.Equal((1, 0, SoundName.none), (leftFinishes, finishes, SoundMgr.Instance.currentSoundName));
        Assert.Null(FixFingerGuide.Current);
        Assert.Null(Scene.Find<ToolTapScript>());
        Assert.Null(mannequin.Holding);

        mannequin.StartRight();
        Run(1.1f);
        AssertHoldHintIn(half: -1, "the right side's hint presses on the left half");
        Assert.Equal("Tap", mannequin.Holding?.Name);
        // Three seconds cover the hold and the exit, one second each. The left side's callback
        // must not run again.
        Player.Hold(corner, 3);
        Assert.Equal((1, 1), (leftFinishes, finishes));
    }

    /// <summary>The hint to hold is a hand pressing in the half where the work is, with no way to swipe along.</summary>
    private static void AssertHoldHintIn(int half, string what)
    {
        var guide = FixFingerGuide.Current!;
        Assert.False(guide.swipeGuideObj.IsActive, "a hold shows no way to swipe along");
        Assert.True(guide.HoldGuideObj.IsActive, what);
        // The anchored x counts from the middle of the screen, so its sign tells the half.
        Assert.Equal(half, MathF.Sign(guide.HoldGuideObj.Rect.AnchoredPosition.X));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hold_hint_on_a_tool_presses_where_the_tool_has_got_to_and_a_stroked_one_leads_down(bool stroked)
    {
        var pass = new HoldPass(Mannequin.ToolMoves, "Tap") { Tool = Mannequin.HeldPart, Stroked = stroked };
        mannequin.StartLeft(pass, pass, () => { }, () => finishes++);
        Run(0.1f);
        var guide = FixFingerGuide.Current!;
        var (shown, other) = stroked ? (guide.HoldDownGuideObj, guide.HoldGuideObj) : (guide.HoldGuideObj, guide.HoldDownGuideObj);
        Assert.True(shown.IsActive && !other.IsActive, "one hand, the one for this tool");
        var before = shown.Rect.AnchoredPosition;
        // The held part starts at world zero. Half the screen's width is taken off because the
        // hint's x counts from the middle, while its y counts from the bottom edge as the screen's
        // does.
        var tool = Camera.Main!.WorldToScreen(Vector3.Zero) - new Vector2(Screen.Size.X / 2, 0);
        Assert.True(Vector2.Distance(tool, before) < 1, $"the hand presses on the tool at {tool}, not at {before}");

        Player.Hold(new(30, 900), 0.5f);
        Run(0.1f);
        var after = shown.Rect.AnchoredPosition;
        Assert.True(after.X > before.X + 50, $"the hand follows the tool from {before} to the right, not {after}");
        // The animation moves the part sideways only, so the hand must keep its height.
        Assert.Equal(before.Y, after.Y, 1);

        // A camera that comes over to the side while the tool waits takes the hand along with the tool.
        Camera.Main!.Owner.Position += Vector3.UnitX;
        Run(0.1f);
        Assert.True(shown.Rect.AnchoredPosition.X < after.X - 50, "the hand keeps to the tool as the camera moves");
    }

    [Fact]
    public void A_tool_that_starts_up_after_the_first_press_hums_only_if_the_finger_is_still_down_by_then()
    {
        var straightening = new HoldPass("first", "Tap", SoundName.curl_hair)
        {
            Opening = SoundName.straightener,
            OpeningDelay = 0.2f,
            FadesSound = true,
        };
        mannequin.StartLeft(straightening, straightening, () => { }, () => finishes++);
        Run(0.5f);
        var (sounds, corner) = (SoundMgr.Instance, new Vector2(30, 900));

        // A short first press: the tool still starts up, with the finger gone, and then keeps quiet.
        Player.Hold(corner, 0.1f);
        // Now 0.15 seconds after the press, still short of the opening delay of 0.2.
        Run(0.05f);
        Assert.Equal((SoundName.none, false), (sounds.currentSoundName, sounds.LoopSoundPlayer.IsPlaying));
        // At 0.25 seconds the delay is over and the opening sound has played, but no loop may
        // start without a finger.
        Run(0.1f);
        Assert.Equal((SoundName.straightener, false), (sounds.currentSoundName, sounds.LoopSoundPlayer.IsPlaying));

        // Every later press hums at once.
        Player.Press(corner);
        // The opening belongs to the first press alone, so this one goes straight to the loop,
        // with no delay.
        Assert.Equal((SoundName.curl_hair, true), (sounds.currentSoundName, sounds.LoopSoundPlayer.IsPlaying));
        Player.Release();
    }

    [Fact]
    public void A_hold_that_fades_its_sound_at_a_lift_fades_it_at_its_end_too_and_one_that_cuts_it_cuts_it()
    {
        var (sounds, corner) = (SoundMgr.Instance, new Vector2(30, 900));
        var cuts = new HoldPass("first", "Tap", SoundName.brush_hair);
        mannequin.StartLeft(cuts, cuts with { FadesSound = true }, () => { }, () => finishes++);
        Player.Press(corner);
        // The finger is still down here, so it is the end of the animation that silences the loop,
        // not a lift.
        Run(1.05f);
        Assert.False(sounds.LoopSoundPlayer.IsPlaying);

        mannequin.StartRight();
        Player.Press(corner);
        Run(1.05f);
        Assert.True(sounds.LoopSoundPlayer.IsPlaying, "the hum dies away over half a second");
        // The pass ended after one second and the fade takes half a second more, so at 1.65
        // seconds the loop has to be silent.
        Run(0.6f);
        Player.Release();
        Assert.Equal((false, 1), (sounds.LoopSoundPlayer.IsPlaying, finishes));
    }

    [Fact]
    public void Dabs_go_on_in_any_order_each_on_its_own_track()
    {
        Dab[] dabs = [.. Spots.Select(spot => new Dab(spot.Point, spot.Point, spot.Treatment))];
        mannequin.Start(new DabSequence("tool", SoundName.squeeze_cleanser, new(4, 0, 0), default, 0.2f, dabs), () => finishes++);
        var tool = Player.WaitForTool<ToolDragScript>();

        Player.DragTool(tool, dabs[1].Target.XY());
        Run(2);
        // A dab plays on the track of its place in the list plus one, whatever the order of the
        // visits. The second dab, done first, is on track 2, and track 1 stays empty for the
        // other.
        Assert.Equal((null, "second", 0), (mannequin.State[1]?.Name, mannequin.State[2]?.Name, finishes));
        // The ring has to mark the dab that is still to be done.
        Assert.Equal(dabs[0].Marker, Scene.Find("CircleDottedLineThin")?.Position);

        Player.DragToTarget(tool);
        Run(3);
        Assert.Equal(("first", 1, false), (mannequin.State[1]?.Name, finishes, tool.Owner.IsActive));
    }

    [Fact]
    public void Dabs_by_count_play_the_tools_animation_of_the_count_while_each_overlay_follows_its_point()
    {
        Dab[] dabs = [.. Spots.Select(spot => new Dab(spot.Point, spot.Point, spot.Treatment))];
        var sequence = new DabSequence("first", SoundName.squeeze_essence, new(4, 0, 0), default, 0.2f, dabs)
        {
            ByCount = ["first", "second"],
            ReadyByCount = ["after1"],
        };
        mannequin.Start(sequence, () => finishes++);
        var tool = Player.WaitForTool<ToolDragScript>();
        var toolState = mannequin.toolObj.Require<Skeleton>().State;

        Player.DragTool(tool, dabs[1].Target.XY());
        // The tool first glides to its place and only then plays, so the wait goes just past the
        // snap.
        Run(ToolDragScript.SnapSeconds + 0.05f);
        Assert.Equal("first", toolState[0]?.Name);
        Run(1);
        // The second point is visited first: the tool has played the animation for count one,
        // while the mannequin shows the overlay of point two.
        Assert.Equal(("after1", "second"), (toolState[0]?.Name, mannequin.State[2]?.Name));

        Player.DragTool(tool, dabs[0].Target.XY());
        Run(ToolDragScript.SnapSeconds + 0.05f);
        Assert.Equal("second", toolState[0]?.Name);
        Run(2);
        Assert.Equal(("first", 1), (mannequin.State[1]?.Name, finishes));
    }

    [Fact]
    public void A_face_wash_dabs_spreads_only_under_a_finger_rinses_and_ends_when_the_towel_has_taken_every_drop()
    {
        Dab[] dabs = [.. Spots.Select(spot => new Dab(spot.Point, spot.Point + new Vector3(0, -1, 0), spot.Treatment))];
        var cleanser = new DabSequence("tool", SoundName.squeeze_cleanser, new(4, 0, 0), default, 0.2f, dabs)
        {
            Pose = "pose",
            ToolRest = "bottle",
        };
        // The three stages are started one after another below, since each works on what the last
        // one left: the dabs are spread, the foam is rinsed off and the drops are wiped away.
        mannequin.Wash = new(cleanser, FaceWash.HandsSpreading("enter", "first", "exit", "Spreading", SoundName.spread_foam), "rinse");
        mannequin.waterDropList = [Drop(-2.5f), Drop(2.5f)];
        var (corner, steps) = (new Vector2(30, 900), new List<string>());

        mannequin.StartJiXiMianNai(() => steps.Add("dabbed"));
        Assert.Equal("pose", mannequin.State[0]?.Name);
        var bottle = Player.WaitForTool<ToolDragScript>();
        Assert.Equal([dabs[0].Marker, dabs[1].Marker], mannequin.xiMianNaiPositions);
        foreach (var dab in dabs.Reverse())
        {
            Player.DragTool(bottle, dab.Target.XY());
            Run(2);
        }
        Run(0.3f);
        Assert.Equal(["dabbed"], steps);
        Assert.Equal(("first", "second"), (mannequin.State[1]?.Name, mannequin.State[2]?.Name));
        Assert.All(mannequin.planeList, ring => Assert.False(ring.IsActive));

        mannequin.StartMoKaiXiMianNai(() => steps.Add("rinsed"));
        Run(1.1f);
        Assert.NotNull(mannequin.tempMoKaiXiMianNaiObj);
        Run(2);
        // The hands have come in and wait at the very start of the spreading, since no finger has
        // pressed for two seconds.
        Assert.Equal(("first", 0f), (mannequin.State[0]?.Name, mannequin.State[0]!.Time));
        Player.Press(corner);
        Assert.Equal(SoundName.spread_foam, SoundMgr.Instance.currentSoundName);
        Run(1.1f);
        Player.Release();
        // Once the spreading is over, the dabs' overlays on tracks 1 and 2 are cleared and the
        // foam object is gone, while the hands leave.
        Assert.Equal(("exit", null, null, null), (mannequin.State[0]?.Name, mannequin.State[1], mannequin.State[2],
            mannequin.tempMoKaiXiMianNaiObj));
        Run(1.1f);
        Assert.Equal("rinse", mannequin.State[0]?.Name);
        Run(1.1f);
        Assert.Equal(["dabbed", "rinsed"], steps);

        mannequin.StartWipeWater(() => steps.Add("dried"));
        var towel = Player.WaitForTool<TowelToolDragScript>();
        Player.DragTool(towel, mannequin.waterDropList[0].Position.XY());
        Run(1);
        // One drop is still wet, so the stage must not report its end yet.
        Assert.Equal(2, steps.Count);
        Player.DragTool(towel, mannequin.waterDropList[1].Position.XY());
        Run(1);
        Assert.Equal(["dabbed", "rinsed", "dried"], steps);
        Assert.True(mannequin.modelObj.Require<SkeletonSplit>().Enabled, "the drops show between the parts of her skeleton");
        Assert.DoesNotContain(mannequin.waterDropList, drop => drop.IsActive);
        Assert.Null(Scene.Find<TowelToolDragScript>());

        // The drops hang on the model itself, five units apart, so that wiping one leaves the
        // other.
        SceneObject Drop(float x) => new SceneObject("Drop", mannequin.modelObj) { LocalPosition = new(x, 2.5f, 0) }
            .With(new SpriteRenderer { Sprite = ResManager.Load<Sprite>("dotted_ring_bold") });
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void A_recovery_fills_a_ring_beside_the_middle_and_closes_it_when_the_animation_ends(float ringSeconds)
    {
        mannequin.StartRecovery("first", ringSeconds, () => finishes++);
        var ring = CircleProgressView.Current!;
        Assert.Equal((SoundName.disappear, Screen.Size / 2 + new Vector2(50, 180)),
            (SoundMgr.Instance.currentSoundName, ring.ProgressImage.Owner.Rect.AnchoredPosition));
        Run(0.9f);
        Assert.Equal(0, finishes);
        // At 0.9 seconds a ring of 0.5 seconds is full and stays at 1, while one of 3 seconds
        // stands at 0.3.
        Assert.Equal(Math.Min(1, 0.9f / ringSeconds), ring.ProgressImage.FillAmount, 0.05f);
        Run(0.3f);
        // The animation alone decides the end: the ring of 3 seconds closes although it is far
        // from full.
        Assert.Equal((1, null), (finishes, CircleProgressView.Current));
    }

    [Theory]
    [InlineData("tool")]
    [InlineData(null)]
    public void Spots_are_treated_in_order_by_drag_or_by_tap(string? toolRest)
    {
        var sequence = new SpotSequence(Spots, SoundName.cut) { ToolRest = toolRest, Reach = 0.2f, Exit = "exit" };
        mannequin.Start(sequence, () => finishes++);

        // The second spot is tried before its turn and must start nothing.
        Visit(Spots[1]);
        Assert.Null(mannequin.State[0]);
        Visit(Spots[0]);
        // The treatment has given way to its after-animation, and the marker has moved on to the
        // next spot.
        Assert.Equal(("after1", Spots[1].Point), (mannequin.State[0]?.Name, mannequin.currentPlane?.Position));
        Visit(Spots[1]);
        Assert.Equal(("exit", 1, null), (mannequin.State[0]?.Name, finishes, mannequin.currentPlane));

        void Visit(Spot spot)
        {
            if (toolRest is null)
                Player.TapWorld(spot.Point.XY());
            else
            {
                // By its working point, which lies as far from the pivot as the spot's first frame from the spot.
                var tool = Player.WaitForTool<ToolDragScript>();
                // The offset is taken off so that the tool's working point, not its pivot, lands
                // on the spot.
                Player.DragTool(tool, (spot.Point - tool.offSetV3).XY());
                Run(ToolDragScript.SnapSeconds + 0.1f);
                // Only a tool that was accepted is locked and set on the first frame; one dropped
                // out of turn can still be dragged and is not checked.
                if (!tool.CanBeDragged)
                    Assert.Equal(spot.FirstFrame, tool.Owner.LocalPosition);
            }
            Run(3);
        }
    }
}
