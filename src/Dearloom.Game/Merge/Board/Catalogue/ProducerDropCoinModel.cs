namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The goods for which a producer could drop coins.</summary>
public sealed record ProducerDropCoinModel(ItemCategory category, int level, List<OrderProducerTargetModel> range);
