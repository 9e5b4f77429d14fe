/*
 * Taps each paying button twice in a row and checks that the player is paid or charged once. The
 * tests start with 200 gems, so the expected balance is 200 less one price. ClickTwice does the
 * tapping, while each test brings up the button.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Orders;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Popups;
using Dearloom.Game.Merge.Screens.Shop;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Tests.Merge.Board;

namespace Dearloom.Tests.Merge.Screens;

public sealed class DoubleClickTests : BoardWorld
{
    [Fact]
    public void An_order_pays_once_and_a_slot_is_charged_once()
    {
        this.OpenOrders(playerLevel: 3, [new CategoryLevelModel(ItemCategory.Makeup, 4)]);
        this.Put(ItemCategory.Makeup, 4, Middle);
        // Both amounts are read beforehand, since the delivery takes the order out of the list and
        // a bought slot changes the price of the next.
        var (pay, price) = (Order.GetOrderPrice(World.order.OpenOrders[0]), World.inventory.GetNewSlotPrice());
        ClickTwice(World.order.orderItems[0].m_giveBtn);
        InventoryUnlockSlotView.Show();
        ClickTwice(Player.WaitFor<InventoryUnlockSlotView>().m_purchaseBtn);
        Assert.Equal((pay, 200 - price), (Account.Coins, Account.Gems));
    }

    [Fact]
    public void A_skip_is_charged_once()
    {
        this.OpenEmptyBoard(playerLevel: 3);
        var chest = this.Put(ItemCategory.DeluxePack, 1, Middle);
        var bar = Player.WaitFor<GameViewItemInfo>();
        Player.Tap(Middle);
        Player.Tap(bar._openBoxBtn);
        var price = chest.GetSkipOrUnlockPrice();
        ClickTwice(bar._diamondBtn);
        Assert.Equal(200 - price, Account.Gems);
    }

    [Fact]
    public void An_offer_and_a_redraw_are_each_charged_once()
    {
        this.OpenHomeWithShop();
        var shop = Player.OpenShop();
        ClickTwice(shop.m_hotSalesContainer.m_RefreshDiaBtn);
        Assert.Equal(200 - ShopDataManager.RefreshConsumeDiamonds, Account.Gems);

        // Restored so that the fee for the redraw does not enter the second sum.
        Account.Gems = 200;
        ClickTwice(shop.m_dailySpecialContainer.m_items[0].m_PurchaseBtn);
        Assert.Equal(200 - ShopDataManager.Instance.GetDailySpecialData()[0].currencyCount, Account.Gems);
    }

    /// <summary>
    /// The point is worked out once, so the second tap lands on the same spot even if the first has
    /// moved or closed the button. The waits let the button settle before and the effects of both
    /// taps play out after, or a late second charge would go unseen.
    /// </summary>
    private void ClickTwice(Button button)
    {
        Run(1);
        var point = Sight.PointOf(button.Owner);
        Player.Tap(point);
        Player.Tap(point);
        Run(3);
    }
}
