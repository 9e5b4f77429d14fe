using Dearloom.Content.Treatment.Skeletal;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;
using static Dearloom.Game.Treatment.Clients.MermaidModel.MermaidSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.MermaidModel;

/// <summary>
/// The sea-girl's instruments, built alike in the skeleton that is dragged and in hers that takes over, each with its
/// working end on the dragged tool's pivot.
/// </summary>
internal static class MermaidTools
{
    public const float TweezersSize = 0.9f;

    private static readonly string[] Instruments = ["tube", "spreader", "pad"];

    /// <summary>The cleanser bottle is held upside down, its nozzle down and to the left of where it is held.</summary>
    private const float UpsideDown = -146;

    private static readonly Vector2 Nozzle = Middle + new Vector2(BottleNozzle.X, -BottleNozzle.Y) * 250;

    public static float SizeOf(string tool) => tool switch
    {
        "tube" => 0.9f,
        "spreader" => 0.8f,
        "bottle" => 0.85f,
        _ => 1,
    };

    /// <summary>The tools as they lean in a hand; the dressing is held flat.</summary>
    public static float LeanOf(string tool) => tool == "pad" ? 0 : Lean;

    public static SkeletonRig Resting()
    {
        var rig = NewRig("mermaid_");
        rig.Tweezers("tw", Middle, TweezersSize);
        foreach (var tool in Instruments)
            rig.Prop(tool, tool, Middle, SizeOf(tool), LeanOf(tool)).Hidden();
        rig.Part("bottle", "bottle", "bottle_squeezed").Place(Nozzle.X, Nozzle.Y, SizeOf("bottle"), UpsideDown)
            .Pivot(Nozzle.X, Nozzle.Y).Hidden();
        rig.Prop("cap", "cap", Middle, SizeOf("tube"), Lean).Hidden();
        rig.Prop("dab", "blob", Nozzle, 0.6f).Hidden();

        rig.Animation(jiaLinPianNieZiRest).Show("tw");
        rig.Animation(caYaoGaoEnter).Show("tube cap").Move("tube cap", 420, 140)
            .Then(0.45f, Ease.OutQuad).Move("tube cap", 0, 0)
            .Then(0.3f).Turn("cap", 140).MoveBy("cap", 4, -18)
            .Then(0.35f, Ease.InQuad).MoveBy("cap", 320, -220).Turn("cap", 320).Fade("cap", 0)
            .Then().Hide("cap");
        rig.Animation(yaoGaoRest).Show("tube");
        rig.Animation(jianZhangQiRest).Show("spreader");
        rig.Animation(aoTieRest).Show("pad");
        rig.Animation(XiMianNaiBottleAnimName).Show("bottle");

        // The bottle is squeezed: it pinches in and a dab of cleanser wells from its nozzle and drops.
        rig.Animation(JiXiMianNaiAnimName).Show("bottle").Scale("dab", 0.3f)
            .Then(0.2f).Swap("bottle", "bottle_squeezed").Show("dab").Scale("dab", 0.8f)
            .Then(0.25f).Move("dab", -23, 33).Scale("dab", 1)
            .Then(0.15f).Swap("bottle", "bottle").Fade("dab", 0)
            .Then().Hide("dab");
        return rig.Build();
    }
}
