/*
 * Supplies the bones and the asset recipes for one woman's avatar. Her measurements are set once
 * and read by both methods, so that the joints of the skeleton and of the models agree. In the
 * wardrobe that goes to Avatars.AssetsOf, the rows without an icon come first and the offered
 * styles follow.
 */
using Dearloom.Content.Stage.Hair;
using Dearloom.Content.Stage.Modelling;
using Dearloom.Content.Stage.Posing;
using Dearloom.Content.Stage.Wardrobe;

namespace Dearloom.Content.Stage.Cast;

/// <summary>Juno, who wants her revenge, and her bones.</summary>
public static class GirlFriendPackage
{
    private const string Name = "girl_friend";

    private static readonly Physique Build = new(shoulders: 0.97f, bust: 1.04f, waist: 0.95f, hips: 1.03f, limbs: 1.02f);

    [BuiltAsset(Name)]
    private static SceneObject BodyAvatar() => Avatars.Skeleton(Build, Manners.Hers);

    /// <summary>
    /// Earrings and choker name a hair from this list and are pictured on her, the choker in a
    /// frame from y 1.26 to 1.56 (1.41 with 0.15 either way). The clutch names no hair, so it is
    /// pictured alone, but because its frame is given and not measured, its edges are faded.
    /// </summary>
    [BuiltAsset(Name)]
    private static IEnumerable<AssetRecipe> Juno() => Avatars.AssetsOf(
        new(Name, "juno", Build, Skin: 0xe9b48e, Hair: 0x241a26, Underwear: 0xf2d3e0) { IsGrubby = true, Features = new() { Jaw = 0.001f } },
        new("sunglasses", Trinkets.Sunglasses, Role: PartRole.Glasses),
        new("hoodie", Coats.Hoodie, "knit"),
        new("lounge_set", s =>
        {
            // Tee and joggers share one sculpt, and so one model and the "knit" print.
            Tops.Tee(s);
            Trousers.Joggers(s);
        }, "knit"),
        new("slides", Shoes.FluffySlides),
        new("slip", Dresses.Slip),
        new("ponytail", StraightHair.LowPonytail, "strands", PartRole.Hair),
        new("hair_loose", StraightHair.LongLoose, "strands", PartRole.Hair),
        new("hair_fringe", StraightHair.BluntFringe, "strands", PartRole.Hair),
        new("towel", Hats.Towel, "stripes"),
        Part.Hairstyle("sleek_pony", StraightHair.HighPonytail, "strands") with { Framing = (new(0, 1.56f, -0.04f), 0.5f) },
        Part.Hairstyle("beach_waves", StraightHair.BeachWaves, "strands"),
        Part.Hairstyle("crown_braid", StraightHair.CrownBraid, "strands"),
        Part.Style("slip_dress", Dresses.SlipDress),
        Part.Style("polka_swing", Dresses.PolkaSwing, "dots"),
        Part.Style("tulle_party", Dresses.TulleParty, "stars"),
        Part.Style("t_bar_heels", Shoes.TBarHeels),
        Part.Style("glitter_pumps", Shoes.GlitterPumps, "stars"),
        Part.Style("ankle_boots", Shoes.AnkleBoots, "twill"),
        Part.Style("star_earrings", Trinkets.StarEarrings) with
        {
            PicturedWith = "sleek_pony",
            Framing = (new(0, 1.49f, 0), 0.34f)
        },
        Part.Style("choker", Trinkets.Choker) with { PicturedWith = "beach_waves", Framing = (new(0, 1.41f, 0), 0.3f) },
        Part.Style("clutch", Bags.Clutch) with { Framing = Bags.Framing });
}
