/*
 * Gathers what one older woman's avatar is built from: a skeleton made from her build and manner,
 * then recipes for her head, body, parts and icons. No shape is modelled here. Each row passes a
 * method, which the model calls with a new Sculpt for the level of detail it needs.
 */
using Dearloom.Content.Stage.Hair;
using Dearloom.Content.Stage.Modelling;
using Dearloom.Content.Stage.Posing;
using Dearloom.Content.Stage.Wardrobe;

namespace Dearloom.Content.Stage.Cast;

/// <summary>Vanessa, who has kept half the houses in town in order for twenty years and never once sat down at a party.</summary>
public static class HousewifePackage
{
    private const string Name = "housewife";

    // A woman in her fifties who carries the shopping for three streets: soft in the middle, strong in the arm.
    private static readonly Physique Build = new(shoulders: 1.03f, bust: 1.08f, waist: 1.08f, hips: 1.08f, legs: 0.97f);

    /// <summary>
    /// The build goes into the animator's chart along with the manner, so changing it affects her
    /// movements as well as her bones.
    /// </summary>
    [BuiltAsset(Name)]
    private static SceneObject BodyAvatar() => Avatars.Skeleton(Build, Manners.Hers);

    /// <summary>
    /// Rollers and set are the same hair, with Litter only on the first. The three trinkets are
    /// pictured with the chignon, the brooch closest of all, in a frame from y 1.235 to 1.355. A
    /// given Framing is not adjusted to the build, unlike the usual bust view, so a change to her
    /// measurements can mean setting these numbers again.
    /// </summary>
    [BuiltAsset(Name)]
    private static IEnumerable<AssetRecipe> Vanessa() => Avatars.AssetsOf(
        new(Name, "vanessa", Build, Skin: 0xc98e6a, Hair: 0x6e2c2a, Underwear: 0xf0dcd0)
        {
            IsGrubby = true,
            Features = new() { Jaw = 0.002f, Cheeks = 0.002f },
            ChoosingFace = "face_calm",
        },
        new("headscarf", Hats.Headscarf, "dots", PartRole.Hat),
        new("rubber_gloves", Trinkets.RubberGloves),
        new("pinny", Smocks.HousePinny, "twill"),
        new("housedress", Dresses.Housedress, "blossom"),
        new("slippers", Shoes.Slippers),
        new("slip", Dresses.Slip),
        new("hair_rollers", StraightHair.RollerSet, "strands", PartRole.Hair) { Litter = StraightHair.Rollers },
        new("hair_set", StraightHair.RollerSet, "strands", PartRole.Hair),
        new("towel", Hats.Towel, "stripes"),
        Part.Hairstyle("bouffant", StraightHair.Bouffant, "strands"),
        Part.Hairstyle("chignon", StraightHair.Chignon, "strands") with { Framing = (new(0, 1.54f, -0.04f), 0.5f) },
        Part.Hairstyle("flicked_set", StraightHair.Flip, "strands"),
        Part.Style("wrap_dress", Dresses.WrapDress),
        Part.Style("shirt_dress", Dresses.ShirtDress),
        Part.Style("emerald_gown", Dresses.EmeraldGown),
        Part.Style("dancing_sandals", Shoes.DancingSandals),
        Part.Style("plum_flats", Shoes.PlumFlats),
        Part.Style("spectator_pumps", Shoes.SpectatorPumps),
        Part.Style("brooch", Trinkets.Brooch) with { PicturedWith = "chignon", Framing = (new(0.05f, 1.295f, 0), 0.12f) },
        Part.Style("clip_earrings", Trinkets.ClipEarrings) with { PicturedWith = "chignon", Framing = (new(0, 1.49f, 0), 0.34f) },
        Part.Style("neck_scarf", Trinkets.NeckScarf) with { PicturedWith = "chignon", Framing = (new(-0.025f, 1.35f, 0), 0.15f) });
}
