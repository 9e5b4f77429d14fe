using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Game.Treatment.Clients.HairyFaceGirlModel;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;
using static Dearloom.Game.Treatment.Clients.HairyFaceGirlModel.HairyFaceGirlSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.HairyFaceGirlModel;

/// <summary>
/// The tools of the girl with the downy face, built alike in the skeleton that is dragged and in hers that takes over, each
/// with its working end on the dragged tool's pivot; and the aloe gel's brush.
/// </summary>
internal static class HairyFaceTools
{
    public const float TweezersSize = 0.9f;

    /// <summary>How far from the brush's pivot its head is, in canvas pixels: below it as it dips, above it once turned.</summary>
    public const float BrushReach = 120;

    private static readonly string[] Instruments = ["tube", "razor", "needle", "swab", "medswab"];

    public static float SizeOf(string tool) => tool switch
    {
        "tube" => 0.9f,
        "needle" => 0.85f,
        _ => 1,
    };

    public static SkeletonRig Resting()
    {
        var rig = NewRig("hairy_");
        rig.Tweezers("tw", Middle, TweezersSize);
        foreach (var tool in Instruments)
            rig.Prop(tool, tool, Middle, SizeOf(tool), Lean).Hidden();
        rig.Prop("cap", "cap", Middle, SizeOf("tube"), Lean).Hidden();

        rig.Animation(SiJieJiaNieZiRest).Show("tw");
        rig.Animation(CaYaoEnter).Show("tube cap").Move("tube cap", 420, 140)
            .Then(0.45f, Ease.OutQuad).Move("tube cap", 0, 0)
            .Then(0.3f).Turn("cap", 140).MoveBy("cap", 4, -18)
            .Then(0.35f, Ease.InQuad).MoveBy("cap", 320, -220).Turn("cap", 320).Fade("cap", 0)
            .Then().Hide("cap");
        rig.Animation(CaYaoGaoRest).Show("tube");
        rig.Animation(guaLianToolRest).Show("razor");
        rig.Animation(pokeBlainZhenRest).Show("needle");
        rig.Animation(jiBlainMianQianRest).Show("swab");
        rig.Animation(caYaoGaoRest).Show("medswab");
        return rig.Build();
    }

    /// <summary>
    /// The brush over its jar, upside down: it dips and comes up with gel on its head, and the jar goes. Its head swells while
    /// it is pressed to her face.
    /// </summary>
    public static SkeletonRig AloeBrush()
    {
        var rig = NewRig("hairy_");
        var head = Middle + new Vector2(0, BrushReach);
        var jar = head + new Vector2(0, 90);
        rig.Prop("jar", "jar", jar, 1.1f);
        rig.Prop("brush", "brush", head, 1, 180);
        rig.Prop("blob", "gel_blob", head, 0.9f, 180).Hidden();

        var dipped = rig.Animation(BrushLuHuiJiaoTemplateController.luHuiJiaoZhanQu)
            .Then(0.5f).Move("brush", 0, 60)
            .Then(0.6f).Shake("brush", 10, 0, times: 2).Show("blob").Move("blob", 0, 60).Scale("blob", 0.4f)
            .Then(0.45f, Ease.OutQuad).Move("brush blob", 0, -20).Scale("blob", 1)
            .Then(0.4f, Ease.InQuad).Move("jar", 0, 500).Fade("jar", 0)
            .Then().Hide("jar");
        var ready = rig.Pose(dipped);
        rig.Animation(BrushLuHuiJiaoTemplateController.brushTouchDown, ready).Then(0.15f).Scale("brush blob", 1.12f, 0.9f);
        rig.Animation(BrushLuHuiJiaoTemplateController.brushTouchUp, ready).Scale("brush blob", 1.12f, 0.9f)
            .Then(0.15f).Scale("brush blob", 1);
        return rig.Build();
    }
}
