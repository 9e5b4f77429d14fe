using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Online.Pass;

/// <summary>A stage of the Pass: the experience that it takes, and what its two tracks pay.</summary>
public sealed class PassRewardModel
{
    public int score;
    public List<RewardModel> normal_rewards = [];
    public List<RewardModel> gold_rewards = [];
}
