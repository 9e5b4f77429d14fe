namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>The three chests of the day.</summary>
public sealed class ShopViewDailySpecialContainer()
    : ShopOffersContainer(ShopNormalItemType.DailySpecial, "shop dailySpecial data error")
{
    public SceneObject GetFreeItemTrans() => m_items[^1].Owner;
}
