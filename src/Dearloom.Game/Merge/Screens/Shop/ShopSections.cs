/*
 * Fills the sections of the shop: rows of item cards with a countdown, and the card of free gems.
 * A row binds one offer to each card by index. The hot sales can also replace their own offers: a
 * tap leads to a gem payment or an ad, then ShopDataManager draws again and the cards are bound to
 * the result.
 */
using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>A row of offers, under the time until they change.</summary>
public abstract class ShopOffersContainer(ShopNormalItemType type, string tooFewOffers) : Component
{
    public required ShopItemNormal[] m_items;
    public required Label m_RefreshTime;

    public void RefreshTime(string remaining) => m_RefreshTime.Text = remaining;

    public void BindData(List<ShopItemNormalData> offers)
    {
        // Checked before the loop, so a short list leaves the row as it was instead of half
        // filled. With 3 cards and 5 offers, the first 3 are shown.
        if (offers.Count < m_items.Length)
        {
            Log.Error(tooFewOffers);
            return;
        }

        foreach (var (index, card) in m_items.Index())
            card.BindData(offers[index], index, type);
    }
}

/// <summary>The three chests of the day.</summary>
public sealed class ShopViewDailySpecialContainer() : ShopOffersContainer(ShopNormalItemType.DailySpecial, "shop dailySpecial data error")
{
    /// <summary>
    /// Takes the last card, so the free gift has to stay at the end of m_items.
    /// </summary>
    public SceneObject GetFreeItemTrans() => m_items[^1].Owner;
}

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
        // Comes before the payment, so a player short of gems neither pays nor gets a new draw.
        if (!LackOfDiamondsController.Instance.CanAfford(ShopDataManager.RefreshConsumeDiamonds, isFromShop: true))
            return;
        CurrencyController.Instance.ChangeGems(add: false, ShopDataManager.RefreshConsumeDiamonds, "refresh_hot_sale");
        RefreshHotSales(isFromAd: false);
    }

    private void OnRefreshFreeClick()
    {
        ShopView.Report("refresh_ad", "hot_sale");
        MergeAdController.TryToShowRewardAd("refresh_shop", () => RefreshHotSales(isFromAd: true), MergeToastController.ShowAdsNotReady);
    }

    private void RefreshHotSales(bool isFromAd)
    {
        // The draw must come first, since the next line reads the offers to show from the same
        // stock.
        Stock.RefreshHotSalesData(hasCrossDay: false, isFromAd);
        BindData(Stock.GetHotSalesShowingData());
    }
}

/// <summary>The section of free gems.</summary>
public sealed class ShopViewDiamondsContainer : Component
{
    public required ShopItemGemsFree m_item0;

    public void BindData() => ShopItemGemsFreeDataManager.Instance.Init(m_item0);
}
