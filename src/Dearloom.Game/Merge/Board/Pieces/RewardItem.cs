/*
 * Pays out a currency reward for each tap on the selected item. OnClick takes one tap off the
 * record, adds the amount at once, and leaves only the currency event to the flying animation's
 * callback. The item goes when its taps run out, so a record with 3 taps pays three times.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens;

namespace Dearloom.Game.Merge.Board.Pieces;

/// <summary>Coins, gems or energy lying on the board, to be merged into more or collected with a tap.</summary>
public sealed class RewardItem : ItemBase
{
    public required SceneObject MaxMark;

    public RewardItemModel Model => (RewardItemModel)Row;

    public override void Init(ItemData itemData, SceneObject parent)
    {
        base.Init(itemData, parent);
        MaxMark.IsActive = IsMaxLevel;
    }

    public override string GetItemDes() => $"{LevelText}Tap to collect {Model.rewardCount} {GetRewardTypeDes()}. ";

    public override void OnClick()
    {
        // Kept in a local for the callback, since this pooled object may serve another record by
        // then and Model would give that one's row.
        var reward = Model;
        data.currentTapCount--;
        if (reward.rewardType is RewardType.Gems or RewardType.Energy)
            LoomAudioPlayer.PlayCollectGems();
        else if (reward.rewardType == RewardType.Coins)
            LoomAudioPlayer.PlayCollectCoins();

        CurrencyController.Instance.AddRewardWithoutEvent(reward.rewardType, reward.rewardCount, Code);
        MergeRewardFlyAnimation.PlayGameRewardAnimation(reward.rewardType, WorldPosition, reward.rewardFlyCount, data.category, data.level,
            () => CurrencyController.Instance.TriggerRewardEvent(reward.rewardType, reward.rewardCount));
        if (data.currentTapCount <= 0)
            World.items.DisposeItemWithCallBack(this);
    }

    private string GetRewardTypeDes() => Model.rewardType switch
    {
        RewardType.Coins => "Coin",
        RewardType.Gems => Model.rewardCount < 2 ? "diamond" : "diamonds",
        RewardType.Energy => "energy",
        _ => "",
    };
}
