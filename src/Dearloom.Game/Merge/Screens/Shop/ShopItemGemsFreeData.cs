namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>One rung of the day's free gems, with the wait that follows it.</summary>
public sealed record ShopItemGemsFreeData(int freeCount, ShopCurrencyType currencyType, int gemsCount, int frozenMinutes);
