namespace Dearloom.Game.Merge.Board;

// Finding empty cells: the nearest on a spiral, the first in reading order, and the neighbours.
public sealed partial class Board
{
    /// <summary>Clockwise from the north.</summary>
    private static readonly Cell[] Around =
        [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    /// <summary>The first empty cell of a clockwise spiral that begins above the start. The board must not be full.</summary>
    public Cell FindNearestPosIndex(Cell start) => SpiralFrom(start).FirstOrDefault(IsValidPoint, start);

    /// <summary>The first empty cell in reading order. The board must not be full.</summary>
    public Cell FindTopEmptyPosIndex() =>
        Enumerable.Range(0, width * height).Select(i => new Cell(i % width, height - 1 - i / width)).FirstOrDefault(IsValidPoint);

    /// <summary>The empty ones among a cell's eight neighbours.</summary>
    public List<Cell> GetNearEmptyPosIndex(Cell cell) => [.. Around.Select(step => cell + step).Where(IsValidPoint)];

    private IEnumerable<Cell> SpiralFrom(Cell cell)
    {
        // Runs of 1, 1, 2, 2, 3, 3... cells, each a right turn from the last.
        var step = new Cell(0, 1);
        for (var run = 0; run < 4 * Math.Max(width, height); run++)
        {
            for (var i = 0; i <= run / 2; i++)
                yield return cell += step;
            step = new(step.y, -step.x);
        }
    }
}
