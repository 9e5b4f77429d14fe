/*
 * Hands its one card to ShopItemGemsFreeDataManager, which is asked to set it up.
 */
namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>The section of free gems.</summary>
public sealed class ShopViewDiamondsContainer : Component
{
    public required ShopItemGemsFree m_item0;

    public void BindData() => ShopItemGemsFreeDataManager.Instance.Init(m_item0);
}
