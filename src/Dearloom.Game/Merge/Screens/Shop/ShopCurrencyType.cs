namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>What an offer is paid with. An ad-free one is free after an ad.</summary>
public enum ShopCurrencyType { Diamonds, AdFree, Free }
