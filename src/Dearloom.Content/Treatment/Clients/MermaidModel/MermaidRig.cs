using Dearloom.Content.Treatment.Skeletal;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;
using static Dearloom.Game.Treatment.Clients.MermaidModel.MermaidSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.MermaidModel;

/// <summary>
/// The sea-girl's skeleton, from tangled and hurt to healed: the tools that take over from the dragged one work on it, from
/// the point where that one settled. Each animation on her first track starts from all that was done before it; the
/// cleanser's blobs lie on tracks of their own.
/// </summary>
internal static class MermaidRig
{
    /// <summary>Her first part, and the first drawn over the water drops on her face.</summary>
    public const string First = "body", OverDrops = "hair";

    private static readonly string[] LidStates = ["open", "half", "shut"];
    private static readonly string[] Lidded = ["lid", "lashes"];
    private static readonly string[] Scales = ["scale1", "scale2", "scale3", "scale4"];
    private static readonly string[] Blobs = ["foam1", "foam2", "foam3", "foam4"];

    private const float HandSize = 0.75f;

    /// <summary>Where the hands rest on her cheeks as they spread the cleanser.</summary>
    private static readonly Vector2 LeftCheek = new(1740, 1160), RightCheek = new(1260, 1160);

    public static SkeletonRig Build()
    {
        var rig = NewRig("mermaid_");
        rig.Part(First);
        rig.Part("head");
        rig.Part("graze");
        rig.Part("salve").Hidden();
        rig.Part("cut", "cut", "cut_closed");
        rig.Part("stitches").Hidden();
        foreach (var scale in Scales)
            rig.Part(scale);
        foreach (var blob in Blobs)
            rig.Part(blob).Hidden();
        rig.Part("foam").Hidden();
        rig.Lidded(Lidded, LidStates, "head");
        rig.Part(OverDrops);
        rig.Part("fins");
        rig.Part("rinse").Hidden();
        DeclareTools(rig);

        var hurt = rig.Pose();
        rig.Animation(caWanBiXueAniName, hurt)
            .Repeat(12, t => t.Wait(2.4f).Blink(Lidded, "", "open").Wait(0.6f).Blink(Lidded, "", "open", shutFor: 0.07f));

        var washed = Wash(rig, hurt);

        var plucked = washed;
        for (var i = 0; i < Scales.Length; i++)
            plucked = Pluck(rig, plucked, i);

        var shut = rig.Pose(plucked).Lids(Lidded, "", "shut");
        rig.Animation(tuYaoGaoRenBiYan, shut);
        var salved = rig.Pose(shut).Show("salve");
        var tubeAt = Spot(rig, ToOintment.Settle!.Value);
        rig.Animation(caYaoGao, shut).Show("tube").MoveTo("tube", tubeAt).Scale("salve", 0.2f)
            .Then(0.3f).MoveTo("tube", tubeAt + new Vector2(36, 140))
            .Then(0.3f).Show("salve").Scale("salve", 0.6f).Pulse("tube", -0.06f, 0.03f)
            .Then(0.6f).Circle("tube", 14, times: 2).Scale("salve", 1)
            .Then(0.4f, Ease.InQuad).MoveBy("tube", 700, 340)
            .Then().Hide("tube");
        var soothed = rig.Pose(salved).Hide("salve graze");
        rig.Animation(yaoGaoWuHuaXiaoShi, salved).MoveTo("twinkle1", 1262, 1120).MoveTo("twinkle2", 1220, 1170)
            .Then(0.6f).Fade("salve", 0).Scale("salve", 1.3f).Fade("twinkle1 twinkle2", 1).Turn("twinkle1 twinkle2", 45)
            .Then(0.5f).Fade("graze", 0).Fade("twinkle1 twinkle2", 0).Turn("twinkle1 twinkle2", 90)
            .Then().Hide("salve graze");

        var open = rig.Pose(soothed).Lids(Lidded, "", "open");
        rig.Animation(tuYaoGaoRenZhengYan, open).Wait(0.3f).Blink(Lidded, "", "open");
        var spread = rig.Pose(open).Show("spreader").MoveTo("spreader", Spot(rig, ToSpread.Target)).Turn("spreader", Lean);
        rig.Animation(renJianZhangQiRest, spread);

        var stitched = rig.Pose(open).Show("stitches").Swap("cut", "cut_closed");
        rig.Animation(shangKouYuHe, spread).Show("stitches").Fade("stitches", 0)
            .Then(0.3f).Fade("stitches", 1)
            .Then(0.5f, Ease.InQuad).MoveBy("spreader", 600, 300).Fade("spreader", 0)
            .Then().Hide("spreader").Swap("cut", "cut_closed").MoveTo("twinkle1", 1760, 1180).MoveTo("twinkle2", 1716, 1268)
            .Then(0.5f).Fade("twinkle1 twinkle2", 1).Turn("twinkle1 twinkle2", 45)
            .Then(0.4f).Fade("twinkle1 twinkle2", 0).Turn("twinkle1 twinkle2", 90);

        var padAt = Spot(rig, ToDress.Target);
        rig.Animation(renAoTie, stitched).Show("pad").MoveTo("pad", padAt).Scale("pad", 1.08f)
            .Then(0.3f, Ease.OutQuad).Scale("pad", 1)
            .Then(0.3f).Pulse("pad", -0.03f, -0.03f);

        // The dressing is the backing's to show now, and under it the cut has healed.
        rig.Animation(renWuFanHongRest, rig.Pose(stitched).Hide("cut stitches"));
        return rig.Build();
    }

    private static void DeclareTools(RigBuilder rig)
    {
        rig.Tweezers("tw", Spot(rig, fishScalePosList[0]), MermaidTools.TweezersSize);
        foreach (var tool in new[] { "tube", "spreader", "pad" })
            rig.Prop(tool, tool, Middle, MermaidTools.SizeOf(tool), MermaidTools.LeanOf(tool)).Hidden();
        rig.Prop("handL", "glove", LeftCheek + new Vector2(520, 400), HandSize, -20).Hidden();
        rig.Prop("handR", "glove", RightCheek + new Vector2(-520, 400), -HandSize, 20).Hidden();
        foreach (var i in new[] { 1, 2 })
            rig.Prop($"twinkle{i}", "twinkle", Middle, 1.2f).Faded();
    }

    private static Vector2 Spot(RigBuilder rig, Vector3 point) => rig.PixelAt(point.X, point.Y);

    /// <summary>
    /// The face wash: her pose for it, the blobs that the bottle leaves, the gloved hands that come in, spread them into foam
    /// while the screen is held and leave, and the rinse that takes the foam away.
    /// </summary>
    private static RigTimeline Wash(RigBuilder rig, RigTimeline from)
    {
        var ready = rig.Pose(from).Lids(Lidded, "", "shut");
        rig.Animation(XiMianNaiModelAnimName, ready);
        for (var i = 0; i < Blobs.Length; i++)
        {
            rig.Animation(XiMianNaiBlobs[i]).Show(Blobs[i]).Scale(Blobs[i], 0.3f)
                .Then(0.25f, Ease.OutBack).Scale(Blobs[i], 1);
        }

        var cheeks = "handL handR";
        var leftOut = LeftCheek + new Vector2(520, 400);
        var rightOut = RightCheek + new Vector2(-520, 400);
        rig.Animation(XiMianNaiHandEnterAnimName, ready).Show(cheeks).MoveTo("handL", leftOut).MoveTo("handR", rightOut)
            .Then(0.6f, Ease.OutQuad).MoveTo("handL", LeftCheek).MoveTo("handR", RightCheek);
        var handsOn = rig.Pose(ready).Show(cheeks).MoveTo("handL", LeftCheek).MoveTo("handR", RightCheek);
        var foamy = rig.Pose(handsOn).Show("foam");
        rig.Animation(XiMianNaiMoKaiAnimName, handsOn).Show("foam").Fade("foam", 0)
            .Then(2.4f).Circle(cheeks, 40, times: 4).Fade("foam", 1);
        rig.Animation(XiMianNaiHandOutAnimName, foamy)
            .Then(0.5f, Ease.InQuad).MoveTo("handL", leftOut).MoveTo("handR", rightOut).Fade(cheeks, 0)
            .Then().Hide(cheeks);
        var foamed = rig.Pose(ready).Show("foam");
        rig.Animation(XiMianNaiFlushWaterAnimName, foamed).Show("rinse").Move("rinse", 0, -500).Fade("rinse", 0)
            .Then(0.3f).Fade("rinse", 1)
            .Then(1.0f, Ease.InQuad).Move("rinse", 0, 300).Fade("foam", 0)
            .Then(0.3f).Fade("rinse", 0)
            .Then().Hide("rinse foam").Blink(Lidded, "", "open");
        return rig.Pose(from);
    }

    /// <summary>The tweezers pinch a scale from where they settled and lift it away to her side.</summary>
    private static RigTimeline Pluck(RigBuilder rig, RigTimeline from, int index)
    {
        var scale = Scales[index];
        var (at, settled) = (Spot(rig, fishScalePosList[index]), Spot(rig, fishScaleFristFrameTargetPosList[index]));
        rig.Animation(jiaLinPianAniNameList[index], from).Show("tw").MoveTo("tw", settled)
            .Then(0.3f).MoveTo("tw", at).Spread("tw", 5)
            .Then(0.18f).Spread("tw", -1)
            .Then(0.35f).MoveBy($"tw {scale}", 10, -30).Wobble(scale, 12, times: 2)
            .Then(0.5f, Ease.InQuad).MoveBy($"tw {scale}", 620, 320).Turn(scale, 120)
            .Then().Hide($"tw {scale}");
        return rig.Pose(from).Hide(scale);
    }
}
