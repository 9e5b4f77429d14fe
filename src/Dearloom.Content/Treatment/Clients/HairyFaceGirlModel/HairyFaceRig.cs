using Dearloom.Content.Treatment.Skeletal;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;
using static Dearloom.Game.Treatment.Clients.HairyFaceGirlModel.HairyFaceGirlSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.HairyFaceGirlModel;

/// <summary>
/// The skeleton of the girl with the downy face, from fuzzy to smooth: the tools that take over from the dragged one work on
/// it, from the point where that one settled. Each animation starts from all that was done before it.
/// </summary>
internal static class HairyFaceRig
{
    /// <summary>The first part drawn over her pupils, the first over the aloe gel, and the first over her band.</summary>
    public const string OverPupils = "head", OverGel = "hair", OverBand = "tw";

    /// <summary>Where each stroke of the razor ends, pass by pass, once the patch of down under it is gone.</summary>
    private static readonly Vector2[] FirstStrokeEnds = [new(1428, 856), new(1750, 1118), new(1218, 920), new(1418, 1208)];
    private static readonly Vector2[] SecondStrokeEnds = [new(1300, 1302), new(1210, 1164), new(1212, 888)];

    /// <summary>The patches of down that the strokes take off, in their order.</summary>
    private static readonly string[] FirstPatches = ["down_brows", "down_cheek", "down_temple", "down_lip"];
    private static readonly string[] SecondPatches = ["down_jaw", "down_side", "down_hairline"];

    private static readonly string[] LidStates = ["open", "half", "shut"];
    private static readonly string[] Lidded = ["lid", "lashes"];

    private const float StrokeSeconds = 0.9f, BackSeconds = 0.35f;

    public static SkeletonRig Build()
    {
        var rig = NewRig("hairy_");
        rig.Part("body");
        rig.Part("white.L", "white").Twin();
        rig.Part(OverPupils);
        foreach (var patch in FirstPatches.Concat(SecondPatches))
            rig.Part(patch);
        foreach (var i in new[] { 1, 2 })
        {
            rig.Part($"mark{i}").Faded();
            rig.Part($"scab{i}");
            rig.Part($"salve{i}").Hidden();
        }
        rig.Part("pimple", "pimple_ripe", "pimple_open", "pimple_flat");
        rig.Part("pus").Hidden();
        rig.Part("drop").Hidden();
        rig.Part("cream").Hidden();
        rig.Lidded(Lidded, LidStates, OverPupils);
        rig.Part("brow.L", "brow").Twin();
        rig.Part(OverGel);
        foreach (var patch in FirstPatches.Concat(SecondPatches))
            rig.Part(GelOver(patch)).Hidden();
        rig.Part(GelRest).Hidden();
        DeclareTools(rig);

        var bare = rig.Pose();
        rig.Animation(ModelRestJiaFa, bare)
            .Repeat(12, t => t.Wait(2.6f).Blink(Lidded, "", "open").Wait(0.5f).Blink(Lidded, "", "open", shutFor: 0.07f));

        var peeled = Peel(rig, bare, 0);
        peeled = Peel(rig, peeled, 1);
        var salved = Smear(rig, peeled, 0, rig.PixelAt(tuYaoGaoToolMovedPosList[1].X, tuYaoGaoToolMovedPosList[1].Y));
        salved = Smear(rig, salved, 1, null);
        var soothed = rig.Pose(salved).Hide("salve1 salve2").Fade("mark1 mark2", 0);
        rig.Animation(CaYaoWuHua, salved).MoveTo("twinkle1", Spot(rig, jieJiaPosList[0]) + new Vector2(14, -22))
            .MoveTo("twinkle2", Spot(rig, jieJiaPosList[1]) + new Vector2(14, -22))
            .Then(0.6f).Fade("salve1 salve2", 0).Scale("salve1 salve2", 1.3f).Fade("twinkle1 twinkle2", 1).Turn("twinkle1 twinkle2", 45)
            .Then(0.5f).Fade("mark1 mark2", 0).Fade("twinkle1 twinkle2", 0).Turn("twinkle1 twinkle2", 90)
            .Then().Hide("salve1 salve2");

        // The gel that she was brushed with stays on until the razor takes it off with the down.
        var gelled = rig.Pose(soothed).Show(Gels);
        var razorRest = rig.PixelAt(caErGoutoolMovedPos.X, caErGoutoolMovedPos.Y);
        rig.Animation(guaLian01_enter, gelled).Show("razor").MoveTo("razor", razorRest + new Vector2(700, 200))
            .Then(0.7f, Ease.OutQuad).MoveTo("razor", razorRest)
            .Then().Hide("razor");
        var shaved = Strokes(rig, gelled, guaLian01AniNameList, guaLian01FristFramePosList, FirstStrokeEnds, FirstPatches, razorRest);

        var poked = Pimple(rig, shaved, pokeBlainAniName, "needle", ToPoke.Settle!.Value, t => t
            .Then(0.1f).MoveBy("needle", -4, 7).Swap("pimple", "pimple_open")
            .Then(0.15f).MoveBy("needle", 4, -7));
        var squeezed = Pimple(rig, poked, jiBlainAniName, "swab", ToSqueeze.Settle!.Value, t => t
            .Scale("pus", 0.2f)
            .Then(0.25f).Pulse("swab", -0.08f, 0.04f).Show("pus").Scale("pus", 1).Move("pus", 0, -4)
            .Then(0.35f).MoveBy("swab", 8, -20).Fade("pus", 0).Move("pus", 8, -24));
        var dried = Pimple(rig, squeezed, jiBlainXueShiAniName, "swab", ToSqueezeAgain.Settle!.Value, t => t
            .Scale("drop", 0.2f)
            .Then(0.25f).Pulse("swab", -0.08f, 0.04f).Show("drop").Scale("drop", 1)
            .Then(0.35f).MoveBy("swab", 8, -20).Fade("drop", 0).Move("drop", 8, -22).Swap("pimple", "pimple_flat"));
        var creamed = Pimple(rig, dried, caYaoGaoBlainAniName, "medswab", ToMedicate.Settle!.Value, t => t
            .Scale("cream", 0.2f)
            .Then(0.3f).Show("cream").Scale("cream", 1).Pulse("medswab", -0.06f, 0.03f)
            .Then(0.3f).Circle("medswab", 8));
        var melted = rig.Pose(creamed).Hide("cream").Fade("pimple", 0);
        rig.Animation(caYaoGaoHuaKaiAniName, creamed).MoveTo("twinkle1", Spot(rig, blianPos) + new Vector2(16, -20))
            .Then(0.7f).Fade("cream", 0).Scale("cream", 1.4f).Fade("twinkle1", 1).Turn("twinkle1", 45)
            .Then(0.5f).Fade("pimple twinkle1", 0).Turn("twinkle1", 90)
            .Then().Hide("cream");

        rig.Animation(guaLian02_enter, melted).Show("razor").MoveTo("razor", razorRest + new Vector2(-700, 200))
            .Then(0.7f, Ease.OutQuad).MoveTo("razor", razorRest)
            .Then().Hide("razor");
        var smooth = Strokes(rig, melted, guaLian02AniNameList, guaLian02FristFramePosList, SecondStrokeEnds, SecondPatches, razorRest);
        rig.Animation(guaLian02_out, smooth).Show("razor").MoveTo("razor", razorRest).MoveTo("twinkle1", 1700, 900)
            .MoveTo("twinkle2", 1280, 1180)
            .Then(0.6f, Ease.InQuad).MoveBy("razor", 700, 260).Fade("twinkle1 twinkle2", 1).Turn("twinkle1 twinkle2", 45)
            .Fade(GelRest, 0)
            .Then(0.4f).Fade("twinkle1 twinkle2", 0).Turn("twinkle1 twinkle2", 90)
            .Then().Hide($"razor {GelRest}");
        return rig.Build();
    }

    private static void DeclareTools(RigBuilder rig)
    {
        rig.Tweezers(OverBand, rig.PixelAt(jieJiaPosList[0].X, jieJiaPosList[0].Y), HairyFaceTools.TweezersSize);
        foreach (var tool in new[] { "tube", "razor", "needle", "swab", "medswab" })
            rig.Prop(tool, tool, Middle, HairyFaceTools.SizeOf(tool), Lean).Hidden();
        rig.Prop("flecks", "flecks", Middle).Hidden();
        foreach (var i in new[] { 1, 2 })
            rig.Prop($"twinkle{i}", "twinkle", Middle, 1.2f).Faded();
    }

    private static Vector2 Spot(RigBuilder rig, Vector3 point) => rig.PixelAt(point.X, point.Y);

    /// <summary>The gel over a patch of down, and all of the gel.</summary>
    private static string GelOver(string patch) => "gel_" + patch["down_".Length..];

    private const string GelRest = "gel_rest", Gels = "gel_*";

    /// <summary>The tweezers pinch a scab from where they settled and lift it away, leaving a rosy spot.</summary>
    private static RigTimeline Peel(RigBuilder rig, RigTimeline from, int index)
    {
        var (scab, mark) = ($"scab{index + 1}", $"mark{index + 1}");
        var (at, settled) = (Spot(rig, jieJiaPosList[index]), Spot(rig, fristFramePosList[index]));
        rig.Animation(SiJieJiaAniNameList[index], from).Show(OverBand).MoveTo(OverBand, settled)
            .Then(0.3f).MoveTo(OverBand, at).Spread(OverBand, 5)
            .Then(0.18f).Spread(OverBand, -1)
            .Then(0.35f).MoveBy($"{OverBand} {scab}", 8, -26).Wobble(scab, 10, times: 2)
            .Meanwhile(0.4f, after: 0.1f).Fade(mark, 1)
            .Then(0.5f, Ease.InQuad).MoveBy($"{OverBand} {scab}", 520, 380).Turn(scab, 90)
            .Then().Hide($"{OverBand} {scab}");
        return rig.Pose(from).Hide(scab).Fade(mark, 1);
    }

    /// <summary>The tube squeezes a dab of ointment on the spot and smooths it round, then goes on to where it is next wanted.</summary>
    private static RigTimeline Smear(RigBuilder rig, RigTimeline from, int index, Vector2? next)
    {
        var salve = $"salve{index + 1}";
        var at = Spot(rig, jieJiaPosList[index]);
        var smear = rig.Animation(CaYaoGaoAniNameList[index], from).Show("tube")
            .MoveTo("tube", Spot(rig, yaoGaoFristFramePosList[index])).Scale(salve, 0.2f)
            .Then(0.3f).MoveTo("tube", at + new Vector2(4, -10))
            .Then(0.3f).Show(salve).Scale(salve, 0.6f).Pulse("tube", -0.06f, 0.03f)
            .Then(0.5f).Circle("tube", 12, times: 2).Scale(salve, 1)
            .Then(0.4f, Ease.InQuad);
        if (next is { } point)
            smear.MoveTo("tube", point);
        else
            smear.MoveBy("tube", 620, 320);
        smear.Then().Hide("tube");
        return rig.Pose(from).Show(salve);
    }

    /// <summary>A pass of strokes, each from where the razor settled over its patch, which it takes off, and back to its rest.</summary>
    private static RigTimeline Strokes(
        RigBuilder rig, RigTimeline from, string[] names, Vector3[] settles, Vector2[] ends, string[] patches, Vector2 rest)
    {
        var state = from;
        for (var i = 0; i < names.Length; i++)
        {
            var (start, end) = (Spot(rig, settles[i]), ends[i]);
            rig.Animation(names[i], state).Show("razor").MoveTo("razor", start)
                .MoveTo("flecks", start).Scale("flecks", 0.6f)
                .Then(StrokeSeconds, Ease.InOutSine).MoveTo("razor", end).Fade($"{patches[i]} {GelOver(patches[i])}", 0)
                .Meanwhile(StrokeSeconds, after: 0.1f).Show("flecks").MoveTo("flecks", end + new Vector2(0, 60)).Scale("flecks", 1)
                .Fade("flecks", 0)
                .Then(BackSeconds, Ease.OutQuad).MoveTo("razor", rest)
                .Then().Hide("razor flecks");
            state = rig.Pose(state).Fade($"{patches[i]} {GelOver(patches[i])}", 0);
        }
        return state;
    }

    /// <summary>A fresh tool comes down onto the pimple from where it settled, does its work there, and leaves.</summary>
    private static RigTimeline Pimple(RigBuilder rig, RigTimeline from, string name, string tool, Vector3 settled, Action<RigTimeline> work)
    {
        var at = Spot(rig, blianPos);
        var animation = rig.Animation(name, from).Show(tool).MoveTo(tool, Spot(rig, settled))
            .Then(0.1f).MoveTo(tool, at + new Vector2(3, -6)).Do(work)
            .Then(0.45f, Ease.InQuad).MoveBy(tool, 620, 320)
            .Then().Hide(tool);
        return rig.Pose(animation);
    }
}
