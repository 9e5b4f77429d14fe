using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Content.Treatment.Skeletal;

/// <summary>The instruments that the skeletal clients' rigs share, each built alike wherever a client's rig holds it.</summary>
public static class ToolRigs
{
    /// <summary>Every tool leans to the right, as a hand would hold it.</summary>
    public const float Lean = -25;

    private const float TweezersLength = 436;

    /// <summary>How far below the tips of the pliers' jaws their rivet is.</summary>
    private const float PliersRivet = 120;

    /// <summary>Hidden tweezers with their tips on a point: a bone of that kind, and two arms hinged at the far end.</summary>
    public static void Tweezers(this RigBuilder rig, string kind, Vector2 tips, float size)
    {
        rig.HingedPair(kind, $"{kind}_arm", tips, size, TweezersLength);
        rig.Prop($"{kind}_end", "tweezer_end", tips, size, Lean).On(kind);
    }

    /// <summary>Opens the arms by an angle each; a negative one pinches.</summary>
    public static RigTimeline Spread(this RigTimeline timeline, string kind, float degrees) =>
        timeline.Turn($"{kind}_near", degrees).Turn($"{kind}_far", -degrees);

    /// <summary>Hidden pliers with their jaws' tips on a point: a bone of that kind, and two halves crossed at a rivet.</summary>
    /// <remarks>The halves are "near" and "far" as the tweezers' arms are, so that <see cref="Spread"/> opens the jaws.</remarks>
    public static void Pliers(this RigBuilder rig, string kind, Vector2 tips, float size)
    {
        rig.HingedPair(kind, $"{kind}_half", tips, size, PliersRivet);
        rig.Prop($"{kind}_rivet", $"{kind}_rivet", tips, size, Lean).On(kind);
    }

    /// <summary>A hidden drill with its burr on a point: a bone of that kind, its body, and the burr that whirrs.</summary>
    public static void Drill(this RigBuilder rig, string kind, Vector2 burr, float size)
    {
        rig.Bone(kind, burr.X, burr.Y).Hidden();
        rig.Prop($"{kind}_body", $"{kind}_body", burr, size, Lean).On(kind);
        rig.Prop($"{kind}_burr", $"{kind}_burr", burr, size, Lean).On(kind);
    }

    /// <summary>
    /// A hidden hand shower with the middle of its rose on a point: a bone of that kind, its head and, faded, the spray that
    /// <see cref="Spray"/> turns on.
    /// </summary>
    public static void Shower(this RigBuilder rig, string kind, Vector2 rose, float size, float degrees = Lean)
    {
        rig.Bone(kind, rose.X, rose.Y).Hidden();
        rig.Prop($"{kind}_flow", $"{kind}_spray", rose, size, degrees).On(kind).Faded();
        rig.Prop($"{kind}_head", $"{kind}_head", rose, size, degrees).On(kind);
    }

    /// <summary>
    /// A hidden hand dryer with the mouth of its nozzle on a point, aimed by the angle: a bone of that kind, its body and,
    /// faded, the air that <see cref="Spray"/> blows.
    /// </summary>
    public static void Dryer(this RigBuilder rig, string kind, Vector2 nozzle, float size, float degrees)
    {
        rig.Bone(kind, nozzle.X, nozzle.Y).Hidden();
        rig.Prop($"{kind}_flow", $"{kind}_air", nozzle, size, degrees).On(kind).Faded();
        rig.Prop($"{kind}_body", $"{kind}_body", nozzle, size, degrees).On(kind);
    }

    /// <summary>How long a side of the hair takes to change its look under a hair tool.</summary>
    public const float RestyleSeconds = 0.35f;

    /// <summary>
    /// A side of the hair takes its new look in one short stroke, ending at a point of the tool's work, such as the end of
    /// its first pass over that side: the look drawn above fades to an alpha over the other, and the one beneath takes its
    /// own once that is done. So neither look hangs over the other as a ghost all the while that the tool works.
    /// </summary>
    public static RigTimeline Restyle(
        this RigTimeline timeline, float done, string above, float alpha, string? beneath = null, float beneathAlpha = 0)
    {
        timeline.At(MathF.Max(0, done - RestyleSeconds), RestyleSeconds, Ease.InOutSine).Fade(above, alpha);
        if (beneath is not null)
            timeline.At(done).Fade(beneath, beneathAlpha);
        return timeline;
    }

    private const string DryerPart = BlowDrying.Dryer;

    /// <summary>How long a held dryer takes to start blowing: one that waits for the finger, frozen at the start of its hold, is silent and still.</summary>
    public const float DryerStarts = 0.15f;

    /// <summary>A head's dryer by each side of it, aimed by an angle on the left and mirrored on the right, and how it blows there.</summary>
    /// <param name="Sweeps">How often it rocks to and fro over <paramref name="Seconds"/>; the side's new look is in by the end of the first.</param>
    public sealed record DryerSides(Vector2 Left, Vector2 Right, float Aim, float Seconds, int Sweeps)
    {
        /// <summary>It comes in from beyond a side, +1 for the left and -1 for the right.</summary>
        public void In(RigTimeline timeline, float side) => AimAt(timeline, side, Off(side, 80))
            .Then(0.6f, Ease.OutBack).MoveTo(DryerPart, At(side));

        /// <summary>
        /// Held, it starts up, then rocks in its warm air, and that side's look comes over the one that it had, which goes
        /// once the new one is in, if named.
        /// </summary>
        public void Blow(RigTimeline timeline, float side, string dried, string? wet = null) => AimAt(timeline, side, At(side))
            .Then(DryerStarts).Spray(DryerPart)
            .Then(Seconds).Wobble(DryerPart, 8, times: Sweeps).Shake(DryerPart, 24, 14, times: Sweeps)
            .Restyle(DryerStarts + Seconds / Sweeps, dried, 1, wet)
            .Then(0.2f).Spray(DryerPart, 0);

        public void Out(RigTimeline timeline, float side) => AimAt(timeline, side, At(side))
            .Then(0.5f, Ease.InQuad).MoveTo(DryerPart, Off(side, 120))
            .Then().Hide(DryerPart);

        private Vector2 At(float side) => side > 0 ? Left : Right;

        private Vector2 Off(float side, float lower) => At(side) + new Vector2(side * 700, lower);

        private RigTimeline AimAt(RigTimeline timeline, float side, Vector2 at) =>
            timeline.Show(DryerPart).MoveTo(DryerPart, at).Turn(DryerPart, side < 0 ? -2 * Aim : 0);
    }

    /// <summary>Turns a shower's water or a dryer's air on to a strength, or off with 0.</summary>
    public static RigTimeline Spray(this RigTimeline timeline, string kind, float strength = 1) =>
        timeline.Fade($"{kind}_flow", strength);

    /// <summary>A bone of the kind on the tips, and two arms of one picture, one mirrored, turning about a hinge this far up the tool.</summary>
    private static void HingedPair(this RigBuilder rig, string kind, string arm, Vector2 tips, float size, float hingeDistance)
    {
        var leaning = Matrix3x2.CreateRotation(float.DegreesToRadians(Lean));
        var hinge = tips + Vector2.Transform(new(0, hingeDistance * size), leaning);
        rig.Bone(kind, tips.X, tips.Y).Hidden();
        rig.Prop($"{kind}_far", arm, tips, -size, Lean).Pivot(hinge.X, hinge.Y).On(kind);
        rig.Prop($"{kind}_near", arm, tips, size, Lean).Pivot(hinge.X, hinge.Y).On(kind);
    }
}
