using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Tests.Treatment.Skeletal;

/// <summary>A character without pictures that opens the step mechanics to tests. Each of its animations lasts a second.</summary>
internal sealed class Mannequin : BaseSkeletonModelController
{
    /// <summary>A part of it that is carried to the right over the second of the animation that moves it.</summary>
    public const string HeldPart = "held", ToolMoves = "first";

    public SkeletonState State => Model.State;

    public FaceWash? Wash { get; set; }

    protected override FaceWash? Washing => Wash;

    public static Mannequin With(string animations)
    {
        var builder = new RigBuilder(_ => null);
        builder.Bone("all", 0, 0);
        builder.Bone(HeldPart, SkeletalKit.Middle.X, SkeletalKit.Middle.Y);
        foreach (var name in animations.Split(' '))
        {
            if (name == ToolMoves)
                builder.Animation(name).Then(1).MoveBy(HeldPart, 500, 0);
            else
                builder.Animation(name).Wait(1);
        }

        var (rig, root) = (builder.Build(), new SceneObject("Mannequin"));
        var mannequin = root.Add(
            new Mannequin { modelObj = root.Model(rig), toolObj = root.MainTool(rig), outSideToolObj = root.OutsideTool(rig) });
        mannequin.Init();
        return mannequin;
    }

    /// <summary>What hears the finger while a side holds.</summary>
    public SceneObject? Holding { get; private set; }

    public void StartLeft(HoldPass left, HoldPass right, Action leftDone, Action done) =>
        HoldLeftSide(left, right, leftDone, done, held => Holding = held);

    public void StartRight() => HoldRightSide();

    public void Start(DabSequence dabs, Action done) => DabEach(dabs, [], [], done);

    public void Start(SpotSequence spots, Action done) => TreatSpots(spots, done);

    public void StartRecovery(string animation, float ringSeconds, Action done) => Recover(animation, ringSeconds, done);
}
