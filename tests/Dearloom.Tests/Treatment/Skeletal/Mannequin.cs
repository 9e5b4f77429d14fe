using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Tests.Treatment.Skeletal;

/// <summary>A character without pictures that opens the step mechanics to tests. Each of its animations lasts a second.</summary>
internal sealed class Mannequin : BaseSkeletonModelController
{
    public SkeletonState State => Model.State;

    public FaceWash? Wash { get; set; }

    protected override FaceWash? Washing => Wash;

    public static Mannequin With(string animations)
    {
        var builder = new RigBuilder(_ => null);
        builder.Bone("all", 0, 0);
        foreach (var name in animations.Split(' '))
            builder.Animation(name).Wait(1);

        var (rig, root) = (builder.Build(), new SceneObject("Mannequin"));
        var mannequin = root.Add(
            new Mannequin { modelObj = root.Model(rig), toolObj = root.MainTool(rig), outSideToolObj = root.OutsideTool(rig) });
        mannequin.Init();
        return mannequin;
    }

    public void StartLeft(HoldPass left, HoldPass right, Action leftDone, Action done) =>
        HoldLeftSide(left, right, leftDone, done);

    public void StartRight() => HoldRightSide();

    public void Start(DabSequence dabs, Action done) => DabEach(dabs, [], [], done);

    public void Start(SpotSequence spots, Action done) => TreatSpots(spots, done);

    public void StartRecovery(string animation, float ringSeconds, Action done) => Recover(animation, ringSeconds, done);
}
