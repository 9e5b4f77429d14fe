namespace Dearloom.Engine.Input;

/// <summary>Every touch anywhere on the screen, whatever lies under it. The held mouse button is finger 0.</summary>
public static class Fingers
{
    public static Signal<Finger> Down => Tracker.Down;

    /// <summary>Raised in every frame in which a finger is down, moved or not, the first and the last included.</summary>
    public static Signal<Finger> Update => Tracker.Update;

    /// <summary>Raised while the lifting finger still counts as held.</summary>
    public static Signal<Finger> Up => Tracker.Up;

    /// <summary>Follows <see cref="Up"/> for a short touch that stayed where it landed.</summary>
    public static Signal<Finger> Tap => Tracker.Tap;

    /// <summary>The fingers that are down, oldest first.</summary>
    public static IReadOnlyList<Finger> Held => Tracker.Held;

    public static int Count => Tracker.Held.Count;

    /// <summary>When off, a finger that lands while another is down is ignored.</summary>
    public static bool MultiTouch
    {
        get => Tracker.MultiTouch;
        set => Tracker.MultiTouch = value;
    }

    private static FingerTracker Tracker => PerGame.Of<FingerTracker>();
}
