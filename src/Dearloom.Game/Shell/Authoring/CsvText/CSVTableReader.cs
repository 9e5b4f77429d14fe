/*
 * Splits the text into rows once, in the constructor, and decodes the leading ones as Headers and
 * the rest as Records.
 */
namespace Dearloom.Game.Shell.Authoring.CsvText;

/// <summary>A read table: a fixed number of header rows, empty where the text lacks them, and the records after them.</summary>
public sealed class CSVTableReader
{
    public CSVTableReader(
        string? text, int headerRow, char cellSeparator = CSVDataHelper.Comma, bool multiLine = true, int recordCount = CSVDataHelper.NoLimit)
    {
        // The row limit must cover the headers too: 4 records after 2 header rows read 6 rows. A
        // negative count passes unchanged and means no limit.
        var rows = CSVDataHelper.GetCSVRowArray(text, cellSeparator, multiLine, recordCount < 0 ? recordCount : recordCount + headerRow);
        CellSeparator = cellSeparator;
        // A missing row is passed as null, so Headers has headerRow entries even for empty text.
        Headers = [.. Enumerable.Range(0, headerRow).Select(i => new CSVRecordReader(rows.ElementAtOrDefault(i), cellSeparator))];
        // Only a capacity hint: a record may have more or fewer cells than the first header.
        var columns = Headers.FirstOrDefault()?.Column ?? 0;
        Records = [.. rows.Skip(headerRow).Select(row => new CSVRecordReader(row, cellSeparator, columns))];
    }

    public CSVRecordReader[] Headers { get; }

    public CSVRecordReader[] Records { get; }

    public int HeaderRow => Headers.Length;

    public int RecordRow => Records.Length;

    public char CellSeparator { get; }

    public string GetDecodeTable(char separator, NewLineStyle style = default) =>
        NewLineHelper.Lines(Headers.Concat(Records).Select(row => row.GetDecodeRow(separator)), style);

    public string GetDecodeTable(NewLineStyle style = default) => GetDecodeTable(CellSeparator, style);

    public override string ToString() => GetDecodeTable();
}
