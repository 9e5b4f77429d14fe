namespace Dearloom.Game.Shell.Tables;

/// <summary>Reads story tables: a line of headers, a line of notes that is skipped, and then a line for each record.</summary>
public sealed class CSVLoader : CSVObject
{
    private const int LinesBeforeData = 2;

    public CSVTable LoadCSV(TextAsset asset) => LoadCSVFromContent(asset.Text);

    /// <summary>Reads a built-in resource; null when there is no such text.</summary>
    public CSVTable? LoadCSV(string path) => Library.BuiltIn<TextAsset>(path) is { } asset ? LoadCSV(asset) : null;

    public CSVTable LoadCSVFromContent(string content)
    {
        var table = ReadHeaders(content, out var rows);
        foreach (var row in rows)
            table.AddRecord(table.Parse(row));
        return table;
    }

    /// <summary>Leaves each row as text until it is asked for.</summary>
    public CSVTable LoadCSVFromContentWithoutParse(string content)
    {
        var table = ReadHeaders(content, out var rows);
        table.SetOriginRows(rows);
        return table;
    }

    private static CSVTable ReadHeaders(string content, out List<string> rows)
    {
        var lines = content.Split('\n').Select(line => line.Trim('\r')).Where(line => line != "").ToList();
        var table = new CSVTable();
        foreach (var header in lines.FirstOrDefault()?.Split(',') ?? [])
            table.AddHeaders(header);
        rows = [.. lines.Skip(LinesBeforeData)];
        return table;
    }
}
