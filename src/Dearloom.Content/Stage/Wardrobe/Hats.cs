using Dearloom.Content.Stage.Hair;
using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>What covers the head. A hat leaves room for tied hair.</summary>
public static class Hats
{
    public static void Beanie(Sculpt s)
    {
        var brim = Round((0, 30), (90, 6), (180, -10));
        var wool = Stuff.Printed(0xd98a70);
        Crown(s, brim, wool, (round, v) => 22 + 24 * Bell(v, 0.55f) * (1 - 0.45f * Cos(round) * Math.Min(1, v * 3)));
        s.Tube(t => Scalp.At(t * 360 + 180, brim(t * 360 + 180) + 6, 23), _ =>
            new(0.026f, 0.011f), wool.Shaded(0.25f), along: 32, sides: 8);
        s.Bead(Scalp.At(170, 74, 66), new(0.032f), Stuff.Printed(0xb7ab8e), sides: 16);
    }

    public static void Cap(Sculpt s)
    {
        var brim = Round((0, 24), (90, 8), (180, 2));
        var canvas = Stuff.Printed(0x55657a);
        Crown(s, brim, canvas, (_, v) => 24 - 8 * v * v);
        s.Bead(Scalp.At(0, 89, 25), new(0.01f, 0.005f, 0.01f), 0xd98a4a);
        s.Bead(Scalp.At(0, 44, 20), new(0.024f, 0.02f, 0.005f), 0xd98a4a, new(-42, 0, 0), sides: 12);
        s.Surface(16, 3, canvas.Shaded(0.3f), (u, v) =>
        {
            var round = float.Lerp(-72, 72, u);
            var root = Scalp.At(round, brim(round), 15);
            return root with { Position = root.Position + new Vector3(0, 0.016f, 0.085f) * v * Arch(u), Out = Vector3.UnitY };
        }, isSheet: true);
    }

    public static void Towel(Sculpt s) => Wrap(s, Stuff.Printed(0xffa9c4));

    /// <summary>A cotton headscarf tied up over the hair for a day's housework, knotted at the front.</summary>
    public static void Headscarf(Sculpt s) => Wrap(s, Stuff.Printed(0xd23c4a) with { Print = 0.9f });

    /// <summary>Cloth wound round the head in three turns and tucked in above the brow.</summary>
    private static void Wrap(Sculpt s, Stuff cloth)
    {
        Crown(s, round => Scalp.Hairline(round) - 3, cloth.Shaded(0.2f), (_, v) => v > 0.99f ? -10 : 10 + 44 * Bell(v, 0.5f));
        s.Pair(() =>
        {
            for (var i = 0; i < 3; i++)
            {
                var way = Through(new(-14, 40 + i * 17, 8 + i * 14), new(44, 26 + i * 19, 14 + i * 11),
                    new(96, 6 + i * 23, 14 + i * 9), new(186, -38 + i * 36, 8 + i * 9));
                s.Tube(t => Scalp.At(way(t)), t =>
                    new Vector2(0.034f, 0.017f) * (0.4f + 0.6f * Arch(t)), cloth, along: 14, sides: 8);
            }
        });
        s.Bead(Scalp.At(0, 62, 44), new(0.03f, 0.044f, 0.028f), cloth, new(-30, 0, 14), sides: 12);
    }

    /// <summary>A felt beret worn slouched to one side, flecked with paint.</summary>
    public static void Beret(Sculpt s)
    {
        var brim = Round((0, 36), (90, 20), (180, 8));
        var felt = Stuff.Printed(0x3a4668) with { Print = 0.3f };
        Crown(s, brim, felt, (round, v) => v > 0.97f ? 8 : 9 + Lift(round, v));
        s.Tube(t => Scalp.At(t * 360 + 180, brim(t * 360 + 180) + 3, 10), _ => new(0.008f, 0.004f), felt.Shaded(0.3f), along: 32,
            sides: 6);
        s.Bead(Scalp.At(0, 90, 24), new(0.005f, 0.009f, 0.005f), felt.Shaded(0.2f), sides: 6);
        foreach (var (round, v, colour) in ((float, float, int)[])[(30, 0.55f, 0xe0484f), (-20, 0.35f, 0xf2b233), (120, 0.6f, 0xffffff)])
            s.Bead(Scalp.At(round, float.Lerp(90, brim(round), v), 10 + Lift(round, v)), new(0.006f, 0.006f, 0.002f), colour, sides: 6);

        // It slouches over his right ear.
        static float Lift(float round, float v) => 26 * Arch(v * 0.92f) * (1 + 0.6f * Bell(Maths.TurnBetween(round, 70), 60));
    }

    /// <summary>
    /// The headset of whoever calls the cues: a band over the crown, a pad over one ear and a microphone on a boom.
    /// </summary>
    public static void Headset(Sculpt s)
    {
        var plastic = Stuff.Glossy(0x2c2a32) with { Satin = 0.45f };
        HeadBand(s, plastic, new(0.009f, 0.0035f), 14);
        foreach (var (round, size) in ((float, float)[])[(92, 0.034f), (268, 0.026f)])
            s.Bead(Scalp.At(round, -12, 22), new(0.012f, size, size * 0.9f), plastic, sides: 12);
        s.Bead(Scalp.At(92, -12, 30), new(0.006f, 0.02f, 0.018f), 0x5a5866, sides: 10);
        var boom = Through(new(92, -18, 30), new(70, -40, 30), new(40, -52, 28), new(22, -54, 26));
        s.Cord(t => Scalp.At(boom(t)), 0.0024f, plastic, along: 10);
        s.Bead(Scalp.At(22, -54, 28), new(0.008f, 0.007f, 0.009f), 0x3a3844, sides: 8);
    }

    /// <summary>
    /// Big over-ear headphones for long nights of games: a padded band over the crown and a round cup over each ear, its
    /// cushion a soft grey and its shell the purple of his hoodie.
    /// </summary>
    public static void Headphones(Sculpt s)
    {
        var shell = Stuff.Glossy(0x5b3f8c) with { Satin = 0.5f };
        HeadBand(s, shell, new(0.013f, 0.005f), 20);
        s.Tube(t => Scalp.At(t < 0.5f ? 90 : 270, t < 0.5f ? float.Lerp(50, 90, t * 2) : float.Lerp(90, 50, t * 2 - 1), 13),
            _ => new(0.014f, 0.006f), Stuff.Printed(0x3a3440), along: 12, sides: 6);
        s.Pair(() =>
        {
            // The cushions press on the ears, so that the cups hug the head rather than hover beside it.
            s.Bead(Scalp.At(90, -14, 15), new(0.014f, 0.042f, 0.038f), Stuff.Printed(0x8a8694) with { Print = 0.5f }, sides: 14);
            s.Bead(Scalp.At(90, -14, 29), new(0.012f, 0.038f, 0.034f), shell, sides: 14);
            s.Bead(Scalp.At(90, -14, 39), new(0.003f, 0.016f, 0.014f), shell.Shaded(0.35f), sides: 10);
        });
    }

    // A band over the crown from ear to ear, this far off the head.
    private static void HeadBand(Sculpt s, Stuff stuff, Vector2 size, float lift) =>
        s.Tube(t => Scalp.At(t < 0.5f ? 90 : 270, t < 0.5f ? float.Lerp(-8, 90, t * 2) : float.Lerp(90, -8, t * 2 - 1), lift),
            _ => size, stuff, along: 24, sides: 6);

    /// <summary>
    /// A builder's hard hat: a yellow shell standing well off the head on its cradle, a ridge from front to back and a brim all
    /// round, wider over the eyes.
    /// </summary>
    public static void HardHat(Sculpt s)
    {
        const float Lift = 30;
        var brim = Round((0, 30), (90, 12), (180, 2));
        var shell = Stuff.Glossy(0xf6c21c) with { Satin = 0.5f };
        Crown(s, brim, shell, (_, v) => Lift + 8 * Arch(v * 0.9f));
        s.Surface(32, 2, shell.Shaded(0.15f), (u, v) =>
        {
            var round = u * 360;
            var reach = 16 + 22 * Bell(Maths.TurnBetween(round, 0), 50) + 6 * Bell(Maths.TurnBetween(round, 180), 50);
            return Scalp.At(round, brim(round) - 4 * v, Lift - 2 + reach * v);
        }, isSheet: true);
        s.Tube(t => Scalp.At(t < 0.5f ? 0 : 180, t < 0.5f ? float.Lerp(brim(0) + 6, 90, t * 2) : float.Lerp(90, brim(180) + 6, t * 2 - 1),
            Lift + 8), _ => new(0.011f, 0.006f), shell.Shaded(0.1f), along: 24, sides: 6);
    }

    /// <summary>A straw hat with a wide, floppy brim, a green band and a daisy tucked in it, for a day in the sun.</summary>
    public static void SunHat(Sculpt s)
    {
        var brim = Round((0, 42), (90, 26), (180, 14));
        var straw = Stuff.Printed(0xe8c47a) with { Print = 0.6f };
        Crown(s, brim, straw, (_, v) => 26 + 10 * Bell(v, 0.35f));
        s.Surface(32, 4, straw.Shaded(0.1f), (u, v) =>
        {
            var round = u * 360;
            var root = Scalp.At(round, brim(round), 26);
            // The brim dips lower at the back and the sides than over her face, so that her eyes stay in sight.
            var droop = 0.018f + 0.02f * (1 - Cos(round)) / 2;
            return root with
            {
                Position = root.Position + Bearing(round) * 0.1f * v - Vector3.UnitY * droop * v * v,
                Out = Vector3.UnitY,
            };
        }, isSheet: true);
        s.Tube(t => Scalp.At(t * 360 + 180, brim(t * 360 + 180) + 7, 28), _ => new(0.012f, 0.004f), Stuff.Glossy(0x5fae5a),
            along: 32, sides: 6);
        s.Flower(Scalp.At(-70, brim(-70) + 9, 32), 0.03f, 0xffffff, 0xf2a72e);
    }

    /// <summary>Cloth over the crown down to a brim, standing off the head by a lift in millimetres for each place.</summary>
    public static void Crown(Sculpt s, Func<float, float> brim, Stuff stuff, Func<float, float, float> lift) =>
        s.Surface(32, 10, stuff, (u, v) => Scalp.At(u * 360, float.Lerp(90, brim(u * 360), v), lift(u * 360, v)), isSheet: true);
}
