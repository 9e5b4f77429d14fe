/*
 * Shows what a skeleton can do in a grid of six, five in the world and one on the canvas, and
 * pictures them at 0.5 and 2.5 seconds. The world copies share one rig but have their own state,
 * so a second track or a swapped texture touches only one of them. Places are handed out in the
 * order of the calls.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery;

/// <summary>One rig in six copies: bending, mirrored, warped, overlaid, split around a sprite, and on the canvas.</summary>
public sealed class SkeletonPage : GalleryPage
{
    private const float PixelsPerUnit = 370;
    private const float CaptionDrop = 3.1f;

    /// <summary>
    /// Places given out so far. It is not reset, so showing the same page object twice would carry
    /// on below the grid.
    /// </summary>
    private int count;

    protected override void Exhibit(Visit visit)
    {
        var rig = Bunny.Build(PixelsPerUnit);
        Skeleton Show(string caption, string animation)
        {
            var place = new SceneObject(caption, World) { Position = NextPlace(caption).WithZ() };
            var skeleton = place.Add(new Skeleton { Rig = rig });
            skeleton.State.Play(0, animation);
            return skeleton;
        }

        Show("Bending", "wave left");
        Show("Mirrored, and a second track", "wave right").State.Play(1, "muddy");
        Show("Warped, and a swapped texture", "pinch").Slot("ear.R")!.Retexture(Picture<Texture>("ear"), Colour.Hex(0x9fe8d2));
        Show("Squash and stretch", "jump");

        var split = Show("Foam between two slices", "idle").Owner.With(new SkeletonSplit());
        // The skeleton is cut at this slot: the slice from here on sorts at 2, which leaves order
        // 1 for the foam in between.
        split.Add(new SkeletonSlice { From = "eye.L", SortingOrder = 2 });
        // Brings the sprite from its default pixels per unit to the rig's 370, so both are drawn
        // to one scale.
        new SceneObject("Foam", split) { LocalScale = new(Sprite.DefaultPixelsPerUnit / PixelsPerUnit) }
            .Add(new SpriteRenderer { Sprite = Picture<Sprite>("foam"), SortingOrder = 1 });

        // A canvas unit is a hundredth of a world unit, so the rig is built at 3.7 pixels per unit
        // to come out as large as the others.
        new SceneObject("On the canvas", Page).With(new UiRect { AnchoredPosition = NextPlace("On the canvas") * 100 })
            .Add(new UiSkeleton { Rig = Bunny.Build(PixelsPerUnit / 100), Idle = "idle" });

        visit.Run(0.5f);
        visit.Shot("under way");
        visit.Run(2);
        visit.Shot("held");
    }

    private static T Picture<T>(string name) where T : Asset => Library.Get<T>(Bunny.Package, $"bunny_{name}")!;

    private Vector2 NextPlace(string caption)
    {
        // Two to a row: the fourth call has count 3, which gives row 1 and column 1, so the place
        // is (3, 0).
        var (row, column) = Math.DivRem(count++, 2);
        var place = new Vector2(-3 + 6 * column, 7.4f - 7.4f * row);
        Caption(caption, place.X * 100, (place.Y - CaptionDrop) * 100);
        return place;
    }
}
