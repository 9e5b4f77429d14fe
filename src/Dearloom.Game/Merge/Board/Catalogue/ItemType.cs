namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>How the items of a category behave on the board.</summary>
public enum ItemType
{
    /// <summary>Goods, which orders ask for.</summary>
    Target,
    Producer,
    Box,

    /// <summary>A currency, collected by tapping.</summary>
    Reward,
}
