using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal.Mechanics;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;
using static Dearloom.Game.Treatment.Clients.BlackGirlModel.BlackGirlSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.BlackGirlModel;

/// <summary>
/// The salon girl's skeleton. Each side of her hair has a look of its own; as a tool makes its first pass over a side, the
/// look that it had there fades off the new one. The comb, the dryer, the irons and the wand are held in her animations.
/// </summary>
internal static class SalonGirlRig
{
    /// <summary>The part from which her face is drawn over her pupils.</summary>
    public const string OverPupils = "head";

    public const string Prefix = "salongirl_";

    private const string Back = "back.L", Front = "front.L", WasBack = "was.L", WasFront = "old.L";

    /// <summary>A side's present looks, behind and over her face.</summary>
    private const string Now = $"{Back} {Front}";

    /// <summary>The looks that both sides had, fading together.</summary>
    private const string BothWere = "was old";

    private const float SwaysPerSecond = 2, FirstRinse = 0.7f;

    /// <summary>Her hair's pictures, taller than the canvas, are centred this far above its middle.</summary>
    private const float HairRise = 200;

    private static readonly string[] LidStates = ["open", "half", "shut"];
    private static readonly string[] Lidded = ["lid", "lashes"];
    private static readonly string[] Backs = ["frizz", "cloud", "wet", "blown", "sleek", "curled"];
    private static readonly string[] Fronts = ["frizz", "cloud", "wet", "blown", "sleek", "tucked", "curled", "curltucked"];

    // Where each tool works on her left side, off which it comes in from the right and goes out again.
    private static readonly Vector2 Offstage = new(2950, 500);
    private static readonly Vector2 CombTop = new(2060, 250), CombLow = new(2010, 1000);
    private static readonly Vector2 DryerHigh = new(2330, 300), DryerLow = new(2330, 800);
    private static readonly Vector2 IronTop = new(1990, 520), IronLow = new(2000, 1750);
    private static readonly Vector2 WandTop = new(1990, 640), WandLow = new(1990, 1500);
    private static readonly Vector2 Ear = new(1830, 1010);

    /// <summary>What her hair sways about: the top of her head.</summary>
    private static readonly Vector2 Crown = new(1500, 560);

    public static SkeletonRig Model()
    {
        var rig = NewRig(Prefix);
        var hair = Middle.Y - HairRise;
        rig.Part(Back, [.. Backs.Select(look => $"back_{look}")]).Place(Middle.X, hair).Pivot(Crown.X, Crown.Y).Twin();
        rig.Part(WasBack, [.. Backs.Select(look => $"back_{look}")]).Place(Middle.X, hair).Pivot(Crown.X, Crown.Y).Faded().Twin();
        rig.Part("body");
        rig.Part("white.L", "white").Twin();
        rig.Part(OverPupils);
        rig.Lidded(Lidded, LidStates, OverPupils);
        rig.Part("brow.L", "brow").Twin();
        rig.Part(Front, [.. Fronts.Select(look => $"front_{look}")]).Place(Middle.X, hair).Twin();
        rig.Part(WasFront, [.. Fronts.Select(look => $"front_{look}")]).Place(Middle.X, hair).Faded().Twin();
        rig.Prop("glint.L", "twinkle", Ear, 0.9f).Faded().Twin();
        rig.Prop(Comb, "comb", Offstage).Hidden();
        rig.Prop("glow", "iron_glow", Offstage).Faded();
        rig.Prop(Irons, "iron", Offstage).Hidden();
        rig.Prop(Wand, "wand", Offstage).Hidden();
        rig.Dryer(BlowDrying.Dryer, Offstage, 1, 0);
        rig.Shower("shower", rig.PixelAt(Wet.Shower.Target.X, Wet.Shower.Target.Y), 1);

        var rest = rig.Pose().BothSides(t => Look(t, "frizz", "frizz"));
        rig.Animation(ModelRest, rest)
            .Repeat(10, t => t.Wait(2.6f).Blink(Lidded, "", "open").Wait(0.5f).Blink(Lidded, "", "open", shutFor: 0.08f));

        var combed = Sides(rig, rest, ShuTouLeftInAniName, ShuTouLeftAniName, ShuTouLeftOutAniName,
            ShuTouRightInAniName, ShuTouRightAniName, ShuTouRightOutAniName, Combed, ("frizz", "cloud"));
        var wet = rig.Animation(daShiTouFaAniName, combed).Do(WetHair);
        var blown = Sides(rig, wet, BlowHairEnterZuoAnimName, BlowHairLeftAnimName, BlowHairOutZuoAnimName,
            BlowHairEnterYouAnimName, BlowHairRightAnimName, BlowHairOutYouAnimName, Dry, ("wet", "blown"));
        var straight = Sides(rig, blown, JiaZhiEnterLeftAnimName, JiaZhiLeftAnimName, JiaZhiOutLeftAnimName,
            JiaZhiEnterRightAnimName, JiaZhiRightAnimName, JiaZhiOutRightAnimName, Iron, ("blown", "sleek"));
        rig.Animation(LuChuEarFormJiaZhiAnimName, straight).Do(t => TuckBehindEars(t, "sleek", "tucked"));
        var curled = Sides(rig, blown, JuanFaEnterLeftAnimName, JuanFaLeftAnimName, JuanFaOutLeftAnimName,
            JuanFaEnterRightAnimName, JuanFaRightAnimName, JuanFaOutRightAnimName, Curl, ("blown", "curled"));
        rig.Animation(LuChuEarAnimName, curled).Do(t => TuckBehindEars(t, "curled", "curltucked"));
        return rig.Build();
    }

    /// <summary>A tool's three passages on a side: it comes in, works the hair from its old look into a new one, goes out.</summary>
    /// <param name="Part">The tool, which <see cref="Moves"/> carries about.</param>
    /// <param name="Pass">How long its first pass down her hair takes, by the end of which that side has its new look.</param>
    /// <param name="Flow">What it gives off while it works, faded otherwise.</param>
    private sealed record HairTool(string Part, Vector2 Top, float Angle, float Pass, Action<RigTimeline> Work, string? Flow = null)
    {
        public string Moves { get; init; } = Part;

        /// <summary>How far her hair on that side sways to and fro under the tool's work, in degrees.</summary>
        public float Sway { get; init; }
    }

    private static readonly HairTool Combed = new(Comb, CombTop, -75, 0.5f, t => t
        .Repeat(3, stroke => stroke.Then(0.5f, Ease.InOutSine).MoveTo("comb", CombLow).Turn("comb", -105)
            .Then(0.32f).MoveTo("comb", CombTop).Turn("comb", -75)))
    {
        Sway = 0.8f,
    };

    private static readonly HairTool Dry = new(BlowDrying.Dryer, DryerHigh, -90, 0.55f, t => t
        .Repeat(2, sweep => sweep.Then(0.55f).MoveTo("dryer", DryerLow).Wobble("dryer", 4).Then(0.55f).MoveTo("dryer", DryerHigh)),
        Flow: "dryer_flow")
    {
        Sway = 1.4f,
    };

    private static readonly HairTool Iron = new(Irons, IronTop, -8, 0.9f, t => t
        .Repeat(2, glide => glide.Then(0.9f, Ease.InOutSine).MoveTo("iron glow", IronLow).Then(0.4f).MoveTo("iron glow", IronTop)),
        Flow: "glow")
    {
        Moves = "iron glow",
    };

    private static readonly HairTool Curl = new(Wand, WandTop, -12, 0.8f, t => t
        .Repeat(2, twist => twist.Then(0.8f).MoveTo("wand", WandLow).Wobble("wand", 14, times: 3).Then(0.4f).MoveTo("wand", WandTop)));

    /// <summary>Writes the six animations of a tool on both sides; each side's look changes as its hold plays.</summary>
    private static RigTimeline Sides(RigBuilder rig, RigTimeline from, string leftIn, string left, string leftOut,
        string rightIn, string right, string rightOut, HairTool tool, (string From, string To) looks)
    {
        var timeline = from;
        foreach (var (enter, hold, exit, mirrored) in new[] { (leftIn, left, leftOut, false), (rightIn, right, rightOut, true) })
        {
            var arrived = rig.Animation(enter, timeline).Do(t => OnSide(t, mirrored, side => Enter(side, tool)));
            var worked = rig.Animation(hold, arrived).Do(t => OnSide(t, mirrored, side => Work(side, tool, looks)));
            timeline = rig.Animation(exit, worked).Do(t => OnSide(t, mirrored, side => Leave(side, tool)));
        }
        return timeline;
    }

    private static void OnSide(RigTimeline timeline, bool mirrored, Action<RigTimeline> passage)
    {
        if (mirrored)
            timeline.Mirrored(passage);
        else
            passage(timeline);
    }

    private static void Enter(RigTimeline timeline, HairTool tool) => timeline
        .Show(tool.Part).MoveTo(tool.Moves, Offstage).Turn(tool.Part, tool.Angle)
        .Then(0.8f, Ease.OutBack).MoveTo(tool.Moves, tool.Top);

    /// <summary>
    /// The tool works a side from its old look into its new one. The new look comes in under the old one before the old one
    /// fades off it, so that where the new look reaches further, as long hair past a short cut, nothing of it shows before the
    /// tool has been there: a hold paused at its start shows the side as it was.
    /// </summary>
    private static void Work(RigTimeline timeline, HairTool tool, (string From, string To) looks)
    {
        var start = timeline.Length;
        Fading(timeline, looks.From, looks.From);
        Look(timeline, looks.To, looks.To).Fade(Now, 0);
        if (tool.Flow is { } flow)
            timeline.Then(0.2f).Fade(flow, 1);
        var working = timeline.Length;
        tool.Work(timeline);
        if (tool.Flow is { } flowing)
            timeline.Then(0.2f).Fade(flowing, 0);
        var length = timeline.Length - start;
        timeline.Restyle(working + tool.Pass - RestyleSeconds, Now, 1).Restyle(working + tool.Pass, $"{WasBack} {WasFront}", 0);
        if (tool.Sway > 0)
            timeline.At(start, length).Wobble($"{Back} {WasBack}", tool.Sway, times: MathF.Round(length * SwaysPerSecond), settle: true);
        timeline.Then();
    }

    private static void Leave(RigTimeline timeline, HairTool tool) => timeline
        .Then(0.6f, Ease.InQuad).MoveTo(tool.Moves, Offstage + new Vector2(0, 200))
        .Then().Hide(tool.Part);

    /// <summary>Gives her left side, or both sides, or in a mirrored passage her right, its looks behind and over her face.</summary>
    private static RigTimeline Look(RigTimeline timeline, string back, string front) =>
        timeline.Swap(Back, $"back_{back}").Swap(Front, $"front_{front}");

    /// <summary>Shows the looks that a side had over the new ones, for the work to fade away.</summary>
    private static RigTimeline Fading(RigTimeline timeline, string back, string front) => timeline
        .Swap(WasBack, $"back_{back}").Swap(WasFront, $"front_{front}").Fade($"{WasBack} {WasFront}", 1);

    /// <summary>The shower head over her crown, turned on and led over both sides of her hair, which is soaked.</summary>
    private static void WetHair(RigTimeline timeline)
    {
        timeline.Show("shower").Then(0.25f).Spray("shower");
        var start = timeline.Length;
        timeline.BothSides(t => Look(Fading(t, "cloud", "cloud"), "wet", "wet"))
            .Then(FirstRinse).MoveBy("shower", 330, 120).Then(0.8f).MoveBy("shower", -660, 0).Then(0.6f).MoveBy("shower", 330, -120);
        timeline.Restyle(start + FirstRinse, BothWere, 0)
            .Then(0.25f).Spray("shower", 0)
            .Then(0.6f, Ease.InQuad).MoveBy("shower", 1400, 500).Then().Hide("shower");
    }

    /// <summary>Her hair is taken back behind her ears, which twinkle with what is to come.</summary>
    private static void TuckBehindEars(RigTimeline timeline, string back, string front)
    {
        timeline.BothSides(t => Look(Fading(t, back, back), back, front));
        timeline.Then(0.7f, Ease.InOutSine).Fade(BothWere, 0)
            .Then(0.25f).Fade("glint", 1).Scale("glint", 1.3f).Turn("glint", 40)
            .Then(0.35f).Fade("glint", 0).Scale("glint", 1);
    }
}
