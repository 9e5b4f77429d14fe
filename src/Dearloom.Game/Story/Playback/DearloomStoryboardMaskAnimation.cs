/*
 * Plays the cover's two states, and tells the caller through the clip's event when one is over.
 * Each direction has a callback of its own, so a departure cannot set off what waits for a return.
 */
namespace Dearloom.Game.Story.Playback;

/// <summary>The black cover behind which one board is changed for the next.</summary>
public sealed class DearloomStoryboardMaskAnimation : Component
{
    public const string Leaving = "zhezhao_xiaoshi";
    public const string Returning = "zhezhao_chuxian";

    public required Image Cover;
    public required Animator m_Animator;

    /// <summary>
    /// Stays set after its event, until the next PlayAppear replaces it.
    /// </summary>
    private Action? AppearFinish;
    private Action? DisappearFinish;

    public void PlayDisappear(Action? finished)
    {
        Play(Leaving);
        DisappearFinish = finished;
    }

    public void PlayAppear(Action? finished)
    {
        Play(Returning);
        AppearFinish = finished;
    }

    public void AnimationEvent_CoverMaskDisappear() => DisappearFinish?.Invoke();

    public void AnimationEvent_CoverMaskAppear() => AppearFinish?.Invoke();

    private void Play(string state)
    {
        m_Animator.Enabled = true;
        m_Animator.Play(state);
    }
}
