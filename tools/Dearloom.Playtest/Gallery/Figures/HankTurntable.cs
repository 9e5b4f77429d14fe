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

        Wear("slick_back blazer suit_trousers derbies", "face_shaved");
        Poses(("idle_diffident", 0.6f), ("idle_02", 0.36f), ("idle_03", 0.4f), ("idle_04", 0.4f), ("admire", 0.3f), ("show_2", 0.2f),
            ("show_2", 0.55f), ("show_2", 0.9f));
        Icons();
    }
}
