/*
 * Takes Rafael from beret and apron through a trim and shave to three looks, then poses and icons.
 * The close-up from behind is left to the looks' full-length turns, as the steps show his head
 * only from the front and sides.
 */
namespace Dearloom.Playtest.Gallery.Figures;

/// <summary>Rafael before, between the steps and in every style.</summary>
public sealed class RafaelTurntable() : Turntable("artist", "rafael")
{
    protected override void Exhibit()
    {
        Pose("idle_diffident");
        Wear("hair_tied beret painted_shirt painted_trousers plimsolls painter_apron");
        FullLength("before", 0, 90, 180);
        CloseUp("before", 0, -35);
        FarOff("before");
        Wear("hair_loose painted_shirt painted_trousers plimsolls");
        FullLength("no apron", 30);
        CloseUp("untied", 0);
        Wear("hair_trimmed tee painted_trousers", "face_shaved");
        FullLength("trimmed", 0, 90);
        CloseUp("trimmed", -30);

        Pose("idle_01");
        Looks(
            ("linen", "quiff linen_shirt chinos brogues", "face_fresh"),
            ("roll neck", "side_part roll_neck jeans chelsea_boots", "face_fresh"),
            ("waistcoat", "curly_crop waistcoat pressed_trousers white_trainers", "face_fresh"));

        // Looks ends on the waistcoat, so without this the poses would be taken in that rather
        // than the linen.
        Wear("quiff linen_shirt chinos brogues", "face_fresh");
        Poses(HisPoses);
        Icons();
    }
}
