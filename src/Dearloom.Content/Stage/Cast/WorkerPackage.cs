/*
 * Lays out a builder's avatar: BodyAvatar makes his skeleton, and Hank returns the recipes for
 * head, body, wardrobe and icons. The recipes hold functions, so listing them models nothing yet.
 * His broad build reaches the bones through one method and every model through the other, and has
 * to be the same in both.
 */
using Dearloom.Content.Stage.Hair;
using Dearloom.Content.Stage.Modelling;
using Dearloom.Content.Stage.Posing;
using Dearloom.Content.Stage.Wardrobe;

namespace Dearloom.Content.Stage.Cast;

/// <summary>Hank, the builder, who has mended the library's top shelf every Friday for eleven years.</summary>
public static class WorkerPackage
{
    private const string Name = "worker";

    // A big man who has carried bricks for thirty years: broad in the shoulder and thick through the middle.
    private static Physique Build { get; } = Physique.Man(shoulders: 1.5f, waist: 1.58f, hips: 1.06f, limbs: 1.34f);

    [BuiltAsset(Name)]
    private static SceneObject BodyAvatar() => Avatars.Skeleton(Build, Manners.His);

    /// <summary>
    /// No row gives a Framing or a PicturedWith, so the three hairstyles are pictured on him in the
    /// usual bust view and the other styles alone, in a measured one. For the hairstyle icons his
    /// dirt is turned off and "face_shaved" replaces his complexion. The hard hat and the goggles
    /// are drawn after the solid parts, and each gets a component that holds its renderer.
    /// </summary>
    [BuiltAsset(Name)]
    private static IEnumerable<AssetRecipe> Hank() => Avatars.AssetsOf(
        new(Name, "hank", Build, Skin: 0x7a4a32, Hair: 0x8e8a86, Underwear: 0xeee8dc)
        {
            IsGrubby = true,
            Features = Features.His with { Jaw = 0.014f, Cheeks = 0.002f },
            ChoosingFace = "face_shaved",
            Undershirt = Tailoring.CrewNeck,
        },
        new("hard_hat", Hats.HardHat, Role: PartRole.Hat),
        new("goggles", Trinkets.Goggles, Role: PartRole.Glasses),
        new("work_gloves", Trinkets.RiggerGloves),
        new("hi_vis", Coats.HiVis),
        new("hair_shaggy", ShortHair.Shaggy, "strands", PartRole.Hair),
        new("towel", Hats.Towel, "stripes"),
        new("hair_trimmed", ShortHair.Trimmed, "strands", PartRole.Hair),
        new("flannel", Shirts.Flannel, "plaid"),
        new("tee", Shirts.Tee),
        new("work_trousers", Trousers.Work, "twill"),
        new("steel_boots", Shoes.SteelToeBoots, "twill"),
        Part.Hairstyle("brush_cut", ShortHair.BrushCut, "strands"),
        Part.Hairstyle("slick_back", ShortHair.SlickBack, "strands"),
        Part.Hairstyle("short_fringe", ShortHair.ShortFringe, "strands"),
        Part.Style("oxford_shirt", Shirts.OxfordShirt, "twill"),
        Part.Style("cardigan", Shirts.Cardigan, "knit"),
        Part.Style("blazer", Shirts.Blazer, "twill"),
        Part.Style("cords", Trousers.Cords, "knit"),
        Part.Style("suit_trousers", Trousers.SuitTrousers, "twill"),
        Part.Style("moleskins", Trousers.Moleskins, "twill"),
        Part.Style("loafers", Shoes.Loafers),
        Part.Style("derbies", Shoes.Derbies),
        Part.Style("desert_boots", Shoes.DesertBoots, "twill"));
}
