using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>A man's tops: tees, shirts and what goes over a shirt.</summary>
public static class Shirts
{
    // His trousers sit on the hips, so a shirt tucks in lower than her tops do.
    private const float Tucked = Trousers.HipWaist - 0.035f;

    private static readonly Func<float, float> OpenNeck = Round((0, 1.262f), (26, 1.318f), (60, 1.352f), (180, 1.362f));

    // The heart's rows of pixels, from the top down: where each run begins and ends, in degrees round from the front.
    private static readonly (float From, float To, int Row)[] PixelHeart =
        [(-18, -6, 0), (6, 18, 0), (-22, 22, 1), (-22, 22, 2), (-16, 16, 3), (-10, 10, 4), (-4, 4, 5)];

    public static void Tee(Sculpt s) => Tee(s, 0xf1ece2);

    /// <summary>
    /// A charcoal tee worn untucked, with the faded pixel heart of an old game on the chest and crumbs down the front.
    /// </summary>
    public static void GraphicTee(Sculpt s)
    {
        var tee = Tee(s, Stuff.Printed(0x34343c) with { Print = 0.3f }, untucked: 0.9f);
        foreach (var (from, to, row) in PixelHeart)
            s.Patch(tee, from, to, 1.25f - row * 0.018f, 1.232f - row * 0.018f, 0xd8504a, 0.002f);
        s.Dust(tee, 6, 5, -50, 50, 1.08f, 0.94f);
    }


    private static Cut Tee(Sculpt s, Stuff cotton, float untucked = Tucked)
    {
        var tee = Tops.Sleeveless(s, Tailoring.CrewNeck, cotton, untucked);
        s.Piping(tee, Tailoring.TopEdge, 0.004f, cotton.Shaded(0.2f));
        s.Pair(() => s.Hem(s.Sleeve(1.16f, cotton, (1.33f, 0.007f), (1.2f, 0.012f), (1.16f, 0.013f)), 0.012f, cotton.Shaded(0.1f)));
        return tee;
    }

    /// <summary>A short-sleeved camp-collar shirt in a speckled teal with a cream pocket, worn open over a white tee.</summary>
    public static void CampShirt(Sculpt s)
    {
        Tee(s);
        var print = Stuff.Printed(0x2e7d7a) with { Print = 0.9f };
        var shirt = OverShirt(s, print, 0xf4ead6, sleeve: 1.16f);
        s.Patch(shirt, 22, 50, 1.22f, 1.15f, 0xf4ead6);
    }

    /// <summary>A knitted polo in forest green with a cream stripe across the chest and a soft collar.</summary>
    public static void KnitPolo(Sculpt s)
    {
        var knit = Stuff.Printed(0x2f5a3e) with { Print = 0.55f };
        var polo = Tops.Sleeveless(s, Tailoring.CrewNeck, knit, Tucked);
        s.Collar(polo, 0.028f, knit.Shaded(0.1f), points: 0.016f);
        s.Buttons(polo, 0, 1.25f, 1.215f, 2, 0xf0e6d0, 0.0045f);
        s.Band(polo, 1.2f, 1.17f, 0xf0e6d0, 0.002f);
        s.Pair(() => s.Hem(s.Sleeve(1.14f, knit, (1.33f, 0.007f), (1.2f, 0.01f), (1.14f, 0.01f)), 0.016f, knit.Shaded(0.2f)));
    }

    /// <summary>A navy varsity jacket with cream sleeves and ribbed cuffs, snapped open over a grey tee.</summary>
    public static void Varsity(Sculpt s)
    {
        Stuff wool = Stuff.Printed(0x26345a) with { Print = 0.4f }, cream = Stuff.Printed(0xefe6d2) with { Satin = 0.2f };
        Tee(s, Stuff.Printed(0x9a9aa6) with { Print = 0.4f });
        Jacket(s, wool, 0xb8443a, Graph((1.35f, 6), (1.3f, 4), (1.12f, 1)), 4, cream, sleeves: cream);
    }

    /// <summary>An old chambray shirt worn open at the neck and out over his trousers, its sleeves rolled, paint all over.</summary>
    public static void PaintedShirt(Sculpt s)
    {
        var chambray = Stuff.Printed(0x7f9cbf) with { Print = 0.6f };
        var shirt = OverShirt(s, chambray, 0xe9e2d2);
        s.Patch(shirt, -46, -18, 1.22f, 1.15f, chambray.Shaded(0.2f));
        s.Splatter(shirt, 9, 3, top: 1.22f, bottom: 0.93f);
    }

    /// <summary>A red flannel work shirt, out over his trousers with its sleeves rolled, white with plaster dust.</summary>
    public static void Flannel(Sculpt s)
    {
        var flannel = Stuff.Printed(0xb8443a) with { Print = 0.8f };
        var shirt = OverShirt(s, flannel, 0x2a2024);
        s.Patch(shirt, 22, 50, 1.22f, 1.15f, flannel.Shaded(0.15f));
        s.Dust(shirt, 14, 5, top: 1.24f, bottom: 0.93f);
    }

    // A loose shirt worn open at the neck and out over the trousers, its sleeves rolled to the elbow.
    private static Cut OverShirt(Sculpt s, Stuff cloth, Stuff buttons, float sleeve = 1.045f)
    {
        var shirt = s.Cloth(new(s.Body.Boxy, OpenNeck, angle => 0.9f - 0.02f * Cos(angle))
        {
            Ease = Graph((1.35f, 0.006f), (1.2f, 0.012f), (1, 0.018f), (0.9f, 0.02f)),
            Folds = 7,
            FoldDepth = Graph((1.1f, 0), (0.9f, 0.005f)),
        }, cloth);
        s.Collar(shirt, 0.026f, cloth.Shaded(0.15f));
        Placket(s, shirt, 1.258f, 0.9f, cloth, buttons);
        s.Pair(() => s.Hem(s.Sleeve(sleeve, cloth, (1.33f, 0.008f), (1.2f, 0.014f), (Math.Max(sleeve, 1.06f), 0.02f)), 0.034f,
            cloth.Shaded(0.25f)));
        return shirt;
    }

    /// <summary>A crisp linen shirt tucked in, its sleeves turned back neatly.</summary>
    public static void LinenShirt(Sculpt s)
    {
        Stuff linen = new(Colour.Hex(0xfbf6ee), Satin: 0.15f);
        TuckedShirt(s, linen, 0xd8cbb4, OpenNeck);
        s.Pair(() => s.Hem(s.Sleeve(1.0f, linen, (1.33f, 0.007f), (1.15f, 0.012f), (1.0f, 0.012f)), 0.03f, linen.Shaded(0.12f)));
    }

    /// <summary>A pale blue oxford shirt buttoned to the collar, its points buttoned down, with long sleeves and a cuff.</summary>
    public static void OxfordShirt(Sculpt s)
    {
        var oxford = Stuff.Printed(0xa9c4e4) with { Print = 0.3f };
        var shirt = TuckedShirt(s, oxford, 0xf4f0e8, Tailoring.CrewNeck);
        s.Pair(() =>
        {
            s.Bead(shirt.On(14, 1.318f, 0.006f), new(0.0035f), 0xf4f0e8, sides: 6);
            s.Hem(s.Sleeve(0.87f, oxford, (1.33f, 0.007f), (1.1f, 0.012f), (0.9f, 0.013f)), 0.026f, oxford.Shaded(0.08f));
        });
    }

    /// <summary>An oatmeal shawl-collared cardigan with leather buttons, over a checked shirt open at the neck.</summary>
    public static void Cardigan(Sculpt s)
    {
        Stuff cotton = Stuff.Printed(0xe8dcc6) with { Print = 0.2f }, wool = Stuff.Printed(0xc9b48e) with { Print = 0.6f };
        TuckedShirt(s, cotton, 0xb8a68e, OpenNeck);
        Jacket(s, wool, wool.Shaded(0.15f), Graph((1.35f, 30), (1.28f, 26), (1.18f, 12), (1.1f, 1)), 3, 0x6a4632);
    }

    /// <summary>A navy blazer with brass buttons over a white shirt and a knitted tie the colour of a brick.</summary>
    public static void Blazer(Sculpt s)
    {
        Stuff cotton = 0xfdfbf6, navy = Stuff.Printed(0x2c3a5c) with { Print = 0.3f, Satin = 0.1f };
        var shirt = TuckedShirt(s, cotton, cotton, Tailoring.CrewNeck);
        var knit = Stuff.Printed(0xa8442e) with { Print = 0.4f };
        s.Tube(t => shirt.On(0, float.Lerp(1.335f, 1.08f, t), 0.004f + 0.004f * t) with { Soften = 0.3f },
            t => new(float.Lerp(0.008f, 0.014f, Step(0, 0.3f, t)), 0.003f), knit, along: 12, sides: 4);
        Jacket(s, navy, cotton, Graph((1.35f, 22), (1.3f, 14), (1.27f, 22), (1.12f, 1)), 2, Stuff.Gold);
    }

    // A shirt tucked into his trousers, with its collar and a placket of buttons; what it has for sleeves is its own.
    private static Cut TuckedShirt(Sculpt s, Stuff cloth, Stuff buttons, Func<float, float> neckline)
    {
        var shirt = Tops.Sleeveless(s, neckline, cloth, Tucked);
        s.Collar(shirt, 0.03f, cloth.Shaded(0.05f), points: 0.02f);
        Placket(s, shirt, 1.258f, Tucked, cloth, buttons);
        return shirt;
    }

    /// <summary>A fine rolled-neck jumper under a soft jacket.</summary>
    public static void RollNeck(Sculpt s)
    {
        Stuff knit = Stuff.Printed(0x2f3a4e) with { Print = 0.35f }, tweed = Stuff.Printed(0xb98a5e);
        Tops.Sleeveless(s, Even(1.4f), knit, Tucked);
        s.Cloth(new(s.Body.Torso, 1.41f, 1.35f, 0.012f) { Folds = 12, FoldDepth = Even(0.002f) }, knit.Shaded(0.1f));
        Jacket(s, tweed, knit, Graph((1.35f, 22), (1.3f, 14), (1.27f, 22), (1.12f, 1)), 2, 0x4a3426);
    }

    // A soft jacket worn open, with its lapels, buttons, pockets and sleeves to the wrist, where what is under it shows.
    private static void Jacket(Sculpt s, Stuff cloth, Stuff cuff, Func<float, float> lapelWidth, int buttons, Stuff buttonStuff,
        Stuff? sleeves = null)
    {
        var coat = s.Cloth(new(s.Body.Boxy, Even(1.362f), Round((0, 0.86f), (40, 0.88f), (180, 0.88f)))
        {
            Span = (0, 360),
            Gap = Graph((1.362f, 40), (1.3f, 24), (1.18f, 14), (1.0f, 12), (0.86f, 30)),
            Ease = Graph((1.35f, 0.014f), (1.2f, 0.016f), (0.9f, 0.02f)),
        }, cloth);
        s.Pair(() =>
        {
            s.Lapel(coat, 1.35f, 1.12f, lapelWidth, cloth.Shaded(0.2f));
            s.Buttons(coat, 16, 1.08f, 1.0f, buttons, buttonStuff, 0.008f);
            s.Patch(coat, 40, 74, 0.98f, 0.95f, cloth.Shaded(0.3f));
            s.Hem(s.Sleeve(0.9f, sleeves ?? cloth, (1.33f, 0.018f), (1.1f, 0.02f), (0.9f, 0.016f)), 0.012f, cuff);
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
