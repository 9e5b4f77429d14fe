/*
 * Moves the cards of the task list. CreateCards copies the template for each task, LineUpCards
 * sets the copies out of sight at their heights, and ShowTasksAni fades and slides them in. An
 * arriving card may get a tutorial pointer, but a bought one plays its exit and then calls
 * RefreshTasks, which removes it and moves up those below. TaskCards and TasksData keep the same
 * order, so one index serves both.
 */
using Dearloom.Game.Story.Tutorial;

namespace Dearloom.Game.Story.Tasks;

// The cards: their entrance, the bought one's exit, and the others closing the gap.
public sealed partial class TasksListView
{
    private const float CardGap = 18;
    private const float Overshoot = 10;
    private const float MoveSeconds = 0.2f;
    private const float SlideStagger = 0.06f;
    private const float Stagger = 0.03f;
    private const float EntranceFadeSeconds = 0.16f;
    private const float RiseFadeSeconds = 0.1f;
    private const float TopAreaShare = 0.1196f;
    private const float BottomMargin = 117;

    public required TaskCard m_TaskCard;
    public required UiRect m_TaskContanier;
    public required UiRect m_TaskUnVisiblePos;

    private bool hasPointed;

    public List<TaskCard> TaskCards { get; } = [];

    private float Pitch => m_TaskCard.Rect.Height + CardGap;

    /// <summary>
    /// Y falls down the list: with cards 100 high the pitch is 118, and the places are -18, -136
    /// and -254.
    /// </summary>
    private float PlaceOf(int index) => -CardGap - Pitch * index;

    private void CreateCards()
    {
        foreach (var task in TasksData)
        {
            var card = m_TaskCard.Owner.Copy(m_TaskContanier.Owner).Require<TaskCard>();
            card.Owner.Require<Animator>().Enabled = false;
            card.Owner.IsActive = true;
            card.Group.Alpha = 0;
            card.Init(task, OnClickFinishedTask, isFinish: task.Id == needDisappearedAniTasksInfo?.TaskId);
            TaskCards.Add(card);
        }
    }

    private void LineUpCards()
    {
        // The screen's height in design units: a design width of 1080 on a screen of 540 by 1200
        // gives 2400.
        var screenHeight = Screen.DesignSize.X / Screen.Width * Screen.Height;
        var top = screenHeight * TopAreaShare + MathF.Abs(m_TaskContanier.AnchoredPosition.Y);
        m_TaskContanier.SetSize(Axis.Vertical, screenHeight - top - BottomMargin);
        foreach (var (index, card) in TaskCards.Index())
            card.Rect.AnchoredPosition = new(m_TaskUnVisiblePos.AnchoredPosition.X, PlaceOf(index));
    }

    private void ShowTasksAni()
    {
        FadeCardsIn(EntranceFadeSeconds, Ease.InOutQuint);
        // Each card slides to -10 and settles at 0, starting 0.06 s after the one before.
        foreach (var (index, card) in TaskCards.Index())
            Glide(SlideStagger * index, card.Rect.SlideXTo, -Overshoot, 0).WhenDone(() => OnCardArrived(card));

        // With a bought card on the list, taps wait for the refresh that follows its exit.
        if (needDisappearedAniTasksInfo is null)
            EnableTapsIn(SlideStagger * TaskCards.Count);
    }

    private void OnCardArrived(TaskCard card)
    {
        if (!card.Isfinish)
        {
            PointAt(card);
            return;
        }

        card.PlayDisappearAni(() => RefreshTasks(card));
        PlayProgressAni();
    }

    private void RefreshTasks(TaskCard boughtCard)
    {
        if (needDisappearedAniTasksInfo is not { } bought)
            return;

        // Cleared before new cards are made, so none is created as bought, and a second call
        // returns at the test above.
        needDisappearedAniTasksInfo = null;
        var gap = TaskCards.IndexOf(boughtCard);
        TasksData.RemoveAt(gap);
        TaskCards.RemoveAt(gap);
        boughtCard.Owner.Destroy();
        // The bought card was the only one, so the list is empty now and takes the tasks available
        // next.
        if (bought.TasksCount == 1)
        {
            TasksData = CurrentChapter.AvailablebTasks();
            CreateCards();
            // New cards start one card height below their places: with a height of 100, the first
            // rises from -118 to -18.
            foreach (var (index, card) in TaskCards.Index())
                card.Rect.AnchoredPosition = new(0, -Pitch * (index + 1));
            FadeCardsIn(RiseFadeSeconds, Ease.InOutSine);
        }

        // Only cards from the gap on move. If the second of four was bought, the cards now at 1
        // and 2 start after 0 and 0.03 s, and taps are allowed after 0.06 s.
        foreach (var (index, card) in TaskCards.Index().Skip(gap))
            Glide(Stagger * (index - gap), card.Rect.SlideYTo, PlaceOf(index) + Overshoot, PlaceOf(index)).WhenDone(() => PointAt(card));
        EnableTapsIn(Stagger * (TaskCards.Count - gap));
    }

    private void FadeCardsIn(float seconds, Ease ease)
    {
        foreach (var (index, card) in TaskCards.Index())
            card.Group.FadeTo(1, seconds).Eased(ease).Delayed(Stagger * index).Tagged(this);
    }

    /// <summary>A little past the place, and back.</summary>
    private Sequence Glide(float delay, Func<float, float, Tween> moveTo, float beyond, float place) => Tweens.Sequence(this)
        .Wait(delay)
        .Then(moveTo(beyond, MoveSeconds).Eased(Ease.OutQuart))
        .Then(moveTo(place, MoveSeconds).Eased(Ease.InOutQuint))
        .Tagged(this);

    /// <summary>
    /// Whether the list is settled is asked when the time is up, so one settled meanwhile stays
    /// closed to taps.
    /// </summary>
    private void EnableTapsIn(float seconds) => Tweens.After(seconds, () => EnableOnClickBtn = !isSettled, this);

    /// <summary>A pointer blocks everything but its button, so it opens only on one that can still be bought.</summary>
    private void PointAt(TaskCard card)
    {
        if (isSettled || hasPointed || !card.EnoughCoin)
            return;

        if (card.TaskData.Id == TaskGuideManager.FirstTaskId && TaskGuideManager.ShouldShowGuide(TaskGuideID.FinishFirstTask))
            FinishFirstTaskView.Show(card.m_FinishBtn.Owner);
        else if (card.TaskData.Id == TaskGuideManager.SecondTaskId && TaskGuideManager.ShouldShowGuide(TaskGuideID.FinishSecondTask))
            FinishTaskNoTipView.Show(card.m_FinishBtn.Owner);
        else
            return;
        // Reached only when a pointer has opened, so a card that gets none leaves the chance to
        // the others.
        hasPointed = true;
    }
}
