namespace Dearloom.Playtest.Tour.Stops.Story;

/// <summary>The words and pictures of the fourth chapter.</summary>
public sealed class RafaelTale() : TaleStop(chapter: 3);
