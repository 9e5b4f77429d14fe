/*
 * Models coiled and braided hair on a Sculpt. Most cuts lay a cap on the head first, then add
 * masses with Cloud, loose curls with Ringlet or plaits with Braid; Leaves adds no hair, only
 * petals. Cloud is a dark shell studded with beads from Coil. Ringlet and Braid run a tube along a
 * path through scalp places, and Scalp.Hanging carries whatever falls below level 0 down over the
 * shoulders.
 */
using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Hair;

/// <summary>Cuts for coiled hair.</summary>
public static class CurlyHair
{
    /// <summary>
    /// Degrees between one coil and the next round a cloud. A turn that never repeats keeps the
    /// coils from lining up in columns.
    /// </summary>
    private const float GoldenAngle = 137.508f;

    public static void LowPuffs(Sculpt s)
    {
        s.HairCap(Coils(s), lift: 7);
        s.Pair(() =>
        {
            Cloud(s, Scalp.At(122, -34, 36), new(0.052f, 0.058f, 0.052f), 26, 0.02f);
            Ringlet(s, 5, new(50, 20, 4), new(60, -2, 6), new(64, -30, 2));
        });
        Ringlet(s, 4, new(-24, 38, 4), new(-30, 26, 4), new(-34, 14, 2));
    }

    public static void Leaves(Sculpt s)
    {
        foreach (var (round, up, lift, angle, colour) in ((float, float, float, float, int)[])
        [
            (102, -30, 56, 50, 0x7fae3e), (-102, -40, 54, -130, 0xe59a36), (-106, -24, 50, -30, 0x7fae3e),
            (140, -32, 72, 20, 0xd4662e),
            (34, 50, 10, 70, 0xe59a36), (-30, 56, 10, -60, 0x7fae3e), (-58, 32, 10, 200, 0xd4662e), (200, 30, 10, 120, 0x7fae3e),
        ])
        {
            var spot = Scalp.At(round, up, lift);
            // Leaves that stand well off the head are tipped forwards or backwards as well as
            // outwards. At 102 degrees the cosine is about -0.21, so the sum is positive and the
            // leaf tips forward; at 140 it is about -0.77, and the leaf tips back.
            var leaf = lift > 20 ? spot with { Out = spot.Out + Vector3.UnitZ * Math.Sign(Cos(round) + 0.5f) } : spot;
            s.Petal(leaf, angle, 0.056f, 0.016f, colour, rise: lift > 20 ? 0.3f : -0.1f);
        }
    }

    public static void Halo(Sculpt s)
    {
        s.HairCap(Coils(s));
        var centre = Skull.At(new(0, 0.052f, -0.034f));
        // Coils are left out where the mass faces forward and is not high up, which keeps the face
        // clear. The hollow flag draws the shell back over much the same region.
        Cloud(s, centre, new(0.168f, 0.156f, 0.138f), 130, 0.032f, outward =>
            outward.Z < 0.5f || outward.Y > 0.52f, hollow: true);
        // A row of coils just above the hairline edges the opening that the cloud leaves. The
        // angle also serves as the seed, so each coil differs.
        for (var round = -66; round <= 66; round += 19)
            Coil(s, Scalp.At(round, Scalp.Hairline(round) + 9, 16), 0.028f, round);
        s.Pair(() => Ringlet(s, 6, new(52, 22, 14), new(63, -2, 10), new(68, -34, 6)));
        s.Flower(Scalp.At(56, 28, 46), 0.046f, 0xff7a59, Stuff.Gold);
    }

    public static void HighPuff(Sculpt s)
    {
        s.HairCap(Coils(s) with { Print = 0.5f, Hair = 0.7f }, lift: 5);
        Cloud(s, Scalp.At(180, 70, 50), new(0.122f, 0.088f, 0.104f), 76, 0.027f);
        // The band starts and ends at the back, 28 degrees up, and is highest at the front:
        // halfway along, the angle is 360 and the height 28 + 26 = 54.
        s.Tube(t => Scalp.At(t * 360 + 180, 28 + 26 * Sin(t * 180), 11), _ =>
            new(0.017f, 0.008f), Stuff.Glossy(0xf5b030), along: 24);
        s.Bow(Scalp.At(36, 52, 24), 0.052f, Stuff.Glossy(0xf5b030), tails: 0.6f);
        s.Pair(() => Ringlet(s, 6, new(58, 14, 4), new(68, -18, 6), new(68, -62, 0)));
    }

    public static void Braids(Sculpt s)
    {
        s.HairCap(s.Person.Hair);
        s.Pair(() =>
        {
            // These roots run up a line one degree from the middle, from 36 to 80 degrees, and so
            // draw a parting.
            for (var i = 0; i < 5; i++)
            {
                Braid(s, new(1, 36 + i * 11, 3), new(34 + i * 8, 26 + i * 9, 10), new(63 + i * 6, 2 + i * 4, 11 + i),
                    new(70 + i * 4.5f, -45, 8 + i * 5),
                    new(56 + i * 6, -110, 2 + i * 7), new(40 + i * 7, -190 + i * 9, i * 6));
            }
            // The rest hang from 98 to 175 degrees round and drift towards the back as they fall:
            // the first ends at 98 + 82 * 0.3 = 122.6.
            for (var i = 0; i < 8; i++)
            {
                var round = 98 + i * 11;
                Braid(s, new(round, 88, 5), new(round, 50, 10), new(round, 10, 12), new(round, -45, 12),
                    new(round + (180 - round) * 0.15f, -120, 10),
                    new(round + (180 - round) * 0.3f, -215 + Scatter(i) * 10, 2));
            }
        });
        // The sheet lies at no lift, under the braids, and stops at -180, short of the back
        // braids' ends near -215.
        s.Curtain(100, _ => 0, -180);
    }

    private static Stuff Coils(Sculpt s) => s.HairStuff with { Hair = 0.22f };

    private static void Braid(Sculpt s, params Vector3[] places)
    {
        var way = Through(places);
        // The braid thins to 0.6 of its width, 0.0069 at the tip, and darkens over its last 40
        // percent. The gold bead is set on the same path at 1, so it stays on the end.
        s.Tube(t => Scalp.Hanging(s.Body, way(t)) with { Soften = 0.25f, Shade = -0.7f * Step(0.6f, 1, t) },
            t => new(0.0115f * (1 - 0.4f * t * t)), s.HairStuff with { Hair = 0.5f }, along: 16, sides: 5);
        s.Bead(Scalp.Hanging(s.Body, way(1)), new(0.009f, 0.012f, 0.009f), Stuff.Gold, sides: 6);
    }

    /// <summary>A round mass of coils. A hollow one is open where it leaves coils out, for the face.</summary>
    private static void Cloud(Sculpt s, Spot centre, Vector3 radii, int count, float size, Func<Vector3, bool>? keeps = null,
        bool hollow = false)
    {
        s.Surface(14, 10, Coils(s).Shaded(0.6f) with { Ink = 0 }, (u, v) =>
        {
            var outward = Bearing(u * 360, 90 - v * 180);
            // In a hollow cloud the shell shrinks to 0.3 of its reach where it faces forward and
            // is not high up, and ramps back to full size at the rim.
            var reach = hollow ? 1 - 0.7f * Step(0.3f, 0.6f, outward.Z) * Step(0.75f, 0.5f, outward.Y) : 1;
            return centre with { Position = centre.Position + outward * radii * reach * 0.94f, Out = default };
        });
        for (var i = 0; i < count; i++)
        {
            // Equal steps in height give equal areas on a sphere, so the coils spread evenly. The
            // half step keeps them off the poles: with 26 coils the first lies at asin(0.96),
            // about 74 degrees up, and the last as far down.
            var outward = Bearing(i * GoldenAngle, float.RadiansToDegrees(MathF.Asin(1 - 2 * (i + 0.5f) / count)));
            // Without a filter the test gives null, which counts as keeping the coil. A hollow
            // cloud also drops the coils at its very bottom. Those kept are sunk by about a third
            // of their size, so they sit in the mass.
            if (keeps?.Invoke(outward) != false && !(hollow && outward.Y < -0.8f))
                Coil(s, centre with { Position = centre.Position + outward * (radii - new Vector3(size * 0.35f)), Out = outward },
                    size, i);
        }
    }

    /// <summary>One coil of a curl, a bead lit as part of the mass that it lies on.</summary>
    public static void Coil(Sculpt s, Spot at, float size, int seed) => s.Bead(
        at with { Soften = 0.6f, Shade = Scatter(seed) * 0.2f - 0.15f }, new(size * (1.05f + Scatter(seed + 3) * 0.15f)),
        Coils(s) with { Ink = 0.6f }, new(90, seed * 40, 0), sides: 11);

    private static void Ringlet(Sculpt s, int turns, params Vector3[] places)
    {
        var way = Through(places);
        s.Tube(t =>
        {
            var spot = Scalp.Hanging(s.Body, way(t));
            // A turn here is 270 degrees, so 4 turns wind round 3 times. With 6 steps to a turn,
            // each step bends 45 degrees whatever the count.
            var coil = Bearing(t * turns * 270);
            // The winding widens from nothing over the first fifth, so the root stays exactly on
            // its place.
            return spot with { Position = spot.Position + coil * 0.0065f * Step(0, 0.2f, t), Out = coil };
        }, t => new(0.0042f * (1.1f - t * t * 0.7f)), s.Person.Hair with { Ink = 0.6f }, along: turns * 6, sides: 4);
    }
}
