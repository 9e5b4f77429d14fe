namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The price in gems of one more inventory slot.</summary>
public sealed record InventoryNewSlotModel(int diamondPrice);
