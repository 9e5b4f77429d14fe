/*
 * Checks the hangover client's treatment: makeup, jewellery, lashes and lenses taken off, face and
 * hair washed, essence dropped and spread, and night clothes put on. LevelOf builds a level from a
 * list of steps; some tests play those steps with the pointer, while others open an unrelated step
 * and call the controller's Start methods directly, to see one stage with callbacks of their own.
 * Much is read off the model's skeleton: track 0 carries the main animation, and tracks 1 to 4 the
 * drops of essence that Drop puts there.
 */
using Dearloom.Game.Treatment.Clients.HangoverModel;
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;
using static Dearloom.Game.Treatment.Clients.HangoverModel.SujiuSkeletonModelController;

namespace Dearloom.Tests.Treatment.Clients.HangoverModel;

public sealed class HangoverLevelTests : TestGame
{
    /// <summary>
    /// A point on the screen for presses that need no target: the hands' spreads go on while a
    /// finger is held down here.
    /// </summary>
    private static readonly Vector2 Corner = new(30, 900);

    private static CameraHelper Rig => CameraHelper.Instance;

    /// <summary>
    /// The steps are separated by commas and played in the order given, so the index of the current
    /// step tells how many have ended.
    /// </summary>
    private static Level LevelOf(string steps) => new() { levelId = "hangover_test", modelName = GameData.hangoverModelName, steps = steps };

    [Fact]
    public void Essence_falls_by_the_count_of_drops_lies_by_its_point_and_stays_until_the_spread_has_ended()
    {
        this.OpenLevel(LevelOf("ApplyEssence"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        var (model, tool) = (girl.modelObj.Require<Skeleton>().State, girl.toolObj.Require<Skeleton>().State);

        // The points are taken out of order to keep the two numbers apart. The first drop goes to
        // point 3: the tool plays animation 01, by the count, while the drop lies on track 4, by
        // the point.
        foreach (var (count, point) in new[] { 3, 0, 2, 1 }.Index())
        {
            Drop(girl, point);
            Assert.Equal($"jinghua/jinghua_dijinghua0{count + 1}", tool[0]?.Name);
            Player.WaitUntil(() => model[point + 1] is not null, "the drop to land");
        }
        // Listed by track, thus by point from 0 to 3, whatever order the drops fell in.
        string?[] overlays = [jinghuaXiaBaAnimName, jinghuaLeftAnimName, jinghuaRightAnimName, jinghuaETouAnimName];
        Assert.Equal(overlays, Overlays(model));

        Player.WaitUntil(() => girl.tempMoKaiJingHuaObj is not null, "the hands to wait for the finger", patience: 10);
        // One second is too short to finish the spread, so the drops must still lie there after
        // the lift.
        Player.Hold(Corner, 1);
        Assert.Equal(ModelMoJinHuaAnimName, model[0]?.Name);
        Assert.Equal(overlays, Overlays(model));
        // A second press takes the spread up again and is held until the hands start to go out.
        // The drops have to be gone by then.
        Player.Press(Corner);
        Player.WaitUntil(() => model[0]?.Name == ModelMoJinHuaHandOutAnimName, "the spread to end", patience: 10);
        Player.Release();
        Assert.All(Overlays(model), Assert.Null);
    }

    [Fact]
    public void Her_damp_hairline_and_its_drops_show_as_the_towel_comes_and_the_wash_ends_once_every_drop_is_wiped()
    {
        this.OpenLevel(LevelOf("WashFace"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        var level = Player.WaitForLevel();
        var bottle = girl.toolObj.Require<ToolDragScript>();
        foreach (var dab in Cleanser.Dabs)
        {
            Player.WaitUntil(() => bottle.CanBeDragged, "the bottle to be ready");
            Player.DragTool(bottle, dab.Target.XY());
            // The wait covers the tool's snap to its target, with 0.05 seconds over, so that the
            // next round does not look at the bottle before it has arrived.
            Run(ToolDragScript.SnapSeconds + 0.05f);
        }
        Player.WaitUntil(() => girl.tempMoKaiXiMianNaiObj is not null, "the hands to wait for the finger", patience: 10);
        Assert.All(girl.sfObjList, hair => Assert.False(hair.IsActive));
        // Four seconds under the finger are enough to end the spread and bring the towel in.
        Player.Hold(Corner, 4);

        var towel = Player.WaitForTool<TowelToolDragScript>();
        Assert.All(girl.sfObjList, hair => Assert.True(hair.IsActiveInScene));
        Assert.All(girl.waterDropList, drop => Assert.True(drop.IsActiveInScene));
        // Takes the first drop still there until none is left. One drag may wipe several, so the
        // check asks for fewer drops than before and not for exactly one less; a drag that wipes
        // nothing fails there instead of looping on.
        while (girl.waterDropList.Where(drop => drop.IsActive).ToList() is [var drop, ..] left)
        {
            // As long as a drop is left, the step must not have ended.
            Assert.Equal(0, level.currentStepIndex);
            Player.WaitUntil(() => towel.CanBeDragged, "the towel to be ready");
            Player.DragTool(towel, drop.Position.XY());
            Run(0.1f);
            Assert.True(left.Count > girl.waterDropList.Count(each => each.IsActive), $"the towel takes {drop.Name}, which it is taken to, at {drop.Position} from {towel.Owner.Position}");
        }
        Player.WaitUntil(() => level.currentStepIndex == 1, "the towel to leave", patience: 5);
        Assert.DoesNotContain(girl.waterDropList, drop => drop.IsActive);
    }

    /// <summary>A drag to a single target after the dabs arrives, though the dabs' targets are still on the tool when it starts.</summary>
    [Theory]
    [InlineData("TakeOffMakeup", TakeOffLeftEyeAnimName)]
    [InlineData("WashHair", FlushWaterAnimName)]
    public void A_drag_after_the_essence_drops_still_arrives(string step, string treatment)
    {
        // The essence comes first so that the dropper's four targets have been in use before the
        // step under test brings its tool.
        this.OpenLevel(LevelOf($"ApplyEssence,{step}"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        var (model, level) = (girl.modelObj.Require<Skeleton>().State, Player.WaitForLevel());
        foreach (var point in Enumerable.Range(0, 4))
            Drop(girl, point);
        Player.WaitUntil(() => girl.tempMoKaiJingHuaObj is not null, "the hands to wait for the finger", patience: 10);
        Player.Hold(Corner, 4);
        Player.WaitUntil(() => level.currentStepIndex == 1, "the essence to be done", patience: 10);

        var next = Player.WaitForTool<ToolDragScript>();
        Player.WaitUntil(() => next.CanBeDragged, "the next tool to come in");
        // The offset is taken from the target because the tool arrives when its working point, and
        // not its own position, is there.
        Player.DragTool(next, (next.toolTargetPosition - next.offSetV3).XY());
        Run(ToolDragScript.SnapSeconds + 0.1f);
        // The treatment's animation on the main track is the proof of arrival, since it starts
        // when the tool reaches its target.
        Assert.Equal(treatment, model[0]?.Name);
    }

    [Fact]
    public void Back_in_the_level_after_leaving_it_at_her_left_eye_the_first_shot_takes_the_camera_there_again()
    {
        this.OpenLevel(LevelOf("RemoveJmSyptMT"));
        AwaitFirstShot();
        // Position and size together make up the shot, so that a change of zoom alone would also
        // be noticed.
        var leftEye = (Camera.Main!.Owner.LocalPosition, Camera.Main.OrthographicSize);

        this.OpenLevel(LevelOf("RemoveJmSyptMT"));
        var rest = (Camera.Main!.Owner.LocalPosition, Camera.Main.OrthographicSize);
        // Shows that opening the level again has put the camera back. Without this, a camera that
        // had simply stayed at her left eye would pass the last comparison without moving.
        Assert.NotEqual(leftEye, rest);
        AwaitFirstShot();
        Assert.Equal(leftEye, (Camera.Main!.Owner.LocalPosition, Camera.Main.OrthographicSize));
        Assert.Equal(CameraPosEnum.LeftEyeTakeOff, Rig.cameraPosEnum);
    }

    [Fact]
    public void The_essence_outline_is_drawn_first_on_the_tools_layer_and_her_own_under_a_tool_seen_through_on_it()
    {
        this.OpenLevel(LevelOf("AbsorbEssence"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        // The pattern asks for exactly one line, and for it to be active.
        Player.WaitUntil(() => girl.dotLiHelper.Lines is [{ Owner.IsActive: true }], "the dropper to come in");
        Assert.Equal((SortingLayer.Tool, 0), Outline(girl));

        // Called directly to swap the essence's outline for that of her left lens; the same helper
        // then has to give the new line another layer and order.
        girl.CreateLeftMTXuXian();
        Assert.Equal((SortingLayer.Default, DotLiHelper.OutlineOrder), Outline(girl));
        // The outline has to be the sole work piece, as it is what the tool turns see-through
        // over.
        Assert.Equal([girl.dotLiHelper.Lines[0].Owner], girl.toolObj.Require<SeeThroughWhileHeld>().WorkPieces);

        static (SortingLayer, int) Outline(SujiuSkeletonModelController girl) =>
            (girl.dotLiHelper.Lines[0].SortingLayer, girl.dotLiHelper.Lines[0].SortingOrder);
    }

    [Fact]
    public void The_tweezers_are_seen_through_as_they_lie_on_the_lens_outline_and_whole_again_once_it_is_gone()
    {
        // The clothes step leaves her tools alone, so the lens can be taken out by a direct call.
        this.OpenLevel(LevelOf("Cloth"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        var tweezers = girl.toolObj.Require<Skeleton>();
        girl.StartRemoveLeftMT(null);
        var drag = girl.toolObj.Require<ToolDragScript>();
        Player.WaitUntil(() => drag.CanBeDragged, "the tweezers to come in");
        // Steer keeps hold of the tweezers, so they lie over the outline without being dropped;
        // the 0.3 seconds let them fade to the held alpha.
        Player.Steer(drag, (drag.toolTargetPosition - drag.offSetV3).XY());
        Run(0.3f);
        Assert.Equal(SeeThroughWhileHeld.HeldAlpha, tweezers.Material.Alpha);
        Player.LetGo();
        Run(0.3f);
        // Switched on by the test, so that the tweezers can fade back in during the half second
        // whatever state the removal has left them in.
        girl.toolObj.IsActive = true;
        Run(0.5f);
        Assert.Equal(1, tweezers.Material.Alpha);
    }

    [Fact]
    public void Each_step_writes_its_own_line_as_its_animation_ends_and_the_held_spread_its_press_and_lift()
    {
        var lines = new List<string>();
        // Joined before the level is opened, so that no line of its start is missed.
        Log.Written += entry => lines.Add(entry.Message);
        this.OpenLevel(LevelOf("ApplyEssence"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        foreach (var point in Enumerable.Range(0, 4))
            Drop(girl, point);
        Player.WaitUntil(() => girl.tempMoKaiJingHuaObj is not null, "the hands to wait for the finger", patience: 10);
        // Two presses make the press and lift lines come twice, which the comparison below allows
        // for.
        Player.Hold(Corner, 1);
        Player.Hold(Corner, 4);
        Player.WaitUntil(() => lines.Contains("精华抹完了"), "the hands to go out", patience: 10);

        string[] said = ["完成了滴精华", "完成了抹精华 手进场", "按下", "抬起", "完成了抹开精华", "完成了抹精华 手出场", "精华抹完了"];
        // Other lines are filtered out and repeats dropped, so what is compared is the order in
        // which the expected lines first appear.
        Assert.Equal(said, lines.Where(said.Contains).Distinct());
        // Distinct hides repeats above, so the four drops are counted here on their own.
        Assert.Equal(4, lines.Count(line => line == "完成了滴精华"));
        Assert.DoesNotContain(lines, line => line.EndsWith("has played."));
    }

    /// <summary>
    /// Neither order follows the list, so a step that looked for its pieces in sequence, or ended
    /// with a certain one, would fail.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(1, 2, 0)]
    public void Her_jewellery_comes_off_in_any_order_and_the_step_ends_only_with_the_last_piece(int first, int second, int third)
    {
        this.OpenLevel(LevelOf("RemoveJewel,Cloth"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        var level = Player.WaitForLevel();
        var taking = Player.WaitFor<SuZuiGirlTakeOffController>();
        var jewellery = Player.WaitFor(() => taking.removeJewelryScript is { planeList.Count: 3 } script ? script : null, "the rings on her jewellery");
        // The taps are aimed at points in the world through the camera, so it has to be at rest
        // first.
        Player.WaitForCamera();
        Assert.Equal(girl.needRemovedJewelryList, jewellery.needRemovedObjList);

        var order = new[] { first, second, third };
        foreach (var (count, piece) in order.Index())
        {
            Assert.Equal(0, level.currentStepIndex);
            Player.TapWorld(jewellery.planeList[piece].Position.XY());
            Run(0.1f);
            // The hidden pieces must be just those tapped so far. For the order 2, 0, 1 that is
            // {2}, then {0, 2}, then all three; sorting makes the comparison independent of the
            // order of taps.
            Assert.Equal(order.Take(count + 1).Order(), Enumerable.Range(0, 3).Where(index => !girl.needRemovedJewelryList[index].IsActive));
        }
        Assert.Equal(OpenEyeNoJewel, girl.modelObj.Require<Skeleton>().State[0]?.Name);
        // The step ends a little after the last piece, so it is awaited, whereas the pose without
        // jewels has to be there already.
        Player.WaitUntil(() => level.currentStepIndex == 1, "the step to end", patience: 3);
    }

    [Fact]
    public void Her_left_lashes_and_tape_peel_off_and_her_right_ones_wait_until_the_left_lens_is_out()
    {
        this.OpenLevel(LevelOf("RemoveJmSyptMT"));
        var level = Player.WaitFor<SuZuiGirlTakeOffController>();
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        var model = Player.WaitFor<SuZuiModelInfoScript>();
        // The lashes that can be peeled now appear as the script's current one, and the camera has
        // to settle before they are pulled.
        var lashes = Player.WaitFor(() => level.tearJMScript?.currentFlipScript, "the left lashes to be peelable");
        Player.WaitForCamera();
        var (leftLashes, leftTape) = (model.xzJiemaoLeftObj!, model.syptLeftObj!);
        var (rightLashes, rightTape) = (model.xzJiemaoRightObj!, model.syptRightObj!);
        Assert.Same(leftLashes.Peel, lashes);

        Player.Peel(lashes);
        Player.WaitUntil(() => !leftLashes.IsActive, "the left lashes to fly off");
        var tape = Player.WaitFor(() => level.tearSYPScript?.currentFlipScript, "the left tape to be peelable");
        Assert.Same(leftTape.Peel, tape);
        Player.Peel(tape);
        Player.WaitUntil(() => !leftTape.IsActive, "the left tape to fly off");

        // A second's wait shows that nothing moves on to her right side by itself: both scripts
        // still hold the left pieces.
        Run(1);
        Assert.Same(tape, level.tearSYPScript!.currentFlipScript);
        Assert.Same(lashes, level.tearJMScript!.currentFlipScript);
        var tweezers = girl.toolObj.Require<ToolDragScript>();
        // Taking the lens out is what lets the right side begin, and the right lashes then become
        // the current ones.
        Player.DragTool(tweezers, (tweezers.toolTargetPosition - tweezers.offSetV3).XY());
        Player.WaitUntil(() => level.tearJMScript.currentFlipScript == rightLashes.Peel, "the right lashes to be next", patience: 10);
        Assert.True(rightLashes.IsActiveInScene && rightTape.IsActiveInScene, "her right lashes and tape are on");
    }

    [Fact]
    public void The_lather_ends_when_the_brush_has_covered_her_hair_and_the_rinse_when_the_shower_has_taken_the_foam_off()
    {
        this.OpenLevel(LevelOf("Cloth"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        var (lathered, rinsed) = (false, false);
        // Both stages are called directly and in this order, as the rinse works on the foam that
        // the lather has made.
        girl.StartBrushShampoo(() => lathered = true);
        var foam = girl.paoMoController!;
        // Two opposite corners of the outline give the rectangle to be brushed.
        var area = Rect.Spanning(LatherOutline.First.XY(), LatherOutline.Third.XY());
        Player.Rub(foam.brushDragScript, area, () => lathered, rowGap: 0.25f);
        // One threshold serves both ways: the ratio is at least Rinsed once the foam is on, and
        // under it when the shower has done its work.
        Assert.True(foam.GetChangeCounterRatio() >= Rinsed, "the foam is on her hair");
        Assert.DoesNotContain(girl.modelObj.Children, child => child.Name.StartsWith(ShampooOverlayTemplate) && child.IsActive);

        girl.StartFlushWaterAgain(() => rinsed = true);
        var shower = Player.WaitForTool<ShockFoamDragScript>();
        var hair = Rect.Spanning(HairWetting.Shower.Guide!.First.XY(), HairWetting.Shower.Guide.Third.XY());
        // The shower stops being draggable when enough foam is gone, which comes before the
        // callback; hence the check that the rinse has not been reported yet.
        Player.Rub(shower, hair, () => !shower.CanBeDragged, rowGap: 0.4f);
        Assert.True(foam.GetChangeCounterRatio() < Rinsed, "the foam is off");
        Assert.False(rinsed, "the hair is left a moment first");
        Player.WaitUntil(() => rinsed, "the rinse to call back", patience: 3);
        // By the time of the callback the foam object itself has been destroyed, not just emptied.
        Assert.False(foam.Owner.IsAlive());
    }

    [Fact]
    public void A_rinse_with_no_foam_left_ends_at_the_first_move_without_a_spray()
    {
        this.OpenLevel(LevelOf("Cloth"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        // The lather is started but never brushed, so there is a foam controller with no foam on
        // it.
        girl.StartBrushShampoo(null);
        var rinsed = false;
        girl.StartFlushWaterAgain(() => rinsed = true);
        var shower = Player.WaitForTool<ShockFoamDragScript>();
        Player.WaitUntil(() => shower.CanBeDragged, "the shower to come in");
        // A short move is enough: with nothing to take off, the rinse has to end on it, and no
        // shower sound may have begun.
        Player.Steer(shower, shower.Owner.Position.XY() + new Vector2(-0.2f, 0.2f));
        Player.LetGo();
        Assert.False(shower.CanBeDragged);
        Assert.NotEqual(SoundName.shower, SoundMgr.Instance.currentSoundName);
        Player.WaitUntil(() => rinsed, "the rinse to call back", patience: 3);
    }

    [Fact]
    public void Every_pick_of_night_clothes_is_kept_under_her_own_key()
    {
        // The second pick has to overwrite the first under the same key. The names are checked to
        // differ, or the last comparison would prove nothing.
        this.OpenLevel(NightClothes());
        var first = Player.Pick();
        Assert.Equal(first.Name, Preferences.GetText("hangoverModel_Model_Pajamas"));
        var second = Player.Pick(1);
        Assert.NotEqual(first.Name, second.Name);
        Assert.Equal(second.Name, Preferences.GetText("hangoverModel_Model_Pajamas"));
    }

    [Fact]
    public void A_pull_from_where_the_hand_lands_to_the_tip_of_its_arrow_takes_her_sheet_mask_off()
    {
        // Her sheet lies over the whole of her long face, in the close shot of her face wash before it, further than the
        // hand's usual way goes.
        this.OpenLevel(LevelOf("Mask,Cloth"));
        // Puts the camera in the close shot that the mask follows in a full level, as a level that
        // starts with the mask would not have it.
        CameraHelper.Instance.SetCameraToWashFace(null);
        Player.WaitForCamera();
        Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
        var peel = Player.WaitForPeel();
        // The pull is taken from the hint itself, from the hand's place to the part named Arrow,
        // so the test does what the player is shown.
        var hint = Scene.Find<FixFingerGuide>()!.maskGuideObj;
        var ui = ViewController.UICamera!;
        var (from, tip) = (ui.WorldToScreen(hint.Position), ui.WorldToScreen(hint.Tree().First(part => part.Name == "Arrow").Position));

        Player.Press(from);
        // The finger moves in steps of a twentieth of the way, so that the peel sees a drag and
        // not a single jump.
        for (var share = 0.05f; share <= 1; share += 0.05f)
            Player.MoveTo(Vector2.Lerp(from, tip, share));
        Player.Release();
        Run(1);

        Assert.False(peel.IsAlive(), $"the sheet springs back from a pull of {tip - from} along its arrow");
    }

    private static Level NightClothes()
    {
        // Two pieces are needed, as one test picks the first and then the second.
        var level = LevelOf("Cloth");
        level.cloth = [new() { Name = "hangover_pjs_stars_800_2200_1500_3000" }, new() { Name = "hangover_pjs_moons_800_2200_1500_3000" }];
        return level;
    }

    [Fact]
    public void She_is_pictured_after_without_the_salon_band_once_her_night_clothes_are_on()
    {
        this.OpenLevel(NightClothes());
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        Player.Pick();
        // Trying the clothes on must not take the band off yet; that waits for Next.
        Assert.NotEqual(LeaveSalonAnimName, girl.modelObj.Require<Skeleton>().State[0]?.Name);
        Player.PressNext();
        Player.WaitUntil(() => girl.modelObj.Require<Skeleton>().State[0]?.Name == LeaveSalonAnimName, "her to take the band off", patience: 3);
    }

    [Fact]
    public void From_the_tool_page_the_essence_drops_begin_with_a_cut_to_her_face_and_on_their_own_with_a_glide()
    {
        this.OpenLevel(LevelOf("AbsorbEssence,ApplyEssence"));
        var level = Player.WaitForLevel();
        var dropper = Player.WaitFor<SujiuSkeletonModelController>().toolObj.Require<ToolDragScript>();
        Player.DragTool(dropper, (dropper.toolTargetPosition - dropper.offSetV3).XY());
        Player.WaitUntil(() => level.currentStepIndex == 1, "the essence to be drawn", patience: 10);
        // Read the moment the step changes: the camera is already at its final shot, which a glide
        // could not have reached.
        Assert.Equal((new Vector2(0, 1.96f), 3.92f), Shot());

        this.OpenLevel(LevelOf("ApplyEssence"));
        Player.WaitUntil(() => Rig.cameraPosEnum == CameraPosEnum.WashFace, "the drops to begin", patience: 5);
        // The rig already names the wash-face shot while the camera has not arrived at it, so it
        // is on its way there.
        Assert.NotEqual((new Vector2(0, 1.96f), 3.92f), Shot());

        static (Vector2, float) Shot() => (Camera.Main!.Owner.LocalPosition.XY(), Camera.Main.OrthographicSize);
    }

    [Fact]
    public void The_remover_pours_only_after_a_tap_on_the_ring_over_its_cap_which_the_hint_points_at()
    {
        this.OpenLevel(LevelOf("TakeOffMakeup"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        var poured = 0;
        // The pour is prepared first and the tap hint asked for after it; the pour's callback is
        // counted, to be met once the animation has run.
        girl.StartPourXieZhuangShui(() => poured++);
        girl.PourXieZhuangShuiTapGuide();
        var ring = Player.WaitFor(() => girl.outSideToolObj.Children.FirstOrDefault(child => child.Name.StartsWith(TapSpot.PromptTemplate)), "the ring on the cap");
        // The expected size is worked out from the prompt's own template, so the ring has to be
        // twice as wide as usual, with its depth kept at 1.
        var plain = Feature.Load(TapSpot.PromptTemplate).Root.LocalScale.X;
        Assert.Equal((2 * plain, 1f), (ring.LocalScale.X, ring.LocalScale.Z));
        var cap = Camera.Main!.WorldToScreen(ring.Position);
        Assert.True(FixFingerGuide.Current?.TapGuideObj.IsActive, "the hint shows a tap");

        // A tap 300 screen units above the cap misses the ring, and the bottle's animation has to
        // stay frozen.
        Player.Tap(cap + new Vector2(0, 300));
        Run(0.5f);
        Assert.Equal(0, girl.outSideToolAniState!.TimeScale);
        Player.Tap(cap);
        // The tap on the cap sets the animation going at once and takes the hint away.
        Assert.Equal(1, girl.outSideToolAniState.TimeScale);
        Assert.Null(FixFingerGuide.Current);
        Player.WaitUntil(() => poured == 1, "the pour to end", patience: 10);
    }

    [Fact]
    public void The_makeup_removal_leaves_what_plays_as_it_starts_and_silences_the_pad_at_the_end_of_each_stage()
    {
        this.OpenLevel(LevelOf("TakeOffMakeup"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        var model = girl.modelObj.Require<Skeleton>().State;
        // A looping sound is set playing beforehand, to show that starting the removal does not
        // silence it.
        SoundMgr.Instance.PlaySound(SoundName.shower, loop: true);
        girl.StartTakeOffTheMakeup(null);
        Assert.Equal(SoundName.shower, SoundMgr.Instance.currentSoundName);

        var pad = Player.WaitForTool<ToolDragScript>();
        Player.WaitUntil(() => pad.CanBeDragged, "the pad to come in");
        Player.DragTool(pad, (pad.toolTargetPosition - pad.offSetV3).XY());
        Player.WaitUntil(() => model[0]?.Name == TakeOffLeftEyeAnimName, "the left eye to be cleaned");
        Assert.Equal(SoundName.remove_makeup, SoundMgr.Instance.currentSoundName);
        // The pad's target moving on to her right eye marks the end of the left eye's stage, and
        // by then its sound must have stopped.
        Player.WaitUntil(() => pad.toolTargetPosition == RightEyeMakeup, "the pad to be sent for her right eye", patience: 10);
        Assert.Equal(SoundName.none, SoundMgr.Instance.currentSoundName);
    }

    /// <summary>Taken up with her hands already in, each spread waits for the finger at once and ends as it would have.</summary>
    [Fact]
    public void A_spread_taken_up_with_her_hands_in_waits_for_the_finger_at_once()
    {
        this.OpenLevel(LevelOf("Cloth"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        // The names in this list show that both callbacks came, and in which order.
        var (model, ends) = (girl.modelObj.Require<Skeleton>().State, new List<string>());
        (girl.MoKaiCallback, girl.MoKaiJingHuaCallback) = (() => ends.Add("rinsed"), () => ends.Add("spread"));

        // Called by hand in place of the end of the hands' entrance. The spread has to be set up
        // in the same call, frozen at speed 0 until the finger comes.
        girl.FinishedXiLianHandEnter();
        Assert.Equal((XiMianNaiMoKaiAnimName, 0f), (model[0]?.Name, model.TimeScale));
        Assert.NotNull(girl.tempMoKaiXiMianNaiObj);
        Player.Hold(Corner, 4);
        Player.WaitUntil(() => ends.Count == 1, "the rinse", patience: 10);

        // The essence's spread follows on the same model, so it also shows that the first one has
        // left nothing frozen behind.
        girl.FInishedJingHuaHandEnter();
        Assert.Equal((ModelMoJinHuaAnimName, 0f), (model[0]?.Name, model.TimeScale));
        Player.Hold(Corner, 4);
        Player.WaitUntil(() => ends.Count == 2, "the hands to go out", patience: 10);
        Assert.Equal(["rinsed", "spread"], ends);
    }

    private void AwaitFirstShot()
    {
        var level = Player.WaitFor<SuZuiGirlTakeOffController>();
        Player.WaitUntil(() => level.HasStarted, "the level to begin");
        // Gives the camera's move a moment to begin, since waiting for a camera that is still at
        // rest could end at once.
        Run(0.1f);
        Player.WaitForCamera();
    }

    /// <summary>
    /// Brings the dropper to one of the essence's points, numbered from 0. It returns once the tool
    /// has snapped there, which is before the drop need have landed; a caller that depends on the
    /// drop has to wait for its track.
    /// </summary>
    private void Drop(SujiuSkeletonModelController girl, int point)
    {
        var dropper = girl.toolObj.Require<ToolDragScript>();
        Player.WaitUntil(() => dropper.CanBeDragged, "the dropper to be ready");

        Player.DragTool(dropper, Essence.Dabs[point].Target.XY());
        Run(ToolDragScript.SnapSeconds + 0.05f);
    }

    /// <summary>
    /// Gives the animations of tracks 1 to 4, with null for an empty one. Track 0 is left out, as
    /// it holds her main animation.
    /// </summary>
    private static string?[] Overlays(SkeletonState model) => [.. Enumerable.Range(1, 4).Select(track => model[track]?.Name)];
}
