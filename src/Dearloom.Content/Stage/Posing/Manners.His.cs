/*
 * Builds his poses and the timed keys that play them. MakeHis sets out two base stances, confident
 * and diffident, and derives the others by copying them with changes, so an edit to a base carries
 * into whatever a derived stance leaves alone. The reaches are written as for the right side and
 * serve either arm or leg, and some are shared with her manner. The result is plain data, made
 * once; Poser.Perform is what turns such key lists into clips.
 */
namespace Dearloom.Content.Stage.Posing;

// His ways: a hand in a pocket, weight on one leg and feet apart, a bow at the reveal.
public static partial class Manners
{
    /// <summary>
    /// Ends run outwards from the midline, up and forwards, and are mirrored for the left side.
    /// Bend here sends the elbow out and a little back.
    /// </summary>
    private static readonly Reach InPocket = new(new(0.075f, 0.94f, 0.084f), new(0.9f, 0, -0.4f), new(22, -30, -6));
    private static readonly Reach Loose = new(new(0.215f, 0.885f, 0.02f), new(0.3f, 0, -1), new(0, -20, 10));
    private static readonly Reach AtNape = new(new(0.07f, 1.38f, -0.15f), new(1, 0.4f, 0.2f), new(-30, 0, -60));
    private static readonly Reach AtCollar = new(new(0.04f, 1.3f, 0.15f), new(0.8f, -1, -0.2f), new(-10, 0, -30));
    private static readonly Reach Palm = new(new(0.34f, 1.02f, 0.14f), new(0.2f, -0.6f, -1), new(-30, -40, 30));
    private static readonly Reach Triumph = new(new(0.25f, 1.7f, 0.06f), new(1, -0.3f, -0.2f), new(0, 0, 10));
    private static readonly Reach Planted = new(new(0.09f, 0.1f, 0), new(0.2f, 0, 1), new(0, 16, 0));
    /// <summary>
    /// The ankle keeps the 0.1 height of the other leg reaches, so a foot without pitch stays level
    /// on the floor.
    /// </summary>
    private static readonly Reach Forward = new(new(0.07f, 0.1f, 0.09f), new(-0.1f, 0, 1), new(0, 10, 0));
    private static readonly Reach Together = new(new(0.065f, 0.1f, 0.01f), new(-0.2f, 0, 1), new(0, -4, 0));

    /// <summary>A hand in his pocket, a hand through his hair, a bow at the reveal.</summary>
    public static Manner His { get; } = MakeHis();

    /// <summary>
    /// Static initialisers run in textual order within a file, so the reaches above must stay above
    /// His, which calls this.
    /// </summary>
    private static Manner MakeHis()
    {
        // Each turn is measured from upright, not from the bone below: hips rolled 3 and chest
        // -2.5 lean 5.5 degrees against each other.
        var confident = new Stance(new(0.022f, -0.006f, 0), new(0, -6, 3), new(-3, 4, -2.5f), new(2, -4, 3), InPocket, Loose,
            Planted, Forward);
        var diffident = new Stance(new(-0.006f, -0.004f, -0.006f), new(2, 2, -1), new(9, -2, 1), new(16, -8, -5), InPocket,
            InPocket, Together, Together);

        var settled = confident with { Shift = new(0.01f, -0.005f, 0.004f), Chest = new(-2, 1, -1.5f), Head = new(0, 2, 1) };
        var shy = diffident with { RightArm = AtNape, Chest = new(7, 4, 1), Head = new(14, 6, 6) };

        // The hand comes up out of the pocket and away from the hip before it goes anywhere.
        var drawing = diffident with { RightArm = InPocket with { End = InPocket.End + new Vector3(0.05f, 0.1f, 0.04f) } };
        // On its way to his nape the hand passes out beside the shoulder, never through his chest.
        var lifting = diffident with
        {
            RightArm = AtNape with { End = new(0.24f, 1.37f, -0.07f) },
            Chest = new(4, 2, 0.5f),
            Head = new(8, 3, 3)
        };
        var waving = confident with { LeftArm = Raised with { End = new(0.34f, 1.44f, 0.1f) }, Head = new(2, -6, 5) };
        // The wave is only this small swing, 0.06 out and 0.06 down, repeated every 0.3 s.
        var waved = waving with { LeftArm = Raised with { End = new(0.4f, 1.38f, 0.12f), Turn = new(20, -5, 10) } };
        var combing = confident with { LeftArm = AtHair with { End = new(0.16f, 1.5f, 0.05f) }, Head = new(-4, 6, -6) };
        var shrug = confident with
        {
            RightArm = Palm,
            LeftArm = Palm,
            Chest = new(-4, 0, 0),
            Head = new(0, 0, 9),
            Shift = new(0, -0.004f, 0)
        };
        var admiring = confident with
        {
            LeftArm = AtCollar,
            Hips = new(0, 14, -2),
            Chest = new(2, 14, 2),
            Head = new(12, 18, -4)
        };
        // Turns and tilts change sign, but the hand stays at the collar because the arm is
        // inherited.
        var admiringLeft = admiring with { Hips = new(0, -14, 2), Chest = new(2, -14, -2), Head = new(10, -18, 4) };
        // The spine takes the mean of hips and chest, so 6 and 26 give it 16 and the back rounds
        // instead of folding at one joint.
        var bow = confident with
        {
            Shift = new(0, -0.01f, -0.02f),
            Hips = new(6, 0, 0),
            Chest = new(26, 0, 0),
            Head = new(18, 0, 0),
            RightArm = AtHeart,
            LeftArm = Open,
            RightLeg = Planted,
            LeftLeg = Planted,
        };
        var welcome = confident with { RightArm = Open, LeftArm = Open, Chest = new(-5, 0, 0), Head = new(-3, 0, 0) };
        var triumph = confident with
        {
            Shift = new(0.03f, -0.008f, 0),
            Hips = new(0, -8, 5),
            Chest = new(-5, 5, -4),
            Head = new(-2, 2, 5),
            LeftArm = Triumph,
        };

        // Two neighbouring keys with the same stance hold it, as shy does from 2.9 to 4.2 s. The
        // way back passes lifting and drawing in reverse, for the same clearance. Admiring has no
        // key at 0, since it starts from either idle.
        return new(confident, diffident,
            [(0, confident), (2.2f, settled), (4.4f, confident)],
            [
                (0, diffident), (1.8f, diffident), (2.2f, drawing), (2.5f, lifting), (2.9f, shy), (4.2f, shy), (4.5f, lifting),
                (4.8f, drawing), (5.2f, diffident),
                (6.4f, diffident),
            ],
            [
                [(0, confident), (0.8f, waving), (1.1f, waved), (1.4f, waving), (1.7f, waved), (2, waving), (3, confident)],
                [(0, confident), (1, combing), (2, combing with { Head = new(-2, 10, -2) }), (3.1f, confident)],
                [(0, confident), (1, shrug), (2.2f, shrug with { Head = new(2, 6, -6) }), (3.2f, confident)],
            ],
            [(0.7f, admiring), (1.6f, admiringLeft)],
            [
                (0, confident), (0.8f, bow), (1.5f, bow), (2.4f, welcome), (3.4f, admiring with { Head = new(-4, 12, -6) }),
                (4.6f, triumph), (6.3f, triumph with { Head = new(0, 6, 3) }),
            ]);
    }
}
