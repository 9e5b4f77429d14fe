namespace Dearloom.Playtest.Tour.Stops.Story;

/// <summary>The words and pictures of the fifth chapter.</summary>
public sealed class SophiaTale() : TaleStop(chapter: 4);
