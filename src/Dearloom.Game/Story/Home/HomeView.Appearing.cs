using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Merge.Screens.Shop;
using Dearloom.Game.Stage;
using Dearloom.Game.Stage.Presentation;

namespace Dearloom.Game.Story.Home;

// The home screen's areas coming and going.
public sealed partial class HomeView
{
    public const string ShowState = "show";
    public const string ShownEvent = "ShowHomeView";

    private const float ChainDelay = 0.42f;
    private const float MoveOutSeconds = 0.2f;
    private const float FadeOutSeconds = 0.1f;
    private const float PlayHeight = 204;

    private static readonly (float X, float Width) PlayBesideTasks = (292, 524), PlayAlone = (0, 600);

    public required UiRect m_TabArea, m_TabUnVisiblePos;
    public required UiRect m_ButtonArea, m_ButtonUnVisiblePos;
    public required UiRect m_LeftContainer, m_LeftUnVisiblePos;
    public required Animator m_Animator;

    /// <summary>Run whenever the buttons begin to fade out.</summary>
    public Action? DisappearAction;

    /// <summary>The tag of the screen that last returned here.</summary>
    public string From { get; private set; } = "";

    /// <summary>From the start of an appearance to the end of its flights and guides.</summary>
    public bool _isPlayingAnimOrGuide { get; private set; }

    /// <summary>Closes whatever is open over the home screen, and lets it appear.</summary>
    public static void ReturnFrom(string from, Action? completeAction = null)
    {
        StoryViews.CloseToHome();
        Instance.HomeAppearAni(from, completeAction);
    }

    /// <summary>A call made while an earlier appearance still plays is dropped, with its completion.</summary>
    public void HomeAppearAni(string from, Action? completeAction = null)
    {
        From = from;
        ShopViewManager.Instance.SetIsHome(true);
        if (_isPlayingAnimOrGuide)
            return;

        _isPlayingAnimOrGuide = true;
        InitAppearance();
        m_Animator.Enabled = true;
        m_Animator.Rebind();
        m_Animator.Play(ShowState);
        DearloomMakeOverControl.Controller.CharacterAnimator.Set(IdleState.InHome, true);
        RotationTouchpad.Instance.NonRotation = false;
        RotationTouchpad.Instance.ModelCorrection();
        StartRoutine(PlayGuideChain(completeAction));
    }

    /// <summary>Makes way for the board or the dress-up screen, which both keep the top bar.</summary>
    public void AnimateDisappear_1(Ease ease, Action? completion = null)
    {
        m_topBar.Show();
        MoveOut(m_TabArea, m_TabUnVisiblePos, ease);
        MoveOut(m_ButtonArea, m_ButtonUnVisiblePos, ease).WhenDone(() => OnDisappeared(completion));
        MoveOut(m_LeftContainer, m_LeftUnVisiblePos, ease);
        FadeOutButtonArea();
    }

    /// <summary>Makes way for a screen that has no use for the top bar.</summary>
    public void AnimateDisappear_2(Ease ease, Action? completion = null)
    {
        m_topBar.Hide();
        AnimateDisappear_3(ease, completion);
    }

    /// <summary>Leaves the top bar as it is.</summary>
    public void AnimateDisappear_3(Ease ease, Action? completion = null)
    {
        MoveOut(m_TabArea, m_TabUnVisiblePos, ease).WhenDone(() => OnDisappeared(completion));
        FadeOutButtonArea();
    }

    private static void OnDisappeared(Action? completion)
    {
        DearloomMakeOverControl.Controller.CharacterAnimator.Set(IdleState.InHome, false);
        completion?.Invoke();
    }

    private void InitAppearance()
    {
        Tweens.Kill(m_Animator);
        LetAreasBeTapped(true);
        var hasTasks = !Story.AreAllChaptersFinished();
        var (x, width) = hasTasks ? PlayBesideTasks : PlayAlone;
        var play = m_PlayBtn.Owner.Rect;
        play.AnchoredPosition = play.AnchoredPosition with { X = x };
        play.SizeDelta = new(width, PlayHeight);
        m_TasksBtn.Owner.IsActive = hasTasks;
        RefreshTasksTipIcon();
        m_topBar.Show();
    }

    private IEnumerable<Wait> PlayGuideChain(Action? completeAction)
    {
        EnableAllBtn(false);
        yield return Wait.Seconds(ChainDelay);
        TasksFinishedAnimationManager.Instance.TryToPlayTasksFinishedAnimation(() => m_levelEntry.Show(() => ShowGuides(completeAction)));
    }

    private void ShowGuides(Action? completeAction)
    {
        EnableAllBtn(true);
        if (MergeGuideController.TryToShowAsmrGuide(m_ASMRBtn.Owner, () => EndChain(null)))
            return;
        MergeGuideController.TryToShowHomePlayGuide(
            () => MergeGuideController.TryToShowShopHomeGuide(m_topBar.GetShopTrans().Owner, () => EndChain(completeAction)));
    }

    private void EndChain(Action? completeAction)
    {
        _isPlayingAnimOrGuide = false;
        completeAction?.Invoke();
    }

    private Tween MoveOut(UiRect area, UiRect hidden, Ease ease) =>
        area.SlideTo(hidden.AnchoredPosition, MoveOutSeconds).Eased(ease).Tagged(m_Animator);

    private void FadeOutButtonArea()
    {
        DisappearAction?.Invoke();
        LetAreasBeTapped(false);
        FadeOut(m_ButtonArea, m_ButtonUnVisiblePos);
        FadeOut(m_LeftContainer, m_LeftUnVisiblePos);

        void FadeOut(UiRect area, UiRect hidden) => area.Owner.Require<UiGroup>().FadeTo(0, FadeOutSeconds)
            .Tagged(m_Animator).WhenDone(() => area.AnchoredPosition = hidden.AnchoredPosition);
    }

    /// <summary>A second tap on an area that is on its way out would open two screens at once.</summary>
    private void LetAreasBeTapped(bool canBeTapped)
    {
        foreach (var area in (UiRect[])[m_TabArea, m_ButtonArea, m_LeftContainer])
            area.Owner.Require<UiGroup>().CatchesPointer = canBeTapped;
    }
}
