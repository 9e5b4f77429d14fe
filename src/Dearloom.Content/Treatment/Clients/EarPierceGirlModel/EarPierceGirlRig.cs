using Dearloom.Content.Treatment.Skeletal;
using static Dearloom.Content.Treatment.Clients.EarPierceGirlModel.EarPierceGirlTools;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;
using static Dearloom.Game.Treatment.Clients.EarPierceGirlModel.EarPierceGirlSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.EarPierceGirlModel;

/// <summary>
/// Mina's skeleton: from the front for her lips, then turned to her right for her ear, and back to the front as her ear
/// heals, as her 2D face then has her. Each animation starts from all that was done before it.
/// </summary>
internal static class EarPierceGirlRig
{
    /// <summary>The part from which she is drawn over her pupils.</summary>
    public const string OverPupils = "front_head";

    private const string Front = "front_* flake* balm*", Side = "side_* ear_*";

    /// <summary>Where on her lips each group of flakes and each dab of balm lies, in canvas pixels.</summary>
    private static readonly Vector2[] Flakes = [new(1560, 1246), new(1556, 1296), new(1450, 1294)];

    private static readonly Vector2[] Balm = [new(1551, 1252), new(1442, 1288), new(1561, 1302)];

    /// <summary>How long each dab lasts, so that the tube, at the dabs' slow speed, comes back just as each of the first two ends.</summary>
    private static readonly float[] DabSeconds = [1, 1.1f, 1];

    private static readonly Vector2 OffToTheRight = new(700, 520);

    public static SkeletonRig Build()
    {
        var rig = NewRig("mina_");
        Declare(rig);

        var flaking = rig.Pose();
        var peeled = Chain(rig, flaking, 3, (pose, i) => pose.Hide($"flake{i}"));
        var balmed = Chain(rig, peeled[3], 3, (pose, i) => pose.Show($"balm{i}"));
        var sore = rig.Pose(balmed[0]).Fade(Front, 0).Fade(Side, 1);
        var swabbed = Chain(rig, sore, 5, (pose, i) => pose.Hide($"ear_grime{i}"));
        var unstudded = Chain(rig, swabbed[5], 5, (pose, i) => pose.Hide($"ear_stud{i}"));
        var picked = Chain(rig, unstudded[5], 4, (pose, i) => pose.Hide($"ear_crust{i}"));
        var wiped = rig.Pose(picked[4]).Hide("ear_pus");
        var washed = rig.Pose(wiped).Show("ear_gleam");
        var creamed = Chain(rig, washed, 6, (pose, i) => pose.Show($"ear_cream{i}"));

        rig.Animation(ModelRest, flaking);
        rig.Animation(ModelCeErRest, sore);
        rig.Animation(ModelAfterJiNongBaoRest, wiped);
        rig.Animation(ModelAfterXiErDaoRest, washed);

        for (var i = 0; i < 3; i++)
        {
            rig.Animation(jiaSiPiAniNameList[i], peeled[i]).Do(t => Peel(t, rig, i));
            rig.Animation(zuiTuGaoYaoAniNameList[i], balmed[i]).Do(t => Dab(t, rig, i));
        }
        rig.Animation(zuiTuGaoYaoHuiFu, balmed[3]).Do(SootheLips);

        Phase(rig, "swab", SwabTipPixels, caErGoutoolMovedPos, swabbed, caErGouInAniName, caErGouOutAniName, caEarGouRestAniNameList);
        for (var i = 0; i < 5; i++)
            rig.Animation(caErGouAniNameList[i], swabbed[i]).Do(t => Swab(t, rig, i));

        for (var i = 0; i < 5; i++)
            rig.Animation(zhaiErDingAniNameList[i], unstudded[i]).Do(t => TakeOut(t, rig, i));

        Phase(rig, "wax", WaxTipPixels, jiaErGoutoolMovedPos, picked, jiaErGouInAniName, jiaErGouOutAniName, jiaErGouRestAniNameList);
        for (var i = 0; i < 4; i++)
            rig.Animation(jiaErGouAniNameList[i], picked[i]).Do(t => Pick(t, rig, i));
        rig.Animation(jiNongBaoAniName, picked[4]).Do(Squeeze);

        Phase(rig, "cream", CreamTipPixels, erDuoCaYaoToolMovedPos, creamed, erDuoCaYaoInAniName, erDuoCaYaoOutAniName,
            erDuoCaYaoRestAniNameList);
        for (var i = 0; i < 6; i++)
            rig.Animation(erDuoCaYaoAniNameList[i], creamed[i]).Do(t => Cream(t, rig, i));
        rig.Animation(erDuoCaYaoHuiFuAniName, creamed[6]).Do(HealEar);
        return rig.Build();
    }

    private static void Declare(RigBuilder rig)
    {
        rig.Part("side_back").Faded();
        rig.Part("front_body", "body");
        rig.Part("front_white.L", "white").Twin();
        rig.Part(OverPupils, "head");
        rig.Part("front_lips", "lips_dry");
        rig.Part("front_gloss", "lips_gloss").Faded();
        foreach (var i in Enumerable.Range(0, 3))
            rig.Part($"flake{i}");
        foreach (var (i, at) in Balm.Index())
            rig.Prop($"balm{i}", "balm", at).Hidden();
        rig.Part("front_features", "features");
        rig.Part("front_hair", "hair");

        // The turned parts come in faded, for her to turn her head into them.
        rig.Part("side_head").Faded();
        rig.Part("side_hair").Faded();
        rig.Part("side_ear", "ear").Faded();
        rig.Part("ear_sore").Faded();
        rig.Part("ear_gleam", "gleam").Faded().Hidden();
        foreach (var i in Enumerable.Range(0, 5))
            rig.Part($"ear_grime{i}", $"grime{i}").Faded();
        foreach (var i in Enumerable.Range(0, 4))
            rig.Part($"ear_crust{i}", $"crust{i}").Faded();
        foreach (var i in Enumerable.Range(0, 5))
            rig.Part($"ear_stud{i}", $"stud{i}").Faded();
        rig.Part("ear_pus", "pus").Faded();
        rig.Part("ear_smear", "pus_smear").Faded().Hidden();
        foreach (var (i, point) in gaoYaoPosList.Index())
            rig.Prop($"ear_cream{i}", "cream", At(rig, point)).Faded().Hidden();

        EarPierceGirlTools.Declare(rig, Middle, Middle, Middle, Middle, Middle);
        foreach (var i in Enumerable.Range(0, 3))
            rig.Prop($"twinkle{i}", "twinkle", Middle, 0.5f).Faded();
    }

    /// <summary>A pose for each count of steps done, each from the one before: the first has none done.</summary>
    private static RigTimeline[] Chain(RigBuilder rig, RigTimeline first, int steps, Action<RigTimeline, int> step)
    {
        var poses = new RigTimeline[steps + 1];
        poses[0] = first;
        for (var i = 0; i < steps; i++)
            poses[i + 1] = rig.Pose(poses[i]).Do(pose => step(pose, i));
        return poses;
    }

    private static Vector2 At(RigBuilder rig, Vector3 point) => rig.PixelAt(point.X, point.Y);

    // The tweezers close on the flakes beside their tips, lift them off and carry them away.
    private static void Peel(RigTimeline timeline, RigBuilder rig, int spot)
    {
        var flake = $"flake{spot}";
        timeline.Show("lip").MoveTo("lip", At(rig, dealSkinTargetPosList[spot])).Spread("lip", 4)
            .Then(0.35f).MoveTo("lip", Flakes[spot] - new Vector2(14, 0))
            .Then(0.2f).Spread("lip", -1)
            .Then(0.5f, Ease.InOutSine).MoveBy($"lip {flake}", 40, 26).Turn(flake, 12)
            .Then(0.6f, Ease.InQuad).MoveBy($"lip {flake}", 500, 420).Fade(flake, 0)
            .Then().Hide($"lip {flake}");
    }

    // The tube squeezes a dab where its nozzle has been brought, and leaves before the dab is over.
    private static void Dab(RigTimeline timeline, RigBuilder rig, int dab)
    {
        var balm = $"balm{dab}";
        timeline.Show("tube").MoveTo("tube", At(rig, unctionTargetPosList[dab])).Show(balm).Scale(balm, 0.1f)
            .Then(0.2f).MoveTo("tube", Balm[dab] + new Vector2(0, -8))
            .Then(0.35f).Pulse("tube", -0.08f, 0.04f).Scale(balm, 1.1f)
            .Then(0.25f, Ease.InQuad).MoveBy("tube", 260, 320).Scale(balm, 1)
            .Then().Hide("tube");
        timeline.Wait(DabSeconds[dab] - timeline.Length);
    }

    // The balm sinks in and leaves her lips glossed; then she turns her head to show her left ear.
    private static void SootheLips(RigTimeline timeline) => timeline
        .Then(0.6f).Fade("balm*", 0).Fade("front_gloss", 1).Do(t => Twinkle(t, new(1560, 1240), new(1450, 1300)))
        .Then(0.6f, Ease.InOutSine).Fade(Front, 0).Fade(Side, 1).Hide("balm*");

    /// <summary>An ear phase's tool coming in to its resting place, each rest pose, and the tool going out again.</summary>
    private static void Phase(
        RigBuilder rig, string tool, Vector2 tip, Vector3 rest, RigTimeline[] poses, string enter, string exit, string[] rests)
    {
        var resting = At(rig, rest) + tip;
        rig.Animation(enter, poses[0]).Show(tool).MoveTo(tool, resting + OffToTheRight)
            .Then(0.6f, Ease.OutQuad).MoveTo(tool, resting);
        rig.Animation(exit, poses[^1]).Show(tool).MoveTo(tool, resting)
            .Then(0.5f, Ease.InQuad).MoveTo(tool, resting + OffToTheRight)
            .Then().Hide(tool);
        foreach (var (count, name) in rests.Index())
            rig.Animation(name, poses[count]);
    }

    /// <summary>A tool coming from where the drag left it to its spot, working there, and going back to where it rests.</summary>
    private static RigTimeline Visit(
        RigTimeline timeline, string tool, Vector2 from, Vector2 spot, Vector3 rest, RigBuilder rig, Vector2 tip, Action<RigTimeline> work) =>
        timeline.Show(tool).MoveTo(tool, from)
            .Then(0.2f).MoveTo(tool, spot)
            .Do(work)
            .Then(0.35f, Ease.InOutSine).MoveTo(tool, At(rig, rest) + tip)
            .Then().Hide(tool);

    private static void Swab(RigTimeline timeline, RigBuilder rig, int spot) => Visit(timeline, "swab",
        At(rig, fristFramePosList[spot]) + SwabTipPixels, At(rig, erGouPosList[spot]), caErGoutoolMovedPos, rig, SwabTipPixels, t => t
            .Then(0.8f).Circle("swab", 5, times: 3).Fade($"ear_grime{spot}", 0)
            .Then().Hide($"ear_grime{spot}"));

    // No tool: the stud is eased out of its hole, and the hole glints.
    private static void TakeOut(RigTimeline timeline, RigBuilder rig, int earring)
    {
        var stud = $"ear_stud{earring}";
        timeline.MoveTo("twinkle0", At(rig, erDingPosList[earring]))
            .Then(0.2f).Scale(stud, 1.25f)
            .Then(0.4f, Ease.OutBack).MoveBy(stud, 26, -46).Scale(stud, 0.8f).Fade(stud, 0)
            .Meanwhile(0.3f, after: 0.1f).Fade("twinkle0", 1).Turn("twinkle0", 45)
            .Then(0.25f).Fade("twinkle0", 0)
            .Then().Hide(stud);
    }

    private static void Pick(RigTimeline timeline, RigBuilder rig, int spot)
    {
        var crust = $"ear_crust{spot}";
        Visit(timeline, "wax", At(rig, jiaErGoufristFramePosList[spot]) + WaxTipPixels, At(rig, erDongErGouPosList[spot]),
            jiaErGoutoolMovedPos, rig, WaxTipPixels, t => t
                .Spread("wax", 3)
                .Then(0.15f).Spread("wax", -1)
                .Then(0.5f, Ease.InOutSine).MoveBy($"wax {crust}", 60, 90)
                .Then(0.2f).Fade(crust, 0)
                .Then().Hide(crust).Spread("wax", 0));
    }

    // The spot swells, gives, and leaves a little smear that the pad is to wipe.
    private static void Squeeze(RigTimeline timeline) => timeline
        .Then(0.45f).Scale("ear_pus", 1.35f)
        .Then(0.1f).Hide("ear_pus").Show("ear_smear").Scale("ear_smear", 0.6f)
        .Then(0.35f, Ease.OutBack).Scale("ear_smear", 1);

    private static void Cream(RigTimeline timeline, RigBuilder rig, int spot)
    {
        var dot = $"ear_cream{spot}";
        Visit(timeline, "cream", At(rig, erDuoCaYaoFristFramePosList[spot]) + CreamTipPixels, At(rig, gaoYaoPosList[spot]),
            erDuoCaYaoToolMovedPos, rig, CreamTipPixels, t => t
                .Show(dot).Scale(dot, 0.2f)
                .Then(0.4f).Pulse("cream", 0.06f, -0.06f).Scale(dot, 1).Circle("cream", 3, times: 2));
    }

    // The cream sinks in and the redness goes; then she turns back to the front, as her 2D face has her.
    private static void HealEar(RigTimeline timeline) => timeline
        .Then(0.8f).Fade("ear_cream* ear_sore ear_gleam", 0).Do(t => Twinkle(t, new(1750, 930), new(1745, 1090)))
        .Then(0.1f)
        .Then(0.6f, Ease.InOutSine).Fade(Side, 0).Fade("front_*", 1).Hide("ear_cream*");

    private static void Twinkle(RigTimeline timeline, Vector2 first, Vector2 second) => timeline
        .MoveTo("twinkle1", first).MoveTo("twinkle2", second)
        .Meanwhile(0.3f).Fade("twinkle1 twinkle2", 1).Turn("twinkle1 twinkle2", 45)
        .Meanwhile(0.3f, after: 0.3f).Fade("twinkle1 twinkle2", 0);
}
