using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>Trousers.</summary>
public static class Trousers
{
    /// <summary>Where a man's trousers sit: on the hips, lower than her waist.</summary>
    public const float HipWaist = 1.02f;

    // His belt, from its top to its foot.
    private const float BeltTop = HipWaist + 0.01f, BeltFoot = HipWaist - 0.018f;

    // He stands with a hand in a front pocket, so the cloth there stands off far enough to hold it, fingers and all, as a
    // hand in a pocket fills it out: this deep, between these angles round the leg from the front and these heights. Toward
    // the other leg it rounds off over a wide margin, as cloth drawn over knuckles does; a steep side there would face away
    // from the light and show as a dark streak down the front of the thigh.
    private const float PocketDepth = 0.052f, PocketFrom = 0, PocketTo = 40, PocketInside = 70, PocketOutside = 22;
    private const float PocketFoot = 0.68f, PocketMouth = 0.87f, PocketEase = 0.05f;

    public static void Dungarees(Sculpt s)
    {
        var (denim, fleece) = (Stuff.Printed(0x6f86a3), Stuff.Printed(0x9fa896) with { Print = 0.45f });
        var shirt = s.Cloth(new(s.Body.Torso, Tailoring.CrewNeck,
            Even(1.04f))
        { Ease = Graph((1.35f, 0.007f), (1.12f, 0.014f), (1.05f, 0.008f)) }, fleece);
        s.Piping(shirt, Tailoring.TopEdge, 0.007f, fleece.Shaded(0.4f));
        var bib = s.Patch(shirt, -40, 40, 1.235f, 1.06f, denim, 0.005f);
        s.Patch(shirt, 145, 215, 1.2f, 1.06f, denim, 0.005f);
        s.Patch(bib, -19, 19, 1.19f, 1.125f, denim.Shaded(0.35f));
        s.Straps(s.Body.Torso, 1.22f, 1.19f, 0.013f, 0.022f, denim.Shaded(0.3f));
        s.Pair(() =>
        {
            s.Buttons(bib, 31, 1.22f, 1.22f, 1, 0xc9a25a, 0.008f);
            s.Hem(s.Sleeve(0.89f, fleece, (1.33f, 0.007f), (1.1f, 0.012f), (0.95f, 0.015f), (0.9f, 0.005f)), 0.022f,
                fleece.Shaded(0.4f));
            s.Band(Leg(s, denim, 0.062f, 0.056f, 0.23f, crumple: 0.005f), 0.275f, 0.228f, 0xb4c2d2, 0.006f);
        });
        s.Belt(denim.Shaded(0.3f), 1.082f, 1.055f);
        s.Patch(new(s.Body.TrouserLeg(0.062f, 0.056f), 1, 0, 0.016f), -36, 40, 0.57f, 0.48f, 0xc08a62);
    }

    public static void Cargo(Sculpt s)
    {
        var canvas = Stuff.Printed(0x6d7458);
        s.Pair(() =>
        {
            var leg = Leg(s, canvas, 0.06f, 0.044f, 0.17f, crumple: 0.006f);
            s.Band(leg, 0.2f, 0.168f, canvas.Shaded(0.5f));
            s.Patch(s.Patch(leg, 36, 124, 0.72f, 0.6f, canvas.Shaded(0.15f), 0.01f), 34, 126, 0.725f, 0.69f, canvas.Shaded(0.5f));
        });
        s.Patch(s.Belt(0x463c38, 1.08f, 1.052f), -9, 9, 1.083f, 1.049f, 0xa9adb0);
    }

    public static void Wide(Sculpt s)
    {
        Stuff crepe = new(Colour.Hex(0xfff4e4), Satin: 0.3f);
        s.Pair(() =>
        {
            var leg = Leg(s, crepe, 0.064f, 0.086f, 0.085f, crumple: 0.008f);
            s.Hem(leg, 0.014f, Stuff.Gold);
            s.Buttons(leg, 34, 1.03f, 0.95f, 3, Stuff.Gold, 0.0075f);
        });
        s.Belt(Stuff.Gold, 1.094f, 1.062f);
    }

    /// <summary>Baggy joggers, gathered at the ankle.</summary>
    public static void Joggers(Sculpt s)
    {
        var fleece = Stuff.Printed(0x7d7f8c) with { Print = 0.4f };
        s.Pair(() =>
        {
            var leg = Leg(s, fleece, 0.07f, 0.052f, 0.11f, crumple: 0.009f);
            s.Band(leg, 0.14f, 0.11f, fleece.Shaded(0.4f));
            s.Patch(leg, 80, 100, 1.0f, 0.2f, 0xf2ead8, 0.006f);
        });
        s.Belt(fleece.Shaded(0.4f), 1.09f, 1.05f);
        s.Pair(() => s.Cord(t => s.Body.Torso.At(8 + t * 4, float.Lerp(1.07f, 0.96f, t), 0.022f), 0.0025f, 0xf2ead8, along: 6));
    }

    /// <summary>Baggy canvas trousers for work, rolled at the ankle, with paint down the legs.</summary>
    public static void Painted(Sculpt s)
    {
        var canvas = Stuff.Printed(0x8a7a62);
        s.Pair(() =>
        {
            var leg = HisLeg(s, canvas, 0.068f, 0.062f, 0.13f, crumple: 0.008f);
            s.Band(leg, 0.165f, 0.13f, canvas.Shaded(0.3f), 0.007f);
            s.Patch(leg, 150, 200, 0.95f, 0.85f, canvas.Shaded(0.2f));
            s.Splatter(leg, 5, 29, -80, 80, 0.8f, 0.3f);
        });
        s.Belt(0x4a3a2e, BeltTop, BeltFoot);
    }

    /// <summary>Sand chinos with a turn-up.</summary>
    public static void Chinos(Sculpt s) => TurnedUp(s, Stuff.Printed(0xd8c29a) with { Print = 0.4f }, 0x6b4632, 0.058f);

    /// <summary>Olive moleskin trousers, soft and a little fuller in the leg, with a turn-up and a brown belt.</summary>
    public static void Moleskins(Sculpt s) =>
        TurnedUp(s, Stuff.Printed(0x6e6c3e) with { Print = 0.25f, Satin = 0.15f }, 0x4a2e1c, 0.062f);

    // Trousers with a turn-up at the hem, a pocket and a belt with a brass buckle.
    private static void TurnedUp(Sculpt s, Stuff cloth, Stuff belt, float knee)
    {
        s.Pair(() =>
        {
            var leg = HisLeg(s, cloth, knee, knee - 0.008f, 0.1f, crumple: 0.004f);
            s.Band(leg, 0.125f, 0.1f, cloth.Shaded(0.15f), 0.005f);
            s.Patch(leg, 30, 50, 0.99f, 0.9f, cloth.Shaded(0.25f), 0.002f);
        });
        s.Patch(s.Belt(belt, BeltTop, BeltFoot), -8, 8, BeltTop + 0.003f, BeltFoot - 0.003f, Stuff.Gold);
    }

    /// <summary>Brown corduroy trousers with a wide wale, straight in the leg.</summary>
    public static void Cords(Sculpt s)
    {
        var cord = Stuff.Printed(0x8a5a34) with { Print = 0.7f };
        s.Pair(() =>
        {
            var leg = HisLeg(s, cord, 0.062f, 0.056f, 0.085f, crumple: 0.005f);
            s.Hem(leg, 0.014f, cord.Shaded(0.2f));
            s.Patch(leg, 150, 196, 0.95f, 0.86f, cord.Shaded(0.15f), 0.002f);
        });
        s.Patch(s.Belt(0x2a1d16, BeltTop, BeltFoot), -8, 8, BeltTop + 0.003f, BeltFoot - 0.003f, 0xc9ccd1);
    }

    /// <summary>Grey canvas work trousers with padded knees and a hammer loop, dusty with plaster.</summary>
    public static void Work(Sculpt s)
    {
        var canvas = Stuff.Printed(0x6c6e68) with { Print = 0.7f };
        s.Pair(() =>
        {
            var leg = HisLeg(s, canvas, 0.062f, 0.056f, 0.13f, crumple: 0.008f);
            s.Hem(leg, 0.016f, canvas.Shaded(0.3f));
            s.Patch(leg, -18, 26, 0.58f, 0.48f, Stuff.Printed(0x3a3c3a) with { Print = 0.5f }, 0.006f);
            s.Patch(leg, 60, 110, 0.86f, 0.74f, canvas.Shaded(0.2f), 0.004f);
            s.Dust(leg, 6, 29, -80, 80, 0.8f, 0.3f);
        });
        s.Belt(0x3a2a20, BeltTop, BeltFoot);
    }

    /// <summary>Dark jeans with stitched seams.</summary>
    public static void Jeans(Sculpt s) => Jeans(s, Stuff.Printed(0x33456e), 0xd9a441);

    /// <summary>Black jeans, slim in the leg, with grey stitching.</summary>
    public static void BlackJeans(Sculpt s) => Jeans(s, Stuff.Printed(0x26262c) with { Print = 0.5f }, 0x8a8a92);

    /// <summary>Rust chinos with a turn-up and a dark belt.</summary>
    public static void RustChinos(Sculpt s) => TurnedUp(s, Stuff.Printed(0xa8562e) with { Print = 0.4f }, 0x2a1d16, 0.056f);

    /// <summary>Grey check trousers, pressed to a crease.</summary>
    public static void CheckTrousers(Sculpt s) => Creased(s, Stuff.Printed(0x7a7c84) with { Print = 1, Satin = 0.1f });

    /// <summary>
    /// Baggy grey joggers with a white stripe down each side, cuffed at the ankle, and dabs of
    /// model paint on the thighs.
    /// </summary>
    public static void Trackies(Sculpt s)
    {
        var fleece = Stuff.Printed(0x8a8c94) with { Print = 0.6f };
        s.Pair(() =>
        {
            var leg = HisLeg(s, fleece, 0.07f, 0.05f, 0.09f, crumple: 0.009f);
            s.Band(leg, 0.13f, 0.09f, fleece.Shaded(0.3f), 0.004f);
            s.Tube(t => leg.On(92, float.Lerp(1.0f, 0.14f, t), 0.0012f), _ => new(0.0016f, 0.006f), 0xf2f0ea, along: 20, sides: 4);
            s.Splatter(leg, 2, 17, -30, 30, 0.8f, 0.72f);
        });
        s.Belt(fleece.Shaded(0.2f), BeltTop, BeltFoot);
    }

    private static void Jeans(Sculpt s, Stuff denim, Stuff thread)
    {
        s.Pair(() =>
        {
            var leg = HisLeg(s, denim, 0.06f, 0.052f, 0.09f, crumple: 0.006f);
            s.Cord(t => leg.On(90, float.Lerp(1.0f, 0.1f, t), 0.001f), 0.0012f, thread, along: 24);
            s.Patch(leg, 150, 196, 0.95f, 0.85f, denim.Shaded(0.15f), 0.002f);
            s.Hem(leg, 0.016f, denim.Shaded(0.2f));
        });
        s.Patch(s.Belt(0x2a1d16, BeltTop, BeltFoot), -8, 8, BeltTop + 0.003f, BeltFoot - 0.003f, 0xc9ccd1);
    }

    /// <summary>Charcoal trousers, pressed to a crease.</summary>
    public static void Pressed(Sculpt s) => Creased(s, Stuff.Printed(0x4b4e57) with { Print = 0.3f, Satin = 0.2f });

    /// <summary>The navy trousers of a good suit, pressed to a crease.</summary>
    public static void SuitTrousers(Sculpt s) => Creased(s, Stuff.Printed(0x2c3a5c) with { Print = 0.3f, Satin = 0.1f });

    private static void Creased(Sculpt s, Stuff wool)
    {
        s.Pair(() =>
        {
            var leg = HisLeg(s, wool, 0.058f, 0.05f, 0.075f, crumple: 0.002f);
            s.Cord(t => leg.On(0, float.Lerp(1.0f, 0.08f, t), 0.0012f), 0.0014f, wool.Shaded(-0.4f), along: 20);
        });
        s.Belt(0x1e1a1c, BeltTop, BeltFoot);
    }

    /// <summary>Narrow trousers in one colour, plain enough to vanish in the dark.</summary>
    public static void Slim(Sculpt s, Stuff stuff)
    {
        s.Pair(() => s.Hem(Leg(s, stuff, 0.056f, 0.046f, 0.1f, crumple: 0.004f), 0.012f, stuff.Shaded(0.3f)));
        s.Belt(stuff.Shaded(0.3f), 1.08f, 1.052f);
    }

    /// <summary>The right trouser leg, from the waistband to a hem, crumpled above the ankle.</summary>
    public static Cut Leg(Sculpt s, Stuff stuff, float knee, float ankle, float hem, float crumple, float waist = 1.07f) =>
        s.Cloth(LegCut(s, knee, ankle, hem, crumple, waist), stuff);

    /// <summary>The right leg of his trousers, which sit on his hips and have his hand in their pocket.</summary>
    public static Cut HisLeg(Sculpt s, Stuff stuff, float knee, float ankle, float hem, float crumple) =>
        s.Cloth(LegCut(s, knee, ankle, hem, crumple, HipWaist) with { Bulge = HandInPocket }, stuff);

    private static Cut LegCut(Sculpt s, float knee, float ankle, float hem, float crumple, float waist) =>
        new(s.Body.TrouserLeg(knee, ankle), waist, hem, 0.011f)
        {
            Folds = 6,
            FoldDepth = y => crumple * Step(0.85f, 0.5f, y) * (0.7f + 0.3f * Sin(y * 1500)),
            IsJoined = true,
        };

    private static float HandInPocket(float angle, float y) => PocketDepth
        * Step(PocketFrom - PocketInside, PocketFrom, Maths.TurnBetween(0, angle))
        * (1 - Step(PocketTo, PocketTo + PocketOutside, Maths.TurnBetween(0, angle)))
        * Plateau(PocketFoot, PocketMouth, PocketEase, y);
}
