/*
 * Decides for each line how the last speaker gives way before the next one talks. ShowCurrentLine
 * finds the area for the line's position, then HandToSide or HandToMiddle compares it with
 * LastSpeak to choose who must listen and whether speech waits for a callback. Adopt has to come
 * before PrepareAnimation, which reads the manners and puts the areas in their first states, and
 * lines come after both.
 */
using Dearloom.Game.Stage.Dialogue.Areas;
using static Dearloom.Game.Stage.Dialogue.MakeOverDialogLineData;

namespace Dearloom.Game.Stage.Dialogue;

/// <summary>Hands the word from one speaker to the next.</summary>
public sealed class DearloomMakeOverDialogController : Component
{
    private const float SecondsAfterMiddle = 0.13f;

    public required SideDialogArea m_LeftDialog;
    public required MiddleDialogArea m_MiddleDialog;
    public required SideDialogArea m_RightDialog;

    private DialogManners manners = DialogManners.Dialogue;

    /// <summary>The position of the line shown last; null before the first.</summary>
    public string? LastSpeak { get; private set; }

    private DialogArea[] Areas => [m_LeftDialog, m_RightDialog, m_MiddleDialog];

    public void Adopt(DialogManners screenManners)
    {
        manners = screenManners;
        foreach (var area in Areas)
            area.Manners = manners;
    }

    public void PrepareAnimation(string firstSpeakPos, string? firstLeftSpeak, string? firstRightSpeak, Action completed)
    {
        foreach (var area in Areas)
            area.InitAppearance();
        m_LeftDialog.InitSpeaker(firstLeftSpeak);
        m_RightDialog.InitSpeaker(firstRightSpeak);

        var hasPortraits = !string.IsNullOrEmpty(firstLeftSpeak) || !string.IsNullOrEmpty(firstRightSpeak);
        // Here completed runs twice, once for each side, so the caller has to ignore the second
        // call. Under the Dialogue manners a first line at the left skips this entrance, and Speak
        // brings the portrait in instead.
        if (hasPortraits && (firstSpeakPos == Middle || manners.ListenersAlwaysEnter))
        {
            m_LeftDialog.PlayShowAni(completed);
            m_RightDialog.PlayShowAni(completed);
        }
        else
        {
            completed();
        }
    }

    /// <summary>A line at an unknown position is never spoken, and neither is the one after it.</summary>
    public void ShowCurrentLine(MakeOverDialogLineData line, Action onCurrentBoardFinished)
    {
        if (SideAt(line.SpeakerPos) is { } side)
            HandToSide(side, hideFirst => side.Speak(line, onCurrentBoardFinished, hideFirst));
        else if (line.SpeakerPos == Middle)
            HandToMiddle(() => m_MiddleDialog.Speak(line, onCurrentBoardFinished));
        // Set last, because the hand-over above still needs the previous speaker.
        LastSpeak = line.SpeakerPos;
    }

    public void DisappearAni()
    {
        StopAllRoutines();
        foreach (var area in Areas)
            area.PlayHideAni();
    }

    private void HandToSide(SideDialogArea side, Action<bool> speak)
    {
        var other = Opposite(side);
        if (LastSpeak is null)
        {
            // Listeners who have made an entrance must leave their places first.
            speak(manners.ListenersAlwaysEnter);
            // Without an entrance the other side is not in place yet, so it comes in now as a
            // listener.
            if (!manners.ListenersAlwaysEnter)
                other.ListenToOtherSide(null, false);
        }
        else if (LastSpeak == Middle)
        {
            // A middle bubble that is up needs 0.4 seconds to go, so the side begins after 0.53 in
            // all.
            m_MiddleDialog.ListenToBottom(() => DoDelay(SecondsAfterMiddle, () =>
            {
                speak(true);
                other.ListenToOtherSide(null, true);
            }));
        }
        else if (SideAt(LastSpeak) == side)
        {
            // The side is still in its Speaking state, so it goes straight to typing and the
            // argument has no effect.
            speak(true);
        }
        else if (SideAt(LastSpeak) == other)
        {
            // The speaking side calls back after its bubble has gone, and only then does the new
            // bubble open.
            other.ListenToOtherSide(() => DoDelay(0, () => speak(true)), true);
        }
    }

    private void HandToMiddle(Action speak)
    {
        if (LastSpeak is null or Middle)
        {
            speak();
        }
        else if (SideAt(LastSpeak) is { } side)
        {
            side.ListenToMiddle(() =>
            {
                // Under the Story manners the listener leaves only after the speaker has settled;
                // under the Dialogue manners the call below has already sent it away.
                if (!manners.SidesWithdrawTogether)
                    Opposite(side).ListenToMiddle(null);
                DoDelay(0, speak);
            });
            if (manners.SidesWithdrawTogether)
                Opposite(side).ListenToMiddle(null);
        }
    }

    /// <summary>
    /// The middle gives null too, so callers test for it separately.
    /// </summary>
    private SideDialogArea? SideAt(string position) => position switch { Left => m_LeftDialog, Right => m_RightDialog, _ => null };

    private SideDialogArea Opposite(SideDialogArea side) => side == m_LeftDialog ? m_RightDialog : m_LeftDialog;

    private void DoDelay(float delay, Action action) => this.EXDelayInvoke(delay, action);
}
