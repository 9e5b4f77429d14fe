using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>The experience that it takes to leave a level, and the rewards for doing so.</summary>
public sealed record PlayerLevelModel(int level, int xp, RewardModel[] levelUpRewards);
