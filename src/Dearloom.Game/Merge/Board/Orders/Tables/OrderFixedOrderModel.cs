using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Board.Orders.Tables;

/// <summary>An order that comes once, when the story has reached a task and the player can make its goods.</summary>
public sealed record OrderFixedOrderModel(int id, int taskID, OrderType difficulty, List<CategoryLevelModel> targets);
