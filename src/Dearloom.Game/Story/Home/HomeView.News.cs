using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Tasks;
using Dearloom.Game.Story.Tutorial;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Story.Home;

// What the home screen has to tell once it has appeared: a level's reward, the first story, new tasks.
public sealed partial class HomeView
{
    internal const string LastPlayedTipsKey = "tlv_lptt";
    private const string AfterFirstStory = "FirstStory";
    private const float FirstTipDelay = 0.1f;
    private const float TipGap = 1.11f;
    private const int RewardIcons = 9;
    private const int TipOrderOverPointer = 4;

    /// <summary>The template of a tip.</summary>
    public required NewTaskTip NewTaskTip;

    /// <summary>Raised when a tip ends while the pointer at the Tasks button is due.</summary>
    public event Action? ShowEntranceIntroduceAction;

    public static string LastPlayedTipsTasks
    {
        get => SaveDataHelper.Load(LastPlayedTipsKey, "")!;
        private set => SaveDataHelper.Save(LastPlayedTipsKey, value);
    }

    /// <summary>Due even with a level's reward to pay: paying it first would show the home screen for a moment, and then the
    /// story would take it away.</summary>
    private static bool IsFirstStoryDue => TaskGuideManager.ShouldShowGuide(TaskGuideID.FirstStory);

    private static bool IsEntranceGuideDue => TaskGuideManager.ShouldShowGuide(TaskGuideID.TaskEntrance_Introduce);

    public static bool ShouldShowAsmrReward() => GameContoller.Instance.reward is not null;

    public void HandleAnimationEvent(string text)
    {
        if (text == ShownEvent)
            m_Animator.Enabled = false;

        if (GameContoller.Instance.reward is { } reward)
        {
            // The first level's reward waits for the first story, and what the story leads to waits for the coins.
            PayLevelReward(reward, From == AfterFirstStory ? TellNews : null);
            return;
        }

        TellNews();
    }

    /// <summary>The tasks that have become available, and the pointer at the Tasks button once the first is affordable.</summary>
    private void TellNews()
    {
        var news = GetNotPlayedTipsTasks();
        if (news.Count > 0)
        {
            LastPlayedTipsTasks = TasksListView.IdsOf(news);
            StartRoutine(PlayNewTaskTipAni(news));
        }

        var firstTask = Story.CurrentChapter.AvailablebTasks().Find(task => task.Id == TaskGuideManager.FirstTaskId);
        if (IsEntranceGuideDue && CurrencyController.Instance.Coins >= firstTask?.Tokens)
            TaskGuideManager.ShowTaskEntranceIntroduceGuide(isPlayed: news.Count == 0);
    }

    private static List<ChapterTaskData> GetNotSeenTasks() => Without(TasksListView.LastSeenTaskIds, Story.CurrentChapter.AvailablebTasks());

    private static List<ChapterTaskData> GetNotPlayedTipsTasks() => Without(LastPlayedTipsTasks, GetNotSeenTasks());

    private static List<ChapterTaskData> Without(string ids, List<ChapterTaskData> tasks) =>
        tasks.FindAll(task => !ids.Split(',').Contains(task.Id));

    /// <param name="coinsLanded">Runs once the coins have flown in, or at once if there are none.</param>
    private static void PayLevelReward(LevelConfig reward, Action? coinsLanded)
    {
        GameContoller.Instance.GainReward();
        GameContoller.Instance.reward = null;
        if (!Fly(RewardType.Coins, reward.coins, coinsLanded))
            coinsLanded?.Invoke();
        Fly(RewardType.Energy, reward.energy, null);
        Fly(RewardType.Gems, reward.gems, null);

        static bool Fly(RewardType kind, int amount, Action? closed)
        {
            if (amount <= 0)
                return false;
            MergeRewardFlyAnimation.PlayFlyAnimation(MergeRewardFlyAnimation.TransformType(kind), Vector3.Zero, RewardIcons,
                () => CurrencyController.Instance.TriggerRewardEvent(kind, amount), closed, raycast: true);
            return true;
        }
    }

    private void ShowFirstStory() => TaskGuideManager.ShowFirstStoryGuide(() => HomeAppearAni(AfterFirstStory));

    private IEnumerable<Wait> PlayNewTaskTipAni(List<ChapterTaskData> tasks)
    {
        yield return Wait.Seconds(FirstTipDelay);
        foreach (var task in tasks)
        {
            var tip = NewTaskTip.Owner.Copy(m_TasksBtn.Owner);
            tip.IsActive = true;
            if (IsEntranceGuideDue)
                tip.Require<Canvas>().SortingOrder = TipOrderOverPointer;
            tip.Require<NewTaskTip>().Init(ChapterAssetsProvider.Instance.GetTaskIcon(task), OnTipEnded);
            yield return Wait.Seconds(TipGap);
        }
    }

    private void OnTipEnded()
    {
        RefreshTasksTipIcon();
        if (IsEntranceGuideDue)
            ShowEntranceIntroduceAction?.Invoke();
    }

    private void RefreshTasksTipIcon() => m_TasksTipIcon.IsActive = Story.CanCompleteTask();
}
