using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Board.Orders.Tables;

/// <summary>One of a new player's orders, and the level from which it is handed out.</summary>
public sealed record OrderInitialOrderModel(int id, int playerLevel, int characterIndex, List<CategoryLevelModel> targets);
