using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Game.Treatment.Clients.VagrantModel;
using Dearloom.Game.Treatment.Features.Grooming;
using Dearloom.Game.Treatment.Features.Touching;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;

namespace Dearloom.Content.Treatment.Clients.VagrantModel;

/// <summary>The vagrant's instruments as skeletons: the shower head that is dragged, and those of his features.</summary>
internal static class VagrantTools
{
    /// <summary>The world's units on the canvas of a rig.</summary>
    private const float RigPixels = 250;

    /// <summary>
    /// The shower head, its rose on its pivot and its handle below, to be taken over his hair. A press on the handle brings
    /// the rose to just above the finger, where it already is, so the head stays under the finger rather than leaping up.
    /// </summary>
    public static SkeletonRig Shower()
    {
        var rig = NewRig("vagrant_");
        rig.Shower("shower", Middle, VagrantRig.ShowerSize);
        rig.Animation(VagrantSkeletonModelController.huaSaRestAniName).Show("shower");
        return rig.Build();
    }

    /// <summary>The bath ball, which the shampoo is squeezed onto and which then foams up under the finger.</summary>
    public static SkeletonRig BathBall()
    {
        var rig = NewRig("vagrant_");
        var ball = At(new(0, -0.4f, 0));
        var nozzle = At(BathBallBubbleController.CapPoint + new Vector3(0, -0.12f, 0));
        rig.Prop("ball", "bath_ball", ball);
        rig.Prop("foamy", "bath_ball_foamy", ball).Faded();
        foreach (var (index, dx) in new[] { -70f, 0, 80 }.Index())
            rig.Prop($"lather{index}", "lather", ball + new Vector2(dx, -60 - index % 2 * 40), 0.5f).Faded();
        rig.Prop("squirt", "squirt", nozzle + new Vector2(0, 30)).Hidden();
        rig.Prop("bottle", "shampoo", nozzle, 0.9f, 180).Pivot(nozzle.X, nozzle.Y).Hidden();

        rig.Animation(BathBallBubbleController.bathBallGanJingRestAnimaName);
        var squeezed = rig.Animation(BathBallBubbleController.jiXiFaLuAnimaName).Show("bottle")
            .Then(0.3f).Pulse("bottle", 0.08f, -0.12f, times: 1.5f)
            .Then(0.1f).Show("squirt").Scale("squirt", 0.3f)
            .Then(0.5f, Ease.InQuad).Move("squirt", 0, 190).Scale("squirt", 1)
            .Then(0.1f).Hide("squirt").Pulse("ball", 0.06f, -0.06f)
            .Then(0.5f, Ease.InQuad).Move("bottle", 420, -300).Turn("bottle", 60)
            .Then().Hide("bottle");
        rig.Animation(BathBallBubbleController.qiPaoPaoAniName, squeezed).Scale("lather*", 0.2f)
            .Then(2.2f).Wobble("ball foamy", 12, times: 5).Shake("ball foamy", 16, 6, times: 5)
            .Fade("foamy", 1).Fade("lather*", 1).Scale("lather*", 1).Move("lather0", -40, -60).Move("lather2", 40, -70);
        return rig.Build();
    }

    /// <summary>The shampoo bottle as it stands over the ball before the tap.</summary>
    public static SkeletonRig Shampoo()
    {
        var rig = NewRig("vagrant_");
        var nozzle = At(BathBallBubbleController.CapPoint + new Vector3(0, -0.12f, 0));
        rig.Prop("bottle", "shampoo", nozzle, 0.9f, 180).Pivot(nozzle.X, nozzle.Y);
        rig.Animation(BathBallBubbleController.boxRestAniName).Wobble("bottle", 3, times: 2);
        return rig.Build();
    }

    /// <summary>The toothbrush, its head on the pivot, and the tube that squeezes paste onto it.</summary>
    public static SkeletonRig ToothBrush()
    {
        var rig = NewRig("vagrant_");
        rig.Prop("brush", "toothbrush", Middle);
        rig.Prop("paste", "paste", Middle).Faded();
        var tube = Middle + new Vector2(-60, -40);
        rig.Prop("tube", "tube", tube, 0.7f, 200).Pivot(tube.X, tube.Y).Hidden();

        rig.Animation(VagrantBrushToothController.JiYaGaoAniName).Show("tube").Move("tube", 420, -200).Scale("paste", 0.2f)
            .Then(0.6f, Ease.OutBack).Move("tube", 0, 0)
            .Then(1.2f).Pulse("tube", 0.1f, -0.15f, times: 2).Fade("paste", 1).Scale("paste", 1).Move("tube", 30, 6)
            .Then(0.5f, Ease.InQuad).Move("tube", 460, -260)
            .Then().Hide("tube");
        rig.Animation(VagrantBrushToothController.yaShuaRestAniName).Fade("paste", 1);
        return rig.Build();
    }

    /// <summary>
    /// Where the phial is slid to, from where it was tapped, for the syringe to draw from it, and how far the syringe turns
    /// over it: low by his jaw and nearly upright, so that neither crosses his face and the plunger stays in the shot.
    /// </summary>
    private static readonly Vector2 PhialAside = new(300, 160);

    private const float DrawingTurn = -134;

    /// <summary>
    /// The syringe beside its phial. The syringe rests with its needle's tip up and to the left of the feature's root, where
    /// it will be between his brows once the root is at its target; it dips into the phial's top to draw the dose.
    /// </summary>
    public static SkeletonRig Syringe(Vector3 tipFromRoot)
    {
        var rig = NewRig("vagrant_");
        var tip = At(tipFromRoot);
        var neck = At(NeedleSuckMedicineController.PhialPoint);
        rig.Prop("phial", "phial", neck, 0.9f);
        rig.Bone("syringe", tip.X, tip.Y);
        rig.Prop("dose", "dose", tip, VagrantRig.SyringeSize).On("syringe");
        rig.Prop("plunger", "plunger", tip, VagrantRig.SyringeSize).On("syringe");
        rig.Prop("barrel", "syringe", tip, VagrantRig.SyringeSize).On("syringe");

        rig.Animation(NeedleSuckMedicineController.toolInAnimaName).Move("syringe phial", 700, 0).Move("plunger", VagrantRig.PlungerIn.X, VagrantRig.PlungerIn.Y)
            .Fade("dose", 0.2f)
            .Then(0.7f, Ease.OutBack).Move("syringe phial", 0, 0);
        var drawn = rig.Animation(NeedleSuckMedicineController.XiQuAnimaName).Move("plunger", VagrantRig.PlungerIn.X, VagrantRig.PlungerIn.Y)
            .Fade("dose", 0.2f)
            .Then(0.5f, Ease.InOutSine).Move("phial", PhialAside.X, PhialAside.Y)
            .MoveTo("syringe", neck + PhialAside + new Vector2(0, -30)).Turn("syringe", DrawingTurn)
            .Then(0.2f).MoveTo("syringe", neck + PhialAside + new Vector2(0, 10))
            .Then(1.1f).Move("plunger", 0, 0).Fade("dose", 1).Pulse("phial", 0.02f, -0.02f)
            .Then(0.5f, Ease.InOutSine).Move("syringe", 0, 0).Turn("syringe", 0);
        rig.Animation(NeedleSuckMedicineController.PingZiOutAniName, drawn)
            .Then(0.5f, Ease.InQuad).Move("phial", -700, 0)
            .Then().Hide("phial");
        return rig.Build();
    }

    /// <summary>The canvas point of a point from the rig's object.</summary>
    private static Vector2 At(Vector3 point) => Middle + new Vector2(point.X, -point.Y) * RigPixels;
}
