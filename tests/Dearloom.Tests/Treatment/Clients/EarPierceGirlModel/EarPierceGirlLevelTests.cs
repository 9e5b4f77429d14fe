/*
 * Plays the ear-piercing client's treatment with a simulated pointer and checks what her skeleton,
 * tools, prompts, sounds and callbacks do. Some tests open the level ear_01 and play its steps
 * through Player, while others open a level from Waiting, take her controller and call its Start
 * methods themselves with counting callbacks. The ear tests share StartEar, which begins the
 * treatment, and then go on in the treatment's own order: SwabAll, a tap on the earrings, PickAll,
 * and then the pus. Target positions, animation names and timings come from the controller's
 * static members, so expectations move with the controller's own values.
 */
using Dearloom.Game.Treatment.Clients.EarPierceGirlModel;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Pickers;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;
using static Dearloom.Game.Treatment.Clients.EarPierceGirlModel.EarPierceGirlSkeletonModelController;

namespace Dearloom.Tests.Treatment.Clients.EarPierceGirlModel;

public sealed class EarPierceGirlLevelTests : TestGame
{
    private const string LevelId = "ear_01";

    /// <summary>A level that she cannot play, so that it waits with her skeleton on screen while a test plays her steps.</summary>
    private static Level Waiting(string steps = "ClipEyelash") =>
        new() { levelId = "ear_waiting", modelName = GameData.EarPierceGirlModelName, steps = steps };

    /// <summary>
    /// The callbacks are counted rather than noted as flags, so that a second call of either would
    /// show in the closing comparison.
    /// </summary>
    [Fact]
    public void Her_lips_are_peeled_three_times_and_dabbed_three_times_with_the_tube_back_as_each_of_the_first_two_dabs_ends()
    {
        this.OpenLevel(Waiting());
        var mina = Player.WaitFor<EarPierceGirlSkeletonModelController>();
        var model = mina.modelObj.Require<Skeleton>();
        var (peels, balms) = (0, 0);
        mina.StartLipsDeadSkin(() => peels++);
        for (var spot = 0; spot < 3; spot++)
        {
            // The position is read in the very frame the tweezers turn active, while they are
            // still off to the right; a little later they would have slid in and the check on X
            // would fail.
            Player.WaitUntil(() => mina.toolObj.IsActive, $"the tweezers for spot {spot}");
            Assert.True(mina.toolObj.LocalPosition.X > 1.5f, $"the tweezers slide in from the right for spot {spot}");
            var tweezers = Player.WaitForTool<ToolDragScript>();
            Player.DragToTarget(tweezers);
            Player.WaitUntil(() => model.State[0]?.Name == jiaSiPiAniNameList[spot], $"peel {spot}");
            Assert.Equal(PeelSpeed, model.State.TimeScale);
            Assert.Contains(Played, sound => sound.Clip.Name.Contains("deadskin") && sound.Pitch == PeelSoundSpeed);
            // The round ends with the tweezers hidden. Without this wait the next round's wait for
            // an active tool could be met by the tweezers of this one.
            Player.WaitUntil(() => !mina.toolObj.IsActive, "the peel to take over from the tweezers");
        }
        Player.WaitUntil(() => peels > 0, "the peels' callback");

        mina.StartLipsUnction(() => balms++);
        // No time passes between the call and this check, so the first tube has to stand in its
        // place at once, with no slide as the tweezers have.
        Assert.Equal((unctionFinishPosList[0], true), (mina.toolObj.LocalPosition, mina.toolObj.IsActive));
        for (var dab = 0; dab < 3; dab++)
        {
            var tube = Player.WaitForTool<ToolDragScript>();
            Player.DragToTarget(tube);
            Player.WaitUntil(() => model.State[0]?.Name == zuiTuGaoYaoAniNameList[dab], $"dab {dab}");
            // Taken in the frame the dab starts to play, so that the tube's return can be timed
            // from it, to within 0.05 seconds either way.
            var started = Clock.Time;
            Assert.Equal(DabSpeed, model.State.TimeScale);
            Player.WaitUntil(() => !mina.toolObj.IsActive, "the dab to take over from the tube");
            // After the third dab no tube returns. Leaving here also keeps the lookups below to
            // TubeReturns 0 and 1 and to positions 1 and 2.
            if (dab == 2)
                break;
            Player.WaitUntil(() => mina.toolObj.IsActive, $"the tube back after dab {dab}");
            Assert.InRange(Clock.Time - started, TubeReturns[dab] - 0.05f, TubeReturns[dab] + 0.05f);
            Assert.Equal(unctionFinishPosList[dab + 1], mina.toolObj.LocalPosition);
        }

        // The last dab brings the tube back no more; the lips heal under a ring.
        Player.WaitUntil(() => CircleProgressView.Current is not null, "the ring");
        Assert.False(mina.toolObj.IsActive);
        Assert.Equal((LipRingSeconds, 1f), (CircleProgressView.Current!.duration, model.State.TimeScale));
        Assert.Contains(Played, sound => sound.Clip.Name.Contains("disappear"));
        Player.WaitUntil(() => balms > 0, "the ointment's callback");
        // Three more seconds give a late second callback, or a ring that stays, time to show
        // before the counts are compared.
        Run(3);
        Assert.Equal((1, 1, null), (peels, balms, CircleProgressView.Current));
    }

    /// <summary>
    /// The pose is read as soon as her controller is found, before any tool is used. A level that
    /// begins with her lips has to give the frontal rest, and one that begins with her ear the
    /// turned one.
    /// </summary>
    [Theory]
    [InlineData("LipsDeadSkin", ModelRest)]
    [InlineData("EarPierceGirl_DealEar", ModelCeErRest)]
    public void She_comes_in_facing_us_for_her_lips_and_turned_for_her_ear_without_them(string steps, string pose)
    {
        this.OpenLevel(Waiting(steps));
        var mina = Player.WaitFor<EarPierceGirlSkeletonModelController>();
        Assert.Equal(pose, mina.modelObj.Require<Skeleton>().State[0]?.Name);
    }

    [Fact]
    public void Her_level_plays_by_the_pointer_to_the_whole_body_result_with_her_2D_face_taking_over_at_the_patches()
    {
        this.OpenLevel(LevelId);
        var controller = (EarPierceGirlController)GameContoller.Instance.currentController!;
        Player.PlaySteps(upTo: GameStep.EyeMask);
        // Reaching the eye mask has to have switched the two model parents over. The hidden
        // skeleton can still be asked for its animation, and it has kept the healed ear it ended
        // on.
        Assert.Equal((false, true), (controller.skeletonModelParentObj.IsActive, controller.spriteModelParentObj.IsActive));
        var mina = controller.skeletonModelParentObj.Require<EarPierceGirlSkeletonModelController>();
        Assert.Equal(erDuoCaYaoHuiFuAniName, mina.modelObj.Require<Skeleton>().State[0]?.Name);

        // With no step to stop at, this plays what is left of the level, up to the photo.
        Player.PlaySteps();
        Player.TakePhoto();
        Assert.IsType<GameCompletedWholeBodyView>(Player.WaitFor<ResultView>());
    }

    [Fact]
    public void Each_piece_is_tried_on_as_it_is_picked_and_Next_comes_only_then_and_goes_on_once()
    {
        this.OpenLevel(LevelId);
        Player.PlaySteps(upTo: GameStep.Cloth);
        var level = GameData.Instance.currentLevel;
        var cloth = level.currentStepIndex;
        var next = InGameView.Current!.NextBtn;
        Player.WaitForChoices();
        // A second without a pick gives Next the time to appear wrongly before it is checked to be
        // hidden.
        Run(1);
        Assert.False(next.IsShown, "Next waits for a first pick");
        Assert.Equal(CameraPosEnum.WholeBody, CameraHelper.Instance.cameraPosEnum);

        foreach (var choice in level.cloth)
        {
            Player.Pick(level.cloth.IndexOf(choice));
            Player.WaitForNext();
            // Trying a piece on must leave the step where it is, however many picks come before
            // the press.
            Assert.Equal(cloth, level.currentStepIndex);
        }
        Player.PressNext();
        // The wait would let a press that counted twice show: the index has to be one past the
        // clothes step, not two.
        Run(1);
        Assert.Equal(cloth + 1, level.currentStepIndex);
        Assert.Equal(GameStep.Shoes, level.stepList[level.currentStepIndex]);
    }

    [Fact]
    public void The_shoes_that_she_tries_on_stand_clear_above_the_picker()
    {
        this.OpenLevel(LevelId);
        Player.PlaySteps(upTo: GameStep.Shoes);
        foreach (var index in Enumerable.Range(0, GameData.Instance.currentLevel.shoesList.Count))
        {
            Player.Pick(index);
            Player.WaitForNext();
            // Screen Y grows upwards here, so the lowest point of the shoes has to lie over the
            // highest point of the tray. The tray joins the picker's rectangle with that of its
            // title's parent, so a shoe behind the title fails as well.
            var shoes = TargetSight.OnScreen(Scene.Find<EarPierceGirlModelInfoScript>()!.shoesObj!.Require<Drawable>())!.Value;
            var picker = Scene.Find<CommonSelectWidget>()!;
            var tray = picker.Owner.Rect.OnScreen().Union(picker.TitleText.Owner.Parent!.Rect.OnScreen());
            Assert.True(shoes.Min.Y > tray.Max.Y, $"The shoes reach down to {shoes.Min.Y}, behind the picker, up to {tray.Max.Y}.");
        }
    }

    [Fact]
    public void An_earring_or_the_pus_answers_only_a_lift_beside_it_and_the_last_earring_sparkles_into_the_crusts()
    {
        var (mina, model) = StartEar();
        SwabAll();
        for (var earring = 0; earring < erDingPosList.Length; earring++)
        {
            var point = erDingPosList[earring];
            Player.WaitUntil(() => mina.currentPlane?.LocalPosition == point, $"the prompt on earring {earring}");
            // Noted before the miss, so that the check after it can show that neither the pose nor
            // the prompt has changed.
            var pose = model.State[0]?.Name;
            // The tap lands 0.05 to the right of the farthest point that still counts, so it must
            // do nothing.
            Player.TapWorld((point + new Vector3(TapReach + 0.05f, 0, 0)).XY());
            Run(0.5f);
            Assert.Equal((pose, point), (model.State[0]?.Name, mina.currentPlane?.LocalPosition));

            Player.TapWorld(point.XY());
            // There are fewer animations than earrings. An index inside the list must start its
            // own animation at once, and one past its end falls through to the sparkle checks
            // below.
            if (earring < zhaiErDingAniNameList.Length)
            {
                Assert.Equal(zhaiErDingAniNameList[earring], model.State[0]?.Name);
                continue;
            }

            // The lobe has no animation: it sparkles, and the crusts' tweezers come in at once.
            var sparks = Assert.Single(mina.Owner.Children, child => child.Name.StartsWith(SparksTemplate, StringComparison.Ordinal));
            Assert.Equal((point, new Vector3(0.2f, 0.2f, 1)), (sparks.LocalPosition, sparks.LocalScale));
            Assert.Equal(jiaErGouInAniName, model.State[0]?.Name);
            Assert.Contains(Played, sound => sound.Clip.Name.Contains("push_button"));
            // The sparks last SparksSeconds, and the extra 0.1 seconds lets their removal take
            // place.
            Run(SparksSeconds + 0.1f);
            Assert.True(sparks.IsDestroyed);
        }

        PickAll();
        Player.WaitUntil(() => mina.currentPlane?.LocalPosition == nongBaoPos, "the prompt on the pus");
        // The miss is above the pus this time, by the same 0.05 beyond the reach, and the model
        // has to stay in the pose that the crusts left it in.
        Player.TapWorld((nongBaoPos + new Vector3(0, TapReach + 0.05f, 0)).XY());
        Run(0.5f);
        Assert.Equal(jiaErGouOutAniName, model.State[0]?.Name);
        Player.TapWorld(nongBaoPos.XY());
        Assert.Equal(jiNongBaoAniName, model.State[0]?.Name);
    }

    /// <summary>
    /// The ear is played from the swabs to the healing ring in one run, since the later tools come
    /// in only as the earlier stages end.
    /// </summary>
    [Fact]
    public void The_pad_never_snaps_and_wipes_as_it_passes_the_pus_and_the_ear_heals_under_one_ring_with_one_callback()
    {
        var (mina, model) = StartEar(out var done);
        SwabAll();
        foreach (var point in erDingPosList)
        {
            Player.WaitUntil(() => mina.currentPlane?.LocalPosition == point, "an earring's prompt");
            Player.TapWorld(point.XY());
        }
        PickAll();
        Player.WaitUntil(() => mina.currentPlane?.LocalPosition == nongBaoPos, "the prompt on the pus");
        Player.TapWorld(nongBaoPos.XY());

        var pad = Player.WaitFor(() => mina.Owner.GetInChildren<ToolDragScript>(), "the cotton pad");
        Player.WaitUntil(() => pad.CanBeDragged, "the pad to come in");
        // The pad is let go 0.3 to the right and 0.3 below the pus, about 0.42 away. The distance
        // check below confirms that this is outside PadReach, so that the pad staying there shows
        // that it does not snap.
        Player.Steer(pad, (nongBaoPos + new Vector3(0.3f, -0.3f, 0)).XY());
        Player.LetGo();
        Run(1);
        Assert.True(pad.CanBeDragged, "the pad waits wherever it is let go");
        Assert.True(Vector3.Distance(pad.Owner.LocalPosition, nongBaoPos) >= PadReach);

        Player.Steer(pad, nongBaoPos.XY());
        Player.LetGo();
        // There is no wait before this check: the pose has to have changed by the time the finger
        // lifts.
        Assert.Equal(ModelAfterJiNongBaoRest, model.State[0]?.Name);
        Player.WaitUntil(() => pad.IsDestroyed, "the pad to leave");
        var canal = Player.WaitFor(() => mina.cleanEarCanalObj?.Get<CleanEarCanalFeature>(), "the canal wash");

        Player.Rub(Player.WaitForTool<ToolDragScript>(), Foam(canal), () => model.State[0]?.Name == ModelAfterXiErDaoRest, 0.02f);
        Assert.True(canal.BrushObj.IsActive, "the washed look comes as the foam is in, before the brush has left");
        // The towel is rubbed until the canal feature itself is destroyed, which marks the end of
        // the wash; the ointment tools come after it.
        Player.Rub(canal.MaoJinObj.Require<ToolDragScript>(), Foam(canal), () => canal.IsDestroyed, 0.02f);

        for (var spot = 0; spot < gaoYaoPosList.Length; spot++)
            Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
        Player.WaitUntil(() => CircleProgressView.Current is not null, "the ring");
        Assert.Equal(EarRingSeconds, CircleProgressView.Current!.duration);
        Player.WaitUntil(() => done() > 0, "the ear's callback");
        // Two further seconds would let a second callback or a second ring appear.
        Run(2);
        Assert.Equal((1, null), (done(), CircleProgressView.Current));
        Assert.Equal(erDuoCaYaoHuiFuAniName, model.State[0]?.Name);
    }

    /// <summary>
    /// The wash is created on its own, without the ear treatment around it, so its two callbacks
    /// can be counted apart: the first given to Init is for the end, the second for the foam being
    /// in.
    /// </summary>
    [Fact]
    public void The_canal_brush_bends_only_under_the_finger_and_each_tool_of_the_wash_leaves_level_with_the_ear()
    {
        this.OpenLevel(Waiting());
        var (afterFoam, finished) = (0, 0);
        var canal = Game.Treatment.Features.Feature.Create<CleanEarCanalFeature>(CleanEarCanalFeature.TemplateName, null);
        canal.Init(() => finished++, () => afterFoam++);
        var (brush, bending) = (canal.BrushObj.Require<ToolDragScript>(), canal.BrushObj.Require<Skeleton>().State);
        Player.WaitUntil(() => brush.CanBeDragged, "the brush");
        Player.Steer(brush, Foam(canal).Centre);
        // The brush's own animation runs at speed 1 while it is steered and stands still as soon
        // as it is let go.
        Assert.Equal(1, bending.TimeScale);
        Player.LetGo();
        Assert.Equal(0, bending.TimeScale);

        Player.Rub(brush, Foam(canal), () => afterFoam > 0, 0.02f);
        Assert.Equal((1, 0, 0f), (afterFoam, finished, bending.TimeScale));
        Player.WaitUntil(() => canal.MaoJinObj.IsActive, "the towel");
        // The brush has to leave along X alone: it ends at 3 with Y at 0, the height of the ear.
        Assert.Equal(new Vector3(3, 0, 0), canal.BrushObj.LocalPosition);

        var towel = canal.MaoJinObj.Require<ToolDragScript>();
        Player.WaitUntil(() => towel.CanBeDragged, "the towel to come in");
        // The rubbing stops once the counter's share is under 5 percent. The end of the wash is
        // awaited apart from it, as the towel has still to leave.
        Player.Rub(towel, Foam(canal), () => canal.channelCounter.RatioA < 0.05f, 0.02f);
        Player.WaitUntil(() => finished > 0, "the wash to end");
        Assert.Equal((new Vector3(3, 0, 0), 1, 1), (canal.MaoJinObj.LocalPosition, afterFoam, finished));
    }

    private (EarPierceGirlSkeletonModelController, Skeleton) StartEar() => StartEar(out _);

    /// <summary>
    /// The count is handed out as a function that reads the captured variable. A plain number would
    /// be fixed at the 0 it has on return, before any callback can come.
    /// </summary>
    private (EarPierceGirlSkeletonModelController, Skeleton) StartEar(out Func<int> done)
    {
        this.OpenLevel(Waiting());
        var mina = Player.WaitFor<EarPierceGirlSkeletonModelController>();
        var calls = 0;
        mina.StartEarPierceGirl_DealEar(() => calls++);
        done = () => calls;
        return (mina, mina.modelObj.Require<Skeleton>());
    }

    /// <summary>
    /// The positions serve just as a count: DragToTarget takes the tool to wherever its own target
    /// is at the time. The ear treatment must have been started, or no swab comes.
    /// </summary>
    private void SwabAll()
    {
        foreach (var _ in erGouPosList)
            Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
    }

    /// <summary>
    /// Must follow the last earring, whose sparkle brings the tweezers in; one drag is made for
    /// each crust.
    /// </summary>
    private void PickAll()
    {
        foreach (var _ in erDongErGouPosList)
            Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
    }

    /// <summary>
    /// The area that the wash tools have to cover, taken from the painted foam's renderer, so that
    /// rubbing follows the foam's real place and size.
    /// </summary>
    private static Rect Foam(CleanEarCanalFeature canal) => canal.paintableTexture.Owner.Require<SpriteRenderer>().Bounds;
}
