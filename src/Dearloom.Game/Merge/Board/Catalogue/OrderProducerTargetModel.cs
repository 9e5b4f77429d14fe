namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>Some levels of one chain of goods.</summary>
public sealed record OrderProducerTargetModel(ItemCategory category, LevelRange levelRange);
