using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>
/// When the hints step aside: for as long as a finger works a tool, so that no hand ever plays over the work, however slow
/// it goes; and for the beat after work is done, so that the done face is seen clear. A player who is stuck lifts the
/// finger, and the hint is back at once. Every hint, on the screen or in the scene, keeps to it.
/// </summary>
public static class Hints
{
    private static Turns Hands => PerGame.Of<Turns>();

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
        var hands = Hands;
        var wanting = hands.Wanting;
        if (!wants)
        {
            wanting.Remove(hand);
            return false;
        }

        // A hand that did not ask in this frame or the last is gone, with its scene.
        foreach (var (other, (_, seen)) in wanting)
        {
            if (seen != frame && seen != frame - 1)
                wanting.Remove(other);
        }
        var since = wanting.TryGetValue(hand, out var was) ? was.Since : ++hands.Count + (leadsTool ? LeadsFirst : 0);
        wanting[hand] = (since, frame);
        foreach (var (other, _) in wanting.Values)
        {
            if (other > since)
                return false;
        }
        return true;
    }

    // Above any count of turns that a game reaches.
    private const long LeadsFirst = 1L << 40;

    /// <summary>The hands that would show, each with the turn that it came in and the last frame in which it asked.</summary>
    private sealed class Turns
    {
        public readonly Dictionary<object, (long Since, int Seen)> Wanting = [];
        public long Count;
    }
}
