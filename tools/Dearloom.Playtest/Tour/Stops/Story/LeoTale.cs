namespace Dearloom.Playtest.Tour.Stops.Story;

/// <summary>The words and pictures of the eighth chapter.</summary>
public sealed class LeoTale() : TaleStop(chapter: 7);
