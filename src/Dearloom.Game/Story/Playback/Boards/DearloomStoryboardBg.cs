namespace Dearloom.Game.Story.Playback.Boards;

/// <summary>A backdrop that is a still: it can be asked to play, and hear a clip's event, and stays as it is.</summary>
public sealed class DearloomStoryboardBg : Component
{
    public Animator? m_Animator;

    public void Play(Action? finishAction) { }

    public void AnimationEvent_Bg() { }
}
