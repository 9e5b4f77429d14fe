/*
 * Decodes one row into Cells at construction, and the other members read from that array.
 */
using System.Collections;

namespace Dearloom.Game.Shell.Authoring.CsvText;

/// <summary>One decoded row.</summary>
public sealed class CSVRecordReader(string? row, char cellSeparator = CSVDataHelper.Comma, int capacity = 0) : IEnumerable<string>
{
    public CSVRecordReader(char cellSeparator = CSVDataHelper.Comma) : this(null, cellSeparator) { }

    /// <summary>
    /// A null row has no cells, whereas an empty row decodes to one empty cell. The capacity only
    /// sizes the list in advance and does not limit or pad the cells.
    /// </summary>
    public string[] Cells { get; } = row is null ? CSVDataHelper.EmptyStringArray : [.. CSVDataHelper.GetCSVDecodeRow(row, cellSeparator, capacity)];

    public int Column => Cells.Length;

    public char CellSeparator => cellSeparator;

    /// <summary>The cells as they are, with no quoting.</summary>
    public string GetDecodeRow(char? separator = null) => string.Join(separator ?? CellSeparator, Cells);

    public override string ToString() => GetDecodeRow();

    public IEnumerator<string> GetEnumerator() => Cells.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
