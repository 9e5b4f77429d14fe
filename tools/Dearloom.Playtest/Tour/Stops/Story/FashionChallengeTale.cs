namespace Dearloom.Playtest.Tour.Stops.Story;

/// <summary>The words and pictures of the second chapter.</summary>
public sealed class FashionChallengeTale() : TaleStop(chapter: 1);
