namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>Where the free-gem card stands on the day's ladder.</summary>
public enum ShopItemGemsFreeType { Free, AdFree, AdFrozen, Empty }
