/*
 * Pictures Amara from her first outfit to her finished looks, then her icons. Each Wear replaces
 * the whole outfit, so a step names what stays on as well as what is new.
 */
namespace Dearloom.Playtest.Gallery.Figures;

/// <summary>Amara before, between the steps and in every style.</summary>
public sealed class AmaraTurntable() : Turntable("girl", "amara")
{
    protected override void Exhibit()
    {
        Pose("idle_01");
        Wear("hair_leaves work_top cargo_trousers worn_trainers rain_jacket gloves cap");
        FullLength("before", 0, 140);
        CloseUp("before", 0);
        FarOff("before");
        Wear("hair_leaves work_top cargo_trousers worn_trainers");
        FullLength("no coat", 30);
        Wear("towel vest");
        FullLength("towel", 0);
        CloseUp("towel", -60);

        // Each look gives seven pictures: four full length, two close up and one far off, so 21
        // here.
        Looks(
            ("ruffles", "halo_curls ruffle_blouse pleated_skirt high_tops evening_bag", "sunset bronze caramel"),
            ("blazer", "long_braids cropped_blazer wide_trousers tall_boots jewel_collar", "peacock berry plum"),
            ("satin", "high_puff satin_halter fishtail_skirt gold_sandals gold_hoops", "gold stardust ruby"));
        Icons();
    }
}
