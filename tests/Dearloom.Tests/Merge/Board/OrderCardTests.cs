/*
 * Tests the row of order cards as the player sees it: how cards tick off goods, sort themselves,
 * scroll into view and hand over their order. OpenOrders starts a board with the given orders, one
 * list of goods per order, and Put adds goods that the cards then count. Cards reads the row from
 * the scene again at each use, so its indexes show the present order, and a test that follows one
 * card through a sort must keep the object itself.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Orders;
using Dearloom.Game.Merge.Board.Orders.Cards;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Shell.Lists;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using static Dearloom.Game.Merge.Board.Catalogue.ItemCategory;

namespace Dearloom.Tests.Merge.Board;

public sealed class OrderCardTests : TestGame
{
    private static readonly CategoryLevelModel Lipstick = new(Makeup, 4);

    /// <summary>
    /// Priced by the game for an order of one Lipstick, so the expected coins follow the tables.
    /// </summary>
    private static int LipstickPrice => Order.GetOrderPrice(new() { items = [Lipstick] });

    private static List<OrderItem> Cards => Scene.Find<OrderContainer>()!.Owner.GetAllInChildren<OrderItem>();

    [Fact]
    public void Cards_count_the_goods_each_for_itself_and_a_complete_one_comes_first()
    {
        this.OpenOrders(playerLevel: 4, [Lipstick, Lipstick], [Lipstick]);
        // Both cards are kept before the item arrives, since index 0 will belong to the other one
        // afterwards.
        var (twice, once) = (Cards[0], Cards[1]);
        var item = (TargetItem)this.Put(Makeup, 4, new(0, 0));
        Step(2);
        // One Lipstick ticks one of the two cells here and also completes the other card: a card
        // counts what is on the board without reserving it.
        Assert.Equal([true, false], twice.items.Select(cell => cell.ShowTip));
        Assert.Equal([once, twice], Cards);
        Assert.True(item.isShowOrderTip);

        Player.Give(once);
        // The single Lipstick was spent on the other order, so the count of this card falls back
        // to 0.
        Assert.Equal((LipstickPrice, 0), (CurrencyController.Instance.Coins, twice.CompletedCount));
        Assert.Empty(BoardSight.Items);
        Assert.Equal([twice], Cards);
    }

    [Fact]
    public void A_served_customer_gives_up_her_order_as_the_goods_reach_her_and_before_she_leaves()
    {
        this.OpenOrders(playerLevel: 4, [Lipstick]);
        var card = Cards[0];
        this.Put(Makeup, 4, new(0, 0));
        Step(2);
        var tray = card.Owner.GetAllInChildren<UiGroup>().Single(group => group.Owner.Name == "Tray");

        Player.Tap(card.m_giveBtn);
        // The tray must still be visible 0.3 seconds after the tap and gone at 0.8, while the card
        // itself still exists.
        Run(0.3f);
        Assert.True(tray.Alpha > 0.9f, "The order went before its goods arrived.");
        Run(0.5f);
        Assert.Equal((0f, false), (tray.Alpha, card.IsDisposed));
    }

    [Fact]
    public void A_card_that_becomes_complete_is_brought_into_view_wherever_the_row_was_scrolled_to()
    {
        this.OpenOrders(playerLevel: 4, [new(Shoes, 1)], [new(Shoes, 2)], [new(Duck, 1)], [new(Duck, 2)], [new(Clothes, 1)],
            [Lipstick]);
        var row = Scene.Find<OrderContainer>()!.m_scrollRect;
        // Position 1 is the far end of the row, which pushes the first card out of view. Without
        // this the later scroll would prove nothing.
        row.HorizontalPosition = 1;
        var lipstick = Cards.Single(card => card.Model.items[0] == Lipstick);
        var shoes = Cards.Single(card => card.Model.items[0] == new CategoryLevelModel(Shoes, 1));
        Assert.False(IsInView(shoes));

        this.Put(Makeup, 4, new(0, 0));
        Run(1);
        Assert.Equal(lipstick, Cards[0]);
        Assert.True(IsInView(lipstick));

        row.HorizontalPosition = 1;
        // No order asks for Duck 5, so no card becomes complete and the row must stay where the
        // player left it.
        this.Put(Duck, 5, new(1, 0));
        Run(1);
        Assert.Equal(1, row.HorizontalPosition, 0.01f);

        // Takes two opposite corners of the card through world space into the space of the
        // viewport. The view is enlarged by 1 in each dimension, half a unit per side, so that
        // rounding does not fail a card that lies flush with the edge.
        bool IsInView(OrderItem card)
        {
            var (view, rect) = (row.Viewport!, card.Owner.Rect);
            var corners = new[] { rect.Local.Min, rect.Local.Max }
                .Select(corner => view.Owner.ToLocal(rect.Owner.ToWorld(corner.WithZ())).XY()).ToArray();
            return Rect.Around(view.Local.Centre, view.Local.Size + new Vector2(1)).Encloses(Rect.Spanning(corners[0], corners[1]));
        }
    }

    [Fact]
    public void A_row_wider_than_its_view_shows_an_arrow_at_each_end_with_more_and_a_tap_on_one_scrolls_that_way()
    {
        this.OpenOrders(playerLevel: 4, [new(Shoes, 1)], [new(Shoes, 2)], [new(Duck, 1)], [new(Duck, 2)], [Lipstick]);
        var cue = Scene.Find<OrderContainer>()!.Owner.Require<ScrollCue>();
        Run(0.5f);
        Assert.Equal((false, true), (cue.Before.Owner.IsActive, cue.After.Owner.IsActive));
        Assert.Equal((false, true), (cue.BeforeEdge!.IsActive, cue.AfterEdge!.IsActive));

        // The limit of 10 ends the loop if the arrow never goes away, and the range of 2 to 9
        // below then fails the test. At least two taps are required, so one tap may not jump to
        // the end.
        var taps = 0;
        for (; cue.After.Owner.IsActive && taps < 10; taps++)
        {
            var before = cue.List.HorizontalPosition;
            Player.Tap(cue.After);
            Run(1);
            Assert.True(cue.List.HorizontalPosition > before);
        }

        Assert.InRange(taps, 2, 9);
        Assert.Equal((true, false, 1f), (cue.Before.Owner.IsActive, cue.After.Owner.IsActive, cue.List.HorizontalPosition));
        Assert.Equal((true, false), (cue.BeforeEdge!.IsActive, cue.AfterEdge!.IsActive));
        Player.Tap(cue.Before);
        Run(1);
        Assert.True(cue.After.Owner.IsActive);
    }

    [Fact]
    public void A_row_that_fits_shows_no_arrows()
    {
        this.OpenOrders(playerLevel: 4, [Lipstick]);
        Run(0.5f);
        var cue = Scene.Find<OrderContainer>()!.Owner.Require<ScrollCue>();
        Assert.Equal((false, false), (cue.Before.Owner.IsActive, cue.After.Owner.IsActive));
        Assert.Equal((false, false), (cue.BeforeEdge!.IsActive, cue.AfterEdge!.IsActive));
    }

    [Fact]
    public void Goods_from_the_inventory_are_given_only_once_and_only_if_the_player_agrees()
    {
        this.OpenOrders(playerLevel: 4, [Lipstick], [Lipstick]);
        World.inventory.Store(Items.GetDefaultItemData(Makeup, 4, default));
        this.Put(Shoes, 1, new(0, 0));
        // The one stored Lipstick makes both cards complete, because the inventory counts for each
        // of them.
        Assert.All(Cards, card => Assert.True(card.CompletedAll));

        // Closing the popup refuses the use of stored goods: no coins are paid and the Lipstick
        // stays in the inventory.
        Player.Tap(Cards[0].m_giveBtn);
        Player.ClosePopup();
        Assert.Equal((0, 1), (CurrencyController.Instance.Coins, World.inventory.StoredItems.Count));

        Player.Give(Cards[0]);
        // The remaining card loses its completeness, since the only Lipstick went to the first
        // order.
        Assert.False(Assert.Single(Cards).CompletedAll);
        Assert.Empty(World.inventory.StoredItems);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.9f)]
    public void Leaving_during_a_delivery_keeps_the_coins_and_the_cards_go_on_sorting(float after)
    {
        // The three orders get different goods, so that after the Lipstick is delivered two
        // incomplete cards remain to be sorted.
        this.OpenOrders(playerLevel: 4, [Lipstick], [new(Shoes, 2)], [new(Duck, 2)]);
        List<object?> announced = [];
        EventUtil.Subscribe(EventKeys.OnCoinsChanged, announced.Add);
        this.Put(Makeup, 4, new(0, 0));
        Player.Tap(Cards[0].m_giveBtn);
        Run(after);
        GameWorldController.Instance.BackToHome();
        Run(3);
        // Whether the player leaves 0.1 or 1.9 seconds after the tap, the coins are announced
        // exactly once and with the full price.
        Assert.Equal([(LipstickPrice, LipstickPrice)], announced);

        GameWorldController.Instance.PlayMainGame();
        this.Run(1);
        this.Put(Duck, 2, new(0, 0));
        Step(2);
        // Duck 2 completes the order with id 2, which must move ahead of id 1 even though the row
        // was left in the middle of a delivery.
        Assert.Equal([2, 1], Cards.Select(card => card.Model.id));
    }

    [Fact]
    public void A_card_that_is_complete_on_entry_offers_to_give_without_its_fanfare()
    {
        this.OpenOrders(playerLevel: 4, [Lipstick]);
        this.Put(Makeup, 4, new(0, 0));
        RestartOnBoard();
        this.Run(1);
        Assert.True(Sight.CanReach(Cards[0].m_giveBtn));
        // Single allows one fanfare in the whole test, so another one for a card that is already
        // complete on entry would fail it.
        Assert.Single(Played, sound => sound.Clip.Name == LoomAudioPlayer.OrderComplete);
    }
}
