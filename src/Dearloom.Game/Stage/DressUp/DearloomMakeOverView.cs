using Dearloom.Game.Stage.Presentation;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Characters;
using Dearloom.Game.Story.Home;

namespace Dearloom.Game.Stage.DressUp;

/// <summary>The dress-up screen: the slots that the story has unlocked so far, under two tabs.</summary>
public sealed class DearloomMakeOverView : Component
{
    public const string ShowState = "ShowMakeover";
    public const string HideState = "HideMakeover";

    public required Button m_BackBtn;
    public required Button m_ClothingBtn;
    public required Button m_MakeupBtn;
    public required Image m_ClothingBtnSelectedBg;
    public required Image m_ClothingBtnUnselectedBg;
    public required Image m_MakeupBtnSelectedBg;
    public required Image m_MakeupBtnUnselectedBg;
    public required ClothingArea m_ClothingArea;
    public required MakeupArea m_MakeupArea;
    public required CharacterRotationButton m_CharacterRotationButton;
    public required Animator m_Animator;

    public ChapterState? CurrentChapter { get; private set; }
    public MakeOverData? MakeOverdata { get; private set; }
    public CharacterRotationButton CharacterRotationButton => m_CharacterRotationButton;
    public Animator Animator => m_Animator;

    private static DearloomMakeOverControl Stage => DearloomMakeOverControl.Controller;

    /// <param name="slot">Chooses the tab to begin on.</param>
    public static void Show(ChapterState chapter, MakeOverData? slot)
    {
        var view = StoryViews.Open<DearloomMakeOverView>(LoomViewConst.KMakeOverView, hidePreviousView: true);
        (view.CurrentChapter, view.MakeOverdata) = (chapter, slot);
        RotationTouchpad.Instance.NonRotation = false;
    }

    public void Reappear()
    {
        Animator.Rebind();
        Animator.Play(ShowState);
    }

    public void OnAnimationEvent(string text)
    {
        if (text == HideState)
            HomeView.ReturnFrom("makeover_page");
    }

    protected override void OnStart()
    {
        m_BackBtn.Clicked.Add(() => ZoomForTap(Stage.ZoomOut, Hide));
        m_ClothingBtn.Clicked.Add(() => OpenTab(isMakeup: false));
        m_MakeupBtn.Clicked.Add(() => OpenTab(isMakeup: true));
        Animator.Play(ShowState);
        CharacterRotationButton.AppearAnimation();
        ApplyTab(MakeOverdata?.MakeOverType == MakeupArea.Type);
    }

    private void OpenTab(bool isMakeup)
    {
        ApplyTab(isMakeup);
        ZoomForTap(isMakeup ? Stage.ZoomIn : Stage.ZoomOut);
    }

    private void ApplyTab(bool isMakeup)
    {
        foreach (var piece in (Component[])[m_ClothingArea, m_ClothingBtnSelectedBg, m_MakeupBtnUnselectedBg, CharacterRotationButton])
            piece.Owner.IsActive = !isMakeup;
        foreach (var piece in (Component[])[m_MakeupArea, m_MakeupBtnSelectedBg, m_ClothingBtnUnselectedBg])
            piece.Owner.IsActive = isMakeup;
    }

    /// <summary>The screen takes no input while the camera moves.</summary>
    private void ZoomForTap(Action<Action> zoom, Action? then = null)
    {
        LoomAudioPlayer.PlayButtonClick();
        var input = Owner.Require<CanvasRaycaster>();
        input.Enabled = false;
        zoom(() =>
        {
            input.Enabled = true;
            then?.Invoke();
        });
    }

    private void Hide()
    {
        Animator.Play(HideState);
        CharacterRotationButton.Owner.IsActive = false;
    }
}
