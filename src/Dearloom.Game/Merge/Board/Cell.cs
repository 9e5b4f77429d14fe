namespace Dearloom.Game.Merge.Board;

/// <summary>A place on the board: a column counted from the left and a row counted from the bottom.</summary>
public readonly record struct Cell(int x, int y)
{
    public static Cell operator +(Cell cell, Cell step) => new(cell.x + step.x, cell.y + step.y);

    public override string ToString() => $"({x}, {y})";
}
