namespace Dearloom.Playtest.Tour.Stops.Story;

/// <summary>The words and pictures of the first chapter.</summary>
public sealed class GrowUpTale() : TaleStop(chapter: 0);
