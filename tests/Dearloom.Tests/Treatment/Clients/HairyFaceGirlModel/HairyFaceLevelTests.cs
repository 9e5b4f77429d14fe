/*
 * Checks the care of the hairy-faced client: scabs peeled, ointment smeared, aloe gel brushed on
 * and two passes of shaving. Tests that look at one stage open a small level of their own, and the
 * shaving tests start from OpenShave, which calls for the first pass directly and collects the
 * times of the callbacks. ShaveOut then plays a pass through ShaveStroke, which keeps the finger
 * down because a lifted razor freezes its stroke. CareUntilNext plays whatever tool is ready until
 * the Next button shows, for the test that goes through the level hairy_01.
 */
using Dearloom.Game.Treatment.Clients.HairyFaceGirlModel;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;
using static Dearloom.Game.Treatment.Clients.HairyFaceGirlModel.HairyFaceGirlSkeletonModelController;

namespace Dearloom.Tests.Treatment.Clients.HairyFaceGirlModel;

public sealed class HairyFaceLevelTests : TestGame
{
    private const string LevelId = "hairy_01";

    /// <summary>Long enough for any part of her care to be played to its next pause.</summary>
    private const float CarePatience = 120;

    /// <summary>
    /// The distance between the rows in which the gel brush is rubbed over her face. A wider gap is
    /// quicker to play but touches less of the area.
    /// </summary>
    private const float GelRowGap = 0.15f;


    /// <summary>
    /// True when there is a current guide, its owner is active in the scene and so is its swipe
    /// part; with no guide at all it is false.
    /// </summary>
    private static bool SwipeHintShown => FixFingerGuide.Current is { Owner.IsActiveInScene: true } guide
        && guide.swipeGuideObj.IsActiveInScene;

    /// <summary>
    /// The razor's sound stands for a stroke in motion, as it has to fall silent whenever the
    /// stroke is frozen.
    /// </summary>
    private static bool Shaving => SoundMgr.Instance.currentSoundName == SoundName.sideface_shave;

    /// <summary>
    /// Looked up afresh at each use, and waited for if she is not there yet, so it can be used
    /// straight after a level is opened.
    /// </summary>
    private HairyFaceGirlSkeletonModelController Hairy => Player.WaitFor<HairyFaceGirlSkeletonModelController>();

    private Skeleton Model => Hairy.modelObj.Require<Skeleton>();

    private ToolDragScript Tool => Hairy.toolObj.Require<ToolDragScript>();

    [Fact]
    public void The_first_smear_shows_a_second_and_is_run_on_while_the_tube_already_waits_by_the_second_scab()
    {
        this.OpenLevel(new Level { levelId = "hairy_care", modelName = GameData.HairyFaceGirlModelName, steps = "HairyFaceGirl_Deal" });
        var hairy = Hairy;
        // The index counts the scabs that are off, so it has to reach 1 and then 2 before the tube
        // is looked for.
        foreach (var peeled in new[] { 1, 2 })
        {
            Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
            Player.WaitUntil(() => hairy.currentSiJieJiaAniIndex == peeled, $"scab {peeled} to come off");
        }

        var tube = Player.WaitForTool<ToolDragScript>();
        // The model still runs at the speed of the peel when the tube comes; the smear has to
        // bring it back to 1.
        Assert.Equal(PeelTimeScale, Model.State.TimeScale);
        Player.DragToTarget(tube);
        Player.WaitUntil(() => Model.State[0]?.Name == CaYaoGaoAniNameList[0], "the first smear");
        Assert.Equal(1, Model.State.TimeScale);

        // The switch is pinned between two moments: three frames before FirstSmearSeconds nothing
        // has changed, and six frames later, three past it, the index, the speed and the tube have
        // all moved on.
        Run(FirstSmearSeconds - GameRig.FrameLength * 3);
        Assert.Equal((0, false), (hairy.currentTuYaoGaoAniIndex, tube.CanBeDragged));
        Run(GameRig.FrameLength * 6);
        Assert.Equal((1, FastForward, true), (hairy.currentTuYaoGaoAniIndex, Model.State.TimeScale, tube.CanBeDragged));
        Assert.Equal(tuYaoGaoToolMovedPosList[1].XY(), tube.Owner.LocalPosition.XY());
        // The fast run lasts FastForwardSeconds, after which the speed must be normal again.
        Run(FastForwardSeconds);
        Assert.Equal(1, Model.State.TimeScale);

        // The first smear has long ended, and nothing came of it: only the second leads on, through the mist, to the gel.
        Run(2);
        Assert.Equal((1, CaYaoGaoAniNameList[0], null), (hairy.currentTuYaoGaoAniIndex, Model.State[0]?.Name, hairy.tuLHJObj));
        Player.DragToTarget(tube);
        Player.WaitUntil(() => Model.State[0]?.Name == CaYaoWuHua, "the ointment to mist away");
        // The brush must not be there yet as the mist begins; it is awaited after it.
        Assert.Null(hairy.tuLHJObj);
        Player.WaitUntil(() => hairy.tuLHJObj is not null, "the aloe gel's brush");
    }

    [Fact]
    public void A_lifted_razor_freezes_its_stroke_and_the_hint_to_hold_it_comes_back_two_seconds_later()
    {
        // The list stays empty through this test, which shows that a frozen or resumed stroke does
        // not end the pass.
        var ended = OpenShave();
        var razor = Tool;
        Player.WaitUntil(() => razor.CanBeDragged, "the razor");

        // Let go during the glide, the stroke starts frozen and asks at once to be held.
        Player.DragToTarget(razor);
        Player.WaitUntil(() => Model.State[0]?.Name == guaLian01AniNameList[0], "the first stroke");
        Assert.Equal((0, false, true), (Model.State.TimeScale, Shaving, SwipeHintShown));

        Player.PressOnScene();
        Assert.Equal((1, true, false), (Model.State.TimeScale, Shaving, SwipeHintShown));
        Run(0.1f);
        // The point the stroke has reached, compared again after the pause to show that no time of
        // the animation has run meanwhile.
        var reached = Model.State[0]!.Time;
        Player.LetGo();
        Assert.Equal((0, false), (Model.State.TimeScale, Shaving));
        // Counted from the lift, the first check falls 0.2 seconds before the hint is due and the
        // one after Run(0.3f) 0.1 seconds past it.
        Run(ShaveHintDelay - 0.2f);
        Assert.Equal((reached, false), (Model.State[0]!.Time, SwipeHintShown));
        Run(0.3f);
        Assert.True(SwipeHintShown);

        // Pressed again within the two seconds, it goes on, and the hint that the lift would have brought stays away.
        Player.PressOnScene();
        Run(0.05f);
        Player.LetGo();
        // The finger is down again 0.1 seconds before the hint is due, and the 0.3 seconds that
        // follow go 0.2 past that moment, so a hint left pending would be seen.
        Run(ShaveHintDelay - 0.1f);
        Player.PressOnScene();
        Run(0.3f);
        Assert.Equal((false, true, 0, 0), (SwipeHintShown, Shaving, Hairy.currentAniIndex, ended.Count));
    }

    /// <summary>
    /// Both passes add to the same list, so its length tells which has called back and its times
    /// tell when.
    /// </summary>
    [Fact]
    public void The_first_pass_has_four_strokes_and_calls_back_at_once_and_the_second_three_and_waits_for_the_razor_to_leave()
    {
        var ended = OpenShave();
        // The third stroke of the first pass is the one with the other hint.
        Assert.Equal(
            [GuideStep.GuaLianMao01FingerGuide, GuideStep.GuaLianMao01FingerGuide, GuideStep.GuaLianMao02FingerGuide,
                GuideStep.GuaLianMao01FingerGuide], ShaveOut(guaLian01PosList.Length));
        Assert.Single(ended);
        // The callback is already in while the razor's leaving animation has not been played: the
        // first pass does not send it away.
        Assert.NotEqual(guaLian02_out, Model.State[0]?.Name);
        Assert.False(Tool.m_Enabled);

        Hairy.StartClipHariyFace02(() => ended.Add(Clock.Time));
        // The index is still at the 4 that the first pass ended on, and goes back to 0 only as the
        // razor returns.
        Assert.Equal(4, Hairy.currentAniIndex);
        Player.WaitUntil(() => Hairy.currentAniIndex == 0, "the razor to come in again");
        Assert.All(ShaveOut(guaLian02PosList.Length), guide => Assert.Equal(GuideStep.GuaLianMao02FingerGuide, guide));
        var shaved = Clock.Time;
        var leaving = Model.State[0]!;
        Assert.Equal((guaLian02_out, 1), (leaving.Name, ended.Count));
        Player.WaitUntil(() => ended.Count == 2, "the second pass to call back");
        // The callback may not come sooner than the length of the leaving animation after the last
        // stroke. One frame is allowed for, since times are read frame by frame.
        Assert.True(ended[1] - shaved >= leaving.Length - GameRig.FrameLength, "the second pass calls back before the razor has left");
    }

    [Fact]
    public void The_gel_stays_on_her_until_the_razor_takes_it_off_with_the_down_it_covers()
    {
        // The gel's pieces in the order of the strokes' passes: four for the first and three for
        // the second. The piece gel_rest belongs to no list, as it has to stay through the first
        // pass and be gone by the end of the second.
        string[] firstPass = ["gel_brows", "gel_cheek", "gel_temple", "gel_lip"], secondPass = ["gel_jaw", "gel_side", "gel_hairline"];
        var ended = OpenShave();
        Player.WaitUntil(() => Tool.CanBeDragged, "the razor");
        Assert.All([.. firstPass, .. secondPass, "gel_rest"], gel => Assert.True(GelSeen(gel), $"{gel} is gone before the razor came"));

        ShaveOut(guaLian01PosList.Length);
        // Checked before the second pass is asked for, so that the four pieces gone are the work
        // of the first alone.
        Assert.All(firstPass, gel => Assert.False(GelSeen(gel), $"{gel} stays after its stroke"));
        Assert.All([.. secondPass, "gel_rest"], gel => Assert.True(GelSeen(gel), $"{gel} is gone before its stroke"));

        Hairy.StartClipHariyFace02(() => ended.Add(Clock.Time));
        Player.WaitUntil(() => Hairy.currentAniIndex == 0, "the razor to come in again");
        ShaveOut(guaLian02PosList.Length);
        Player.WaitUntil(() => ended.Count == 2, "the second pass to call back");
        Assert.All([.. firstPass, .. secondPass, "gel_rest"], gel => Assert.False(GelSeen(gel), $"{gel} stays on her smooth face"));
    }

    [Fact]
    public void Her_care_waits_for_Next_after_the_gel_and_after_the_second_shave_and_her_2D_face_takes_over_in_the_second_press()
    {
        this.OpenLevel(LevelId);
        // Plays the level's first step, so the care that follows is the step with index 1.
        Player.PlayStep();
        var level = GameData.Instance.currentLevel;
        var controller = GameContoller.Instance.currentController!;
        Assert.Equal((1, 1), (level.currentStepIndex, SavedProgress(LevelId)));

        CareUntilNext();
        // Two idle seconds show that the care does not go on by itself while Next waits.
        Run(2);
        Assert.Equal((1, 1, CameraPosEnum.HairyFaceGirlAllFace), (level.currentStepIndex, SavedProgress(LevelId), CameraHelper.Instance.cameraPosEnum));
        // The first press leads on inside the same step: it only takes the camera to the shave.
        // The camera is read in the same moment and is not moving, so this is a cut and not a
        // glide.
        Player.PressNext();
        var camera = Camera.Main!;
        Assert.Equal((new Vector2(-0.3f, 2.15f), 3.47f, false), (camera.Owner.Position.XY(), camera.OrthographicSize, CameraHelper.Instance.IsMoving));

        CareUntilNext();
        Run(2);
        Assert.Equal((1, 1, true, false), (level.currentStepIndex, SavedProgress(LevelId), controller.skeletonModelParentObj.IsActive,
            controller.spriteModelParentObj.IsActive));
        // The second press does end the step: the index and the saved progress go from 1 to 2, and
        // the two model parents change places at once.
        Player.PressNext();
        Assert.Equal((2, 2, false, true), (level.currentStepIndex, SavedProgress(LevelId), controller.skeletonModelParentObj.IsActive,
            controller.spriteModelParentObj.IsActive));
        Assert.Equal(GameStep.GreenMudMask, level.stepList[level.currentStepIndex]);
    }

    [Theory]
    [InlineData("HairyFaceGirl_Deal", false)]
    [InlineData("WearHeadband,HairyFaceGirl_Deal", true)]
    public void Her_care_begins_framed_at_once_as_a_level_s_first_step_and_glides_there_after_another(string steps, bool glides)
    {
        this.OpenLevel(new Level { levelId = "hairy_frame", modelName = GameData.HairyFaceGirlModelName, steps = steps });
        var level = Player.WaitForLevel();
        var camera = Camera.Main!;
        // Both cases end at the same framing, so the end alone cannot tell a cut from a glide. Any
        // movement seen in the 60 frames is noted here.
        var moved = false;
        if (glides)
            Player.PlayStep();
        for (var frame = 0; frame < 60; frame++)
        {
            moved |= CameraHelper.Instance.IsMoving;
            Step();
        }
        Assert.Equal((GameStep.HairyFaceGirl_Deal, glides), (level.stepList[level.currentStepIndex], moved));
        Assert.Equal((new Vector2(0, 1.37f), 3.83f), (camera.Owner.Position.XY(), camera.OrthographicSize));
    }

    /// <summary>
    /// A piece counts as seen when its slot has a picture and is more than half opaque, so both a
    /// removed picture and a faded one count as gone. A slot that is not found gives false too.
    /// </summary>
    private bool GelSeen(string part) => Model.Slot(part) is { Picture: not null, Colour.A: > 0.5f };

    /// <summary>A level that stalls once her band is on, whose skeleton is then asked for the first shave; gives its callbacks' times.</summary>
    private List<float> OpenShave()
    {
        this.OpenLevel(new Level { levelId = "hairy_shave", modelName = GameData.HairyFaceGirlModelName, steps = "WearHeadband,Blood" });
        Player.PlayStep();
        var ended = new List<float>();
        // The shave begins when the camera calls back, so the list may still be empty when it is
        // returned, and tests have to wait for the razor first.
        CameraHelper.Instance.SetCameraToHairyFaceGirlClipHairyFace(() => Hairy.StartClipHariyFace01(() => ended.Add(Clock.Time)));
        return ended;
    }

    /// <summary>Shaves every stroke of the pass with the finger held down, and gives the hint that each stroke first showed.</summary>
    private List<GuideStep> ShaveOut(int strokes)
    {
        var guides = new List<GuideStep>();
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            var razor = Tool;
            // Both conditions are needed: the index tells that the stroke's turn has come, and the
            // razor must also have come in before it can be taken.
            Player.WaitUntil(() => razor.CanBeDragged && Hairy.currentAniIndex == stroke, $"stroke {stroke + 1}");
            var hints = FixFingerGuide.Current!;
            // The hint is read before the razor is touched. CompleteViewGuide serves here as the
            // answer for neither hint showing, which makes the comparison fail instead of passing
            // unseen.
            guides.Add(hints.SwipeGuideGuaLianMao02.IsActiveInScene ? GuideStep.GuaLianMao02FingerGuide
                : hints.SwipeGuideGuaLianMao01.IsActiveInScene ? GuideStep.GuaLianMao01FingerGuide : GuideStep.CompleteViewGuide);
            ShaveStroke(razor);
        }
        return guides;
    }

    private void ShaveStroke(ToolDragScript razor)
    {
        var stroke = Hairy.currentAniIndex;
        var spot = razor.toolTargetPosition;
        // The target is held in the space of the razor's parent while Steer wants a point in the
        // world; without a parent the two are the same.
        Player.Steer(razor, (razor.Owner.Parent?.ToWorld(spot) ?? spot).XY());
        // The finger stays down until the index changes, for lifting it earlier would freeze the
        // stroke and this wait would never be met. The index is compared with the old one, not
        // with a next one.
        Player.WaitUntil(() => Hairy.currentAniIndex != stroke, $"stroke {stroke + 1} to end");
        Player.LetGo();
    }

    /// <summary>Plays her care as far as the next press of Next, each tool as it comes, and waits for Next to slide in.</summary>
    private void CareUntilNext()
    {
        var next = InGameView.Current!.NextBtn;
        // One round adds one frame to the count even if it plays a whole drag, so the limit is in
        // effect on idle rounds.
        for (var waited = 0f; !next.IsShown; waited += GameRig.FrameLength)
        {
            Assert.True(waited < CarePatience, "Next never comes.");
            var tool = Tool;
            // The order of the cases matters. The gel brush has no target and is rubbed instead,
            // and the razor, known by staying touchable after its target, has to be held. Under
            // the plain drag below it would be let go and its stroke would freeze.
            if (Scene.FindAll<ToolDragNoTargetScript>().Find(each => each.CanBeDragged) is { } brush)
                Player.Rub(brush, Hairy.luHuaJiaoObj.Require<SpriteRenderer>().Bounds, () => !brush.CanBeDragged, GelRowGap);
            else if (tool.CanBeDragged && tool.canTouchAfterTarget)
                ShaveStroke(tool);
            else if (tool.CanBeDragged)
                Player.DragToTarget(tool);
            else
                Step();
        }
        Player.WaitForNext();
    }
}
