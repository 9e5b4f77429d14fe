using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Hair;

/// <summary>Cuts for a man's hair, short at the back and sides, and the longer hair that grows out before a cut.</summary>
public static class ShortHair
{
    /// <summary>Back and sides clipped close, and combed up into the top.</summary>
    public static void Clipped(Sculpt s, float length = 7)
    {
        s.HairCap(s.HairStuff.Shaded(0.3f), lift: 2);
        for (var i = 0; i < 26; i++)
        {
            var round = float.Lerp(64, 296, i / 25f) + Scatter(i) * 3;
            var start = Scalp.Hairline(round) + 1;
            s.Combed(46, new(round, start, 1), new(round + Scatter(i + 5) * 4, start + 22, length * 0.5f),
                new(float.Lerp(round, 180, 0.15f), start + 44, length));
        }
    }

    /// <summary>A neat, short cut with a little length on top, as a barber leaves it.</summary>
    public static void Trimmed(Sculpt s)
    {
        Clipped(s);
        for (var i = -6; i <= 6; i++)
        {
            var round = i * 15f;
            s.Combed(52, new(round * 0.5f + 150, 78, 6), new(round * 0.8f + 40, 84, 10), new(round, 58, 10),
                new(round * 1.05f + 6, Scalp.Hairline(round) + 4, 5));
        }
    }

    /// <summary>Swept up from the brow and back over the crown.</summary>
    public static void Quiff(Sculpt s)
    {
        Clipped(s, length: 7);
        for (var i = -5; i <= 5; i++)
        {
            var round = i * 12f;
            var height = 20 - Math.Abs(i) * 2;
            s.Combed(58, new(round, Scalp.Hairline(round) - 1, 4), new(round * 1.05f, 48, height),
                new(round * 1.1f, 64, height + 2), new(round * 0.9f, 86, height - 6), new(round * 0.5f, 108, 7));
        }
        s.Combed(40, new(14, 40, 5), new(30, 52, 18), new(44, 64, 20), new(56, 64, 12));
    }

    /// <summary>Parted on his left and combed across, the fringe lifting off the brow.</summary>
    public static void SidePart(Sculpt s)
    {
        const float Parting = -42;
        Clipped(s, length: 8);
        for (var i = 0; i <= 9; i++)
        {
            var up = float.Lerp(40, 100, i / 9f);
            s.Combed(56, new(Parting, up, 4), new(Parting + 30, up + 2, 10 + i % 2 * 2), new(Parting + 70, up - 4, 11),
                new(Parting + 120, up - 14, 8), new(Parting + 150, up - 24, 5));
        }
        s.Combed(60, new(Parting + 6, 40, 5), new(-10, 46, 14), new(20, 44, 15), new(52, 30, 11), new(66, 16, 6));
        s.Pair(() => s.Combed(36, new(Parting - 30, Scalp.Hairline(Parting - 30) + 2, 3), new(Parting - 10, 56, 8),
            new(Parting, 70, 6)));
    }

    /// <summary>Close sides under a crop of curls.</summary>
    public static void CurlyCrop(Sculpt s)
    {
        const float GoldenAngle = 137.508f;
        Clipped(s, length: 6);
        for (var i = 0; i < 70; i++)
        {
            var round = i * GoldenAngle % 360 - 180;
            var up = 90 - 62 * MathF.Sqrt((i + 0.5f) / 70);
            if (up < Scalp.Hairline(round) + 8)
                continue;
            CurlyHair.Coil(s, Scalp.At(round, up, 13 + 5 * Bell(FromFront(round), 70)), 0.019f, i);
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
            s.Lock(22, new(66, 26, 6), new(72, -6, 10), new(72, -34, 12), new(68, -52, 10));
            s.Lock(16, new(20, 40, 6), new(32, 20, 12), new(40, 0, 10));
        });
        var knot = Scalp.At(180, 26, 40);
        s.Bead(knot, new(0.044f, 0.04f, 0.04f), s.HairStuff.Shaded(0.4f));
        for (var i = 0; i < 9; i++)
            CurlyHair.Coil(s, knot with { Position = knot.Position + Bearing(i * 40, Scatter(i) * 50) * 0.034f }, 0.017f, i);
        Brush(s, knot);
    }

    /// <summary>Untied, his hair falls to his jaw.</summary>
    public static void Loose(Sculpt s)
    {
        s.HairCap(s.HairStuff.Shaded(0.4f));
        s.Curtain(90, _ => 10, -66);
        for (var i = 0; i <= 18; i++)
        {
            var round = float.Lerp(60, 300, i / 18f);
            var end = -54 - 14 * MathF.Abs(Cos(round / 2)) + Scatter(i) * 8;
            s.Lock(50, new(round * 0.9f + 18, 86, 6), new(round, 40, 16 + i % 2 * 4), new(round, 0, 18), new(round + 4, end * 0.6f, 16),
                new(round + 8 * Scatter(i + 3), end, 10));
        }
        for (var i = -3; i <= 3; i++)
        {
            var round = i * 16f;
            s.Lock(40, new(round * 0.5f, 84, 5), new(round, 60, 16), new(round * 1.1f + 8, 38, 16),
                new(round * 1.2f + 14, 14 + Scatter(i) * 6, 6));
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
