/*
 * Gathers raw cells in order and quotes them only when the row is encoded, so Cells may change
 * until then.
 */
using System.Collections;

namespace Dearloom.Game.Shell.Authoring.CsvText;

/// <summary>One row being written.</summary>
public sealed class CSVRecordWriter(char cellSeparator) : IEnumerable<string?>
{
    /// <summary>
    /// Collection expressions such as ["Name", "Age"] need a constructor callable without
    /// arguments, along with Add and the enumerator.
    /// </summary>
    public CSVRecordWriter() : this(CSVDataHelper.Comma) { }

    public List<string?> Cells { get; } = [];

    public char CellSeparator => cellSeparator;

    public CSVRecordWriter Add(string? cell)
    {
        Cells.Add(cell);
        return this;
    }

    public string GetEncodeRow(char? separator = null) => CSVDataHelper.GetCSVEncodeRow(Cells, separator ?? CellSeparator);

    public override string ToString() => GetEncodeRow();

    public IEnumerator<string?> GetEnumerator() => Cells.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
