/*
 * Runs a dialogue from its entrance to its exit. Init loads the lines and must come before
 * AnimateAppearance, whose entrance ends in ShowAniEndEvent and the first line. Each typed line
 * sets CanOnClick, and a tap then moves CurrentLineIndex on. Running out of lines or pressing skip
 * leads to PlayDisappearAni, and the end of the hide animation reaches BlackDisappearAniEvent,
 * where each kind of screen closes itself.
 */
using Dearloom.Game.Story;

namespace Dearloom.Game.Stage.Dialogue;

/// <summary>A talk in front of the stage, between two black bars. A tap moves on once a line has been typed out.</summary>
public abstract class DialogScreen : Component, IStoryView
{
    public const string ShowTrigger = "show";
    public const string HideTrigger = "hide";

    public required Button m_BgBtn;
    public required Button m_OnClickSkipBtn;
    public required DearloomMakeOverDialogController m_DialogController;
    public required Animator m_Animator;

    private int CurrentLineIndex;

    public string StoryId { get; private set; } = "";

    public DearloomMakeOverDialogData MakeOverStoryData { get; private set; } = new(null);

    public MakeOverStoryState CurrentState { get; private set; }

    public bool CanOnClick { get; private set; }

    /// <summary>
    /// Null once the index has passed the last line, which is how the end is noticed: with three
    /// lines, index 3 gives null.
    /// </summary>
    public MakeOverDialogLineData? CurrentLineData => MakeOverStoryData.LinesData.ElementAtOrDefault(CurrentLineIndex);

    protected Action? Completion { get; private set; }

    protected abstract DialogManners Manners { get; }

    /// <summary>
    /// LoadLines runs before any of the three is assigned, so an override must use its arguments
    /// and not StoryId.
    /// </summary>
    public void Init(Action completion, string chapterId, string storyId) =>
        (Completion, StoryId, MakeOverStoryData) = (completion, storyId, new(LoadLines(chapterId, storyId)));

    public void AnimateAppearance()
    {
        if (CurrentLineData is not { } first)
            return;

        m_DialogController.PrepareAnimation(
            first.SpeakerPos,
            MakeOverStoryData.FirstPortraitAt(MakeOverDialogLineData.Left),
            MakeOverStoryData.FirstPortraitAt(MakeOverDialogLineData.Right),
            ShowAniEndEvent);
    }

    /// <summary>Called by the hide animation when the bars have gone.</summary>
    public abstract void BlackDisappearAniEvent();

    protected abstract TextAsset? LoadLines(string chapterId, string storyId);

    protected override void OnCreate()
    {
        m_DialogController.Adopt(Manners);
        m_Animator.Fire(ShowTrigger);
        m_BgBtn.Clicked.Add(OnclickBgBtn);
        m_OnClickSkipBtn.Clicked.Add(PlayDisappearAni);
    }

    // Both sides report the end of their entrance.
    private void ShowAniEndEvent()
    {
        // This also drops an entrance that ends after skip has been pressed.
        if (CurrentState != MakeOverStoryState.showingAni)
            return;

        CurrentState = MakeOverStoryState.dialog;
        ShowCurrentBoard();
    }

    private void ShowCurrentBoard()
    {
        if (CurrentLineData is { } line)
            m_DialogController.ShowCurrentLine(line, OnCurrentBoardFinished);
        else
            PlayDisappearAni();
    }

    private void OnCurrentBoardFinished() => CanOnClick = true;

    private void OnclickBgBtn()
    {
        if (!CanOnClick || CurrentState == MakeOverStoryState.hideAni)
            return;

        // Taps count again only when the next line has been typed, so one tap moves on by one
        // line.
        CanOnClick = false;
        CurrentLineIndex++;
        ShowCurrentBoard();
    }

    private void PlayDisappearAni()
    {
        // Skip and the last tap both lead here, and the hide trigger must fire only once.
        if (CurrentState == MakeOverStoryState.hideAni)
            return;

        CurrentState = MakeOverStoryState.hideAni;
        m_Animator.Fire(HideTrigger);
        m_DialogController.DisappearAni();
    }
}
