/*
 * Moves a side speaker between talking, listening to the other side and listening to the middle.
 * Speak, ListenToOtherSide and ListenToMiddle each set CurrentState through Become and pick the
 * animation from the state just left, so the state runs ahead of the picture while a routine
 * plays. StepForward brings the portrait out, BoxHideEnd takes the bubble away, and
 * PlayBottomToTopListenAni sends a listener back. All three pose the portrait through Pose and
 * call back by timed waits.
 */
using Dearloom.Game.Story.Playback;

namespace Dearloom.Game.Stage.Dialogue.Areas;

/// <summary>A speaker on the left or the right, whose portrait steps forward to talk and back to listen.</summary>
public sealed class SideDialogArea : DialogArea
{
    public const float SecondsToLeavePlace = 0.167f;

    private const float SecondsToEnter = 0.2f;
    private const float SecondsBeforePortrait = 0.06f;
    private const float SecondsToYieldToSide = 0.21f;
    /// <summary>
    /// Used by the speaking side in BoxHideEnd and by the listening side in
    /// PlayBottomToTopListenAni, which keeps the two in step when they withdraw together.
    /// </summary>
    private const float SecondsToYieldToMiddle = 0.24f;
    private const float SecondsToSettle = 0.283f;
    private const float ExitSeconds = 0.2f;
    private const float ExitDistance = 127;

    public required PortraitStates States;
    public required Image m_SpeakerIcon;
    public required Animator m_RoleAnimator;

    public SideDialogState CurrentState { get; private set; }

    public override void InitAppearance()
    {
        // From this state the first call to Speak or ListenToOtherSide goes through StepForward,
        // which brings the portrait to its place.
        CurrentState = SideDialogState.ListenToMiddle;
        base.InitAppearance();
    }

    /// <summary>A side that begins without a portrait stays invisible for the whole scene.</summary>
    public void InitSpeaker(string? speakerIcon)
    {
        m_SpeakerIcon.ShowPortrait(speakerIcon);
        if (string.IsNullOrEmpty(speakerIcon))
            Owner.GetOrAdd<UiGroup>().Alpha = 0;
    }

    public void PlayShowAni(Action completed)
    {
        Pose(States.Show, PortraitStates.Small);
        // The end of the entrance is a timer and not an animation event, so a longer clip needs a
        // longer SecondsToEnter.
        this.EXDelayInvoke(SecondsToEnter, completed);
    }

    public void Speak(MakeOverDialogLineData line, Action finished, bool isPlayHideAniBeforeShow)
    {
        // The bubble spans the screen, and must lie over the other side's portrait.
        Owner.MoveToLast();
        m_SpeakerIcon.ShowPortrait(line.SpeakerIcon);
        m_SpeakerName.Text = line.SpeakerName;
        // A side that is talking only gets new text. One that listened to the other side already
        // stands forward, so its bubble opens and its portrait grows. One that listened to the
        // middle has to step forward first.
        switch (Become(SideDialogState.Speaking))
        {
            case SideDialogState.Speaking:
                ShowDialogText(line, finished);
                break;
            case SideDialogState.ListenToOtherSide:
                ShowBubble(line, finished);
                Pose(PortraitStates.Big);
                break;
            default:
                StartRoutine(StepForward(isPlayHideAniBeforeShow, PortraitStates.Big, () => ShowBubble(line, finished)));
                break;
        }
    }

    /// <summary>Does not call back when it was listening to the middle.</summary>
    public void ListenToOtherSide(Action? animaitonFinish, bool isPlayHideAniBeforeShow)
    {
        switch (Become(SideDialogState.ListenToOtherSide))
        {
            case SideDialogState.Speaking:
                StartRoutine(BoxHideEnd(isMove: false, SecondsToYieldToSide, animaitonFinish));
                break;
            case SideDialogState.ListenToOtherSide:
                animaitonFinish?.Invoke();
                break;
            default:
                StartRoutine(StepForward(isPlayHideAniBeforeShow, PortraitStates.Small));
                break;
        }
    }

    /// <summary>Does not call back when it was listening to the other side.</summary>
    public void ListenToMiddle(Action? animaitonFinish)
    {
        switch (Become(SideDialogState.ListenToMiddle))
        {
            case SideDialogState.Speaking:
                StartRoutine(BoxHideEnd(isMove: true, SecondsToYieldToMiddle, animaitonFinish));
                break;
            case SideDialogState.ListenToOtherSide:
                StartRoutine(PlayBottomToTopListenAni());
                break;
            default:
                animaitonFinish?.Invoke();
                break;
        }
    }

    public override void PlayHideAni()
    {
        base.PlayHideAni();
        // The animator is switched off so that its clips do not compete with the slide and the
        // fade. Outward gives the direction: -1 moves the left portrait by -127, and 1 moves the
        // right one by 127.
        m_RoleAnimator.Enabled = false;
        var portrait = m_SpeakerIcon.Owner.Rect;
        portrait.SlideTo(portrait.AnchoredPosition + new Vector2(States.Outward * ExitDistance, 0), ExitSeconds).Eased(Ease.InQuad);
        m_SpeakerIcon.FadeTo(0, ExitSeconds).Eased(Ease.InQuad);
    }

    /// <summary>Gives the state that it was in.</summary>
    private SideDialogState Become(SideDialogState state)
    {
        (var before, CurrentState) = (CurrentState, state);
        // CurrentState holds the new state by now, so callers must switch on this result and not
        // on the property.
        return before;
    }

    /// <summary>
    /// With hideFirst the bubble starts after 0.167 seconds and the portrait after 0.227; without
    /// it, at once and after 0.06.
    /// </summary>
    private IEnumerable<Wait> StepForward(bool hideFirst, string size, Action? onTheWay = null)
    {
        if (hideFirst)
        {
            // Pose looks only at layer 1, so whether the portrait has already left is checked
            // here.
            if (m_RoleAnimator.StateOn() != States.ListenHide)
                Pose(States.ListenHide);
            yield return Wait.Seconds(SecondsToLeavePlace);
        }

        onTheWay?.Invoke();
        yield return Wait.Seconds(SecondsBeforePortrait);
        Pose(States.DialogShow, size);
    }

    private IEnumerable<Wait> PlayBottomToTopListenAni()
    {
        // When the sides withdraw together, this wait equals the speaking side's delay in
        // BoxHideEnd, so both portraits leave at the same moment. Otherwise the speaker has
        // already finished and there is nothing to wait for.
        if (Manners.SidesWithdrawTogether)
            yield return Wait.Seconds(SecondsToYieldToMiddle);
        Pose(States.DialogHide);
        yield return Wait.Seconds(SecondsToLeavePlace);
        // A listener who stays out of sight is put at the end of the hide clip, without playing
        // it.
        if (Manners.ListenerStaysInSight)
            Pose(States.ListenShow);
        else
            m_RoleAnimator.Play(States.ListenHide, progress: 1);
    }

    /// <summary>
    /// Yielding to the middle takes 0.24 + 0.167 + 0.283 = 0.69 seconds before the callback, as the
    /// portrait also changes place. Yielding to the other side takes 0.21, as it only shrinks.
    /// </summary>
    private IEnumerable<Wait> BoxHideEnd(bool isMove, float delay, Action? finished)
    {
        HideBubble();
        yield return Wait.Seconds(delay);
        m_Line.Text = "";
        if (isMove)
        {
            Pose(States.DialogHide);
            yield return Wait.Seconds(SecondsToLeavePlace);
            Pose(PortraitStates.Small, States.ListenShow);
            yield return Wait.Seconds(SecondsToSettle);
        }
        else
        {
            Pose(PortraitStates.Small);
        }

        finished?.Invoke();
    }

    // A size that it has already is not played again, which would make the portrait twitch.
    private void Pose(params ReadOnlySpan<string> states)
    {
        foreach (var state in states)
        {
            if (m_RoleAnimator.StateOn(layer: 1) != state)
                m_RoleAnimator.Play(state);
        }
    }
}
