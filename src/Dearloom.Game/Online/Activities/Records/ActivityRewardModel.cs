using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Online.Activities.Records;

/// <summary>The prizes of a ranked event, by band of ranks.</summary>
public sealed record ActivityRewardModel(ActivityRewardModel.Band[]? single_reward_config)
{
    /// <summary>The prizes for the ranks from the upper to the floor.</summary>
    public sealed record Band(int rank_upper, int rank_floor, RewardModel[]? reward_list);
}
