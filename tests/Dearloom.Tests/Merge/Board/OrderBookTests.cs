/*
 * Checks which orders the book opens, when, and how often, by playing on a board that each test
 * sets up itself. A test puts producers such as Closet or MakeupBag on the board, lets time run or
 * calls RefreshOrder, and reads the open orders from the world. Deliver closes the loop: it
 * creates the wanted goods and hands them over through the order's card, so the book moves on as
 * it does in play.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Orders;
using Dearloom.Game.Merge.Board.Orders.Tables;
using Dearloom.Game.Story;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using static Dearloom.Game.Merge.Board.Catalogue.ItemCategory;

namespace Dearloom.Tests.Merge.Board;

public sealed class OrderBookTests : TestGame
{
    /// <summary>
    /// Read through World at each use, so after a restart it gives the order book of the new world
    /// and not the one from before.
    /// </summary>
    private static Order Book => World.order;
    private static EasyOrderRuleData EasyClock => World.Data.orderData.easyOrderRuleData;

    /// <summary>
    /// Looked up anew at each use by the current task, so it changes once a task is finished.
    /// Single throws if the table has no row for that task, or two.
    /// </summary>
    private static OrderSpawnModel Limits => MergeTables.Rows<OrderSpawnConfig, OrderSpawnModel>()
        .Single(row => row.taskID == DearStoryManager.Instance.GetCurrentTaskId());

    [Fact]
    public void Initial_orders_wait_for_their_level_and_survive_a_restart()
    {
        this.OpenEmptyBoard();
        this.Put(MakeupBag, 4, new(0, 0));
        Deliver(Book.OpenOrders[0]);
        var open = Describe();
        RestartOnBoard(killed: true);
        Assert.Equal(open, Describe());

        for (var i = 0; i < 4; i++)
            Deliver(Book.OpenOrders[0]);
        // One order was delivered before the restart and four after it, so five deliveries
        // complete level 1.
        Assert.True(Book.AreAllLevelOrdersCompleted(1));
        Assert.False(Book.AreAllLevelOrdersCompleted(2));

        PlayerLevelController.Instance.ChangePlayerLevel_Debug(2, addRewards: false);
        Run(121);
        Assert.Equal([OrderType.Initial, OrderType.Initial], Book.OpenOrders.Select(order => order.orderType));

        static List<string> Describe() =>
            [.. Book.OpenOrders.Select(order => $"{order.id} {order.characterIndex} {order.items[0]}")];
    }

    [Fact]
    public void Drawn_orders_lead_with_different_goods_and_a_hard_one_cools_down()
    {
        this.OpenOrders(playerLevel: 1);
        (Limits.orderMaxCount, Limits.hardCount, Limits.hardCD, Limits.normalCount) = (8, 1, 200, 5);
        this.Put(Closet, 4, new(0, 0));
        this.Put(MakeupBag, 4, new(1, 0));
        Book.RefreshOrder();
        Assert.Equal([Shoes, Makeup, Clothes, BeautyTools], Book.OpenOrders.Select(order => order.items[0].category));
        Assert.Distinct(Book.OpenOrders.Select(order => order.characterIndex));

        Deliver(Book.OpenOrders.Single(order => order.orderType == OrderType.Hard));
        // The cooldown is set to 200 above. After 125 seconds no hard order may be back; after 245
        // there must be one again.
        Run(125);
        Assert.Equal(0, Book.GetCurOrderCount(OrderType.Hard));
        Run(120);
        Assert.Equal(1, Book.GetCurOrderCount(OrderType.Hard));

        // A set drops repeats, so the final check demands that 2, 3 and 4 each came up at least
        // once in 25 deliveries, and no other level.
        HashSet<int> levels = [];
        for (var i = 0; i < 25; i++)
        {
            var order = Book.OpenOrders.Single(order => order.items[0].category == Makeup);
            levels.Add(order.items[0].level);
            Deliver(order);
        }

        Assert.Equal([2, 3, 4], levels.Order());
    }

    [Fact]
    public void A_fixed_order_of_an_earlier_task_waits_for_its_producer_and_comes_once()
    {
        this.OpenOrders(playerLevel: 1);
        // Marking tasks as finished moves the current task on, which makes the fixed order one of
        // an earlier task.
        DearStoryManager.Instance.CurrentChapter.FinishedTasks.AddRange(["1", "2", "3", "4", "5"]);
        this.Put(Closet, 3, new(0, 0));
        Book.RefreshOrder();
        Assert.Empty(Book.OpenOrders);

        // A level 3 Closet has brought no order at all; the level 4 one is what lets the fixed
        // order open.
        this.Put(Closet, 4, new(1, 0));
        Book.RefreshOrder();
        Deliver(Assert.Single(Book.OpenOrders, order => order.fixedOrderId == 101101));
        Assert.DoesNotContain(Book.OpenOrders, order => order.fixedOrderId > 0);
    }

    [Fact]
    public void Easy_orders_are_earned_by_time_without_a_delivery_up_to_three_and_begin_afresh_each_day()
    {
        this.OpenOrders(playerLevel: 2, [new CategoryLevelModel(Makeup, 1)]);
        PlayerLevelController.Instance.ChangePlayerLevel_Debug(3, addRewards: false);
        Run(50);
        Deliver(Book.OpenOrders[0]);
        Run(50);
        Assert.Equal(0, EasyClock.standbyCount);
        this.Put(MakeupBag, 4, new(0, 0));
        // The 100 seconds before were not enough to earn an easy order. These 11 are, and the
        // refresh turns it from a standby into an open one, hence (0, 1).
        Run(11);
        Book.RefreshOrder();
        Assert.Equal((0, 1), (EasyClock.standbyCount, Book.GetCurOrderCount(OrderType.Easy)));

        // An hour would earn more, but two on standby and one open make three, the most there may
        // be. A whole day away then sets both counters back to 0.
        RestartOnBoard(secondsAway: 3600);
        Assert.Equal((2, 1), (EasyClock.standbyCount, Book.GetCurOrderCount(OrderType.Easy)));
        RestartOnBoard(secondsAway: 86400);
        Assert.Equal((0, 0), (EasyClock.standbyCount, EasyClock.stageIndex));
    }

    [Fact]
    public void A_number_of_goods_without_weight_is_never_drawn()
    {
        Assert.All(Enumerable.Range(0, 30), _ => Assert.Equal(2, Order.GetGoodsCount([new(1, 0), new(2, 5), new(3, 0)])));
        Assert.Equal(0, Order.GetGoodsCount([new(1, 0)]));
    }

    /// <summary>
    /// The first empty cell is looked up again for each item, so several goods get separate cells.
    /// The board needs room for them, and the order must have a card, or First or Single throws.
    /// </summary>
    private void Deliver(OrderModel order)
    {
        this.Run(1);
        foreach (var (category, level) in order.items)
            this.Put(category, level, BoardSight.EmptyCells.First());
        Player.Give(Book.orderItems.Single(card => card.Model == order));
    }
}
