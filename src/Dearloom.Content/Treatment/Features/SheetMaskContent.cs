using Dearloom.Game.Treatment.Features.Masks;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;

namespace Dearloom.Content.Treatment.Features;

/// <summary>The sheet masks from sachet to face, and the blue lamp. Nothing shows until an animation asks for it.</summary>
public static class SheetMaskContent
{
    private const float LooseScale = 1.06f;

    /// <summary>The shade of a flap that stands on edge as it turns over.</summary>
    private static readonly Colour Edgewise = new(0.82f, 0.8f, 0.88f);

    /// <summary>
    /// The middle of the face's rect, where the sheet's two folds cross, and the middle of the sachet. The sheet is packed
    /// with its left half folded over the right and then its top folded down, so only backs show until it opens.
    /// </summary>
    private static readonly Vector2 Face = new(1507.5f, 952.5f), Folds = new(1500, 1020), Sachet = new(1500, 1220);

    /// <summary>Where the sheet stands off the skin until it is pressed: nose, forehead, cheeks and chin.</summary>
    private static readonly Vector2[][] Wrinkles =
        [[new(1500, 1070)], [new(1400, 720), new(1610, 730)], [new(1700, 1130), new(1300, 1130)], [new(1500, 1392)]];

    [BuiltAsset("asmr", FrameMaskFeatureManager.TemplateName)]
    private static SceneObject SheetMask()
    {
        var rig = NewRig("sheet_");
        (string Name, SheetMaskAnimations Animations)[] prints =
            [("white", SheetMaskAnimations.White), ("panda", SheetMaskAnimations.Panda)];
        foreach (var (print, _) in prints)
            AddPrint(rig, print);
        AddExtras(rig);
        foreach (var (print, animations) in prints)
            Animate(rig, print, animations);
        AnimateLamp(rig);

        var root = new SceneObject(FrameMaskFeatureManager.TemplateName);
        var tool = root.Figure("Mask", rig.Build());
        tool.Layer = RenderLayer.ToolPage;
        return root.With(new FrameMaskFeatureManager { skeleton = tool.Require<Skeleton>() });
    }

    private static void AddPrint(RigBuilder rig, string print)
    {
        // The left half turns about the middle fold, and its top quarter about the fold across.
        var flap = $"{print}_flap";
        rig.Bone(print, Folds.X, Folds.Y);
        rig.Bone(flap, Folds.X, Folds.Y).On(print);
        var parents = new[] { ("right", print), ("left", flap), ("under", flap), ("over", flap), ("sheet", print) };
        foreach (var (piece, parent) in parents)
            rig.Prop($"{print}_{piece}", $"{print}_{piece}", Face).Pivot(Folds.X, Folds.Y).On(parent).Hidden();
        rig.Prop($"{print}_sachet", $"{print}_sachet", Sachet).Hidden();
        rig.Prop($"{print}_strip", $"{print}_strip", Sachet).Pivot(Sachet.X + 310, Sachet.Y - 380).Hidden();
    }

    private static void AddExtras(RigBuilder rig)
    {
        foreach (var (area, spots) in Wrinkles.Index())
        {
            foreach (var (index, spot) in spots.Index())
                rig.Prop($"wrinkle{area}_{index}", "wrinkle", spot, area == Wrinkles.Length - 1 ? 0.7f : 1).Faded();
        }
        rig.Prop("press", "press", Middle).Faded();
        rig.Prop("twinkle", "twinkle", new(1730, 760), 1.2f).Faded();
        rig.Prop("light", "light", new(1500, 990)).Faded();
        rig.Prop("lamp", "lamp", new(1500, 430)).Hidden();
    }

    private static void Animate(RigBuilder rig, string print, SheetMaskAnimations animations)
    {
        var (flap, left, over, sachet, strip) =
            ($"{print}_flap", $"{print}_left", $"{print}_over", $"{print}_sachet", $"{print}_strip");
        var backs = $"{print}_under {over}";
        var pieces = $"{left} {print}_right";

        // Folded in four, the back of the left half lies over the right, its top quarter turned down over its bottom.
        var folded = rig.Animation(animations.Folded).Show(backs).Scale(flap, -1, 1).Scale(over, 1, -1)
            .Scale(print, LooseScale);
        rig.Animation(animations.Tear, folded).Show($"{sachet} {strip}").Move(print, -160, 0)
            .Then(0.5f).Turn(strip, 28).Wobble(sachet, 1.2f, times: 3)
            .Then(0.35f, Ease.InQuad).Move(strip, 420, -160).Turn(strip, 70).Fade(strip, 0)
            .Then(0.6f, Ease.OutBack).Move(print, -160, -520)
            .Then(0.45f, Ease.InQuad).Move(sachet, 0, 700).Fade(sachet, 0).Move(print, -160, -100);

        // Each fold opens as a turning flap, dimmed while it stands on edge: first the top quarter, then the left half,
        // whose printed side comes up halfway over.
        var last = rig.Animation(animations.Laying[0], folded)
            .Then(0.2f, Ease.InQuad).Scale(over, 1, 0).Tint(over, Edgewise)
            .Then(0.2f, Ease.OutQuad).Scale(over, 1, 1).Tint(over, Colour.White)
            .Then().Show($"{print}_right")
            .Then(0.2f, Ease.InQuad).Scale(flap, 0, 1).Tint(backs, Edgewise)
            .Then().Hide(backs).Show(left).Tint(left, Edgewise)
            .Then(0.3f, Ease.OutBack).Scale(flap, 1, 1).Tint(left, Colour.White)
            .Then(0.1f).Hide(pieces).Show($"{print}_sheet").Fade("wrinkle*", 1);
        foreach (var (area, spots) in Wrinkles.Index())
        {
            last = rig.Animation(animations.Laying[area + 1], last)
                .MoveTo("press", spots[0]).Scale("press", 0.3f).Fade("press", 1)
                .Then(0.55f, Ease.OutQuad).Scale("press", 1.5f).Fade($"press wrinkle{area}*", 0)
                .Scale(print, float.Lerp(LooseScale, 1, (area + 1f) / Wrinkles.Length));
        }
        last.Then(0.25f).Fade("twinkle", 1).Turn("twinkle", 45).Then(0.25f).Fade("twinkle", 0).Turn("twinkle", 90);
    }

    private static void AnimateLamp(RigBuilder rig)
    {
        var lowered = rig.Animation(FrameMaskFeatureManager.lanGuangEnterAniName).Show("lamp").Move("lamp", 0, -800)
            .Then(0.8f, Ease.OutQuad).Rest("lamp");
        rig.Animation(FrameMaskFeatureManager.zhaoLanGuangAndOutAniName, lowered)
            .Then(0.5f).Fade("light", 1)
            .Repeat(2, pulse => pulse.Then(0.5f).Fade("light", 0.65f).Then(0.5f).Fade("light", 1))
            .Then(0.3f).Fade("light", 0)
            .Then(0.6f, Ease.InQuad).Move("lamp", 0, -800);
    }
}
