namespace Dearloom.Engine.Input;

/// <summary>The first finger, or the mouse, for code that looks once a frame.</summary>
public static class Pointer
{
    /// <summary>Where it is, or last was, in screen pixels.</summary>
    public static Vector2 Position => Tracker.Position;

    public static bool IsHeld => Tracker.Held.Count > 0;
    public static bool WasPressed => Tracker.WasPressed;
    public static bool WasReleased => Tracker.WasReleased;

    private static FingerTracker Tracker => PerGame.Of<FingerTracker>();
}
