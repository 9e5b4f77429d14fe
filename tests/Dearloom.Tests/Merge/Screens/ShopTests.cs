/*
 * Buys, watches ads and redraws offers in the shop, and checks gems, stock and stored items
 * against what the cards show. Tests reach the shop from the home screen, from its gem counter or
 * from a bubble that costs too much. Pass moves the clock for stock and waiting times, while
 * Restart shows what was saved. Accounts start with 200 gems, which the expected sums build on.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Popups;
using Dearloom.Game.Merge.Screens.Shop;
using Dearloom.Game.Online.Server;
using Dearloom.Game.Story.Home;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Merge.Screens;

public sealed class ShopTests : TestGame
{
    private static CurrencyController Account => CurrencyController.Instance;

    private static ShopItemNormal[] Specials => Scene.Find<ShopViewDailySpecialContainer>()!.m_items;

    private static ShopItemGemsFree FreeGems => Scene.Find<ShopItemGemsFree>()!;

    [Fact]
    public void Stock_runs_down_survives_a_restart_and_returns_at_midnight()
    {
        this.OpenHomeWithShop();
        Player.OpenShop();
        // Both are read before anything is bought: the price for the sum below, and the drawn hot
        // sales to compare after the restart.
        var (offer, drawn) = (ShopDataManager.Instance.GetDailySpecialData()[0],
            ShopDataManager.Instance.GetHotSalesShowingData());
        foreach (var left in (string[])["2/3", "1/3", "0/3"])
        {
            Buy(Specials[0].m_PurchaseBtn);
            Assert.Equal(left, Specials[0].m_RemainCountText.Text);
        }

        Assert.Equal(200 - 3 * offer.currencyCount, Account.Gems);
        // Bought items wait in the board's temporary storage, here three of them for three
        // purchases.
        Assert.Equal(3, GameWorldData.GetTemporaryStorageData("Main")
            .temporaryStoredItems.Count(item => item.category == offer.categoryType));
        Player.ClosePopup();

        Restart();
        this.OpenHomeWithShop();
        Player.OpenShop();
        Assert.True(Specials[0].m_EmptyBtn.Owner.IsActive);
        Assert.Equal(drawn, ShopDataManager.Instance.GetHotSalesShowingData());

        // A whole day always crosses one midnight, whatever time the test starts at. The shop
        // stays open, so its cards have to refresh themselves.
        Pass(TimeSpan.FromDays(1));
        Run(5.1f);
        Assert.Equal("3/3", Specials[0].m_RemainCountText.Text);
    }

    /// <summary>
    /// The first rung gives 5 gems without an ad, and killing the game in mid-flight must neither
    /// lose nor repeat them: 200 becomes 205. The ad closed early pays nothing. Five watched ads
    /// then add 50 in all, which makes 255.
    /// </summary>
    [Fact]
    public void The_free_gems_climb_their_ladder_and_quitting_during_a_flight_repeats_no_rung()
    {
        OpenAtGems();
        Player.Tap(FreeGems.m_AdFreeBtn);
        Restart(killed: true);
        OpenAtGems();
        Assert.Equal((205, true), (Account.Gems, FreeGems.m_AdIcon.IsActive));

        Player.Tap(FreeGems.m_AdFreeBtn);
        Player.CloseAdEarly();
        // Minutes to wait after each ad before the next may be watched. The 0 stands for the end
        // of the ladder, where the button shows that no ad is ready instead of a countdown.
        foreach (var minutes in (int[])[2, 2, 5, 120, 0])
        {
            Run(1.5f);
            Player.Tap(FreeGems.m_AdFreeBtn);
            Player.WatchAd();
            Run(2);
            Assert.Equal(minutes > 0, FreeGems.m_AdFrozenBtn.Owner.IsActive);
            Pass(TimeSpan.FromMinutes(minutes));
        }

        Assert.Equal((255, true), (Account.Gems, FreeGems.m_AdNotReadyBtn.Owner.IsActive));
    }

    [Fact]
    public void Without_hot_sales_their_cards_and_the_redraw_take_nothing()
    {
        this.StartAtLevel(3);
        this.OpenHome();
        // The missing hot sales log an error, which is expected here and must not fail the test.
        Excused.Add("shop hotSales error");
        var sales = Player.OpenShop().m_hotSalesContainer;
        Player.Tap(Sight.PointOf(sales.m_items[0].m_PurchaseBtn.Owner));
        Player.Tap(Sight.PointOf(sales.m_RefreshDiaBtn.Owner));
        Assert.Equal(200, Account.Gems);
    }

    [Fact]
    public void An_offer_for_an_ad_reports_its_level_and_a_redraw_needs_twenty_gems()
    {
        this.OpenHomeWithShop();
        Account.Gems = 19;
        var sales = Player.OpenShop().m_hotSalesContainer;
        var offer = ShopDataManager.Instance.GetHotSalesShowingData()[0];
        // 77 is a count that no other value is likely to share, so finding it in a report would
        // mean that the count was sent, for instance in place of the level.
        offer.categoryCount = 77;
        Player.Tap(sales.m_items[0].m_FreeBtn);
        Player.WatchAd();
        Player.Tap(Player.WaitFor<ShopPurchaseSuccessView>().m_continue);
        Assert.DoesNotContain(this.Reported(), report => report.Values.Any(value => $"{value.Value}" == "77"));

        Player.Tap(sales.m_RefreshDiaBtn);
        // A redraw costs 20 gems, so 19 fall short by 1 and have to stay untouched.
        Assert.StartsWith("You're missing 1 ", Player.WaitFor<LackOfDiamondsView>().m_tipText.Text);
        Assert.Equal(19, Account.Gems);
    }

    /// <summary>
    /// Follows the whole chain: bubble, purchase popup, lack of gems, shop. The notice must be gone
    /// once the shop is open, and two closes have to uncover the board again.
    /// </summary>
    [Fact]
    public void A_bubble_that_costs_too_much_leads_to_the_free_gems_and_back()
    {
        this.OpenEmptyBoard(playerLevel: 5);
        BoardSetUp.GrantFirstProducers();
        Account.Gems = 0;
        Player.Tap(this.Put(ItemCategory.Makeup, 6, new(3, 4), item => item.isBubble = true).Cell);
        Run(1);
        Player.Tap(Scene.Find<GameViewItemInfo>()!._diamondBtn);
        Run(1);
        Player.Tap(Player.WaitFor<BubbleDiamondPurchaseView>().m_purchaseBtn);
        Run(1);
        Player.Tap(Player.WaitFor<LackOfDiamondsView>().m_shopBtn);
        Run(1.5f);
        Assert.Null(Scene.Find<LackOfDiamondsView>());
        Player.Tap(FreeGems.m_AdFreeBtn);
        Run(3);
        Assert.Equal(5, Account.Gems);

        Player.ClosePopup();
        Player.ClosePopup();
        Assert.True(Sight.CanReach(GameView.Current!._backBtn));
    }

    [Fact]
    public void The_tables_offer_what_the_catalogue_has_and_the_specials_are_chests()
    {
        this.OpenHome();
        var rows = MergeTables.Rows<ShopDailySpecialItemModelConfig, ShopItemModel>();
        // The item model's type tells what a table row really sells, so a row that names the wrong
        // category or level fails here and not in a player's shop.
        Assert.All(rows, row => Assert.IsType<BoxItemModel>(ItemModels.Instance.GetMergeItemModel(row.category, row.level)));
        Assert.True(rows[2] is { currencyType: ShopCurrencyType.Free, count: > 0 },
            "The tutorial points at the third as a gift.");
        Assert.All(MergeTables.Rows<ShopNormalItemModelConfig, ShopItemModel>(),
            row => Assert.IsType<TargetItemModel>(ItemModels.Instance.GetMergeItemModel(row.category, row.level)));
        Assert.All(MergeTables.Rows<ShopProducerItemModelConfig, ShopItemProducerModel>(),
            row => Assert.IsType<ProducerItemModel>(ItemModels.Instance.GetMergeItemModel(row.producer, row.level)));
    }

    /// <summary>
    /// Moves the device clock and then syncs, because the game reads its service time and would not
    /// notice the jump until the next sync. The last second lets open screens react.
    /// </summary>
    private void Pass(TimeSpan time)
    {
        DeviceTime.Now += time;
        ServiceTimeController.Instance.SyncTime();
        Run(1);
    }

    private void OpenAtGems()
    {
        this.OpenHomeWithShop();
        Player.Tap(HomeView.Instance.m_topBar.m_DiamondView);
        Run(1);
    }

    /// <summary>
    /// Waits for the success popup and dismisses it, since it would cover the card for the next
    /// purchase.
    /// </summary>
    private void Buy(Button button)
    {
        Player.Tap(button);
        Player.Tap(Player.WaitFor<ShopPurchaseSuccessView>().m_continue);
    }
}
