/*
 * Shows one chapter's cover, name and state, which Init works out by comparing the card's index
 * with the current chapter's. Exactly one of the complete, locked and unlocked panels is then
 * active, and only the unlocked card fills in its progress. The coming soon card takes
 * InitCommingSoonCard instead of Init.
 */
using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Story.Menus;

/// <summary>One chapter on the chapter list: finished, under way, locked, or still to be written.</summary>
public sealed class StoryCard : Component
{
    /// <summary>
    /// The width of the progress bar when all tasks are done.
    /// </summary>
    public const float BarWidth = 350;

    public required Label m_StoryName;
    public required Image m_StoryPicture;
    public required Label m_ProgressText;
    public required UiRect m_Progress;
    public required Button m_PlayBtn;
    public required SceneObject m_UnLockUi, m_LockUi, m_CompleteUi, m_CommingSoonUi;
    public required SceneObject m_bottomArea;
    public required UiGroup m_Content;

    /// <summary>Leads on to the next card.</summary>
    public required Image m_Line;

    /// <summary>Whether the card's chapter is finished, the one being played, or still ahead.</summary>
    public enum CardStatus { complete, Unlock, Lock }

    public ChapterData? StoryData { get; private set; }
    public int CardIndex { get; private set; }
    public CardStatus CurrentStatus { get; private set; }
    public UiGroup Content => m_Content;
    public Image Line => m_Line;

    public void Init(ChapterData chapter, int index, Action OnclickHandler)
    {
        (StoryData, CardIndex) = (chapter, index);
        // Needs CardIndex, and InitCard needs the status, so this order must hold.
        CurrentStatus = GetCurrentStatus();
        m_PlayBtn.OnTap(OnclickHandler);
        InitCard(chapter);
    }

    /// <summary>
    /// StoryData stays null here and CurrentStatus keeps its default, complete, so neither tells
    /// anything about this card.
    /// </summary>
    public void InitCommingSoonCard() => (m_CommingSoonUi.IsActive, m_bottomArea.IsActive) = (true, false);

    private CardStatus GetCurrentStatus()
    {
        var story = DearStoryManager.Instance;
        // With chapter 2 current, cards 0 and 1 are complete, 2 is unlocked and 3 is locked. Once
        // all chapters are finished, every card is complete, whatever the current index.
        if (CardIndex < story.CurrentChapterIndex || story.AreAllChaptersFinished())
            return CardStatus.complete;
        return CardIndex == story.CurrentChapterIndex ? CardStatus.Unlock : CardStatus.Lock;
    }

    private void InitCard(ChapterData chapter)
    {
        m_StoryPicture.Sprite = ChapterAssetsProvider.Instance.GetChapterCover(chapter);
        m_StoryName.Text = chapter.ChapterName;
        m_CompleteUi.IsActive = CurrentStatus == CardStatus.complete;
        m_LockUi.IsActive = CurrentStatus == CardStatus.Lock;
        m_UnLockUi.IsActive = CurrentStatus == CardStatus.Unlock;
        if (CurrentStatus != CardStatus.Unlock)
            return;

        // Only the unlocked card gets here, and its index is the current one, so the current
        // chapter's progress belongs to it.
        var progress = DearStoryManager.Instance.CurrentChapter.TaskProgress;
        m_ProgressText.Text = $"{progress}/{chapter.TotalTaskCount}";
        // With 4 of 10 tasks done the bar is 350 / 10 * 4 = 140 wide.
        m_Progress.Width = BarWidth / chapter.TotalTaskCount * progress;
    }
}
