/*
 * Works in both directions between record types and table headers. Class2CSVTable lists a type's
 * fields as a row of names above a row of type names. CSV2Class reads those two rows back and
 * builds C# source with one public field per named column. GetTypeName supplies the type spelling
 * that the generated source later repeats.
 */
using Dearloom.Game.Shell.Authoring.CsvText;

namespace Dearloom.Game.Shell.Authoring.Conversion;

/// <summary>Writes the header rows of a table from a record type, and the source of a record class from a table's header rows.</summary>
public static class CSVGenerator
{
    private const string Indent = "    ";

    /// <summary>
    /// Two namespaces are taken from the types themselves, so the generated imports follow them if
    /// they move.
    /// </summary>
    private static readonly string[] Imports = ["System", "System.Collections.Generic", typeof(Vector3).Namespace!, typeof(Colour).Namespace!];

    public static CSVTableWriter? Class2CSVTable<T>(char separator = CSVDataHelper.Comma) => Class2CSVTable(typeof(T), separator);

    /// <summary>Names and types only: the third header row, which the converter skips, is the caller's to add.</summary>
    public static CSVTableWriter? Class2CSVTable(Type? type, char separator = CSVDataHelper.Comma)
    {
        if (type is null)
        {
            Log.Error("Type is null!");
            return null;
        }

        var (names, types) = (new CSVRecordWriter(separator), new CSVRecordWriter(separator));
        // Name and type are added in the same pass, which keeps each type under its own name.
        foreach (var field in FieldConverter.FieldsOf(type))
        {
            names.Add(field.Name);
            types.Add(GetTypeName(field.FieldType));
        }
        return new CSVTableWriter(separator).AddHeader(names).AddHeader(types);
    }

    public static string CSV2Class(string text, string? namespaceName, string className, char separator = CSVDataHelper.Comma) =>
        CSV2Class(new CSVTableReader(text, CSVConverter.HeaderRows, separator, recordCount: 0), namespaceName, className);

    public static string CSV2Class(CSVTableReader table, string? namespaceName, string className)
    {
        // Columns are numbered before the unnamed ones are dropped. With names "id", "", "name",
        // the third still takes its type from position 2.
        var fields =
            from column in table.Headers[0].Index()
            where column.Item != ""
            select $"public {table.Headers[1].ElementAtOrDefault(column.Index)} {column.Item};";
        string[] declaration = ["[Serializable]", .. Block($"public class {className}", fields)];
        var body = string.IsNullOrWhiteSpace(namespaceName) ? declaration : Block($"namespace {namespaceName}", declaration);
        return NewLineHelper.Lines([.. Imports.Select(name => $"using {name};"), "", .. body], NewLineStyle.Unix);
    }

    /// <summary>
    /// Uses runtime names and recurses into elements and arguments: int[,] gives Int32[,] and
    /// List&lt;int[]&gt; gives List&lt;Int32[]&gt;.
    /// </summary>
    public static string GetTypeName(Type type) => type switch
    {
        { IsArray: true } => $"{GetTypeName(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]",
        { IsGenericType: true } => $"{type.Name.Split('`')[0]}<{string.Join(',', type.GenericTypeArguments.Select(GetTypeName))}>",
        _ => type.Name,
    };

    private static string[] Block(string head, IEnumerable<string> lines) => [head, "{", .. lines.Select(line => Indent + line), "}"];
}
