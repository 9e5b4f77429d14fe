using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>Bags, worn across the body at her left hip.</summary>
public static class Bags
{
    private static readonly Vector3 Hip = new(-0.125f, 0.93f, 0.135f);
    private static readonly Vector3 Turn = new(-14, -34, -6);

    // Where the strap runs round her, from the bag up over her right shoulder and down her back to the bag again.
    private static readonly (float Angle, float Y)[] StrapRound =
        [(-22, 1.1f), (4, 1.2f), (32, 1.295f), (90, 1.338f), (148, 1.295f), (185, 1.19f), (240, 1.08f), (280, 1.02f)];

    private static readonly Func<float, float> StrapEase = Graph((1.338f, 0.011f), (1.3f, 0.014f), (1.28f, 0.017f), (1.25f, 0.02f), (1.1f, 0.02f));

    public static (Vector3, float) Framing => (new(0.06f, 0.96f, -0.17f), 0.24f);

    public static void Satchel(Sculpt s)
    {
        var leather = Stuff.Glossy(0xc98548) with { Satin = 0.3f };
        Strap(s, 0.007f, leather.Shaded(0.4f));
        Pouch(s, default, new(0.072f, 0.056f, 0.022f), leather);
        Pouch(s, new(0, 0.022f, 0.008f), new(0.075f, 0.036f, 0.021f), leather.Shaded(0.4f));
        s.Flower(On(new(0, -0.008f, 0.031f)), 0.018f, 0xfffaf2, Stuff.Gold);
    }

    public static void EveningBag(Sculpt s)
    {
        Strap(s, 0.003f, Stuff.Gold);
        Pouch(s, default, new(0.066f, 0.044f, 0.02f), Stuff.Glossy(0xd8294f));
        Pouch(s, new(0, 0.04f, 0), new(0.062f, 0.008f, 0.016f), Stuff.Gold);
        s.Bow(On(new(0, 0.006f, 0.022f)), 0.03f, Stuff.Gold, tails: 0.9f);
    }

    /// <summary>A little clutch of gold, carried on a chain.</summary>
    public static void Clutch(Sculpt s)
    {
        Strap(s, 0.002f, Stuff.Gold);
        Pouch(s, default, new(0.085f, 0.046f, 0.02f), Stuff.Glossy(0xf2c14e));
        Pouch(s, new(0, 0.034f, 0.006f), new(0.086f, 0.016f, 0.02f), Stuff.Glossy(0x2b1838));
        s.Bead(On(new(0, 0.02f, 0.028f)), new(0.009f), Stuff.Glossy(0xd6e6ff), sides: 8);
    }

    /// <summary>The belt of whoever works backstage: webbing, a canvas pouch of tools at her hip and a roll of tape.</summary>
    public static void ToolBelt(Sculpt s)
    {
        var webbing = Stuff.Printed(0x3b3d44) with { Print = 0.4f };
        s.Patch(s.Belt(webbing, 1.066f, 1.03f), -9, 9, 1.07f, 1.026f, Stuff.Glossy(0xa9adb0));
        Pouch(s, new(0, 0.05f, 0), new(0.06f, 0.062f, 0.024f), Stuff.Printed(0x6e5c44));
        Pouch(s, new(0, 0.09f, 0.006f), new(0.062f, 0.016f, 0.022f), Stuff.Printed(0x5a4a36));
        s.Bead(On(new(0.028f, 0.13f, 0.004f)), new(0.008f, 0.024f, 0.008f), Stuff.Glossy(0xf2b233), sides: 6);
        s.Bead(On(new(-0.026f, 0.134f, 0.006f)), new(0.01f, 0.028f, 0.01f), Stuff.Glossy(0x3a7bd5), sides: 8);
        var tape = s.Body.Torso.At(96, 1.0f, 0.034f);
        s.Bead(tape, new(0.012f, 0.032f, 0.032f), Stuff.Glossy(0xb8bcc4) with { Satin = 0.3f }, sides: 14);
        s.Bead(tape with { Position = tape.Position + new Vector3(0.004f, 0, 0) }, new(0.011f, 0.014f, 0.014f), 0x4a4a52,
            sides: 10);
    }

    private static Spot On(Vector3 offset) => new(Hip + offset.Turned(Turn), Bone.Hips.Alone, Vector3.UnitZ.Turned(Turn));

    private static void Pouch(Sculpt s, Vector3 offset, Vector3 half, Stuff stuff) => s.Surface(20, 10, stuff, (u, v) =>
    {
        var round = Bearing(u * 360, 90 - v * 180);
        return On(offset + Vector3.CopySign(Vector3.SquareRoot(Vector3.Abs(round)), round) * half) with { Out = default };
    });

    // Across the body the strap stands off the loosest of tops by an ease that changes smoothly with height, so that it lies
    // over a bodice's trim as one piece instead of sinking under it. Between its few places it runs straight, as a strap
    // that carries a weight does.
    private static void Strap(Sculpt s, float width, Stuff stuff)
    {
        var way = Through(
        [
            On(new(0.05f, 0.04f, 0)).Position,
            .. StrapRound.Select(at => s.Body.Boxy.At(at.Angle, at.Y, StrapEase(at.Y)).Position),
            On(new(-0.06f, 0.04f, 0)).Position,
        ]);
        s.Tube(t => new(way(t), Physique.TorsoGrip(way(t)), way(t) - new Vector3(0, Math.Min(way(t).Y, 1.27f), 0)), _ =>
            new(width, 0.0025f), stuff, along: 36, sides: 4);
    }
}
