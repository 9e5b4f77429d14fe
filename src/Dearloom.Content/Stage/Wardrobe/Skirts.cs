/*
 * Builds two skirts by wrapping cloth round rings of height and radius, then trims the Cut each
 * cloth call returns, so the cloth must come first.
 */
using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>Skirts, into which a top is tucked.</summary>
public static class Skirts
{
    public static void Pleated(Sculpt s)
    {
        // The last ring also sets the hem, here at 0.6.
        var skirt = s.Skirt(Stuff.Printed(0xf2683c), 18, 0.022f, (0.96f, 0.136f), (0.86f, 0.168f), (0.72f, 0.208f),
            (0.6f, 0.24f));
        s.Hem(skirt, 0.028f, 0x157f86);
        // Height 1.076 falls within the belt, which runs from 1.1 to its default 1.055.
        s.Bow(s.Belt(0x157f86, 1.1f).On(28, 1.076f, 0.006f), 0.04f, 0x157f86, tails: 1.9f);
    }

    public static void Fishtail(Sculpt s)
    {
        var satin = Stuff.Printed(0x4a3ac0) with { Satin = 0.6f };
        var sheath = s.Skirt(satin, 0, 0, (0.96f, 0.13f), (0.88f, 0.147f), (0.74f, 0.146f), (0.6f, 0.137f), (0.5f, 0.138f));
        var tail = s.Body.Skirt((0.6f, 0.137f), (0.5f, 0.142f), (0.36f, 0.19f), (0.2f, 0.25f), (0.05f, 0.29f));
        // Starts at 0.52, overlapping the sheath's end at 0.5 by 0.02.
        var flounce = s.Cloth(new(tail, Even(0.52f), Round((0, 0.25f), (180, 0.06f)))
        {
            Ease = Even(0.013f),
            Folds = 11,
            FoldDepth = y => 0.05f * Maths.Progress(0.52f, 0.1f, y),
        }, satin with { Colour = Colour.Hex(0x6a4fe0) });
        s.Piping(flounce, Tailoring.BottomEdge, 0.004f, Stuff.Gold);
        // Straddles the flounce's top edge at 0.52 to cover the join.
        s.Band(sheath, 0.528f, 0.512f, Stuff.Gold, 0.006f);
        s.Belt(Stuff.Gold, 1.088f, 1.062f);
    }
}
