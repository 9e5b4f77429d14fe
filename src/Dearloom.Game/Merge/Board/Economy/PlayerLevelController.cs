using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Online.Analytics;

namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>The player's level, which grows with the experience that story tasks pay.</summary>
public sealed class PlayerLevelController : Singleton<PlayerLevelController>
{
    public const int TaskFinishedAddXpCount = 15;

    private readonly PlayerLevelData data = new();

    public int CurrentLevel => data.level;

    public int CurrentXp => data.xp;

    public static int LevelCount => Instance.Rows.Count;

    public bool IsMaxLevel => CurrentLevel >= Rows.Count;

    public bool CanUpgrade => CurrentXp >= GetUpgradeXp();

    /// <summary>Read when first needed, because analytics asks for the level before there are any packages.</summary>
    private List<PlayerLevelModel> Rows => field ??= MergeTables.Rows<PlayerLevelConfig, PlayerLevelModel>();

    /// <summary>Past the end of the table, the last row repeats.</summary>
    private PlayerLevelModel CurrentRow => Rows[Math.Clamp(CurrentLevel - 1, 0, Rows.Count - 1)];

    public int GetUpgradeXp() => CurrentRow.xp;

    public float GetXpRatio() => Maths.Clamp01((float)CurrentXp / GetUpgradeXp());

    public IReadOnlyList<RewardModel> GetLevelUpRewards() => CurrentRow.levelUpRewards;

    /// <summary>Never raises the level: the badge on the home screen sees to that.</summary>
    public void AddXp(int xp) => data.xp += xp;

    /// <summary>Goes up one level, and returns the rewards that it has put in the storage.</summary>
    public IReadOnlyList<RewardModel> Upgrade()
    {
        var left = CurrentRow;
        data.level++;
        data.xp -= left.xp;
        BehaviorTrackerUtil.Instance.LevelUp();
        Pay(left, "level_up");
        BehaviorTrackerUtil.Instance.ClaimLevelUpReward();
        EventUtil.Trigger(EventKeys.OnPlayerLevelChanged);
        return left.levelUpRewards;
    }

    /// <summary>Jumps to the start of a level, and says how many story tasks lead to the old level and to the new one.</summary>
    public (int Old, int New) ChangePlayerLevel_Debug(int level, bool addRewards)
    {
        var tasks = (TasksBelow(CurrentLevel), TasksBelow(level));
        if (level <= 0)
            return tasks;
        if (addRewards)
        {
            foreach (var row in Rows.Take(level - 1).Skip(CurrentLevel - 1))
                Pay(row, "level_up_debug");
        }

        JumpTo(level, 0);
        return tasks;
    }

    /// <summary>Goes to where this much experience leads, unless that is beyond the table.</summary>
    public void ChangePlayerLevel_Debug(int totalXp)
    {
        foreach (var row in Rows)
        {
            if (totalXp < row.xp)
            {
                JumpTo(row.level, totalXp);
                return;
            }

            totalXp -= row.xp;
        }
    }

    private static void Pay(PlayerLevelModel row, string reason)
    {
        foreach (var (category, level, count) in row.levelUpRewards)
        {
            for (var i = 0; i < count; i++)
                GameWorldController.Instance.AddItemToTemporaryStorage(category, level, reason, isBack: false);
        }
    }

    private int TasksBelow(int level) => Rows.Take(level - 1).Sum(row => row.xp) / TaskFinishedAddXpCount;

    private void JumpTo(int level, int xp)
    {
        (data.level, data.xp) = (level, xp);
        EventUtil.Trigger(EventKeys.OnPlayerLevelChanged);
    }
}
