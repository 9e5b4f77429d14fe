/*
 * Offers the styles of one slot and puts a tapped one on the character at once. Show fills the
 * fields that OnStart needs; OnStart sets up the buttons and starts Appear, which lets taps
 * through. OK and back both end the choice with EndChoice, and Hide plays the closing state whose
 * event reaches Finish. TaskData separates a task's choice from a free one: it decides the zoom,
 * the buttons shown and who closes the screen.
 */
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Stage.Presentation;
using Dearloom.Game.Stage.Steps;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Characters;
using Dearloom.Game.Story.Tutorial;

namespace Dearloom.Game.Stage.DressUp;

/// <summary>The style choice for one slot, opened by a task or from the dress-up screen. A tapped style is worn at once.</summary>
public sealed class DearloomMakeOverSelectionView : Component
{
    public const string ShowState = "ShowMakeoverSelection";
    public const string HideState = "HideMakeoverSelection";
    public const string ShownEvent = "ShowMakeoverSelectionEvent";

    /// <summary>Both the state that hides the screen for good and the event at its end.</summary>
    public const string HiddenEvent = "HideMakeoverSelectionEvent";

    public required UiGroup m_ViewCanvasGroup;
    public required Button m_OkBtn;
    public required Button m_BackBtn;
    public required StylesArea[] m_CategoryStylesArea;
    public required SceneObject m_CategoryStylesAreaContent;
    public required CharacterRotationButton m_CharacterRotationButton;
    public required Animator m_Animator;

    private CharacterState CurrentCharacter = null!;
    private MakeOverData MakeOverdata = null!;
    private ChapterTaskData? TaskData;
    /// <summary>
    /// The style worn when the screen opened, which back puts on again; null when no button holds
    /// it.
    /// </summary>
    private MakeOverItemData? OriginalMakeOverItemData;
    private Action? OnFinished;
    private Action? ViewClose;
    /// <summary>
    /// True from the moment Appear lets taps through until EndChoice.
    /// </summary>
    private bool isChoosing;

    public string MakeOverId => MakeOverdata.MakeOverId;
    public IReadOnlyList<StylesArea> CategoryStylesArea => m_CategoryStylesArea;
    public SceneObject CategoryStylesAreaContent => m_CategoryStylesAreaContent;

    /// <summary>Whether there is a style to tap, which is the only way out of the tutorial.</summary>
    public bool OffersStyles => isChoosing && m_CategoryStylesArea[0].Owner.IsActive;

    private static DearloomMakeOverControl Stage => DearloomMakeOverControl.Controller;
    private bool IsFromTask => TaskData is not null;
    private bool IsMakeup => MakeOverdata.MakeOverType == MakeupArea.Type;

    /// <param name="onFinished">Ends a task's choice, and is left to close the screen.</param>
    /// <param name="viewClose">Hears that a free choice is closing.</param>
    public static DearloomMakeOverSelectionView Show(
        CharacterState character, MakeOverData slot, ChapterTaskData? task, Action? onFinished, Action? viewClose)
    {
        var view = StoryViews.Open<DearloomMakeOverSelectionView>(LoomViewConst.KMakeOverSelectionView, hidePreviousView: true);
        (view.CurrentCharacter, view.MakeOverdata, view.TaskData) = (character, slot, task);
        (view.OnFinished, view.ViewClose) = (onFinished, viewClose);
        // A free choice can be left at once. In a task OK appears with the first tap and back
        // stays hidden, so a choice has to be made.
        view.m_OkBtn.Owner.IsActive = view.m_BackBtn.Owner.IsActive = task is null;
        RotationTouchpad.Instance.NonRotation = false;
        return view;
    }

    public void OnAnimationEvent(string text)
    {
        if (text == ShownEvent)
            AdvanceTutorial();
        else if (text == HiddenEvent)
            Finish();
    }

    /// <summary>
    /// Kept off until Appear, so that nothing plays while the camera is still zooming in.
    /// </summary>
    protected override void OnCreate() => m_Animator.Enabled = false;

    protected override void OnStart()
    {
        m_OkBtn.Clicked.Add(OnOk);
        m_BackBtn.Clicked.Add(OnBack);
        m_CharacterRotationButton.Owner.IsActive = !IsMakeup;
        (m_ViewCanvasGroup.Alpha, m_ViewCanvasGroup.CatchesPointer) = (0, false);
        // Only makeup chosen for a task waits for the zoom; Hide and CloseToHome zoom out again
        // for the same case.
        if (IsFromTask && IsMakeup)
            Stage.ZoomIn(() => StartRoutine(Appear()));
        else
            StartRoutine(Appear());

        var styles = MakeOverdata.MakeOverItemsData.FindAll(item => item.ItemIcon != "");
        // Must come before the first style is given below, or that style would be recorded as the
        // original one.
        RenderStyles(styles);
        if (TaskData is null)
            return;

        // Should the game end before a tap, the task that was paid for has still given her something.
        CurrentCharacter.ChangeIdle(TaskData.ChangeCharacterIdle);
        // The stage is not told of this change, unlike in OnStyleTapped. With no styles there is
        // nothing to tap, so OK has to be shown here.
        if (styles is [var first, ..])
            CurrentCharacter.ChangeMakeOver(MakeOverId, first.ItemId);
        else
            m_OkBtn.Owner.IsActive = true;
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(KeyboardKey.M))
            DearloomMakeOverSelectionGuideView.ShowMakeOverSelectionGuideView();
    }

    private static void AdvanceTutorial()
    {
        // One guide at most is dealt with each time, and the choice's own guide goes first.
        if (TaskGuideManager.ShouldShowGuide(TaskGuideID.MakeOverSelection))
        {
            TaskGuideManager.ShowMakeOverSelectionGuide();
            TaskGuideManager.FinishGuide(TaskGuideID.MakeOverSelection);
        }
        else if (TaskGuideManager.ShouldShowGuide(TaskGuideID.FinishFifthTask))
        {
            TaskGuideManager.FinishGuide(TaskGuideID.FinishFifthTask);
        }
    }

    private IEnumerable<Wait> Appear()
    {
        m_Animator.Enabled = true;
        m_Animator.Play(ShowState);
        if (IsFromTask && !IsMakeup)
            m_CharacterRotationButton.AppearAnimation();
        else
            m_CharacterRotationButton.m_Animator.Enabled = false;
        // Gives the show state a frame to take hold before the group becomes visible.
        yield return Wait.Frame;
        m_ViewCanvasGroup.Alpha = 1;
        m_ViewCanvasGroup.CatchesPointer = isChoosing = true;
    }

    private void RenderStyles(List<MakeOverItemData> styles)
    {
        var worn = CurrentCharacter.CurrentMakeOver.GetMakeOverItemId(MakeOverId);
        // Zip stops at the shorter list, so five styles on four buttons show the first four. The
        // numbers given to the buttons start at 1.
        foreach (var (index, (button, style)) in m_CategoryStylesArea.Zip(styles).Index())
        {
            var icon = ChapterAssetsProvider.Instance.GetMakeOverItemIcon(CurrentCharacter.CharacterData.CharacterId, style);
            button.Init(index + 1, style, icon);
            button.SetSelected(style.ItemId == worn);
            button.OnClickStyles += OnStyleTapped;
            if (style.ItemId == worn)
                OriginalMakeOverItemData = style;
        }
    }

    private void OnStyleTapped(int index, MakeOverItemData style)
    {
        m_OkBtn.Owner.IsActive = true;
        Stage.PlayAnimation(TaskData?.ChangeCharacterIdle);
        // Clears the mark on the other buttons only; the tapped one is left as it is.
        foreach (var other in m_CategoryStylesArea.Where(button => button.StylesIndex != index))
            other.SetSelected(false);
        Stage.ChangeMakeOver(CurrentCharacter.ChangeMakeOver(MakeOverId, style.ItemId));
    }

    private void OnOk()
    {
        if (TaskData is not null)
            BehaviorTrackerUtil.Instance.ChooseStoryMakeup(DearStoryManager.Instance.GetTaskId(TaskData.Id));
        EndChoice();
        m_OkBtn.Interactable = false;
        // ShowMakeupGoingOn opens a screen as well as answering, so it must stay behind the task
        // check. When it opens one, HideState only puts this screen out of the way, and
        // CloseToHome ends the task later.
        if (IsFromTask && ShowMakeupGoingOn())
            m_Animator.Play(HideState);
        else
            Hide();
    }

    private void OnBack()
    {
        EndChoice();
        // Without mayToggle: false, putting back a style could count as a second tap on it.
        if (OriginalMakeOverItemData is { } original)
            Stage.ChangeMakeOver(CurrentCharacter.ChangeMakeOver(MakeOverId, original.ItemId, mayToggle: false));
        Hide();
    }

    private void EndChoice()
    {
        LoomAudioPlayer.PlayButtonClick();
        // Stops further taps while the closing animation runs, and makes OffersStyles false so
        // that the tutorial cannot open over it.
        m_ViewCanvasGroup.CatchesPointer = isChoosing = false;
    }

    /// <summary>
    /// True when the slot has a makeup step of its own, which then calls CloseToHome. Makeup and
    /// blush share one screen and are told apart by the id.
    /// </summary>
    private bool ShowMakeupGoingOn()
    {
        switch (MakeOverId)
        {
            case SlotIds.Makeup or SlotIds.Blush:
                DearloomBlusherView.Show(CloseToHome, MakeOverId);
                return true;
            case SlotIds.Lipstick:
                DearloomLipView.Show(CloseToHome);
                return true;
            case SlotIds.Eyeshadow:
                DearloomEyeshadowView.Show(CloseToHome);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Ends a task by way of the zoom, without passing through Finish.
    /// </summary>
    private void CloseToHome()
    {
        Stage.PlayAnimation(MakeOverdata.MakeOverAnimation);
        Stage.ZoomOut(OnFinished);
    }

    private void Hide()
    {
        Stage.PlayAnimation(MakeOverdata.MakeOverAnimation);
        // The closing state waits for the zoom, so OnFinished, called from Finish, comes after the
        // camera is back.
        if (IsFromTask && IsMakeup)
            Stage.ZoomOut(() => m_Animator.Play(HiddenEvent));
        else
            m_Animator.Play(HiddenEvent);
    }

    private void Finish()
    {
        if (IsFromTask)
        {
            OnFinished?.Invoke();
        }
        else
        {
            // The opener hears of the closing before the screen goes.
            ViewClose?.Invoke();
            StoryViews.Close(this);
        }
        // Makeup never showed the rotation button, so the steps below are for the other slots.
        if (IsMakeup)
            return;
        RotationTouchpad.Instance.ModelCorrection();
        m_CharacterRotationButton.Owner.IsActive = false;
    }
}
