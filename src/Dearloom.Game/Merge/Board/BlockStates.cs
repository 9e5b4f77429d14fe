namespace Dearloom.Game.Merge.Board;

/// <summary>How far the lock on a cell has been opened.</summary>
public enum BlockStates
{
    Clear,

    /// <summary>The held item shows, and merging an equal one onto it frees the cell.</summary>
    Half,
    Hidden,
}
