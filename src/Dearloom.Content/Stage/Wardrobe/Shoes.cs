using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>Pairs of shoes.</summary>
public static class Shoes
{
    private const float Welt = 0.016f;

    private static readonly Func<float, float> LowCut = Round((0, 0.05f), (40, 0.046f), (100, 0.05f), (180, 0.078f));
    private static readonly Func<float, float> PumpCut = Round((0, 0.056f), (40, 0.05f), (100, 0.058f), (180, 0.082f));

    public static void Slippers(Sculpt s) => s.Pair(() =>
    {
        var sock = s.Cloth(new(s.Body.Leg, 0.2f, 0.04f) { Ease = y => 0.005f + 0.002f * Sin(y * 9000), Rows = 14 }, 0xc9bfae);
        s.Band(sock, 0.2f, 0.18f, 0xb9767a);
        var felt = Shoe(s, Round((0, 0.075f), (70, 0.062f), (120, 0.042f), (180, 0.04f)), 0x8d7468, 0x5c4c46, ease: 0.011f);
        s.Piping(felt, Tailoring.TopEdge, 0.008f, 0xd8cdbd);
    });

    public static void StrapShoes(Sculpt s) => s.Pair(() =>
    {
        var patent = Stuff.Glossy(0xd62f4f);
        s.Frill(s.Cloth(new(s.Body.Leg, 0.175f, 0.04f, 0.002f), 0xffffff), Tailoring.TopEdge, 0.022f, 0.013f, 8, 0xffffff);
        var shoe = Shoe(s, LowCut, patent, 0x6b2434);
        s.Cloth(shoe with
        {
            Top = Round((0, 0.088f), (100, 0.062f)),
            Bottom = Round((0, 0.076f), (100, 0.046f)),
            Span = (-100, 100)
        }, patent);
        s.Bead(shoe.On(62, 0.062f, 0.002f), new(0.006f), Stuff.Gold, sides: 6);
    });

    public static void LaceBoots(Sculpt s) => s.Pair(() =>
    {
        var boot = Shoe(s, Even(0.27f), Stuff.Glossy(0xb06c3a) with { Satin = 0.35f }, 0x54331f);
        s.Band(boot, 0.275f, 0.245f, 0xfff1dc, 0.005f);
        Laces(s, boot, 0.235f, 0.075f, 0xfff1dc);
    });

    public static void RibbonFlats(Sculpt s) => Flats(s, Stuff.Glossy(0xff9ec2), 0xd8749c, Stuff.Glossy(0xf0528f));

    /// <summary>Slippers of midnight velvet, tied up the ankle with ribbons, as a dancer's are.</summary>
    public static void VelvetSlippers(Sculpt s) =>
        Flats(s, new(Colour.Hex(0x2c2858), Satin: 0.35f), 0x16142e, Stuff.Gold);

    /// <summary>Flat shoes with a bow at the toe, tied up the ankle with their own ribbons.</summary>
    public static void Flats(Sculpt s, Stuff satin, Stuff sole, Stuff bow) => s.Pair(() =>
    {
        s.Bow(Shoe(s, LowCut, satin, sole).On(0, 0.046f, 0.004f), 0.022f, bow, tails: 0.6f);
        Thongs(s, 0.24f, 0.005f, satin);
    });

    public static void Sandals(Sculpt s) => Strappy(s, Stuff.Gold, Stuff.Glossy(0x19c2b0));

    /// <summary>Strappy sandals of silver, with a drop of crystal on the instep.</summary>
    public static void SilverSandals(Sculpt s) => Strappy(s, Stuff.Glossy(0xdfe3ec), Stuff.Glossy(0xbfe0ff));

    /// <summary>Sandals of metal straps that wind up the ankle, with a jewel on the instep.</summary>
    public static void Strappy(Sculpt s, Stuff metal, Stuff jewel) => s.Pair(() =>
    {
        Sole(s, metal, 0.005f);
        var foot = new Cut(s.Body.Leg, 1, 0, 0.004f);
        s.Cloth(foot with { Top = Round((0, 0.056f), (75, 0.024f)), Bottom = Round((0, 0.042f), (62, Welt)), Span = (-72, 72) },
            metal);
        s.Band(foot, 0.135f, 0.12f, metal, 0);
        s.Cord(t => foot.On(0, float.Lerp(0.125f, 0.05f, t)), 0.003f, metal, along: 6);
        s.Bead(foot.On(0, 0.08f, 0.003f), new(0.008f), jewel);
        Thongs(s, 0.3f, 0.003f, metal);
    });

    /// <summary>Gold dancing sandals with an emerald on each strap.</summary>
    public static void DancingSandals(Sculpt s) => Strappy(s, Stuff.Gold, Stuff.Glossy(0x1f9a64));

    /// <summary>Plum satin flats with a little gold bow, for a long night on her feet.</summary>
    public static void PlumFlats(Sculpt s) => Flats(s, Stuff.Glossy(0x8a3a6a), 0x4a1838, Stuff.Gold);

    /// <summary>Sandals of cream leather straps, with a little daisy on the instep.</summary>
    public static void DaisySandals(Sculpt s) => Strappy(s, Stuff.Glossy(0xf6e6c8), Stuff.Glossy(0xffd23c));

    /// <summary>Flats of meadow-green satin with a white bow.</summary>
    public static void MeadowFlats(Sculpt s) => Flats(s, Stuff.Glossy(0x7cc88a), 0x3f8a56, Stuff.Glossy(0xfffaf2));

    /// <summary>Round-toed shoes of red patent with a strap over the instep, buttoned at the side.</summary>
    public static void MaryJanes(Sculpt s) => s.Pair(() =>
    {
        var patent = Stuff.Glossy(0xd0303e) with { Satin = 0.8f };
        var shoe = Shoe(s, LowCut, patent, 0x5a1a22);
        var foot = new Cut(s.Body.Leg, 1, 0, 0.0045f);
        var strap = s.Cloth(foot with
        {
            Top = Round((0, 0.082f), (90, 0.066f)),
            Bottom = Round((0, 0.068f), (90, 0.054f)),
            Span = (-96, 96)
        }, patent);
        s.Piping(shoe, Tailoring.TopEdge, 0.002f, patent.Shaded(0.3f));
        s.Bead(strap.On(92, 0.06f, 0.003f), new(0.0045f), Stuff.Pearl, sides: 6);
    });

    /// <summary>Rubber boots to below the knee, green and glossy, that have stood in a good deal of mud.</summary>
    public static void Wellies(Sculpt s) => s.Pair(() =>
    {
        var rubber = Stuff.Glossy(0x3f8a4e) with { Satin = 0.6f };
        var boot = Shoe(s, Round((0, 0.38f), (180, 0.355f)), rubber, 0x2a3a2a, ease: 0.012f);
        s.Piping(boot, Tailoring.TopEdge, 0.005f, rubber.Shaded(0.3f));
        s.Band(boot, 0.06f, 0.012f, Stuff.Printed(0x7a5a3a) with { Print = 0.6f }, 0.002f);
        s.Patch(boot, 150, 210, 0.34f, 0.3f, 0x2f6a3c, 0.002f);
    });

    public static void TallBoots(Sculpt s) => s.Pair(() =>
    {
        var boot = Shoe(s, Round((0, 0.46f), (180, 0.43f)), Stuff.Glossy(0xfdf7f2), 0x8a5a3a, ease: 0.005f);
        s.Piping(boot, Tailoring.TopEdge, 0.004f, Stuff.Gold);
        s.Band(boot, 0.14f, 0.125f, Stuff.Gold);
    });

    public static void HighTops(Sculpt s) =>
        s.Pair(() => s.Piping(Trainer(s, 0.165f, 0x8f5cf0, 0xffffff), Tailoring.TopEdge, 0.006f, 0xffd23c));

    public static void WornTrainers(Sculpt s) =>
        s.Pair(() => Trainer(s, 0.115f, Stuff.Printed(0x8b8f96), Stuff.Printed(0xbdb39f)));

    /// <summary>Slides with a fluffy band over the toes.</summary>
    public static void FluffySlides(Sculpt s) => s.Pair(() =>
    {
        Sole(s, 0xf7d9e6, 0.012f);
        var band = s.Cloth(new(s.Body.Leg, Round((0, 0.062f), (70, 0.05f)), Even(Welt)) { Ease = Even(0.016f), Span = (-80, 80) },
            Stuff.Printed(0xffc4dc) with { Hair = 0.4f });
        s.Piping(band, Tailoring.TopEdge, 0.01f, Stuff.Printed(0xfff0f6) with { Hair = 0.4f });
    });

    /// <summary>Patent heels with a strap up the middle of the foot and one round the ankle.</summary>
    public static void TBarHeels(Sculpt s) => s.Pair(() =>
    {
        var patent = Stuff.Glossy(0xe0284e);
        var shoe = Shoe(s, LowCut, patent, 0x5e1426);
        s.Cord(t => shoe.On(0, float.Lerp(0.05f, 0.1f, t), 0.002f), 0.004f, patent, along: 6);
        s.Cloth(new(s.Body.Leg, 0.112f, 0.098f, 0.004f), patent);
        s.Bead(s.Body.Leg.At(70, 0.105f, 0.008f), new(0.006f), Stuff.Gold, sides: 6);
    });

    /// <summary>Pumps covered in gold glitter.</summary>
    public static void GlitterPumps(Sculpt s) => s.Pair(() =>
    {
        var glitter = Stuff.Printed(0xf2c14e) with { Satin = 0.9f };
        var shoe = Shoe(s, PumpCut, glitter, 0x8a5a1e);
        s.Piping(shoe, Tailoring.TopEdge, 0.003f, Stuff.Gold);
        s.Bow(shoe.On(0, 0.05f, 0.004f), 0.016f, Stuff.Gold, tails: 0.5f);
    });

    /// <summary>Two-tone pumps for a dance: cream, with a navy toe cap and heel counter stitched over it.</summary>
    public static void SpectatorPumps(Sculpt s) => s.Pair(() =>
    {
        var (cream, navy) = (Stuff.Glossy(0xf4ead6) with { Satin = 0.5f }, Stuff.Glossy(0x26325e));
        var shoe = Shoe(s, PumpCut, cream, 0x26325e);
        s.Patch(shoe, -70, 70, 0.046f, Welt, navy, 0.0015f);
        s.Patch(shoe, 140, 220, 0.07f, Welt, navy, 0.0015f);
        s.Piping(shoe, Tailoring.TopEdge, 0.0025f, navy);
    });

    /// <summary>Pumps of glossy ruby red with a jewel at the toe.</summary>
    public static void RubyHeels(Sculpt s) => s.Pair(() =>
    {
        var patent = Stuff.Glossy(0xb3123c);
        var shoe = Shoe(s, PumpCut, patent, 0x4a0818);
        s.Piping(shoe, Tailoring.TopEdge, 0.003f, patent.Shaded(0.3f));
        s.Bead(shoe.On(0, 0.05f, 0.004f), new(0.009f, 0.007f, 0.005f), Stuff.Glossy(0xff6a8a));
    });

    /// <summary>Black work boots, laced high, with tough soles for climbing ladders.</summary>
    public static void WorkBoots(Sculpt s) => s.Pair(() =>
    {
        var leather = Stuff.Glossy(0x2a272b) with { Satin = 0.3f };
        var boot = Shoe(s, Round((0, 0.2f), (180, 0.21f)), leather, 0x8a6a48, ease: 0.008f);
        s.Band(boot, 0.21f, 0.19f, leather.Shaded(0.3f), 0.005f);
        Laces(s, boot, 0.18f, 0.07f, 0xd9c9a8);
        s.Patch(boot, 170, 190, 0.235f, 0.19f, 0xe8b83a, 0.003f);
    });

    /// <summary>Tan leather boots with a steel toe under a scuffed cap, laced to above the ankle.</summary>
    public static void SteelToeBoots(Sculpt s) => s.Pair(() =>
    {
        var leather = Stuff.Printed(0xa8672e) with { Print = 0.3f, Satin = 0.2f };
        var boot = Shoe(s, Round((0, 0.19f), (180, 0.2f)), leather, 0x2e2620, ease: 0.009f);
        s.Patch(boot, -60, 60, 0.06f, Welt, leather.Shaded(0.3f), 0.003f);
        s.Band(boot, 0.2f, 0.178f, leather.Shaded(0.35f), 0.005f);
        Laces(s, boot, 0.17f, 0.07f, 0xe8b83a);
        s.Dust(boot, 4, 13, -90, 90, 0.15f, 0.04f);
    });

    /// <summary>Oxblood penny loafers with a strap across the instep.</summary>
    public static void Loafers(Sculpt s) => s.Pair(() =>
    {
        var leather = Stuff.Glossy(0x6a2230) with { Satin = 0.6f };
        var shoe = Shoe(s, LowCut, leather, 0x2a1410);
        s.Patch(shoe, -44, 44, 0.058f, 0.048f, leather.Shaded(0.3f), 0.002f);
        s.Cloth(shoe.Raised(0.0015f) with { Top = Round((0, 0.05f), (50, 0.034f)), Span = (-56, 56) }, leather.Shaded(0.12f));
    });

    /// <summary>Polished black derby shoes, laced.</summary>
    public static void Derbies(Sculpt s) => s.Pair(() =>
    {
        var leather = Stuff.Glossy(0x1e1c20) with { Satin = 0.9f };
        var shoe = Shoe(s, LowCut, leather, 0x141214);
        Laces(s, shoe, 0.074f, 0.054f, 0x141214);
    });

    /// <summary>Sand suede desert boots on a pale crepe sole, with two pairs of eyelets.</summary>
    public static void DesertBoots(Sculpt s) => Chukkas(s, Stuff.Printed(0xc8a070) with { Print = 0.35f }, 0xe6d2a0, 0x6a4a2e);

    /// <summary>Chocolate suede chukka boots on a dark sole, laced in orange.</summary>
    public static void SuedeChukkas(Sculpt s) => Chukkas(s, Stuff.Printed(0x5a3626) with { Print = 0.35f }, 0x2a1c16, 0xe07a2e);

    private static void Chukkas(Sculpt s, Stuff suede, Stuff sole, Stuff laces) => s.Pair(() =>
        Laces(s, Shoe(s, Round((0, 0.13f), (180, 0.14f)), suede, sole, ease: 0.007f), 0.12f, 0.09f, laces));

    /// <summary>Black skate shoes, scuffed grey at the toes and chalky at the sides.</summary>
    public static void Skaters(Sculpt s) => s.Pair(() =>
    {
        var shoe = Trainer(s, 0.095f, Stuff.Printed(0x2a2a30) with { Print = 0.5f }, 0xe8e2d6);
        s.Patch(shoe, -30, 30, 0.06f, 0.035f, Stuff.Printed(0x6a6a72) with { Print = 0.8f }, 0.0015f);
        s.Dust(shoe, 3, 9, -60, 60, 0.08f, 0.04f);
    });

    /// <summary>Red canvas high-tops with white toecaps, a white star on the ankle and white laces.</summary>
    public static void RedHighTops(Sculpt s) => s.Pair(() =>
    {
        var shoe = Trainer(s, 0.16f, Stuff.Printed(0xc8342e) with { Print = 0.4f }, 0xfbf8f0);
        s.Bead(shoe.On(95, 0.13f, 0.002f), new(0.012f, 0.012f, 0.002f), 0xfbf8f0, new(0, 90, 0), sides: 5);
    });

    /// <summary>Navy suede running shoes from a year before he was born, with an orange stripe down each side.</summary>
    public static void RetroRunners(Sculpt s) => s.Pair(() =>
    {
        var shoe = Trainer(s, 0.1f, Stuff.Printed(0x2c3a66) with { Print = 0.3f }, 0xf0e8d8);
        s.Patch(shoe, 60, 130, 0.07f, 0.045f, 0xf08a2e, 0.0015f);
        s.Patch(shoe, -130, -60, 0.07f, 0.045f, 0xf08a2e, 0.0015f);
    });

    /// <summary>Suede ankle boots with a zip and a block heel.</summary>
    public static void AnkleBoots(Sculpt s) => s.Pair(() =>
    {
        var suede = Stuff.Printed(0x4a2e4e) with { Print = 0.3f };
        var boot = Shoe(s, Round((0, 0.17f), (180, 0.16f)), suede, 0x22151f, ease: 0.007f);
        s.Piping(boot, Tailoring.TopEdge, 0.004f, suede.Shaded(0.4f));
        s.Cord(t => boot.On(95, float.Lerp(0.16f, 0.04f, t), 0.003f), 0.002f, Stuff.Gold, along: 6);
    });

    /// <summary>Canvas plimsolls that have stood under an easel.</summary>
    public static void Plimsolls(Sculpt s) => s.Pair(() =>
    {
        var shoe = Trainer(s, 0.085f, Stuff.Printed(0x3c4e6e), 0xf1ece2);
        s.Splatter(shoe, 3, 41, -90, 90, 0.07f, 0.03f);
    });

    public static void Brogues(Sculpt s) => s.Pair(() =>
    {
        var leather = Stuff.Glossy(0x9a5a2e) with { Satin = 0.5f };
        var shoe = Shoe(s, LowCut, leather, 0x3a2418);
        s.Cloth(shoe.Raised(0.0015f) with { Top = Round((0, 0.04f), (40, 0.03f)), Span = (-46, 46) }, leather.Shaded(0.2f));
        for (var i = -3; i <= 3; i++)
            s.Bead(shoe.On(i * 11, 0.042f + 0.006f * Math.Abs(i) / 3, 0.002f), new(0.0018f), leather.Shaded(0.5f), sides: 4);
        Laces(s, shoe, 0.074f, 0.056f, 0x2a1a10);
    });

    /// <summary>Ankle boots with an elastic side.</summary>
    public static void Chelsea(Sculpt s) => s.Pair(() =>
    {
        var suede = Stuff.Printed(0x5a3c2c) with { Satin = 0.25f };
        var boot = Shoe(s, Even(0.17f), suede, 0x2a1c16);
        s.Patch(boot, 70, 110, 0.17f, 0.08f, 0x2c2624, 0.0015f);
        s.Patch(boot, -110, -70, 0.17f, 0.08f, 0x2c2624, 0.0015f);
        s.Patch(boot, 170, 190, 0.19f, 0.15f, suede.Shaded(0.3f), 0.002f);
    });

    public static void WhiteTrainers(Sculpt s) => s.Pair(() =>
    {
        var shoe = Trainer(s, 0.11f, new(Colour.Hex(0xfbfbf8), Satin: 0.3f), 0xe9e4da);
        s.Patch(shoe, 40, 120, 0.07f, 0.05f, 0x2fae7a, 0.0015f);
        s.Patch(shoe, 170, 190, 0.11f, 0.06f, 0x2fae7a, 0.002f);
    });

    public static Cut Trainer(Sculpt s, float height, Stuff canvas, Stuff rubber)
    {
        var shoe = Shoe(s, Even(height), canvas, rubber, ease: 0.008f);
        s.Cloth(shoe.Raised(0.002f) with { Top = Round((0, 0.046f), (48, 0.028f), (180, 0.028f)) }, rubber);
        Laces(s, shoe, height - 0.01f, 0.06f, rubber);
        return shoe;
    }

    public static Cut Shoe(Sculpt s, Func<float, float> top, Stuff upper, Stuff sole, float ease = 0.006f)
    {
        Sole(s, sole, ease + 0.002f);
        return s.Cloth(new(s.Body.Leg, top, Even(Welt)) { Ease = Even(ease) }, upper);
    }

    private static void Sole(Sculpt s, Stuff stuff, float ease) => s.Surface(s.Body.Leg.Sides, 3, stuff, (u, v) =>
    {
        var rim = s.Body.Leg.At(u * 360, Welt + 0.002f, ease);
        var place = v is 0 or 1 ? s.Body.RestOf(Bone.RightFoot) : rim.Position;
        return new(place with { Y = v < 0.5f ? Welt + 0.001f : 0 }, rim.Grip);
    });

    public static void Laces(Sculpt s, Cut shoe, float top, float bottom, Stuff stuff)
    {
        var crossings = Math.Max(1, (int)((top - bottom) / 0.016f));
        foreach (var side in (int[])[-1, 1])
            s.Cord(t => shoe.On(side * 26 * Cos(t * crossings * 180), float.Lerp(top, bottom, t), 0.003f), 0.002f,
                stuff with { Ink = 0.3f }, crossings * 2);
    }

    /// <summary>Two bands that cross on their way up the ankle.</summary>
    private static void Thongs(Sculpt s, float top, float width, Stuff stuff)
    {
        foreach (var side in (int[])[-1, 1])
            s.Tube(t => s.Body.Leg.At(side * (540 * t - 180), float.Lerp(0.07f, top, t), 0.002f), _ =>
                new(width, 0.0015f), stuff, along: 22, sides: 4);
        s.Cloth(new(s.Body.Leg, top + width, top - width, 0.003f), stuff);
    }
}
