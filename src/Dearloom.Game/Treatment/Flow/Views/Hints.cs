using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>
/// When the hints step aside: while a finger works a tool, so that no hand plays over the work, until the work has got
/// nowhere for a few seconds and the player may be stuck; and for the beat after work is done, so that the done face is
/// seen clear. Every hint, on the screen or in the scene, keeps to it.
/// </summary>
public static class Hints
{
    public const float StuckSeconds = 3;

    private static readonly PerGame<double> lastProgress = new(() => double.NegativeInfinity);

    /// <summary>Whether the hints are out of the way now.</summary>
    public static bool StandAside => DoneBeat.IsOn ||
        FingerTool.HeldBy is { } finger && Clock.ExactRealTime - Math.Max(Clock.ExactRealTime - finger.Age, lastProgress.Value) < StuckSeconds;

    /// <summary>The work has gone on, so the player is not stuck.</summary>
    public static void Progressed() => lastProgress.Value = Clock.ExactRealTime;
}
