using Dearloom.Engine.Audio;
using Dearloom.Game.Treatment.Clients.EarPierceGirlModel;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow;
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
            Player.WaitUntil(() => mina.toolObj.IsActive, $"the tweezers for spot {spot}");
            Assert.True(mina.toolObj.LocalPosition.X > 1.5f, $"the tweezers slide in from the right for spot {spot}");
            var tweezers = Player.WaitForTool<ToolDragScript>();
            Player.DragToTarget(tweezers);
            Player.WaitUntil(() => model.State[0]?.Name == jiaSiPiAniNameList[spot], $"peel {spot}");
            Assert.Equal(PeelSpeed, model.State.TimeScale);
            Assert.Contains(Played, sound => sound.Clip.Name.Contains("deadskin") && sound.Pitch == PeelSoundSpeed);
            Player.WaitUntil(() => !mina.toolObj.IsActive, "the peel to take over from the tweezers");
        }
        Player.WaitUntil(() => peels > 0, "the peels' callback");

        mina.StartLipsUnction(() => balms++);
        Assert.Equal((unctionFinishPosList[0], true), (mina.toolObj.LocalPosition, mina.toolObj.IsActive));
        for (var dab = 0; dab < 3; dab++)
        {
            var tube = Player.WaitForTool<ToolDragScript>();
            Player.DragToTarget(tube);
            Player.WaitUntil(() => model.State[0]?.Name == zuiTuGaoYaoAniNameList[dab], $"dab {dab}");
            var started = Clock.Time;
            Assert.Equal(DabSpeed, model.State.TimeScale);
            Player.WaitUntil(() => !mina.toolObj.IsActive, "the dab to take over from the tube");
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
        Run(3);
        Assert.Equal((1, 1, null), (peels, balms, CircleProgressView.Current));
    }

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
        Assert.Equal((false, true), (controller.skeletonModelParentObj.IsActive, controller.spriteModelParentObj.IsActive));
        var mina = controller.skeletonModelParentObj.Require<EarPierceGirlSkeletonModelController>();
        Assert.Equal(erDuoCaYaoHuiFuAniName, mina.modelObj.Require<Skeleton>().State[0]?.Name);

        Player.PlaySteps();
        Player.TakePhoto();
        Assert.IsType<GameCompletedWholeBodyView>(Player.WaitFor<ResultView>());
    }
}
