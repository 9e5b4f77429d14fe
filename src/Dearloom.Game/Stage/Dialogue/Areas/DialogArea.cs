using Dearloom.Game.Story.Playback;

namespace Dearloom.Game.Stage.Dialogue.Areas;

/// <summary>A speaker's bubble, with a name, a typed line and the arrow that invites a tap.</summary>
public abstract class DialogArea : Component
{
    public const string BubbleShow = "dialog_show";
    public const string BubbleHide = "dialog_hide";
    public const string ArrowShow = "arrow_show";
    public const string ArrowHide = "arrow_hide";

    private const float SecondsBeforeTyping = 0.5f;

    public required Label m_SpeakerName;
    public required Label m_Line;
    public required Animator m_DialogAnimator;
    public required Animator m_ArrowAnimator;

    internal DialogManners Manners { get; set; } = DialogManners.Dialogue;

    /// <summary>Everyone begins by listening, so that the first to speak brings in a bubble.</summary>
    public virtual void InitAppearance()
    {
        m_DialogAnimator.Play(BubbleHide, layer: 0, progress: 1);
        m_ArrowAnimator.Play(ArrowHide);
    }

    public virtual void PlayHideAni()
    {
        StopAllRoutines();
        HideBubble();
        if (Manners.StopsTypingOnHide)
            m_Line.Typewriter().StopAnimation();
    }

    protected void ShowBubble(MakeOverDialogLineData line, Action finished)
    {
        m_DialogAnimator.Play(BubbleShow);
        this.EXDelayInvoke(SecondsBeforeTyping, () => ShowDialogText(line, finished));
    }

    protected void ShowDialogText(MakeOverDialogLineData line, Action finished)
    {
        m_ArrowAnimator.Play(ArrowHide);
        m_Line.Text = Manners.TrimsLines ? line.Line.Trim() : line.Line;
        m_Line.Typewriter().StartAnimation(() =>
        {
            m_ArrowAnimator.Play(ArrowShow);
            finished();
        });
    }

    protected void HideBubble()
    {
        // Played again, the clip would flash a bubble that has already gone.
        if (m_DialogAnimator.StateOn() != BubbleHide)
            m_DialogAnimator.Play(BubbleHide);
        m_ArrowAnimator.Play(ArrowHide);
    }
}
