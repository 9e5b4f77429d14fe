using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Hair;

/// <summary>Cuts for straight and wavy hair.</summary>
public static class StraightHair
{
    private const float Parting = 18;

    // Where a knot twisted up on the crown sits, as a place on the scalp.
    private static readonly Vector3 CrownKnot = new(172, 74, 36);

    public static void SoftWaves(Sculpt s)
    {
        var fullness = Graph((90, 4), (45, 15), (0, 19), (-50, 26), (-110, 38), (-200, 16));
        Fall(s, fullness, length: -196, wave: 8, ragged: 14);
        SweptFringe(s);
        s.Pair(() =>
        {
            Wavy(s, 62, 8, 0, new(70, 62, 8), new(76, 15, 17), new(79, -35, 16), new(72, -85, 6), new(58, -130, 2),
                new(50, -182, 0));
            Wavy(s, 60, 8, 20, new(86, 62, 9), new(86, 15, 21), new(85, -35, 28), new(82, -80, 28), new(74, -120, 20),
                new(66, -160, 10));
        });
    }

    public static void Straggly(Sculpt s)
    {
        Fall(s, Graph((90, 3), (30, 9), (-60, 9), (-200, 2)), length: -172, wave: 2, ragged: 36);
        RaggedFringe(s);
        s.Pair(() =>
        {
            s.Lock(40, new(66, 60, 6), new(72, 10, 10), new(72, -45, 8), new(64, -105, 8), new(56, -160, 12));
            s.Lock(32, new(86, 60, 6), new(86, 10, 12), new(84, -45, 14), new(76, -95, 22), new(72, -135, 36));
        });
        Flyaways(s);
    }

    public static void Trimmed(Sculpt s)
    {
        Fall(s, Graph((90, 4), (40, 11), (-40, 12), (-120, 8)), length: -118, wave: 0, ragged: 2);
        SweptFringe(s);
        s.Pair(() => s.Lock(58, new(76, 62, 7), new(80, 12, 14), new(80, -35, 14), new(74, -78, 12), new(62, -112, 4)));
    }

    public static void Bob(Sculpt s)
    {
        TurnedUnder(s, Graph((90, 4), (45, 13), (0, 19), (-35, 26), (-58, 20), (-76, -14)));
        for (var i = -5; i <= 5; i++)
        {
            var (round, over) = (i * 11, (i & 1) * 3);
            s.Lock(42, new(round - 8, 88, 4), new(round - 6, 58, 13 + over), new(round - 2, 30, 15 + over),
                new(round + 3, 7 - i * i * 0.7f - over, 3));
        }
    }

    public static void RibbonBun(Sculpt s)
    {
        s.HairCap(s.HairStuff);
        for (var round = 84; round <= 276; round += 24)
            s.Combed(58, new(round, Scalp.Hairline(round) + 2, 0), new(round, 6, 10), new(float.Lerp(round, 180, 0.2f), 42, 11),
                new(180, 74, 8));
        s.Pair(() =>
        {
            s.Combed(52, new(0, 62, 6), new(30, 48, 14), new(66, 26, 14), new(98, 8, 12), new(128, 16, 8));
            s.Combed(50, new(0, 42, 4), new(22, 30, 13), new(52, 12, 14), new(80, -4, 12), new(106, -2, 8));
            s.Combed(50, new(0, 80, 5), new(56, 62, 13), new(96, 44, 13), new(140, 44, 8));
            // A tendril in front of the ear. It ends above the chin and clear of the cheek: any lower, its tip would sink into
            // her neck and stand out beside it as a spike.
            Wavy(s, 20, 3, 0, new(58, 18, 6), new(66, -8, 7), new(68, -32, 7), new(67, -56, 6));
        });
        var knot = Scalp.At(180, 70, 42);
        Knot(s, knot, 0.062f, tilt: -20);
        s.Bow(Scalp.At(44, 62, 24) with { Out = new(0.6f, 0.5f, 1) }, 0.06f, Stuff.Glossy(0xf56a9b), tails: 0.8f);
    }

    public static void MessyKnot(Sculpt s)
    {
        s.HairCap(s.HairStuff);
        s.Pair(() =>
        {
            for (var i = 0; i < 5; i++)
                s.Combed(52, new(i * 36, 64 + i * 4, 4), new(66 + i * 26, 26 + i * 3, 9), new(104 + i * 17, -8, 10),
                    new(168, -36, 10));
            // Loose strands that frame her face end above the jaw: longer, they would come to rest on the chest and jut forward.
            s.Lock(26, new(62, 24, 5), new(70, -6, 7), new(72, -28, 7), new(73, -44, 7));
            s.Lock(18, new(104, 4, 4), new(108, -22, 7), new(110, -38, 9), new(108, -50, 10));
        });
        RaggedFringe(s);
        var knot = Scalp.At(166, -36, 36);
        Knot(s, knot, 0.05f, tilt: -115);
        // Short enough that none shows from the front: a longer one would poke out under an ear, pointing at her cheek.
        for (var i = 0; i < 7; i++)
            s.Petal(knot, 70 + i * 38 + Scatter(i) * 14, 0.046f + Scatter(i + 9) * 0.01f, 0.009f, s.HairStuff, rise: 0.3f);
    }

    /// <summary>Long hair scraped back into a low ponytail in a scrunchie, with the strands that escaped it.</summary>
    public static void LowPonytail(Sculpt s)
    {
        s.HairCap(s.HairStuff);
        var gather = Scalp.At(180, -22, 30);
        s.Pair(() =>
        {
            for (var i = 0; i < 6; i++)
                s.Combed(50, new(i * 30, 70 - i * 6, 4), new(60 + i * 22, 30 - i * 4, 9), new(110 + i * 12, -4, 11),
                    new(172, -22, 14));
            s.Lock(16, new(58, 30, 5), new(66, 0, 8), new(70, -30, 7), new(72, -58, 5));
        });
        Tail(s, 170, -22, 26, -150, 42);
        s.Bead(gather, new(0.03f, 0.026f, 0.018f), Stuff.Printed(0xd9c4e8), new(90, 0, 0), sides: 10);
        Flyaways(s);
    }

    /// <summary>Long straight hair let down from a ponytail, still kinked where the band held it.</summary>
    public static void LongLoose(Sculpt s)
    {
        Fall(s, Graph((90, 4), (30, 10), (-60, 12), (-200, 6)), length: -210, wave: 3, ragged: 10);
        CentreParting(s, -190);
        Flyaways(s);
    }

    /// <summary>Long straight hair with a blunt fringe that stops at the brows.</summary>
    public static void BluntFringe(Sculpt s)
    {
        Fall(s, Graph((90, 4), (30, 11), (-60, 12), (-200, 6)), length: -205, wave: 0, ragged: 2);
        s.Pair(() => s.Lock(58, new(66, 60, 7), new(74, 14, 13), new(76, -40, 12), new(72, -110, 8), new(66, -180, 4)));
        for (var i = -5; i <= 5; i++)
        {
            var round = i * 10.5f;
            s.Lock(40, new(round * 0.4f, 86, 4), new(round * 0.8f, 62, 12 + (i & 1) * 2), new(round, 36, 15),
                new(round * 1.04f, 15 - i * i * 0.35f, 5));
        }
    }

    /// <summary>A high ponytail, combed smooth into a band at the crown, that swings to her shoulder blades.</summary>
    public static void HighPonytail(Sculpt s)
    {
        s.HairCap(s.HairStuff);
        for (var round = -160; round <= 180; round += 20)
            s.Combed(46, new(round, Scalp.Hairline(round) + 2, 2), new(float.Lerp(round, 180, 0.35f), 38, 8),
                new(float.Lerp(round, 180, 0.8f), 64, 10), new(180, 72, 12));
        Tail(s, 180, 70, 28, -140, 60);
        s.Tube(t => Scalp.At(180 + t * 360, 72, 16), _ => new(0.005f), Stuff.Glossy(0x1f1624), along: 16, sides: 4);
        s.Pair(() => s.Lock(14, new(70, 20, 6), new(76, -6, 10), new(78, -36, 8)));
    }

    /// <summary>Long loose waves from a middle parting, as if dried in the sea air.</summary>
    public static void BeachWaves(Sculpt s)
    {
        var fullness = Graph((90, 4), (45, 16), (0, 22), (-60, 32), (-130, 42), (-210, 22));
        Fall(s, fullness, length: -215, wave: 12, ragged: 16);
        CentreParting(s, -200, wave: 11);
    }

    /// <summary>A plait that goes round her head like a crown, over hair that falls loose behind.</summary>
    public static void CrownBraid(Sculpt s)
    {
        Fall(s, Graph((90, 2), (30, 12), (-60, 14), (-200, 8)), length: -170, wave: 5, ragged: 6);
        s.Pair(() => s.Combed(50, new(0, 80, 4), new(40, 60, 10), new(80, 44, 12)));
        for (var i = 0; i < 30; i++)
        {
            var round = i * 12 - 90;
            s.Bead(Scalp.At(round, 52 + 6 * Cos(round), 20), new(0.021f, 0.012f, 0.011f), s.HairStuff with { Hair = 0.6f },
                new(0, round, i % 2 == 0 ? 35 : -35), sides: 8);
        }
        s.Pair(() => s.Lock(12, new(64, 30, 6), new(70, 0, 8), new(72, -34, 12), new(74, -60, 10)));
    }

    /// <summary>Long hair twisted up out of the way into a knot on the crown, with the strands that escaped it.</summary>
    public static void TopKnot(Sculpt s)
    {
        CombedUp(s, CrownKnot.X, CrownKnot.Y);
        Knot(s, Scalp.At(CrownKnot), 0.058f, tilt: -20);
        s.Pair(() => s.Lock(14, new(62, 26, 5), new(70, -6, 9), new(73, -38, 8), new(74, -64, 6)));
        Flyaways(s);
    }

    /// <summary>Two pencils pushed crosswise through a knot on the crown, where she keeps them while she works.</summary>
    public static void Pencils(Sculpt s)
    {
        var knot = Scalp.At(CrownKnot);
        foreach (var axis in (Vector3[])[new(0.8f, 0.45f, -0.4f), new(-0.85f, 0.5f, -0.2f)])
        {
            var (way, length) = (axis.Unit(), 0.16f);
            s.Tube(t => knot with { Position = knot.Position + way * (t - 0.5f) * length, Out = Vector3.UnitY },
                _ => new(0.0042f), Stuff.Glossy(0xf2b233) with { Satin = 0.3f }, along: 4, sides: 6);
            s.Bead(knot with { Position = knot.Position + way * length / 2 }, new(0.0046f), 0xf08aa0, sides: 6);
            s.Tube(t => knot with { Position = knot.Position - way * (length / 2 + 0.02f * t), Out = Vector3.UnitY },
                t => new(0.0042f * (1 - t) + 0.0006f), 0xe8c9a0, along: 3, sides: 6);
        }
    }

    /// <summary>Deep waves from a side parting to the shoulders, as the stars of old films wore them.</summary>
    public static void ScreenWaves(Sculpt s)
    {
        Fall(s, Graph((90, 5), (45, 16), (0, 22), (-60, 28), (-120, 22)), length: -128, wave: 14, ragged: 4);
        SweptFringe(s);
        s.Pair(() =>
            Wavy(s, 64, 14, 40, new(72, 60, 10), new(80, 14, 20), new(82, -36, 26), new(78, -84, 22), new(70, -120, 12)));
    }

    /// <summary>Hair combed sleek into a high round bun, ringed with little pearls.</summary>
    public static void BalletBun(Sculpt s)
    {
        CombedUp(s, 180, 72);
        var bun = Scalp.At(180, 64, 46);
        Knot(s, bun, 0.054f, tilt: -40);
        for (var i = 0; i < 16; i++)
            s.Bead(Scalp.At(180 + 26 * Cos(i * 22.5f), 64 + 16 * Sin(i * 22.5f), 14), new(0.0052f), Stuff.Pearl, sides: 6);
    }

    /// <summary>Long hair from a middle parting, set in big loose curls.</summary>
    public static void LongCurls(Sculpt s)
    {
        Fall(s, Graph((90, 4), (45, 18), (0, 26), (-60, 36), (-130, 44), (-200, 26)), length: -200, wave: 20, ragged: 14);
        CentreParting(s, -188, wave: 18);
    }

    /// <summary>
    /// Long hair swept to one side and plaited loosely over her shoulder, as a florist ties it back before dawn, with the
    /// wisps that escaped it.
    /// </summary>
    public static void SideBraid(Sculpt s)
    {
        CombedToPlait(s);
        Plait(s, 0.019f);
        // Two loose locks by the ear, far enough back that in profile they frame the cheek rather than cross it.
        s.Lock(16, new(-72, 26, 5), new(-80, -4, 9), new(-83, -34, 8), new(-84, -58, 6));
        s.Lock(14, new(-46, 40, 5), new(-60, 14, 9), new(-68, -10, 8));
    }

    /// <summary>Petals and a leaf or two, caught in the plait and on the crown from a morning among the buckets.</summary>
    public static void Petals(Sculpt s)
    {
        foreach (var (at, angle, colour) in ((float, float, int)[])
            [(0.2f, 40, 0xf47aa0), (0.45f, 200, 0xffffff), (0.7f, 120, 0xffd23c), (0.9f, 300, 0xf47aa0)])
            s.Petal(PlaitAt(s, at, 18), angle, 0.03f, 0.02f, colour, rise: 0.2f);
        s.Petal(PlaitAt(s, 0.33f, 16), 250, 0.05f, 0.014f, 0x5f9e3e, rise: 0.3f);
        foreach (var (round, up, angle, colour) in ((float, float, float, int)[])
            [(-30, 70, 30, 0xffd23c), (40, 60, 160, 0xf47aa0), (150, 40, 90, 0xffffff)])
            s.Petal(Scalp.At(round, up, 12), angle, 0.028f, 0.018f, colour, rise: 0.1f);
    }

    /// <summary>Two rows of pink and blue rollers over the top of the head, put in for a party and never taken out.</summary>
    public static void Rollers(Sculpt s) => InRollerRows(s, (at, round, n) =>
        s.Bead(at, new(0.034f, 0.017f, 0.017f), Stuff.Glossy(n % 2 == 0 ? 0xf48aa8 : 0x8ac4f0) with { Satin = 0.4f },
            new(0, -round, 0), sides: 10));

    /// <summary>Long hair just out of its rollers: a fat barrel curl where each roller was, and loose waves below.</summary>
    public static void RollerSet(Sculpt s)
    {
        Fall(s, Graph((90, 10), (45, 22), (0, 24), (-60, 28), (-120, 30), (-180, 18)), length: -176, wave: 12, ragged: 8);
        s.Pair(() => Wavy(s, 62, 12, 10, new(72, 60, 10), new(80, 14, 20), new(82, -40, 24), new(78, -90, 22), new(70, -140, 14),
            new(62, -170, 6)));
        InRollerRows(s, (at, round, n) =>
            s.Bead(at with { Soften = 0.6f }, new(0.03f, 0.019f, 0.019f), s.HairStuff.Shaded(n % 2 * 0.12f), new(0, -round, 0), sides: 10));
    }

    /// <summary>Two rows and a half of rollers over the top of the head: each one's place, its way round and its count.</summary>
    private static void InRollerRows(Sculpt s, Action<Spot, float, int> put)
    {
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 4 - row % 2; i++)
            {
                var round = (i - (3 - row % 2) / 2f) * 34 + row * 180 % 360;
                put(Scalp.At(round, 76 - row * 22, 18), round, i + row);
            }
    }

    /// <summary>Loose waves from a middle parting under a ring of little flowers and leaves.</summary>
    public static void FlowerCrown(Sculpt s)
    {
        var fullness = Graph((90, 4), (45, 16), (0, 21), (-60, 28), (-130, 34), (-200, 20));
        Fall(s, fullness, length: -190, wave: 9, ragged: 10);
        CentreParting(s, -178, wave: 9);
        for (var i = 0; i < 14; i++)
        {
            var round = i * 360 / 14f;
            var at = Scalp.At(round, 50 + 8 * Cos(round), 20);
            s.Petal(at, 90 + i * 40, 0.034f, 0.012f, 0x5f9e3e, rise: 0.1f);
            s.Flower(at, i % 2 == 0 ? 0.026f : 0.019f, CrownFlowers[i % 3], Stuff.Gold);
        }
    }

    /// <summary>A neat plait over one shoulder, tied with a ribbon and woven with tiny flowers.</summary>
    public static void SidePlait(Sculpt s)
    {
        CombedToPlait(s);
        Plait(s, 0.017f);
        for (var i = 0; i < 6; i++)
            s.Flower(PlaitAt(s, 0.1f + i * 0.13f, 16), 0.012f, i % 2 == 0 ? 0xffffff : 0xbfe0ff, Stuff.Gold);
        s.Bow(PlaitAt(s, 0.94f, 14), 0.036f, Stuff.Glossy(0x7cc88a), tails: 1.4f);
    }

    /// <summary>Long soft waves with the top half twisted into a little knot at the back, tied with a bow.</summary>
    public static void HalfUp(Sculpt s)
    {
        var fullness = Graph((90, 4), (45, 14), (0, 19), (-50, 24), (-110, 32), (-200, 16));
        Fall(s, fullness, length: -196, wave: 7, ragged: 10);
        s.Pair(() =>
        {
            s.Combed(52, new(6, 84, 4), new(60, 60, 12), new(120, 48, 16), new(170, 40, 20));
            s.Combed(50, new(40, 70, 5), new(90, 52, 14), new(140, 44, 18), new(176, 40, 22));
            Wavy(s, 60, 7, 20, new(74, 40, 10), new(82, 0, 18), new(84, -45, 22), new(80, -95, 20), new(72, -150, 12),
                new(66, -185, 6));
        });
        Knot(s, Scalp.At(180, 42, 34), 0.04f, tilt: -60);
        s.Bow(Scalp.At(180, 26, 30) with { Out = -Vector3.UnitZ }, 0.05f, Stuff.Glossy(0xf47aa0), tails: 1.2f);
    }

    /// <summary>
    /// A set with height at the crown, brushed from a side parting and turned under at the jaw, held back by a velvet band.
    /// </summary>
    public static void Bouffant(Sculpt s)
    {
        TurnedUnder(s, Graph((90, 22), (50, 30), (10, 30), (-30, 27), (-58, 20), (-76, -14)));
        SweptFringe(s);
        s.Tube(t => Scalp.At(96 - t * 192, 4 + 64 * Sin(t * 180), 30 + 6 * Sin(t * 180)), _ => new(0.011f, 0.006f),
            Stuff.Glossy(0x2a3a78) with { Satin = 0.4f }, along: 24);
    }

    /// <summary>Hair brushed back from a side parting and pinned in a low twist at the nape, with a tortoiseshell comb.</summary>
    public static void Chignon(Sculpt s)
    {
        // Each side goes back above the ear, so that the face stays open.
        s.HairCap(s.HairStuff);
        for (var from = -160; from <= 180; from += 20)
        {
            var to = from < 0 ? -180 : 180;
            s.Combed(46, new(from, Scalp.Hairline(from) + 2, 2), new(float.Lerp(from, to, 0.35f), 44, 8),
                new(float.Lerp(from, to, 0.8f), 2, 10), new(to, -30, 12));
        }
        // One soft wave from the parting, swept over the temple and back behind the ear.
        s.Lock(54, new(Parting, 84, 6), new(-30, 72, 16), new(-64, 52, 16), new(-100, 30, 12), new(-140, 0, 10));
        var twist = Scalp.At(180, -36, 34);
        Knot(s, twist, 0.052f, tilt: -110);
        for (var i = -2; i <= 2; i++)
            s.Bead(Scalp.At(152 + i * 7, -14 - i * i, 40), new(0.006f, 0.018f, 0.004f), Stuff.Glossy(0x8a4e1e) with { Ink = 0.3f },
                new(0, 0, i * 8), sides: 6);
    }

    /// <summary>Hair to the collar from a deep side parting, its ends flicked out and up all the way round.</summary>
    public static void Flip(Sculpt s)
    {
        var fullness = Graph((90, 6), (45, 18), (0, 22), (-60, 22), (-100, 24));
        Fall(s, fullness, length: -104, wave: 0, ragged: 2);
        SweptFringe(s);
        // The flick: each end turns out and back up on itself.
        for (var round = 70; round <= 290; round += 20)
            s.Lock(56, new(round, -70, 22), new(round, -98, 28), new(round, -112, 44), new(round, -100, 62));
        s.Pair(() => s.Lock(58, new(76, 60, 8), new(82, 10, 18), new(84, -50, 22), new(84, -96, 28), new(86, -106, 50)));
    }

    private static readonly Stuff[] CrownFlowers = [0xffffff, 0xf47aa0, 0xffd23c];

    // Where a plait swept over the right shoulder begins, as a place on the scalp.
    private static readonly Vector3 SidePlaitRoot = new(96, -34, 30);

    /// <summary>
    /// The hair of the whole head combed to where the plait begins: the left side goes round by the back, and what lies over
    /// the brow sweeps high across it, clear of the eyes.
    /// </summary>
    private static void CombedToPlait(Sculpt s)
    {
        var (root, up) = (SidePlaitRoot.X, SidePlaitRoot.Y);
        s.HairCap(s.HairStuff);
        for (var from = -160; from <= 180; from += 20)
        {
            var to = from < -40 ? root - 360 : root;
            var isFront = from is >= -40 and <= 80;
            var over = isFront ? 66 - from * 0.2f : float.Lerp(38, up, 0.4f);
            // Past the temple it stays above the eye until it is behind it.
            var (past, down) = isFront ? (0.88f, 0.4f) : (0.8f, 0.7f);
            s.Combed(46, new(from, Scalp.Hairline(from) + 2, 2), new(float.Lerp(from, to, 0.35f), over, 8),
                new(float.Lerp(from, to, past), float.Lerp(over, up, down), 10), new(to, up, 12));
        }
    }

    /// <summary>A plait of crossed locks from behind the ear down over the shoulder to the chest, tapering to a tuft.</summary>
    private static void Plait(Sculpt s, float width)
    {
        const int Crossings = 24;
        var strands = s.HairStuff with { Hair = 0.6f };
        for (var i = 0; i < Crossings; i++)
        {
            var t = i / (Crossings - 1f);
            s.Bead(PlaitAt(s, t, 0), new Vector3(1.1f, 1.25f, 0.8f) * width * (1 - 0.3f * t), strands,
                new(0, 0, i % 2 == 0 ? 32 : -32), sides: 8);
        }
        var end = PlaitAt(s, 1, 0);
        for (var i = 0; i < 5; i++)
            s.Petal(end, 250 + i * 10, 0.04f, 0.01f, strands, rise: 0);
    }

    /// <summary>A place on the plait, from its root (0) to its tie (1), standing off it by a lift in millimetres.</summary>
    private static Spot PlaitAt(Sculpt s, float t, float lift) =>
        Scalp.Hanging(s.Body, new(float.Lerp(SidePlaitRoot.X, 58, Step(0, 0.3f, t)), float.Lerp(SidePlaitRoot.Y, -200, t),
            SidePlaitRoot.Z + lift));

    /// <summary>The hair of the whole head combed smooth up to a point on the crown.</summary>
    private static void CombedUp(Sculpt s, float round, float up)
    {
        s.HairCap(s.HairStuff);
        for (var from = -160; from <= 180; from += 20)
            s.Combed(46, new(from, Scalp.Hairline(from) + 2, 2), new(float.Lerp(from, round, 0.35f), float.Lerp(38, up, 0.4f), 8),
                new(float.Lerp(from, round, 0.8f), float.Lerp(38, up, 0.85f), 10), new(round, up, 12));
    }

    /// <summary>The tail of a ponytail, from where it is gathered down its length.</summary>
    private static void Tail(Sculpt s, float round, float from, float lift, float to, float width)
    {
        for (var i = 0; i < 7; i++)
        {
            var (spread, end) = ((i - 3) * 6f, to + Scatter(i) * 20);
            s.Lock(width, new(round + spread * 0.3f, from, lift), new(round + spread * 0.6f, from - 25, lift + 8),
                new(round + spread, float.Lerp(from, end, 0.5f), lift + 4), new(round + spread * 1.2f, end, lift - 6));
        }
    }

    /// <summary>The locks either side of a middle parting, down to a length.</summary>
    private static void CentreParting(Sculpt s, float length, float wave = 2) => s.Pair(() =>
    {
        Wavy(s, 58, wave, 0, new(4, 88, 4), new(40, 64, 12), new(68, 26, 16), new(76, -30, 16), new(74, -100, 10),
            new(66, length, 4));
        Wavy(s, 56, wave, 30, new(20, 86, 6), new(62, 60, 14), new(82, 20, 20), new(84, -40, 22), new(80, -110, 16),
            new(72, length + 10, 8));
    });

    /// <summary>The hair of the back and sides, from the crown down.</summary>
    private static void Fall(Sculpt s, Func<float, float> fullness, float length, float wave, float ragged)
    {
        const int Locks = 12;
        s.HairCap(s.HairStuff.Shaded(0.5f));
        s.Curtain(96, up => fullness(up) - 9, length * 0.8f);
        for (var i = 0; i <= Locks; i++)
        {
            var round = float.Lerp(98, 262, i / (float)Locks);
            var end = length * (1 - 0.12f * MathF.Abs(Sin(round))) + ragged * Scatter(i) / 2;
            Wavy(s, 56, wave, i * 25, [.. ((float[])[0, 0.17f, 0.34f, 0.55f, 0.78f, 1]).Select(t =>
                float.Lerp(88, end, t) is var up
                    ? new Vector3(float.Lerp(round, 180, 0.2f * t * t), up, fullness(up) + i % 2 * 5) : default)]);
        }
    }

    /// <summary>Hair of one length all round, to the jaw, its ends curving under towards the nape.</summary>
    private static void TurnedUnder(Sculpt s, Func<float, float> fullness)
    {
        s.HairCap(s.HairStuff.Shaded(0.5f));
        s.Curtain(80, up => fullness(up) - 7, -68);
        for (var i = 0; i <= 16; i++)
        {
            var round = float.Lerp(66, 294, i / 16f);
            var forward = 12 * Cos(round / 2);
            s.Lock(56, [.. ((float[])[88, 58, 26, -8, -38, -60, -76]).Select(up =>
                new Vector3(round - forward * Step(-20, -76, up), up, fullness(up) + i % 2 * 4))]);
        }
    }

    private static void Wavy(Sculpt s, float width, float wave, float phase, params Vector3[] places)
    {
        var way = Through(places);
        s.Tress(place => Scalp.Hanging(s.Body, place), width, t =>
        {
            var (place, side) = (way(t), way(0.5f).X > 180 ? -1 : 1);
            var swing = place.Y * 4.4f + phase;
            return place + new Vector3(Sin(swing) * 0.55f * side, 0, Cos(swing)) * wave * Step(0, -60, place.Y);
        }, wave > 3 ? 24 : 16);
    }

    private static void SweptFringe(Sculpt s)
    {
        s.Lock(54, new(Parting, 80, 6), new(-46, 60, 16), new(-68, 28, 19), new(-78, -8, 19), new(-80, -44, 16));
        s.Lock(56, new(Parting, 60, 6), new(-14, 48, 19), new(-44, 26, 22), new(-66, 0, 20), new(-72, -34, 12));
        s.Lock(48, new(Parting + 4, 42, 3), new(-2, 34, 15), new(-28, 17, 16), new(-52, 1, 14), new(-68, -20, 8));
        s.Lock(50, new(Parting, 76, 6), new(58, 56, 16), new(74, 24, 19), new(80, -10, 19), new(80, -44, 16));
        s.Lock(50, new(Parting - 4, 46, 3), new(34, 34, 16), new(55, 14, 16), new(68, -10, 13), new(70, -40, 6));
    }

    private static void RaggedFringe(Sculpt s)
    {
        for (var i = -3; i <= 3; i++)
        {
            var (round, lean) = (i * 17, Scatter(i + 2) * 9);
            s.Lock(44, new(round * 0.6f - 14, 80, 4), new(round - 9, 50, 8), new(round + lean / 2, 24, 8 + (i & 1) * 2),
                new(round + lean + 9, 3 + Scatter(i) * 6 - i * i, 2));
        }
    }

    private static void Flyaways(Sculpt s)
    {
        for (var i = 0; i < 8; i++)
        {
            var (round, up) = (70 + i * 31, 50 + Scatter(i) * 28);
            s.Lock(9, new(round, up + 12, 4), new(round + 4, up - 4, 17), new(round + 8, up - 18, 24),
                new(round + 16, up - 24, 40));
        }
    }

    /// <summary>A bun of twisted locks.</summary>
    private static void Knot(Sculpt s, Spot at, float radius, float tilt)
    {
        s.Bead(at, new(radius * 0.88f), s.HairStuff.Shaded(0.5f));
        for (var round = 0; round < 360; round += 45)
        {
            var start = round;
            s.Tress(
                place => Bearing(place.X, place.Y).Turned(new(tilt, 0, 0)) is var outward
                    ? at with { Position = at.Position + outward * radius * 0.9f, Out = outward }
                    : default,
                radius * 800, t => new(start + t * 110, float.Lerp(-60, 86, t), 0), 9);
        }
    }
}
