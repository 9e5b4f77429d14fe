/*
 * Runs the task list from opening to leaving. OnStart loads the tasks, builds the bar and cards,
 * and then plays the entrance. A tap on an affordable card settles the list, flies the coins and
 * slides everything out; only then does ChangeToView take the price, finish the task and play it.
 * The purchase is also kept in needDisappearedAniTasksInfo, outside the list, so that the next
 * list can put the bought card back in its old place and see it off.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Popups;
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Story.Tutorial;

namespace Dearloom.Game.Story.Tasks;

/// <summary>The screen on which coins buy story tasks. A new one is built at every opening.</summary>
public sealed partial class TasksListView : Component
{
    public const string ShowTrigger = "show";
    public const string HideTrigger = "hide";

    internal const string LastSeenKey = "tlv_lsti";
    private const float MaskAlpha = 0.6f;
    private const float MaskFadeInSeconds = 0.06f;
    private const float TextFadeInSeconds = 0.8f;
    private const float FadeOutSeconds = 0.12f;
    /// <summary>
    /// Both the time the cards take to slide out and the wait before the next screen, so the two
    /// end together.
    /// </summary>
    private const float LeaveSeconds = 0.16f;

    private static readonly PerGame<TasksListView?> latest = new();
    private static readonly PerGame<NeedDisappearedAniTasksInfo?> lastBought = new();

    public required SceneObject m_Blur;
    public required Animator m_Animator;
    public required Image m_MaskBg;
    public required Button m_BackBtn;
    public required Label m_Title, m_SecondTitle, m_Description;
    public required SceneObject m_CoinIcon;
    public required Label m_CoinText;

    /// <summary>Set once the list is bought from or left, after which nothing may wake it again.</summary>
    private bool isSettled;

    /// <summary>Raised at a purchase, for the tutorial's pointer to leave.</summary>
    public event Action? GuideDisappear;

    public static TasksListView? tasksListView => latest.Value;

    /// <summary>Tells the next list which card to see off.</summary>
    public static NeedDisappearedAniTasksInfo? needDisappearedAniTasksInfo
    {
        get => lastBought.Value;
        private set => lastBought.Value = value;
    }

    /// <summary>The tasks that were on offer when the list was last opened.</summary>
    public static string LastSeenTaskIds
    {
        get => SaveDataHelper.Load(LastSeenKey, "")!;
        private set => SaveDataHelper.Save(LastSeenKey, value);
    }

    public ChapterState CurrentChapter { get; private set; } = null!;
    public List<ChapterTaskData> TasksData { get; private set; } = [];

    /// <summary>While off, taps on the cards are ignored.</summary>
    public bool EnableOnClickBtn { get; private set; }

    public bool IsPlayMaskBgAni { get; private set; }

    private Label[] Texts => [m_Title, m_SecondTitle, m_Description];

    public static void Show(bool isPlayMaskBgAni)
    {
        // InitAppearance reads the flag set next, so it must be in place before OnStart runs.
        latest.Value = StoryViews.Open<TasksListView>(LoomViewConst.kTaskView);
        latest.Value.IsPlayMaskBgAni = isPlayMaskBgAni;
        BehaviorTrackerUtil.Instance.ShowTaskPage();
    }

    /// <summary>
    /// Joins the ids in list order, so tasks 3 and 5 give "3,5", and an empty list gives an empty
    /// string.
    /// </summary>
    public static string IdsOf(List<ChapterTaskData> tasks) => string.Join(',', tasks.Select(task => task.Id));

    /// <summary>
    /// The tasks come first because the cards are made from them, and the cards must exist before
    /// InitAppearance lines them up.
    /// </summary>
    protected override void OnStart()
    {
        m_BackBtn.OnTap(OnclickBackHomeBtn);
        InitTasksData();
        InitUI();
        InitAppearance();
        ShowTasksAni();
    }

    private void InitTasksData()
    {
        CurrentChapter = DearStoryManager.Instance.CurrentChapter;
        TasksData = CurrentChapter.AvailablebTasks();
        // Saved before the bought card is put back below, so that the ids hold only tasks still on
        // offer.
        LastSeenTaskIds = IdsOf(TasksData);

        // A jump of the debug console can leave a record that belongs to another chapter.
        if (needDisappearedAniTasksInfo is not { } bought || !CurrentChapter.IsTaskFinished(bought.TaskId))
        {
            needDisappearedAniTasksInfo = null;
            return;
        }

        // When the bought card stood alone, it is shown alone again, without the tasks that are on
        // offer now.
        if (bought.TasksCount == 1)
            TasksData.Clear();
        // The list may have shrunk since the purchase: a card from index 2 goes to index 1 when
        // only one task is left.
        TasksData.Insert(Math.Min(bought.TaskIndex, TasksData.Count), CurrentChapter.ChapterData.GetTask(bought.TaskId)!);

        // Only this list leads on to the chapter's ending.
        m_BackBtn.Enabled = !CurrentChapter.IsChapterFinished;
    }

    private void InitUI()
    {
        InitProgress();
        m_CoinText.Text = $"{CurrencyController.Instance.Coins}";
        m_Title.Text = m_SecondTitle.Text = CurrentChapter.ChapterData.ChapterName;
        CreateCards();
    }

    private void InitAppearance()
    {
        // Without the fade-in the mask starts at 0.6 already, and the fade to 0.6 below changes
        // nothing.
        m_MaskBg.Colour = Colour.Black.WithAlpha(IsPlayMaskBgAni ? 0 : MaskAlpha);
        m_MaskBg.FadeTo(MaskAlpha, MaskFadeInSeconds).Tagged(this);
        foreach (var text in Texts)
        {
            text.Colour = text.Colour.WithAlpha(0);
            text.FadeTo(1, TextFadeInSeconds).Tagged(this);
        }

        m_Animator.Fire(ShowTrigger);
        m_Blur.IsActive = true;
        m_ProgressContainer.LocalScale = new(ProgressEntryScale);
        LineUpCards();
    }

    private IEnumerable<Wait> LeaveForBoard()
    {
        // The player leaves for the board instead of seeing a card off, so no record may wait for
        // the next list.
        needDisappearedAniTasksInfo = null;
        yield return Wait.Frame;
        StoryViews.Close(this);
        GameWorldController.Instance.PlayMainGame();
    }

    private void OnClickFinishedTask(ChapterTaskData task, SceneObject coinIcon)
    {
        if (!EnableOnClickBtn)
            return;

        var id = DearStoryManager.Instance.GetTaskId(task.Id);
        var coins = CurrencyController.Instance.Coins;
        BehaviorTrackerUtil.Instance.ClickTaskPage($"{id}");
        // Having exactly the price is enough. Too few coins leave the list unsettled, so that its
        // cards can still be tapped afterwards.
        if (coins < task.Tokens)
        {
            MergeNotEnoughCoinView.ShowNotEnoughCoinView(() => StartRoutine(LeaveForBoard()));
            return;
        }

        // Comes before the coins fly, since the price is taken only after the animations; until
        // then a second tap would find the same coins and buy again.
        Settle();
        BehaviorTrackerUtil.Instance.ClickStoryTask(id);
        GuideDisappear?.Invoke();
        LoomRewardFlyAnimation.Instance.PlayExpendMoneyAni(
            Owner, m_CoinIcon, coinIcon, coins, task.Tokens, m_CoinText,
            flyEndHandler: () => DisappearAnimation(() => ChangeToView(task)), showAd: null, isPlay: task.Tokens > 0);
    }

    /// <summary>The price is taken in the same frame as the task is finished, so that one store holds both.</summary>
    private void ChangeToView(ChapterTaskData task)
    {
        CurrencyController.Instance.ChangeCoins(add: false, task.Tokens, $"task|{DearStoryManager.Instance.GetTaskId(task.Id)}");
        // Needs TasksData as it was shown, because the card's index and the number of cards are
        // taken from it.
        SaveLastFinishTaskId(task);
        CurrentChapter.FinishTask(task);
        // The chapter is checked too, since the id alone doesn't tell which chapter a task belongs
        // to.
        if (task.Id == TaskGuideManager.FirstTaskId && TaskGuideManager.CurrentIsFirstChapter())
            TaskGuideManager.FinishGuide(TaskGuideID.FinishFirstTask);
        Play(task);
    }

    private void SaveLastFinishTaskId(ChapterTaskData task) =>
        needDisappearedAniTasksInfo = new(task.Id, TasksData.IndexOf(task), TasksData.Count);

    private void OnclickBackHomeBtn()
    {
        BehaviorTrackerUtil.Instance.ClickTaskPage("close");
        needDisappearedAniTasksInfo = null;
        DisappearAnimation(() => HomeView.ReturnFrom("task_page"));
    }

    /// <summary>
    /// Cards and back button go off together, so that a purchase and a way home can't both start.
    /// </summary>
    private void Settle() => (isSettled, EnableOnClickBtn, m_BackBtn.Enabled) = (true, false, false);

    private void DisappearAnimation(Action completion)
    {
        DisappearAnimationStep1();
        Tweens.After(LeaveSeconds, completion, this);
    }

    private void DisappearAnimationStep1()
    {
        Settle();
        // Stops the entrance fades, which are tagged with the list, before the fades to 0 begin;
        // otherwise both would pull at the same alphas. DisappearAnimation sets its timer only
        // after this.
        Tweens.Kill(this);
        m_MaskBg.FadeTo(0, FadeOutSeconds);
        foreach (var text in Texts)
            text.FadeTo(0, FadeOutSeconds);
        m_Animator.Fire(HideTrigger);
        m_Blur.IsActive = false;
        foreach (var card in TaskCards)
        {
            card.Rect.SlideXTo(m_TaskUnVisiblePos.AnchoredPosition.X, LeaveSeconds).Eased(Ease.InCubic);
            card.Group.FadeTo(0, LeaveSeconds).Eased(Ease.Linear);
        }
    }
}
