/*
 * Plays the salon girl's level headlessly and checks how her hair, lips and jewellery steps answer
 * to fingers, tools and time. The hair tests read the track, time scale and slot colours of her
 * skeleton, which Her fetches once she is in the scene. HoldUntil carries a test through the
 * stages that run only under a held finger, while the tools are steered or dragged by the player.
 * Step changes are checked both in the level's running index and in the progress saved in the
 * profile, since the two must move together.
 */
using Dearloom.Game.Treatment.Clients.BlackGirlModel;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;
using static Dearloom.Game.Treatment.Clients.BlackGirlModel.BlackGirlSkeletonModelController;

namespace Dearloom.Tests.Treatment.Clients.BlackGirlModel;

public sealed class SalonGirlLevelTests : TestGame
{
    private const string LevelId = "salon_01";

    private const float Near = 0.02f;


    /// <summary>A corner of the screen, far from her and from every button.</summary>
    private static Vector2 FarCorner => new(Screen.Width - 12, Screen.Height * 0.62f);

    private static SoundSource Hum => SoundMgr.Instance.LoopSoundPlayer;

    /// <summary>
    /// Follows one comb and one shower in order: each part starts from the state in which the part
    /// before left her, so the blocks cannot be swapped or run alone.
    /// </summary>
    [Fact]
    public void A_side_runs_only_while_a_finger_is_down_and_the_shower_snaps_only_within_its_reach()
    {
        this.OpenLevel(LevelId);
        var (girl, model) = Her();
        Player.WaitUntil(() => model.State[0]?.Name == ShuTouLeftAniName, "the comb to come in");
        Run(0.3f);
        Assert.NotNull(FixFingerGuide.Current);
        // With the guide up and no finger down, the track is set but frozen at its first moment.
        Assert.Equal((0f, 0f), (model.State.TimeScale, model.State[0]!.Time));

        Player.Press(FarCorner);
        Run(0.6f);
        Assert.Equal((1f, SoundName.brush_hair, true), (model.State.TimeScale, SoundMgr.Instance.currentSoundName, Hum.IsPlaying));
        Player.Release();
        var reached = model.State[0]!.Time;
        Run(0.4f);
        Assert.Equal((0f, reached, false), (model.State.TimeScale, model.State[0]!.Time, Hum.IsPlaying));

        Player.Press(FarCorner);
        // The second press takes the combing up from where the release froze it, not from the
        // start; the slack of 0.05 seconds leaves room for a few frames of play.
        Assert.InRange(model.State[0]!.Time, reached, reached + 0.05f);
        Player.WaitUntil(() => model.State[0]?.Name == ShuTouLeftOutAniName, "the comb to go out");
        Player.Release();
        Player.WaitUntil(() => CameraHelper.Instance.IsMoving, "the camera to cross over");
        // The camera counts as moving while it still holds its beat, so the time measured from
        // here includes DoneBeat.Seconds as well as the crossing.
        var crossing = Clock.Time;
        Player.WaitUntil(() => model.State[0]?.Name == ShuTouRightInAniName, "the comb to come in on her right");
        // The camera first stays a beat on the side just combed.
        Assert.InRange(Clock.Time - crossing, DoneBeat.Seconds + 0.75f, DoneBeat.Seconds + 0.85f);

        HoldUntil(() => girl.toolObj.IsActive);
        Assert.Equal(Wet.Shower.Origin.XY(), girl.toolObj.LocalPosition.XY(), (a, b) => Vector2.Distance(a, b) < 0.3f);
        var shower = Player.WaitForTool<ToolDragScript>();
        Player.WaitUntil(() => shower.CanBeDragged, "the shower to slide in");
        Assert.Equal(Wet.Shower.Moved.XY(), shower.Owner.LocalPosition.XY(), (a, b) => Vector2.Distance(a, b) < Near);

        var target = Wet.Shower.Target.XY();
        // The two drops bracket a reach of 0.4: let go at 0.41 the shower stays draggable and her
        // last animation stands, while at 0.39 it glides to the target and the washing begins.
        Player.Steer(shower, target + new Vector2(0.41f, 0));
        Player.LetGo();
        Run(1);
        Assert.True(shower.CanBeDragged, "0.41 away is out of reach");
        Assert.Equal(ShuTouRightOutAniName, model.State[0]!.Name);

        Player.Steer(shower, target + new Vector2(0.39f, 0));
        var snapped = Clock.Time;
        Player.LetGo();
        Player.WaitUntil(() => Vector2.Distance(shower.Owner.LocalPosition.XY(), target) < 0.001f, "the shower to glide on");
        Assert.InRange(Clock.Time - snapped, 0.4f, 0.6f);
        var arrived = Clock.Time;
        Player.WaitUntil(() => !girl.toolObj.IsActive, "the real shower to be hidden");
        // The wait is a frame or a few, long enough for the shower to be seen on its target before
        // the animation takes over.
        Assert.InRange(Clock.Time - arrived, 0.02f, 0.06f);
        Assert.Equal(daShiTouFaAniName, model.State[0]!.Name);
    }

    /// <summary>
    /// A finger that goes down while the comb crosses to her other side, and stays down, works that side once the comb is
    /// there; and the dryer, come in and waiting, shows her hair as the shower left it, its blown look coming only as it works.
    /// </summary>
    [Fact]
    public void A_press_made_while_the_comb_crosses_over_is_heard_and_a_new_look_waits_for_its_tool()
    {
        this.OpenLevel(LevelId);
        var (girl, model) = Her();
        Player.WaitUntil(() => model.State[0]?.Name == ShuTouLeftAniName, "the comb to come in");
        Player.Press(FarCorner);
        Player.WaitUntil(() => model.State[0]?.Name == ShuTouLeftOutAniName, "the comb to go out");
        Player.Release();
        // Waiting out the still beat as well puts the press inside the crossing itself, before the
        // comb on her right can listen for it.
        Player.WaitUntil(() => CameraHelper.Instance.IsMoving && !CameraHelper.HoldsStill, "the camera to cross over");
        Player.Press(FarCorner);
        Player.WaitUntil(() => model.State[0]?.Name == ShuTouRightAniName, "the comb to come in on her right");
        Run(0.5f);
        // No new press is made after the comb arrives, so a running time scale here can come only
        // from the finger already down.
        Assert.Equal(1f, model.State.TimeScale);
        Assert.True(model.State[0]!.Time > 0.3f, "her right side is being combed");

        HoldUntil(() => girl.toolObj.IsActive);
        Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
        Player.WaitUntil(() => model.State[0]?.Name == BlowHairLeftAnimName, "the dryer to wait on her left", patience: 15);
        Run(0.3f);
        // The slot "back.L" holds the blown look and "was.L" the look before it. While the dryer
        // waits their alphas are 0 and 1, and by the time it goes out they have changed places.
        Assert.Equal((0f, 0f, 1f), (model.State.TimeScale, model.Slot("back.L")!.Colour.A, model.Slot("was.L")!.Colour.A));

        Player.Press(FarCorner);
        Player.WaitUntil(() => model.State[0]?.Name == BlowHairOutZuoAnimName, "the dryer to go out");
        Player.Release();
        Assert.Equal((1f, 0f), (model.Slot("back.L")!.Colour.A, model.Slot("was.L")!.Colour.A));
    }

    [Fact]
    public void Her_hair_is_one_step_and_her_2D_face_takes_over_at_the_end_of_the_frame_in_which_the_next_begins()
    {
        this.OpenLevel(LevelId);
        var (girl, model) = Her();
        var level = Player.WaitForLevel();
        HoldUntil(() => girl.toolObj.IsActive);
        Assert.Equal((0, 0), (level.currentStepIndex, SavedProgress(LevelId)));
        Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
        foreach (var stage in new[] { BlowHairEnterZuoAnimName, JiaZhiEnterLeftAnimName, LuChuEarFormJiaZhiAnimName })
        {
            // The washing, drying and clipping stages pass within step 0, so neither the index nor
            // the saved progress may move at any of these names.
            HoldUntil(() => model.State[0]?.Name == stage);
            Assert.Equal((0, 0), (level.currentStepIndex, SavedProgress(LevelId)));
        }

        var controller = GameContoller.Instance.currentController!;
        while (level.currentStepIndex == 0)
        {
            // Checked before each frame is stepped: as long as the index is 0 her skeleton must be
            // on screen. The loop ends right after the frame that raised it, so the asserts below
            // see that very frame's end.
            Assert.True(controller.skeletonModelParentObj.IsActive);
            Step();
        }
        Assert.Equal((1, 1, GameStep.LipsDeadSkin), (level.currentStepIndex, SavedProgress(LevelId), level.stepList[1]));
        Assert.Equal((true, false), (controller.spriteModelParentObj.IsActive, controller.skeletonModelParentObj.IsActive));
        Assert.True(CameraHelper.Instance.IsMoving, "the lips' shot is under way");
    }

    [Fact]
    public void Her_lips_are_scrubbed_and_glossed_on_the_layers_that_her_face_makes_for_them()
    {
        this.OpenLevel(LevelId);
        Player.PlaySteps(upTo: GameStep.LipsDeadSkin);
        var face = (BlackGirlModelInfoScript)GameContoller.Instance.currentController!.SpriteModelInfoScript;
        Assert.True(face.m_SipiObj?.IsActiveInScene, "her flaking lips show");
        Player.PlayStep();
        Assert.Equal(GameStep.EyeMask, Player.WaitForLevel().stepList[Player.WaitForLevel().currentStepIndex]);
        // One PlayStep from LipsDeadSkin takes her to EyeMask, by which time the flaking layer is
        // gone and the gloss is on.
        Assert.Null(face.m_SipiObj);
        Assert.True(face.m_LipsggObj?.IsActiveInScene, "her glossed lips show");
    }

    [Fact]
    public void Next_is_offered_once_she_has_tried_a_pair_on_and_two_quick_presses_go_on_once()
    {
        // The tables must be bound before the level list is searched; the made-up level borrows
        // its jewellery from there, or gets empty lists if the level is not found.
        this.BindLevelTables();
        var table = GameData.Instance.levelList.Find(level => level.levelId == LevelId);
        this.OpenLevel(new Level
        {
            levelId = "salon_jewellery",
            modelName = GameData.BlackGirlModelName,
            steps = "Earring,Necklace",
            earringList = table?.earringList ?? [],
            necklaceList = table?.necklaceList ?? [],
        });
        var level = Player.WaitForLevel();
        Player.WaitForChoices();
        Run(1);
        Assert.False(InGameView.Current!.NextBtn.IsShown);

        Player.Pick(1);
        var next = Player.WaitForNext();
        Player.Tap(next);
        // Both taps land before the next step has settled. If each counted, the index would pass 1
        // and she would skip the necklaces; instead she stands at index 1 with the button hidden
        // again.
        Player.Tap(next);
        Run(1);
        Assert.Equal((1, GameStep.Necklace), (level.currentStepIndex, level.stepList[level.currentStepIndex]));
        Assert.False(next.IsShown);
    }

    private (BlackGirlSkeletonModelController Girl, Skeleton Model) Her()
    {
        var girl = Player.WaitFor<BlackGirlSkeletonModelController>();
        return (girl, girl.modelObj.Require<Skeleton>());
    }

    /// <summary>Holds a finger down in a far corner, now and again, until what is awaited has come.</summary>
    private void HoldUntil(Func<bool> awaited)
    {
        // The limit is 60 seconds of game time, so a stage that never comes ends in the assert
        // below rather than in an endless loop.
        var until = Clock.Time + 60;
        while (Clock.Time < until && !awaited())
        {
            // A press is worth making only while the guide asks for one; between stages the game
            // is just stepped. Each hold lasts at most 30 frames and ends early once the awaited
            // state shows, so that little of the next stage is played.
            if (FixFingerGuide.Current is null)
            {
                Step();
                continue;
            }
            Player.Press(FarCorner);
            for (var frame = 0; frame < 30 && !awaited(); frame++)
                Step();
            Player.Release();
        }
        // The condition is read again here and after each frame, so it must be a plain reading
        // without side effects.
        Assert.True(awaited(), "what the holds were for");
    }

}
