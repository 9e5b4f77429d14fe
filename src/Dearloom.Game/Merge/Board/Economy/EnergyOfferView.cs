/*
 * Gives both energy popups their shared price label, purchase button and closing behaviour.
 * OnStart fills in the price and wires the purchase to BuyEnergyController, and subclasses add
 * further buttons through OnChoice.
 */
using Dearloom.Game.Online.Analytics;

namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>What both energy popups have: a refill for gems, and ways to close.</summary>
public abstract class EnergyOfferView : PopupView
{
    public required Button m_PurchaseButton;
    public required Label m_PriceText;

    /// <summary>Where the energy bought with gems flies from.</summary>
    public required SceneObject m_PurchaseIcon;

    protected static BuyEnergyController Offers => BuyEnergyController.Instance;

    protected override void OnStart()
    {
        base.OnStart();
        // Serves the label only; OnDiamondsBtnClick works out the price again when the button is
        // tapped.
        var price = Offers.GetEnergyPurchasePrice();
        m_PriceText.Text = $"<sprite=0> {(price == 0 ? "Free" : price)}";
        OnChoice(m_PurchaseButton, "gems_add", () => Offers.OnDiamondsBtnClick(m_PurchaseIcon.Position, () => Close()));
        CloseOnTapOutside();
    }

    protected override void OnCloseTapped()
    {
        LoomAudioPlayer.PlayButtonClick();
        BehaviorTrackerUtil.Instance.ClickEnergyPage("close");
        Close();
    }

    /// <summary>
    /// The choice is reported before the action runs, since the action may close the popup.
    /// </summary>
    protected void OnChoice(Button button, string reported, Action action) => OnTap(button, () =>
    {
        BehaviorTrackerUtil.Instance.ClickEnergyPage(reported);
        action();
    });
}
