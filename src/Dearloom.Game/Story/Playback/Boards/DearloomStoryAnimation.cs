/*
 * Gives board scripts their beats: uncover, wait, play a clip, talk and cover again. BindAnimator
 * must come before Play, which stores the board's data and completion and then calls the
 * subclass's Perform. Each beat takes the next one as a callback, and End passes the completion to
 * the cover's appearance.
 */
using Dearloom.Game.Story.Playback.Tables;

namespace Dearloom.Game.Story.Playback.Boards;

/// <summary>The script of a board. Each kind puts the same few beats in its own order.</summary>
public abstract class DearloomStoryAnimation : Component
{
    private Animator? m_BgAnimator;
    private DearloomStoryboardMaskAnimation CoverAnimation = null!;
    private DearloomStoryboardDialogueController DialogueController = null!;
    private Action? OnFinished;
    /// <summary>
    /// What follows the current clip; each call of Animate replaces it.
    /// </summary>
    private Action? afterBackground;

    public StoryboardData CurrentBoardData { get; private set; } = null!;

    public CurrentState CurrentState { get; private set; }

    /// <summary>
    /// The animator may be missing, as only scripts that call Animate need one.
    /// </summary>
    public void BindAnimator(DearloomStoryboardMaskAnimation coverAnimation, DearloomStoryboardDialogueController dialogueController) =>
        (CoverAnimation, DialogueController, m_BgAnimator) = (coverAnimation, dialogueController, Owner.Get<Animator>());

    public void Play(StoryboardData boardData, Action finishAciton)
    {
        (CurrentBoardData, OnFinished, CurrentState) = (boardData, finishAciton, CurrentState.Cover_DisAppear);
        Perform();
    }

    /// <summary>
    /// Called by the clip. Both events run the same step and neither clears it, so a clip that
    /// raises both runs it twice.
    /// </summary>
    public void AnimationEvent_BgFinished() => afterBackground?.Invoke();

    public void AnimationEvent_02SecondBeforeFinished() => afterBackground?.Invoke();

    protected abstract void Perform();

    protected void Uncover(Action? then = null) => CoverAnimation.PlayDisappear(then);

    protected void After(float seconds, Action then) => this.EXDelayInvoke(seconds, then);

    /// <summary>Plays a clip of the picture, and goes on at the clip's event.</summary>
    protected void Animate(string clip, Action then, float delay = 0)
    {
        (CurrentState, afterBackground) = (CurrentState.BgAnimation, then);
        // The state has already changed, so taps stop counting during the delay too.
        if (delay > 0)
            After(delay, () => m_BgAnimator!.Play(clip));
        else
            m_BgAnimator!.Play(clip);
    }

    protected void Talk(Action then)
    {
        CurrentState = CurrentState.Dialogue;
        DialogueController.PlayDialog(CurrentBoardData, then);
    }

    protected void TalkAndEnd() => Talk(End);

    protected void End()
    {
        CurrentState = CurrentState.Cover_Appear;
        Cover();
    }

    protected void Cover() => CoverAnimation.PlayAppear(OnFinished);
}
