/*
 * Steps through a board's lines with one index, on which the current line and its bubble depend.
 * PlayDialog sets the index to 0, and ShowCurrentLine clears both bubbles, fills the one on the
 * speaker's side and plays its entrance, whose event starts the typing. GoToNext first cuts short
 * a state that is still playing, and otherwise moves on: straight to the next line for the same
 * speaker, or through the exit, whose event advances the index. Past the last line the bubbles are
 * cleared and the callback runs.
 */
using Dearloom.Game.Story.Playback.Tables;

namespace Dearloom.Game.Story.Playback;

/// <summary>Leads through the lines of one board, tap by tap, in a bubble on the left or the right.</summary>
public sealed class DearloomStoryboardDialogueController : Component
{
    public const string ArrowEntrance = "jiantou_chuxian";
    public const string ArrowIdle = "jiantou_daiji";
    public const string HideArrow = "invisibleArrow";

    private const float ArrowDelay = 0.1f;
    private const float SecondsBetweenSpeakers = 0.13f;

    public required StoryBubble m_Dialog_left;
    public required StoryBubble m_Dialog_right;

    /// <summary>Layer 0 moves the bubbles, and layer 1 the arrow.</summary>
    public required Animator m_Animator;

    private int _CurrentBoardLineIndex;
    private Action? OnFinishDialog;
    private bool isBetweenSpeakers;
    private bool isLineWritten;

    public StoryboardData? BoardData { get; private set; }

    /// <summary>
    /// Null without a board and once the index has passed the last line, which is how the code
    /// knows that the dialogue is over.
    /// </summary>
    public StoryboardLinesData? CurrentLine => BoardData?.Lines.ElementAtOrDefault(_CurrentBoardLineIndex);

    /// <summary>
    /// May be read only while there is a current line, so callers test for null first.
    /// </summary>
    private StoryBubble Bubble => CurrentLine!.IsOnLeft ? m_Dialog_left : m_Dialog_right;

    public void PrepareAnimation()
    {
        m_Dialog_left.Clear();
        m_Dialog_right.Clear();
    }

    public void PlayDialog(StoryboardData boardData, Action? finishAction)
    {
        (_CurrentBoardLineIndex, BoardData, OnFinishDialog) = (0, boardData, finishAction);
        ShowCurrentLine(sameSpeaker: false);
    }

    public void GoToNext()
    {
        // The next line is current already, and a tap would dismiss it unseen.
        if (isBetweenSpeakers)
            return;

        if (GetPlayingAniName() is { } playing)
        {
            SkipAnimation(playing);
        }
        else if (CurrentLine is null)
        {
            // A board without lines shows no bubble and sends no event, so the tap ends the
            // dialogue.
            OnFinishDialog?.Invoke();
        }
        else
        {
            AnimateCurrentLineDisappear();
            if (!Bubble.Typewriter.TextAniIsOver)
                ShowWholeLine();
        }
    }

    public void AnimationEvent_OnLeftAppear() => DialogTextAnimation();

    public void AnimationEvent_OnRightAppear() => DialogTextAnimation();

    public void AnimationEvent_LineDisappear()
    {
        _CurrentBoardLineIndex++;
        // With two lines by different speakers, the first exit makes index 1 current and a pause
        // of 0.13 s follows; the second makes it 2, where no line is, and the dialogue ends.
        isBetweenSpeakers = CurrentLine is not null;
        if (isBetweenSpeakers)
        {
            this.EXDelayInvoke(SecondsBetweenSpeakers, () => ShowCurrentLine(sameSpeaker: false));
            return;
        }

        PrepareAnimation();
        OnFinishDialog?.Invoke();
    }

    private void ShowCurrentLine(bool sameSpeaker)
    {
        (isBetweenSpeakers, isLineWritten) = (false, false);
        PrepareAnimation();
        if (CurrentLine is not { } line)
            return;

        Bubble.Introduce(line);
        if (sameSpeaker)
        {
            // The bubble stays where it is, so no entrance will send the event that starts the
            // typing.
            DialogTextAnimation();
            return;
        }

        m_Animator.Enabled = true;
        m_Animator.Play(Bubble.Entrance);
    }

    // An entrance that a tap has cut short still sends its event, which must not type the line again.
    private void DialogTextAnimation()
    {
        if (isLineWritten)
            return;

        WriteLine();
        Bubble.Typewriter.StartAnimation(() => this.EXDelayInvoke(ArrowDelay, () => m_Animator.Play(ArrowEntrance)));
    }

    private void ShowWholeLine()
    {
        WriteLine();
        Bubble.Typewriter.ShowAllText();
        m_Animator.Play(ArrowIdle);
    }

    private void WriteLine() => (Bubble.m_DialogText.Text, isLineWritten) = (CurrentLine!.Lines, true);

    private void AnimateCurrentLineDisappear()
    {
        StopAllRoutines();
        // After the last line there is no next name to match, so the exit plays.
        if (BoardData!.Lines.ElementAtOrDefault(_CurrentBoardLineIndex + 1)?.SpeakerName == CurrentLine!.SpeakerName)
        {
            _CurrentBoardLineIndex++;
            ShowCurrentLine(sameSpeaker: true);
            return;
        }

        m_Animator.Play(Bubble.Exit);
        m_Animator.Fire(HideArrow);
    }

    private string? GetPlayingAniName() => m_Animator.ProgressOn() < 1 ? m_Animator.StateOn() : null;

    private void SkipAnimation(string AnimationName)
    {
        m_Animator.Play(AnimationName, layer: 0, progress: 1);
        // Only an entrance has a line still to write; a shortened exit leaves the advance to its
        // event.
        if (CurrentLine is not null && AnimationName == Bubble.Entrance)
            ShowWholeLine();
    }
}
