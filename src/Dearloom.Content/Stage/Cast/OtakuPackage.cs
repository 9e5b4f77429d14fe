/*
 * Describes a young man's avatar for the shared builders in Avatars. BodyAvatar yields the
 * skeleton with its animator, and Leo yields the recipes for everything that is seen on it. Both
 * read the one Build, which is worked out once when the type is initialised, so the joints under
 * the clothes match the bones that move them.
 */
using Dearloom.Content.Stage.Hair;
using Dearloom.Content.Stage.Modelling;
using Dearloom.Content.Stage.Posing;
using Dearloom.Content.Stage.Wardrobe;

namespace Dearloom.Content.Stage.Cast;

/// <summary>Leo, who has built the whole town in miniature in the back room of the comic shop and shown it to nobody.</summary>
public static class OtakuPackage
{
    private const string Name = "otaku";

    // Twenty-three, long in the leg and narrow in the shoulder, from years bent over a desk.
    private static Physique Build { get; } = Physique.Man(shoulders: 1.3f, waist: 1.18f, hips: 0.9f, limbs: 1.22f);

    [BuiltAsset(Name)]
    private static SceneObject BodyAvatar() => Avatars.Skeleton(Build, Manners.His);

    /// <summary>
    /// The features are a copy of Features.His with jaw, chin and cheeks replaced. Role, not the
    /// place in the list, decides the drawing order: hair at 0, headphones at 2 and glasses at 4,
    /// with each one's ink lines one higher. The towel has no Hat role, so it is drawn at 0 like a
    /// garment.
    /// </summary>
    [BuiltAsset(Name)]
    private static IEnumerable<AssetRecipe> Leo() => Avatars.AssetsOf(
        new(Name, "leo", Build, Skin: 0xf0c8aa, Hair: 0xa84a22, Underwear: 0xe4e8ee)
        {
            IsGrubby = true,
            Features = Features.His with { Jaw = 0.008f, Chin = 0.012f, Cheeks = 0.007f },
            ChoosingFace = "face_calm",
            Undershirt = Tailoring.CrewNeck,
        },
        new("headphones", Hats.Headphones, Role: PartRole.Hat),
        new("taped_glasses", Trinkets.TapedGlasses, Role: PartRole.Glasses),
        new("hoodie", Coats.GamerHoodie, "knit"),
        new("hair_mop", ShortHair.Mop, "strands", PartRole.Hair),
        new("towel", Hats.Towel, "stripes"),
        new("hair_trimmed", ShortHair.Trimmed, "strands", PartRole.Hair),
        new("graphic_tee", Shirts.GraphicTee, "knit"),
        new("tee", Shirts.Tee),
        new("trackies", Trousers.Trackies, "knit"),
        new("skaters", Shoes.Skaters, "twill"),
        Part.Hairstyle("curtains", ShortHair.Curtains, "strands"),
        Part.Hairstyle("spiky", ShortHair.Spiky, "strands"),
        Part.Hairstyle("swept_fringe", ShortHair.SweptFringe, "strands"),
        Part.Style("camp_shirt", Shirts.CampShirt, "dots"),
        Part.Style("knit_polo", Shirts.KnitPolo, "knit"),
        Part.Style("varsity", Shirts.Varsity, "knit"),
        Part.Style("black_jeans", Trousers.BlackJeans, "twill"),
        Part.Style("rust_chinos", Trousers.RustChinos, "twill"),
        Part.Style("check_trousers", Trousers.CheckTrousers, "gingham"),
        Part.Style("red_high_tops", Shoes.RedHighTops, "twill"),
        Part.Style("retro_runners", Shoes.RetroRunners, "twill"),
        Part.Style("suede_chukkas", Shoes.SuedeChukkas, "twill"));
}
