using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>
/// When the hints step aside: for as long as a finger works a tool, so that no hand ever plays over the work, however slow
/// it goes; and for the beat after work is done, so that the done face is seen clear. A player who is stuck lifts the
/// finger, and the hint is back at once. Every hint, on the screen or in the scene, keeps to it.
/// </summary>
public static class Hints
{
    private static readonly Dictionary<object, (long Since, int Seen)> Wanting = [];
    private static long turns;

    /// <summary>Whether the hints are out of the way now.</summary>
    public static bool StandAside => DoneBeat.IsOn || FingerTool.HeldBy is not null;

    /// <summary>
    /// Whether a hand that would show now may: one hand shows at a time, so that a player is never shown two things to do
    /// at once. A hand that takes hold of a tool goes first, as it shows what to take as well as where it goes; among the
    /// rest, the one that came last. Each hand asks in every frame in which it would be drawn; one that stops asking is gone.
    /// </summary>
    public static bool TakesTurn(object hand, bool wants, bool leadsTool = false)
    {
        var frame = Clock.FrameCount;
        if (!wants)
        {
            Wanting.Remove(hand);
            return false;
        }

        // A hand that did not ask in this frame or the last is gone, with its scene or its game.
        foreach (var gone in Wanting.Where(each => each.Value.Seen is var seen && seen != frame && seen != frame - 1)
                     .Select(each => each.Key).ToList())
            Wanting.Remove(gone);
        var since = Wanting.TryGetValue(hand, out var was) ? was.Since : ++turns + (leadsTool ? LeadsFirst : 0);
        Wanting[hand] = (since, frame);
        return Wanting.Values.All(other => other.Since <= since);
    }

    // Above any count of turns that a game reaches.
    private const long LeadsFirst = 1L << 40;
}
