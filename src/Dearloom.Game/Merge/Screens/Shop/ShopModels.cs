using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>What an offer is paid with. An ad-free one is free after an ad.</summary>
public enum ShopCurrencyType { Diamonds, AdFree, Free }

/// <summary>The two sections that sell items.</summary>
public enum ShopNormalItemType { DailySpecial, HotSales }

/// <summary>An item for sale, with a day's stock and its price in gems.</summary>
public sealed record ShopItemModel(ItemCategory category, int level, int count, ShopCurrencyType currencyType, int currencyCount);

/// <summary>The same for a producer.</summary>
public sealed record ShopItemProducerModel(
    ItemCategory producer, int level, int count, ShopCurrencyType currencyType, int currencyCount);

/// <summary>The chests of the day. The first three are shown, and the third is the free gift.</summary>
public sealed class ShopDailySpecialItemModelConfig : DataConfigBase<ShopItemModel>;

/// <summary>The goods that hot sales are drawn from.</summary>
public sealed class ShopNormalItemModelConfig : DataConfigBase<ShopItemModel>;

/// <summary>The producers that hot sales are drawn from.</summary>
public sealed class ShopProducerItemModelConfig : DataConfigBase<ShopItemProducerModel>;

/// <summary>One rung of the day's free gems, with the wait that follows it.</summary>
public sealed record ShopItemGemsFreeData(int freeCount, ShopCurrencyType currencyType, int gemsCount, int frozenMinutes);
