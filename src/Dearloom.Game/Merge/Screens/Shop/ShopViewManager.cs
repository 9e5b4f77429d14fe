using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Story.Home;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>Opens the shop over the home screen or the board, and goes back there.</summary>
public sealed class ShopViewManager : LoomInstanceSingleton<ShopViewManager>
{
    private bool _isFromHome = true;
    private bool _isMoveToDiamonds;
    private ShopView? view;

    public void SetIsHome(bool isHome) => _isFromHome = isHome;

    public bool IsMoveToDiamonds() => _isMoveToDiamonds;

    public Vector3 GetTopDiamondPos() => view!.m_diamondTrans.Position;

    public void ShowShopView(string from, bool isHidePreview, bool isMoveToDiamonds)
    {
        (ShopView.from, _isMoveToDiamonds) = (from, isMoveToDiamonds);
        if (_isFromHome)
            HomeView.Instance.AnimateDisappear_2(Ease.Linear);

        // At launch a beginner may have had too few producers for any hot sales.
        var isBeingTaught = MergeGuideController.IsGuideFinished(MergeGuideID.ShopFirst)
            && !MergeGuideController.IsGuideFinished(MergeGuideID.ShopSecond);
        if (isBeingTaught || ShopDataManager.Instance.GetHotSalesShowingData().Count == 0)
            ShopDataManager.Instance.LoadHotSalesShowingData();
        view = ViewShowUtils.ShowMergePopUpView(nameof(ShopView), isHidePreview)!.Require<ShopView>();
    }

    public void CloseShopView(SceneObject shop)
    {
        ViewShowUtils.CloseMergePopUpView(shop);
        if (_isFromHome)
            HomeView.Instance.HomeAppearAni("shop_page");
    }
}
