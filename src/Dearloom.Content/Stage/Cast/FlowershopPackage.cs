/*
 * Puts a florist's avatar together from one build: BodyAvatar turns it into animated bones, and
 * Kayla lists her face, colours and wardrobe for Avatars.AssetsOf to turn into recipes. Rows made
 * with Part.Style or Part.Hairstyle get an icon as well. An icon that names a hair in PicturedWith
 * loads it by this person's asset names, so "half_up" must stay a row here while the studs and the
 * pendant name it.
 */
using Dearloom.Content.Stage.Hair;
using Dearloom.Content.Stage.Modelling;
using Dearloom.Content.Stage.Posing;
using Dearloom.Content.Stage.Wardrobe;

namespace Dearloom.Content.Stage.Cast;

/// <summary>Kayla, the florist, who is up before the sun for everybody else's big day and never dresses for her own.</summary>
public static class FlowershopPackage
{
    private const string Name = "flowershop";

    private static readonly Physique Build = new(shoulders: 1.01f, bust: 1.05f, waist: 1.0f, hips: 1.06f, legs: 0.98f);

    [BuiltAsset(Name)]
    private static SceneObject BodyAvatar() => Avatars.Skeleton(Build, Manners.Hers);

    /// <summary>
    /// The petals and braid rows shape the same hair, but only the first has Litter, a second model
    /// that can fade by itself. The towel keeps the Garment role, so it is drawn with the solid
    /// parts and gets no hat component.
    /// </summary>
    [BuiltAsset(Name)]
    private static IEnumerable<AssetRecipe> Kayla() => Avatars.AssetsOf(
        new(Name, "kayla", Build, Skin: 0x7b4b35, Hair: 0x3a2218, Underwear: 0xf2e0c8)
        {
            IsGrubby = true,
            Features = new() { Jaw = 0.0015f, Cheeks = -0.001f, Nose = 0.003f },
            ChoosingFace = "face_calm",
        },
        new("sun_hat", Hats.SunHat, "twill", PartRole.Hat),
        new("garden_gloves", Trinkets.GardenGloves, "blossom"),
        new("apron", Smocks.FloristApron, "twill"),
        new("work_clothes", s =>
        {
            // Both garments go into one sculpt, so they make one model with one print and cannot
            // be worn apart.
            Tops.Tee(s);
            Trousers.Slim(s, new(Colour.Hex(0x56709c)));
        }, "stripes"),
        new("wellies", Shoes.Wellies),
        new("slip", Dresses.Slip),
        new("hair_petals", StraightHair.SideBraid, "plait", PartRole.Hair) { Litter = StraightHair.Petals },
        new("hair_braid", StraightHair.SideBraid, "plait", PartRole.Hair),
        new("hair_loose", StraightHair.LongLoose, "strands", PartRole.Hair),
        new("towel", Hats.Towel, "stripes"),
        Part.Hairstyle("flower_crown", StraightHair.FlowerCrown, "strands"),
        Part.Hairstyle("side_plait", StraightHair.SidePlait, "plait"),
        Part.Hairstyle("half_up", StraightHair.HalfUp, "strands") with { Framing = (new(0, 1.55f, -0.05f), 0.5f) },
        Part.Style("sundress", Dresses.Sundress),
        Part.Style("gingham_dress", Dresses.GinghamDress, "gingham"),
        Part.Style("peony_gown", Dresses.PeonyGown),
        Part.Style("daisy_sandals", Shoes.DaisySandals),
        Part.Style("meadow_flats", Shoes.MeadowFlats),
        Part.Style("mary_janes", Shoes.MaryJanes),
        Part.Style("daisy_studs", Trinkets.DaisyStuds) with { PicturedWith = "half_up", Framing = (new(0, 1.49f, 0), 0.34f) },
        Part.Style("wrist_corsage", Trinkets.WristCorsage),
        Part.Style("bee_pendant", Trinkets.BeePendant) with { PicturedWith = "half_up", Framing = (new(0, 1.3f, 0), 0.3f) });
}
