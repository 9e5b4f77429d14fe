namespace Dearloom.Game.Story.Playback.Tables;

/// <summary>One spoken line of a storyboard.</summary>
public sealed record StoryboardLinesData(string LineID, string Lines, string SpeakerName, string SpeakerPosition, string SpeakerFace)
{
    public bool IsOnLeft => SpeakerPosition == "left";
}
