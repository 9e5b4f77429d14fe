/*
 * Yields one row-table recipe for each listed config type, all in the board's package; a type left
 * out of the list gets no table from here.
 */
using Dearloom.Content.Shell;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Orders.Tables;

namespace Dearloom.Content.Merge.Board;

/// <summary>The tables of refills, levels and orders.</summary>
internal static class EconomyTableRecipes
{
    /// <summary>
    /// The attribute names only the package, as the method yields several recipes and not one
    /// object.
    /// </summary>
    [BuiltAsset(BoardParts.Package)]
    private static IEnumerable<AssetRecipe> Tables() =>
    [
        RowTable.Of<EnergyPriceConfig>(BoardParts.Package),
        RowTable.Of<PlayerLevelConfig>(BoardParts.Package),
        RowTable.Of<OrderInitialOrderConfig>(BoardParts.Package),
        RowTable.Of<OrderProducerConfig>(BoardParts.Package),
        RowTable.Of<OrderSpawnConfig>(BoardParts.Package),
        RowTable.Of<OrderFixedOrderConfig>(BoardParts.Package),
        RowTable.Of<OrderEasyConfig>(BoardParts.Package),
    ];
}
