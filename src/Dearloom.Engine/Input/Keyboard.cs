namespace Dearloom.Engine.Input;

/// <summary>What the keyboard did in this frame.</summary>
public static class Keyboard
{
    /// <summary>Keys and typed text in the order they came.</summary>
    public static IReadOnlyList<Keystroke> Strokes => PerGame.Of<InputQueue>().Strokes;

    public static bool WasPressed(KeyboardKey key) => PerGame.Of<InputQueue>().Strokes.Contains(new(key));
}
