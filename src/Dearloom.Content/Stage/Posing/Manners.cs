/*
 * Holds the reaches that both manners draw on, and builds her poses and timed keys. MakeHers
 * derives its stances from three bases: confident, diffident and otherHip, which moves the weight
 * across. A stance keeps whatever it does not replace, so an edit to a base or a reach shows in
 * each stance built on it, and edits to the shared reaches can alter his poses too. The fields
 * must stay above Hers, whose initialiser reads them in textual order.
 */
namespace Dearloom.Content.Stage.Posing;

/// <summary>The ways that avatars carry themselves. Reaches are written for her build, and the poser moves them with the shoulders.</summary>
public static partial class Manners
{
    private static readonly Reach Hanging = new(new(0.226f, 0.897f, 0.03f), new(0.3f, 0, -1), new(0, -25, 16));
    private static readonly Reach OnHip = new(new(0.158f, 1.045f, -0.016f), new(1, 0, -0.3f), new(14, -12, 26));
    private static readonly Reach Open = new(new(0.37f, 0.99f, 0.07f), new(0.1f, -0.5f, -1), new(0, -20, 38));
    /// <summary>
    /// Mirrored for both arms, 0.056 from the midline leaves the wrists 0.112 apart in front of
    /// her.
    /// </summary>
    private static readonly Reach Clasped = new(new(0.056f, 0.965f, 0.15f), new(1, 0, -0.7f), new(16, 0, -10));
    private static readonly Reach Raised = new(new(0.3f, 1.39f, 0.11f), new(0.5f, -1, -0.1f), new(0, -5, 8));
    private static readonly Reach AtHair = new(new(0.185f, 1.41f, 0.075f), new(0.8f, -1, 0.4f), new(-8, 0, -6));
    private static readonly Reach AtHeart = new(new(0.072f, 1.2f, 0.158f), new(0.7f, -1, 0), new(-18, 0, -14));
    private static readonly Reach Standing = new(new(0.05f, 0.1f, -0.005f), new(0.1f, 0, 1), new(0, 12, 0));
    private static readonly Reach Eased = new(new(0.08f, 0.1f, 0.075f), new(-0.3f, 0, 1), new(0, 24, 0));
    /// <summary>
    /// The ankle is 0.025 higher than in the flat-footed reaches because the pitch of 14 tips the
    /// toes down and lifts the heel.
    /// </summary>
    private static readonly Reach Pointed = new(new(0.06f, 0.125f, 0.13f), new(-0.2f, 0, 1), new(14, 22, 0));
    /// <summary>
    /// Negative yaw turns the toes inwards on either side, and the knee leans in with them.
    /// </summary>
    private static readonly Reach ToedIn = new(new(0.072f, 0.1f, 0), new(-0.35f, 0, 1), new(0, -11, 0));

    /// <summary>A hand on the hip, a toe pointed, a curtsey at the reveal.</summary>
    public static Manner Hers { get; } = MakeHers();

    private static Manner MakeHers()
    {
        var confident = new Stance(new(0.028f, -0.0055f, 0), new(0, -5, 4.5f), new(-2, 3, -3.5f), new(4, -2, 4), OnHip, Hanging,
            Standing, Eased);
        // The second hand sits 0.008 lower and 0.024 nearer the body, so that the two do not meet
        // as exact mirror images.
        var diffident = new Stance(new(-0.008f, -0.003f, -0.008f), new(0, 3, -1.5f), new(8, -3, 1), new(15, -10, -6), Clasped,
            Clasped with { End = new(0.056f, 0.957f, 0.126f) }, ToedIn, ToedIn);
        // Not played as it stands: the stances made from it replace both hanging arms.
        var otherHip = new Stance(new(-0.024f, -0.004f, 0.03f), new(0, 6, -4), new(-2, -3, 3), new(4, 3, -4), Hanging, Hanging,
            Standing, Eased);

        var swayed = confident with
        {
            Shift = new(0.012f, -0.004f, 0.006f),
            Hips = new(0, -1, 2),
            Chest = new(-2, 0, -1),
            Head = new(4, 3, -2)
        };
        var peeking = diffident with
        {
            Shift = new(0.012f, -0.004f, -0.006f),
            Hips = new(0, -3, 2),
            Chest = new(6, 3, -1),
            Head = new(9, 3, 4)
        };
        var waving = otherHip with { LeftArm = Raised, RightArm = OnHip, Head = new(3, -3, 7) };
        var waved = waving with { LeftArm = Raised with { End = new(0.37f, 1.36f, 0.1f), Turn = new(22, -5, 8) } };
        var preening = confident with { LeftArm = AtHair, Head = new(2, 9, 8) };
        var delighted = otherHip with { RightArm = AtHeart, LeftArm = Open, Head = new(2, 0, -8) };
        var admiring = otherHip with
        {
            RightArm = Open,
            LeftArm = Open,
            Hips = new(0, 16, -3),
            Chest = new(3, 16, 2),
            Head = new(15, 20, -3)
        };
        // Takes the shift of confident, so her weight crosses from x -0.024 to 0.028 as she turns
        // the other way.
        var admiringLeft = admiring with
        {
            Shift = confident.Shift,
            Hips = new(0, -16, 3),
            Chest = new(3, -16, -2),
            Head = new(13, -20, 3)
        };
        // Lowering the hips by 0.04 is what bends the knees, because the ankles do not follow the
        // shift.
        var curtsey = admiring with
        {
            Shift = new(0, -0.04f, 0),
            Hips = new(4, 0, 0),
            Chest = new(10, 0, 0),
            Head = new(10, 0, 7)
        };
        var star = confident with
        {
            Shift = new(0.04f, -0.01f, 0),
            Hips = new(0, -10, 8),
            Chest = new(-6, 6, -5),
            Head = new(1, 0, 7),
            LeftArm = new(new(0.37f, 1.6f, 0.04f), new(1, -0.6f, -0.3f), new(12, 10, 24)),
            LeftLeg = Pointed,
        };

        // Idles and variants end on the stance they began with, so they can follow one another
        // without a jump. The show ends on star instead, and its last key time sets its length.
        return new(confident, diffident,
            [(0, confident), (2.2f, swayed), (4.4f, confident)],
            [(0, diffident), (1.6f, diffident), (3.2f, peeking), (4.6f, peeking), (6.4f, diffident)],
            [
                [(0, confident), (0.8f, waving), (1.1f, waved), (1.4f, waving), (1.7f, waved), (2, waving), (3, confident)],
                [(0, confident), (1, preening), (2.2f, preening with { Head = new(-3, -4, 10) }), (3.3f, confident)],
                [(0, confident), (1, delighted), (2.3f, delighted with { Head = new(1, -6, 4) }), (3.4f, confident)],
            ],
            [(0.7f, admiring), (1.6f, admiringLeft)],
            [
                (0, confident), (0.7f, curtsey), (1.5f, admiring with { Head = new(-4, 10, -6) }), (2.5f, delighted),
                (3.6f, preening), (4.7f, star), (6.3f, star with { Head = new(3, 4, 2) }),
            ]);
    }
}
