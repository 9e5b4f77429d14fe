using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Drawing;

/// <summary>Sprites shown inside and outside masks that each reach only their own range of orders.</summary>
public sealed class MaskPage : DrawingPage
{
    protected override void Exhibit(Visit visit)
    {
        var (heart, frame) = (Heart(), Frame());
        Masking[] maskings = [Masking.Inside, Masking.Outside];
        for (var i = 0; i < maskings.Length; i++)
        {
            var (y, order) = (3.4f - 3.4f * i, 10 * (i + 1));
            Put(0, y,
                new SpriteRenderer { Sprite = frame, Size = new(5, 2.4f), Masking = maskings[i], SortingOrder = order });
            foreach (var x in new[] { -1.3f, 2.2f })
            {
                var mask = new SpriteMask { Sprite = heart };
                mask.SetRange(SortingLayer.Default, order - 1, order + 1);
                Put(x, y, mask).LocalAngle = 10 * x;
            }
        }

        // Out of the range of the mask that lies over it, so it stays whole.
        Put(0, -3.4f, new SpriteRenderer { Sprite = frame, Size = new(5, 2.4f), Masking = Masking.Outside, Colour = Mint });
        Put(0, -3.4f, new SpriteMask { Sprite = heart, BackOrder = 100 });

        Caption("Inside", 0, 970);
        Caption("Outside", 0, 290);
        Caption("Out of range", 0, -390);
        visit.Shot("masks");
    }
}
