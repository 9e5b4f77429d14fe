using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>A man's tops: tees, shirts and what goes over a shirt.</summary>
public static class Shirts
{
    // His trousers sit on the hips, so a shirt tucks in lower than her tops do.
    private const float Tucked = Trousers.HipWaist - 0.035f;

    private static readonly Func<float, float> OpenNeck = Round((0, 1.262f), (26, 1.318f), (60, 1.352f), (180, 1.362f));

    public static void Tee(Sculpt s)
    {
        Stuff cotton = 0xf1ece2;
        var tee = Tops.Sleeveless(s, Tailoring.CrewNeck, cotton, Tucked);
        s.Piping(tee, Tailoring.TopEdge, 0.004f, cotton.Shaded(0.2f));
        s.Pair(() => s.Hem(s.Sleeve(1.16f, cotton, (1.33f, 0.007f), (1.2f, 0.012f), (1.16f, 0.013f)), 0.012f, cotton.Shaded(0.1f)));
    }

    /// <summary>An old chambray shirt worn open at the neck and out over his trousers, its sleeves rolled, paint all over.</summary>
    public static void PaintedShirt(Sculpt s)
    {
        var chambray = Stuff.Printed(0x7f9cbf) with { Print = 0.6f };
        var shirt = s.Cloth(new(s.Body.Boxy, OpenNeck, angle => 0.9f - 0.02f * Cos(angle))
        {
            Ease = Graph((1.35f, 0.006f), (1.2f, 0.012f), (1, 0.018f), (0.9f, 0.02f)),
            Folds = 7,
            FoldDepth = Graph((1.1f, 0), (0.9f, 0.005f)),
        }, chambray);
        s.Collar(shirt, 0.026f, chambray.Shaded(0.15f));
        Placket(s, shirt, 1.258f, 0.9f, chambray, 0xe9e2d2);
        s.Patch(shirt, -46, -18, 1.22f, 1.15f, chambray.Shaded(0.2f));
        s.Pair(() => s.Hem(s.Sleeve(1.045f, chambray, (1.33f, 0.008f), (1.2f, 0.014f), (1.06f, 0.02f)), 0.034f, chambray.Shaded(0.25f)));
        s.Splatter(shirt, 9, 3, top: 1.22f, bottom: 0.93f);
    }

    /// <summary>A crisp linen shirt tucked in, its sleeves turned back neatly.</summary>
    public static void LinenShirt(Sculpt s)
    {
        Stuff linen = new(Colour.Hex(0xfbf6ee), Satin: 0.15f);
        var shirt = Tops.Sleeveless(s, OpenNeck, linen, Tucked);
        s.Collar(shirt, 0.03f, linen.Shaded(0.05f), points: 0.02f);
        Placket(s, shirt, 1.258f, Tucked, linen, 0xd8cbb4);
        s.Pair(() => s.Hem(s.Sleeve(1.0f, linen, (1.33f, 0.007f), (1.15f, 0.012f), (1.0f, 0.012f)), 0.03f, linen.Shaded(0.12f)));
    }

    /// <summary>A fine rolled-neck jumper under a soft jacket.</summary>
    public static void RollNeck(Sculpt s)
    {
        Stuff knit = Stuff.Printed(0x2f3a4e) with { Print = 0.35f }, tweed = Stuff.Printed(0xb98a5e);
        Tops.Sleeveless(s, Even(1.4f), knit, Tucked);
        s.Cloth(new(s.Body.Torso, 1.41f, 1.35f, 0.012f) { Folds = 12, FoldDepth = Even(0.002f) }, knit.Shaded(0.1f));
        var coat = s.Cloth(new(s.Body.Boxy, Even(1.362f), Round((0, 0.86f), (40, 0.88f), (180, 0.88f)))
        {
            Span = (0, 360),
            Gap = Graph((1.362f, 40), (1.3f, 24), (1.18f, 14), (1.0f, 12), (0.86f, 30)),
            Ease = Graph((1.35f, 0.014f), (1.2f, 0.016f), (0.9f, 0.02f)),
        }, tweed);
        var lapelWidth = Graph((1.35f, 22), (1.3f, 14), (1.27f, 22), (1.12f, 1));
        s.Pair(() =>
        {
            s.Lapel(coat, 1.35f, 1.12f, lapelWidth, tweed.Shaded(0.2f));
            s.Buttons(coat, 16, 1.08f, 1.0f, 2, 0x4a3426, 0.008f);
            s.Patch(coat, 40, 74, 0.98f, 0.95f, tweed.Shaded(0.3f));
            s.Hem(s.Sleeve(0.9f, tweed, (1.33f, 0.018f), (1.1f, 0.02f), (0.9f, 0.016f)), 0.012f, knit);
        });
    }

    /// <summary>A white shirt with its sleeves to the wrist, under a buttoned waistcoat.</summary>
    public static void Waistcoat(Sculpt s)
    {
        Stuff cotton = 0xfdfbf6, wool = Stuff.Printed(0x2e6b66) with { Print = 0.5f };
        var shirt = Tops.Sleeveless(s, Tailoring.CrewNeck, cotton, Tucked);
        s.Collar(shirt, 0.03f, cotton.Shaded(0.04f), points: 0.018f);
        s.Pair(() => s.Hem(s.Sleeve(0.87f, cotton, (1.33f, 0.007f), (1.1f, 0.012f), (0.9f, 0.013f)), 0.022f, cotton.Shaded(0.08f)));
        var vest = s.Cloth(new(s.Body.Torso, Round((0, 1.17f), (30, 1.3f), (60, 1.34f), (180, 1.352f)),
            Round((0, 1.0f), (30, 1.03f), (90, 1.045f), (180, 1.045f)))
        { Ease = Graph((1.3f, 0.009f), (1.1f, 0.012f), (1.0f, 0.014f)) }, wool);
        s.Piping(vest, Tailoring.TopEdge, 0.0028f, wool.Shaded(0.35f));
        s.Buttons(vest, 0, 1.15f, 1.02f, 4, Stuff.Gold, 0.0055f);
        s.Pair(() => s.Patch(vest, 30, 58, 1.1f, 1.09f, wool.Shaded(0.35f)));
        s.Bead(shirt.On(0, 1.33f, 0.004f), new(0.004f), Stuff.Pearl, sides: 6);
    }

    // The buttoned strip down the front of a shirt.
    private static void Placket(Sculpt s, Cut shirt, float top, float bottom, Stuff cloth, Stuff buttons)
    {
        s.Tube(t => shirt.On(0, float.Lerp(top, bottom, t), 0.003f), _ => new(0.009f, 0.0015f), cloth, along: 16, sides: 4);
        s.Buttons(shirt, 0, top - 0.03f, bottom + 0.03f, 5, buttons, 0.0045f);
    }
}
