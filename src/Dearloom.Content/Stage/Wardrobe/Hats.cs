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

    public static void Towel(Sculpt s)
    {
        var cloth = Stuff.Printed(0xffa9c4);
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

    private static void Crown(Sculpt s, Func<float, float> brim, Stuff stuff, Func<float, float, float> lift) =>
        s.Surface(32, 10, stuff, (u, v) => Scalp.At(u * 360, float.Lerp(90, brim(u * 360), v), lift(u * 360, v)), isSheet: true);
}
