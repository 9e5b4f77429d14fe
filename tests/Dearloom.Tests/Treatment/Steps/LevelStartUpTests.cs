/*
 * Checks the order and timing of a level's start with a controller that writes down what happens
 * to it. Open loads the real level object, puts a Probe in place of its controller and calls Init.
 * The probe notes when the skeleton is readied and when a step begins, and a Shown on each model's
 * parent notes when it appears. All of them write to the one list Heard, so its order is the order
 * of events.
 */
using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Clients.BlainModel;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Steps;
using Dearloom.Playtest.Rig;

namespace Dearloom.Tests.Treatment.Steps;

/// <summary>How a level comes up: her skeleton and her models in the order that her set-up asks, the first shot, the wait.</summary>
public sealed class LevelStartUpTests : TestGame
{
    private static readonly FirstShot Close = new(GameStep.Blain, new(0.4f, 2.2f, -10), 1.3f);

    /// <summary>
    /// The face shows before the skeleton in both cases; only the readying changes its place.
    /// </summary>
    public static TheoryData<bool, string[]> Orders => new()
    {
        { true, ["skeleton readied, models hidden", "face shown", "skeleton shown"] },
        { false, ["face shown", "skeleton shown", "skeleton readied, models shown"] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Her_skeleton_is_readied_before_or_after_her_models_show_as_her_set_up_says(bool skeletonFirst, string[] order)
    {
        var probe = Open(new() { Shows = ShownModel.Both, ReadiesSkeletonFirst = skeletonFirst }, "Blain");
        // Later entries would come from the first step beginning, so only the first three are
        // compared.
        Assert.Equal(order, probe.Heard.Take(3));
    }

    [Fact]
    public void The_first_step_waits_for_the_start_delay_and_begins_in_the_first_shot_only_if_it_is_that_shots_step()
    {
        var probe = Open(new() { StartDelay = 1.2f, FirstShot = Close }, "Blain,WearHeadband");
        var camera = CameraHelper.Instance.MainCamera;
        Assert.Equal((Close.Position, Close.Size), (camera.Owner.LocalPosition, camera.OrthographicSize));

        Run(1.1f);
        Assert.False(probe.HasStarted);
        // The handler itself must not have run either, whatever HasStarted says.
        Assert.DoesNotContain(probe.Heard, heard => heard.StartsWith("Blain", StringComparison.Ordinal));
        // This brings the wait to 1.3 seconds, just past the delay of 1.2.
        Run(0.2f);
        Assert.True(probe.HasStarted);
        Assert.Contains($"Blain begun in {Close.Position}", probe.Heard);

        // A level that begins with another step opens where the salon's camera is, and so with no jump from the shot.
        var rest = Open(new() { FirstShot = Close }, "WearHeadband,Blain");
        Assert.Equal(rest.SalonShot, CameraHelper.Instance.MainCamera.Owner.LocalPosition);
        // No delay is given in this set-up, so the usual one applies.
        Run(LevelSetUp.UsualStartDelay + 0.1f);
        Assert.True(rest.HasStarted);
    }

    /// <summary>Opens the girl with pimples, her models hidden until her level shows them, under a set-up of the test's own.</summary>
    private Probe Open(LevelSetUp setUp, string steps)
    {
        this.OpenSalon();
        // Read before Init, which may move the camera to the first shot.
        var salon = CameraHelper.Instance.MainCamera.Owner.LocalPosition;
        var level = GameData.Instance.currentLevel = new() { levelId = "start_up", modelName = GameData.blainModelName, steps = steps };
        level.RefreshStepList();
        var root = ResManager.Load<Template>(nameof(PimpleModelController))!.Instantiate();
        var real = root.Require<PimpleModelController>();
        // The probe sits on the same root and takes over the real controller's references, so it
        // runs the level on the real models.
        var probe = root.Add(new Probe
        {
            Given = setUp,
            SalonShot = salon,
            SpriteModelInfoScript = real.SpriteModelInfoScript,
            spriteModelParentObj = real.spriteModelParentObj,
            skeletonModelParentObj = real.skeletonModelParentObj,
            m_LineParent = real.m_LineParent,
            DotMat = real.DotMat,
            m_OriginPicObj = real.m_OriginPicObj,
            m_OriginPicMaskObj = real.m_OriginPicMaskObj,
        });
        // With both enabled, two controllers would be at work on one level.
        real.Enabled = false;
        foreach (var (models, name) in new[] { (probe.skeletonModelParentObj, "skeleton"), (probe.spriteModelParentObj, "face") })
        {
            // Hidden before the listener is added, so that the first showing it hears is the
            // level's own.
            models.IsActive = false;
            models.Add(new Shown { Heard = probe.Heard, Name = name });
        }
        probe.Init();
        return probe;
    }

    private sealed class Probe : BaseController
    {
        public required LevelSetUp Given;
        public required Vector3 SalonShot;

        public List<string> Heard { get; } = [];

        protected override LevelSetUp SetUp => Given;

        protected override BaseSkeletonModelController InitSkeletal()
        {
            // Noted before the skeleton is made, with the models as they stand at that moment.
            Heard.Add($"skeleton readied, models {(skeletonModelParentObj.IsActive ? "shown" : "hidden")}");
            return InitSkeletal<PimpleSkeletonModelController>(pimple => pimple.pimpleModelInfoScript = (PimpleModelInfoScript)SpriteModelInfoScript);
        }

        /// <summary>
        /// The camera's place is read when the step begins, not when the handler is asked for. The
        /// handler never ends its step, so the level stays at the first one.
        /// </summary>
        protected override Action HandlerOf(GameStep step) =>
            () => Heard.Add($"{step} begun in {CameraHelper.Instance.MainCamera.Owner.LocalPosition}");
    }

    private sealed class Shown : Component
    {
        public required List<string> Heard;
        public required string Name;

        protected override void OnEnable() => Heard.Add($"{Name} shown");
    }
}
