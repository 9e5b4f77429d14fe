namespace Dearloom.Game.Story.Playback;

/// <summary>Shows its mark while the line beside it is still being typed, where the arrow will stand once it has been: the
/// speaker is not done yet.</summary>
public sealed class TypingMark : Component
{
    public required LineTypewriterAnimation Typewriter;
    public required SceneObject Mark;

    protected override void OnUpdate() =>
        Mark.IsActive = !Typewriter.TextAniIsOver && Typewriter.m_TextComponent.Text.Length > 0;
}
