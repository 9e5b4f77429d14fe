/*
 * Takes Leo from headphones and hoodie through a haircut to three looks, then poses and icons. The
 * calm face starts at the towel and is named in each later Wear, which paints only the face it is
 * given.
 */
namespace Dearloom.Playtest.Gallery.Figures;

/// <summary>Leo before, between the steps and in every style.</summary>
public sealed class LeoTurntable() : Turntable("otaku", "leo")
{
    protected override void Exhibit()
    {
        Pose("idle_diffident");
        Wear("hair_mop headphones taped_glasses hoodie graphic_tee trackies skaters");
        FullLength("before", 0, 90, 180);
        CloseUp("before", 0, -35);
        FarOff("before");
        Wear("hair_mop graphic_tee trackies skaters");
        FullLength("no hoodie", 30);
        CloseUp("mop", 0, 90);
        Wear("towel graphic_tee trackies skaters", "face_calm");
        CloseUp("towel", -60);
        Wear("hair_trimmed tee trackies skaters", "face_calm");
        FullLength("trimmed", 0, 90);
        CloseUp("trimmed", -30);

        Pose("idle_01");
        Looks(
            ("camp shirt", "curtains camp_shirt black_jeans red_high_tops", "face_calm"),
            ("polo", "swept_fringe knit_polo rust_chinos suede_chukkas", "face_calm"),
            ("varsity", "spiky varsity check_trousers retro_runners", "face_calm"));

        // An outfit of its own, not one of the looks: the varsity jacket with the camp shirt
        // look's hair, jeans and shoes.
        Wear("curtains varsity black_jeans red_high_tops", "face_calm");
        Poses(HisPoses);
        Icons();
    }
}
