/*
 * Types the middle character's lines and takes the bubble away when a side is to speak.
 * CurrentState records whether the bubble is up: Speak sets it, and ListenToBottom clears it and
 * calls back once the way is free.
 */
namespace Dearloom.Game.Stage.Dialogue.Areas;

/// <summary>The bubble of the character on the stage.</summary>
public sealed class MiddleDialogArea : DialogArea
{
    private const float SecondsToFallSilent = 0.4f;

    public MiddleDialogState CurrentState { get; private set; }

    public override void InitAppearance()
    {
        CurrentState = MiddleDialogState.ListenToBottom;
        base.InitAppearance();
    }

    public void Speak(MakeOverDialogLineData line, Action finished)
    {
        m_SpeakerName.Text = line.SpeakerName;
        // A bubble that is already up keeps its place, so typing starts without the half-second
        // wait of ShowBubble.
        if (CurrentState == MiddleDialogState.Speaking)
            ShowDialogText(line, finished);
        else
            ShowBubble(line, finished);
        CurrentState = MiddleDialogState.Speaking;
    }

    public void ListenToBottom(Action animaitonFinish)
    {
        if (CurrentState == MiddleDialogState.ListenToBottom)
        {
            animaitonFinish();
            return;
        }

        CurrentState = MiddleDialogState.ListenToBottom;
        HideBubble();
        this.EXDelayInvoke(SecondsToFallSilent, () =>
        {
            m_Line.Text = "";
            animaitonFinish();
        });
    }
}
