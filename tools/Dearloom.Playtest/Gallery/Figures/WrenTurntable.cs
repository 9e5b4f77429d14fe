/*
 * Takes Wren from cardigan and glasses through untied and trimmed hair to three looks, then poses
 * and icons. She shares a package with Amara, and the name given to the base class keeps their
 * parts and icons apart.
 */
namespace Dearloom.Playtest.Gallery.Figures;

/// <summary>Wren before, between the steps and in every style.</summary>
public sealed class WrenTurntable() : Turntable("girl", "wren")
{
    protected override void Exhibit()
    {
        Pose("idle_diffident");
        Wear("hair_tied dungarees old_slippers baggy_cardigan beanie big_glasses");
        FullLength("before", 0, 140);
        CloseUp("before", 0);
        FarOff("before");
        Wear("hair_tied dungarees lace_boots");
        FullLength("no coat", 30);
        Wear("hair_loose slip");
        FullLength("untied", 0);
        Wear("hair_trimmed");
        FullLength("trimmed", -30);

        Pose("idle_01");
        Looks(
            ("tea", "soft_waves tea_dress strap_shoes flower_clip", "honey peach coral"),
            ("pinafore", "french_bob pinafore lace_boots satchel", "mint sunkissed cherry"),
            ("gown", "ribbon_bun ball_gown ribbon_flats pearls", "lilac rose petal"));

        // Mixes two looks: the tea dress, hair and eyes with the gown's flats, blush and lips.
        Wear("soft_waves tea_dress ribbon_flats", "honey rose petal");
        // A list of her own in place of HerPoses: it adds idle_03, leaves out idle_diffident and
        // catches show_2 at 0.11 instead of 0.5.
        Poses(("idle_02", 0.36f), ("idle_03", 0.4f), ("idle_04", 0.4f), ("admire", 0.3f), ("show_2", 0.11f), ("show_2", 0.9f));
        Icons();
    }
}
