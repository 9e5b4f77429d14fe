namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>The chests of the day. The first three are shown, and the third is the free gift.</summary>
public sealed class ShopDailySpecialItemModelConfig : DataConfigBase<ShopItemModel>;

/// <summary>The goods that hot sales are drawn from.</summary>
public sealed class ShopNormalItemModelConfig : DataConfigBase<ShopItemModel>;

/// <summary>The producers that hot sales are drawn from.</summary>
public sealed class ShopProducerItemModelConfig : DataConfigBase<ShopItemProducerModel>;
