using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>
/// When the hints step aside: for as long as a finger works a tool, so that no hand ever plays over the work, however slow
/// it goes; and for the beat after work is done, so that the done face is seen clear. A player who is stuck lifts the
/// finger, and the hint is back at once. Every hint, on the screen or in the scene, keeps to it.
/// </summary>
public static class Hints
{
    /// <summary>Whether the hints are out of the way now.</summary>
    public static bool StandAside => DoneBeat.IsOn || FingerTool.HeldBy is not null;
}
