/*
 * Checks the merge game's economy tables against one another, the item catalogue and the story's
 * chapters, so that a change to one table that breaks another fails here. The constructor prepares
 * the game and loads the chapters' tasks before a test reads them. The properties fetch rows by
 * table type, and Producer and DropsOf look up what a producer yields. TasksToLeave turns player
 * levels into finished tasks, which is how three of the tests line the level table up with the
 * story.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Orders;
using Dearloom.Game.Merge.Board.Orders.Tables;
using Dearloom.Game.Story;
using Dearloom.Game.Treatment.Flow.Data;
using static Dearloom.Game.Merge.Board.Catalogue.ItemCategory;

namespace Dearloom.Tests.Content;

public sealed class EconomyTablesTests : TestGame
{
    public EconomyTablesTests()
    {
        Prepare();
        DearStoryManager.Instance.ChaptersData.ForEach(chapter => chapter.LoadTasksData());
    }

    private static ItemModels Catalogue => ItemModels.Instance;
    private static List<PlayerLevelModel> Levels => MergeTables.Rows<PlayerLevelConfig, PlayerLevelModel>();
    private static List<OrderInitialOrderModel> Initial => MergeTables.Rows<OrderInitialOrderConfig, OrderInitialOrderModel>();
    private static List<OrderFixedOrderModel> Fixed => MergeTables.Rows<OrderFixedOrderConfig, OrderFixedOrderModel>();
    private static List<OrderProducerModel> Pools => MergeTables.Rows<OrderProducerConfig, OrderProducerModel>();

    /// <summary>
    /// Compares running totals: coins from the first treatment plus the price of all initial orders
    /// up to a level, against the tokens of all tasks needed to leave that level.
    /// </summary>
    [Fact]
    public void The_initial_orders_can_be_made_and_pay_for_every_task_until_orders_are_drawn()
    {
        var tasks = DearStoryManager.Instance.ChaptersData[0].TasksData;
        var firstTreatment = GameData.Instance.levelConfigList[0].coins;
        // Comparing the rows with their own sorted copy proves ascending order, which the uses of
        // Initial[^1] as the highest level depend on.
        Assert.Equal(Initial.OrderBy(row => row.playerLevel), Initial);
        Assert.Equal([new(ItemCategory.Makeup, 2)], Initial[0].targets);
        Assert.All(Initial.SelectMany(row => row.targets), goods => Assert.Contains(goods.category, DropsOf(MakeupBag, 4)));

        // The last row's own level is left out: if that row is for level 4, levels 1 to 3 are
        // checked.
        for (var level = 1; level < Initial[^1].playerLevel; level++)
        {
            var earned = Initial.Where(row => row.playerLevel <= level)
                .Sum(row => Order.GetOrderPrice(new() { items = row.targets }));
            var owed = tasks.Take(TasksToLeave(level)).Sum(task => task.Tokens);
            Assert.True(firstTreatment + earned >= owed, $"Level {level} has {firstTreatment + earned} of {owed}.");
        }
    }

    [Fact]
    public void Every_point_of_the_story_keeps_room_for_a_normal_order_whatever_else_is_open()
    {
        var rows = MergeTables.Rows<OrderSpawnConfig, OrderSpawnModel>().ToDictionary(row => row.taskID);
        // Task ids start at 1001 in the first chapter and 2001 in the second. One id more than the
        // task count is required, so 20 tasks need rows 1001 to 1021.
        foreach (var (index, chapter) in DearStoryManager.Instance.ChaptersData.Index())
            Assert.All(Enumerable.Range(1001 + 1000 * index, chapter.TotalTaskCount + 1), id => Assert.Contains(id, rows));
        Assert.All(rows.Values, row =>
        {
            // The maximum must exceed hard and easy orders together: with 2 hard and 1 easy it has
            // to be at least 4, which leaves a place for a normal one.
            Assert.True(row.normalCount > 0 && row.orderMaxCount > row.hardCount + row.easyCount);
            Assert.NotNull(BundleSourceProvider.Merge.LoadSprite($"Game_Top_characeer_{row.characterMaxIndex}", AtlasName.Order));
            GoodsChance[] chances = [.. row.easyGoodsProbability, .. row.normalGoodsProbability, .. row.hardGoodsProbability];
            Assert.All(chances, chance => Assert.True(chance is { Count: >= 1 and <= 3, Weight: > 0 }));
        });
    }

    [Fact]
    public void Each_working_producer_is_asked_only_for_what_it_drops()
    {
        var working = Enum.GetValues<ItemCategory>().SelectMany(Catalogue.GetChain).OfType<ProducerItemModel>()
            .Where(row => row.generates.Length > 0);
        // Both sides are sorted, so row order is free, but a missing, surplus or doubled pool row
        // fails.
        Assert.Equal(working.Select(row => (row.category, row.level)).Order(),
            Pools.Select(row => (row.category, row.level)).Order());
        Assert.All(Pools, pool =>
        {
            Assert.NotEmpty(pool.normal);
            // The hard list may be empty, the normal one may not. An entry whose category the
            // producer does not drop fails too, because Min throws on an empty sequence.
            Assert.All(pool.normal.Concat(pool.hard), entry =>
            {
                // A drop above the level asked for could never be used, so the range must reach what drops.
                var lowest = Producer(pool.category, pool.level).generates.Where(drop => drop.category == entry.category)
                    .Min(drop => drop.level);
                // Below is exclusive: a range from 2 below 5 asks for levels 2 to 4. Only the top
                // level is looked up next, since ItemTablesTests proves that chains have no gaps.
                Assert.InRange(entry.levelRange.From, lowest, entry.levelRange.Below - 1);
                Assert.NotNull(Catalogue.GetMergeItemModel(entry.category, entry.levelRange.Below - 1));
            });
        });
    }

    [Fact]
    public void Fixed_orders_name_real_goods_and_the_tutorials_shorts_come_by_level_4()
    {
        Assert.Distinct(Fixed.Select(row => row.id));
        Assert.All(Fixed.SelectMany(row => row.targets),
            goods => Assert.IsType<TargetItemModel>(Catalogue.GetMergeItemModel(goods.category, goods.level)));
        var shorts = Fixed.Single(row => row.id == 101101);
        Assert.Equal("Shorts", Catalogue.GetMergeItemModel(shorts.targets[0].category, shorts.targets[0].level)!.name);
        // Task ids count from 1001, so 1001 plus the tasks needed to leave level 3 is the first
        // task open at level 4.
        Assert.True(shorts.taskID <= 1001 + TasksToLeave(3) && Initial[^1].playerLevel <= 4);
    }

    [Fact]
    public void Levels_keep_step_with_the_chapters_and_hand_out_every_producer()
    {
        var chapters = DearStoryManager.Instance.ChaptersData;
        // TasksToLeave takes rows by position, so the levels must run 1, 2, 3 without gaps.
        Assert.Equal(Enumerable.Range(1, Levels.Count), Levels.Select(row => row.level));
        Assert.All(Levels, row => Assert.True(row is { xp: > 0, levelUpRewards.Length: >= 1 and <= 3 }));
        // The energy lessons are for levels up to 3, and energy first runs short in the second chapter or early in the third.
        var (first, second, third) = (chapters[0].TotalTaskCount, chapters[1].TotalTaskCount, chapters[2].TotalTaskCount);
        Assert.True(TasksToLeave(2) < first);
        // With chapters of 20, 30 and 40 tasks, leaving level 3 must take 35 to 70 tasks.
        Assert.InRange(TasksToLeave(3), first + second / 2, first + second + third / 2);

        var rewards = Levels.SelectMany(row => row.levelUpRewards).ToList();
        Assert.Equal([new(MakeupBag, 4, 1), new(WelcomeGift, 1, 1)], Levels[0].levelUpRewards);
        Assert.All(rewards, reward => Assert.NotNull(Catalogue.GetMergeItemModel(reward.category, reward.level)));
        // Only the category is compared; a reward of a lower level satisfies it, as it can be
        // merged upwards.
        Assert.All(Pools, pool => Assert.Contains(rewards, reward => reward.category == pool.category));
        Assert.All(MergeTables.Rows<OrderEasyConfig, OrderEasyModel>(), row => Assert.True(row.interval > 0));
    }

    /// <summary>
    /// Tasks finished since the start of the game, not within the level. The sum is divided as a
    /// double and rounded up: 90 xp at 20 a task is 4.5, so 5 tasks.
    /// </summary>
    private static int TasksToLeave(int level) =>
        (int)Math.Ceiling(Levels.Take(level).Sum(row => row.xp) / (double)PlayerLevelController.TaskFinishedAddXpCount);

    /// <summary>
    /// Callers must name an existing producer: another kind of item throws at the cast.
    /// </summary>
    private static ProducerItemModel Producer(ItemCategory category, int level) =>
        (ProducerItemModel)Catalogue.GetMergeItemModel(category, level)!;

    private static IEnumerable<ItemCategory> DropsOf(ItemCategory producer, int level) =>
        Producer(producer, level).generates.Select(drop => drop.category);
}
