namespace Dearloom.Game.Merge.Board.Orders.Tables;

/// <summary>A wait in seconds, and the easy orders that it earns.</summary>
public sealed record OrderEasyModel(int stage, int interval, int count);
