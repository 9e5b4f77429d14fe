using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Game.Treatment.Clients.EarPierceGirlModel;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;
using static Dearloom.Game.Treatment.Clients.EarPierceGirlModel.EarPierceGirlSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.EarPierceGirlModel;

/// <summary>Mina's instruments, declared alike in the tool that is dragged and in her skeleton, which takes over from it.</summary>
internal static class EarPierceGirlTools
{
    public const float LipTweezersSize = 0.55f, WaxTweezersSize = 0.4f, TubeSize = 0.7f, EarToolSize = 0.6f;

    /// <summary>How far, in canvas pixels, each ear tool's working end lies from the point that the drag takes to its target.</summary>
    public static readonly Vector2 SwabTipPixels = Pixels(EarPierceGirlSkeletonModelController.SwabTip),
        WaxTipPixels = Pixels(EarPierceGirlSkeletonModelController.WaxTip), CreamTipPixels = Pixels(EarPierceGirlSkeletonModelController.CreamTip);

    /// <summary>Declares the instruments, each hidden, with its working end on the canvas point given.</summary>
    public static void Declare(RigBuilder rig, Vector2 lip, Vector2 tube, Vector2 swab, Vector2 wax, Vector2 cream)
    {
        rig.Tweezers("lip", lip, LipTweezersSize);
        rig.Prop("tube", "tube", tube, TubeSize, Lean).Hidden();
        rig.Prop("cap", "cap", tube, TubeSize, Lean).Hidden();
        rig.Prop("swab", "swab_hand", swab, EarToolSize, Lean).Hidden();
        rig.Tweezers("wax", wax, WaxTweezersSize);
        rig.Prop("cream", "cream_swab", cream, EarToolSize, Lean).Hidden();
    }

    /// <summary>The one tool that is dragged, which takes the look of each instrument in turn.</summary>
    public static SkeletonRig Tool()
    {
        var rig = NewRig("mina_");
        Declare(rig, Middle, Middle, Middle + SwabTipPixels, Middle + WaxTipPixels, Middle + CreamTipPixels);
        rig.Animation(jiaSiPiJiaZiRest).Show("lip");
        rig.Animation(gaoYaoRest02).Show("tube");
        rig.Animation(zuiTuGaoYaoKaiGai).Show("tube cap")
            .Then(0.3f).Turn("cap", -20).MoveBy("cap", -6, -26)
            .Then(0.45f, Ease.InQuad).MoveBy("cap", -220, 60).Turn("cap", -140).Fade("cap", 0)
            .Then().Hide("cap");
        rig.Animation(caErGouHandAniName).Show("swab");
        rig.Animation(jiaErGouJiaZiAniName).Show("wax");
        rig.Animation(erDuoCaYaoMianQianRestAniName).Show("cream");
        return rig.Build();
    }

    /// <summary>The brush of the canal wash, whose soft head bends to and fro while it is worked.</summary>
    /// <param name="head">Where its head is, from the point that is dragged.</param>
    public static SkeletonRig CanalBrush(Vector3 head)
    {
        var rig = NewRig("mina_");
        rig.Prop("brush", "canal_brush", Middle + Pixels(head), EarToolSize, Lean);
        rig.Prop("bristles", "canal_bristles", Middle + Pixels(head), EarToolSize);
        rig.Animation(CleanEarCanalFeature.xiErDaoAniName)
            .Then(0.25f).Turn("bristles", 30).Scale("bristles", 1.1f, 0.9f)
            .Then(0.25f).Turn("bristles", -30).Scale("bristles", 0.9f, 1.1f)
            .Then(0.2f).Rest("bristles");
        return rig.Build();
    }

    /// <summary>The towel of the canal wash, held by the corner that wipes, well above the drag's own point.</summary>
    public static SkeletonRig Towel()
    {
        var rig = NewRig("mina_");
        var corner = CleanEarCanalFeature.TowelCentre;
        rig.Prop("towel", "towel", Middle + Pixels(corner), EarToolSize);
        rig.Animation(CleanEarCanalFeature.shouNaMaoJinAniName);
        return rig.Build();
    }

    private const float RigPixels = 250;

    private static Vector2 Pixels(Vector3 offset) => new Vector2(offset.X, -offset.Y) * RigPixels;
}
