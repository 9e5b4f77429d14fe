using System.Text.RegularExpressions;

namespace Dearloom.Game.Shell.Tables;

/// <summary>A story table: its headers and its records.</summary>
public sealed partial class CSVTable : CSVObject
{
    private const string QUOTE = "\"";

    public List<string> Headers { get; } = [];

    /// <summary>After a lazy read, a row's place holds null until <see cref="GetRecordFromRow"/> has parsed it.</summary>
    public List<CSVRecord> Records { get; } = [];

    /// <summary>The unparsed rows of a lazy read.</summary>
    public List<string> Rows { get; private set; } = [];

    /// <summary>A comma outside quotes.</summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex CSVParser { get; }

    public static string Unescape(string cell) =>
        cell.Length > QUOTE.Length && cell.StartsWith(QUOTE, StringComparison.Ordinal)
        && cell.EndsWith(QUOTE, StringComparison.Ordinal)
            ? cell[1..^1]
            : cell;

    /// <summary>Quotes mean something only in a row that has more or fewer commas than its headers call for.</summary>
    public static string[] SplitFields(string row, int count)
    {
        var plain = row.Split(',');
        return plain.Length == count ? plain : [.. CSVParser.Split(row).Select(Unescape)];
    }

    /// <summary>Spare cells are dropped. A short row is an error, and lacks its last columns.</summary>
    public static CSVRecord CreateRecord(IReadOnlyCollection<string> headers, string[] fields)
    {
        if (fields.Length < headers.Count)
            Log.Error($"A table row has {fields.Length} cells for {headers.Count} headers: {string.Join(',', fields)}");

        var record = new CSVRecord();
        foreach (var (header, cell) in headers.Zip(fields))
            record.AddField(header, cell);
        return record;
    }

    public void AddHeaders(string header) => Headers.Add(header);

    public void AddRecord(CSVRecord record) => Records.Add(record);

    public void SetOriginRows(List<string> rows)
    {
        Rows = rows;
        Records.AddRange(new CSVRecord[rows.Count]);
    }

    public CSVRecord? GetRecord(int index) => Records[index];

    /// <summary>Parses a row of a lazy read, once. Null for any other index.</summary>
    public CSVRecord? GetRecordFromRow(int rowIndex) =>
        rowIndex >= 0 && rowIndex < Rows.Count ? Records[rowIndex] ??= Parse(Rows[rowIndex]) : null;

    internal CSVRecord Parse(string row) => CreateRecord(Headers, SplitFields(row, Headers.Count));
}
