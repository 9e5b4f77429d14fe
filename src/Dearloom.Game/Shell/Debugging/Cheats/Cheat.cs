/*
 * Turns values entered in the console into changes of balances, player level, story position and
 * stored items. Input is checked before anything changes, and the work then goes through the
 * game's singletons, as the class keeps no state of its own. Level and story are tied by a running
 * count of tasks over the chapters in order: AllTasks lays them out flat, and TasksBefore gives
 * the count at which a chapter starts.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Shell.Debugging.Cheats;

/// <summary>What the cheat rows do. A number that is out of range changes nothing.</summary>
internal static class Cheat
{
    private const string Reason = "debug";

    private static CurrencyController Account => CurrencyController.Instance;

    private static DearStoryManager Story => DearStoryManager.Instance;

    public static void SetCoins(int amount) => SetBalance(Account.Coins, amount, Account.ChangeCoins);

    public static void SetGems(int amount) => SetBalance(Account.Gems, amount, Account.ChangeGems);

    public static void SetEnergy(int amount) => SetBalance(Account.Energy, amount, (add, value, from) => Account.ChangeEnergy(add, value, from));

    /// <summary>Takes the story along, to the task that would have brought the player to this level.</summary>
    public static void SetPlayerLevel(int level)
    {
        var player = PlayerLevelController.Instance;
        if (level < 1 || level > PlayerLevelController.LevelCount)
            return;

        var rises = player.CurrentLevel < level;
        var (tasksBefore, tasksAfter) = player.ChangePlayerLevel_Debug(level, rises);
        var tasks = AllTasks();
        if (rises && !Story.CurrentChapter.IsChapterFinished)
        {
            // Worked out before MoveStory changes the current chapter. With chapters of 5 and 7
            // tasks, chapter index 1 and 2 tasks done give 5 + 2 = 7, so the rewards start with
            // the eighth task.
            var next = TasksBefore(Story.CurrentChapterIndex) + Story.CurrentChapter.TaskProgress;
            foreach (var reward in tasks.Skip(next).Take(tasksAfter - tasksBefore).Select(each => each.Task.Rewards).OfType<ChapterReward>())
                Give(reward.Category, reward.Level, reward.Count);
        }
        // The count runs over all chapters: with 5 and 7 tasks, 8 falls in chapter index 1, with 8
        // - 5 = 3 tasks done there. From 12 on there is no next task, and the story stays where it
        // is.
        if (tasksAfter < tasks.Count)
            MoveStory(tasks[tasksAfter].Chapter, tasksAfter - TasksBefore(tasks[tasksAfter].Chapter));
    }

    /// <param name="number">Counted from 1.</param>
    public static void GoToChapter(int number)
    {
        if (number < 1 || number > Story.ChaptersData.Count)
            return;
        MoveStory(number - 1, 0);
        PlayerLevelController.Instance.ChangePlayerLevel_Debug(TasksBefore(number - 1) * PlayerLevelController.TaskFinishedAddXpCount);
    }

    /// <param name="order">Category, level and count, such as "Shoes_3_2".</param>
    public static void GenerateItems(string order) => Guard.Run(() =>
    {
        // An order that does not split into exactly three parts is ignored, while a part that does
        // not parse throws inside the delegate given to Guard.Run.
        if (order.Split('_') is not [var name, var levelText, var countText])
            return;
        var (category, level, count) = (Enum.Parse<ItemCategory>(name), int.Parse(levelText), int.Parse(countText));
        if (ItemModels.Instance.GetMergeItemModel(category, level) is null)
            Log.Error($"There is no item {category}_{level}.");
        else
            Give(category, level, count);
    });

    private static void SetBalance(int balance, int amount, Action<bool, int, string> change)
    {
        // The change takes a direction and a size, so going from 120 to 50 passes false and 70.
        if (amount >= 0)
            change(balance < amount, Math.Abs(amount - balance), Reason);
    }

    private static void Give(ItemCategory category, int level, int count)
    {
        for (var i = 0; i < count; i++)
            GameWorldController.Instance.AddItemToTemporaryStorage(category, level, Reason, isBack: true);
    }

    private static void MoveStory(int chapter, int tasksDone)
    {
        Story.ToChapter_Debug(chapter, tasksDone);
        // CurrentChapter is read only after the jump, so the order of these two calls matters.
        Story.CurrentChapter.ChangeTaskIndex_Debug(tasksDone);
    }

    private static int TasksBefore(int chapter) => AllTasks().Count(each => each.Chapter < chapter);

    private static List<(int Chapter, ChapterTaskData Task)> AllTasks()
    {
        Story.ChaptersData.ForEach(chapter => chapter.LoadTasksData());
        return [.. Story.ChaptersData.SelectMany((chapter, index) => chapter.TasksData.Select(task => (index, task)))];
    }
}
