using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>What is worn over clothes to work in.</summary>
public static class Smocks
{
    /// <summary>A canvas apron from the chest to the knee, tied at the back, with brushes in its pockets.</summary>
    public static void PainterApron(Sculpt s)
    {
        var canvas = Stuff.Printed(0xe3d3b0) with { Print = 0.7f };
        var apron = s.Cloth(new(s.Body.Boxy, Round((0, 1.262f), (40, 1.25f), (80, 1.02f)), Even(0.62f))
        {
            Span = (-84, 84),
            Gap = Graph((1.26f, 46), (1.16f, 34), (1.05f, 4), (0.62f, 2)),
            Ease = Graph((1.25f, 0.03f), (1.05f, 0.034f), (0.9f, 0.04f), (0.62f, 0.06f)),
            Folds = 5,
            FoldDepth = Graph((0.95f, 0), (0.62f, 0.006f)),
        }, canvas);
        s.Hem(apron, 0.012f, canvas.Shaded(0.3f));
        var pocket = s.Patch(apron, -44, 44, 0.98f, 0.86f, canvas.Shaded(0.12f), 0.006f);
        s.Cord(t => pocket.On(0, float.Lerp(0.98f, 0.86f, t), 0.002f), 0.0015f, canvas.Shaded(0.4f), along: 4);
        foreach (var (angle, length, colour) in ((float, float, int)[])[(-30, 0.1f, 0xc0392b), (-22, 0.08f, 0x2f6fb5), (20, 0.12f, 0xf2b233)])
        {
            var root = pocket.On(angle, 0.93f, 0.004f);
            s.Tube(t => root with { Position = root.Position + new Vector3(Sin(angle) * 0.01f, length * t, 0), Soften = 0 },
                t => new(t > 0.85f ? 0.0048f : 0.0036f), Stuff.Glossy(colour), along: 4, sides: 5);
        }
        s.Splatter(apron, 12, 17, -60, 60, 1.22f, 0.66f);

        // The strap climbs from the bib's corners to lie over the shoulders at the foot of the neck and round behind it; and the
        // ties go round the back at the waist.
        s.Tube(t =>
        {
            var (rise, onShoulder) = (Step(0, 0.16f, t) * Step(1, 0.84f, t), Step(0, 0.12f, t) * Step(1, 0.88f, t));
            return s.Body.Boxy.At(float.Lerp(-36, -324, t), float.Lerp(1.262f, 1.352f, rise), float.Lerp(0.03f, 0.011f, onShoulder))
                with
            { Shade = 0.1f };
        }, _ => new(0.008f, 0.0016f), canvas.Shaded(0.2f), along: 36, sides: 4);
        s.Band(new(s.Body.Boxy, 1.07f, 1.05f, 0.03f) { Span = (80, 280) }, 1.07f, 1.05f, canvas.Shaded(0.2f));
    }
}
