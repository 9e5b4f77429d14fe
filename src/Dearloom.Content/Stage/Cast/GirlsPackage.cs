/*
 * Sets up two women who share one package and one skeleton. BodyAvatar builds the bones from the
 * default physique, while Wren and Amara each pass their own person and wardrobe to
 * Avatars.AssetsOf. The models take their joints from the wearer's own physique, so a change to
 * either that moves a joint would part her from the shared bones.
 */
using Dearloom.Content.Stage.Hair;
using Dearloom.Content.Stage.Modelling;
using Dearloom.Content.Stage.Posing;
using Dearloom.Content.Stage.Wardrobe;

namespace Dearloom.Content.Stage.Cast;

/// <summary>Wren and Amara, who share a package and so their bones.</summary>
public static class GirlsPackage
{
    /// <summary>
    /// Both women's assets go under this name, and "hair_tied" is a row of each, so the names
    /// "wren" and "amara" have to differ.
    /// </summary>
    private const string Name = "girl";

    /// <summary>
    /// Uses the same default build as Wren, not Amara's, which sets its own bust and hips.
    /// </summary>
    [BuiltAsset(Name)]
    private static SceneObject BodyAvatar() => Avatars.Skeleton(new(), Manners.Hers);

    /// <summary>
    /// The bun is framed from y 1.34 to 1.82 (1.58 with 0.24 either way), which leaves more room
    /// above the head than the usual bust view. The pearls and the clip name hairs from this list,
    /// because an icon looks its hair up among the wearer's own assets.
    /// </summary>
    [BuiltAsset(Name)]
    private static IEnumerable<AssetRecipe> Wren() => Avatars.AssetsOf(
        new(Name, "wren", new(), Skin: 0xfddcc8, Hair: 0x9a5232, Underwear: 0xd9c8f2) { IsGrubby = true },
        new("beanie", Hats.Beanie, "knit", PartRole.Hat),
        new("big_glasses", Trinkets.BigGlasses, Role: PartRole.Glasses),
        new("baggy_cardigan", Coats.BaggyCardigan, "knit"),
        new("dungarees", Trousers.Dungarees, "twill"),
        new("old_slippers", Shoes.Slippers),
        new("slip", Dresses.Slip),
        new("hair_tied", StraightHair.MessyKnot, "strands", PartRole.Hair),
        new("hair_loose", StraightHair.Straggly, "strands", PartRole.Hair),
        new("hair_trimmed", StraightHair.Trimmed, "strands", PartRole.Hair),
        Part.Hairstyle("soft_waves", StraightHair.SoftWaves, "strands"),
        Part.Hairstyle("french_bob", StraightHair.Bob, "strands"),
        Part.Hairstyle("ribbon_bun", StraightHair.RibbonBun, "strands") with { Framing = (new(0, 1.58f, 0), 0.48f) },
        Part.Style("tea_dress", Dresses.TeaDress, "blossom"),
        Part.Style("pinafore", Dresses.Pinafore, "plaid"),
        Part.Style("ball_gown", Dresses.BallGown, "stars"),
        Part.Style("strap_shoes", Shoes.StrapShoes),
        Part.Style("lace_boots", Shoes.LaceBoots),
        Part.Style("ribbon_flats", Shoes.RibbonFlats),
        Part.Style("pearls", Trinkets.Pearls) with { PicturedWith = "ribbon_bun", Framing = (new(0, 1.41f, 0), 0.3f) },
        Part.Style("flower_clip", Trinkets.FlowerClip) with
        {
            PicturedWith = "french_bob",
            Framing = (new(0.04f, 1.57f, 0), 0.32f)
        },
        Part.Style("satchel", Bags.Satchel) with { Framing = Bags.Framing });

    /// <summary>
    /// The two rows with LowPuffs differ only in Litter: the leaves are a model of their own, drawn
    /// after the hair and with the plain print instead of "curls". The collar names neither a hair
    /// nor a frame, so its icon shows it alone in a measured view.
    /// </summary>
    [BuiltAsset(Name)]
    private static IEnumerable<AssetRecipe> Amara() => Avatars.AssetsOf(
        new(Name, "amara", new(bust: 1.1f, hips: 1.04f), Skin: 0xa0613e, Hair: 0x3c2830, Underwear: 0xf6e3c8)
        {
            Features = new() { Jaw = 0.002f },
        },
        new("cap", Hats.Cap, "rain", PartRole.Hat),
        new("gloves", Trinkets.CyclingGloves),
        new("rain_jacket", Coats.RainJacket, "rain"),
        new("work_top", Tops.WorkTop),
        new("vest", Tops.Vest),
        new("cargo_trousers", Trousers.Cargo, "twill"),
        new("worn_trainers", Shoes.WornTrainers, "twill"),
        new("hair_leaves", CurlyHair.LowPuffs, "curls", PartRole.Hair) { Litter = CurlyHair.Leaves },
        new("hair_tied", CurlyHair.LowPuffs, "curls", PartRole.Hair),
        new("towel", Hats.Towel, "stripes"),
        Part.Hairstyle("halo_curls", CurlyHair.Halo, "curls"),
        Part.Hairstyle("long_braids", CurlyHair.Braids, "plait"),
        Part.Hairstyle("high_puff", CurlyHair.HighPuff, "curls") with { Framing = (new(0, 1.59f, 0), 0.52f) },
        Part.Style("ruffle_blouse", Tops.RuffleBlouse, "dots"),
        Part.Style("satin_halter", Tops.SatinHalter),
        Part.Style("cropped_blazer", Coats.CroppedBlazer),
        Part.Style("wide_trousers", Trousers.Wide),
        Part.Style("pleated_skirt", Skirts.Pleated, "fans"),
        Part.Style("fishtail_skirt", Skirts.Fishtail, "stars"),
        Part.Style("gold_sandals", Shoes.Sandals),
        Part.Style("tall_boots", Shoes.TallBoots),
        Part.Style("high_tops", Shoes.HighTops),
        Part.Style("gold_hoops", Trinkets.Hoops) with { PicturedWith = "high_puff", Framing = (new(0, 1.49f, 0), 0.34f) },
        Part.Style("jewel_collar", Trinkets.JewelCollar),
        Part.Style("evening_bag", Bags.EveningBag) with { Framing = Bags.Framing });
}
