/*
 * Turns table text into typed records, or into the values of one column found by name or index.
 * The list forms read everything at once, while the enumerator forms wrap the same steps in
 * Deferred. A TryInit method first parses the text and checks the request; GetEnumerator or Column
 * then converts the rows through FieldConverter. Problems with a column are logged, and give null
 * from the list forms but an empty sequence from the enumerator forms.
 */
using System.Collections;
using System.Reflection;
using Dearloom.Game.Shell.Authoring.CsvText;
using static Dearloom.Game.Shell.Authoring.CsvText.CSVDataHelper;

namespace Dearloom.Game.Shell.Authoring.Conversion;

/// <summary>
/// Reads an authored table, whose three header rows begin with the field names, as records or one column at a time.
/// The enumerator forms read nothing until they are walked.
/// </summary>
public static class CSVConverter
{
    /// <summary>
    /// The converter uses only the first of these rows, for the field names; CSVGenerator also
    /// reads the second, for the types. Records begin after the third.
    /// </summary>
    internal const int HeaderRows = 3;

    public static List<T> Convert<T>(string text, char separator = Comma, bool multiLine = true) =>
        [.. ConvertEnumerator<T>(text, separator, multiLine)];

    public static IList Convert(Type type, string text, char separator = Comma, bool multiLine = true) =>
        ListOf(type, ConvertEnumerator(type, text, separator, multiLine));

    public static IEnumerable<T> ConvertEnumerator<T>(string text, char separator = Comma, bool multiLine = true) =>
        ConvertEnumerator(typeof(T), text, separator, multiLine).Cast<T>();

    /// <summary>
    /// A table that yields no fields gives null here, which Deferred turns into an empty sequence.
    /// </summary>
    public static IEnumerable ConvertEnumerator(Type type, string text, char separator = Comma, bool multiLine = true) => Deferred(() =>
        TryInitConvert(type, text, separator, multiLine, out var table, out var fields) ? GetEnumerator(type, table.Records, fields) : null);

    /// <summary>Null when the column is not there or the type cannot be converted.</summary>
    public static List<T>? ConvertColumn<T>(string text, string header, char separator = Comma, bool multiLine = true) =>
        (List<T>?)ConvertColumn(typeof(T), text, header, separator, multiLine);

    public static List<T>? ConvertColumn<T>(string text, int index = 0, char separator = Comma, bool multiLine = true) =>
        (List<T>?)ConvertColumn(typeof(T), text, index, separator, multiLine);

    /// <summary>
    /// IndexOf finds the first match, so with a repeated header the leftmost column is read. It
    /// cannot give -1 here, because the check before it has found the header.
    /// </summary>
    public static IList? ConvertColumn(Type type, string text, string header, char separator = Comma, bool multiLine = true) =>
        TryInitConvertColumnByName(type, text, header, separator, multiLine, out var table)
            ? ListOf(type, Column(type, table, Array.IndexOf(table.Headers[0].Cells, header)))
            : null;

    public static IList? ConvertColumn(Type type, string text, int index = 0, char separator = Comma, bool multiLine = true) =>
        TryInitConvertColumnByIndex(type, text, index, separator, multiLine, out var table) ? ListOf(type, Column(type, table, index)) : null;

    public static IEnumerable<T> ConvertColumnEnumerator<T>(string text, string header, char separator = Comma, bool multiLine = true) =>
        ConvertColumnEnumerator(typeof(T), text, header, separator, multiLine).Cast<T>();

    public static IEnumerable<T> ConvertColumnEnumerator<T>(string text, int index = 0, char separator = Comma, bool multiLine = true) =>
        ConvertColumnEnumerator(typeof(T), text, index, separator, multiLine).Cast<T>();

    public static IEnumerable ConvertColumnEnumerator(Type type, string text, string header, char separator = Comma, bool multiLine = true) =>
        Deferred(() => TryInitConvertColumnByName(type, text, header, separator, multiLine, out var table)
            ? Column(type, table, Array.IndexOf(table.Headers[0].Cells, header))
            : null);

    public static IEnumerable ConvertColumnEnumerator(Type type, string text, int index = 0, char separator = Comma, bool multiLine = true) =>
        Deferred(() => TryInitConvertColumnByIndex(type, text, index, separator, multiLine, out var table) ? Column(type, table, index) : null);

    /// <summary>A column without a name, or with one that the type lacks, gets no field.</summary>
    private static bool TryInitConvert(Type type, string text, char separator, bool multiLine, out CSVTableReader table, out FieldInfo?[] fields)
    {
        table = new(text, HeaderRows, separator, multiLine);
        // Keeps one entry per column, null where there is no field, so that positions still line
        // up with the cells of each row.
        fields = Array.ConvertAll(table.Headers[0].Cells, name => name == "" ? null : FieldNamed(type, name));
        return fields.Length > 0;
    }

    private static bool TryInitConvertColumnByName(Type type, string text, string header, char separator, bool multiLine, out CSVTableReader table)
    {
        table = new(text, HeaderRows, separator, multiLine);
        // The type is checked first, so an unsuitable type is the only error logged even when the
        // header is missing too.
        return Admits(type) && (table.Headers[0].Cells.Contains(header) || Refuse($"Header {header} does not exist!"));
    }

    private static bool TryInitConvertColumnByIndex(Type type, string text, int index, char separator, bool multiLine, out CSVTableReader table)
    {
        table = new(text, HeaderRows, separator, multiLine);
        // A negative index counts as 0, as it does in Column. With 5 columns, index 4 is accepted
        // and index 5 is refused.
        var (wanted, columns) = (Math.Max(index, 0), table.Headers[0].Column);
        return Admits(type) && (wanted < columns || Refuse($"headerIndex {wanted} is out of range! Table column is {columns}."));
    }

    private static IEnumerable<object?> GetEnumerator(Type type, CSVRecordReader[] rows, FieldInfo?[] fields) => rows.Select(row =>
    {
        // A tuple's fields are set on its box, which is then the record.
        var record = Activator.CreateInstance(type);
        // Zip stops at the shorter side: a row with too few cells leaves the remaining fields as
        // the new record had them, and surplus cells are ignored.
        foreach (var (field, cell) in fields.Zip(row.Cells))
            field?.SetValue(record, FieldConverter.Convert(field.FieldType, cell));
        return record;
    });

    /// <summary>
    /// A row too short to reach the column gives the type's default, so the result keeps one value
    /// per record. An empty cell is not missing and still goes through the converter.
    /// </summary>
    private static IEnumerable<object?> Column(Type type, CSVTableReader table, int index) => table.Records.Select(row =>
        row.Cells.ElementAtOrDefault(Math.Max(index, 0)) is { } cell ? FieldConverter.Convert(type, cell) : FieldConverter.DefaultOf(type));

    private static FieldInfo? FieldNamed(Type type, string name)
    {
        try
        {
            // GetField with only a name finds public fields and respects case. An unknown name
            // costs only its own column, since the null returned here is skipped when the records
            // are filled.
            var field = type.GetField(name);
            if (field is null)
                Log.Error($"fieldName Exception: field info is null! {name}");
            return field;
        }
        catch (AmbiguousMatchException failure)
        {
            Log.Error($"fieldName Exception. {name}");
            Log.Exception(failure);
            return null;
        }
    }

    private static bool Admits(Type type) => FieldConverter.CanConvert(type) || Refuse($"Type {type.FullName} can not convert!");

    /// <summary>
    /// The result is false in every case, so a check can end in "|| Refuse(...)" and log only when
    /// it fails.
    /// </summary>
    private static bool Refuse(string reason)
    {
        Log.Error($"ConvertColumn Exception: {reason}");
        return false;
    }

    /// <summary>
    /// Being an iterator, it calls read only when the walk begins, and again for each new walk.
    /// Walking a result twice therefore parses the text twice, repeats any log entries and makes
    /// new records.
    /// </summary>
    private static IEnumerable<object?> Deferred(Func<IEnumerable<object?>?> read)
    {
        foreach (var value in read() ?? [])
            yield return value;
    }

    private static IList ListOf(Type type, IEnumerable values)
    {
        // The list is built as a List of the exact type, which is what lets the generic forms cast
        // it to List<T>.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
        foreach (var value in values)
            list.Add(value);
        return list;
    }
}
