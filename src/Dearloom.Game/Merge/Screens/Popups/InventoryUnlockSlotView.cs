/*
 * Offers a slot at the price the inventory gives, and charges gems for it. The slot is not added
 * here: the event at the end announces the purchase to its listeners.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Shop;

namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>Sells one more slot of the inventory.</summary>
public sealed class InventoryUnlockSlotView : MergePopup
{
    public required Label m_context, m_diaText;
    public required Button m_purchaseBtn;

    public static void Show() => Open<InventoryUnlockSlotView>(ViewName.InventoryUnlockSlotView);

    protected override void OnStart()
    {
        base.OnStart();
        // Read once and captured, so the price charged is the price shown.
        var price = GameWorld.Current.inventory.GetNewSlotPrice();
        m_context.Text = $"You will spend {price} <sprite=0> to unlock a storage slot.";
        m_diaText.Text = $"<sprite=0> {price}";
        // Buy runs through Close, so the popup closes even if the gems then fall short.
        OnClick(m_purchaseBtn, () => Close(() => Buy(price)));
    }

    private static void Buy(int price)
    {
        if (!LackOfDiamondsController.Instance.CanAfford(price))
            return;
        CurrencyController.Instance.ChangeGems(add: false, price, "add_inventory");
        EventUtil.Trigger(EventKeys.OnInventoryNewSlotPurchaseSuccess);
    }
}
