using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>An item for sale, with a day's stock and its price in gems.</summary>
public sealed record ShopItemModel(ItemCategory category, int level, int count, ShopCurrencyType currencyType, int currencyCount);
