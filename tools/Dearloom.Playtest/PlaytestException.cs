namespace Dearloom.Playtest;

/// <summary>The playtest cannot go on: the player is stuck, or the game has logged a fault.</summary>
public sealed class PlaytestException(string message) : Exception(message);
