/*
 * Undresses Juno step by step from hoodie to slip, then shows three looks and her icons. Up to the
 * looks, Wear is given no makeup and so sets no paint on the face.
 */
namespace Dearloom.Playtest.Gallery.Figures;

/// <summary>Juno before, between the steps and in every style.</summary>
public sealed class JunoTurntable() : Turntable("girl_friend", "juno")
{
    protected override void Exhibit()
    {
        Pose("idle_diffident");
        Wear("ponytail lounge_set slides hoodie sunglasses");
        FullLength("before", 0, 140);
        CloseUp("before", 0);
        FarOff("before");
        Wear("hair_loose lounge_set slides");
        FullLength("no hoodie", 30);
        CloseUp("hair down", 0, 90);
        Wear("towel lounge_set slides");
        CloseUp("towel", -60);
        Wear("hair_fringe slip slides");
        FullLength("slip", 0, 90);

        Pose("idle_01");
        // The three makeup words are eyes, blush and lips. A dash stands where a paint is left
        // out: with no texture of that name, the area falls back to the fresh face.
        Looks(
            ("slip dress", "sleek_pony slip_dress t_bar_heels star_earrings", "smoky - scarlet"),
            ("polka", "beach_waves polka_swing ankle_boots choker", "rose_gold - berry"),
            ("tulle", "crown_braid tulle_party glitter_pumps clutch", "violet - nude"));
        Icons();
    }
}
