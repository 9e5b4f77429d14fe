namespace Dearloom.Playtest.Tour.Stops.Story;

/// <summary>The words and pictures of the seventh chapter.</summary>
public sealed class KaylaTale() : TaleStop(chapter: 6);
