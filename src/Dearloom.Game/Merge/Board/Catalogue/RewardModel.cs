namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>A reward of some copies of one item.</summary>
public sealed record RewardModel(ItemCategory category, int level, int count);
