using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Board;

/// <summary>The saved record of a locked cell and of the item that it holds.</summary>
public sealed class BlockData
{
    public ItemCategory category;
    public int level;
    public Cell positionIndex;
    public BlockStates blockStates;

    /// <summary>Picks the cover of a hidden lock.</summary>
    public int blockStatesSpriteIndex;
}
