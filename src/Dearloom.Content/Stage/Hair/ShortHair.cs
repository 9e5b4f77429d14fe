using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Hair;

/// <summary>
/// Cuts for a man's hair, and the longer hair that grows out before a cut. A cut is short at the back and sides, clipped so
/// close that the skin shows through towards the edge, under a top that is left longer; so each is told by its top.
/// </summary>
public static class ShortHair
{
    // His hairline: higher at the temples than hers, with short sideburns and a squared nape.
    private static readonly Func<float, float> Hairline =
        Round((0, 32), (22, 31), (40, 24), (56, 17), (68, -4), (78, -18), (88, -9), (102, -12), (118, -30), (150, -40), (180, -42));

    // Where the longer hair on top begins: at the hairline in front, over the temples at the sides and the crown behind.
    private static readonly Func<float, float> TopEdge =
        Round((0, 32), (22, 31), (40, 27), (56, 28), (80, 36), (110, 38), (140, 33), (180, 30));

    private const float ClippedLift = 1.6f;

    // The clipped hair shows a little skin, and more towards its edge.
    private const float ClippedSkin = 0.2f, FadeLighter = 1.1f;

    /// <summary>The back and sides clipped close, fading out to the skin at the edge.</summary>
    public static void Clipped(Sculpt s)
    {
        var stuff = s.HairStuff with
        {
            Colour = Colour.Lerp(s.HairStuff.Colour, s.Person.Skin.Colour, ClippedSkin),
            Print = 0.3f,
            Hair = 0.4f,
            Ink = 0.5f,
        };
        s.Surface(60, 8, stuff, (u, v) =>
        {
            var round = u * 360 - 180;
            var up = float.Lerp(TopEdge(round) + 4, Hairline(round), v);
            return Scalp.At(round, up, v == 1 ? -6 : ClippedLift) with
            {
                Shade = -FadeLighter * Step(0.3f, 1, v),
                Unlined = Math.Max(Step(0.4f, 0.9f, v), Step(0.2f, 0, v)),
            };
        });
    }

    /// <summary>The longer hair on top, standing off the head by a lift in millimetres that may change from place to place.</summary>
    /// <param name="parting">Where a parting runs back from the brow, in degrees round from the front; none without it.</param>
    public static void Top(Sculpt s, Func<float, float, float> lift, float? parting = null)
    {
        const float Gap = 3;
        var (from, to) = parting is { } at ? (at + Gap, at + 360 - Gap) : (-180f, 180f);
        s.Surface(64, 12, s.HairStuff.Shaded(0.25f), (u, v) =>
        {
            var round = float.Lerp(from, to, u);
            var up = float.Lerp(90, TopEdge(round), v);

            // The edge tucks in to the clipped sides, so that the top reads as a shelf above them.
            var tuck = Step(0.8f, 1, v);
            return Scalp.At(round, up, float.Lerp(lift(round, up), ClippedLift, tuck) - (v == 1 ? 4 : 0)) with { Unlined = tuck };
        });
    }

    /// <summary>A neat cut, an inch left on top and pushed up and a little forward, as a barber leaves it.</summary>
    public static void Trimmed(Sculpt s)
    {
        Clipped(s);
        Top(s, (round, _) => 8 + 3 * Bell(round, 40));

        // Pushed up and back from just behind the brow, so that the top's own rounded edge is the hairline.
        for (var i = 0; i < 22; i++)
        {
            var round = float.Lerp(-110, 110, i / 21f) + Scatter(i) * 4;
            var edge = TopEdge(round);
            s.Combed(34, new(round, edge + 7, 8), new(round * 0.95f, float.Lerp(edge, 84, 0.3f), 12 + 2 * Bell(round, 40)),
                new(round * 0.8f, float.Lerp(edge, 84, 0.65f), 11), new(float.Lerp(round, 180 * MathF.Sign(round), 0.3f), 80, 8));
        }
    }

    /// <summary>The top swept up off the brow into a tall wave and back over the crown.</summary>
    public static void Quiff(Sculpt s)
    {
        Clipped(s);
        Top(s, (round, up) => 8 + 26 * Bell(round, 50) * Step(90, 44, up));
        for (var i = -6; i <= 6; i++)
        {
            var round = i * 8f;
            var rise = 30 * Bell(round, 44);
            s.Combed(44, new(round * 1.1f, Hairline(round) + 5, rise * 0.6f), new(round * 1.12f, 46, rise + 8), new(round, 56, rise + 12),
                new(round * 0.8f, 70, rise), new(round * 0.5f, 86, 10), new(180 - round * 2, 70, 8));
        }
        for (var i = 0; i < 12; i++)
        {
            var round = float.Lerp(-100, 100, i / 11f);
            s.Combed(30, new(round * 0.7f, 60, 14 * Bell(round, 60) + 8), new(round, float.Lerp(70, TopEdge(round), 0.4f), 10),
                new(float.Lerp(round, 180 * MathF.Sign(round), 0.4f), TopEdge(round) + 6, 7));
        }
    }

    /// <summary>Parted on his left, the top combed across to his right and lifting off the brow.</summary>
    public static void SidePart(Sculpt s)
    {
        const float Parting = -46;
        Clipped(s);
        Top(s, (round, up) => 6 + 10 * Step(Parting, Parting + 60, round) * Step(Parting + 200, Parting + 120, round)
            + 4 * Step(60, 40, up), Parting);
        for (var i = 0; i <= 9; i++)
        {
            var up = float.Lerp(Hairline(Parting) + 2, 86, i / 9f);
            var lift = 10 + 5 * Step(60, 40, up);
            s.Combed(40, new(Parting + 4, up, 4), new(Parting + 34, up + 3, lift + 4), new(Parting + 80, up - 4, lift + 2),
                new(Parting + 130, float.Lerp(up, 50, 0.5f), lift - 2), new(Parting + 160, TopEdge(Parting + 160) + 6, 6));
        }
        s.Combed(48, new(Parting + 6, Hairline(Parting) + 1, 4), new(-16, 48, 18), new(14, 46, 19), new(40, 38, 14), new(58, 38, 7));
        for (var i = 0; i < 5; i++)
        {
            var up = float.Lerp(Hairline(Parting) + 4, 80, i / 4f);
            s.Combed(30, new(Parting - 3, up, 4), new(Parting - 26, up - 2, 8), new(Parting - 50, TopEdge(Parting - 50) + 4, 5));
        }
    }

    /// <summary>Tight curls left longer on top, over clipped sides and back.</summary>
    public static void CurlyCrop(Sculpt s)
    {
        Clipped(s);
        Top(s, (_, _) => 6);
        foreach (var (i, round, up) in OverTheTop(90, 360, 90, 58, 3))
            CurlyHair.Coil(s, Scalp.At(round, up, 12 + 8 * Bell(FromFront(round), 60) * Step(40, 70, up)), 0.017f, i);
    }

    /// <summary>
    /// Months past a cut: the top grown thick and pushed every way by a hat, tufts over the ears and the nape and a few locks
    /// fallen onto the brow, with crumbs of plaster caught in it.
    /// </summary>
    public static void Shaggy(Sculpt s)
    {
        s.HairCap(s.HairStuff.Shaded(0.2f), 8);
        Top(s, (round, up) => 14 + 6 * Bell(round, 60) * Step(90, 50, up));
        for (var i = 0; i < 26; i++)
        {
            var round = float.Lerp(-170, 170, i / 25f) + Scatter(i) * 5;
            var edge = Scalp.Hairline(round);
            var flick = 10 * Scatter(i + 7);
            s.Combed(44, new(float.Lerp(round, 0, 0.2f), 84, 14), new(round, float.Lerp(84, edge, 0.45f), 18 + 4 * Scatter(i + 2)),
                new(round + flick, edge + 2, 16), new(round + flick * 1.6f, edge - 8 - 6 * Bell(FromFront(round), 30), 22));
        }
        // Tufts that have grown down over the ears and flick out at the nape.
        s.Pair(() =>
        {
            for (var i = 0; i < 4; i++)
            {
                var round = 84 + i * 22f;
                s.Lock(34, new(round - 6, 40, 14), new(round, 8, 16), new(round + 4, -14 - 4 * Scatter(i), 14),
                    new(round + 12, -22 - 4 * Scatter(i + 1), 24));
            }
        });
        for (var i = 0; i < 9; i++)
            s.Bead(Scalp.At(float.Lerp(-120, 120, i / 8f) + Scatter(i + 3) * 10, 50 + Scatter(i + 9) * 24, 24),
                new(0.0045f), 0xf6f3ec, sides: 5);
    }

    /// <summary>
    /// Half a year past a cut: a thick mop pressed flat round the sides by headphones, a heavy fringe down to the top of his
    /// glasses and a tuft at the crown that stands up whatever he does.
    /// </summary>
    public static void Mop(Sculpt s)
    {
        s.HairCap(s.HairStuff.Shaded(0.2f), 8);
        Top(s, (round, up) => 16 + 5 * Bell(round, 70) * Step(90, 50, up));
        for (var i = 0; i < 28; i++)
        {
            var round = float.Lerp(-165, 165, i / 27f) + Scatter(i) * 4;
            var edge = Scalp.Hairline(round);
            var fall = 6 + 16 * Bell(round, 50) + 4 * Scatter(i + 3);
            s.Combed(42, new(float.Lerp(round, 0, 0.3f), 86, 15), new(round, float.Lerp(86, edge, 0.5f), 19 + 3 * Scatter(i + 5)),
                new(round * 1.03f, edge - fall, 12 + 6 * Bell(round, 30)));
        }
        for (var i = 0; i < 3; i++)
            s.Lock(16, new(170 + i * 8, 80, 8), new(176 + i * 10, 86, 30 + 4 * i), new(186 + i * 12, 82, 44 + 4 * i));
    }

    /// <summary>Grown a little on top and parted in the middle, so that it falls in two soft curtains to either side of the brow.</summary>
    public static void Curtains(Sculpt s)
    {
        Clipped(s);
        Top(s, (round, up) => 16 + 6 * Bell(round, 60) * Step(90, 50, up), 0);
        s.Pair(() =>
        {
            for (var i = 0; i < 10; i++)
            {
                var up = float.Lerp(Hairline(0) + 6, 86, i / 9f);
                var (side, lift) = (8 + i * 7f, 22 - i * 0.8f);
                s.Combed(40, new(3, up, 10), new(14 + i * 3, up + 2, lift), new(26 + i * 5, Hairline(26 + i * 5) - 2, lift - 2),
                    new(36 + side, Hairline(36 + side) - 14 + i, 14), new(52 + side, Hairline(52 + side) - 10, 8));
            }
        });
    }

    /// <summary>The top cut short and worked with wax into soft points that stand up off the crown and lean forward.</summary>
    public static void Spiky(Sculpt s)
    {
        Clipped(s);
        Top(s, (_, _) => 10);
        foreach (var (i, round, up) in OverTheTop(56, 300, 88, 54, 4))
        {
            var lean = 12 * Bell(round, 70);
            s.Lock(16, new(round, up, 8), new(round * 0.98f, up + lean * 0.3f - 2, 24), new(round * 0.96f, up - lean, 40 + 8 * Scatter(i)));
        }
    }

    /// <summary>A long fringe swept from a parting on his left across his brow to the right, over clipped sides.</summary>
    public static void SweptFringe(Sculpt s)
    {
        const float Parting = -40;
        Clipped(s);
        Top(s, (round, up) => 10 + 12 * Step(Parting, Parting + 70, round) * Step(Parting + 220, Parting + 140, round), Parting);
        for (var i = 0; i < 14; i++)
        {
            var up = float.Lerp(Hairline(Parting) + 2, 86, i / 13f);
            s.Combed(40, new(Parting + 4, up, 6), new(Parting + 30, up - 2, 20), new(10, float.Lerp(up, Hairline(10), 0.6f), 24),
                new(40 + i * 3, Hairline(40 + i * 3) - 16 + i, 16), new(64 + i * 3, Hairline(64 + i * 3) - 8, 8));
        }
        for (var i = 0; i < 5; i++)
        {
            var up = float.Lerp(Hairline(Parting) + 4, 80, i / 4f);
            s.Combed(30, new(Parting - 3, up, 6), new(Parting - 26, up - 2, 10), new(Parting - 50, TopEdge(Parting - 50) + 4, 5));
        }
    }

    /// <summary>A flat-top brush cut: the top clipped to a level deck that stands straight up over the brow.</summary>
    public static void BrushCut(Sculpt s)
    {
        Clipped(s);
        Top(s, (round, up) => 6 + 14 * Step(40, 80, up) * (1 - 0.5f * Step(60, 150, FromFront(round))));
        for (var i = 0; i < 24; i++)
        {
            var round = float.Lerp(-110, 110, i / 23f) + Scatter(i) * 3;
            var edge = TopEdge(round);
            s.Combed(22, new(round, edge + 3, 7), new(round, float.Lerp(edge, 84, 0.45f), 14), new(round * 0.8f, 84, 19));
        }
    }

    /// <summary>Combed straight back from the brow with a little oil into a high, smooth roll, lying close over the crown.</summary>
    public static void SlickBack(Sculpt s)
    {
        Clipped(s);
        Top(s, (round, up) => 9 + 14 * Bell(round, 46) * Step(36, 60, up) * Step(92, 70, up));
        for (var i = 0; i < 20; i++)
        {
            var round = float.Lerp(-100, 100, i / 19f) + Scatter(i) * 3;
            var (edge, rise) = (TopEdge(round), 16 * Bell(round, 46));
            s.Combed(36, new(round, edge + 4, 9), new(round * 0.96f, float.Lerp(edge, 84, 0.3f), 14 + rise),
                new(round * 0.7f, 80, 12 + rise * 0.6f), new(float.Lerp(round, 180 * MathF.Sign(round + 0.01f), 0.5f), 60, 9),
                new(float.Lerp(round, 180 * MathF.Sign(round + 0.01f), 0.75f), TopEdge(180) + 8, 6));
        }
    }

    /// <summary>A short crop with the top brushed forward into a soft, ragged fringe that falls onto the brow.</summary>
    public static void ShortFringe(Sculpt s)
    {
        Clipped(s);
        Top(s, (round, up) => 9 + 3 * Bell(round, 60));
        for (var i = 0; i < 22; i++)
        {
            var round = float.Lerp(-90, 90, i / 21f) + Scatter(i) * 3;
            var fall = 8 + 6 * Bell(round, 40) + 3 * Scatter(i + 4);
            s.Combed(34, new(float.Lerp(round, 180 * MathF.Sign(round + 0.01f), 0.3f), 82, 9), new(round * 0.8f, 78, 12),
                new(round, float.Lerp(TopEdge(round), 84, 0.3f), 12 + 2 * Bell(round, 40)), new(round * 1.04f, Hairline(round) - fall, 8));
        }
    }

    /// <summary>Hair grown to the jaw, pulled back into a knot at the back with a brush pushed through it.</summary>
    public static void Bun(Sculpt s)
    {
        s.HairCap(s.HairStuff);
        for (var i = 0; i < 14; i++)
        {
            var round = float.Lerp(-160, 160, i / 13f);
            s.Combed(60, new(round, Scalp.Hairline(round) + 2, 4), new(float.Lerp(round, 180 * MathF.Sign(round + 0.01f), 0.3f), 46, 10),
                new(float.Lerp(round, 180 * MathF.Sign(round + 0.01f), 0.75f), 34, 10), new(180, 26, 8));
        }
        s.Pair(() =>
        {
            s.Lock(20, new(70, 24, 6), new(78, -2, 9), new(80, -24, 8));
            s.Lock(16, new(20, 40, 6), new(32, 20, 12), new(40, 0, 10));
        });
        var knot = Scalp.At(180, 26, 40);
        s.Bead(knot, new(0.044f, 0.04f, 0.04f), s.HairStuff.Shaded(0.4f));
        for (var i = 0; i < 9; i++)
            CurlyHair.Coil(s, knot with { Position = knot.Position + Bearing(i * 40, Scatter(i) * 50) * 0.034f }, 0.017f, i);
        Brush(s, knot);
    }

    /// <summary>
    /// Untied, his grown-out hair is pushed back off his face from a middle parting and tucked behind his ears, falling to
    /// his jaw behind them in uneven locks.
    /// </summary>
    public static void Loose(Sculpt s)
    {
        s.HairCap(s.HairStuff.Shaded(0.4f));
        s.Curtain(100, _ => 8, -44);
        for (var i = 0; i <= 14; i++)
        {
            var round = float.Lerp(100, 260, i / 14f);
            var end = -34 - 10 * MathF.Abs(Cos(round / 2)) + Scatter(i) * 10;
            var flick = 24 * MathF.Sign(Scatter(i + 11)) * (0.5f + 0.5f * MathF.Abs(Scatter(i + 5)));
            s.Lock(40, new(round * 0.6f + 72, 84, 6), new(round, 36, 10 + i % 2 * 3), new(round, -4, 10),
                new(round + 6 * Scatter(i + 3), end, 12), new(round + flick, end + 8, 18));
        }

        // From the parting back over the top and behind the ear, where the ends flick up and out.
        s.Pair(() =>
        {
            for (var i = 0; i < 6; i++)
            {
                var round = 4 + i * 14f;
                s.Lock(38, new(round * 0.3f, Hairline(round * 0.3f) + 2, 4), new(round * 0.8f + 8, 52, 13 + i),
                    new(round * 0.6f + 70, 40, 11), new(104 + i * 2, 2, 9), new(108 + i * 3, -24 - Scatter(i) * 6, 12),
                    new(100 + i * 3, -16 - Scatter(i) * 6, 20));
            }
        });
    }

    // Places spread evenly over the top, as seeds lie in a sunflower: this many, across this span of degrees round the head,
    // from the crown down this far, and only those at least this far above the clipped sides.
    private static IEnumerable<(int I, float Round, float Up)> OverTheTop(int count, float span, float crown, float depth, float margin)
    {
        const float GoldenAngle = 137.508f;
        for (var i = 0; i < count; i++)
        {
            var round = i * GoldenAngle % span - span / 2;
            var up = crown - depth * MathF.Sqrt((i + 0.5f) / count);
            if (up >= TopEdge(round) + margin)
                yield return (i, round, up);
        }
    }

    // A paintbrush that he pushed through his hair to keep it up.
    private static void Brush(Sculpt s, Spot knot)
    {
        var way = new Vector3(0.9f, 0.35f, -0.2f).Unit();
        Spot At(float t) => knot with { Position = knot.Position + way * float.Lerp(-0.09f, 0.08f, t), Out = Vector3.UnitY, Soften = 0 };
        s.Tube(At, t => new(t < 0.78f ? 0.0042f : 0.005f), Stuff.Glossy(0xc0392b), along: 8, sides: 6);
        s.Tube(t => At(0.78f + t * 0.06f), _ => new(0.0055f), Stuff.Glossy(0xc9ccd1), along: 2, sides: 6);
        s.Tube(t => At(0.84f + t * 0.16f), t => new(0.005f * (1 - t * 0.5f)), 0x2f6fb5, along: 4, sides: 6);
    }
}
