namespace Dearloom.Playtest.Tour.Stops.Story;

/// <summary>The words and pictures of the sixth chapter.</summary>
public sealed class HankTale() : TaleStop(chapter: 5);
