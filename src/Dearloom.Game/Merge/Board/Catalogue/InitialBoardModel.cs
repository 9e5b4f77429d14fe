namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>What lies on one cell of a new player's board.</summary>
public sealed record InitialBoardModel(
    ItemCategory category, int level, Cell positionIndex, BlockStates blockStates, int blockStatesSpriteIndex);
