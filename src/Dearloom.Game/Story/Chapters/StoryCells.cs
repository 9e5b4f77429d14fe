/*
 * Turns CSV tables into lists of objects, one for each record, and supplies the cell readings that
 * the record readers use. A missing table or cell comes out as an empty value, not null.
 */
using System.Globalization;

namespace Dearloom.Game.Story.Chapters;

/// <summary>Reads the story tables and the kinds of cell that they share.</summary>
internal static class StoryCells
{
    private const char ListSeparator = '#';

    public static List<T> Rows<T>(TextAsset? table, Func<CSVRecord, T> read) =>
        table is null ? [] : [.. new CSVLoader().LoadCSV(table).Records.Select(read)];

    public static int NumberOrZero(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static string Text(this CSVRecord record, string column) => record.GetField(column) ?? "";

    /// <summary>
    /// "a##b" gives a and b, and an empty cell gives an empty list.
    /// </summary>
    public static List<string> List(this CSVRecord record, string column) =>
        [.. record.Text(column).Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries)];
}
