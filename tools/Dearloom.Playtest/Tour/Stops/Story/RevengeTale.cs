namespace Dearloom.Playtest.Tour.Stops.Story;

/// <summary>The words and pictures of the third chapter.</summary>
public sealed class RevengeTale() : TaleStop(chapter: 2);
