namespace Dearloom.Game.Treatment.Flow;

/// <summary>
/// The moment after a piece of work is done: the tool has let go of the finger or gone, and the done face is left to be seen.
/// The camera stays on it until it is over, and a hint, which would draw over the face for no need, keeps away; the next
/// tool and the next step keep their own timing.
/// </summary>
public static class DoneBeat
{
    public const float Seconds = 0.6f;

    private static readonly PerGame<Beat> beat = new(() => new());

    /// <summary>Whether the work just done is still to be looked at.</summary>
    public static bool IsOn => beat.Value.EndsAt - Clock.ExactTime > Clock.Tolerance;

    /// <summary>The work has just been done, or the tool that did it has just gone: the beat starts, or starts again.</summary>
    public static void Begin() => beat.Value.EndsAt = Clock.ExactTime + Seconds;

    private sealed class Beat
    {
        public double EndsAt = double.NegativeInfinity;
    }
}
