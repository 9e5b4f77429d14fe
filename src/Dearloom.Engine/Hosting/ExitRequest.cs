namespace Dearloom.Engine.Hosting;

/// <summary>A game's wish to end, with the line to show the player when it cannot go on.</summary>
public sealed record ExitRequest(string? Failure = null);
