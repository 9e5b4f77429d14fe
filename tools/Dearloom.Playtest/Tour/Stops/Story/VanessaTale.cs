namespace Dearloom.Playtest.Tour.Stops.Story;

/// <summary>The words and pictures of the ninth chapter, which ends the story.</summary>
public sealed class VanessaTale() : TaleStop(chapter: 8);
