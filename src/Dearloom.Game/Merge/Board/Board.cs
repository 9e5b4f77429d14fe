/*
 * Keeps two lookups by cell, one of items and one of locks, and converts between cells and world
 * points. Init must come first: it sets the measures from which positions are worked out, then
 * spawns a block for each saved lock. Items are entered, moved and removed by callers, who also
 * report each merge through CheckBlock, which opens locks and saves. A cell counts as empty only
 * if it is on the board and in neither lookup.
 */
using System.Diagnostics.CodeAnalysis;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Game.Merge.Board;

/// <summary>The grid: where its cells lie in the world, and which item or lock is on each.</summary>
public sealed partial class Board : Component
{
    private static readonly Cell[] Sides = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    private readonly Dictionary<Cell, Block> blocks = [];
    private readonly Dictionary<Cell, ItemBase> itemBases = [];
    /// <summary>
    /// The very list given to Init, not a copy, so the record of an opened lock leaves the caller's
    /// list too.
    /// </summary>
    private List<BlockData> blockData = [];
    private Vector2 cellSize;
    private float mergeItemSpace;
    private Vector2 botLeftCorner;

    public int width { get; private set; }

    public int height { get; private set; }

    public bool IsFull => FreeCellCount == 0;

    /// <summary>How many cells hold neither an item nor a block.</summary>
    public int FreeCellCount => Math.Max(0, width * height - itemBases.Count - blocks.Count);

    /// <summary>
    /// The distance from one cell's corner to the next: a cell and one gap.
    /// </summary>
    private Vector2 Pitch => cellSize + new Vector2(mergeItemSpace);

    public void Init(int columns, int rows, Vector2 sizeOfCell, float gap, Vector2 centre, List<BlockData> locks)
    {
        (width, height, cellSize, mergeItemSpace, blockData) = (columns, rows, sizeOfCell, gap, locks);
        // There is one gap fewer than cells, so the last is taken off. Seven columns of size 1
        // with gaps of 0.1 span 7.7 - 0.1 = 7.6, and the corner lies 3.8 left of the centre.
        botLeftCorner = centre - (Pitch * new Vector2(width, height) - new Vector2(gap)) / 2;
        SpawnAllBlock();
    }

    /// <summary>The centre of a cell.</summary>
    public Vector2 GetWorldPosition(Cell cell) => GetWorldPosition(new Vector2(cell.x, cell.y));

    /// <summary>The same for a place between cells.</summary>
    public Vector2 GetWorldPosition(Vector2 cell) => botLeftCorner + cellSize / 2 + cell * Pitch;

    public Cell GetPositionIndex(Vector2 point)
    {
        var place = (point - botLeftCorner - new Vector2(mergeItemSpace / 2)) / Pitch;
        // Floor and not a bare cast, which rounds towards zero: -0.3 would become 0, and a point
        // off the board would seem to be on it.
        return new((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
    }

    /// <summary>
    /// The cell is set even when the answer is false, and then lies off the board.
    /// </summary>
    public bool IsInside(Vector2 point, out Cell cell) => Contains(cell = GetPositionIndex(point));

    public bool TryToGetItem(Cell cell, [NotNullWhen(true)] out ItemBase? item) => itemBases.TryGetValue(cell, out item);

    public bool TryToGetBlock(Cell cell, [NotNullWhen(true)] out Block? block) => blocks.TryGetValue(cell, out block);

    /// <summary>
    /// A live view and not a copy: later additions and removals show in it.
    /// </summary>
    public IReadOnlyDictionary<Cell, ItemBase> GetAllItemBases() => itemBases;

    /// <summary>
    /// Filed under the item's own positionIndex, which must be set before; an item already entered
    /// there is replaced in the lookup.
    /// </summary>
    public void AddNewItem(ItemBase item) => itemBases[item.data.positionIndex] = item;

    public void RemoveItem(Cell cell) => itemBases.Remove(cell);

    /// <summary>
    /// Swapping A on cell 1 with B on cell 2 takes two calls. The first puts A on 2 and empties 1;
    /// the second puts B on 1 and leaves 2 alone, because A is there by then. The item's
    /// positionIndex is not written here.
    /// </summary>
    public void MoveItem(Cell from, Cell to, ItemBase item)
    {
        // In a swap the other item has the old cell already.
        if (itemBases.GetValueOrDefault(from) == item)
            itemBases.Remove(from);
        itemBases[to] = item;
    }

    public bool IsMovable(Cell cell) => LockOn(cell) == BlockStates.Clear;

    public bool IsHidden(Cell cell) => LockOn(cell) == BlockStates.Hidden;

    /// <summary>Whether the cell is on the board and empty.</summary>
    public bool IsValidPoint(Cell cell) => Contains(cell) && !itemBases.ContainsKey(cell) && !blocks.ContainsKey(cell);

    public int FindMatchItemCount(ItemCategory category, int level) =>
        itemBases.Values.Count(item => item.data.Is(category, level));

    /// <summary>
    /// A caller that needs several equal items can pass those it has found as skipped, to get a
    /// different one each time.
    /// </summary>
    public bool TryToFindItemBase(
        ItemCategory category, int level, ICollection<ItemBase> skipped, [NotNullWhen(true)] out ItemBase? found)
    {
        found = itemBases.Values.FirstOrDefault(item => item.data.Is(category, level) && !skipped.Contains(item));
        return found is not null;
    }

    /// <summary>
    /// Reaches the items entered at the time of the call; one added later is not touched.
    /// </summary>
    public void ForbidAllItemsClickAndDrag(bool forbid)
    {
        foreach (var item in itemBases.Values)
        {
            item.SetForbiddenClick(forbid);
            item.SetForbiddenDrag(forbid);
        }
    }

    /// <summary>After a merge on a cell: frees that cell, and uncovers the hidden locks on its four sides.</summary>
    public void CheckBlock(Cell cell)
    {
        if (LockOn(cell) == BlockStates.Half && blocks.Remove(cell, out var opened))
        {
            // The record goes before the save, so that the list no longer holds the lock when the
            // game is saved.
            blockData.Remove(opened.data);
            GameWorld.Current.SaveGameData();
            opened.ChangeToClear();
        }

        foreach (var side in Sides)
        {
            // Sides beyond the edge need no test of their own: no lock is found there, so they do
            // not count as hidden.
            if (!IsHidden(cell + side))
                continue;
            var uncovered = blocks[cell + side];
            // Uncovering only goes as far as Half; the cell is freed by a later merge on it. The
            // state is set before the save and before the block redraws itself.
            uncovered.data.blockStates = BlockStates.Half;
            GameWorld.Current.SaveGameData();
            uncovered.PlayUnlockAnim();
            uncovered.SetUI();
        }
    }

    private bool Contains(Cell cell) => cell.x >= 0 && cell.x < width && cell.y >= 0 && cell.y < height;

    /// <summary>
    /// A cell without a block reads as Clear, and so does one off the board.
    /// </summary>
    private BlockStates LockOn(Cell cell) => blocks.GetValueOrDefault(cell)?.data.blockStates ?? BlockStates.Clear;

    private void SpawnAllBlock()
    {
        var template = BundleSourceProvider.Merge.LoadAsset<Template>(nameof(Block))!;
        foreach (var data in blockData)
        {
            // Entered in the lookup before its Init, which is handed this board and may already
            // ask about the cell.
            var block = blocks[data.positionIndex] = template.Instantiate<Block>();
            block.Init(data, this);
        }
    }
}
