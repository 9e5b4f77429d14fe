/*
 * Runs a title card as a chain of delays and animation events. OnCreate blocks taps and starts the
 * entrance after 0.5 s; ShowTrailerAni_Event then plays the paragraphs and the routine that
 * invites a tap. The tap plays the exit, and HideTrailerAni_Event runs the callback and returns to
 * the home screen.
 */
using Dearloom.Game.Story.Tutorial;

namespace Dearloom.Game.Story.Playback.Trailer;

/// <summary>A chapter's title card. It shows its paragraphs, invites a tap, and then gives way to the home screen.</summary>
public sealed class PellChapterTrailerView : Component
{
    public const string Showing = "trailer_show";
    public const string Hiding = "trailer_hide";
    public const string TapShowing = "tap_show";
    public const string TapHiding = "tap_hide";

    private const int TapLayer = 1;
    private const float ShowDelay = 0.5f;
    private const float TapDelay = 0.7f;
    private const float HintDelay = 0.5f;
    private const float HintFadeSeconds = 0.3f;

    public required Animator m_Animator;
    public required SceneObject m_ParagraphContent;
    public required List<PellChapterTrailerParagraph> Paragraphs;
    public required Button m_ClickBg;
    public UiGroup? m_GuideTip;

    private Action? Completed;

    public string CoverId { get; private set; } = "";

    public static void Show(string coverId, Action? completed)
    {
        // The id and the callback are set only once Open has returned, so nothing that runs during
        // the opening can count on them.
        var card = StoryViews.Open<PellChapterTrailerView>(coverId);
        (card.CoverId, card.Completed) = (coverId, completed);
    }

    public void ShowTrailerAni_Event()
    {
        foreach (var paragraph in Paragraphs)
            paragraph.PlayShowAnimation();
        StartRoutine(PlayShowCountinueTextAni());
    }

    public void HideTrailerAni_Event()
    {
        // The callback runs while the card is still open.
        Completed?.Invoke();
        StoryViews.CloseToHome();
        if (TaskGuideManager.ShouldShowGuide(TaskGuideID.ChapterCover))
            TaskGuideManager.FinishGuide(TaskGuideID.FirstStory);
    }

    protected override void OnCreate()
    {
        m_ClickBg.Clicked.Add(PlayHideAnimation);
        m_ClickBg.Enabled = false;
        this.EXDelayInvoke(ShowDelay, PlayShowAnimation);
    }

    private void PlayShowAnimation() => m_Animator.Play(Showing);

    private IEnumerable<Wait> PlayShowCountinueTextAni()
    {
        yield return Wait.Seconds(TapDelay);
        m_Animator.Play(TapShowing, TapLayer);
        if (m_GuideTip is not null)
        {
            yield return Wait.Seconds(HintDelay);
            m_GuideTip.FadeTo(1, HintFadeSeconds).Eased(Ease.InOutSine);
        }

        // Taps count from 0.7 s after the paragraphs start, or from 1.2 s where there is a hint,
        // whose fade of 0.3 s is not waited for.
        m_ClickBg.Enabled = true;
    }

    private void PlayHideAnimation()
    {
        m_ParagraphContent.IsActive = false;
        m_GuideTip?.Owner.IsActive = false;
        // The invitation has a layer of its own, so both can leave at once.
        m_Animator.Play(TapHiding, TapLayer);
        m_Animator.Play(Hiding);
    }
}
