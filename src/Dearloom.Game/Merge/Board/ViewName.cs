/*
 * Gathers the string keys by which screens are opened, one constant for each, with a value equal
 * to its own identifier. GameView, for one, hands its key to ViewShowUtils.ShowMergeBackgroundView
 * and takes its component from the object that comes back. As constants they are compiled into
 * their callers, so another assembly sees a changed value only once it is rebuilt.
 */
namespace Dearloom.Game.Merge.Board;

/// <summary>The names by which the merge screens are opened.</summary>
public static class ViewName
{
    public const string GameView = "GameView";
    public const string InventoryView = "InventoryView";
    public const string PlayerLevelView = "PlayerLevelView";
    public const string PlayerLevelUpgradeRewardView = "PlayerLevelUpgradeRewardView";
    public const string ItemDetailView = "ItemDetailView";
    public const string BuyEnergyView = "BuyEnergyView";
    public const string BuyEnergyFreeView = "BuyEnergyFreeView";
    public const string BubbleBreakConfirmView = "BubbleBreakConfirmView";
    public const string BubbleDiamondPurchaseView = "BubbleDiamondPurchaseView";
    public const string MergeRewardFlyView = "MergeRewardFlyView";
    public const string InventoryUnlockSlotView = "InventoryUnlockSlotView";
    public const string ShopPurchaseSuccessView = "ShopPurchaseSuccessView";
    public const string MergeGuideView = "MergeGuideView";
    public const string MergeGameGuideView = "MergeGameGuideView";
    public const string MergeNotEnoughCoinView = "MergeNotEnoughCoinView";
    public const string InventoryItemCompleteOrderView = "InventoryItemCompleteOrderView";
    public const string SellProducerConfirmView = "SellProducerConfirmView";
}
