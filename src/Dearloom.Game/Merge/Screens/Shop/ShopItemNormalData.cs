/*
 * Turns a row of the shop tables into one offer's record, with its kind, stock and price. Both
 * From overloads start with a full stock, and the producer one goes through the item one.
 */
using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>The saved record of one offer.</summary>
public sealed record ShopItemNormalData
{
    public ItemCategory categoryType;
    public int categoryLevel;

    /// <summary>The stock at the start of the day.</summary>
    public int categoryCount;

    /// <summary>
    /// Starts equal to categoryCount: a row with a count of 3 gives 3 and 3.
    /// </summary>
    public int remainCount;
    public ShopCurrencyType shopCurrencyType;
    public int currencyCount;

    public static ShopItemNormalData From(ShopItemModel row) => new()
    {
        categoryType = row.category,
        categoryLevel = row.level,
        categoryCount = row.count,
        remainCount = row.count,
        shopCurrencyType = row.currencyType,
        currencyCount = row.currencyCount,
    };

    public static ShopItemNormalData From(ShopItemProducerModel row) =>
        From(new ShopItemModel(row.producer, row.level, row.count, row.currencyType, row.currencyCount));

    public CategoryLevelModel Kind() => new(categoryType, categoryLevel);
}
