namespace Dearloom.Engine.Input;

/// <summary>One thing done on the keyboard: a key went down, or text was typed.</summary>
public readonly record struct Keystroke(KeyboardKey Key, string? Text = null);
