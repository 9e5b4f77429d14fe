/*
 * Fills a row object from text by reflection. ToRow finds the field for each header, ToValue
 * decides between a text, a single value and a list, and ToItem reads one item, which may be a
 * record with members of its own. Text that does not fit raises an exception, which RowTable.Parse
 * rethrows with the line number.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dearloom.Content.Shell;

/// <summary>Turns the cells of a <see cref="RowTable"/> into the members of a row.</summary>
internal static class RowCells
{
    private const char ItemSeparator = ' ';
    private const char MemberSeparator = ':';

    /// <summary>
    /// DeclaredOnly matters because FieldsOf walks the base types itself; without it, inherited
    /// fields would turn up twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static object ToRow(Type type, string[] headers, string[] cells)
    {
        if (cells.Length != headers.Length)
            throw new FormatException($"There are {cells.Length} cells for {headers.Length} headers.");

        var row = Blank(type);
        foreach (var (header, cell) in headers.Zip(cells))
        {
            // Names must match in case. An automatic property is found through its backing field,
            // so it needs no setter.
            var field = FieldsOf(type).FirstOrDefault(each => each.Name == header || each.Name == $"<{header}>k__BackingField")
                ?? throw new FormatException($"A {type.Name} has no '{header}'.");
            if (ToValue(field.FieldType, cell) is { } value)
                field.SetValue(row, value);
        }

        return row;
    }

    /// <summary>Null for an empty cell, which leaves a single value as the row's constructor made it.</summary>
    private static object? ToValue(Type type, string cell)
    {
        // Strings go first because they are enumerable too and would otherwise be taken for lists.
        if (type == typeof(string))
            return cell;
        if (ItemTypeOf(type) is not { } itemType)
            return cell == "" ? null : ToItem(type, cell);

        var texts = cell.Split(ItemSeparator, StringSplitOptions.RemoveEmptyEntries);
        // An empty cell gives an empty list, not null. For a List<int>, "1 2 3" becomes an int
        // array that is passed to the list's constructor; an array or a matching interface takes
        // the array directly.
        var items = Array.CreateInstance(itemType, texts.Length);
        foreach (var (index, text) in texts.Index())
            items.SetValue(ToItem(itemType, text), index);
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, items);
    }

    private static object ToItem(Type type, string text)
    {
        // Nested records draw from one queue, depth first: an int followed by a pair of ints reads
        // "1:2:3". Too few or left-over parts are a misfit.
        var parts = new Queue<string>(text.Split(MemberSeparator));
        var item = Take(type);
        return parts.Count == 0 ? item : throw Misfit();

        object Take(Type wanted)
        {
            if (wanted.IsAssignableTo(typeof(IConvertible)))
                return parts.TryDequeue(out var part) ? ToScalar(wanted, part) : throw Misfit();

            // The record stays boxed as an object, so setting fields works for structs too.
            var record = Blank(wanted);
            foreach (var field in FieldsOf(wanted))
                field.SetValue(record, Take(field.FieldType));
            return record;
        }

        FormatException Misfit() => new($"'{text}' is not a {type.Name}.");
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on any machine.
    /// </summary>
    private static object ToScalar(Type type, string text) =>
        type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    private static Type? ItemTypeOf(Type type) =>
        type.GetElementType() ?? (type.IsAssignableTo(typeof(IEnumerable)) ? type.GenericTypeArguments[0] : null);

    /// <summary>In the order of the source. An automatic property has a field of its own.</summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(OwnFields).OrderBy(field => field.MetadataToken));

    /// <summary>
    /// Without a public parameterless constructor the object starts zeroed, and no field
    /// initialisers run.
    /// </summary>
    private static object Blank(Type type) =>
        type.GetConstructor([])?.Invoke([]) ?? RuntimeHelpers.GetUninitializedObject(type);
}
