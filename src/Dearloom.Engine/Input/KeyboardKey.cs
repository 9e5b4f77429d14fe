namespace Dearloom.Engine.Input;

/// <summary>The keys that the game and its text fields react to.</summary>
public enum KeyboardKey
{
    None,
    Backspace,
    Delete,
    Enter,
    Escape,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    M,
}
