/*
 * Lists the row-table recipes of the board package, one for each config type; the inventory slot
 * table is given its asset name explicitly, while the others leave the name to RowTable.Of.
 */
using Dearloom.Content.Shell;
using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Content.Merge.Board;

/// <summary>The tables of the item catalogue, the first board and the inventory.</summary>
internal static class ItemTableRecipes
{
    [BuiltAsset(BoardParts.Package)]
    private static IEnumerable<AssetRecipe> Tables() =>
    [
        RowTable.Of<ProducerItemModelConfig>(BoardParts.Package),
        RowTable.Of<BoxItemModelConfig>(BoardParts.Package),
        RowTable.Of<RewardItemModelConfig>(BoardParts.Package),
        RowTable.Of<TargetItemModelConfig>(BoardParts.Package),
        RowTable.Of<InitialBoardConfig>(BoardParts.Package),
        RowTable.Of<InventoryNewSlotConfig>(BoardParts.Package, InventoryNewSlotConfig.AssetName),
    ];
}
