namespace Dearloom.Engine.Input;

/// <summary>
/// Where the window and the playtest player put what the player does, in screen pixels. Everything queued is delivered, in
/// order, at the start of the next frame.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> entries = [];

    private enum Kind { Press, Move, Release, Wheel, Stroke }

    internal List<Keystroke> Strokes { get; } = [];

    public void Press(Vector2 position, int finger = 0) => entries.Enqueue(new(Kind.Press, position, finger));

    /// <summary>Moves a finger that is down; otherwise only <see cref="Pointer.Position"/> follows.</summary>
    public void Move(Vector2 position, int finger = 0) => entries.Enqueue(new(Kind.Move, position, finger));

    public void Release(Vector2 position, int finger = 0) => entries.Enqueue(new(Kind.Release, position, finger));

    /// <summary>Turns the wheel by some notches: positive y is away from the player, positive x is to the right.</summary>
    public void TurnWheel(Vector2 position, Vector2 notches) => entries.Enqueue(new(Kind.Wheel, position, Notches: notches));

    public void PressKey(KeyboardKey key) => entries.Enqueue(new(Kind.Stroke, Stroke: new(key)));

    public void Type(string text) => entries.Enqueue(new(Kind.Stroke, Stroke: new(KeyboardKey.None, text)));

    internal void Deliver()
    {
        var fingers = PerGame.Of<FingerTracker>();
        Strokes.Clear();
        fingers.BeginFrame();
        for (var due = entries.Count; due > 0; due--)
        {
            var entry = entries.Dequeue();
            switch (entry.Kind)
            {
                case Kind.Press: fingers.Press(entry.Finger, entry.Position); break;
                case Kind.Move: fingers.Move(entry.Finger, entry.Position); break;
                case Kind.Release: fingers.Release(entry.Finger, entry.Position); break;
                case Kind.Wheel: PointerRouter.Current?.TurnWheel(entry.Position, entry.Notches); break;
                case Kind.Stroke: Strokes.Add(entry.Stroke); break;
            }
        }

        fingers.EndFrame();
    }

    private readonly record struct Entry(
        Kind Kind, Vector2 Position = default, int Finger = 0, Vector2 Notches = default, Keystroke Stroke = default);
}
