/*
 * Decides whether a new order of a given type can open, and draws its goods. Each type first
 * checks how many of its orders are open, then offers a fixed order, and draws at random only if
 * there is none. Easy orders ask easyOrderRule for leave, while hard and normal ones share
 * TryToSpawnLedOrder, which goes by the cooldowns saved in _data. Random goods come from the table
 * row for the highest level the player has had of a producer, so what is asked follows the
 * player's progress. True means that an order was passed to AddNewOrder, and false that none was.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Orders.Tables;
using static Dearloom.Game.Merge.Board.Catalogue.ItemCategory;

namespace Dearloom.Game.Merge.Board.Orders;

// Drawing new orders from the tables: what is asked, how much of it, and when.
public sealed partial class Order
{
    /// <summary>
    /// Tried from left to right by DrawLeadingGoods, so the order of the entries decides what a
    /// hard order leads with.
    /// </summary>
    private static readonly ItemCategory[] _hardPriority =
        [Shoes, BeautyTools, Makeup, Clothes, Fragrance, Jewelry, Toiletries, Duck];

    private static readonly ItemCategory[] _normalPriority =
        [Makeup, Clothes, Shoes, BeautyTools, Fragrance, Jewelry, Toiletries, Duck];

    /// <summary>
    /// One row for each producer and level. ToDictionary throws if the table holds the same pair
    /// twice.
    /// </summary>
    private readonly Dictionary<int, OrderProducerModel> _producerModels = MergeTables
        .Rows<OrderProducerConfig, OrderProducerModel>().ToDictionary(row => ItemModels.GetItemKey(row.category, row.level));

    /// <summary>
    /// A lookup, because one task can have several fixed orders.
    /// </summary>
    private readonly ILookup<int, OrderFixedOrderModel> _fixedOrderModels =
        MergeTables.Rows<OrderFixedOrderConfig, OrderFixedOrderModel>().ToLookup(row => row.taskID);

    private static ItemModels Catalogue => ItemModels.Instance;

    /// <summary>Draws a number of goods by weight; 0 when nothing has any weight.</summary>
    public static int GetGoodsCount(GoodsChance[] chances)
    {
        // The draw runs from 0 to one below the sum, and each weight is taken off until it falls
        // below 0. With weights 50, 30 and 20, a draw of 65 goes to 15 and then to -15, which
        // picks the second entry. An entry of weight 0 cannot be picked.
        var draw = Dice.Range(0, chances.Sum(chance => chance.Weight));
        foreach (var (count, weight) in chances)
        {
            if ((draw -= weight) < 0)
                return count;
        }

        return 0;
    }

    /// <summary>A level of these goods, or 0 if the pool does not have them.</summary>
    private static int GetTargetRandomLevel(List<OrderProducerTargetModel> pool, ItemCategory category) =>
        pool.Find(entry => entry.category == category) is { } entry ? Draw(entry).level : 0;

    private static CategoryLevelModel GetTargetRandomLevel(List<OrderProducerTargetModel> pool) => Draw(Dice.Pick(pool));

    /// <summary>
    /// The upper end is left out: from 3 and below 6 gives level 3, 4 or 5.
    /// </summary>
    private static CategoryLevelModel Draw(OrderProducerTargetModel entry) =>
        new(entry.category, Dice.Range(entry.levelRange.From, entry.levelRange.Below));

    /// <summary>The producer that some goods chiefly come from, provided the player has had one good enough.</summary>
    private static ItemCategory? OwnedSourceOf(ItemCategory goods) =>
        Catalogue.GetMergeItemModel(goods, Catalogue.GetMergeItemMaxLevel(goods))
            is TargetItemModel { generatedBy: [var source, ..] }
        && Catalogue.GetGotItemHighestLevel(source.category) >= source.level
            ? source.category
            : null;

    private bool TryToSpawnEasyOrder(OrderSpawnModel limits)
    {
        if (GetCurOrderCount(OrderType.Easy) >= limits.easyCount)
            return false;
        // A fixed order takes the free place without asking easyOrderRule.
        if (TryToSpawnFixedOrder(limits, OrderType.Easy))
            return true;
        if (!easyOrderRule.GetEasyOrder())
            return false;

        var trace = new OrderTrace(
            $"[Order]Id:{_data.orderId} Type:{OrderType.Easy} remainingStandbyCount:{_data.easyOrderRuleData.standbyCount}");
        var count = GetGoodsCount(limits.easyGoodsProbability);
        trace.AddGoodsCount(limits.easyGoodsProbability, count);
        var goods = DrawAnyGoods(count, trace, "(Next)SelectProducer:");
        // Nothing is drawn when the count is 0 or no producer is of use. An order without goods
        // must not be added, as DrawLeadingGoods reads the first goods of the open orders.
        if (goods.Count == 0)
            return false;
        AddNewOrder(limits, OrderType.Easy, goods);
        trace.Write();
        return true;
    }

    private bool TryToSpawnHardOrder(OrderSpawnModel limits) =>
        TryToSpawnLedOrder(limits, OrderType.Hard, limits.hardCount, _data.hardCdEndTime, limits.hardGoodsProbability);

    private bool TryToSpawnNormalOrder(OrderSpawnModel limits) =>
        TryToSpawnLedOrder(limits, OrderType.Normal, limits.normalCount, _data.normalCdEndTime, limits.normalGoodsProbability);

    /// <summary>Draws an order that leads with a category which no order as hard as it leads with.</summary>
    private bool TryToSpawnLedOrder(OrderSpawnModel limits, OrderType type, int most, List<long> cooldowns, GoodsChance[] chances)
    {
        // The index is -1 both when there are no cooldowns and when all are still running, and
        // only the second case holds the order back. At time 100, the ends 200 and 90 give index
        // 1, the ends 200 and 150 refuse, and an empty list lets the order through.
        var ended = cooldowns.FindIndex(end => end <= Now);
        if (GetCurOrderCount(type) >= most || (ended < 0 && cooldowns.Count > 0))
            return false;
        // Built before the removal below, which would shift the index. With no cooldown the index
        // is -1 and the trace shows 0.
        var trace = new OrderTrace($"[Order]Id:{_data.orderId} Type:{type} CdEndTime:{cooldowns.ElementAtOrDefault(ended)}");
        if (ended >= 0)
            cooldowns.RemoveAt(ended);
        if (TryToSpawnFixedOrder(limits, type))
            return true;

        var count = GetGoodsCount(chances);
        trace.AddGoodsCount(chances, count);
        if (DrawLeadingGoods(type, trace) is not { } leading)
            return false;
        // The leading goods count as one of the total and must stay first, since later draws
        // compare categories by items[0]. A count of 0 or 1 adds nothing more, so the order still
        // asks for one thing.
        AddNewOrder(limits, type, [leading, .. DrawAnyGoods(count - 1, trace, "(Next)Select")]);
        trace.Write();
        return true;
    }

    /// <summary>
    /// Goes down the priority list and takes the first category that is not already led with, has a
    /// producer the player owns, and is in that producer's pool for this difficulty. Null means
    /// that no category passed, and then no order is made.
    /// </summary>
    private CategoryLevelModel? DrawLeadingGoods(OrderType type, OrderTrace trace)
    {
        var isHard = type == OrderType.Hard;
        var repeated = "RepeatMainGoods:";
        foreach (var category in isHard ? _hardPriority : _normalPriority)
        {
            // Relies on OrderType values rising with difficulty: a hard order blocks its category
            // for normal ones, but a normal order does not block it for hard ones.
            if (_data.orders.Any(order => order.orderType >= type && order.items[0].category == category))
            {
                repeated += $"{category}|";
            }
            else if (GetOrderProducerModelWithTargetCategory(category) is { } producer
                && GetTargetRandomLevel(isHard ? producer.hard : producer.normal, category) is > 0 and var level)
            {
                trace.Add(repeated);
                trace.AddGoods("(First)", producer, isHard, new(category, level));
                return new(category, level);
            }
        }

        return null;
    }

    /// <summary>
    /// Can return fewer goods than asked for, as a producer without a usable row uses up its turn.
    /// The same producer can come up twice, so an order may ask for equal goods.
    /// </summary>
    private List<CategoryLevelModel> DrawAnyGoods(int count, OrderTrace trace, string label)
    {
        List<ItemCategory> producers = [];
        List<CategoryLevelModel> goods = [];
        Catalogue.GetCanSpawnProducers(producers, out var listed);
        trace.Add($"AllProducer: {listed}");
        for (var i = 0; i < count && producers.Count > 0; i++)
        {
            if (GetOrderProducerModelWithProducerCategory(Dice.Pick(producers)) is not { } producer)
                continue;
            // Drawn from the normal pool for every type, so in a random hard order only the
            // leading goods come from the hard pool.
            goods.Add(GetTargetRandomLevel(producer.normal));
            trace.AddGoods(label, producer, isHard: false, goods[^1]);
        }

        return goods;
    }

    private OrderProducerModel? GetOrderProducerModelWithTargetCategory(ItemCategory goods) =>
        OwnedSourceOf(goods) is { } producer ? GetOrderProducerModelWithProducerCategory(producer) : null;

    private OrderProducerModel? GetOrderProducerModelWithProducerCategory(ItemCategory producer)
    {
        // The row is looked up for the highest level the player has had, whether or not that
        // producer is on the board now. Null if that model generates nothing or the table has no
        // such row.
        var best = Catalogue.GetGotItemHighestLevel(producer);
        return Catalogue.GetMergeItemModel(producer, best) is ProducerItemModel { generates: [_, ..] }
            ? _producerModels.GetValueOrDefault(ItemModels.GetItemKey(producer, best))
            : null;
    }

    /// <summary>
    /// Takes the first row of this difficulty, from the current task or an earlier one, that is
    /// neither delivered nor open and whose goods all have a source the player owns. Its id goes
    /// with the order, so that delivery can record it as completed and it is not offered again.
    /// </summary>
    private bool TryToSpawnFixedOrder(OrderSpawnModel limits, OrderType type)
    {
        if (GetFixedOrderModel(type) is not { } row)
            return false;
        AddNewOrder(limits, type, row.targets, row.id);
        return true;
    }

    /// <summary>Those of earlier tasks stay on offer until they are delivered.</summary>
    private OrderFixedOrderModel? GetFixedOrderModel(OrderType type) => _fixedOrderModels
        .Where(task => task.Key <= CurrentTaskId)
        .SelectMany(task => task)
        .FirstOrDefault(row => row.difficulty == type
            && !_data.completedFixedOrders.Contains(row.id)
            && _data.orders.All(order => order.fixedOrderId != row.id)
            && row.targets.All(goods => OwnedSourceOf(goods.category) is not null));
}
