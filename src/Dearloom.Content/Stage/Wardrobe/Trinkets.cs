using Dearloom.Content.Stage.Hair;
using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>Glasses, gloves and jewellery.</summary>
public static class Trinkets
{
    private static readonly Vector3 EarLobe = new(0.096f, -0.038f, 0.002f);

    public static void BigGlasses(Sculpt s) => Spectacles(s, 0x5a4238, new(Colour.Hex(0xe4f2ff, 0.2f), Ink: 0), new(0.039f, 0.035f));

    /// <summary>Wide dark lenses in a glossy frame, for eyes that have been crying.</summary>
    public static void Sunglasses(Sculpt s) =>
        Spectacles(s, Stuff.Glossy(0x2a1f2e), new(Colour.Hex(0x3a2a44, 0.88f), Satin: 0.9f, Ink: 0), new(0.043f, 0.033f));

    /// <summary>Round black frames, the lenses smudged with thumbprints, and white tape wound round the bridge where it snapped.</summary>
    public static void TapedGlasses(Sculpt s)
    {
        Spectacles(s, Stuff.Glossy(0x1e1c22), new(Colour.Hex(0xe8eef6, 0.28f), Ink: 0), new(0.036f, 0.03f), rim: 0.0048f);
        s.Bead(Skull.At(new(0, 0.011f, 0.108f), Vector3.UnitZ), new(0.007f, 0.0055f, 0.0055f), Stuff.Printed(0xf4f1ea), sides: 8);
    }

    /// <summary>Earrings of little gold stars, one hanging below another.</summary>
    public static void StarEarrings(Sculpt s) => s.Pair(() =>
    {
        s.Bead(Skull.At(EarLobe), new(0.004f), Stuff.Gold, sides: 6);
        s.Cord(t => Skull.At(EarLobe - new Vector3(0, 0.03f * t, 0), Vector3.UnitZ), 0.0012f, Stuff.Gold, along: 4);
        foreach (var (drop, size) in ((float, float)[])[(0.014f, 0.007f), (0.032f, 0.011f)])
            for (var point = 0; point < 5; point++)
                s.Petal(Skull.At(EarLobe - new Vector3(0, drop, -0.004f), Vector3.UnitZ), point * 72, size, size * 0.7f, Stuff.Gold,
                    rise: 0);
    });

    /// <summary>A velvet ribbon close round the throat, with a drop of crystal.</summary>
    public static void Choker(Sculpt s)
    {
        var ribbon = s.Cloth(new(s.Body.Torso, Even(1.392f), Even(1.374f)) { Ease = Even(0.006f) }, 0x2b1838);
        s.Bead(ribbon.On(0, 1.366f, 0.006f), new(0.008f, 0.012f, 0.006f), Stuff.Glossy(0xd6e6ff), new(-20, 0, 0));
        s.Bead(ribbon.On(0, 1.383f, 0.004f), new(0.0045f), Stuff.Gold, sides: 6);
    }

    /// <summary>Safety goggles with wide lenses, squared off at the corners, filmed over with plaster dust.</summary>
    public static void Goggles(Sculpt s) =>
        Spectacles(s, Stuff.Glossy(0x3a3f48), new(Colour.Hex(0xf1ede4, 0.5f), Satin: 0.4f, Ink: 0), new(0.05f, 0.034f), rim: 0.006f,
            squareness: 0.55f, standOff: 0.01f);

    /// <param name="squareness">0 for round lenses; towards 1 they become oblongs with rounded corners.</param>
    /// <param name="standOff">How much farther from the face the frame sits: big lenses clear the cheeks and brow only so.</param>
    private static void Spectacles(Sculpt s, Stuff frame, Stuff lens, Vector2 size, float rim = 0.0036f, float squareness = 0,
        float standOff = 0)
    {
        s.Cord(t => Skull.At(new((t - 0.5f) * 0.018f, 0.008f + 0.004f * Arch(t), 0.107f + standOff), Vector3.UnitZ), 0.0032f, frame,
            along: 4);
        s.Pair(() =>
        {
            s.Cord(t => Skull.At(OnLens(t, 1), Vector3.UnitZ), rim, frame, along: 28);
            var arm = Through(OnLens(0.03f, 1), new(0.102f, 0.009f, 0.06f), new(0.104f, 0.008f, -0.01f));
            s.Cord(t => Skull.At(arm(t), Vector3.UnitY), 0.003f, frame, along: 6);
        });
        s.Pair(() => s.Surface(20, 1, lens, (u, v) => Skull.At(OnLens(u, v), Vector3.UnitZ)));

        Vector3 OnLens(float round, float share)
        {
            var way = Maths.Direction(round * 360);
            var squared = new Vector2(MathF.CopySign(MathF.Pow(MathF.Abs(way.X), 1 - squareness), way.X),
                MathF.CopySign(MathF.Pow(MathF.Abs(way.Y), 1 - squareness), way.Y));
            var point = squared * size * share;
            // The lower rim tilts out a little, as glasses do, over the top of the cheek.
            return new(0.047f + point.X, point.Y - 0.003f, 0.1f + standOff - point.X * 0.2f - Math.Min(point.Y, 0) * standOff * 30);
        }
    }

    public static void CyclingGloves(Sculpt s) => s.Pair(() =>
    {
        Stuff leather = 0x4c5560;
        s.Band(s.Cloth(new(s.Body.Arm, 0.89f, s.Body.Knuckles, 0.003f), leather), 0.888f, 0.868f, 0xd98a4a);
        s.Fingers(leather, ease: 0.002f, share: 0.55f);
    });

    /// <summary>Knitted work gloves with a yellow cuff, the fingers worn through at one tip.</summary>
    public static void WorkGloves(Sculpt s) => KnitGloves(s, Stuff.Printed(0x5c616c) with { Print = 0.5f }, 0xe8b83a);

    /// <summary>Cotton gardening gloves, sprigged with flowers, with green cuffs.</summary>
    public static void GardenGloves(Sculpt s) => KnitGloves(s, Stuff.Printed(0xf4e8d4) with { Print = 0.8f }, 0x5fae5a);

    /// <summary>Rubber washing-up gloves, in the yellow that every sink in town knows, turned back at the cuff.</summary>
    public static void RubberGloves(Sculpt s) =>
        KnitGloves(s, Stuff.Glossy(0xf6d23a) with { Satin = 0.5f }, Stuff.Glossy(0xe8b020) with { Satin = 0.5f });

    /// <summary>Gloves with a band round the wrist.</summary>
    private static void KnitGloves(Sculpt s, Stuff knit, Stuff cuff) => s.Pair(() =>
    {
        s.Band(s.Cloth(new(s.Body.Arm, 0.9f, s.Body.Knuckles, 0.004f), knit), 0.9f, 0.874f, cuff);
        s.Fingers(knit, ease: 0.0025f);
    });

    /// <summary>Tan leather work gloves with a red canvas cuff, creased to the shape of a trowel.</summary>
    public static void RiggerGloves(Sculpt s) => s.Pair(() =>
    {
        var leather = Stuff.Printed(0xc8965a) with { Print = 0.3f };
        var cuff = Stuff.Printed(0xc8463a) with { Print = 0.5f };
        s.Band(s.Cloth(new(s.Body.Arm, 0.92f, s.Body.Knuckles, 0.005f), leather), 0.92f, 0.885f, cuff);
        s.Fingers(leather, ease: 0.003f);
    });

    /// <summary>Long satin gloves to above the elbow, for an evening on the stage.</summary>
    public static void OperaGloves(Sculpt s) => s.Pair(() =>
    {
        var satin = Stuff.Glossy(0xf7efe4) with { Satin = 0.7f };
        var glove = s.Cloth(new(s.Body.Arm, 1.14f, s.Body.Knuckles, 0.0025f), satin);
        s.Piping(glove, Tailoring.TopEdge, 0.0025f, satin.Shaded(0.15f));
        s.Fingers(satin, ease: 0.0015f);
    });

    /// <summary>A gold locket on a fine chain, with a little ruby set in its lid.</summary>
    public static void Locket(Sculpt s)
    {
        var lid = Pendant(s, 1.243f);
        s.Bead(lid, new(0.016f, 0.02f, 0.006f), Stuff.Gold);
        s.Bead(lid with { Position = lid.Position + lid.Out.Unit() * 0.006f }, new(0.0048f), Stuff.Glossy(0xd0203a), sides: 6);
    }

    /// <summary>Long drops of crystal that catch the lights.</summary>
    public static void DropEarrings(Sculpt s) => s.Pair(() =>
    {
        s.Bead(Skull.At(EarLobe), new(0.004f), Stuff.Gold, sides: 6);
        s.Cord(t => Skull.At(EarLobe - new Vector3(0, 0.022f * t, 0), Vector3.UnitZ), 0.0011f, Stuff.Gold, along: 4);
        s.Bead(Skull.At(EarLobe - new Vector3(0, 0.036f, -0.002f)), new(0.0075f, 0.015f, 0.006f), Stuff.Glossy(0xcfe6ff));
    });

    /// <summary>Studs like little daisies, white with a gold heart.</summary>
    public static void DaisyStuds(Sculpt s) => s.Pair(() =>
        s.Flower(Skull.At(EarLobe + new Vector3(0, -0.002f, 0.004f), Vector3.UnitX + Vector3.UnitZ * 0.4f), 0.011f, 0xffffff,
            Stuff.Gold));

    /// <summary>A corsage of roses and fern bound to one wrist with a satin ribbon.</summary>
    public static void WristCorsage(Sculpt s)
    {
        var wrist = new Cut(s.Body.Arm, 0.93f, 0.9f, 0.004f);
        var band = s.Cloth(wrist, Stuff.Glossy(0xf6c4d4));
        foreach (var (angle, size, colour) in ((float, float, int)[])
            [(0, 0.022f, 0xf47aa0), (60, 0.018f, 0xfff0f4), (-60, 0.018f, 0xffd0de)])
            s.Flower(band.On(angle, 0.915f, 0.006f), size, colour, Stuff.Gold);
        s.Petal(band.On(120, 0.915f, 0.004f), 40, 0.04f, 0.012f, 0x5f9e3e, rise: 0.3f);
        s.Petal(band.On(-120, 0.915f, 0.004f), 140, 0.04f, 0.012f, 0x5f9e3e, rise: 0.3f);
    }

    /// <summary>A little gold bee on a fine chain, for the florist whose best friends are bees.</summary>
    public static void BeePendant(Sculpt s)
    {
        var bee = Pendant(s, 1.248f);
        s.Bead(bee, new(0.009f, 0.013f, 0.007f), Stuff.Gold);
        foreach (var y in (float[])[0.004f, -0.003f])
            s.Bead(bee with { Position = bee.Position + new Vector3(0, y, 0.004f) }, new(0.0088f, 0.0022f, 0.004f),
                Stuff.Glossy(0x2a2024), sides: 6);
        foreach (var side in (int[])[-1, 1])
            s.Bead(bee with { Position = bee.Position + new Vector3(side * 0.011f, 0.008f, 0.002f) }, new(0.008f, 0.005f, 0.002f),
                Stuff.Glossy(0xe8f4ff) with { Satin = 0.8f }, new(0, 0, side * 30), sides: 6);
    }

    /// <summary>A fine gold chain round the neck, and the place at its front, at a height, where what hangs on it lies.</summary>
    private static Spot Pendant(Sculpt s, float height)
    {
        var chain = Round((0, 1.26f), (40, 1.298f), (90, 1.352f), (180, 1.366f));
        s.Cord(t => (t * 360 - 180) is var angle ? s.Body.Torso.At(angle, chain(angle), 0.006f) : default, 0.0012f, Stuff.Gold,
            along: 48);
        return s.Body.Torso.At(0, height, 0.014f);
    }

    public static void Pearls(Sculpt s)
    {
        const int Count = 30;
        var strand = Round((0, 1.312f), (40, 1.334f), (90, 1.36f), (180, 1.366f));
        for (var i = 0; i < Count; i++)
        {
            var round = 2f * i / Count - 1;
            var angle = 180 * round * (0.45f + 0.55f * round * round);
            s.Bead(s.Body.Torso.At(angle, strand(angle), 0.008f), new(0.0064f), Stuff.Pearl, sides: 6);
        }
        s.Bead(s.Body.Torso.At(0, 1.297f, 0.012f), new(0.009f, 0.012f, 0.006f), Stuff.Glossy(0xff6f9c));
        s.Pair(() =>
        {
            s.Bead(Skull.At(EarLobe), new(0.005f), Stuff.Gold, sides: 6);
            s.Bead(Skull.At(EarLobe - new Vector3(0, 0.016f, 0)), new(0.01f, 0.012f, 0.01f), Stuff.Pearl);
        });
    }

    /// <summary>A gold brooch of a spray of garnets, pinned at the left of the neckline.</summary>
    public static void Brooch(Sculpt s)
    {
        var at = s.Body.Torso.At(-28, 1.3f, 0.012f);
        s.Bead(at, new(0.014f, 0.014f, 0.004f), Stuff.Gold, sides: 10);
        for (var i = 0; i < 6; i++)
            s.Bead(s.Body.Torso.At(-28 + 9 * Cos(i * 60), 1.3f + 0.011f * Sin(i * 60), 0.016f), new(0.005f), Stuff.Glossy(0x9a1a3a),
                sides: 6);
    }

    /// <summary>Round clip-on earrings as big as buttons: a gold dome ringed with seed pearls.</summary>
    public static void ClipEarrings(Sculpt s) => s.Pair(() =>
    {
        var lobe = Skull.At(EarLobe + new Vector3(0, 0.004f, 0.002f));
        s.Bead(lobe, new(0.011f, 0.011f, 0.005f), Stuff.Gold, sides: 12);
        for (var i = 0; i < 10; i++)
            s.Bead(Skull.At(EarLobe + new Vector3(0, 0.004f, 0.004f) + new Vector3(Sin(i * 36), Cos(i * 36), 0) * 0.011f),
                new(0.0026f), Stuff.Pearl, sides: 6);
    });

    /// <summary>A little silk square knotted at the side of the throat, its two ends fluttering over the collarbone.</summary>
    public static void NeckScarf(Sculpt s)
    {
        var silk = Stuff.Glossy(0xf2c64a) with { Satin = 0.5f };
        var neck = Round((0, 1.372f), (90, 1.392f), (180, 1.398f));
        s.Tube(t => (t * 2 - 1) * 180 is var angle ? s.Body.Torso.At(angle, neck(angle), 0.008f) : default,
            _ => new(0.009f, 0.005f), silk, along: 32, sides: 6);
        var knot = s.Body.Torso.At(34, 1.36f, 0.016f);
        s.Bead(knot, new(0.012f, 0.01f, 0.008f), silk);
        s.Petal(knot, 250, 0.05f, 0.022f, silk.Shaded(0.1f), rise: 0.1f);
        s.Petal(knot, 300, 0.042f, 0.02f, silk, rise: 0.1f);
    }

    public static void FlowerClip(Sculpt s)
    {
        s.Petal(Scalp.At(-52, 34, 29), -50, 0.07f, 0.014f, 0x5fbf7a, rise: -0.1f);
        s.Petal(Scalp.At(-58, 22, 29), 190, 0.066f, 0.014f, 0x5fbf7a, rise: -0.05f);
        s.Flower(Scalp.At(-54, 28, 33), 0.042f, 0xff9ec2, Stuff.Gold);
        s.Flower(Scalp.At(-36, 46, 30), 0.028f, 0xffffff, Stuff.Gold);
        s.Flower(Scalp.At(-68, 8, 32), 0.027f, 0xfff0a8, 0xf2883c);
    }

    public static void Hoops(Sculpt s) => s.Pair(() => s.Tube(
        t => new Vector3(Sin(t * 360), Cos(t * 360), 0).Turned(new(0, 28, 0)) is var spoke
            ? Skull.At(EarLobe + new Vector3(0.006f, -0.024f, 0.006f) + spoke * 0.026f, spoke)
            : default,
        t => new(0.0025f + 0.0028f * Sin(t * 180)), Stuff.Gold, along: 20));

    public static void JewelCollar(Sculpt s)
    {
        var collar = s.Cloth(new(s.Body.Torso, Round((0, 1.342f), (90, 1.364f)),
            Round((0, 1.312f), (90, 1.348f)))
        { Ease = Even(0.016f) }, Stuff.Gold);
        for (var i = -3; i <= 3; i++)
        {
            var gem = Stuff.Glossy(i % 2 == 0 ? 0x19c2b0 : 0xf0528f);
            s.Bead(collar.On(i * 12, collar.Bottom(i * 12) - 0.004f, 0.003f),
                new Vector3(0.009f, 0.016f, 0.006f) * (1.15f - Math.Abs(i) * 0.12f), gem, new(-25, 0, 0));
        }
    }
}
