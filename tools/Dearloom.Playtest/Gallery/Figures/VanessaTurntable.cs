namespace Dearloom.Playtest.Gallery.Figures;

/// <summary>Vanessa before, between the steps and in every style.</summary>
public sealed class VanessaTurntable() : Turntable("housewife", "vanessa")
{
    protected override void Exhibit()
    {
        Pose("idle_diffident");
        Wear("hair_rollers housedress slippers pinny rubber_gloves headscarf");
        FullLength("before", 0, 90, 180);
        CloseUp("before", 0, -35);
        FarOff("before");
        Wear("hair_rollers housedress slippers");
        FullLength("rollers", 30);
        CloseUp("rollers", 0, 90, 180);
        Wear("hair_set housedress slippers");
        CloseUp("rollers out", 0, 90);
        Wear("towel housedress slippers", "face_calm");
        CloseUp("towel", -60);
        Wear("hair_set slip slippers", "face_calm");
        FullLength("slip", 0, 90);

        Pose("idle_01");
        Looks(
            ("wrap dress", "sleek_bob wrap_dress plum_flats hoops", "- - berry"),
            ("shirt dress", "party_curls shirt_dress t_bar_heels flower_clip", "- - coral"),
            ("emerald gown", "french_roll emerald_gown dancing_sandals pearls", "- - red"));
        Poses(("idle_diffident", 0.6f), ("idle_02", 0.36f), ("idle_04", 0.4f), ("admire", 0.3f), ("show_2", 0.5f),
            ("show_2", 0.9f));
        Icons();
    }
}
