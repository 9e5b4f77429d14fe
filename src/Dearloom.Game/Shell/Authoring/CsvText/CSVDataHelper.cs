using System.Text;

namespace Dearloom.Game.Shell.Authoring.CsvText;

/// <summary>The authoring dialect: cells may be quoted, and then hold separators, doubled quotes and line breaks.</summary>
public static class CSVDataHelper
{
    public const char Comma = ',';
    public const int NoLimit = -1;

    /// <summary>A carriage return on its own is an ordinary character.</summary>
    public static readonly string[] NewLineSeparators = ["\n", "\r\n"];

    public static readonly int NewLineSeparatorsLength = NewLineSeparators.Length;

    public static readonly string[] EmptyStringArray = [];

    private const char Quote = '"';

    /// <summary>What a character of the text is to its cell.</summary>
    private enum Role { Content, QuotedContent, QuoteMark, Separator }

    public static string[] GetCSVRowArray(string? text, char cellSeparator = Comma, bool multiLine = true, int rowCount = NoLimit) =>
        GetCSVRowList(text, cellSeparator, multiLine, rowCount) is { Count: > 0 } rows ? [.. rows] : EmptyStringArray;

    /// <summary>The rows that are not empty, still encoded.</summary>
    public static List<string> GetCSVRowList(string? text, char cellSeparator = Comma, bool multiLine = true, int rowCount = NoLimit)
    {
        if (string.IsNullOrEmpty(text) || rowCount == 0)
            return [];
        var limit = rowCount > 0 ? rowCount : int.MaxValue;
        if (!multiLine)
            return [.. text.Split(NewLineSeparators, limit, StringSplitOptions.RemoveEmptyEntries)];

        var rows = new List<string>();
        var (start, cell) = (0, new CellScanner(cellSeparator));
        for (var i = 0; i < text.Length && rows.Count < limit; i++)
        {
            if (cell.Read(text[i]) != Role.Content || text[i] != '\n')
                continue;
            var end = i > start && text[i - 1] == '\r' ? i - 1 : i;
            if (end > start)
                rows.Add(text[start..end]);
            (start, cell) = (i + 1, new(cellSeparator));
        }
        if (start < text.Length && rows.Count < limit)
            rows.Add(text[start..]);
        return rows;
    }

    /// <summary>Always at least one cell. Blanks are never trimmed.</summary>
    public static List<string> GetCSVDecodeRow(string row, char cellSeparator = Comma, int capacity = 0)
    {
        var (cells, content, cell) = (new List<string>(capacity), new StringBuilder(), new CellScanner(cellSeparator));
        foreach (var character in row)
        {
            var role = cell.Read(character);
            if (role == Role.Separator)
            {
                cells.Add(content.ToString());
                content.Clear();
            }
            else if (role != Role.QuoteMark)
            {
                content.Append(character);
            }
        }
        cells.Add(content.ToString());
        return cells;
    }

    /// <summary>Quotes only the cells that could not be read back otherwise.</summary>
    public static string GetCSVEncodeRow(IEnumerable<string?>? cells, char cellSeparator = Comma) =>
        string.Join(cellSeparator, (cells ?? []).Select(cell =>
            cell is not null && (cell.StartsWith(Quote) || cell.AsSpan().ContainsAny(cellSeparator, '\n'))
                ? $"\"{cell.Replace("\"", "\"\"")}\""
                : cell));

    /// <summary>Follows the quoting of a row, one character at a time.</summary>
    private struct CellScanner(char separator)
    {
        private bool hasBegun, isQuoted, isClosed;

        public Role Read(char character)
        {
            var isOpen = isQuoted && !isClosed;
            if (character == separator && !isOpen)
            {
                hasBegun = isQuoted = isClosed = false;
                return Role.Separator;
            }

            var isFirst = !hasBegun;
            hasBegun = true;
            if (character != Quote || !isFirst && !isQuoted)
                return isOpen ? Role.QuotedContent : Role.Content;

            // A quote after a closing one is the second half of a doubled quote, and opens the cell again.
            var wasClosed = isClosed;
            (isQuoted, isClosed) = (true, isOpen);
            return wasClosed ? Role.QuotedContent : Role.QuoteMark;
        }
    }
}
