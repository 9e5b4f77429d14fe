/*
 * Bakes the "actor" package: a body skeleton and the set of parts the actor can wear. BodyAvatar
 * and the asset list use the same Physique, and the list pairs each part's name with the method
 * that models it, often with a material and a role. Avatars turns these descriptions into assets.
 */
using Dearloom.Content.Stage.Hair;
using Dearloom.Content.Stage.Modelling;
using Dearloom.Content.Stage.Posing;
using Dearloom.Content.Stage.Wardrobe;

namespace Dearloom.Content.Stage.Cast;

/// <summary>Sophia, the understudy, who has dressed in black for three years so that nobody would see her.</summary>
public static class ActorPackage
{
    private const string Name = "actor";

    // Stage black, a shade off true black so that its folds still show under the lights.
    private const int StageBlack = 0x2b2930;

    /// <summary>
    /// Shared by the skeleton and the wearable parts; giving one of them other proportions would
    /// stop the clothes from matching the body.
    /// </summary>
    private static readonly Physique Build = new(shoulders: 0.98f, bust: 1.02f, waist: 0.96f, hips: 1.01f, legs: 1.03f);

    [BuiltAsset(Name)]
    private static SceneObject BodyAvatar() => Avatars.Skeleton(Build, Manners.Hers);

    /// <summary>
    /// Part names also serve as references: the locket and the earrings name "ballet_bun" in
    /// PicturedWith, so renaming that hairstyle means changing them too. The pencilled and the
    /// plain bun use the same TopKnot model and differ in their Litter. Where Framing is given, it
    /// replaces the default view with a point and a size, such as 0.3 for the small locket and 0.5
    /// for the bun.
    /// </summary>
    [BuiltAsset(Name)]
    private static IEnumerable<AssetRecipe> Sophia() => Avatars.AssetsOf(
        new(Name, "sophia", Build, Skin: 0xc68a62, Hair: 0xd6a85e, Underwear: 0xe6cfc0)
        {
            IsGrubby = true,
            Features = new() { Jaw = -0.001f, Cheeks = 0.002f },
        },
        new("headset", Hats.Headset, Role: PartRole.Hat),
        new("work_gloves", Trinkets.WorkGloves, "knit"),
        new("tool_belt", Bags.ToolBelt, "twill"),
        new("stage_blacks", s =>
        {
            // Top and trousers are modelled into the same target, which makes them a single part.
            // Keep their colour and print strength equal, or the outfit will show two different
            // blacks.
            Tops.HighNeck(s, Stuff.Printed(StageBlack) with { Print = 0.3f });
            Trousers.Slim(s, Stuff.Printed(StageBlack) with { Print = 0.3f });
        }, "knit"),
        new("work_boots", Shoes.WorkBoots),
        new("slip", Dresses.Slip),
        new("hair_pencils", StraightHair.TopKnot, "strands", PartRole.Hair) { Litter = StraightHair.Pencils },
        new("hair_bun", StraightHair.TopKnot, "strands", PartRole.Hair),
        new("hair_loose", StraightHair.LongLoose, "strands", PartRole.Hair),
        new("towel", Hats.Towel, "stripes"),
        new("hair_trimmed", StraightHair.Trimmed, "strands", PartRole.Hair),
        Part.Hairstyle("screen_waves", StraightHair.ScreenWaves, "strands"),
        Part.Hairstyle("ballet_bun", StraightHair.BalletBun, "strands") with { Framing = (new(0, 1.58f, -0.03f), 0.5f) },
        Part.Hairstyle("long_curls", StraightHair.LongCurls, "strands"),
        Part.Style("velvet_gown", Dresses.VelvetGown),
        Part.Style("starlight_gown", Dresses.StarlightGown, "stars"),
        Part.Style("rose_gown", Dresses.RoseGown),
        Part.Style("ruby_heels", Shoes.RubyHeels),
        Part.Style("silver_sandals", Shoes.SilverSandals),
        Part.Style("velvet_slippers", Shoes.VelvetSlippers),
        Part.Style("locket", Trinkets.Locket) with { PicturedWith = "ballet_bun", Framing = (new(0, 1.3f, 0), 0.3f) },
        Part.Style("opera_gloves", Trinkets.OperaGloves) with { Framing = (new(0.24f, 0.98f, 0), 0.44f) },
        Part.Style("drop_earrings", Trinkets.DropEarrings) with
        {
            PicturedWith = "ballet_bun",
            Framing = (new(0, 1.49f, 0), 0.34f)
        });
}
