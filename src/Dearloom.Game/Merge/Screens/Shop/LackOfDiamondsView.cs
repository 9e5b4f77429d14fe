/*
 * Shows the shortfall kept by CurrencyController and offers the way to the shop.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Popups;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>Says how many gems are missing.</summary>
public sealed class LackOfDiamondsView : MergePopup
{
    public required Label m_tipText;
    public required Button m_shopBtn;

    protected override void OnStart()
    {
        base.OnStart();
        m_tipText.Text =
            $"You're missing {CurrencyController.Instance.GemsLackCount} <sprite=0>\nWould you like to get more in the shop?";
        OnClick(m_shopBtn, () =>
        {
            // The scroll event goes along as the closing callback, and serves both cases:
            // OnShopClick opens the shop only if the player did not come from there.
            Close(() => EventUtil.Trigger(EventKeys.ShopScrollToDiamonds));
            LackOfDiamondsController.Instance.OnShopClick();
        });
    }
}
