namespace Dearloom.Desktop;

/// <summary>The game cannot start. The message is one line, fit to show to the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
