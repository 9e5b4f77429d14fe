using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Playtest.Skills;

/// <summary>What the player can make out on the merge board.</summary>
public static class BoardSight
{
    /// <summary>Every cell, in reading order.</summary>
    public static IReadOnlyList<Cell> Cells { get; } =
    [
        .. from row in Enumerable.Range(1, GameWorld.Rows)
           from x in Enumerable.Range(0, GameWorld.Columns)
           select new Cell(x, GameWorld.Rows - row),
    ];

    public static IEnumerable<ItemBase> Items => GameWorld.Current.board.GetAllItemBases().Values;

    public static IEnumerable<Cell> EmptyCells => Cells.Where(GameWorld.Current.board.IsValidPoint);

    /// <summary>The middle of a cell, in screen pixels.</summary>
    public static Vector2 PointOf(Cell cell) =>
        WindowManagerV2.MainCamera!.WorldToScreen(GameWorld.Current.board.GetWorldPosition(cell));

    public static ItemBase? ItemOn(Cell cell) => GameWorld.Current.board.GetAllItemBases().GetValueOrDefault(cell);

    /// <summary>As the record of a failure names it.</summary>
    public static string Describe(Cell cell) =>
        ItemOn(cell) is { data: var item } ? $"{item.category}_{item.level} on {cell}" : $"the empty {cell}";

    public static BlockData? LockOn(Cell cell) => GameWorld.Current.board.TryToGetBlock(cell, out var block) ? block.data : null;

    /// <summary>Every drag that would merge, those that open a lock first.</summary>
    public static List<(ItemBase Item, Cell Onto)> Merges()
    {
        // Asked before nearly every move, over every item and cell: written as loops, which make nothing for a pair that fails.
        List<(ItemBase, Cell)> ontoLocks = [], merges = [];
        foreach (var item in Items)
        {
            foreach (var cell in Cells)
            {
                if (GameWorld.Current.items.IsMergeable(cell, item, out _))
                    (LockOn(cell) is null ? merges : ontoLocks).Add((item, cell));
            }
        }
        return [.. ontoLocks, .. merges];
    }

    /// <summary>The items of a kind that are free of bubbles.</summary>
    public static IEnumerable<ItemBase> Find(ItemCategory category, int level) =>
        Items.Where(item => item.data.Is(category, level));
}
