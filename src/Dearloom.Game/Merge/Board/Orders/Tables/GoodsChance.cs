namespace Dearloom.Game.Merge.Board.Orders.Tables;

/// <summary>How likely an order is to ask for this many goods.</summary>
public readonly record struct GoodsChance(int Count, int Weight);
