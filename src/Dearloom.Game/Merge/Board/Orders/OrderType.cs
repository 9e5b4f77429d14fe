namespace Dearloom.Game.Merge.Board.Orders;

/// <summary>How much an order asks.</summary>
public enum OrderType { Initial, Easy, Normal, Hard }
