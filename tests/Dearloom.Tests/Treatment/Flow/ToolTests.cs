/*
 * Checks the tools a player drags: how they slide in, are lifted by a press, follow the finger,
 * snap onto targets and let go again. Tool makes an inactive tool off to the right, the test sets
 * its fields, and Init brings it in; FreeTool skips the slide and the target. Unload and Load take
 * the tool out of the finger's hands and give it back, which several tests do under a finger that
 * stays down. The view shows 200 pixels to a unit, so pixel moves and world positions convert by
 * that number.
 */
using Dearloom.Content.Treatment.Model2D;
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Treatment.Flow;

public sealed class ToolTests : ToolBench
{
    /// <summary>
    /// The callbacks come in a fixed order: entered, snapping at the moment the target is reached,
    /// then arrived and finished once the tool has settled. Swipes during the slide and during the
    /// snap must change nothing.
    /// </summary>
    [Fact]
    public void A_tool_slides_in_snaps_once_and_leaves_at_the_height_of_its_target()
    {
        var tool = Tool(new ToolDragScript { toolTargetPosition = new(0, 2.5f, 0), offSetV3 = new(1, 0, 0) });
        tool.GetFinished(Note("finished"));
        tool.Init(Note("arrived"), Note("snapping"), () => Heard.Add($"entered, touch {tool.m_Enabled}"));
        Swipe(0, 200);
        Player.WaitForTool<ToolDragScript>();
        Near.Equal(Vector3.Zero, tool.Owner.Position);

        Player.DragToTarget(tool);
        Assert.Equal(["entered, touch False", "snapping"], Heard);
        // The working point lies one unit right of the pivot, so when it touches the target the
        // pivot is still about a unit to the left. The snap then brings the pivot itself onto the
        // target.
        Assert.True(tool.Owner.Position.X < -0.5f, "It is the working point that has to reach the target.");
        Swipe(-300, 0);
        Run(0.5f);
        Assert.Equal(["arrived", "finished"], Heard[2..]);
        Near.Equal(tool.toolTargetPosition, tool.Owner.Position);

        tool.ToolMoveOutAnimation(null);
        Run(0.75f);
        // The way out ends at the x of the tool's origin but keeps the y of the target, so the
        // tool leaves level.
        Near.Equal(new Vector3(3, 2.5f, 0), tool.Owner.Position);
    }

    [Fact]
    public void A_tool_follows_the_movement_of_the_finger_leans_and_stops_at_the_edge()
    {
        var tool = FreeTool();
        tool.canRotate = true;
        Player.Drag(new(50, 50), new(150, 150));
        // Sideways the tool goes 1.125 times as far as the finger, 112.5 pixels for 100, and
        // upwards just as far. The extra eighth is what makes it lead towards the edges.
        Near.Equal(new Vector2(112.5f, 100) / PixelsPerUnit, tool.Owner.Position.XY());

        tool.ToolCenterPos = new(0, -1, 0);
        Player.Drag(new(10, 10), Screen.Size - new Vector2(10));
        // It is the centre point, one unit below the pivot, that is stopped at the screen's
        // corner, so the pivot ends one unit above it. There the lean has reached 20 degrees.
        Near.Equal(Screen.Size / 2 / PixelsPerUnit + Vector2.UnitY, tool.Owner.Position.XY());
        Assert.Equal(20, tool.Owner.LocalAngle, 0.01f);
    }

    [Fact]
    public void A_held_tool_rises_at_once_and_settles_back_to_its_own_size_on_release_or_on_snapping()
    {
        var tool = Tool(new ToolDragScript { toolTargetPosition = new(0, 2.5f, 0) });
        tool.Init(null, null);
        Player.WaitForTool<ToolDragScript>();
        // Its own size is set to 2 rather than 1, so that settling back to a fixed scale would be
        // noticed.
        tool.Owner.LocalScale = new(2, 2, 1);

        Player.Press(Middle);
        Step(3);
        Assert.InRange(tool.Owner.LocalScale.X, 2.1f, 2.17f);
        Step(10);
        // Holding enlarges all three axes by 1.08: 2 becomes 2.16 and 1 becomes 1.08.
        Near.Equal(new Vector3(2.16f, 2.16f, 1.08f), tool.Owner.LocalScale);
        Player.Release();
        Step(10);
        Near.Equal(new Vector3(2, 2, 1), tool.Owner.LocalScale);

        // The finger stays down here, so the return to the tool's own size must come from the snap
        // and not from a release.
        Player.Press(Middle);
        Player.DragToTarget(tool);
        Run(0.5f);
        Near.Equal(new Vector3(2, 2, 1), tool.Owner.LocalScale);
    }

    /// <summary>
    /// A resting place 5 units to the right would lie 1000 pixels from the middle. Only x is pulled
    /// back into view; the height of 1 is kept.
    /// </summary>
    [Fact]
    public void A_tool_whose_working_place_the_shot_leaves_off_the_screen_rests_inside_it()
    {
        var tool = Tool(new ToolDragScript { toolTargetPosition = new(0, 2.5f, 0) });
        tool.toolMovedPosition = new(5, 1, 0);
        tool.Init(null, null);
        Player.WaitForTool<ToolDragScript>();

        var seen = Camera.Main!.WorldToScreen(tool.Owner.Position);
        Assert.InRange(seen.X, Screen.Width * 0.8f, Screen.Width * 0.95f);
        Assert.Equal(1, tool.Owner.Position.Y, 0.001f);
    }

    [Fact]
    public void A_drag_begun_while_the_tool_is_still_on_its_way_takes_it_once_it_is_there_and_after_a_reload_but_not_the_next_one()
    {
        var tool = Tool(new ToolDragScript { minDistance = -1 });
        tool.Init(null, null);
        // The press comes before the tool may be dragged. It is remembered, and the finger's later
        // moves drive the tool from where its slide ended.
        Player.Press(Middle);
        Player.WaitUntil(() => tool.CanBeDragged, "the tool to come in");
        var from = tool.Owner.Position;

        Player.MoveTo(Middle + new Vector2(0, 100), 400);
        Near.Equal(from + new Vector3(0, 100 / PixelsPerUnit, 0), tool.Owner.Position);

        // Reloaded for a next target, as after a snap, the tool drags on under the same finger.
        tool.Unload();
        tool.Load();
        Player.MoveTo(Middle + new Vector2(0, 200), 400);
        // Both moves add up to 200 pixels, one unit from the start, so the reload neither loses
        // the first nor repeats it.
        Near.Equal(from + new Vector3(0, 200 / PixelsPerUnit, 0), tool.Owner.Position);

        // The same finger, still down, leaves the next tool alone.
        tool.Unload();
        var next = Tool(new ToolDragScript { minDistance = -1 });
        next.Init(null, null);
        Player.WaitUntil(() => next.CanBeDragged, "the next tool to come in");
        var rest = next.Owner.Position;
        Player.MoveTo(Middle, 400);
        Near.Equal(rest, next.Owner.Position);
    }

    /// <summary>
    /// The pause after finished work applies only to the hints. One step after Init the next tool
    /// has already left its origin at x = 3.
    /// </summary>
    [Fact]
    public void A_tool_that_lets_go_of_the_finger_keeps_the_hints_off_the_face_for_a_beat_but_the_next_tool_comes_at_once()
    {
        var done = FreeTool();
        Player.Press(Middle);
        done.Unload();
        var next = Tool(new ToolDragScript());
        next.Init(null, null);

        Step();
        Assert.True(next.Owner.LocalPosition.X < next.toolOriginPosition.X, "The next tool keeps its own slide.");
        // One step has passed already, so this check falls just before the end of the beat and the
        // next one just after it.
        Run(DoneBeat.Seconds - 0.05f);
        Assert.True(Hints.StandAside);
        Run(0.1f);
        Assert.False(Hints.StandAside);
    }

    /// <summary>
    /// Each name picks the one field that is set after Init: none, GripPos, ToolCenterPos or
    /// ShownTip. The place by the finger must come out the same for all.
    /// </summary>
    public static TheoryData<string> Holds => ["plain", "handle", "kept point", "jaws drawn away from it"];

    [Theory]
    [MemberData(nameof(Holds))]
    public void A_press_anywhere_on_a_tools_picture_lifts_its_working_point_to_the_same_place_by_the_finger_whatever_its_hold(string hold)
    {
        // The tip is the bottom of a square picture; after the last lift, from its top right corner, it lies on the target.
        var tool = Tool(new ToolDragScript { offSetV3 = new(0, -0.5f, 0), toolTargetPosition = new(9, 9, 0) });
        new SceneObject("Picture", tool.Owner).Add(new QuadRenderer());
        Vector2? snappedAt = null;
        tool.Init(Note("arrived"), () =>
        {
            // The tip is noted at the moment of the snap, because by the time the wait is over the
            // tool has moved on from there.
            snappedAt = Tip();
            Heard.Add("snapping");
        }, null, moveAnimation: false);
        if (hold == "handle")
            tool.GripPos = new(0.3f, 0.45f, 0);
        else if (hold == "kept point")
            tool.ToolCenterPos = new(0, 0.4f, 0);
        else if (hold == "jaws drawn away from it")
            tool.ShownTip = new(0.2f, 0.9f, 0);
        Vector2 Tip() => Camera.Main!.WorldToScreen(tool.WorkingSpot + tool.ShownTip);

        var holds = new List<Vector2>();
        foreach (var press in new Vector2[] { new(-0.4f, 0.3f), new(0.3f, -0.45f), new(0.45f, 0.45f) })
        {
            var finger = Camera.Main!.WorldToScreen(tool.Owner.Position + press.WithZ());
            // Sets the target where the third lift will bring the tip. ShownTip is taken off
            // because the snap measures the working spot and not the drawn tip.
            if (holds.Count == 2)
                tool.toolTargetPosition = Camera.Main!.ScreenToWorld(finger + DraggedTool.WorkingFromFinger(finger)).WithZ() - tool.ShownTip;
            Player.Press(finger);
            Run(Grab.Seconds);
            // What is left after subtracting the hold is the error of the lift, which must be
            // within a pixel for all three presses.
            holds.Add((snappedAt ?? Tip()) - finger - DraggedTool.WorkingFromFinger(finger));
            if (holds.Count < 3)
                Player.Release();
        }

        // The last lift, with no move of the finger at all, takes it onto the target that it brought it to.
        Assert.All(holds, held => Near.Equal(Vector2.Zero, held, 1));
        Assert.Equal(["snapping"], Heard);
    }

    /// <summary>
    /// The target is laid 0.2 units beside the working point, inside a reach of 0.5 and outside one
    /// of 0.05. It is set after Init because it is taken from where the tool really lies.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.05f, false)]
    public void A_tap_on_a_tool_that_lies_with_its_working_point_on_a_target_takes_it_there(float reach, bool takes)
    {
        // It lies where a drag left it, the drop of its bottle over the ring, and is only tapped.
        var tool = Tool(new ToolDragScript { minDistance = reach, offSetV3 = new(0, -0.5f, 0) });
        new SceneObject("Picture", tool.Owner).Add(new QuadRenderer());
        tool.Init(Note("snapping"), null, null, moveAnimation: false);
        tool.toolTargetPosition = tool.WorkingPoint + new Vector3(0.2f, 0, 0);

        Player.Press(Camera.Main!.WorldToScreen(tool.Owner.Position));
        Player.Release();
        Run(0.6f);

        Assert.Equal(takes ? ["snapping"] : [], Heard);
    }

    /// <summary>
    /// The picture's centre is 3 units above the pivot and the press falls inside the picture. If
    /// the pivot were brought to the finger, the picture would end up far above it.
    /// </summary>
    [Fact]
    public void A_press_on_a_tool_whose_working_point_lies_far_off_its_picture_lifts_the_nearest_part_of_the_picture()
    {
        // Drawn well above its pivot, as a band on a layer as large as the face is.
        var tool = Tool(new ToolDragScript { minDistance = -1 });
        new SceneObject("Picture", tool.Owner) { LocalPosition = new(0, 3, 0) }.Add(new QuadRenderer());
        tool.Init(null, null, null, moveAnimation: false);
        var finger = Camera.Main!.WorldToScreen(tool.Owner.Position + new Vector3(0.3f, 3.2f, 0));

        Player.Press(finger);
        Run(Grab.Seconds);
        var picture = tool.PictureOnScreen!.Value;

        // Its bottom comes to within the press margin of the hold above the finger, and the lift grows it a little further.
        Assert.InRange(picture.Min.Y - finger.Y, DraggedTool.WorkingAboveFinger.Y, DraggedTool.WorkingAboveFinger.Y + 100);
        Assert.InRange(picture.Centre.X - finger.X - DraggedTool.WorkingFromFinger(finger).X, -1, 1);
    }

    /// <summary>
    /// The picture reaches half a unit to each side of the pivot, so a point at (0, 0.4) is on it
    /// and one at (-3, 1) is not. Wherever the grip is, the working spot must end at the usual
    /// place by the finger.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4f, true)]
    [InlineData(-3, 1, false)]
    public void A_tool_is_held_by_its_kept_point_where_that_lies_on_its_picture_and_else_by_the_picture(float x, float y, bool byThePoint)
    {
        // A point kept on the screen that a longer tool left behind, off this one's picture, is empty air to take hold of.
        var tool = Tool(new ToolDragScript { minDistance = -1, ToolCenterPos = new(x, y, 0) });
        new SceneObject("Picture", tool.Owner).Add(new QuadRenderer());
        tool.Init(null, null, null, moveAnimation: false);
        var grip = tool.GripPoint!.Value;
        var finger = Camera.Main!.WorldToScreen(grip);

        Assert.Equal(byThePoint, Vector3.Distance(grip, tool.Owner.Position + tool.ToolCenterPos) < 0.01f);
        Assert.True(tool.PictureOnScreen!.Value.Contains(finger), $"the hold at {finger} is off the picture at {tool.PictureOnScreen}");
        Player.Press(finger);
        Run(Grab.Seconds * 2);
        Near.Equal(DraggedTool.WorkingFromFinger(finger), Camera.Main!.WorldToScreen(tool.WorkingSpot) - finger, 1);
    }

    /// <summary>
    /// The first body spans y from -1.2 to -0.2, and the second starts at 0.4 on both axes. Neither
    /// touches the nozzle, so a point in a box around both parts could lie in the gap between them.
    /// </summary>
    public static TheoryData<float, float> BodiesBesideTheTip => new() { { 0, -0.7f }, { 0.9f, 0.9f } };

    [Theory]
    [MemberData(nameof(BodiesBesideTheTip))]
    public void A_tool_whose_working_end_is_a_small_part_of_it_is_held_on_its_picture_whichever_way_its_body_runs(float x, float y)
    {
        // A small nozzle on the working point, and the body below it, as a brush's, or up beside it, as an upturned bottle's.
        var tool = Tool(new ToolDragScript { minDistance = -1 });
        new SceneObject("Nozzle", tool.Owner) { LocalScale = new(0.15f, 0.15f, 1) }.Add(new QuadRenderer());
        new SceneObject("Body", tool.Owner) { LocalPosition = new(x, y, 0) }.Add(new QuadRenderer());
        tool.Init(null, null, null, moveAnimation: false);

        var held = Camera.Main!.WorldToScreen(tool.GripPoint!.Value);
        // Each part is measured by itself, so a grip in the empty space between them fails.
        var parts = tool.Owner.GetAllInChildren<QuadRenderer>()
            .Select(part => Rect.Spanning(Camera.Main!.WorldToScreen(part.Bounds.Min), Camera.Main!.WorldToScreen(part.Bounds.Max)));
        Assert.Contains(parts, part => part.Contains(held));
        // The nozzle reaches only 15 pixels to each side of the working spot, so a distance above
        // 20 leaves the body as the part that is held.
        Assert.True(Vector2.Distance(held, Camera.Main!.WorldToScreen(tool.WorkingSpot)) > 20, "held on the working end itself");
    }

    /// <summary>
    /// The picture is 3 units wide and the stick is drawn along x = y. At (-0.9, -0.8) the press is
    /// 0.1 units off that line, about 8.5 texels and within the stick's 12; the last two are some
    /// 188 texels off.
    /// </summary>
    public static TheoryData<float, float, bool> StickPresses => new()
    {
        { 0.6f, 0.6f, true },
        { -0.9f, -0.8f, true },
        { -1.1f, 1.1f, false },
        { 1.2f, -1f, false },
    };

    [Theory]
    [MemberData(nameof(StickPresses))]
    public void A_tool_drawn_across_its_canvas_is_taken_on_its_picture_and_not_in_the_empty_corners(float x, float y, bool takes)
    {
        // A stick drawn from corner to corner of a square canvas, which is transparent elsewhere.
        const int side = 256;
        var stick = new Texture(new TextureLayout(side, side),
            () => [.. Enumerable.Range(0, side * side).Select(i => Math.Abs(i % side - i / side) < 12 ? new Pixel(200, 60, 90) : default)]);
        // The texture was given a function in place of its pixels; reading them here has them
        // ready before the press is tested against the picture.
        _ = stick.Pixels;
        var tool = Tool(new ToolDragScript { minDistance = -1 });
        new SceneObject("Picture", tool.Owner) { LocalScale = new(3, 3, 1) }.Add(new QuadRenderer { Texture = stick });
        tool.Init(null, null, null, moveAnimation: false);
        var before = tool.Owner.Position;
        var finger = Camera.Main!.WorldToScreen(before + new Vector3(x, y, 0));

        Player.Press(finger);
        Run(Grab.Seconds * 2);
        var lead = Camera.Main!.WorldToScreen(tool.WorkingSpot) - finger;
        if (takes)
            Near.Equal(DraggedTool.WorkingFromFinger(finger), lead, 1);
        else
            Near.Equal(before, tool.Owner.Position);
    }

    public static TheoryData<float> Presses => [-0.45f, 0, 0.45f];

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_finger_finds_a_tool_it_drags_at_the_same_place_by_it_wherever_it_took_hold_and_wherever_it_goes(float across)
    {
        // A wide picture, pressed at its left, middle or right, and taken well across the screen and back.
        var tool = Tool(new ToolDragScript { minDistance = -1 });
        new SceneObject("Picture", tool.Owner) { LocalScale = new(3, 1, 1) }.Add(new QuadRenderer());
        tool.Init(null, null, null, moveAnimation: false);
        // How far the working spot is from the finger, in pixels, at this moment.
        Vector2 Lead() => Camera.Main!.WorldToScreen(tool.WorkingSpot) - Player.Position;

        Player.Press(Camera.Main!.WorldToScreen(tool.Owner.Position + new Vector3(across * 3, 0.3f, 0)));
        Run(Grab.Seconds);
        Near.Equal(DraggedTool.WorkingFromFinger(Player.Position), Lead(), 1);

        // A finger that leads the tool past the screen's edge, where it stops, finds it at its place again on the way back.
        foreach (var (to, isOnScreen) in new[] { (new Vector2(150, 700), true), (new(2, 800), false), (new(1100, 900), true),
            (new(Screen.Size.X - 2, 300), false), (Middle, true) })
        {
            Player.MoveTo(to, 2000);
            if (isOnScreen)
                Near.Equal(DraggedTool.WorkingFromFinger(to), Lead(), 1);
        }

        // Its work takes it away from under the finger, as a snap onto one of several targets does; reloaded for the next
        // one, it comes back to the same place by the finger that still holds it.
        tool.Unload();
        // Puts the tool somewhere the finger did not lead it, so keeping the old distance to the
        // finger would show as an error after the reload.
        tool.Owner.Position += new Vector3(2, -1.5f, 0);
        tool.Load();
        Run(Grab.Seconds);
        Player.MoveTo(Middle + new Vector2(40, 0), 2000);
        Near.Equal(DraggedTool.WorkingFromFinger(Player.Position), Lead(), 1);

        // In the middle of the screen it is straight above the finger; by the edges it leads by an eighth of the way out.
        Near.Equal(DraggedTool.WorkingAboveFinger, DraggedTool.WorkingFromFinger(Screen.Size / 2));
        // With the finger at the corner the way out is half the screen's width, and an eighth of
        // that is a sixteenth of the width.
        Near.Equal(new Vector2(-Screen.Size.X / 16, 60), DraggedTool.WorkingFromFinger(Vector2.Zero), 0.01f);
    }

    /// <summary>
    /// Mud that is rubbed off is measured as a share of a 4 by 4 face, 16 square units, with a
    /// round pad 0.2 units across.
    /// </summary>
    [Fact]
    public void A_press_that_lifts_a_rubbing_tool_to_its_hold_rubs_only_where_it_comes_to_and_then_wherever_it_goes()
    {
        var mud = new Texture(new TextureLayout(800, 800, new(0, 0, 800, 800), 80, 80), [.. Enumerable.Repeat(new Pixel(120, 80, 40), 80 * 80)]);
        var face = new SceneObject("Mud") { LocalScale = new(4, 4, 1) }.With(new QuadRenderer { Texture = mud }).With(new PaintLayer());
        var left = face.Add(new AlphaCoverage { Mask = mud });
        var tool = Tool(new ToolDragScript { offSetV3 = new(0, -0.5f, 0), minDistance = -1 });
        new SceneObject("Picture", tool.Owner).Add(new QuadRenderer());
        var pad = new SceneObject("Pad", tool.Owner) { IsActive = false, LocalPosition = new(0, -0.5f, 0) }
            .With(new PaintBrush { Size = new(0.2f), Softness = 0, Erases = true });
        tool.PaintWhilePressed(pad);
        tool.Init(null, null, null, moveAnimation: false);

        // From the top corner of its picture the pad comes a long way up to just above the finger.
        Player.Press(Camera.Main!.WorldToScreen(tool.Owner.Position + new Vector3(0.45f, 0.45f, 0)));
        Run(Grab.Seconds * 2);
        // One dab has a radius of 0.1, about 0.002 of the face. The lift carries the pad some 1.25
        // units up, and rubbing all the way would take off at least 0.0156, far more than the two
        // dabs allowed.
        var dab = MathF.PI * 0.1f * 0.1f / 16;
        Assert.InRange(1 - left.RatioA, 0, 2 * dab);

        Player.MoveTo(Player.Position + new Vector2(0, -200), 400);
        // 200 pixels down is one unit, so the stripe is 0.2 by 1, or 0.0125 of the face. The upper
        // bound leaves room for its round ends and the dab made before.
        Assert.InRange(1 - left.RatioA, 0.2f * 1 / 16, 0.2f * 1.3f / 16);
    }

    [Fact]
    public void A_quick_drag_made_while_the_press_still_lifts_the_tool_reaches_its_target()
    {
        var tool = Tool(new ToolDragScript { offSetV3 = new(0, -0.5f, 0), toolTargetPosition = new(9, 9, 0) });
        new SceneObject("Picture", tool.Owner).Add(new QuadRenderer());
        tool.Init(Note("arrived"), Note("snapping"), null, moveAnimation: false);
        var pressed = Camera.Main!.WorldToScreen(tool.Owner.Position);
        // The target lies one unit to the right of where the lift alone would bring the working
        // point, so both the lift and the drag are needed to reach it.
        tool.toolTargetPosition = Camera.Main!.ScreenToWorld(pressed + DraggedTool.WorkingFromFinger(pressed)).WithZ() + new Vector3(1, 0, 0);

        Player.Press(pressed);
        var screenUnit = Camera.Main!.WorldToScreen(Vector3.UnitX).X - Camera.Main!.WorldToScreen(Vector3.Zero).X;
        // The finger goes only 200 / 1.125, about 178 pixels, because the tool covers more ground
        // sideways than it does. The move is made at once, while the lift is still running.
        Player.MoveTo(Player.Position + new Vector2(screenUnit / DraggedTool.FingerGain.X, 0), float.MaxValue);
        Run(Grab.Seconds);

        Assert.Equal(["snapping"], Heard);
    }

    [Fact]
    public void A_tool_that_lets_go_of_the_finger_on_reaching_a_target_sparkles_there_and_one_let_go_of_by_the_player_does_not()
    {
        var tool = Tool(new ToolDragScript { toolTargetPositions = [new(0, 2.5f, 0), new(1, -2.5f, 0)] });
        tool.Init(null, null);
        Player.WaitForTool<ToolDragScript>();
        // Looks the emitters up afresh on each call and keeps the active ones, so finished sparks
        // drop out of the list.
        List<SceneObject> Sparks() => Scene.FindAll<ParticleEmitter>().ConvertAll(sparks => sparks.Owner).FindAll(sparks => sparks.IsActive);

        // A short drag that ends far from both targets is let go by the player and must leave no
        // sparks.
        Swipe(0, 40);
        Assert.Empty(Sparks());
        Player.DragToTarget(tool);
        Near.Equal(new Vector2(0, 2.5f), Assert.Single(Sparks()).Position.XY(), 0.3f);
        Run(1.1f);
        Assert.Empty(Sparks());
    }

    /// <summary>What a step may offer next, under a finger that is still down from the work before.</summary>
    public static TheoryData<string> Offers => ["tool", "prompt", "peel"];

    /// <summary>
    /// The finger is pressed on a first tool that is then unloaded, and the offer appears while it
    /// is still down. The finger then moves to (1, 1), where the prompt and the sticker lie, and
    /// lifts there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Offers))]
    public void A_press_left_over_from_finished_work_drives_nothing_that_is_offered_after_it(string offer)
    {
        var done = FreeTool();
        Player.Press(Middle);
        Player.MoveTo(Middle + new Vector2(20, 0));
        done.Unload();

        // Each case sets its offer up now and returns a question to be asked after the finger has
        // lifted.
        Func<bool> moved = offer switch
        {
            "tool" => Moved(FreeTool()),
            "prompt" => Tapped(),
            _ => Peeled(),
        };
        Player.MoveTo(Middle + new Vector2(300, 200), 400);
        Player.MoveTo(Camera.Main!.WorldToScreen(new Vector3(1, 1, 0)), 400);
        Player.Release();
        Assert.False(moved(), $"The press before moved the {offer}.");

        Func<bool> Moved(ToolDragScript tool)
        {
            // The resting place is read before the finger moves on, and the comparison is exact,
            // so the smallest pull counts as movement.
            var rest = tool.Owner.Position;
            return () => tool.Owner.Position != rest;
        }

        Func<bool> Tapped()
        {
            var tapped = false;
            TapSpot.Await(null, new(1, 1, 0), 0.3f, () => tapped = true);
            return () => tapped;
        }

        Func<bool> Peeled()
        {
            var peel = new SceneObject("Sticker") { Position = new(1, 1, 0) }.Peelable();
            peel.imageRect = Rect.Around(new(1, 1), Vector2.One);
            peel.Init();
            return () => peel.topObj.IsActive;
        }
    }

    [Fact]
    public void A_tap_beside_a_prompt_makes_it_jump_as_the_finger_comes_down_and_counts_for_nothing()
    {
        var tapped = 0;
        var spot = TapSpot.Await(null, new(1, 1, 0), 0.3f, () => tapped++);
        var rest = spot.Owner.LocalScale;
        Step();

        // The press is one and a half units away from the prompt. It must grow by more than a
        // tenth while the finger is down, return to its size after the release and not call back.
        Player.Press(Middle);
        Run(0.1f);
        Assert.True(spot.Owner.LocalScale.X > rest.X * 1.1f, "A missed prompt jumps before the finger lifts.");
        Player.Release();
        Run(0.4f);
        Near.Equal(rest, spot.Owner.LocalScale);
        Assert.Equal(0, tapped);

        Player.Tap(Camera.Main!.WorldToScreen(new Vector3(1, 1, 0)));
        Assert.Equal(1, tapped);
    }

    [Fact]
    public void Neither_a_drag_begun_on_the_interface_nor_one_with_two_fingers_moves_a_tool()
    {
        var tool = FreeTool();
        var page = new SceneObject("Page").With(new UiRect()).With(new Canvas()).With(new CanvasRaycaster());
        var button = new SceneObject("Button", page).With(new UiRect()).With(new HitArea());
        Step();
        Swipe(300, 0);
        // The button is taken away before the second half, so that only the second finger can be
        // what keeps the tool still.
        button.IsActive = false;

        Fingers.MultiTouch = true;
        Runtime.Input.Press(new(50, 50), finger: 1);
        Swipe(300, 0);

        Near.Equal(Vector3.Zero, tool.Owner.Position);
    }

    /// <summary>
    /// The first two targets share a place, which shows that reaching it takes one index and not
    /// both. Until Load is called again the tool cannot be dragged on to another.
    /// </summary>
    [Fact]
    public void Several_targets_are_taken_one_at_a_time_and_only_after_a_load()
    {
        var tool = Tool(new ToolDragScript { toolTargetPositions = [new(0, 1, 0), new(0, 1, 0), new(2, 0, 0)] });
        var reached = new List<int>();
        tool.GetFinishedIndex(reached.Add);
        tool.Init(Note("single"), Note("single"), null, moveAnimation: false);

        // (2, 0) takes index 2 and (0, 1) takes index 0. The third drag sets out from where the
        // tool was left on (0, 1), and so takes the duplicate, index 1, although it heads for (0,
        // 2).
        foreach (var point in new Vector2[] { new(2, 0), new(0, 1), new(0, 2) })
        {
            Player.DragTool(tool, point);
            Run(0.6f);
            Assert.False(tool.CanBeDragged);
            tool.Load();
        }

        Assert.Equal([2, 0, 1], reached);
        // With a list of targets the callbacks given to Init are not used; only the one with the
        // index reports.
        Assert.Empty(Heard);
    }

    /// <summary>
    /// Once settled on its target the tool works as a button: a swipe across it is reported as one
    /// touch down and one up, and its position is left alone.
    /// </summary>
    [Fact]
    public void A_tool_that_takes_touches_on_its_target_reports_them_and_stays_put()
    {
        var tool = Tool(new ToolDragScript { toolTargetPosition = new(0, 1, 0), canTouchAfterTarget = true });
        tool.Init(null, null);
        Player.DragToTarget(tool);
        Run(0.6f);
        tool.SetTouchDownAndTouchUpCallback(Note("down"), Note("up"));

        Swipe(300, 0);

        Assert.Equal(["down", "up"], Heard);
        Near.Equal(tool.toolTargetPosition, tool.Owner.Position);
    }

    /// <summary>
    /// Two swipes of 100 pixels make one unit in all. A load that doubled the handlers would make
    /// two, and the start callback is heard only for the first touch.
    /// </summary>
    [Fact]
    public void A_plain_drag_loaded_twice_moves_once_and_a_destroyed_tool_hears_nothing()
    {
        var drag = new SceneObject("Drag").Add<DragScript>();
        drag.Init();
        drag.Load();
        drag.StartTouchCallback(Note("first"));
        var twice = FreeTool();
        twice.Load();
        twice.SetTouchDownAndTouchUpCallback(Note("ghost"), null);
        // Destroyed while still loaded, so any handler left behind would add "ghost" to Heard
        // during the swipes.
        twice.Owner.DestroyNow();

        Swipe(0, 100);
        Swipe(0, 100);

        Near.Equal(Vector3.UnitY, drag.Owner.Position);
        Assert.Equal(["first"], Heard);
    }

    [Theory]
    [InlineData(0, 90, "up")]
    [InlineData(0, -90, "down")]
    [InlineData(333, 0, null)]
    public void A_razor_tells_which_way_it_goes(float dx, float dy, string? way)
    {
        var razor = Tool(new ToolDragNoTargetScript());
        razor.toolMovedPosition = new(0.95f, -1.33f, 0);
        razor.SetTouchMoveDownOrMoveUp(Note("down"), Note("up"), null);
        razor.Init(null, moveAnimation: false);

        Swipe(dx, dy);

        // A direction may be reported many times in one swipe, so repeats are dropped. Hearing
        // both directions makes SingleOrDefault throw, and hearing none gives null for the
        // sideways case.
        Assert.Equal(way, Heard.Distinct().SingleOrDefault());
    }

    /// <summary>
    /// The listed pieces lie at -3, index 0, and 3, index 1, with an unlisted one at 2 that is
    /// passed over too.
    /// </summary>
    [Fact]
    public void Scissors_count_each_listed_piece_once_and_nothing_else()
    {
        var scissors = ResManager.Load<Template>("ScissorsPrefab")!.Instantiate<CutHairToolDragScript>();
        var stranger = Trigger(2);
        (scissors.hairObjList, scissors.hairCount) = ([Trigger(-3), Trigger(3)], 2);
        scissors.GetCurrentObj(index => Heard.Add($"cut {index}"));
        scissors.Init(Note("finished"), null);

        // The first way up cuts index 1, and going down and up again must not count it twice. The
        // last way down cuts index 0, which makes the two needed to finish.
        foreach (var y in new[] { 4, 0, 4, -4 })
            Player.DragTool(scissors, new(0, y));

        Assert.Equal(["cut 1", "cut 0", "finished"], Heard);
        Assert.True(stranger.Require<BoxCollider>().Enabled);
        // A time scale of 0 means that the blades have stopped once the work is done.
        Assert.Equal(0, scissors.toolSkeleton.State.TimeScale);
    }

    /// <summary>
    /// Three drops lie on the way but two are enough. The third is still wiped away, without a
    /// second call to the callback.
    /// </summary>
    [Fact]
    public void A_towel_wipes_away_any_trigger_and_finishes_only_once()
    {
        var towel = ResManager.Load<Template>("TowelPrefab")!.Instantiate<TowelToolDragScript>();
        SceneObject[] drops = [Trigger(2), Trigger(3), Trigger(4)];
        towel.waterDropCount = 2;
        towel.Init(() => Heard.Add($"finished at {towel.currentCount}"), null);

        Player.DragTool(towel, new(0, 4.5f));

        Assert.Equal(["finished at 2"], Heard);
        Assert.DoesNotContain(drops, drop => drop.IsActive);
    }

    [Fact]
    public void A_towel_taken_anywhere_on_its_picture_comes_with_its_middle_just_above_the_finger_not_its_corner()
    {
        var towel = ResManager.Load<Template>("TowelPrefab")!.Instantiate<TowelToolDragScript>();
        towel.Init(null, null, toolAnimation: false);
        Player.WaitForTool<TowelToolDragScript>();
        var camera = Camera.Main!;
        // Inside this test the name hides the screen's Middle of ToolBench: here it is the centre
        // of the towel's collider, in pixels.
        Vector2 Middle() => camera.WorldToScreen(towel.Owner.ToWorld(towel.Owner.Require<BoxCollider>().Offset.WithZ()));

        foreach (var share in new Vector2[] { new(0.1f, 0.1f), new(0.5f, 0.5f), new(0.9f, 0.85f) })
        {
            // Read again for each press, because the lift before has carried the towel elsewhere.
            var picture = towel.PictureOnScreen!.Value;
            var finger = picture.Min + picture.Size * share;
            Player.Press(finger);
            Run(Grab.Seconds);
            // The lift grows it a little about its corner, which carries its middle a few pixels further up.
            var (held, lead) = (Middle() - finger, DraggedTool.WorkingFromFinger(finger));
            Assert.InRange(held.X - lead.X, -3, 3);
            Assert.InRange(held.Y, lead.Y, lead.Y + 15);
            Player.Release();
        }
    }

    /// <summary>
    /// Both tools hear the same finger. The shower reports whether its spray paints at each press:
    /// not on the first, then on the second because SetCanPaint came between, and no longer after
    /// the release. The brush paints only from its spot on, which the first drag stops short of.
    /// </summary>
    [Fact]
    public void The_foam_brush_paints_from_its_first_spot_on_and_the_foam_tool_only_while_pressed()
    {
        var suds = new SceneObject("Suds").Add(new SpriteRenderer { Alpha = 0 });
        var brush =
            Tool(new FaPaoMoBrushDragScript { pmSpriteRenderer = suds, hitNearby = new SceneObject("Tip").Add<PaintBrush>() });
        brush.Init(null, Note("spot"), null);
        var shower = Tool(new ShockFoamDragScript());
        var spray = new SceneObject("Spray", shower.Owner).Add<PaintBrush>();
        shower.Init(null, () => Heard.Add($"spray {spray.Enabled}"), null, null);

        Player.DragTool(brush, new(0.48f, 3.1f));
        Assert.False(brush.hitNearby.Enabled);
        shower.SetCanPaint();
        Player.DragTool(brush, new(0.48f, 3.6f));
        Run(1.3f);

        Assert.Equal(["spray False", "spray True", "spot"], Heard);
        Assert.True(brush.hitNearby.Enabled && suds.Alpha >= 1 && !spray.Enabled);
    }

    /// <summary>
    /// The pad is one unit wide and the pieces, half a unit wide, lie 1.5 units to either side, so
    /// from the middle it touches neither. No finger is down in this test, so only the overlap
    /// changes the look.
    /// </summary>
    [Fact]
    public void A_pad_is_seen_through_only_while_it_lies_on_a_piece_still_to_wipe_not_between_the_pieces()
    {
        var tool = FreeTool();
        var pad = tool.Owner.Add(new QuadRenderer { Texture = new(8, 8) });
        SceneObject[] pieces = [Spot(-1.5f), Spot(1.5f)];
        tool.Owner.Add(new SeeThroughWhileHeld { Tool = tool, Looks = [pad], WorkPieces = pieces });

        tool.Owner.Position = new(0, 0, 0);
        Run(0.5f);
        Assert.Equal(1, pad.Material.Alpha);

        tool.Owner.Position = pieces[1].Position;
        Run(0.5f);
        Assert.Equal(SeeThroughWhileHeld.HeldAlpha, pad.Material.Alpha);

        // A piece made inactive counts as wiped, so the pad turns solid again though it has not
        // moved.
        pieces[1].IsActive = false;
        Run(0.5f);
        Assert.Equal(1, pad.Material.Alpha);

        static SceneObject Spot(float x) =>
            new SceneObject("Piece") { Position = new(x, 0, 0), LocalScale = new(0.5f, 0.5f, 1) }.With(new QuadRenderer { Texture = new(8, 8) });
    }

    /// <summary>
    /// The tool starts inactive and 3 units to the right, so fields can still be set before Init
    /// brings it in.
    /// </summary>
    private static T Tool<T>(T tool) where T : SlidingTool
    {
        tool.toolOriginPosition = new(3, 0, 0);
        return new SceneObject("Tool") { IsActive = false }.Add(tool);
    }

    /// <summary>
    /// A distance is never below -1, so this tool never snaps; without the slide it is ready at the
    /// origin as soon as it is returned.
    /// </summary>
    private static ToolDragScript FreeTool()
    {
        var tool = Tool(new ToolDragScript { minDistance = -1 });
        tool.Init(null, null, null, moveAnimation: false);
        return tool;
    }

    /// <summary>
    /// A half-unit trigger on the line x = 0, which a vertical drag passes through.
    /// </summary>
    private static SceneObject Trigger(float y) =>
        new SceneObject("Piece") { Position = new(0, y, 0) }.With(new BoxCollider { IsTrigger = true, Size = new(0.5f) });
}
