/*
 * Keeps the book of open orders filled up to the limit that the story's current task allows.
 * RefreshOrder hands out the initial orders while any remain, then tries an easy, a hard and a
 * normal order in that sequence, and stops when the book is full or an attempt adds nothing. It
 * then arms a timer that calls it again, so one call keeps the book going until OnBackToHome
 * cancels the timer. The saved state lives in the OrderData passed in, which the easy order rule
 * also reads through this class.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Orders.Cards;
using Dearloom.Game.Merge.Board.Orders.Tables;
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Online.Server;
using Dearloom.Game.Story;

namespace Dearloom.Game.Merge.Board.Orders;

/// <summary>The order book: first the initial orders as the player's level allows, and then orders that are drawn.</summary>
public sealed partial class Order
{
    private const int RefreshSeconds = 120;

    private readonly OrderData _data;

    private readonly List<OrderInitialOrderModel> _initialOrderModels =
        MergeTables.Rows<OrderInitialOrderConfig, OrderInitialOrderModel>();

    private readonly Dictionary<int, OrderSpawnModel> _spawnModels =
        MergeTables.Rows<OrderSpawnConfig, OrderSpawnModel>().ToDictionary(row => row.taskID);

    private DelayTimer? _refreshOrderTimer;

    public Order(OrderData data)
    {
        _data = data;
        // Must come after _data is set: the rule's constructor may at once call GetCurOrderCount
        // on this book.
        easyOrderRule = new(this, data.easyOrderRuleData);
    }

    public OrderEasyOrderRule easyOrderRule { get; }

    /// <summary>The cards of the open orders, while the board is shown.</summary>
    public List<OrderItem> orderItems { get; } = [];

    public IReadOnlyList<OrderModel> OpenOrders => _data.orders;

    private static long Now => ServiceTimeController.Instance.GetCurUtcSecond();

    private static int CurrentTaskId => DearStoryManager.Instance.GetCurrentTaskId();

    private static BehaviorTrackerUtil Tracker => BehaviorTrackerUtil.Instance;

    public static int GetOrderPrice(OrderModel order) => order.items.Sum(
        goods => (ItemModels.Instance.GetMergeItemModel(goods.category, goods.level) as TargetItemModel)?.orderPrice ?? 0);

    public int GetCurOrderCount(OrderType type) => _data.orders.Count(order => order.orderType == type);

    public bool AreAllLevelOrdersCompleted(int level) => !HasInitialOrderFor(level) && _data.orders.Count == 0;

    /// <summary>Fills the book, and will do so again in a while.</summary>
    public void RefreshOrder()
    {
        // A task without a row of its own takes the row with the highest taskID, so the table
        // needs at least one row.
        var limits = _spawnModels.GetValueOrDefault(CurrentTaskId) ?? _spawnModels[_spawnModels.Keys.Max()];
        for (var isAdded = true; isAdded && _data.orders.Count < limits.orderMaxCount;)
        {
            // While initial orders remain, one that is held back by level ends the loop; nothing
            // is drawn in its place.
            isAdded = _data.spawnInitialOrderIndex < _initialOrderModels.Count
                ? CheckInitialOrder(limits)
                : TryToSpawnEasyOrder(limits) || TryToSpawnHardOrder(limits) || TryToSpawnNormalOrder(limits);
        }

        SetRefreshTimer();
    }

    public void OnBackToHome()
    {
        orderItems.Clear();
        _refreshOrderTimer?.Cancel();
        _refreshOrderTimer = null;
    }

    /// <summary>
    /// Compares a count with an index, so the rows must be sorted by rising playerLevel. With
    /// levels 1, 1, 2, 3 and a player at 2 the count is 3: indexes 0 to 2 may go out, and 3 waits.
    /// </summary>
    private bool HasInitialOrderFor(int level) =>
        _data.spawnInitialOrderIndex < _initialOrderModels.Count(row => row.playerLevel <= level);

    private bool CheckInitialOrder(OrderSpawnModel limits)
    {
        if (!HasInitialOrderFor(PlayerLevelController.Instance.CurrentLevel))
            return false;
        // The index moves on before AddNewOrder saves, so the save holds both the order and the
        // step past it.
        AddNewOrder(limits, OrderType.Initial, _initialOrderModels[_data.spawnInitialOrderIndex++].targets);
        return true;
    }

    private void AddNewOrder(OrderSpawnModel limits, OrderType type, List<CategoryLevelModel> goods, int fixedOrderId = -1)
    {
        // The customer is picked before the order joins the list, and the goods go into a new
        // list, apart from the table row's.
        var order = new OrderModel
        {
            id = _data.orderId++,
            fixedOrderId = fixedOrderId,
            orderType = type,
            characterIndex = GetCharacterIndex(limits),
            time = Now,
            gameTime = Tracker.data.gameTime,
            items = [.. goods],
        };
        _data.orders.Add(order);
        Tracker.data.refreshOrderLife++;
        Tracker.data.Save();
        Tracker.RefreshNewOrder(order);
        EventUtil.Trigger(EventKeys.SpawnNewOrder, order);
        GameWorld.Current.SaveGameData();
    }

    /// <summary>A customer who is not waiting already, if there is one.</summary>
    private int GetCharacterIndex(OrderSpawnModel limits)
    {
        var everyone = Enumerable.Range(0, limits.characterMaxIndex + 1).ToList();
        // With a highest index of 3 and customers 0 and 2 waiting, 1 or 3 is picked; when all are
        // waiting, one repeats.
        var free = everyone.Except(_data.orders.Select(order => order.characterIndex)).ToList();
        return Dice.Pick(free.Count > 0 ? free : everyone);
    }

    private void SetRefreshTimer()
    {
        // An existing timer is restarted and a missing one created, so repeated refreshes don't
        // pile up timers.
        _refreshOrderTimer?.Restart(RefreshSeconds);
        _refreshOrderTimer ??= Timer.DelayAction(RefreshSeconds, RefreshOrder);
    }
}
