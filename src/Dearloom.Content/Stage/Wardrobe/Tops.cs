/*
 * Dresses a figure's upper body by adding cloth and trimmings to the Sculpt it is given. Most tops
 * start from one close, sleeveless torso cut, which becomes cloth first because collars, frills,
 * patches and buttons are placed on the cut that comes back. Work inside Pair describes one arm
 * and is made for both sides. Numbers near 1 are heights up the body, and angles run round it from
 * 0 at the front.
 */
using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>Tops. They end inside the waistband of whatever is worn below.</summary>
public static class Tops
{
    /// <summary>
    /// Lies below the 1.07 waist that Trousers.Leg uses by default, so the two overlap. Trousers at
    /// HipWaist, 1.02, start lower than this, so a top worn with them needs a smaller value passed
    /// to Sleeveless.
    /// </summary>
    private const float Tucked = 1.035f;

    public static void Vest(Sculpt s)
    {
        const int Cotton = 0xfdf6ec;
        s.Piping(Sleeveless(s, Tailoring.Sweetheart, Cotton), Tailoring.TopEdge, 0.003f, 0xf0c9a0);
        s.Straps(s.Body.Torso, 1.27f, 1.26f, 0.002f, 0.026f, Cotton);
    }

    public static void WorkTop(Sculpt s)
    {
        const int Jersey = 0x74879a, Trim = 0xd98a4a;
        var shirt = Sleeveless(s, Tailoring.CrewNeck, Jersey);
        s.RoundCollar(shirt, 0x55657a);
        s.Band(shirt, 1.19f, 1.165f, Trim);
        s.Patch(shirt, -42, -16, 1.262f, 1.232f, 0xf2ead8);
        s.Buttons(shirt, 0, 1.31f, 1.26f, 2, 0xf2ead8, 0.005f);
        s.Pair(() => s.Hem(s.Sleeve(1.18f, Jersey, (1.33f, 0.006f), (1.18f, 0.01f)), 0.014f, Trim));
    }

    public static void RuffleBlouse(Sculpt s)
    {
        var cotton = Stuff.Printed(0xffc93c);
        var blouse = Sleeveless(s, Even(1.284f), cotton);
        s.Frill(blouse, Tailoring.TopEdge, 0.085f, 0.04f, 14, cotton);
        // The pale frill shares the yellow one's edge but is about half as deep, 0.042 against
        // 0.085, so the yellow shows below it.
        s.Frill(blouse.Raised(), Tailoring.TopEdge, 0.042f, 0.034f, 14, 0xfffaf0);
        s.Pair(() =>
        {
            var sleeve = s.Cloth(new(s.Body.Arm, 1.268f, 1.04f)
            {
                Ease = Graph((1.275f, 0.005f), (1.1f, 0.022f), (1.04f, 0.004f)),
                Folds = 5,
                FoldDepth = Even(0.004f),
            }, cotton);
            s.Frill(sleeve, Tailoring.TopEdge, 0.045f, 0.014f, 8, 0xfffaf0);
            s.Frill(sleeve, Tailoring.BottomEdge, 0.04f, 0.016f, 7, 0xfffaf0);
        });
    }

    public static void SatinHalter(Sculpt s)
    {
        var satin = Stuff.Glossy(0x12a98a);
        var bodice = s.Cloth(Fitted(s, Even(1.266f)) with { IsJoined = true }, satin);
        // Copies the bodice's cut and changes only what differs. Its foot meets the bodice's top
        // at 1.266, and the gap closes to 0 there after its widest, 36, at 1.32.
        var front = s.Cloth(bodice with
        {
            Top = Even(1.362f),
            Bottom = Even(1.266f),
            Span = (-66, 66),
            Gap = Graph((1.362f, 14), (1.32f, 36), (1.29f, 24), (1.266f, 0)),
            Rows = 10,
        }, satin with { Ink = 0 });
        var collar = s.Cloth(new(s.Body.Torso, 1.384f, 1.358f, 0.008f), Stuff.Gold);
        s.Facing(front, 0.006f, Stuff.Gold);
        // Pipes only the bare back edge: 66 to 294 is the rest of the circle beyond the front's
        // -66 to 66.
        s.Piping(bodice with { Span = (66, 294) }, Tailoring.TopEdge, 0.003f, Stuff.Gold);
        s.Bead(front.On(0, 1.3f, 0.002f), new(0.011f, 0.018f, 0.006f), Stuff.Gold, new(-24, 0, 0));
        s.Bow(collar.On(180, 1.37f, 0.006f), 0.04f, satin, tails: 3);
    }

    /// <summary>A faded T-shirt, soft from a hundred washes, with a pocket on the chest.</summary>
    public static void Tee(Sculpt s)
    {
        var jersey = Stuff.Printed(0xc7b3dc);
        // Ends at 1.0, below even HipWaist, and loosens on the way down from 0.008 to 0.02.
        var shirt = s.Cloth(new(s.Body.Torso, Tailoring.CrewNeck, Even(1.0f)) { Ease = Graph((1.3f, 0.008f), (1.12f, 0.016f), (1.0f, 0.02f)) },
            jersey);
        s.Piping(shirt, Tailoring.TopEdge, 0.005f, jersey.Shaded(0.3f));
        s.Patch(shirt, 18, 40, 1.27f, 1.22f, jersey.Shaded(0.25f));
        s.Pair(() => s.Hem(s.Sleeve(1.17f, jersey, (1.33f, 0.01f), (1.17f, 0.016f)), 0.012f, jersey.Shaded(0.3f)));
    }

    /// <summary>A close top with a rolled high neck and long sleeves, all in one colour.</summary>
    public static void HighNeck(Sculpt s, Stuff jersey)
    {
        Sleeveless(s, Even(1.4f), jersey);
        // The roll spans 1.41 to 1.35 and so covers the body's top edge at 1.4.
        s.Cloth(new(s.Body.Torso, 1.41f, 1.35f, 0.01f) { Folds = 12, FoldDepth = Even(0.002f) }, jersey.Shaded(0.1f));
        s.Pair(() => s.Hem(s.Sleeve(0.9f, jersey, (1.33f, 0.008f), (1.1f, 0.012f), (0.95f, 0.013f), (0.9f, 0.005f)), 0.02f,
            jersey.Shaded(0.3f)));
    }

    /// <summary>A fitted top without sleeves, tucked in at her waist or lower, into trousers that sit on his hips.</summary>
    public static Cut Sleeveless(Sculpt s, Func<float, float> neckline, Stuff stuff, float tucked = Tucked) =>
        s.Cloth(Fitted(s, neckline, tucked), stuff);

    /// <summary>
    /// Kept apart from Sleeveless so that SatinHalter can alter the cut before it becomes cloth.
    /// The ease narrows to 0.003 at 1.07, closer than the 0.011 of the trouser legs that go over
    /// it.
    /// </summary>
    private static Cut Fitted(Sculpt s, Func<float, float> neckline, float tucked = Tucked) =>
        new(s.Body.Torso, neckline, Even(tucked)) { Ease = Graph((1.12f, 0.006f), (1.07f, 0.003f)) };
}
