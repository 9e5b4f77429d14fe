/*
 * Collects header and record rows and encodes them only on request, headers first whatever the
 * order of adding. The rows are kept by reference, so later changes to them still show.
 */
namespace Dearloom.Game.Shell.Authoring.CsvText;

/// <summary>A table being written.</summary>
public sealed class CSVTableWriter(char cellSeparator = CSVDataHelper.Comma)
{
    public List<CSVRecordWriter> Headers { get; } = [];

    public List<CSVRecordWriter> Records { get; } = [];

    public char CellSeparator => cellSeparator;

    public CSVTableWriter AddHeader(CSVRecordWriter row)
    {
        Headers.Add(row);
        return this;
    }

    public CSVTableWriter AddRecord(CSVRecordWriter row)
    {
        Records.Add(row);
        return this;
    }

    /// <summary>
    /// The table's separator is passed to every row and overrides the one that the row was made
    /// with.
    /// </summary>
    public string GetEncodeTable(char separator, NewLineStyle style = default) =>
        NewLineHelper.Lines(Headers.Concat(Records).Select(row => row.GetEncodeRow(separator)), style);

    public string GetEncodeTable(NewLineStyle style = default) => GetEncodeTable(CellSeparator, style);

    public override string ToString() => GetEncodeTable();
}
