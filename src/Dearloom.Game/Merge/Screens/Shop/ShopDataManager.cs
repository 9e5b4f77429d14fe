/*
 * Holds the offers of both shop sections and saves them by day. LoadData takes today's saved
 * offers, or else the table's daily specials and a fresh draw of hot sales. The cards read the
 * lists by type and index, and call OnPurchaseSuccess once an offer is paid for, which lowers its
 * stock and saves the section. RefreshData replaces everything, the free gems' progress included.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>The shop's stock: the daily specials from their table, and hot sales that are drawn.</summary>
public sealed class ShopDataManager : LoomInstanceSingleton<ShopDataManager>
{
    public const int DailySpecialCount = 3;
    public const int HotSaleNormalCount = 5;
    public const int HotSaleProducerCount = 1;
    public const int HotSaleCount = HotSaleNormalCount + HotSaleProducerCount;
    public const int RefreshConsumeDiamonds = 20;
    public const int HotSalesAdRefreshCount = 5;
    public const int OpeningLevel = 3;

    /// <summary>
    /// The first so many goods of a draw cost an ad, whatever currency their table row names.
    /// </summary>
    private const int HotSalesForAds = 2;
    internal const string DailySpecialsKey = "shopdailyspecialitems";
    internal const string HotSalesKey = "shophotsalesitems";
    private const string AdRefreshesKey = "m_shsarc";

    private List<ShopItemNormalData> _dailySpecialItems = [], _hotSaleShowingItems = [];
    private List<ShopItemNormalData> _hotSaleNormalItems = [], _hotSaleProducerItems = [];
    private bool _hasInit;
    private int _hasAdFreshHotSalesCount;

    /// <summary>Whether the player can make enough goods for hot sales to be drawn.</summary>
    public bool CanDrawHotSales => GetSelectableNormalItemsData().Count >= HotSaleNormalCount && _hotSaleProducerItems.Count > 0;

    private static ShopTimerManager Day => ShopTimerManager.Instance;

    private static ShopItemGemsFreeDataManager FreeGems => ShopItemGemsFreeDataManager.Instance;

    /// <summary>The section's name, as analytics and the reasons of payments have it.</summary>
    public static string NameOf(ShopNormalItemType type) =>
        type == ShopNormalItemType.DailySpecial ? "daily_special" : "hot_sale";

    /// <summary>
    /// Does its work once; later calls end at the flag. The hot-sale pools have to be loaded before
    /// the showing list, which is drawn from them.
    /// </summary>
    public IEnumerable<Wait> LoadData()
    {
        if (_hasInit)
            yield break;
        Day.SyncLastDay();
        LoadDailySpecialData();
        LoadHotSalesData();
        LoadHotSalesShowingData();
        FreeGems.LoadData();
        // Comes after the loads, because they and the free gems ask HasCrossDay to tell whether
        // what was saved still counts.
        Day.RefreshLastDay();
        SaveData();
        _hasInit = true;
    }

    public List<ShopItemNormalData> GetDailySpecialData() => _dailySpecialItems;

    public List<ShopItemNormalData> GetHotSalesShowingData() => _hotSaleShowingItems;

    public ShopItemNormalData GetNormalItemData(ShopNormalItemType type, int index) => OffersOf(type)[index];

    /// <summary>
    /// Looks at the stock of the third daily special alone, then at the gems' gift. A list shorter
    /// than three counts as having none.
    /// </summary>
    public bool HasFreeProducts() =>
        _dailySpecialItems.ElementAtOrDefault(DailySpecialCount - 1)?.remainCount > 0 || FreeGems.HasFreeProducts();

    public bool CanAdRefreshHotSales() => _hasAdFreshHotSalesCount < HotSalesAdRefreshCount;

    /// <summary>Hands out one item of an offer that has been paid for.</summary>
    public void OnPurchaseSuccess(ShopNormalItemType type, int index)
    {
        // This is the list's own object and not a copy, so the lowered count is what SaveData
        // writes and what the card shows next.
        var offer = GetNormalItemData(type, index);
        LoomAudioPlayer.PlayShopBuy();
        GameWorldController.Instance.AddItemToTemporaryStorage(offer.categoryType, offer.categoryLevel, NameOf(type),
            isBack: true);
        offer.remainCount = Math.Max(offer.remainCount - 1, 0);
        SaveData(type);
        ShopPurchaseSuccessView.Show(Items.GetItemIconSpr(offer.categoryType, offer.categoryLevel), 1);
    }

    /// <summary>Restocks everything for a new day.</summary>
    public void RefreshData()
    {
        InitDailySpecialData();
        SaveData(ShopNormalItemType.DailySpecial);
        RefreshHotSalesData(hasCrossDay: true, isFromAd: false);
        FreeGems.RefreshData();
    }

    /// <summary>
    /// A new day sets the count of ad refreshes to 0, an ad adds one, and any other refresh leaves
    /// it: 3 becomes 0, 4 or 3. The limit is not tested here, so callers ask CanAdRefreshHotSales
    /// first.
    /// </summary>
    public void RefreshHotSalesData(bool hasCrossDay, bool isFromAd)
    {
        GenerateRandomHotSale();
        _hasAdFreshHotSalesCount = hasCrossDay ? 0 : _hasAdFreshHotSalesCount + (isFromAd ? 1 : 0);
        Preferences.SetInt(AdRefreshesKey, _hasAdFreshHotSalesCount);
        SaveData(ShopNormalItemType.HotSales);
    }

    /// <summary>
    /// Draws first, so that there is something to fall back on when the saved list is missing, from
    /// another day, or shorter than the six offers of a full draw.
    /// </summary>
    public void LoadHotSalesShowingData()
    {
        GenerateRandomHotSale();
        _hotSaleShowingItems = SavedToday(HotSalesKey, HotSaleCount) ?? _hotSaleShowingItems;
        SaveData(ShopNormalItemType.HotSales);
    }

    public void SaveData()
    {
        SaveData(ShopNormalItemType.DailySpecial);
        SaveData(ShopNormalItemType.HotSales);
    }

    public void SaveData(ShopNormalItemType type) =>
        SaveDataHelper.Save(type == ShopNormalItemType.DailySpecial ? DailySpecialsKey : HotSalesKey, OffersOf(type));

    /// <summary>
    /// Null tells the caller to keep its fresh list. A list with too few offers is refused as well,
    /// so an empty draw saved earlier today does not block a new one.
    /// </summary>
    private static List<ShopItemNormalData>? SavedToday(string key, int fewest) =>
        !Day.HasCrossDay() && SaveDataHelper.Load<List<ShopItemNormalData>>(key, null) is { } saved && saved.Count >= fewest
            ? saved : null;

    private List<ShopItemNormalData> OffersOf(ShopNormalItemType type) =>
        type == ShopNormalItemType.DailySpecial ? _dailySpecialItems : _hotSaleShowingItems;

    private void InitDailySpecialData() =>
        _dailySpecialItems = MergeTables.Rows<ShopDailySpecialItemModelConfig, ShopItemModel>()
            .ConvertAll(ShopItemNormalData.From);

    /// <summary>
    /// The table's rows are the fallback; today's saved list replaces them, with the stock already
    /// sold taken off.
    /// </summary>
    private void LoadDailySpecialData()
    {
        InitDailySpecialData();
        _dailySpecialItems = SavedToday(DailySpecialsKey, DailySpecialCount) ?? _dailySpecialItems;
    }

    private void LoadHotSalesData()
    {
        _hotSaleNormalItems = MergeTables.Rows<ShopNormalItemModelConfig, ShopItemModel>().ConvertAll(ShopItemNormalData.From);
        _hotSaleProducerItems = MergeTables.Rows<ShopProducerItemModelConfig, ShopItemProducerModel>()
            .ConvertAll(ShopItemNormalData.From);
        _hasAdFreshHotSalesCount = Preferences.GetInt(AdRefreshesKey);
    }

    /// <summary>The goods of which the player has had a producer.</summary>
    private List<ShopItemNormalData> GetSelectableNormalItemsData() => _hotSaleNormalItems.FindAll(offer =>
        ItemModels.Instance.GetMergeItemModel(offer.categoryType, offer.categoryLevel) is TargetItemModel goods
        && goods.generatedBy.Any(producer => ItemModels.Instance.IsGotItem(producer.category, producer.level)));

    /// <summary>
    /// The old offers go first, so a draw that cannot be made leaves the section empty. The goods
    /// are drawn without repeats, and one producer is added last.
    /// </summary>
    private void GenerateRandomHotSale()
    {
        _hotSaleShowingItems = [];
        if (!CanDrawHotSales)
        {
            // Up to level 3 an empty section is expected and goes unlogged.
            if (PlayerLevelController.Instance.CurrentLevel > OpeningLevel)
                Log.Error("ShopView doesn't have enough hotsales data");
            return;
        }

        // FindAll returns a new list, so taking drawn goods out of it leaves the pool whole for
        // the next draw.
        var goods = GetSelectableNormalItemsData();
        for (var drawn = 0; drawn < HotSaleNormalCount; drawn++)
        {
            var offer = Dice.Pick(goods);
            goods.Remove(offer);
            // Draws 0 and 1 become ad offers, while draws 2 to 4 keep the currency of their row.
            var currency = drawn < HotSalesForAds ? ShopCurrencyType.AdFree : offer.shopCurrencyType;
            // The copy keeps the new currency, and later the falling stock, out of the pool's own
            // row.
            _hotSaleShowingItems.Add(offer with { shopCurrencyType = currency });
        }

        // Copied, though nothing is changed, because a sale would otherwise lower the stock of the
        // pool's row.
        _hotSaleShowingItems.Add(Dice.Pick(_hotSaleProducerItems) with { });
    }
}
