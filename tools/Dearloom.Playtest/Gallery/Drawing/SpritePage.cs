/*
 * Fills one page with rows of sprites, each row trying one group of renderer settings, and
 * pictures it once at the end. The sprites differ only in what their initialisers and angles set,
 * as they share the same heart and frame. Captions are placed in canvas units, the sprites in
 * world units, so moving a row means moving its caption too.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Drawing;

/// <summary>Sprites: tinted, flipped, sliced, filled, sorted and added as light.</summary>
public sealed class SpritePage : DrawingPage
{
    protected override void Exhibit(Visit visit)
    {
        var (heart, frame) = (Heart(), Frame());
        Put(-2, 4.4f, new SpriteRenderer { Sprite = heart });
        Put(0, 4.4f, new SpriteRenderer { Sprite = heart, FlipX = true, FlipY = true, Colour = Gold });
        Put(2, 4.4f, new SpriteRenderer { Sprite = heart, Alpha = 0.5f }).LocalAngle = 30;

        Put(-1, 2.6f, new SpriteRenderer { Sprite = frame, Size = new(3.6f, 1.2f) });
        Put(1.5f, 2.6f, new SpriteRenderer { Sprite = frame, Size = new(0.9f, 1.6f) });
        Put(2.5f, 2.6f, new SpriteRenderer { Sprite = frame, Size = new(0.5f, 0.5f) });

        // The column comes from the enum's value: 0, 1 and 2 give x = -2, 0 and 2. The lower row
        // fills 0.35 from the opposite end to the upper row's 0.65.
        foreach (var shape in Enum.GetValues<FillShape>())
        {
            var x = 2 * (int)shape - 2;
            Put(x, 0.7f, new SpriteRenderer { Sprite = heart, Fill = new(shape, 0.65f) });
            Put(x, -1, new SpriteRenderer { Sprite = heart, Fill = new(shape, 0.35f, Reversed: true) });
        }

        // Made front to back, so that only sorting can put them right: gold in front, then mint, then rose.
        Put(-1, -3, new SpriteRenderer { Sprite = frame, Colour = Gold, SortingLayer = SortingLayer.Tool });
        // Order 5 lifts mint over rose, whose order is left at its default, but not over gold,
        // whose layer counts first.
        Put(-1.5f, -3.4f, new SpriteRenderer { Sprite = frame, Colour = Mint, SortingOrder = 5 });
        Put(-2, -3.8f, new SpriteRenderer { Sprite = frame, Colour = Rose });
        Put(1.5f, -3.4f, new SpriteRenderer { Sprite = frame, Size = new(2.6f, 2.2f), Colour = Dusk });
        // One material serves both hearts, which overlap on the dusk panel so that their light
        // adds up there.
        var glow = new Material { Blend = BlendMode.Additive };
        Put(1.2f, -3.2f, new SpriteRenderer { Sprite = heart, SharedMaterial = glow });
        Put(1.8f, -3.6f, new SpriteRenderer { Sprite = heart, SharedMaterial = glow, Colour = Mint });

        Caption("Plain, flipped, faded", 0, 1070);
        Caption("Sliced", -200, 690);
        Caption("Filled", 0, 320);
        Caption("Sorted", -300, -940);
        Caption("Additive", 300, -940);
        visit.Shot("sprites");
    }
}
