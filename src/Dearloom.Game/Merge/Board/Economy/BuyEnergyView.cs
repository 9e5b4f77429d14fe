using Dearloom.Game.Merge.Screens.Guide;

namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>Offers a refill for gems alone. The tutorial makes the first one free, and insists on it.</summary>
public sealed class BuyEnergyView : EnergyOfferView
{
    protected override void OnShown()
    {
        if (!MergeGuideController.CanShowEnergyFreeClickGuide())
            return;
        m_CloseButton!.Interactable = false;
        GuideHand.Show(m_PurchaseButton.Owner, m_PurchaseButton.Owner.Position, SortingLayer.Animation, 0);
        MergeGuideController.StartStrongGuide(MergeGuideID.EnergyFreeClick);
    }
}
