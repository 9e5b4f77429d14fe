/*
 * Shows the hot sales and lets the player replace them. Either button reports the tap and then
 * leads to RefreshHotSales, by way of a gem payment or a rewarded ad. That method has
 * ShopDataManager draw new offers and binds the cards to them.
 */
using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>The six hot sales, which can be drawn again for gems or an ad.</summary>
public sealed class ShopViewHotSalesContainer() : ShopOffersContainer(ShopNormalItemType.HotSales, "shop hotSales error")
{
    private const float DoubleClickSeconds = 0.5f;

    public required Button m_RefreshDiaBtn, m_RefreshFreeBtn;

    private static ShopDataManager Stock => ShopDataManager.Instance;

    protected override void OnStart()
    {
        m_RefreshDiaBtn.Interactable = m_RefreshFreeBtn.Interactable = Stock.CanDrawHotSales;
        m_RefreshDiaBtn.OnTap(OnRefreshDiaClick);
        m_RefreshFreeBtn.OnTap(OnRefreshFreeClick);
    }

    private void OnRefreshDiaClick()
    {
        ShopView.Report("refresh_gems", "hot_sale");
        // Leaves before any gems are taken or offers drawn.
        if (!LackOfDiamondsController.Instance.CanAfford(ShopDataManager.RefreshConsumeDiamonds, isFromShop: true))
            return;
        CurrencyController.Instance.ChangeGems(add: false, ShopDataManager.RefreshConsumeDiamonds, "refresh_hot_sale");
        RefreshHotSales(isFromAd: false);

        // No popup follows to catch the second half of a double click.
        m_RefreshDiaBtn.Enabled = false;
        // Enabled is a separate flag from the Interactable one set in OnStart, so this turns the
        // button back on without overriding CanDrawHotSales.
        this.EXDelayInvoke(DoubleClickSeconds, () => m_RefreshDiaBtn.Enabled = true);
    }

    private void OnRefreshFreeClick()
    {
        ShopView.Report("refresh_ad", "hot_sale");
        MergeAdController.TryToShowRewardAd("refresh_shop", () => RefreshHotSales(isFromAd: true),
            MergeToastController.ShowAdsNotReady);
    }

    private void RefreshHotSales(bool isFromAd)
    {
        Stock.RefreshHotSalesData(hasCrossDay: false, isFromAd);
        BindData(Stock.GetHotSalesShowingData());
    }
}
