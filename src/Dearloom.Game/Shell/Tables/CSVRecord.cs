namespace Dearloom.Game.Shell.Tables;

/// <summary>One row of a story table: its cells, as text, under their headers.</summary>
public sealed class CSVRecord : CSVObject
{
    private readonly OrderedDictionary<string, string> m_record = [];

    /// <summary>Of two columns with one header, the first counts.</summary>
    public void AddField(string header, string cell) => m_record.TryAdd(header, cell);

    /// <summary>Null when there is no such column.</summary>
    public string? GetField(string header) => m_record.GetValueOrDefault(header);

    public override string ToString() => string.Concat(m_record.Select(field => $" [{field.Key}  {field.Value} ]"));
}
