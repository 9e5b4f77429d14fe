/*
 * Dresses a figure in complete outfits, one public method to a dress, each working on the Sculpt
 * it is given. A method cuts a bodice from the torso, adds a skirt, and hands the Cut that comes
 * back to the trims, so a cloth has to be made before its piping, frill, buttons or flowers.
 * Places are given as an angle in degrees, with 0 at the front and 180 at the back, and a height
 * that falls towards the floor. The methods keep nothing between calls and share only a cream
 * colour and the off-shoulder band that two of the gowns use.
 */
using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>Dresses.</summary>
public static class Dresses
{
    /// <summary>
    /// Kept as a plain int because a Stuff can't be a constant; it converts wherever a call wants a
    /// Stuff.
    /// </summary>
    private const int Cream = 0xfffaf2;

    /// <summary>
    /// A plain pale slip: a sweetheart bodice on straps and a short skirt with one frill, with no
    /// belt over the waist.
    /// </summary>
    public static void Slip(Sculpt s)
    {
        // The type is spelt out so that the number converts to a Stuff here; with var it would
        // stay an int.
        Stuff cotton = 0xf7f0fb;
        var bodice = s.Cloth(new(s.Body.Torso, Tailoring.Sweetheart, Even(1.06f)), cotton);
        s.Straps(s.Body.Torso, 1.27f, 1.26f, 0.002f, 0.016f, cotton);
        s.Piping(bodice, Tailoring.TopEdge, 0.003f, 0xc9b3ee);
        // The skirt is made first, as the argument, and its Cut then tells the frill which edge to
        // follow. Its pairs run down from the hip, height then width, so the last one, 0.64, sets
        // the hem.
        s.Frill(s.Skirt(cotton, 8, 0.012f, (0.95f, 0.136f), (0.85f, 0.158f), (0.64f, 0.186f)), Tailoring.BottomEdge, 0.03f,
            0.008f, 20, 0xd9c8f2);
    }

    /// <summary>A bias-cut slip dress in satin, on thin straps, to below the knee.</summary>
    public static void SlipDress(Sculpt s)
    {
        var satin = Stuff.Glossy(0x1fa38c) with { Satin = 0.7f };
        // The ease is given by height: 0.004 at 1.2 keeps the satin close to the bust, and 0.012
        // at 1.08 lets it hang looser towards the waist.
        var bodice = s.Cloth(new(s.Body.Torso, Tailoring.Sweetheart, Even(1.06f)) { Ease = Graph((1.2f, 0.004f), (1.08f, 0.012f)) },
            satin);
        s.Piping(bodice, Tailoring.TopEdge, 0.003f, satin.Shaded(0.3f));
        s.Straps(s.Body.Torso, 1.27f, 1.26f, 0.002f, 0.008f, satin.Shaded(0.2f));
        var skirt = s.Skirt(satin, 9, 0.014f, (0.96f, 0.14f), (0.8f, 0.158f), (0.6f, 0.178f), (0.44f, 0.19f));
        s.Piping(skirt, Tailoring.BottomEdge, 0.003f, satin.Shaded(0.3f));
    }

    /// <summary>A swing dress with white polka dots, a full skirt and a bow at the waist.</summary>
    public static void PolkaSwing(Sculpt s)
    {
        var cotton = Stuff.Printed(0xe8384f);
        var bodice = s.Cloth(new(s.Body.Torso, Tailoring.ScoopNeck, Even(1.06f)), cotton);
        s.Piping(bodice, Tailoring.TopEdge, 0.004f, Cream);
        s.Straps(s.Body.Torso, 1.255f, 1.25f, 0.003f, 0.03f, cotton);
        var skirt = s.Skirt(cotton, 14, 0.034f, (0.96f, 0.15f), (0.86f, 0.2f), (0.74f, 0.252f), (0.62f, 0.29f));
        // The frill follows a copy of the skirt with an even ease of 0.006. The skirt already made
        // keeps its own ease, since "with" changes only the copy.
        s.Frill(skirt with { Ease = Even(0.006f) }, Tailoring.BottomEdge, 0.03f, 0.01f, 28, Cream);
        // The sash runs from 1.09 down to 1.056 and so covers the bodice's lower edge at 1.06. The
        // bow sits at 1.073, halfway between the two; move it along with them.
        var sash = s.Belt(Cream, 1.09f, 1.056f);
        s.Bow(sash.On(0, 1.073f, 0.006f), 0.04f, Cream, tails: 1.4f);
    }

    /// <summary>A short party dress: a sparkling bodice over layers of tulle.</summary>
    public static void TulleParty(Sculpt s)
    {
        var (sequins, tulle) = (Stuff.Printed(0x6a4fd8) with { Satin = 0.9f }, Stuff.Printed(0xb9a6ff));
        var bodice = s.Cloth(new(s.Body.Torso, Round((0, 1.27f), (60, 1.3f), (180, 1.3f)), Even(1.04f))
        {
            Ease = Graph((1.2f, 0.004f), (1.06f, 0.01f)),
            IsJoined = true,
        }, sequins);
        s.Piping(bodice, Tailoring.TopEdge, 0.004f, Stuff.Gold);
        s.Straps(s.Body.Torso, 1.275f, 1.27f, 0.003f, 0.012f, sequins);
        var under = s.Skirt(tulle, 16, 0.03f, (0.98f, 0.15f), (0.88f, 0.21f), (0.76f, 0.26f));
        s.Frill(under, Tailoring.BottomEdge, 0.03f, 0.014f, 30, tulle.Shaded(0.15f));
        // The upper layer copies the lower skirt and stands 0.01 outside it, so that the two don't
        // lie in the same place. Its hem is at 0.82 at the front, dips to 0.79 at 22.5 degrees and
        // is back at 0.82 by 45, which makes eight scallops round the skirt. The lower layer goes
        // down to 0.76 and still shows beneath the deepest of them.
        var over = s.Cloth(under.Raised(0.01f) with { Bottom = angle => 0.82f - 0.03f * MathF.Abs(Sin(angle * 4)) }, tulle with
        {
            Colour = Colour.Hex(0xd9ccff),
        });
        s.Frill(over, Tailoring.BottomEdge, 0.025f, 0.012f, 30, 0xf3eaff);
        s.Piping(s.Belt(Stuff.Gold, 1.065f, 1.045f), Tailoring.TopEdge, 0.003f, Stuff.Gold);
    }

    /// <summary>
    /// A mint dress with puffed sleeves, a frilled neck and hem, pearl buttons down the front and a
    /// pink sash tied off-centre.
    /// </summary>
    public static void TeaDress(Sculpt s)
    {
        var (cotton, ribbon) = (Stuff.Printed(0x4cc7ad), Stuff.Glossy(0xf56a9b));
        var bodice = s.Cloth(new(s.Body.Torso, Tailoring.ScoopNeck, Even(1.06f)), cotton);
        s.Frill(bodice, Tailoring.TopEdge, 0.014f, 0.011f, 18, Cream);
        s.Buttons(bodice, 0, 1.235f, 1.125f, 4, Stuff.Pearl);
        s.Pair(() => s.PuffSleeve(cotton, Cream));
        var skirt = s.Skirt(cotton, 11, 0.036f, (0.96f, 0.14f), (0.86f, 0.176f), (0.72f, 0.228f), (0.57f, 0.272f));
        s.Frill(skirt with { Ease = Even(0.004f) }, Tailoring.BottomEdge, 0.04f, 0.012f, 33, Cream);
        var sash = s.Belt(ribbon);
        s.Bow(sash.On(-32, 1.074f, 0.006f), 0.042f, ribbon, tails: 2);
    }

    /// <summary>
    /// A red pinafore over a cream blouse, built from the inside out: blouse, collar, bow and
    /// sleeves, then the bib, straps, skirt and belt that lie over them.
    /// </summary>
    public static void Pinafore(Sculpt s)
    {
        var wool = Stuff.Printed(0xc8384f);
        // The blouse stops at 1.15 instead of running to the waist, because the bib covers the
        // rest. The bib's top comes down to 1.17 at the sides, which leaves an overlap of only
        // 0.02, so lowering it below 1.15 would open a gap.
        var blouse = s.Cloth(new(s.Body.Torso, Tailoring.CrewNeck, Even(1.15f)), Cream);
        s.RoundCollar(blouse, 0xffffff);
        s.Bow(blouse.On(0, 1.322f, 0.012f), 0.03f, 0x33406e, tails: 1.7f);
        s.Pair(() =>
        {
            // The ease swells to 0.022 at 0.97 and closes to 0.004 at 0.905, so the sleeve billows
            // above the wrist and gathers in at the cuff.
            var sleeve = s.Sleeve(0.885f, Cream, (1.33f, 0.009f), (1.2f, 0.008f), (0.97f, 0.022f), (0.93f, 0.018f),
                (0.905f, 0.004f));
            s.Hem(sleeve, 0.025f, 0x33406e);
        });
        var bib = s.Cloth(new(s.Body.Torso, Round((0, 1.235f), (34, 1.238f), (70, 1.17f), (180, 1.19f)),
            Even(1.06f))
        { Ease = Even(0.011f) }, wool);
        // The 0.013 here, against 0.002 or 0.003 on the dresses with bare shoulders, carries the
        // straps over the blouse and matches the bib, whose ease is 0.011.
        s.Straps(s.Body.Torso, 1.225f, 1.18f, 0.013f, 0.022f, 0xa62a42);
        s.Pair(() => s.Buttons(bib, 24, 1.205f, 1.125f, 3, Stuff.Gold, 0.007f));
        var skirt = s.Skirt(wool, 16, 0.02f, (0.96f, 0.136f), (0.86f, 0.168f), (0.68f, 0.222f));
        s.Hem(skirt, 0.018f, 0x33406e);
        // The buckle spans 20 degrees at the front and overlaps the belt by 0.004 above and below:
        // 1.089 against 1.085, and 1.054 against 1.058.
        s.Patch(s.Belt(0x33406e, 1.085f, 1.058f), -10, 10, 1.089f, 1.054f, Stuff.Gold);
    }

    /// <summary>
    /// A lilac ball gown to the floor: a pointed bodice, off-shoulder bands, and a tulle swag
    /// caught up with flowers over a wide satin skirt.
    /// </summary>
    public static void BallGown(Sculpt s)
    {
        var (satin, tulle) = (Stuff.Printed(0x9d78ec) with { Satin = 0.55f }, Stuff.Printed(0xcdb4fb));
        // The lower edge dips to 1.02 at the front and rises to about 1.06 by 50 degrees, which
        // gives the bodice its point. The ease grows to 0.034 down there, so that the point stands
        // out over the top of the skirt.
        var bodice = s.Cloth(new(s.Body.Torso, Tailoring.Sweetheart, Round((0, 1.02f), (50, 1.058f), (180, 1.06f)))
        {
            Ease = Graph((1.15f, 0.006f), (1.08f, 0.03f), (1.02f, 0.034f)),
            IsJoined = true,
        }, satin with { Print = 0.4f });
        s.Piping(bodice, Tailoring.TopEdge, 0.005f, Stuff.Pearl);
        // No belt hides this edge, so it has a trim of its own, which follows the point.
        s.Piping(bodice, Tailoring.BottomEdge, 0.004f, Stuff.Gold);
        s.Flower(bodice.On(0, 1.255f, 0.008f), 0.024f, 0xffb3d1, Stuff.Gold);
        // The band is cut inside the action, so that Pair repeats it together with its frill. The
        // 0.016 scales how far the band swells beyond its base ease of 0.004; the velvet gown
        // passes 0.01 for a flatter one.
        s.Pair(() => s.Frill(OffShoulder(s, tulle, 0.016f), Tailoring.BottomEdge, 0.03f, 0.012f, 7, 0xf3eaff));

        var skirt = s.Skirt(satin, 12, 0.04f, (0.96f, 0.144f), (0.85f, 0.19f), (0.62f, 0.275f), (0.36f, 0.335f), (0.12f, 0.365f));
        s.Frill(skirt, Tailoring.BottomEdge, 0.05f, 0.014f, 36, 0xf3eaff);
        var swag = s.Cloth(skirt.Raised(0.009f) with
        {
            Bottom = angle =>
            0.68f - 0.1f * MathF.Abs(Sin(angle * 3)) - FromFront(angle) / 1500
        }, tulle);
        s.Frill(swag, Tailoring.BottomEdge, 0.035f, 0.016f, 36, 0xf3eaff);
        // Sin(angle * 3) is zero at every multiple of 60, so these six flowers sit where two
        // scallops meet. Asking the swag for its own hem keeps them on it if its shape changes.
        // The loop starts at -120 because -180 is the same place as 180 and would get two flowers.
        for (var angle = -120; angle <= 180; angle += 60)
            s.Flower(swag.On(angle, swag.Bottom(angle) + 0.012f, 0.004f), 0.028f, 0xffb3d1, Stuff.Gold);
    }

    /// <summary>A gown of crimson velvet to the floor, worn off the shoulder and edged in gold.</summary>
    public static void VelvetGown(Sculpt s)
    {
        Stuff velvet = new(Colour.Hex(0xa8183a), Satin: 0.45f);
        var bodice = s.Cloth(new(s.Body.Torso, Tailoring.Sweetheart, Even(1.06f))
        {
            Ease = Graph((1.2f, 0.004f), (1.08f, 0.012f)),
            IsJoined = true,
        }, velvet);
        s.Piping(bodice, Tailoring.TopEdge, 0.004f, Stuff.Gold);
        s.Pair(() => s.Piping(OffShoulder(s, velvet, 0.01f), Tailoring.BottomEdge, 0.003f, Stuff.Gold));
        var skirt = s.Skirt(velvet, 12, 0.03f, (0.96f, 0.142f), (0.8f, 0.18f), (0.5f, 0.235f), (0.24f, 0.28f), (0.07f, 0.3f));
        s.Piping(skirt, Tailoring.BottomEdge, 0.005f, Stuff.Gold);
        s.Piping(s.Belt(velvet.Shaded(0.15f), 1.07f, 1.05f), Tailoring.BottomEdge, 0.003f, Stuff.Gold);
        s.Flower(bodice.On(-28, 1.235f, 0.008f), 0.022f, Stuff.Gold, Stuff.Glossy(0xff6a8a));
    }

    /// <summary>A column gown of midnight blue scattered with stars, narrow to the knee and then flaring to the floor.</summary>
    public static void StarlightGown(Sculpt s)
    {
        var (night, tulle) = (Stuff.Printed(0x232a66) with { Satin = 0.6f }, Stuff.Printed(0x5a66c8));
        var bodice = s.Cloth(new(s.Body.Torso, Tailoring.Sweetheart, Even(1.06f))
        {
            Ease = Graph((1.2f, 0.004f), (1.08f, 0.01f)),
            IsJoined = true,
        }, night);
        s.Piping(bodice, Tailoring.TopEdge, 0.004f, 0xdfe3ec);
        s.Straps(s.Body.Torso, 1.27f, 1.26f, 0.002f, 0.006f, 0xdfe3ec);
        // From 0.96 down to 0.5 the width grows by only 0.012, and from there to the hem by 0.118,
        // which makes the column and its flare.
        var skirt = s.Skirt(night, 10, 0.012f, (0.96f, 0.14f), (0.72f, 0.15f), (0.5f, 0.152f), (0.28f, 0.2f), (0.08f, 0.27f));
        s.Frill(skirt with { Ease = Even(0.006f) }, Tailoring.BottomEdge, 0.03f, 0.016f, 28, tulle);
        s.Piping(s.Belt(0xdfe3ec, 1.066f, 1.052f), Tailoring.TopEdge, 0.002f, 0xdfe3ec);
    }

    /// <summary>Tiers of blush chiffon to the ankle, with roses at the waist.</summary>
    public static void RoseGown(Sculpt s)
    {
        Stuff chiffon = 0xf6a9bb;
        var bodice = s.Cloth(new(s.Body.Torso, Tailoring.ScoopNeck, Even(1.06f))
        {
            Ease = Graph((1.2f, 0.004f), (1.08f, 0.012f)),
        }, chiffon);
        s.Frill(bodice, Tailoring.TopEdge, 0.016f, 0.01f, 18, 0xfff0f4);
        s.Straps(s.Body.Torso, 1.255f, 1.25f, 0.003f, 0.026f, chiffon);
        var skirt = s.Skirt(chiffon, 14, 0.026f, (0.96f, 0.15f), (0.7f, 0.21f), (0.4f, 0.26f), (0.14f, 0.3f));
        s.Frill(skirt, Tailoring.BottomEdge, 0.04f, 0.014f, 34, chiffon.Shaded(0.1f));
        // Each tier is a band of the skirt 0.05 tall, standing 0.006 outside it, with its frill a
        // step darker. The first runs from 0.69 down to 0.64 at shade 0.05, with a frill at 0.1.
        foreach (var (hem, shade) in ((float, float)[])[(0.64f, 0.05f), (0.36f, 0.1f)])
            s.Frill(s.Cloth(skirt.Raised(0.006f) with { Bottom = Even(hem), Top = Even(hem + 0.05f) }, chiffon.Shaded(shade)),
                Tailoring.BottomEdge, 0.04f, 0.014f, 30, chiffon.Shaded(shade + 0.05f));
        var sash = s.Belt(Stuff.Glossy(0xe05a80), 1.08f, 1.052f);
        for (var angle = -40; angle <= 40; angle += 40)
            s.Flower(sash.On(angle, 1.066f, 0.006f), 0.024f, 0xffe0ea, Stuff.Gold);
    }

    /// <summary>A sundress of buttercup cotton on wide straps, its skirt to the knee, with daisies along the belt.</summary>
    public static void Sundress(Sculpt s)
    {
        Stuff cotton = 0xffd45a;
        var bodice = s.Cloth(new(s.Body.Torso, Tailoring.ScoopNeck, Even(1.06f))
        {
            Ease = Graph((1.2f, 0.004f), (1.08f, 0.012f)),
        }, cotton);
        s.Piping(bodice, Tailoring.TopEdge, 0.004f, Cream);
        s.Straps(s.Body.Torso, 1.255f, 1.25f, 0.003f, 0.034f, cotton);
        var skirt = s.Skirt(cotton, 13, 0.03f, (0.96f, 0.146f), (0.84f, 0.19f), (0.7f, 0.236f), (0.58f, 0.266f));
        s.Hem(skirt, 0.02f, Cream);
        var belt = s.Belt(Stuff.Glossy(0x5fae5a), 1.08f, 1.056f);
        // Five daisies, 30 degrees apart, at 1.068, which is the middle of a belt that runs from
        // 1.08 to 1.056.
        for (var angle = -60; angle <= 60; angle += 30)
            s.Flower(belt.On(angle, 1.068f, 0.006f), 0.018f, 0xffffff, 0xf2a72e);
    }

    /// <summary>A picnic dress of mint gingham with puffed sleeves, a white collar and a bow at the back.</summary>
    public static void GinghamDress(Sculpt s)
    {
        var (gingham, ribbon) = (Stuff.Printed(0x8fd8b8), Stuff.Glossy(0xfffaf2));
        var bodice = s.Cloth(new(s.Body.Torso, Tailoring.ScoopNeck, Even(1.06f)), gingham);
        s.Frill(bodice, Tailoring.TopEdge, 0.012f, 0.008f, 18, Cream);
        s.Buttons(bodice, 0, 1.23f, 1.12f, 4, 0xfffaf2);
        s.Pair(() => s.PuffSleeve(gingham, Cream));
        var skirt = s.Skirt(gingham, 12, 0.032f, (0.96f, 0.142f), (0.84f, 0.184f), (0.68f, 0.236f), (0.52f, 0.28f));
        s.Frill(skirt with { Ease = Even(0.004f) }, Tailoring.BottomEdge, 0.036f, 0.012f, 32, Cream);
        var sash = s.Belt(ribbon);
        s.Bow(sash.On(180, 1.074f, 0.006f), 0.05f, ribbon, tails: 2);
    }

    /// <summary>A tea-length gown in peony pink, petal upon petal, with a trail of peonies from the waist.</summary>
    public static void PeonyGown(Sculpt s)
    {
        Stuff silk = new(Colour.Hex(0xf47aa0), Satin: 0.5f);
        var bodice = s.Cloth(new(s.Body.Torso, Tailoring.Sweetheart, Even(1.06f))
        {
            Ease = Graph((1.2f, 0.004f), (1.08f, 0.012f)),
        }, silk);
        s.Piping(bodice, Tailoring.TopEdge, 0.004f, silk.Shaded(0.2f));
        s.Straps(s.Body.Torso, 1.27f, 1.26f, 0.002f, 0.012f, silk);
        // The petal tiers below are copies of this Cut with a new top and bottom, so a change to
        // its widths reshapes them too. The upper tier starts at 0.79 and its hem swings between
        // 0.72 and 0.69, in ten scallops.
        var skirt = s.Skirt(silk, 12, 0.03f, (0.96f, 0.148f), (0.7f, 0.22f), (0.44f, 0.27f), (0.3f, 0.286f));
        s.Frill(skirt, Tailoring.BottomEdge, 0.03f, 0.016f, 24, silk.Shaded(0.12f));
        // Each tier is cut in scallops, as petals are.
        foreach (var (hem, shade) in ((float, float)[])[(0.72f, 0.04f), (0.5f, 0.08f)])
            s.Cloth(skirt.Raised(0.006f) with
            {
                Bottom = angle => hem - 0.03f * MathF.Abs(Sin(angle * 5)),
                Top = Even(hem + 0.07f),
            }, (silk with { Colour = Colour.Hex(0xf8a2bd) }).Shaded(shade));
        var belt = s.Belt(Stuff.Glossy(0xc8406a), 1.08f, 1.054f);
        foreach (var (angle, size) in ((int, float)[])[(-36, 0.026f), (-14, 0.034f), (10, 0.024f)])
            s.Flower(belt.On(angle, 1.066f, 0.008f), size, 0xffd0de, Stuff.Gold);
    }

    /// <summary>The band of a neckline that is worn off the shoulder, round the top of her right arm.</summary>
    private static Cut OffShoulder(Sculpt s, Stuff stuff, float puff) => s.Cloth(new(s.Body.Arm, 1.262f, 1.2f)
    {
        Ease = y => 0.004f + puff * Arch(Maths.Progress(1.2f, 1.262f, y)),
        Rows = 6,
    }, stuff);
}
