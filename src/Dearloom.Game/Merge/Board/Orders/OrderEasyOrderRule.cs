/*
 * Banks credits for easy orders while the player completes none, and lets GetEasyOrder spend them
 * one at a time. The rule starts in the constructor if the player's level is high enough, or else
 * on the level change that reaches it. FirstCheck resets the stages or counts the time away, and
 * from then on each finished timer raises the stage and begins the next wait. The saved data.time
 * marks when the current wait began, which is how waits carry on across restarts.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Orders.Tables;
using Dearloom.Game.Online.Server;

namespace Dearloom.Game.Merge.Board.Orders;

/// <summary>Helps a player who is stuck: a while without a delivery earns an easy order.</summary>
public sealed class OrderEasyOrderRule
{
    public const int MaxEasyTotalCount = 3;

    private const int FirstPlayerLevel = 3;

    private readonly List<OrderEasyModel> stages = MergeTables.Rows<OrderEasyConfig, OrderEasyModel>();
    private readonly Order book;
    private readonly EasyOrderRuleData data;
    private DelayTimer? timer;

    public OrderEasyOrderRule(Order book, EasyOrderRuleData data)
    {
        (this.book, this.data) = (book, data);
        if (IsUnlocked)
            FirstCheck();
        else
            EventUtil.Subscribe(EventKeys.OnPlayerLevelChanged, OnPlayerLevelChanged);
    }

    private static bool IsUnlocked => PlayerLevelController.Instance.CurrentLevel >= FirstPlayerLevel;

    private static long Now => ServiceTimeController.Instance.GetCurUtcSecond();

    /// <summary>
    /// Past the last row the last stage repeats.
    /// </summary>
    private OrderEasyModel Stage => stages[Math.Min(data.stageIndex, stages.Count - 1)];

    /// <summary>
    /// Unspent credits and open easy orders share one cap: one of each leaves room for 1.
    /// </summary>
    private int Room => MaxEasyTotalCount - data.standbyCount - book.GetCurOrderCount(OrderType.Easy);

    public bool IsMax() => Room <= 0;

    /// <summary>Takes one credit, if there is one.</summary>
    public bool GetEasyOrder()
    {
        if (data.standbyCount <= 0)
            return false;
        data.standbyCount--;
        GameWorld.Current.SaveGameData();
        return true;
    }

    /// <summary>
    /// Only the wait starts over; the stage and the credits stay as they are.
    /// </summary>
    public void OnCompletedOrder()
    {
        if (!IsUnlocked)
            return;
        BeginWait();
        OrderTrace.Write($"[EasyOrder_ResetOnCompletedOrder] CurTime:{data.time} interval:{Stage.interval}");
    }

    public void ResetData()
    {
        (data.stageIndex, data.standbyCount) = (0, 0);
        // The stage is set back first, because BeginWait takes its length from it.
        BeginWait();
        OrderTrace.Write($"[EasyOrder_NewDay] CurTime:{data.time}");
    }

    private void OnPlayerLevelChanged(object? _)
    {
        if (!IsUnlocked)
            return;
        EventUtil.Unsubscribe(EventKeys.OnPlayerLevelChanged, OnPlayerLevelChanged);
        FirstCheck();
    }

    private void FirstCheck()
    {
        // A time below 1 means that no wait has been saved yet.
        if (GameBaseDataController.Instance.isNewDay || data.time < 1)
        {
            ResetData();
            return;
        }

        // All the time away is counted in the waits of the stage that the player left at.
        var (elapsed, interval) = (Math.Max(0, Now - data.time), Stage.interval);
        // With an interval of 100 and 250 seconds away, the stage is raised twice and 50 seconds
        // carry into the next wait. The interval must be above zero for the loop to end.
        for (; elapsed >= interval; elapsed -= interval)
            UpgradeStage();
        // The call inside the text is what saves the clock and starts the timer, so it must
        // survive if the trace is removed.
        OrderTrace.Write($"[EasyOrder_Day] remainingInterval:{BeginWait((int)elapsed)}");
    }

    private void OnTimerCompleted()
    {
        UpgradeStage();
        BeginWait();
    }

    private void UpgradeStage()
    {
        if (IsMax())
            return;
        // Reads the count of the old stage, so it must run before the index moves. With room for 1
        // and a count of 2, one credit is added.
        data.standbyCount += Math.Min(Room, Stage.count);
        data.stageIndex = Math.Min(data.stageIndex + 1, stages.Count - 1);
        OrderTrace.Write($"[EasyOrder_UpgradeStage] Stage:{data.stageIndex + 1}  standbyCount:{data.standbyCount}");
    }

    /// <summary>Saves the clock with a wait that began so long ago, and returns the seconds left of it.</summary>
    private int BeginWait(int elapsed = 0)
    {
        // Dated back by the elapsed part, so that a later FirstCheck measures the whole wait.
        data.time = Now - elapsed;
        GameWorld.Current.SaveGameData();
        var left = Math.Max(1, Stage.interval - elapsed);
        SetTimer(left);
        return left;
    }

    private void SetTimer(int seconds)
    {
        timer?.Restart(seconds);
        timer ??= Timer.DelayAction(seconds, OnTimerCompleted);
    }
}
