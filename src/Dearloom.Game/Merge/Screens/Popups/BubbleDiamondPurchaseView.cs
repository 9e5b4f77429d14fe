/*
 * Shows the gem price that BubblePopupController holds, and on a purchase charges it and closes
 * with the caller's buy action, so the controller must be filled before this popup starts.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Shop;

namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>Sells the item in a bubble.</summary>
public sealed class BubbleDiamondPurchaseView : BubbleView
{
    public required Label m_tip, m_diamondText;
    public required Button m_purchaseBtn;

    protected override void OnStart()
    {
        base.OnStart();
        m_tip.Text = $"You will spend {Bubble.DiamondsCount} <sprite=0> to buy the item in the bubble.";
        m_diamondText.Text = $"<sprite=0> {Bubble.DiamondsCount}";
        OnClick(m_purchaseBtn, Buy);
    }

    private void Buy()
    {
        // Short of gems, it returns before the charge and before Close, so the buy action does not
        // run.
        if (!LackOfDiamondsController.Instance.CanAfford(Bubble.DiamondsCount, isHidePreview: true))
            return;
        CurrencyController.Instance.ChangeGems(add: false, Bubble.DiamondsCount, $"get_bubble|{Bubble._categoryLevel}");
        Close(Bubble._diamondAction);
    }
}
