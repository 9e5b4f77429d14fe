/*
 * Builds two tools for the table, a pump spray with a cotton swab and a capped bottle with a pad,
 * each as a rig of named props with its animations. Both builders turn the controller's
 * BottlePoint into a rig pixel, place the other props by offsets from it, and record clips under
 * names that the controller declares. OnTable then builds the rig into a figure and gives its
 * Skeleton to the controller. Clips refer to bones and props by string, so a rename must be made
 * in both places.
 */
using Dearloom.Game.Treatment.Features.Pouring;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;

namespace Dearloom.Content.Treatment.Features;

/// <summary>The bottles on the tool table. Each root stands so that its bottle is under the feature's tap.</summary>
public static class PouringContent
{
    [BuiltAsset("asmr", PourAlcoholController.TemplateName)]
    private static SceneObject Alcohol()
    {
        var rig = NewRig("table_");
        var bottle = rig.PixelAt(PourAlcoholController.BottlePoint.X, PourAlcoholController.BottlePoint.Y);
        var cotton = bottle + new Vector2(610, -330);
        // Cotton, wet, tweezers and twinkle hang on this bone, so one Move carries them together
        // while "wet" can still fade alone.
        rig.Bone("swab", cotton.X, cotton.Y);
        rig.Prop("cotton", "cotton", cotton).On("swab");
        rig.Prop("wet", "cotton_wet", cotton).On("swab").Faded();
        rig.Prop("tweezers", "tweezers", cotton).On("swab");
        rig.Bone("spray", bottle.X, bottle.Y);
        rig.Prop("mist", "mist", bottle + new Vector2(56, -336)).On("spray").Faded();
        rig.Prop("pump", "pump", bottle).On("spray");
        rig.Prop("bottle", "alcohol", bottle).On("spray");
        rig.Prop("cap", "alcohol_cap", bottle + new Vector2(0, -320)).On("spray");
        rig.Prop("twinkle", "twinkle", cotton + new Vector2(80, -90), 1.2f).On("swab").Faded();

        rig.Animation(PourAlcoholController.alcaholEnterAnimName).Move("spray", -700, 0).Move("swab", 650, 200)
            .Then(0.7f, Ease.OutBack).Rest("spray swab");
        // Pixel y grows downwards: the cap rests 320 above the bottle's point, and -190 lifts it
        // clear before it flies off.
        var open = rig.Animation(PourAlcoholController.alcaholOpenAnimName).Scale("mist", 0.1f)
            .Then(0.3f).Wobble("cap", 5, times: 2)
            .Then(0.3f, Ease.OutBack).Move("cap", 0, -190)
            .Then(0.5f, Ease.InQuad).Move("cap", -640, -330).Turn("cap", -70)
            .Then(0.35f).Hide("cap").Move("swab", -50, 0);
        // Continues from the open pose. A puff lasts 0.2 + 0.16 + 0.01 = 0.37 seconds, so three
        // take 1.11. The final 0.01 shrinks the faded mist, so that the next puff grows from 0.1
        // again and not from 1.12.
        var spray = rig.Animation(PourAlcoholController.alcaholSprayAnimName, open).Repeat(3, puff => puff
                .Then(0.2f, Ease.OutQuad).Move("pump", 0, 22).Fade("mist", 1).Scale("mist", 1)
                .Then(0.16f).Rest("pump").Fade("mist", 0).Scale("mist", 1.12f).Pulse("cotton wet", 0.05f, -0.05f, times: 0.5f)
                .Then(0.01f).Scale("mist", 0.1f))
            .At(0.1f, 1).Fade("wet", 1);
        rig.Animation(PourAlcoholController.alcaholOutAnimName, spray)
            .Then(0.5f, Ease.InQuad).Move("spray", -750, 0)
            .Meanwhile(0.7f).Move("swab", -330, 130).Scale("swab", 1.15f).Fade("twinkle", 1).Turn("twinkle", 90);
        return OnTable(
            PourAlcoholController.TemplateName, new(11.4f, 1), rig, tool => new PourAlcoholController { skeleton = tool });
    }

    [BuiltAsset("asmr", PourMakeupWaterController.TemplateName)]
    private static SceneObject Remover()
    {
        var rig = NewRig("table_");
        var bottle = rig.PixelAt(PourMakeupWaterController.BottlePoint.X, PourMakeupWaterController.BottlePoint.Y);
        var pad = bottle + new Vector2(530, 500);
        rig.Prop("pad", "pad", pad);
        rig.Prop("wet", "pad_wet", pad).Faded();
        rig.Prop("stream", "stream", pad + new Vector2(0, -410)).Faded();
        rig.Prop("bottle", "remover", bottle);
        rig.Prop("cap", "remover_cap", bottle + new Vector2(0, -320));
        rig.Prop("twinkle", "twinkle", pad + new Vector2(130, -120), 1.2f).Faded();

        // The steps add up to 3.23 seconds, when the cap is back in place. The pulse and twinkle
        // are timed by CapCloses instead, so check that constant after changing a duration. The
        // stream starts at 0.05 of its height, to fall, and ends at 0.2 of its width, to thin out.
        rig.Animation(PourMakeupWaterController.PourMakeupRemoverAnimName).Scale("stream", 1, 0.05f).Scale("wet", 0.2f)
            .Then(0.3f).Wobble("cap", 6, times: 2)
            .Then(0.5f).Move("cap", -230, 40).Turn("cap", -30).Hop("cap", 170)
            .Then(0.65f).Move("bottle", 224, -58).Turn("bottle", 115)
            .Then(0.2f, Ease.InQuad).Fade("stream", 1).Scale("stream", 1)
            .Then(0.75f).Fade("wet", 1).Scale("wet", 1).Pulse("stream", 0.2f, 0, times: 4)
            .Then(0.13f).Fade("stream", 0).Scale("stream", 0.2f, 1)
            .Then(0.4f).Rest("bottle")
            .Then(0.3f).Rest("cap").Hop("cap", 150)
            .At(PourMakeupWaterController.CapCloses, 0.35f).Pulse("bottle", 0.03f, -0.02f).Fade("twinkle", 1).Turn("twinkle", 90);
        return OnTable(
            PourMakeupWaterController.TemplateName, new(9.7f, 0.5f), rig,
            tool => new PourMakeupWaterController { skeleton = tool });
    }

    /// <summary>
    /// Takes a delegate because the controller needs the Skeleton, which exists only once the rig
    /// is built into a figure.
    /// </summary>
    private static SceneObject OnTable(string name, Vector2 place, RigBuilder rig, Func<Skeleton, PourFeature> feature)
    {
        var root = new SceneObject(name) { LocalPosition = place.WithZ() };
        return root.With(feature(root.Figure("Bottle", rig.Build()).Require<Skeleton>()));
    }
}
