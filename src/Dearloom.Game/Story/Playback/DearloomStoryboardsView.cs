/*
 * Plays the boards of a story one after another, then hands over to the home screen. Init must
 * come before AnimateAppearance, as it fills StoryData from the two tables. ShowCurrentBoard
 * instantiates the template of the board at the index, and that board's end advances the index and
 * calls it again. An index past the last board starts CutOut, whose transition calls Vanish and
 * AnimateGameViewAppear, and the latter closes the view. Taps on the background reach the dialogue
 * only while the board is in its dialogue state.
 */
using Dearloom.Game.Stage;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Playback.Boards;
using Dearloom.Game.Story.Playback.Tables;
using Dearloom.Game.Story.Tutorial;

namespace Dearloom.Game.Story.Playback;

/// <summary>Tells a story as a row of illustrated boards, and leaves through the scene transition.</summary>
public sealed class DearloomStoryboardsView : Component, IStoryView
{
    private const float CutOutDelay = 0.06f;

    /// <summary>Below this the black cover lets the scene be seen.</summary>
    private const float CoverOpen = 0.5f;

    public required Button m_BgBtn;
    public required Button m_SkipStoryBtn;
    public required SceneObject m_BgContainer;
    public required DearloomStoryboardMaskAnimation CoverMaskAnimator;
    public required DearloomStoryboardDialogueController DialogueController;
    public required Image CoverMask;
    public required TextAsset? StoryBoardConfig;
    public required TextAsset? LinesConfig;

    /// <summary>Whether its end brings the chapter's character onto the stage.</summary>
    public bool ChangeCharacter;

    private int _CurrentStoryBoardIndex;
    private Action? Completion;

    public string StoryId { get; private set; } = "";

    public string ChapterId { get; private set; } = "";

    public DearloomStoryData StoryData { get; private set; } = new();

    public DearloomStoryAnimation? CurrentBoardAnimation { get; private set; }

    public bool IsCuttingOut { get; private set; }

    public void Init(Action completion, string chapterId, string storyId)
    {
        (Completion, ChapterId, StoryId) = (completion, chapterId, storyId);
        StoryData.PopulateStory(StoryBoardConfig, LinesConfig);
    }

    public void AnimateAppearance() => ShowCurrentBoard();

    protected override void OnCreate()
    {
        PrepareAppearance();
        m_BgBtn.Clicked.Add(OnclickBgBtn);
        m_SkipStoryBtn.Clicked.Add(SkipStory);
    }

    private void PrepareAppearance()
    {
        CoverMask.Colour = Colour.Black;
        DialogueController.PrepareAnimation();
        ShowSkipWhileASceneIsUp();
    }

    private void ShowCurrentBoard()
    {
        // A skipped board plays on, and may yet ask for the next.
        if (IsCuttingOut)
            return;

        if (StoryData.StoryboardsData.ElementAtOrDefault(_CurrentStoryBoardIndex) is not { } board)
        {
            // Nothing is left to skip, and the curtains are about to close on it.
            IsCuttingOut = true;
            ShowSkipWhileASceneIsUp();
            StartRoutine(CutOut());
            return;
        }

        // The old board goes before its successor is made; for the first there is none to destroy.
        CurrentBoardAnimation?.Owner.Destroy();
        DialogueController.PrepareAnimation();
        CurrentBoardAnimation = ChapterAssetsProvider.OfChapter<Template>(ChapterId, board.StoryboardBgTemplate)!
            .Instantiate<DearloomStoryAnimation>(m_BgContainer);
        // The board needs the cover and the dialogue to perform, so they are bound before it
        // plays.
        CurrentBoardAnimation.BindAnimator(CoverMaskAnimator, DialogueController);
        CurrentBoardAnimation.Play(board, OnCurrentBoardFinished);
    }

    /// <summary>
    /// The cover's alpha changes as it animates, so the button is judged anew each frame: shown at
    /// 0.4, hidden at 0.5.
    /// </summary>
    protected override void OnLateUpdate() => ShowSkipWhileASceneIsUp();

    // Not over the black before the first scene or between two, nor on the way out.
    private void ShowSkipWhileASceneIsUp() => m_SkipStoryBtn.Owner.IsActive = !IsCuttingOut && CoverMask.Colour.A < CoverOpen;

    private void OnCurrentBoardFinished()
    {
        // After the last of three boards the index is 3, where no board is found, and the story
        // ends.
        _CurrentStoryBoardIndex++;
        ShowCurrentBoard();
    }

    private void OnclickBgBtn()
    {
        if (CurrentBoardAnimation?.CurrentState == CurrentState.Dialogue)
            DialogueController.GoToNext();
    }

    private void SkipStory()
    {
        m_SkipStoryBtn.Enabled = false;
        // Puts the index just past the last board, so that skipping leaves by the same way as a
        // story played to its end.
        _CurrentStoryBoardIndex = StoryData.StoryboardsData.Count;
        ShowCurrentBoard();
    }

    private IEnumerable<Wait> CutOut()
    {
        yield return Wait.Seconds(CutOutDelay);
        LoomAudioPlayer.StopStoryBGM(fade: true);
        CutView.ShowCutView(Vanish, AnimateGameViewAppear);
    }

    private void Vanish()
    {
        // The view is only made transparent here, because it must live on until
        // AnimateGameViewAppear has run and closes it.
        Owner.GetOrAdd<UiGroup>().Alpha = 0;
        if (!ChangeCharacter)
            return;

        var story = DearStoryManager.Instance;
        // The current character has to change first, since the stage is then set up from it.
        story.UpdateCurrentCharacter(story.CurrentChapter.ChapterData.CharacterId);
        DearloomMakeOverControl.Controller.Init(story.CurrentCharacter);
    }

    private void AnimateGameViewAppear()
    {
        Speech.RestartHomeMusic();
        Completion?.Invoke();
        if (TaskGuideManager.ShouldShowGuide(TaskGuideID.FirstStory))
            TaskGuideManager.FinishGuide(TaskGuideID.FirstStory);
        StoryViews.Close(this);
    }
}
