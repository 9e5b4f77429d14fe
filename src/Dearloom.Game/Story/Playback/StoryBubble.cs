using Dearloom.Game.Story.Playback.Tables;

namespace Dearloom.Game.Story.Playback;

/// <summary>One side's speech bubble in a storyboard, with the speaker's name and portrait.</summary>
public sealed class StoryBubble : Component
{
    public required Image m_RoleIcon;
    public required Label m_RoleNameText;
    public required Label m_DialogText;

    /// <summary>The states of the dialogue's animator that bring it in and take it away.</summary>
    public required string Entrance, Exit;

    public LineTypewriterAnimation Typewriter => m_DialogText.Typewriter();

    public void Introduce(StoryboardLinesData line)
    {
        Owner.IsActive = true;
        m_RoleIcon.ShowPortrait(line.SpeakerFace);
        m_RoleNameText.Text = line.SpeakerName;
        m_DialogText.Text = "";
    }

    public void Clear()
    {
        m_DialogText.Text = "";
        Owner.IsActive = false;
    }
}
