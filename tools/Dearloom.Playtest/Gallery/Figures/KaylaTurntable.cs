/*
 * Follows Kayla from apron and sun hat through braid, loose hair and towel to a slip, then three
 * looks, poses and icons. The apron, gloves and hat come off simply because the second Wear does
 * not name them.
 */
namespace Dearloom.Playtest.Gallery.Figures;

/// <summary>Kayla before, between the steps and in every style.</summary>
public sealed class KaylaTurntable() : Turntable("flowershop", "kayla")
{
    protected override void Exhibit()
    {
        Pose("idle_diffident");
        Wear("hair_petals work_clothes wellies apron garden_gloves sun_hat");
        FullLength("before", 0, 90, 180);
        CloseUp("before", 0, -35);
        FarOff("before");
        Wear("hair_braid work_clothes wellies");
        FullLength("braid", 30);
        CloseUp("braid", 0, 90);
        Wear("hair_loose work_clothes wellies");
        CloseUp("hair down", 0, 90);
        Wear("towel work_clothes wellies");
        CloseUp("towel", -60);
        Wear("hair_loose slip wellies");
        FullLength("slip", 0, 90);

        Pose("idle_01");
        Looks(
            ("sundress", "flower_crown sundress daisy_sandals daisy_studs", "- - peony"),
            ("gingham", "side_plait gingham_dress meadow_flats wrist_corsage", "- - honey"),
            ("peony", "half_up peony_gown mary_janes bee_pendant", "- - poppy"));
        // Poses changes no clothes, so these are taken in the last look, the peony gown.
        Poses(HerPoses);
        // Icons hides the figure, so it has to come after the figure's own pictures.
        Icons();
    }
}
