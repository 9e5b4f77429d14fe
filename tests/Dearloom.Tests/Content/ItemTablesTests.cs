/*
 * Checks the merge items' rows for gaps, dead ends and losing merges, then plays the opening board
 * to show that it leads somewhere. The table tests walk the chains of all categories and read
 * drops through DropsOf, which treats producers and boxes alike. The board test is one continuous
 * game: each step builds on the board that the step before it left, so its order matters.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Content;

public sealed class ItemTablesTests : TestGame
{
    private static ItemModels Catalogue => ItemModels.Instance;

    private static IEnumerable<ItemModelBase> Rows => Enum.GetValues<ItemCategory>().SelectMany(Catalogue.GetChain);

    [Fact]
    public void Every_category_is_a_named_and_drawn_chain() => Assert.All(Enum.GetValues<ItemCategory>(), category =>
    {
        var chain = Catalogue.GetChain(category);
        // Levels must run from 1 without gaps. Max makes an empty chain fail, as it is then
        // compared with a single level 1.
        Assert.Equal(Enumerable.Range(1, Math.Max(1, chain.Count)), chain.Select(row => row.level));
        Assert.Distinct(chain.Select(row => row.name));
        Assert.All(chain, row => Assert.NotNull(Items.GetItemIconSpr(category, row.level)));
        if (chain[0] is TargetItemModel)
            Assert.InRange(chain.Count, 8, 12);
    });

    [Fact]
    public void Every_drop_exists_and_every_source_that_an_item_names_drops_its_chain() => Assert.All(Rows, row =>
    {
        Assert.All(DropsOf(row), drop => Assert.NotNull(Catalogue.GetMergeItemModel(drop.category, drop.level)));
        // Weights are percentages and must add up to 100. Having no drops at all is accepted too,
        // except for a box.
        Assert.True(DropsOf(row).Sum(drop => drop.weight) == 100 || row is not BoxItemModel && DropsOf(row) is []);

        var sources = (row as TargetItemModel)?.generatedBy ?? (row as ProducerItemModel)?.generatedBy ?? [];
        Assert.True(sources.Length > 0 || row is not TargetItemModel);
        // The check runs backwards from the item to its source. A source that does not exist has
        // no drops, so it fails here as well.
        Assert.All(sources, source =>
            Assert.Contains(DropsOf(Catalogue.GetMergeItemModel(source.category, source.level)), drop =>
                drop.category == row.category));
    });

    [Fact]
    public void No_row_can_strand_the_player_or_make_a_merge_a_loss() => Assert.All(Rows, row =>
    {
        var lower = Catalogue.GetMergeItemModel(row.category, row.level - 1);
        Assert.InRange((row as IBubbleModel)?.bubbleProbability ?? 0, 0, 100);
        // Two items go into a merge, so the result must be worth more than twice the lower level:
        // after a price of 10, 20 fails and 21 passes. Without a lower row the comparison is with
        // 0. A row of a kind not listed fails.
        Assert.True(row switch
        {
            ProducerItemModel producer =>
                producer.generates is [] || producer is { maxTapCount: >= 3, rechargeCount: > 0, rechargeDuration: > 0 },
            BoxItemModel chest => chest.maxTapCount > 0 && (chest.openDuration == 0 || chest.sellPrice < 0),
            RewardItemModel reward =>
                reward.rewardFlyCount > 0 && reward.rewardCount > 2 * ((lower as RewardItemModel)?.rewardCount ?? 0),
            TargetItemModel goods => goods.orderPrice > 2 * ((lower as TargetItemModel)?.orderPrice ?? 0) && goods.sellPrice >= 0,
            _ => false,
        });
    });

    [Fact]
    public void The_first_board_leads_to_a_makeup_bag_and_with_the_welcome_gift_to_a_closet()
    {
        this.OpenBoard();
        var cells = MergeTables.Rows<InitialBoardConfig, InitialBoardModel>().Select(row => row.positionIndex).ToList();
        Assert.Distinct(cells);
        Assert.Subset(BoardSight.Cells.ToHashSet(), cells.ToHashSet());

        Player.Drag(new Cell(1, 5), new Cell(1, 4));
        Player.MergeAll();
        // The drag and the merges must use up everything loose, leaving the bag alone on the
        // board.
        var bag = Assert.Single(BoardSight.Items);
        Assert.Equal(new Cell(3, 4), bag.Cell);
        var producer = Assert.IsType<ProducerItemModel>(Catalogue.GetMergeItemModel(ItemCategory.MakeupBag, bag.data.level));
        Assert.True(producer is { generates: [_, ..], autoGenerate: false });
        Assert.DoesNotContain(World.Data.blockData, block => bag.data.Is(block.category, block.level));

        // Room to play once the bag has unpacked, walled by locks that its own drops open.
        var room = BoardSight.EmptyCells.ToList();
        Assert.InRange(room.Count, 10, 20);
        // Collects the locks that border the empty cells: each cell's four neighbours, without
        // repeats, and OfType drops those that carry no lock.
        var rim = room.SelectMany(cell => new Cell[] { new(0, 1), new(0, -1), new(1, 0), new(-1, 0) }, (cell, step) => cell + step)
            .Distinct().Select(BoardSight.LockOn).OfType<BlockData>().ToList();
        Assert.NotEmpty(rim);
        // A lock may be one level above a drop, since two equal drops merge into the next level: a
        // level 2 drop covers locks up to level 3.
        Assert.All(rim, block => Assert.Contains(producer.generates, drop =>
            drop.category == block.category && block.level <= drop.level + 1));

        // The gift goes on the cell that the first drag emptied.
        var gift = this.Put(ItemCategory.WelcomeGift, 1, new(1, 5));
        Assert.True(Catalogue.GetChain(ItemCategory.WelcomeGift)
            is [BoxItemModel { openDuration: > 0, openSkipPrice: -1, sellPrice: -1 }]);
        // The gift takes time to open, so it is used once, its timer is ended, and it is used
        // again before its contents are merged.
        Player.Use(gift.Cell);
        gift.FinishTimerImmediate(isDiamond: false, showVideo: false);
        Player.Use(gift.Cell);
        Player.MergeAll();
        Catalogue.GetCanSpawnProducers([], out var producers);
        // The expected text fixes the order and the levels too, so a change to either table or
        // merging shows here.
        Assert.Equal("MakeupBag_4|Closet_4|", producers);
    }

    private static GeneratesModel[] DropsOf(ItemModelBase? row) =>
        (row as ProducerItemModel)?.generates ?? (row as BoxItemModel)?.generates ?? [];
}
