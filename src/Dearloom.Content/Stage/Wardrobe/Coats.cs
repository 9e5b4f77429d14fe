/*
 * Dresses a Sculpt in outer garments. Each method first lays a body of cloth over the torso, then
 * puts hems, bands, patches and fastenings on the cut that comes back, so the cloth must come
 * first. Angles run round her from 0 at the front to 180 at the back, and heights are measured up
 * from the floor. The ease graphs say how far the cloth stands off her at each height, and what is
 * written inside Pair is made for both sides.
 */
using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>What is worn over everything else.</summary>
public static class Coats
{
    public static void BaggyCardigan(Sculpt s)
    {
        var (wool, rib) = (Stuff.Printed(0xa8937c), Stuff.Printed(0x8d7865));
        // The lower edge waves between 0.776 and 0.804 as it goes round, so the hem hangs
        // unevenly. Gap opens the front by height, widest at the neck and narrowest at 1.15. Folds
        // begin at 1.2 and deepen downwards, which keeps the shoulders smooth.
        var coat = s.Cloth(new(s.Body.Boxy, Even(1.356f), angle => 0.79f + 0.014f * Sin(angle * 2 + 40))
        {
            Span = (0, 360),
            Gap = Graph((1.356f, 60), (1.3f, 30), (1.15f, 24), (0.8f, 30)),
            Ease = Graph((1.35f, 0.016f), (1.24f, 0.028f), (0.8f, 0.03f)),
            Folds = 8,
            FoldDepth = Graph((1.2f, 0), (0.85f, 0.009f)),
        }, wool);
        s.Hem(coat, 0.04f, rib);
        s.Facing(coat, 0.026f, rib);
        s.Buttons(coat.Raised(0.004f), 26, 1.17f, 0.9f, 4, 0x5c4636, 0.008f);
        s.Patch(coat, 42, 78, 0.95f, 0.865f, rib);
        // The pockets mirror each other but differ in colour, so they are written out one by one
        // instead of inside Pair.
        s.Patch(coat, -78, -42, 0.95f, 0.865f, 0xb9767a);
        s.Pair(() =>
        {
            var sleeve = s.Sleeve(0.865f, wool, (1.33f, 0.017f), (1.15f, 0.021f), (0.95f, 0.03f), (0.9f, 0.016f));
            s.Hem(sleeve, 0.034f, rib);
            s.Patch(sleeve, 130, 230, 1.11f, 1.04f, 0x6f5a4a, lift: 0.002f);
        });
    }

    /// <summary>A builder's bright orange vest, zipped to the chest, with two silver bands round it that catch the light.</summary>
    public static void HiVis(Sculpt s)
    {
        var nylon = Stuff.Printed(0xff7a1c) with { Print = 0.25f, Satin = 0.3f };
        Stuff silver = new(Colour.Hex(0xdfe3ea), Satin: 0.9f);
        // With no gap given, the vest closes all round. Its upper edge dips to 1.25 at the front
        // and climbs to 1.362 behind.
        var vest = s.Cloth(new(s.Body.Boxy, Round((0, 1.25f), (40, 1.3f), (80, 1.356f), (180, 1.362f)), Even(0.9f))
        {
            Ease = Graph((1.35f, 0.018f), (1.2f, 0.026f), (1.0f, 0.03f), (0.9f, 0.032f)),
            Folds = 6,
            FoldDepth = Graph((1.1f, 0), (0.9f, 0.005f)),
        }, nylon);
        s.Hem(vest, 0.012f, nylon.Shaded(0.3f));
        s.Band(vest, 1.03f, 1.0f, silver);
        s.Band(vest, 0.96f, 0.93f, silver);
        // The zip is only a cord laid on the closed cloth. It starts at the front neckline, 1.25,
        // and stops at 0.905, just above the lower edge; change those edges and it must follow.
        s.Cord(t => vest.On(0, float.Lerp(1.25f, 0.905f, t), 0.002f), 0.0022f, 0x3a3a40, along: 12);
    }

    /// <summary>A man's hoodie, three sizes too big, with its hood fallen back and its cords untied.</summary>
    public static void Hoodie(Sculpt s) => Hoodie(s, Stuff.Printed(0x9a9aa6), Stuff.Printed(0x84848f));

    /// <summary>
    /// His own hoodie, lived in for a week: deep purple, a yellow badge on the chest, biscuit crumbs down the front and paint
    /// on the cuffs from the models he paints.
    /// </summary>
    public static void GamerHoodie(Sculpt s)
    {
        var marl = Stuff.Printed(0x5b3f8c) with { Print = 0.5f };
        var body = Hoodie(s, marl, marl.Shaded(0.25f));
        s.Patch(body, 20, 50, 1.27f, 1.2f, 0xf2c230, 0.006f);
        // Both patches centre on 35 degrees. The smaller is lifted 0.008 against 0.006, so that it
        // lies over the yellow one and the two surfaces don't coincide.
        s.Patch(body, 29, 41, 1.255f, 1.215f, 0xe0484f, 0.008f);
        s.Dust(body, 8, 13, -60, 60, 1.15f, 0.95f);
        s.Splatter(body, 4, 21, 60, 110, 0.96f, 0.86f);
    }

    /// <summary>
    /// Gives back the body's cut so that a caller can add to the same cloth, as the badge and
    /// crumbs do. The plain hoodie ignores it.
    /// </summary>
    private static Cut Hoodie(Sculpt s, Stuff marl, Stuff rib)
    {
        var body = s.Cloth(new(s.Body.Boxy, Round((0, 1.35f), (90, 1.37f), (180, 1.38f)), Even(0.82f))
        {
            // The cloth swells to 0.04 at the waist and draws in to 0.018 at the lower edge, so it
            // bags out over the ribbed hem.
            Ease = Graph((1.36f, 0.02f), (1.24f, 0.034f), (1.0f, 0.04f), (0.84f, 0.026f), (0.82f, 0.018f)),
            Folds = 7,
            FoldDepth = Graph((1.2f, 0), (0.9f, 0.01f)),
        }, marl);
        s.Hem(body, 0.05f, rib);
        s.Patch(body, -50, 50, 0.98f, 0.86f, marl.Shaded(0.15f), 0.006f);
        // The fallen hood is a separate surface across the back, from 110 to 250 degrees. It
        // stands 0.035 off the body, and the two arches multiplied together add the swell, so it
        // bulges as a cushion and not as a ridge.
        s.Surface(16, 6, marl.Shaded(0.25f), (u, v) =>
            s.Body.Boxy.At(float.Lerp(110, 250, u), float.Lerp(1.39f, 1.25f, v), 0.035f + 0.03f * Arch(v) * Arch(u)));
        s.Pair(() =>
        {
            s.Cord(t => body.On(12, float.Lerp(1.35f, 1.18f, t), 0.004f), 0.003f, 0xf2ead8, along: 8);
            var sleeve = s.Sleeve(0.86f, marl, (1.33f, 0.02f), (1.15f, 0.026f), (0.95f, 0.03f), (0.88f, 0.02f));
            s.Hem(sleeve, 0.04f, rib);
        });
        return body;
    }

    public static void RainJacket(Sculpt s)
    {
        var (shell, dark) = (Stuff.Printed(0xc4a53e) with { Satin = 0.45f }, (Stuff)0x4c5560);
        // The ease hardly changes, 0.022 to 0.024, so the shell hangs straight from the shoulders.
        var coat = s.Cloth(new(s.Body.Boxy, 1.395f, 0.89f)
        {
            Ease = Graph((1.39f, 0.022f), (1.33f, 0.022f), (1.25f, 0.022f), (1, 0.024f), (0.89f, 0.022f)),
            Folds = 7,
            FoldDepth = Graph((1.2f, 0), (0.95f, 0.008f)),
        }, shell);
        s.Hem(coat, 0.024f, dark);
        s.Band(coat, 1.19f, 1.165f, Stuff.Glossy(0xcfd6dc));
        // The front is closed, and this flattened tube down its middle stands for the fastening.
        s.Tube(t => coat.On(0, float.Lerp(1.39f, 0.89f, t), 0.004f), _ => new(0.005f, 0.003f), dark, along: 24, sides: 4);
        // The hood is one squashed bead at the back of the neck, tilted by 20 degrees.
        s.Bead(coat.On(180, 1.3f, 0.012f), new(0.088f, 0.07f, 0.04f), shell.Shaded(0.2f), new(20, 0, 0), sides: 14);
        s.Pair(() =>
        {
            s.Patch(coat, 22, 62, 1.03f, 0.95f, shell.Shaded(0.3f));
            // The angle shrinks from 22 to 14 as the cord drops, so the two cords draw together
            // towards the front.
            s.Cord(t => coat.On(22 - t * 8, float.Lerp(1.35f, 1.24f, t), 0.006f), 0.002f, 0xf2ead8, along: 6);
            var sleeve = s.Sleeve(0.89f, shell, (1.33f, 0.016f), (1.1f, 0.02f), (0.95f, 0.021f), (0.9f, 0.009f));
            s.Hem(sleeve, 0.02f, dark);
            // Starts at 1.19 like the band on the coat, so the silver seems to run on from chest
            // to arm.
            s.Band(sleeve, 1.19f, 1.17f, Stuff.Glossy(0xcfd6dc));
        });
    }

    public static void CroppedBlazer(Sculpt s)
    {
        Stuff wool = 0xee3f8c, lapel = Stuff.Glossy(0xff8fbd);
        // The blazer is open at the front, so a sleeveless top is made beneath it.
        Tops.Sleeveless(s, Tailoring.Sweetheart, 0xfffaf4);
        // Cut over Torso where the other coats use Boxy, with an ease of 0.018 at most, so it
        // follows her figure. The gap narrows to 12 at 1.14 and widens again to 26 at the lower
        // edge, which cuts the fronts away below the fastening.
        var coat = s.Cloth(new(s.Body.Torso, Even(1.358f), Round((0, 1.085f), (60, 1.11f), (180, 1.115f)))
        {
            Span = (0, 360),
            Gap = Graph((1.358f, 66), (1.31f, 28), (1.22f, 18), (1.14f, 12), (1.085f, 26)),
            Ease = Graph((1.35f, 0.009f), (1.32f, 0.014f), (1.1f, 0.018f)),
        }, wool);
        // Width by height: it drops from 30 to 16 at 1.31 and springs back to 27 at 1.285, which
        // makes the notch. It then tapers to 1 at 1.14, where the coat's gap is narrowest, so the
        // lapels end where the fronts come closest; move one and the other must follow.
        var lapelWidth = Graph((1.35f, 30), (1.31f, 16), (1.285f, 27), (1.14f, 1));
        s.Pair(() =>
        {
            s.Lapel(coat, 1.35f, 1.14f, lapelWidth, lapel);
            s.Buttons(coat, 30, 1.16f, 1.13f, 2, Stuff.Gold);
            s.Hem(s.Sleeve(0.96f, wool, (1.33f, 0.016f), (1.3f, 0.014f), (1.2f, 0.008f), (0.96f, 0.009f)), 0.032f, lapel);
        });
    }
}
