using Dearloom.Content.Treatment.Skeletal;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;
using static Dearloom.Game.Treatment.Clients.VagrantModel.VagrantSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.VagrantModel;

/// <summary>
/// The vagrant's skeleton, from the street to his best. Each step's animation starts from all that was done before it; the
/// cut pieces fall on tracks of their own.
/// </summary>
internal static class VagrantRig
{
    /// <summary>The part from which the rest of him is drawn over his stubble: the hair and beard that the scissors cut.</summary>
    public const string OverStubble = "tuft0";

    public const float ShowerSize = 0.85f, DryerSize = 1.1f;

    /// <summary>The syringe's size: small enough that, resting by his jaw in the close shot, all of it is in the picture.</summary>
    public const float SyringeSize = 0.62f;

    /// <summary>How far the plunger is pushed in from where it is drawn, in the syringe's own size.</summary>
    public static readonly Vector2 PlungerIn = new Vector2(-46, -55) * SyringeSize;

    /// <summary>The middles of his pieces' pictures, on the canvas, as the level's template places them too.</summary>
    public static readonly Vector2[] Hanks = [new(1250, 240), new(1750, 240), new(1060, 980), new(1940, 980)];

    public static readonly Vector2[] Tufts = [new(1740, 1150), new(1260, 1150), new(1500, 1105), new(1500, 1265), new(1500, 1310)];

    public static readonly Vector2 HairMiddle = new(1500, 500), MouthMiddle = new(1500, 1150), GrimeMiddle = new(1500, 700);
    public static readonly Vector2 FrownMiddle = new(1500, 910), HeadFoamMiddle = new(1500, 480), BodyFoamMiddle = new(1500, 1850);
    public static readonly Vector2 BandMiddle = new(1500, 400);

    private static readonly string[] LidStates = ["open", "half", "shut"];
    private static readonly string[] Lidded = ["lid"];

    /// <summary>Where the dryer waits by each side of his head, and how it is aimed there.</summary>
    private static readonly Vector2 DryerLeft = new(1960, 330), DryerRight = new(1040, 330);

    private static readonly DryerSides Drying = new(DryerLeft, DryerRight, DryerAim, Seconds: 2.4f, Sweeps: 4);
    private const float DryerAim = -62;

    public static SkeletonRig Build()
    {
        var rig = NewRig("vagrant_");
        Declare(rig);
        var (hanks, tufts) = ("hank*", "tuft*");

        var scruffy = rig.Pose();
        var cut = rig.Pose(scruffy).Hide($"{hanks} {tufts}");
        var wet = rig.Pose(cut).Hide("cut").Fade("wet*", 1);
        var lathered = rig.Pose(wet).Fade("head_foam body_foam", 1).Swap("mouth", "mouth_yellow");
        var brushed = rig.Pose(lathered).Swap("mouth", "mouth_foamy");
        var rinsed = rig.Pose(brushed).Fade("head_foam body_foam grime", 0).Swap("body", "body_clean").Swap("mouth", "mouth_smile");
        var leftDry = rig.Pose(rinsed).Fade("wet.L", 0).Fade("styled.L", 1);
        var dry = rig.Pose(leftDry).Fade("wet.R", 0).Fade("styled.R", 1);
        var banded = rig.Pose(dry).Show("band");
        var smooth = rig.Pose(banded).Fade("frown", 0);

        Resting(rig, ModelRest, scruffy);
        foreach (var (index, name) in unrulyMoustacheAniNameList.Index())
            rig.Animation(name).Do(t => Fall(t, $"tuft{index}", index % 2 == 0 ? 1 : -1));
        foreach (var (index, name) in unrulyHairAniNameList.Index())
            rig.Animation(name).Do(t => Fall(t, $"hank{index}", index % 2 == 0 ? -1 : 1));

        rig.Animation(daShiTouFaAniName, cut).Do(t => Shower(t, "wet*", "cut"));
        Resting(rig, renShiFaRestAniName, wet);
        Resting(rig, chongXiZhangZuiRest, lathered);
        Resting(rig, beForeChongShuiRest, brushed);
        rig.Animation(ChongShuiAniName, brushed).Do(Rinse).Swap("body", "body_clean").Swap("mouth", "mouth_smile");

        rig.Animation(BlowHairEnterZuoAnimName, rinsed).Do(t => Drying.In(t, 1));
        rig.Animation(BlowHairLeftAnimName, rinsed).Do(t => Drying.Blow(t, 1, "styled.L", "wet.L"));
        rig.Animation(BlowHairOutZuoAnimName, leftDry).Do(t => Drying.Out(t, 1));
        rig.Animation(BlowHairEnterYouAnimName, leftDry).Do(t => Drying.In(t, -1));
        rig.Animation(BlowHairRightAnimName, leftDry).Do(t => Drying.Blow(t, -1, "styled.R", "wet.R"));
        rig.Animation(BlowHairOutYouAnimName, dry).Do(t => Drying.Out(t, -1));

        Resting(rig, DaLianQianRestAnimName, banded);
        rig.Animation(DaLianAnimName, banded).Do(Inject);
        rig.Animation(DaLianOutAnimName, smooth).Do(Beam);
        return rig.Build();
    }

    private static void Declare(RigBuilder rig)
    {
        rig.Prop("hank2", "hank2", Hanks[2]).Pivot(1200, 640);
        rig.Prop("hank3", "hank3", Hanks[3]).Pivot(1800, 640);
        rig.Part("body", "body", "body_clean");
        rig.Prop("body_foam", "body_foam", BodyFoamMiddle).Faded();
        rig.Part("head");
        rig.Prop("grime", "grime", GrimeMiddle);
        rig.Prop("frown", "frown", FrownMiddle);
        rig.Part("mouth", "mouth_smile", "mouth_yellow", "mouth_foamy", "mouth_clean", "mouth_grin")
            .Place(MouthMiddle.X, MouthMiddle.Y).Pivot(MouthMiddle.X, MouthMiddle.Y);
        rig.Lidded(Lidded, LidStates, "head");
        rig.Part("brow.L", "brow").Twin();

        // From here on he is drawn over his stubble.
        foreach (var (index, middle) in Tufts.Index())
            rig.Prop($"tuft{index}", $"tuft{index}", middle);
        rig.Prop("cut", "cut", HairMiddle);
        foreach (var side in new[] { "L", "R" })
        {
            var half = side == "L" ? "left" : "right";
            rig.Prop($"wet.{side}", $"wet_{half}", HairMiddle).Faded();
            rig.Prop($"styled.{side}", $"styled_{half}", HairMiddle).Faded();
        }
        rig.Prop("hank0", "hank0", Hanks[0]).Pivot(1480, 330);
        rig.Prop("hank1", "hank1", Hanks[1]).Pivot(1520, 330);
        rig.Prop("head_foam", "head_foam", HeadFoamMiddle).Faded();
        rig.Prop("band", "band", BandMiddle).Hidden();

        var rose = rig.PixelAt(HairWetting.Shower.Target.X, HairWetting.Shower.Target.Y);
        rig.Shower("shower", rose, ShowerSize);
        rig.Dryer("dryer", DryerLeft, DryerSize, DryerAim);
        var tip = rig.PixelAt(InjectionRing.X, InjectionRing.Y);
        rig.Bone("syringe", tip.X, tip.Y).Hidden();
        rig.Prop("dose", "dose", tip, SyringeSize).On("syringe");
        rig.Prop("plunger", "plunger", tip, SyringeSize).On("syringe");
        rig.Prop("barrel", "syringe", tip, SyringeSize).On("syringe");
        foreach (var (index, point) in new Vector2[] { new(1180, 420), new(1860, 520), new(1500, 150), new(1560, 700) }.Index())
            rig.Prop($"twinkle{index}", "twinkle", point, index == 3 ? 0.7f : 1.4f + index % 2 * 0.4f).Faded();
    }

    /// <summary>A pose held, with a blink now and then.</summary>
    private static void Resting(RigBuilder rig, string name, RigTimeline pose) =>
        rig.Animation(name, pose).Repeat(12, t => t.Wait(2.6f).Blink(Lidded, "", "open"));

    /// <summary>
    /// A cut piece drops away to one side, turning as it goes. It stays solid until it is well down, as hair does, and only then
    /// fades: half seen, a brown lock over the pale salon turns a ghostly grey.
    /// </summary>
    private static void Fall(RigTimeline timeline, string piece, float side) => timeline
        .Then(0.12f, Ease.OutQuad).MoveBy(piece, side * 14, -10).Turn(piece, side * 6)
        .Then(0.85f, Ease.InQuad).MoveBy(piece, side * 160, 900).Turn(piece, side * 45)
        .Meanwhile(0.2f, Ease.Linear, after: 0.65f).Fade(piece, 0)
        .Then().Hide(piece);

    /// <summary>The shower head plays over his hair as the water turns one picture of it into another.</summary>
    private static void Shower(RigTimeline timeline, string comes, string goes) => timeline
        .Show("shower").Spray("shower")
        .Then(0.4f).Move("shower", -120, 10)
        .Then(0.5f).Move("shower", 120, 10).Fade(comes, 0.6f).Fade(goes, 0.4f)
        .Then(0.5f).Move("shower", 0, 0).Fade(comes, 1).Fade(goes, 0)
        .Then(0.2f).Spray("shower", 0)
        .Then(0.4f, Ease.InQuad).Move("shower", 420, -260)
        .Then().Hide("shower");

    private static void Rinse(RigTimeline timeline) => timeline
        .Show("shower").Spray("shower")
        .Then(0.5f).Move("shower", -140, 20).Fade("head_foam", 0.4f)
        .Then(0.6f).Move("shower", 140, 30).Fade("head_foam body_foam grime", 0)
        .Then(0.3f).Move("shower", 0, 0).Spray("shower", 0)
        .Then(0.4f, Ease.InQuad).Move("shower", 420, -260)
        .Meanwhile(0.8f).Fade("twinkle0 twinkle1", 1).Turn("twinkle0 twinkle1", 90)
        .Then(0.3f).Fade("twinkle0 twinkle1", 0).Hide("shower");

    /// <summary>The needle between his brows: the dose goes in, and the lines there smooth out.</summary>
    private static void Inject(RigTimeline timeline) => timeline
        .Show("syringe").Move("syringe", 26, 26)
        .Then(0.3f, Ease.OutQuad).Move("syringe", 0, 0)
        .Then(0.9f).Move("plunger", PlungerIn.X, PlungerIn.Y).Fade("dose", 0.2f).Fade("frown", 0.3f)
        .Then(0.4f).Fade("frown", 0).Fade("twinkle3", 1).Turn("twinkle3", 90)
        .Then(0.2f).Fade("twinkle3", 0);

    /// <summary>The syringe and his band go, and he beams.</summary>
    private static void Beam(RigTimeline timeline) => timeline
        .Show("syringe").Move("plunger", PlungerIn.X, PlungerIn.Y).Fade("dose", 0.2f)
        .Then(0.5f, Ease.InQuad).Move("syringe", 520, 420).Fade("syringe", 0)
        .Meanwhile(0.6f, after: 0.2f).Move("band", 0, -260).Fade("band", 0)
        .Then(0.2f).Hide("syringe band").Swap("mouth", "mouth_grin")
        .Then(0.6f).Fade("twinkle0 twinkle1 twinkle2", 1).Turn("twinkle0 twinkle1 twinkle2", 120)
        .Then(0.4f).Fade("twinkle0 twinkle1 twinkle2", 0);
}
