/*
 * Draws the chapter's progress bar and, once it has filled, starts the chapter's ending.
 * InitProgress divides the bar into one segment per task, and PlayProgressAni fills it to
 * FinishedShare and checks whether the chapter is finished.
 */
using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Story.Tasks;

// The bar over the current group of tasks, with its milestones.
public sealed partial class TasksListView
{
    private const float ProgressEntryScale = 0.8f;
    private const float FillDelay = 0.16f;
    private const float FillSeconds = 0.7f;

    public required SceneObject m_ProgressContainer;
    public required Image m_Progress;
    public required UiRect m_ProgressLine;
    public required UiRect m_RewardTrans;
    public required Image m_RewardIcon;

    /// <summary>
    /// The lower bound of 1 gives 0 / 1 instead of a division by zero when no tasks show, and makes
    /// the division a float one.
    /// </summary>
    private float FinishedShare => CurrentChapter.GetShowingTasksFinishedCount() / MathF.Max(1, CurrentChapter.ShowingTasksCount);

    private void InitProgress()
    {
        var count = CurrentChapter.ShowingTasksCount;
        var width = m_Progress.Owner.Rect.Width;
        for (var i = 1; i < count; i++)
            PlaceCopy(m_ProgressLine, i);

        for (var i = 0; i < count; i++)
        {
            if (!CurrentChapter.HasReward(i, out var icon))
                continue;
            m_RewardIcon.Sprite = icon;
            PlaceCopy(m_RewardTrans, i + 0.5f);
        }

        m_Progress.FillAmount = FinishedShare;

        void PlaceCopy(UiRect template, float segments)
        {
            var copy = template.Owner.Copy(template.Owner.Parent);
            copy.Rect.AnchoredPosition = template.AnchoredPosition with { X = width / count * segments - width / 2 };
            copy.IsActive = true;
        }
    }

    private void PlayProgressAni() => m_Progress.FillTo(FinishedShare, FillSeconds).Delayed(FillDelay).Tagged(this).WhenDone(() =>
    {
        if (!CurrentChapter.IsChapterFinished)
            return;
        DisappearAnimationStep1();
        // First throws when there is no match, so a chapter that can finish needs a reveal task.
        OnRevealRewardOpen(CurrentChapter.ChapterData.TasksData.First(task => task.TaskType == ChapterTaskData.RevealType));
    });
}
