namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The row of a currency item.</summary>
public sealed class RewardItemModel : ItemModelBase
{
    public RewardType rewardType;
    public int rewardCount;

    /// <summary>How many icons fly to the top bar.</summary>
    public int rewardFlyCount;
}
