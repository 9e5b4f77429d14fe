/*
 * Rubs a brush over the cheeks until enough blusher is counted, with a picture early on and one at
 * the end. Each touch move paints at the brush's position, and the counter reads the same painter
 * that the quad displays, so its ratio ends both rubs.
 */
using Dearloom.Game.Treatment.Flow.Painter;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Treatment;

/// <summary>A brush uncovers blusher until the counter is content.</summary>
public sealed class PainterPage : SalonPage
{
    private const float Done = 0.95f;

    protected override void Treat(Visit visit)
    {
        var blush = Library.Get<Texture>(Bunny.Package, "salon_blush");
        var painter = new PaintTexture();
        painter.SetShape(StreamingFiles.LoadTexture("Res/drawing_shape.png"));
        painter.SetReplaceTex(blush);
        var cheeks = new SceneObject("Cheeks", World) { Position = new(0, 1.6f, 0), LocalScale = new(2.4f, 2.4f, 1) }
            .With(new QuadRenderer { Texture = painter.Current, SortingOrder = 1 });
        var counter = cheeks.Add(new ChangeCounter { texture = blush, maskTexture = blush, PaintableTexture = painter });

        var brush = Tool("brush").Add<DragScript>();
        brush.Owner.Position = AtHand;
        // Set before Init. The painter gets the quad as well as the point, which is in world
        // units.
        brush.SetTouchMoveCallback(() => painter.Paint(cheeks, brush.Owner.Position));
        brush.Init();

        var area = Rect.Around(cheeks.Position.XY(), new(2.1f, 0.4f));
        visit.Player.Rub(brush, area, () => counter.Ratio > 0.25f);
        visit.Shot("begun");
        // Carries on from the paint already laid, from just over 0.25 up to 0.95.
        visit.Player.Rub(brush, area, () => counter.Ratio >= Done);
        // Takes the brush back to its starting place, so that it does not cover the cheeks.
        visit.Player.DragTool(brush, AtHand.XY());
        visit.Shot("done");
    }
}
