/*
 * Turns presses, moves and releases into Finger objects, held oldest first, and tells the router
 * of each change before it raises the matching signal. A frame runs BeginFrame, then the queued
 * input, then EndFrame, which reports each finger still down. Position, WasPressed and WasReleased
 * sum this up for code that polls.
 */
namespace Dearloom.Engine.Input;

/// <summary>Keeps the fingers that are down, and tells the router and the global listeners what they do.</summary>
internal sealed class FingerTracker
{
    private const float LongestTap = 0.4f;
    private const float TapReach = 40;

    private readonly PointerRouter router = PerGame.Of<PointerRouter>();

    public Signal<Finger> Down { get; } = new();
    public Signal<Finger> Update { get; } = new();
    public Signal<Finger> Up { get; } = new();
    public Signal<Finger> Tap { get; } = new();
    public List<Finger> Held { get; } = [];
    public bool MultiTouch { get; set; } = true;
    public Vector2 Position { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    public void BeginFrame()
    {
        WasPressed = WasReleased = false;
        foreach (var finger in Held)
            finger.Age += Clock.RealDelta;
    }

    public void Press(int index, Vector2 position)
    {
        // A release can be lost when the window loses the mouse; the next press must still work.
        if (Find(index) is { } stale)
            Release(index, stale.Position);
        if (Held.Count > 0 && !MultiTouch)
            return;

        var finger = new Finger(index, position);
        Held.Add(finger);
        // The first finger down sets this and the last one up sets WasReleased, so a quick press
        // and release can show both in one frame.
        WasPressed |= Held.Count == 1;
        // The finger already stands here; this call is for the shared Position, which follows the
        // oldest finger, so it must come after the Add.
        Move(index, position);
        router.Press(finger);
        Raise(Down, finger);
    }

    public void Move(int index, Vector2 position)
    {
        Find(index)?.Position = position;
        if (Held.Count == 0 || Held[0].Index == index)
            Position = position;
    }

    public void Release(int index, Vector2 position)
    {
        if (Find(index) is not { } finger)
            return;

        Move(index, position);
        // The router decides click and drop by what it last saw under the finger, so the final
        // position must reach it before the release.
        Report(finger);
        WasReleased |= Held.Count == 1;
        router.Release(finger);
        Raise(Up, finger);
        if (finger.Age <= LongestTap && Vector2.Distance(position, finger.StartPosition) <= TapReach)
            Raise(Tap, finger);
        Held.Remove(finger);
    }

    public void EndFrame()
    {
        foreach (var finger in Held)
            Report(finger);
    }

    private static void Raise(Signal<Finger> signal, Finger finger) =>
        Guard.Run((signal, finger), static s => s.signal.Raise(s.finger));

    private void Report(Finger finger)
    {
        // Measured from the last report, so moves within a frame add up: from 100 through 110 to
        // 130 gives 30.
        finger.Delta = finger.Position - finger.Reported;
        finger.Reported = finger.Position;
        router.Follow(finger);
        Raise(Update, finger);
    }

    private Finger? Find(int index)
    {
        foreach (var finger in Held)
            if (finger.Index == index)
                return finger;
        return null;
    }
}
