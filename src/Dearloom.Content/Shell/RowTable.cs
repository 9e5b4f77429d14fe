using System.Text.RegularExpressions;

namespace Dearloom.Content.Shell;

/// <summary>Builds a table of typed rows from the CSV file of the same name. "content/README.md" describes the format.</summary>
public static partial class RowTable
{
    [GeneratedRegex("""(?<=^|,)\s*(?:"(?<cell>(?:[^"]|"")*)"|(?<cell>[^,]*?))\s*(?=,|$)""")]
    private static partial Regex Cell { get; }

    /// <summary>The recipe of a table, which goes by the name of its class unless another is given.</summary>
    public static AssetRecipe Of<TTable>(string package, string? name = null) where TTable : Asset, IDataConfig, new()
    {
        name ??= typeof(TTable).Name;
        return AssetRecipe.Of(name, () => Parse<TTable>(name, Library.Get<TextAsset>(package, name)?.Text ?? "")).In(package);
    }

    /// <exception cref="FormatException">The text does not fit the row type. The message gives the line.</exception>
    public static TTable Parse<TTable>(string name, string text) where TTable : IDataConfig, new()
    {
        var table = new TTable();
        var rowType = typeof(TTable).GetField(nameof(DataConfigBase<>.Data))!.FieldType.GenericTypeArguments[0];
        string[]? headers = null;
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line == "" || line.StartsWith('#'))
                continue;

            var cells = Cell.Matches(line).Select(cell => cell.Groups["cell"].Value.Replace("\"\"", "\"")).ToArray();
            try
            {
                if (headers is null)
                    headers = cells;
                else
                    table.Add(RowCells.ToRow(rowType, headers, cells));
            }
            catch (Exception problem) when (problem is FormatException or OverflowException or ArgumentException)
            {
                throw new FormatException($"{name}.csv, line {index + 1}: {problem.Message}", problem);
            }
        }

        return table;
    }
}
