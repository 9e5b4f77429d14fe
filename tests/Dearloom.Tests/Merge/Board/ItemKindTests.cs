/*
 * Checks the kinds of item on the board beyond plain goods: producers, chests, bubbles and
 * currency. Items are put on an empty board, used through the Player, and read back by cell or
 * from their saved data. Many tests restart the game or shift the device clock, since timers have
 * to carry on from what was saved. Bag supplies a producer with a short recharge, set by
 * ShortenBag in the item catalogue.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Merge.Board;

public sealed class ItemKindTests : BoardWorld
{
    public ItemKindTests() => this.OpenEmptyBoard();

    [Fact]
    public void A_producer_is_selected_then_drops_round_itself_until_it_has_to_recharge()
    {
        var bag = Bag();
        Player.Tap(Middle);
        Assert.Single(BoardSight.Items);

        // The bag is selected by now, so three taps drop an item each, clockwise from the cell
        // above, and cost one energy each. The fourth finds it empty and only brings up the tip.
        for (var tap = 0; tap < 4; tap++)
            Player.Tap(Middle);

        Assert.Equal([Middle, new(3, 5), new(4, 5), new(4, 4)], BoardSight.Items.Select(item => item.Cell));
        Assert.Equal(97, Account.Energy);
        AssertTip("Recharging");
        // About half of the 60 second recharge is left, so skipping costs 6 of the full 10.
        // Running past the minute brings one charge, and 125 seconds more bring the other two,
        // after which no timer is left and endTime is 0.
        Run(28.5f);
        Assert.Equal(6, bag.GetSkipOrUnlockPrice());
        Run(33);
        Assert.Equal(1, bag.data.currentTapCount);
        Run(125);
        Assert.Equal((3, 0), (bag.data.currentTapCount, bag.data.endTime));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void A_producer_keeps_its_charge_without_energy_or_room(int energy, bool isFull)
    {
        var bag = Bag();
        Account.Energy = energy;
        if (isFull)
            FillBoard();

        Player.Use(Middle);

        // A use that cannot drop anything, for want of energy or of a free cell, must take neither
        // a charge nor energy.
        Assert.Equal((3, energy), (bag.data.currentTapCount, Account.Energy));
    }

    [Fact]
    public void After_a_long_absence_a_producer_gains_one_recharge_and_counts_down_to_the_next()
    {
        Bag(charges: 0);
        Player.Use(Middle);
        Restart();
        DeviceTime.Now += TimeSpan.FromHours(5);
        // The shortened recharge is applied again as the board reopens, so the time away is judged
        // by 60 seconds and not by the catalogue's own figure.
        this.OpenBoard(() => ShortenBag());

        var bag = BoardSight.ItemOn(Middle)!;
        // Five hours would hold 300 recharges, but one is granted. The full skip price of 10 shows
        // that the next has just begun, so 61 seconds bring the second.
        Assert.Equal((1, 10), (bag.data.currentTapCount, bag.GetSkipOrUnlockPrice()));
        Run(61);
        Assert.Equal(2, bag.data.currentTapCount);
    }

    [Fact]
    public void A_clock_set_back_never_leaves_more_of_a_recharge_than_its_length()
    {
        Bag(charges: 0);
        Run(30);
        Player.Use(Middle);
        Restart();
        DeviceTime.Now -= TimeSpan.FromDays(2);
        this.OpenBoard(() => ShortenBag());

        // With the clock two days back, the saved end time lies far in the future. The wait has to
        // be cut to one recharge of 60 seconds, or no charge would arrive within 61.
        Run(61);
        Assert.Equal(1, BoardSight.ItemOn(Middle)!.data.currentTapCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_paid_skip_holds_although_the_board_is_left_during_its_animation(bool isWhole)
    {
        var bag = Bag(charges: 0);
        Player.Use(Middle);
        var endTime = bag.data.endTime;

        if (isWhole)
            bag.FinishTimerImmediate(isDiamond: true, showVideo: false);
        else
            bag.DecreaseRemainTime(30, null);
        // A single step passes before the board is left, so the skip must already be in the saved
        // data and not wait for its animation to end. A whole skip gives one charge; a partial one
        // moves the end exactly 30 seconds closer.
        Step();
        RestartOnBoard();

        var saved = BoardSight.ItemOn(Middle)!.data;
        Assert.True(isWhole ? saved.currentTapCount == 1 : saved.endTime == endTime - 30);
    }

    [Fact]
    public void An_automatic_producer_fills_the_cells_around_it_for_nothing_and_refills_a_gap()
    {
        this.Put(ItemCategory.Bathtub, 4, new(0, 0));
        Run(1);
        // In the corner only three of the eight surrounding cells exist, and they are filled in
        // clockwise order. Moving one item away opens a gap that is filled again, so five items
        // lie on the board and energy is still 100.
        Assert.Equal([new(0, 0), new(0, 1), new(1, 1), new(1, 0)], BoardSight.Items.Select(item => item.Cell));

        Player.Drag(new Cell(1, 1), Middle);

        Assert.Equal((5, 100), (BoardSight.Items.Count(), Account.Energy));
    }

    [Fact]
    public void Chests_open_one_at_a_time_and_go_on_opening_while_the_game_is_closed()
    {
        var first = (BoxItem)this.Put(ItemCategory.SimplePack, 1, Middle);
        var second = this.Put(ItemCategory.GreenPack, 1, new(0, 0));
        // The first use starts the opening and the second only tells that it is under way. The
        // other chest stays locked meanwhile.
        Player.Use(Middle);
        Player.Use(Middle);
        AssertTip("Opening");
        Player.Use(second.Cell);
        AssertTip("Locked");
        Assert.Equal("This is at its MAX level. Wait for other chest to open. ", second.GetItemDes());

        // The time away is exactly what the first chest needs. It can then drop an item into the
        // cell above, and the second chest is free to start opening.
        RestartOnBoard(secondsAway: first.GetOpenDuration());
        Player.Use(Middle);
        Player.Use(new(0, 0));

        Assert.NotEqual("", On(3, 5));
        Assert.True(BoardSight.ItemOn(new(0, 0)) is BoxItem { IsOpening: true });
    }

    [Fact]
    public void A_chest_in_list_order_repeats_its_last_entry_never_repeats_a_drop_after_a_restart_and_vanishes()
    {
        static void Shorten()
        {
            var row = (BoxItemModel)ItemModels.Instance.GetMergeItemModel(ItemCategory.StarterPack, 1)!;
            (row.maxTapCount, row.generates) = (3, [new(ItemCategory.Duck, 1, 1), new(ItemCategory.Duck, 2, 1)]);
        }

        Shorten();
        // Three drops from a list of two give Duck_1, Duck_2 and Duck_2 again, after which the
        // chest's own cell is empty. The restart after the first drop shows that the place in the
        // list is saved; otherwise Duck_1 would come twice.
        this.Put(ItemCategory.StarterPack, 1, Middle);
        Player.Use(Middle);
        Restart();
        this.OpenBoard(Shorten);
        Player.Use(Middle);
        Player.Use(Middle);

        Assert.Equal(["Duck_1", "Duck_2", "Duck_2", ""], [On(3, 5), On(4, 5), On(4, 4), On(3, 4)]);
    }

    [Fact]
    public void A_paused_bubble_waits_to_be_freed_and_one_left_behind_becomes_a_coin()
    {
        var kept = (BubbleItem)this.Put(ItemCategory.Closet, 4, Middle, data => data.isBubble = true);
        kept.PauseTimer();
        Run(BubbleItem.BubbleDuration + 1);
        kept.FinishTimerImmediate(isDiamond: true, showVideo: false);
        // The bubble has already been freed, so this late call to turn it into a coin must leave
        // Closet_4 alone.
        kept.DisposeAndSpawnCoin();
        this.Put(ItemCategory.Duck, 3, new(0, 0), data => data.isBubble = true);

        // The second bubble's clock was not paused. Its whole life passes while the game is
        // closed, and it turns into a coin on return.
        RestartOnBoard(secondsAway: BubbleItem.BubbleDuration);
        Run(0.1f);

        Assert.Equal(["Closet_4", "Coins_1"], [On(3, 4), On(0, 0)]);
    }

    [Theory]
    [InlineData(ItemCategory.Coins, 5, 200, 100, "Tap to collect 5 Coin. ")]
    [InlineData(ItemCategory.Gems, 0, 206, 100, "Tap to collect 6 diamonds. ")]
    [InlineData(ItemCategory.Energy, 0, 200, 107, "Tap to collect 7 energy. ")]
    public void A_currency_item_pays_once(ItemCategory category, int coins, int gems, int energy, string text)
    {
        Assert.EndsWith(text, this.Put(category, 2, Middle).GetItemDes());

        Player.Use(Middle);
        // The second tap comes right after the item was collected, and the restart reloads what
        // was saved. Neither may pay again or bring the item back; balances start from 200 gems
        // and 100 energy.
        Player.Tap(Middle);
        RestartOnBoard();

        Assert.Equal((coins, gems, energy), (Account.Coins, Account.Gems, Account.Energy));
        Assert.Empty(BoardSight.Items);
    }

    [Fact]
    public void Only_the_best_producer_of_a_chain_is_not_for_sale_and_counts_for_orders()
    {
        var lesser = this.Put(ItemCategory.Closet, 4, Middle);
        var best = this.Put(ItemCategory.Closet, 5, new(0, 0));
        this.Put(ItemCategory.Flower, 3, new(1, 0));

        ItemModels.Instance.GetCanSpawnProducers([], out var producers);

        // The lower closet can be sold for 16 and is left out of the producers text, as is the
        // flower. The highest closet has no price, so the player cannot sell the one that orders
        // depend on.
        Assert.Equal((16, ItemBase.NoPrice, "Closet_5|"), (lesser.GetSellPrice(), best.GetSellPrice(), producers));
    }

    [Fact]
    public void Running_clocks_lights_and_bubbles_allocate_nothing()
    {
        Player.Use(this.Put(ItemCategory.SimplePack, 1, new(0, 0)).Cell);
        this.Put(ItemCategory.Duck, 3, new(1, 0), data => data.isBubble = true);
        Bag();
        Player.Press(BoardSight.PointOf(Middle));
        // The chest is opening, the bubble counts down and the bag is held down. These seconds let
        // allocations made at the start go by before measuring.
        Run(4);

        // Taking the least of six samples forgives a stray allocation in some of them, while one
        // made on each frame would show in all six.
        Assert.Equal(0, Enumerable.Range(0, 6).Min(_ => BytesAllocatedIn(0.2f)));
    }

    [Fact]
    public void Drops_are_drawn_by_weight()
    {
        GeneratesModel[] drops = [new(ItemCategory.Duck, 1, 0), new(ItemCategory.Duck, 2, 3), new(ItemCategory.Duck, 3, 1)];

        var levels = Enumerable.Range(0, 2000).Select(_ => Items.GetGenerateItem(drops).level).ToList();

        Assert.Equal(2, levels.Min());
        // Weights 0, 3 and 1 mean that level 1 never comes and level 3 comes a quarter of the
        // time, about 500 in 2000. The margin of 70 is over three standard deviations (about 19),
        // so chance rarely fails the test.
        Assert.InRange(levels.Count(level => level == 3), 430, 570);
    }

    /// <summary>
    /// Gives the bag three charges, one back every 60 seconds, and a full skip price of 10. It
    /// alters the catalogue's row, not a single item, so it runs before the bag is put down.
    /// </summary>
    private static void ShortenBag()
    {
        var row = (ProducerItemModel)ItemModels.Instance.GetMergeItemModel(ItemCategory.MakeupBag, 4)!;
        (row.maxTapCount, row.rechargeCount, row.rechargeDuration, row.rechargeSkipPrice) = (3, 1, 60, 10);
    }

    private ProducerItem Bag(int charges = 3)
    {
        ShortenBag();
        return (ProducerItem)this.Put(ItemCategory.MakeupBag, 4, Middle, data => data.currentTapCount = charges);
    }
}
