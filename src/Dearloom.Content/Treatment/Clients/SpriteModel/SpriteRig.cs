using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Game.Treatment.Clients.SpriteModel;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;
using static Dearloom.Game.Treatment.Clients.SpriteModel.SpriteSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.SpriteModel;

/// <summary>The sprite's skeleton, from weary to radiant. Each animation starts from all that was done before it.</summary>
internal static class SpriteRig
{
    // How she lies: the pictures of her makeup and gunk are drawn with the same numbers.
    private const float LyingScale = 2.7f;
    private const float LyingTurn = -10;
    private const float EyeGap = 340;

    /// <summary>How far below the dropper's nozzle a drop swells.</summary>
    private const float DropHang = 13;

    private static readonly Vector2 LyingEye = new(1326, 984);
    private static readonly Vector2 Pupil = new(1670, 955);

    /// <summary>Where the dropper's nozzle drips from: over the top of the iris, under the finger that took it there.</summary>
    private static readonly Vector2 NozzleOverPupil = new(6, -46);

    private static readonly string[] LidStates = ["tired", "open", "half", "shut"];

    /// <summary>Her lids, and the makeup and lashes on them.</summary>
    private static readonly string[] Lidded = ["lid", "smudge", "lashes"];
    private static readonly Vector2[] Twinkles =
        [new(1020, 520), new(2010, 640), new(900, 1080), new(2130, 1020), new(1760, 280)];

    public static SkeletonRig Build()
    {
        var rig = NewRig("sprite_");
        DeclareBody(rig);
        DeclareProps(rig);

        // Only the right eye's makeup has run: it is the one that she lies on to have it taken off.
        var weary = rig.Pose().BothSides(t => t.Turn("wing.L", 30).Turn("ear.L", 22)).Scale("wing", 0.86f).Hide("smudge.L");
        var leftOut = rig.Pose(weary).Hide("lens.L");
        var bothOut = rig.Pose(leftOut).Hide("lens.R");
        var leftSoothed = rig.Pose(bothOut).Do(t => Soothe(t, "L"));
        var soothed = rig.Pose(leftSoothed).Do(t => Soothe(t, "R")).Swap("mouth", "mouth_calm");
        // What no step treats stays as she came: the party's confetti in her hair.
        var lying = rig.Pose(soothed).Show("pillow").Hide("smudge gunk").Lids("", "shut").Rest("ear")
            .MoveTo("all", rig.PixelAt(makeUpPos.X, makeUpPos.Y)).Scale("all", LyingScale).Turn("all", LyingTurn);

        rig.Animation(ren_chushiAniName, weary).Repeat(12, t => t.Wait(2.4f).Blink("", "tired", shutFor: 0.25f));
        rig.Animation(jiaMtLeft, weary).Do(t => TakeLensOut(t, "L", rig.PixelAt(LeftEye.X, LeftEye.Y), away: 1));
        rig.Animation(jiaMtRight, leftOut).Do(t => TakeLensOut(t, "R", rig.PixelAt(RightEye.X, RightEye.Y), away: -1));
        rig.Animation(yanYaoShuiLeft, bothOut).Do(t => GiveDrops(t, "L", rig.PixelAt(LeftEye.X, LeftEye.Y)));
        rig.Animation(yanYaoShuiRight, leftSoothed).Do(t => GiveDrops(t, "R", rig.PixelAt(RightEye.X, RightEye.Y)))
            .Swap("mouth", "mouth_calm");
        rig.Animation(renTangNoYanYing, lying);
        rig.Animation(jiaHuangGou, lying).Do(PickGunkOff).Do(Rise);
        return rig.Build();
    }

    private static void DeclareBody(RigBuilder rig)
    {
        rig.Bone("all", LyingEye.X, LyingEye.Y);
        rig.Part("pillow").On("all").Hidden();
        rig.Part("wing.L").On("all").Pivot(1780, 1980).Twin();
        foreach (var part in new[] { "hair_back", "body", "locks" })
            rig.Part(part).On("all");
        rig.Part("ear.L").On("all").Pivot(1790, 1030).Twin();
        rig.Part("white.L").On("all").Twin();
        rig.Part("soreness.L").On("all").Twin();

        // Moved rather than mirrored, so that both catch the light on the same side.
        foreach (var part in new[] { "iris", "lens" })
        {
            rig.Part($"{part}.L").On("all");
            rig.Part($"{part}.R").On("all").Place(Middle.X - EyeGap, Middle.Y);
        }

        rig.Part("wet.L").On("all").Faded().Twin();
        rig.Part("head").On("all");
        rig.Lidded(Lidded, LidStates, "all");
        rig.Part("gunk").On("all");
        rig.Part("brow.L", "brow_weary", "brow").On("all").Twin();
        rig.Part("mouth", "mouth_weary", "mouth_calm", "mouth_glad").On("all");
        rig.Part("fringe").On("all");
        rig.Part("tousle").On("all");
        rig.Part("crown", "crown_wilted", "crown").On("all");
    }

    private static void DeclareProps(RigBuilder rig)
    {
        var gunk = rig.PixelAt(GunkPos.X, GunkPos.Y);
        rig.Prop("film", "gunk_thin", rig.PixelAt(makeUpPos.X, makeUpPos.Y)).Pivot(gunk.X, gunk.Y).Hidden();
        rig.Prop("splash", "splash", Pupil).Faded();
        rig.Prop("drop", "drop", Pupil).Hidden();
        rig.Prop("dropper", "dropper", Pupil, degrees: Lean).Hidden();
        rig.Tweezers("soft", Pupil, SpriteTools.LensTweezersSize);
        rig.Tweezers("steel", gunk, SpriteTools.GunkTweezersSize);
        rig.Prop("glint", "twinkle", Pupil, 0.6f).Faded();
        foreach (var (index, point) in Twinkles.Index())
            rig.Prop($"twinkle{index}", "twinkle", point, 1.1f + index % 2 * 0.5f).Faded();
    }

    // Away is the side that the tweezers lean to and leave by: outwards, from her nose, as the dragged tweezers came in.
    private static void TakeLensOut(RigTimeline timeline, string side, Vector2 tips, float away)
    {
        var (lens, eye) = ($"lens.{side}", $".{side}");
        timeline.Show("soft").MoveTo("soft", tips).Scale("soft", away, 1)
            .Then(0.35f).Lids(eye, "open").Move($"brow{eye}", 0, -10).Spread("soft", 5)
            .Then(0.45f).Spread("soft", 2.4f).Scale(lens, 0.72f, 0.92f)
            .Then(EyeSoundDelay - timeline.Length).MoveBy($"soft {lens}", 3, 12).Wobble(lens, 8, times: 2)
            .Then(0.35f, Ease.OutBack).InFrontOf(lens, "crown").MoveBy($"soft {lens}", 34 * away, 130)
            .Scale(lens, 0.8f, 1).Turn(lens, -25 * away).Blink(eye, "tired")
            .Then(0.55f, Ease.InQuad).MoveBy($"soft {lens}", 330 * away, 260).Rest($"brow{eye}")
            .Then().Hide($"soft {lens}");
    }

    // The dropper turns over about its nozzle, which stays just over the iris that the finger brought it to, so that the
    // bottle is still where the finger is as it drips.
    private static void GiveDrops(RigTimeline timeline, string side, Vector2 pupil)
    {
        var eye = $".{side}";
        timeline.Show("dropper").MoveTo("dropper splash", pupil).Scale("splash", 0.3f)
            .MoveTo("drop", pupil + NozzleOverPupil + new Vector2(0, DropHang)).Scale("drop", 0.1f)
            .MoveTo("glint", pupil + new Vector2(34, -20))
            .Then(0.5f).MoveBy("dropper", NozzleOverPupil.X, NozzleOverPupil.Y).Turn("dropper", -130).Lids(eye, "open")
            .Move("iris", 0, -9)
            .Then(0.45f).Show("drop").Scale("drop", 1).MoveBy("drop", 0, 16).Pulse("dropper", -0.1f, 0.02f, times: 0.5f)
            .Then(EyeSoundDelay - timeline.Length, Ease.InQuad).MoveTo("drop", pupil).Scale("drop", 0.85f, 1.2f)
            .Then(0.08f).Hide("drop").Fade($"splash wet{eye}", 1)
            .Then(0.3f, Ease.OutQuad).Scale("splash", 1.2f).Fade("splash", 0).Rest("iris")
            .Meanwhile(0.6f, Ease.InQuad).MoveBy("dropper", 420, -120)
            .Blink(eye, "open").Do(t => Soothe(t.Then(0.35f), side))
            .Blink(eye, "open").Hide("dropper")
            .Then(0.3f).Fade($"wet{eye}", 0).Do(Glint);
    }

    private static void Soothe(RigTimeline timeline, string side) =>
        timeline.Fade($"soreness.{side}", 0).Lids($".{side}", "open").Swap($"brow.{side}", "brow");

    // The strip comes away slowly and is held up a moment, so that the player sees it go before her eye opens.
    private static void PickGunkOff(RigTimeline timeline) => timeline
        .Show("steel film").MoveTo("glint", 1900, 1560).Scale("glint", 2.6f)
        .Then(0.25f).Spread("steel", 3)
        .Then(0.25f).Spread("steel", 0.8f)
        .Then(0.7f).MoveBy("steel film", 10, -40).Scale("film", 0.8f, 1.3f).Wobble("steel film", 4, times: 2)
        .Then(0.9f, Ease.InOutSine).MoveBy("steel film", 200, -300).Scale("film", 0.55f, 1).Turn("film", 40)
        .Then(0.5f).Wobble("film", 6, times: 2)
        .Then(0.15f).Spread("steel", 3)
        .Then(0.7f, Ease.InQuad).MoveBy("film", 260, 1500).Turn("film", 200).MoveBy("steel", 620, 60)
        .Then(0.12f).Hide("steel film").Lids("", "half")
        .Then(0.3f).Lids("", "open").Swap("mouth", "mouth_glad").Do(Glint);

    private static void Rise(RigTimeline timeline) => timeline
        .Then(0.6f)
        .Then(0.8f).Rest("all wing").Fade("pillow", 0).Swap("crown", "crown").Fade("twinkle*", 1);

    private static void Glint(RigTimeline timeline) => timeline.Fade("glint", 1).Turn("glint", 45).Then(0.3f).Fade("glint", 0);

    private static RigTimeline Lids(this RigTimeline timeline, string eye, string state) => timeline.Lids(Lidded, eye, state);

    private static RigTimeline Blink(this RigTimeline timeline, string eye, string to, float shutFor = 0.1f) =>
        timeline.Blink(Lidded, eye, to, shutFor);
}
