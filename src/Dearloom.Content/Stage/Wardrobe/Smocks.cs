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
        var (apron, pocket) = BibApron(s, canvas);
        foreach (var (angle, length, colour) in ((float, float, int)[])
            [(-30, 0.1f, 0xc0392b), (-22, 0.08f, 0x2f6fb5), (20, 0.12f, 0xf2b233)])
            Handle(s, pocket, angle, length, Stuff.Glossy(colour));
        s.Splatter(apron, 12, 17, -60, 60, 1.22f, 0.66f);
    }

    /// <summary>
    /// A florist's apron of waxed green canvas, with secateurs, a pencil and a sprig of fern in its pocket and a ball of twine
    /// hanging from the tie.
    /// </summary>
    public static void FloristApron(Sculpt s)
    {
        var canvas = Stuff.Printed(0x4f7d5c) with { Print = 0.45f, Satin = 0.25f };
        var (_, pocket) = BibApron(s, canvas);
        foreach (var angle in (float[])[-34, -26])
            Handle(s, pocket, angle, 0.07f, Stuff.Glossy(0xd8342e));
        Handle(s, pocket, 18, 0.1f, Stuff.Glossy(0xf2b233));
        for (var i = 0; i < 3; i++)
            s.Petal(pocket.On(30 + i * 6, 0.96f, 0.006f), 80 - i * 20, 0.07f, 0.016f, 0x5f9e3e, rise: 0.5f);
        s.Bead(s.Body.Boxy.At(64, 1.02f, 0.036f), new(0.02f), Stuff.Printed(0xd8b77a) with { Print = 0.8f }, sides: 10);
    }

    /// <summary>
    /// A housekeeper's pinny in faded blue, with a feather duster, a cloth and a scrubbing brush's handle in its pocket.
    /// </summary>
    public static void HousePinny(Sculpt s)
    {
        var cotton = Stuff.Printed(0x7fa4d4) with { Print = 0.6f };
        var (_, pocket) = BibApron(s, cotton);
        Handle(s, pocket, -30, 0.11f, Stuff.Glossy(0x8a5a36));
        var duster = pocket.On(-30, 1.08f, 0.03f);
        s.Bead(duster, new(0.026f, 0.034f, 0.022f), Stuff.Printed(0xf48aa8) with { Print = 0.9f }, sides: 10);
        for (var i = 0; i < 7; i++)
            s.Petal(duster, i * 360 / 7f, 0.05f, 0.018f, (i % 3) switch { 0 => 0xf48aa8, 1 => 0x8ac4f0, _ => 0xffe46a }, rise: 0.5f);
        Handle(s, pocket, 24, 0.05f, Stuff.Glossy(0xf2e6c8));
        s.Petal(pocket.On(8, 0.97f, 0.006f), 70, 0.06f, 0.03f, 0xf2b233, rise: 0.4f);
    }

    /// <summary>The apron's cloth, its straps and its ties, and the pocket on its front.</summary>
    private static (Cut Apron, Cut Pocket) BibApron(Sculpt s, Stuff canvas)
    {
        var apron = s.Cloth(new(s.Body.Boxy, Round((0, 1.262f), (34, 1.256f), (58, 1.15f), (80, 1.02f)), Even(0.62f))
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
        return (apron, pocket);
    }

    /// <summary>Something with a handle standing up out of a pocket.</summary>
    private static void Handle(Sculpt s, Cut pocket, float angle, float length, Stuff stuff)
    {
        var root = pocket.On(angle, 0.93f, 0.004f);
        s.Tube(t => root with { Position = root.Position + new Vector3(Sin(angle) * 0.01f, length * t, 0), Soften = 0 },
            t => new(t > 0.85f ? 0.0048f : 0.0036f), stuff, along: 4, sides: 5);
    }
}
