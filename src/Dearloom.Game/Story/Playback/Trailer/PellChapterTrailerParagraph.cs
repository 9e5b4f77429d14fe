namespace Dearloom.Game.Story.Playback.Trailer;

/// <summary>One paragraph on a chapter's title card.</summary>
public sealed class PellChapterTrailerParagraph : Component
{
    public const string Showing = "paragraph_show";

    public required Animator m_Animator;

    public void PlayShowAnimation() => m_Animator.Play(Showing);
}
