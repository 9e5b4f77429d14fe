/*
 * Declares one man's avatar under the name "artist": his bones, head and body, and a part for each
 * wardrobe row. BodyAvatar hands his build and manner to Avatars.Skeleton, and Rafael hands the
 * same build, his colours and the rows to Avatars.AssetsOf. Both must go on sharing that build,
 * because the bones are set at its joints and the models are shaped round them.
 */
using Dearloom.Content.Stage.Hair;
using Dearloom.Content.Stage.Modelling;
using Dearloom.Content.Stage.Posing;
using Dearloom.Content.Stage.Wardrobe;

namespace Dearloom.Content.Stage.Cast;

/// <summary>Rafael, the painter, who has not looked up from his canvas in weeks.</summary>
public static class ArtistPackage
{
    /// <summary>
    /// Has to be a constant, since the attributes below take it as an argument.
    /// </summary>
    private const string Name = "artist";

    private static Physique Build { get; } = Physique.Man();

    [BuiltAsset(Name)]
    private static SceneObject BodyAvatar() => Avatars.Skeleton(Build, Manners.His);

    /// <summary>
    /// Nine plain rows and twelve offered ones make 35 recipes: the head, 21 parts, the body and 12
    /// icons. Rows without a print use "prints/plain".
    /// </summary>
    [BuiltAsset(Name)]
    private static IEnumerable<AssetRecipe> Rafael() => Avatars.AssetsOf(
        new(Name, "rafael", Build, Skin: 0xdca47c, Hair: 0x3b2519, Underwear: 0xe8e0d0)
        {
            IsGrubby = true,
            Features = Features.His,
            ChoosingFace = "face_shaved",
            Undershirt = Tailoring.CrewNeck,
        },
        new("beret", Hats.Beret, Role: PartRole.Hat),
        new("hair_tied", ShortHair.Bun, "strands", PartRole.Hair),
        new("hair_loose", ShortHair.Loose, "strands", PartRole.Hair),
        new("hair_trimmed", ShortHair.Trimmed, "strands", PartRole.Hair),
        new("painter_apron", Smocks.PainterApron, "twill"),
        new("painted_shirt", Shirts.PaintedShirt, "twill"),
        new("tee", Shirts.Tee),
        new("painted_trousers", Trousers.Painted, "twill"),
        new("plimsolls", Shoes.Plimsolls, "twill"),
        Part.Hairstyle("quiff", ShortHair.Quiff, "strands"),
        Part.Hairstyle("side_part", ShortHair.SidePart, "strands"),
        Part.Hairstyle("curly_crop", ShortHair.CurlyCrop, "curls"),
        Part.Style("linen_shirt", Shirts.LinenShirt),
        Part.Style("roll_neck", Shirts.RollNeck, "knit"),
        Part.Style("waistcoat", Shirts.Waistcoat, "twill"),
        Part.Style("chinos", Trousers.Chinos, "twill"),
        Part.Style("jeans", Trousers.Jeans, "twill"),
        Part.Style("pressed_trousers", Trousers.Pressed, "twill"),
        Part.Style("brogues", Shoes.Brogues),
        Part.Style("chelsea_boots", Shoes.Chelsea, "twill"),
        Part.Style("white_trainers", Shoes.WhiteTrainers));
}
