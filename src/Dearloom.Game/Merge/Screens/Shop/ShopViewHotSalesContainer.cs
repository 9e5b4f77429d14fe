using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>The six hot sales, which can be drawn again for gems or an ad.</summary>
public sealed class ShopViewHotSalesContainer() : ShopOffersContainer(ShopNormalItemType.HotSales, "shop hotSales error")
{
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
        if (!LackOfDiamondsController.Instance.CanAfford(ShopDataManager.RefreshConsumeDiamonds, isFromShop: true))
            return;
        CurrencyController.Instance.ChangeGems(add: false, ShopDataManager.RefreshConsumeDiamonds, "refresh_hot_sale");
        RefreshHotSales(isFromAd: false);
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
