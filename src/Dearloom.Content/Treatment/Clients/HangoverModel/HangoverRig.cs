using Dearloom.Content.Treatment.Skeletal;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;
using static Dearloom.Game.Treatment.Clients.HangoverModel.SujiuSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.HangoverModel;

/// <summary>
/// The hangover girl's skeleton, from the morning after to fresh in her night clothes. Each pose shows all that was done
/// before it; the dabs of cleanser and of essence lie on tracks of their own, over her face.
/// </summary>
internal static class HangoverRig
{
    public const string Prefix = "hangover_";

    /// <summary>The part from which she is drawn over her jewellery and the drops on her face, once her skeleton is split.</summary>
    public const string OverJewellery = "hair";

    public const float ShowerSize = 1, DryerSize = 1, TweezersSize = 0.5f;

    private static readonly string[] LidStates = ["open", "half", "shut"];
    private static readonly string[] Lidded = ["lid", "lashes"];

    /// <summary>Her left eye, lips and the middle of her cheeks on the canvas; her right is mirrored.</summary>
    private static readonly Vector2 Eye = new(1657, 935), Lips = new(1500, 1255), Cheek = new(1690, 1130);

    private static readonly Vector2 DryerLeft = new(2080, 420), DryerRight = new(920, 420), Offstage = new(2900, 1400);
    private const float DryerAim = -62;

    private static readonly DryerSides Drying = new(DryerLeft, DryerRight, DryerAim, Seconds: 2.4f, Sweeps: 4);

    /// <summary>How long the pad wipes one place, and how much of the shadow under an eye it leaves.</summary>
    private const float PadSeconds = 1.8f, ShadowTrace = 0.15f;

    /// <summary>Where each dab of the face wash and of the essence lies, in the order of the points.</summary>
    public static readonly Vector2[] Dabs = [new(1500, 1355), new(1684, 1075), new(1320, 1085), new(1515, 751)];

    public static SkeletonRig Build()
    {
        var rig = NewRig(Prefix);
        Declare(rig);

        var night = rig.Pose().Show("falsies lens").Lids(Lidded, "", "open");
        var shut = rig.Pose(night).Hide("falsies lens").Lids(Lidded, "", "shut");
        var lensed = rig.Pose(night).Hide("falsies");
        var rightLensed = rig.Pose(lensed).Hide("lens.L");
        var bare = rig.Pose(lensed).Hide("lens");
        var wet = rig.Pose(bare).Swap("hair", "hair_wet").Hide("strand");
        var dry = rig.Pose(wet).Swap("hair", "hair_dry_cap").Fade("dry", 1);
        var banded = rig.Pose(dry).Show("band");
        var cleanEyes = rig.Pose(banded).Fade("smudge", 0).Fade("shadows", ShadowTrace);
        var clean = rig.Pose(cleanEyes).Fade("lipstick", 0);
        var rinsed = rig.Pose(clean).Fade("dew", 0.7f);
        var masked = rig.Pose(rinsed).Fade("dew", 0).Fade("glow", 0.5f).Fade("shadows", ShadowTrace / 2);

        Resting(rig, OpenEyeHaveJieMao, night);
        rig.Animation(CloseEyeNoJieMao, shut);
        Resting(rig, OpenEyeNoJieMaoHaveMT, lensed);
        // Her right lens is still in as it waits for the tweezers, though the pose is the one without lenses.
        Resting(rig, OpenEyeNoJieMao, rightLensed);
        Resting(rig, OpenEyeHaveJewel, bare);
        Resting(rig, OpenEyeNoJewel, bare);
        rig.Animation(RemoveLeftMTAnimName, lensed).Do(t => TakeLens(t, 1)).Lids(Lidded, "", "shut");
        rig.Animation(RemoveRightMTAnimName, rightLensed).Do(t => TakeLens(t, -1));

        rig.Animation(FlushWaterAnimName, bare).Do(WetHair);
        Resting(rig, ModelAfterFlushWaterAnimName, wet);
        rig.Animation(SqueezeShampooAnimName, wet).Do(Squeeze);

        rig.Animation(BlowHairEnterZuoAnimName, wet).Do(t => Drying.In(t, 1));
        rig.Animation(BlowHairLeftAnimName, wet).Do(t => Drying.Blow(t, 1, "dry.L"));
        var leftDry = rig.Pose(wet).Fade("dry.L", 1);
        rig.Animation(BlowHairOutZuoAnimName, leftDry).Do(t => Drying.Out(t, 1));
        rig.Animation(BlowHairEnterYouAnimName, leftDry).Do(t => Drying.In(t, -1));
        rig.Animation(BlowHairRightAnimName, leftDry).Do(t => Drying.Blow(t, -1, "dry.R"));
        rig.Animation(BlowHairOutYouAnimName, dry).Do(t => Drying.Out(t, -1));

        Resting(rig, TakeOffMakeUpAnimName, banded);
        rig.Animation(TakeOffLeftEyeAnimName, banded).Do(t => Pad(t, Eye, "smudge.L", "shadows.L"));
        rig.Animation(TakeOffRightEyeAnimName, rig.Pose(banded).Fade("smudge.L", 0).Fade("shadows.L", ShadowTrace))
            .Do(t => Pad(t, Eye with { X = 3000 - Eye.X }, "smudge.R", "shadows.R"));
        rig.Animation(TakeOffLipsAnimName, cleanEyes).Do(t => Pad(t, Lips, "lipstick"));

        Resting(rig, XiMianNaiModelAnimName, clean);
        string[] cleanser = [XiMianNaiXiaBaAnimName, XiMianNaiLeftAnimName, XiMianNaiRightAnimName, XiMianNaiETouAnimName];
        string[] essence = [jinghuaXiaBaAnimName, jinghuaLeftAnimName, jinghuaRightAnimName, jinghuaETouAnimName];
        foreach (var (index, name) in cleanser.Index())
            rig.Animation(name).Fade($"cream{index}", 0).Scale($"cream{index}", 0.3f).Then(0.25f, Ease.OutBack).Fade($"cream{index}", 1).Scale($"cream{index}", 1);
        foreach (var (index, name) in essence.Index())
            rig.Animation(name).Fade($"drop{index}", 0).Then(0.3f).Fade($"drop{index}", 0.9f);

        rig.Animation(XiMianNaiHandEnterAnimName, clean).Do(HandsIn);
        rig.Animation(XiMianNaiMoKaiAnimName, clean).Do(t => Spread(t, "foam", 1));
        rig.Animation(XiMianNaiHandOutAnimName, rig.Pose(clean).Fade("foam", 1)).Do(HandsOut);
        rig.Animation(XiMianNaiFlushWaterAnimName, rig.Pose(clean).Fade("foam", 1)).Do(Rinse);

        Resting(rig, ModelMoJinHuaQianAnimName, masked);

        // As she leaves: the salon's band off, her blown-dry hair put up, her skin aglow from the essence.
        Resting(rig, LeaveSalonAnimName, rig.Pose(masked).Fade("glow", 1).Fade("shadows", 0).Hide("band").Show("bun"));
        rig.Animation(ModelMoJinHuaHandEnterAnimName, masked).Do(HandsIn);
        rig.Animation(ModelMoJinHuaAnimName, masked).Do(t => Spread(t, "glow", 1)).Fade("shadows", 0);
        rig.Animation(ModelMoJinHuaHandOutAnimName, rig.Pose(masked).Fade("glow", 1).Fade("shadows", 0)).Do(HandsOut)
            .Then(0.5f).Fade("twinkle0 twinkle1", 1).Turn("twinkle0 twinkle1", 90).Then(0.3f).Fade("twinkle0 twinkle1", 0);
        return rig.Build();
    }

    private static void Declare(RigBuilder rig)
    {
        rig.Part("body");
        rig.Part("head");
        rig.Part("shadows.L", "shadows").Twin();
        rig.Part("dew", "dew").Faded();
        rig.Part("glow", "glow").Faded();
        rig.Part("smudge.L", "smudge").Twin();
        rig.Part("lipstick");
        rig.Part("lens.L", "lens").Hidden().Twin();
        rig.Lidded(Lidded, LidStates, "head");
        rig.Part("falsies.L", "falsies").Hidden().Twin();
        rig.Part("brow.L", "brow").Twin();
        foreach (var (index, at) in Dabs.Index())
        {
            rig.Prop($"cream{index}", "cream", at).Faded();
            rig.Prop($"drop{index}", "essence", at).Faded();
        }
        rig.Part("foam", "face_foam").Faded();

        // From here on she is drawn over her jewellery.
        rig.Part("bun").Hidden();
        rig.Part(OverJewellery, "hair_knot", "hair_wet", "hair_dry_cap");
        rig.Part("strand");
        rig.Part("dry.L", "hair_dry_left").Faded();
        rig.Part("dry.R", "hair_dry_right").Faded();
        rig.Part("band").Hidden();

        rig.Prop("hand.L", "hand", Cheek).Hidden().Twin();
        rig.Prop("lifted", "lens_lifted", Eye).Hidden();
        rig.Tweezers("tweezers", Eye, TweezersSize);
        var rose = rig.PixelAt(HairWetting.Shower.Target.X, HairWetting.Shower.Target.Y);
        rig.Shower("shower", rose, ShowerSize, 180 + Lean);
        var nozzle = rig.PixelAt(Shampoo.Target.X, Shampoo.Target.Y);
        rig.Prop("squirt", "squirt", nozzle + new Vector2(-40, 60)).Hidden();
        rig.Prop("bottle", "shampoo", nozzle).Pivot(nozzle.X, nozzle.Y).Hidden();
        rig.Prop("pad", "pad", Eye).Hidden();
        rig.Dryer("dryer", DryerLeft, DryerSize, DryerAim);
        rig.Prop("splash", "splash", new(1500, 1050)).Faded();
        foreach (var (index, point) in new Vector2[] { new(1180, 760), new(1830, 900) }.Index())
            rig.Prop($"twinkle{index}", "twinkle", point, 1.4f).Faded();
    }

    /// <summary>A pose held, with a blink now and then.</summary>
    private static void Resting(RigBuilder rig, string name, RigTimeline pose) =>
        rig.Animation(name, pose).Repeat(12, t => t.Wait(2.6f).Blink(Lidded, "", "open"));

    /// <summary>The tweezers close on the lens of one eye, lift it off and take it away; x is 1 for her left eye.</summary>
    private static void TakeLens(RigTimeline timeline, float x)
    {
        var eye = Eye with { X = 1500 + x * (Eye.X - 1500) };
        var lens = x > 0 ? "lens.L" : "lens.R";
        timeline.Show("tweezers").MoveTo("tweezers", eye).Turn("tweezers", HangoverTools.TweezersTurn).Spread("tweezers", 6).MoveTo("lifted", eye)
            .Then(0.5f, Ease.OutQuad).MoveTo("tweezers", eye + new Vector2(0, 14))
            .Then(0.25f).Spread("tweezers", -2)
            .Then().Hide(lens).Show("lifted")
            .Then(0.9f, Ease.InOutSine).MoveTo("tweezers", eye + new Vector2(x * 260, 260)).MoveTo("lifted", eye + new Vector2(x * 260, 246))
            .Then(0.4f, Ease.InQuad).MoveTo("tweezers", eye + new Vector2(x * 900, 400)).MoveTo("lifted", eye + new Vector2(x * 900, 386))
            .Then().Hide("tweezers lifted");
    }

    /// <summary>
    /// The shower sweeps over the top of her head, its water falling on her hair, which loosens her knot and darkens it.
    /// </summary>
    private static void WetHair(RigTimeline timeline) => timeline
        .Show("shower").Spray("shower")
        .Then(0.6f, Ease.InOutSine).Move("shower", -400, -70)
        .Then(0.7f, Ease.InOutSine).Move("shower", -120, -90).Fade("hair strand", 0.6f)
        .Then().Swap("hair", "hair_wet").Hide("strand")
        .Then(0.7f, Ease.InOutSine).Move("shower", -330, -60).Fade("hair", 1)
        .Then(0.5f, Ease.InOutSine).Move("shower", -180, -40)
        .Then(0.2f).Spray("shower", 0)
        .Then(0.4f, Ease.InQuad).Move("shower", 420, -200)
        .Then().Hide("shower");

    private static void Squeeze(RigTimeline timeline) => timeline
        .Show("bottle")
        .Then(0.3f).Pulse("bottle", 0.08f, -0.12f, times: 1.5f)
        .Then().Show("squirt").Scale("squirt", 0.3f)
        .Then(0.5f, Ease.OutQuad).Scale("squirt", 1).Move("squirt", -20, 40)
        .Then(0.5f, Ease.InQuad).Move("bottle", 420, -260).Turn("bottle", 40)
        .Then().Hide("bottle squirt");

    /// <summary>
    /// The pad wipes over a place of her face in small circles, and what was painted there goes, little by little; under an
    /// eye the shadow of the short night pales with it, to the trace that the mask and the essence take away.
    /// </summary>
    private static void Pad(RigTimeline timeline, Vector2 at, string painted, string? shadow = null)
    {
        timeline.Show("pad").MoveTo("pad", at).Then(PadSeconds).Circle("pad", 26, times: 5).Fade(painted, 0);
        if (shadow is not null)
            timeline.Fade(shadow, ShadowTrace);
        timeline.Then(0.4f, Ease.InQuad).MoveTo("pad", at + new Vector2(600, 300))
            .Then().Hide("pad");
    }

    private static void HandsIn(RigTimeline timeline) => timeline
        .Show("hand").Move("hand.L", 500, 300).Move("hand.R", -500, 300)
        .Then(0.6f, Ease.OutQuad).Move("hand", 0, 0);

    /// <summary>Her hands smooth what was dabbed over her cheeks, in slow circles, into a layer over her face.</summary>
    private static void Spread(RigTimeline timeline, string layer, float alpha) => timeline
        .Show("hand")
        .Then(2.4f).Circle("hand", 40, times: 4).Fade(layer, alpha);

    private static void HandsOut(RigTimeline timeline) => timeline
        .Show("hand")
        .Then(0.6f, Ease.InQuad).Move("hand.L", 500, 300).Move("hand.R", -500, 300)
        .Then().Hide("hand");

    /// <summary>A splash of water over her face, which takes the foam and leaves her dewy.</summary>
    private static void Rinse(RigTimeline timeline) => timeline
        .Scale("splash", 0.4f)
        .Then(0.3f, Ease.OutQuad).Fade("splash", 1).Scale("splash", 1)
        .Then(0.6f).Fade("foam", 0).Fade("dew", 0.7f)
        .Then(0.4f).Fade("splash", 0);
}
