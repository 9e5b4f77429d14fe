/*
 * Takes Vanessa from rollers and headscarf through set hair and a towel to a slip, then three
 * looks, poses and icons.
 */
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
        // The turn of 180 shows the back of the head, where the close-ups of other steps stop at
        // the side.
        CloseUp("rollers", 0, 90, 180);
        Wear("hair_set housedress slippers");
        CloseUp("rollers out", 0, 90);
        // From here the calm face covers the whole face, until the looks replace it with lip paint
        // over the fresh one.
        Wear("towel housedress slippers", "face_calm");
        CloseUp("towel", -60);
        Wear("hair_set slip slippers", "face_calm");
        FullLength("slip", 0, 90);

        Pose("idle_01");
        Looks(
            ("wrap dress", "bouffant wrap_dress plum_flats clip_earrings", "- - berry"),
            ("shirt dress", "flicked_set shirt_dress spectator_pumps brooch", "- - coral"),
            ("emerald gown", "chignon emerald_gown dancing_sandals neck_scarf", "- - red"));
        Poses(HerPoses);
        Icons();
    }
}
