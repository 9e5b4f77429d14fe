namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>The two sections that sell items.</summary>
public enum ShopNormalItemType { DailySpecial, HotSales }
