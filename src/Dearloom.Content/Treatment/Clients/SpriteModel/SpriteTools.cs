/*
 * Builds two skeletons from the sprite's tool pictures. Resting holds the dragged tools and gives
 * each an animation that shows it; Lotion plays the bottle and brush by themselves, first dropping
 * a dollop, then spreading it. Both draw the bottle and brush at the same size and lean, so a tool
 * looks unchanged when one skeleton takes over from the other.
 */
using Dearloom.Game.Treatment.Clients.SpriteModel;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;
using static Dearloom.Game.Treatment.Clients.SpriteModel.SpriteSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.SpriteModel;

/// <summary>The sprite's tools, built alike in the skeleton that is dragged and in those that take over from it.</summary>
internal static class SpriteTools
{
    /// <summary>
    /// SpriteRig builds its own tweezers with these two sizes, so that they match the dragged pair
    /// they replace.
    /// </summary>
    public const float LensTweezersSize = 0.9f;
    public const float GunkTweezersSize = 1.7f;

    /// <summary>Small enough that a finger on its body is near the nozzle that it aims.</summary>
    private const float BottleSize = 0.72f;

    public static SkeletonRig Resting()
    {
        var rig = NewRig("sprite_");
        rig.Tweezers("soft", Middle, LensTweezersSize);
        rig.Tweezers("steel", Middle, GunkTweezersSize);
        foreach (var tool in new[] { "dropper", "brush" })
            rig.Prop(tool, tool, Middle, degrees: Lean).Hidden();
        rig.Prop("bottle", "bottle", Middle, BottleSize, Lean).Hidden();

        rig.Animation(mtJiaRest).Show("soft");
        rig.Animation(yanYaoShuiRest).Show("dropper");
        rig.Animation(ruYePingRest).Show("bottle");
        rig.Animation(ruYeShuaRest).Show("brush");
        rig.Animation(nieziRest).Show("steel");
        return rig.Build();
    }

    public static SkeletonRig Lotion()
    {
        var rig = NewRig("sprite_");
        rig.Prop("lotion", "lotion", Middle).Faded();
        rig.Prop("dollop", "dollop", Middle + new Vector2(0, -50)).Hidden();
        rig.Prop("bottle", "bottle", Middle, BottleSize, Lean).Hidden();
        rig.Prop("brush", "brush", Middle, degrees: Lean).Hidden();

        // The dollop starts tiny at (20, -180) from the middle, its own place being 50 above it,
        // close to the tipped bottle's (24, -190); Rest then brings it down to full size.
        rig.Animation(ruYeJiChu).Show("bottle").Scale("dollop", 0.1f).Move("dollop", 20, -130)
            .Then(0.55f).Move("bottle", 24, -190).Turn("bottle", -130)
            .Then(0.9f).Show("dollop").Rest("dollop").Pulse("bottle", -0.06f, 0.02f, times: 1.5f)
            .Then(0.5f, Ease.InQuad).Move("bottle", 750, -520)
            .Meanwhile(0.5f).Pulse("dollop", 0.1f, -0.1f, times: 2, settle: true)
            .Then().Hide("bottle");
        // Starts with the dollop at its own place, where the drop left it. It widens and fades as
        // the lotion grows from 0.3 to full size and appears, so one seems to turn into the other
        // while the brush circles.
        rig.Animation(ruYeYunKai).Show("brush dollop").Scale("lotion", 0.3f)
            .Then(0.2f).Move("brush", 0, -50).Scale("dollop", 1.25f, 0.8f)
            .Then(1.7f).Scale("lotion", 1).Fade("lotion", 1).Scale("dollop", 2.2f, 1.6f).Fade("dollop", 0)
            .Circle("brush", 130, times: 3).Wobble("brush", 9, times: 3)
            .Then(0.45f, Ease.InQuad).Move("brush", 750, 200);
        return rig.Build();
    }
}
