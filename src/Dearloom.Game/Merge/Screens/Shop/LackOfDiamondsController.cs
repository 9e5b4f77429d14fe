using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>Points a player who is short of gems to the shop's free ones.</summary>
public sealed class LackOfDiamondsController : LoomInstanceSingleton<LackOfDiamondsController>
{
    private bool _isFromShop, _isHidePreview;

    /// <summary>If the gems do not reach, the player is told so.</summary>
    public bool CanAfford(int price, bool isFromShop = false, bool isHidePreview = false)
    {
        var isEnough = CurrencyController.Instance.IsGemsEnough(price);
        if (!isEnough)
            ShowLackOfDiamondsView(isFromShop, isHidePreview);
        return isEnough;
    }

    public void ShowLackOfDiamondsView(bool isFromShop, bool isHidePreview)
    {
        (_isFromShop, _isHidePreview) = (isFromShop, isHidePreview);
        ViewShowUtils.ShowMergePopUpView(nameof(LackOfDiamondsView), isHidePreview);
    }

    public void OnShopClick()
    {
        if (!_isFromShop)
            ShopViewManager.Instance.ShowShopView("not_enough_gems", _isHidePreview, isMoveToDiamonds: true);
    }
}
