using System.Text.Json.Serialization;
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Online.Analytics;

namespace Dearloom.Game.Story.Chapters;

/// <summary>How far the player has come in one chapter: what is finished, what can be bought, and what the bar covers.</summary>
public sealed class ChapterState
{
    internal const string KeyPrefix = "cs_csf_";

    /// <summary>In the order in which they were finished.</summary>
    public List<string> FinishedTasks { get; private set; } = [];

    [JsonIgnore]
    public ChapterData ChapterData { get; private set; } = new();

    /// <summary>The group of tasks that the progress bar covers now.</summary>
    public List<string> ShowingTasks { get; private set; } = [];

    public int TaskProgress => FinishedTasks.Count;
    public int ShowingTasksCount => ShowingTasks.Count;
    public bool IsChapterFinished => TaskProgress >= ChapterData.TotalTaskCount;

    private string SaveKey => KeyPrefix + ChapterData.ChapterId;

    public void Init(ChapterData chapterData)
    {
        ChapterData = chapterData;
        FinishedTasks = SaveDataHelper.Load<ChapterState>(SaveKey, null)?.FinishedTasks ?? [];
        HandleShowingTasks();
    }

    public void HandleShowingTasks()
    {
        ShowingTasks.Clear();
        foreach (var (index, task) in ChapterData.TasksData.Index())
        {
            if (task.Split == 1)
            {
                if (!IsTaskFinished(task) && (index == 0 || !IsPreviewTasksAllFinished(index - 1)))
                    return;
                ShowingTasks.Clear();
            }

            ShowingTasks.Add(task.Id);
        }
    }

    public List<ChapterTaskData> AvailablebTasks() => ChapterData.TasksData.FindAll(task =>
        !IsTaskFinished(task) && task.PreTasks.TrueForAll(id => IsTaskFinished(ChapterData.GetTask(id))));

    public bool IsTaskFinished(ChapterTaskData? task) => task is not null && IsTaskFinished(task.Id);

    public bool IsTaskFinished(string taskId) => FinishedTasks.Contains(taskId);

    public int GetAvailableTasksMiniPrice() => AvailablebTasks().Min(task => (int?)task.Tokens) ?? int.MaxValue;

    public int GetShowingTasksFinishedCount() => ShowingTasks.Count(IsTaskFinished);

    /// <summary>Whether every task up to and including that row is finished.</summary>
    public bool IsPreviewTasksAllFinished(int index) => ChapterData.TasksData.Take(index + 1).All(IsTaskFinished);

    /// <summary>Whether that place of the group has a milestone that is still to be reached.</summary>
    public bool HasReward(int index, out Sprite? sprite)
    {
        var reward = RewardAt(index);
        sprite = reward is null ? null : Items.GetItemIconSpr(reward.Category, reward.Level);
        return reward is not null && index >= GetShowingTasksFinishedCount();
    }

    public void FinishTask(ChapterTaskData task)
    {
        PlayerLevelController.Instance.AddXp(PlayerLevelController.TaskFinishedAddXpCount);
        TasksFinishedAnimationManager.Instance.AddExp(PlayerLevelController.TaskFinishedAddXpCount);
        if (IsTaskFinished(task))
            return;

        FinishedTasks.Add(task.Id);

        // Milestones lie along the bar, so they are paid by how many are finished and not by which.
        if (ShowingTasks.Contains(task.Id) && RewardAt(GetShowingTasksFinishedCount() - 1) is { } reward)
            Pay(reward);
        BehaviorTrackerUtil.Instance.ClaimTaskReward();
        SaveCurrentState();
        HandleShowingTasks();
    }

    public void SaveCurrentState() => SaveDataHelper.Save(SaveKey, this);

    public void DeleteLocalState() => SaveDataHelper.Delete(SaveKey, autoStore: true);

    public void ChangeTaskIndex_Debug(int index)
    {
        FinishedTasks = [.. ChapterData.TasksData.Take(index).Select(task => task.Id)];
        SaveCurrentState();
        HandleShowingTasks();
    }

    private static void Pay(ChapterReward reward)
    {
        TasksFinishedAnimationManager.Instance.AddReward(reward);
        for (var i = 0; i < reward.Count; i++)
            GameWorldController.Instance.AddItemToTemporaryStorage(reward.Category, reward.Level, "task", isBack: false);
    }

    private ChapterReward? RewardAt(int index) => ChapterData.GetTask(ShowingTasks[index])?.Rewards;
}
