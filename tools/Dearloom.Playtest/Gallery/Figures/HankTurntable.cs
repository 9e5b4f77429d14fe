/*
 * Takes Hank from work clothes through a shave and haircut to three looks, then a set of poses and
 * his icons. A pose holds until the next call to Pose, so the diffident one lasts through the
 * steps.
 */
namespace Dearloom.Playtest.Gallery.Figures;

/// <summary>Hank before, between the steps and in every style.</summary>
public sealed class HankTurntable() : Turntable("worker", "hank")
{
    protected override void Exhibit()
    {
        Pose("idle_diffident");
        Wear("hair_shaggy hard_hat goggles work_gloves hi_vis flannel work_trousers steel_boots");
        FullLength("before", 0, 90, 180);
        CloseUp("before", 0, -35);
        FarOff("before");
        Wear("hair_shaggy flannel work_trousers steel_boots");
        FullLength("no vest", 30);
        CloseUp("shaggy", 0, 90);
        // A single makeup word is a texture for the whole face, so he is shaved from here on.
        Wear("towel flannel work_trousers steel_boots", "face_shaved");
        CloseUp("towel", -60);
        Wear("hair_trimmed tee work_trousers steel_boots", "face_shaved");
        FullLength("trimmed", 0, 90);
        CloseUp("trimmed", -30);

        Pose("idle_01");
        Looks(
            ("oxford", "brush_cut oxford_shirt cords loafers", "face_shaved"),
            ("cardigan", "short_fringe cardigan moleskins desert_boots", "face_shaved"),
            ("blazer", "slick_back blazer suit_trousers derbies", "face_shaved"));

        // The same outfit as the last look; naming it keeps the poses in it even if the looks are
        // reordered.
        Wear("slick_back blazer suit_trousers derbies", "face_shaved");
        Poses(HisPoses);
        Icons();
    }
}
