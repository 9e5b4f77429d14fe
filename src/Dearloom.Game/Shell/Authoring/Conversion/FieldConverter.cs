/*
 * Makes values out of cell text by target type. Convert looks first in a registry of methods
 * marked with FieldConverterAttribute, keyed by return type, and then goes by the type's shape:
 * enum, array, list, value tuple or record. The composite shapes split the text at their own
 * separator and send each piece back through Convert, so a list of tuples is parted at '|' and
 * then at ';'. CanConvert fills the registry on first use, and it stays until Dispose. Conversions
 * run inside Attempt, which turns an exception into null, and enums and tuples then fall back to a
 * default.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dearloom.Game.Shell.Authoring.Conversion;

/// <summary>
/// Turns a cell's text into a value, and never throws. '|' parts the elements of a list, ';' the components of a vector or
/// tuple, and '_' the fields of a record.
/// </summary>
public static partial class FieldConverter
{
    /// <summary>
    /// Null until Init has run and again after Dispose, so null means that the methods have not
    /// been scanned.
    /// </summary>
    private static readonly PerGame<Dictionary<Type, MethodInfo>?> mConverters = new();

    public static void Init()
    {
        // Every CanConvert call comes through here, so the reflection scan must run only once.
        if (mConverters.Value is not null)
            return;
        var registry = mConverters.Value = [];
        var methods = typeof(FieldConverter).GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (var method in methods.Where(method => method.IsDefined(typeof(FieldConverterAttribute))))
        {
            // A method is registered only if it returns something and takes exactly one string,
            // because Convert invokes it with the text as its sole argument. For a repeated return
            // type the first method found stays.
            if (method.ReturnType == typeof(void))
                Log.Error($"FieldConverter method's return type can not be void! MethodInfo: {method}");
            else if (method.GetParameters() is not [var only] || only.ParameterType != typeof(string))
                Log.Error($"FieldConverter method's parameters can be only one string! MethodInfo: {method}");
            else if (!registry.TryAdd(method.ReturnType, method))
                Log.Error($"The same return type method has been added! MethodInfo: {method}");
        }
    }

    /// <summary>
    /// The next Init or CanConvert scans the methods again.
    /// </summary>
    public static void Dispose() => mConverters.Value = null;

    /// <summary>Any class will do, since it can be tried as a record.</summary>
    public static bool CanConvert(Type type)
    {
        Init();
        // A struct that is neither a tuple nor an enum needs a registered method. A tuple needs
        // every item type to be convertible. Arrays and lists pass as classes, whatever their
        // elements are.
        return mConverters.Value!.ContainsKey(type) || type.IsEnum || (IsTuple(type) ? type.GenericTypeArguments.All(CanConvert) : type.IsClass);
    }

    /// <summary>
    /// A null result fails the type test and becomes default, so for an int failed text gives 0.
    /// </summary>
    public static T? Convert<T>(string? text) => Convert(typeof(T), text) is T value ? value : default;

    /// <summary>Null when nothing can be made of the text.</summary>
    public static object? Convert(Type type, string? text)
    {
        // This call also fills the registry, which the lookup below relies on.
        if (!CanConvert(type))
        {
            Log.Error($"Can not convert {type} type data!");
            return null;
        }
        // Registered methods come before the shapes, so one that returns an array, a list or a
        // class replaces the general handling of that type.
        if (mConverters.Value!.TryGetValue(type, out var registered))
            return Attempt(() => registered.Invoke(null, [text]));

        // A value tuple is generic too, but it is no List<>, so it passes that arm and is caught
        // in the last one.
        return type switch
        {
            { IsEnum: true } => EnumConverter(text, type),
            { IsSZArray: true } => ArrayConverter(text, type.GetElementType()!),
            { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => ListConverter(text, type.GenericTypeArguments[0]),
            _ => IsTuple(type) ? ValueTupleConverter(text, type) : ModelConverter(text, type),
        };
    }

    /// <summary>A number, whether or not a member has it, or a member's exact name.</summary>
    public static object EnumConverter(string? text, Type type) => Attempt(() => Enum.Parse(type, text!)) ?? Enum.ToObject(type, 0);

    /// <summary>
    /// Empty text gives null, not an empty array. "1||3" has three pieces, so the empty middle one
    /// keeps its place.
    /// </summary>
    public static Array? ArrayConverter(string? text, Type elementType)
    {
        if (ArraySplit(text) is not { Length: > 0 } pieces)
            return null;
        var array = Array.CreateInstance(elementType, pieces.Length);
        foreach (var (index, piece) in pieces.Index())
            array.SetValue(Convert(elementType, piece), index);
        return array;
    }

    /// <summary>
    /// The array is wrapped in an argument list of its own. Passed bare, a string[] would be taken
    /// as the arguments themselves and not as the one collection to copy.
    /// </summary>
    public static IList? ListConverter(string? text, Type elementType) =>
        ArrayConverter(text, elementType) is { } array ? (IList?)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType), [array]) : null;

    /// <summary>Items that the text has no piece for keep their defaults.</summary>
    public static object? ValueTupleConverter(string? text, Type tupleType)
    {
        var items = tupleType.GenericTypeArguments;
        // The overload is picked by its number of parameters. If there is none, the error is
        // logged and the tuple's default is returned.
        var create = Array.Find(typeof(ValueTuple).GetMethods(), method => method.Name == "Create" && method.GetParameters().Length == items.Length);
        if (create is null)
            Log.Error($"Can not find ValueTuple.Create method with {items.Length} arguments.");
        return Attempt(() => create?.MakeGenericMethod(items).Invoke(null, ConvertEach(items, FieldSplit(text)))) ?? DefaultOf(tupleType);
    }

    /// <summary>Through the constructor that takes the public fields in order; failing that, a blank record.</summary>
    public static object? ModelConverter(string? text, Type recordType)
    {
        var arguments = ConvertEach([.. FieldsOf(recordType).Select(field => field.FieldType)], ClassSplit(text));
        // The first attempt fails when no constructor accepts the converted fields, and the second
        // needs a parameterless one. With neither, the result is null.
        return Attempt(() => Activator.CreateInstance(recordType, arguments)) ?? Attempt(() => Activator.CreateInstance(recordType));
    }

    public static T[]? ArrayConverter<T>(string? text) => ArrayConverter(text, piece => Convert<T>(piece)!);

    public static List<T>? ListConverter<T>(string? text) => ArrayConverter<T>(text)?.ToList();

    public static T[]? ArrayConverter<T>(string? text, Func<string, T> convert) =>
        ArraySplit(text) is { Length: > 0 } pieces ? [.. pieces.Select(convert)] : null;

    public static List<T>? ListConverter<T>(string? text, Func<string, T> convert) => ArrayConverter(text, convert)?.ToList();

    /// <summary>
    /// The cast can unbox without a null check, since the converter falls back to DefaultOf, which
    /// is never null for a value type.
    /// </summary>
    public static T ValueTupleConverter<T>(string? text) => IsTuple(typeof(T)) ? (T)ValueTupleConverter(text, typeof(T))! : default!;

    public static T[]? ValueTupleArrayConverter<T>(string? text) => ArrayConverter(text, ValueTupleConverter<T>);

    public static List<T>? ValueTupleListConverter<T>(string? text) => ListConverter(text, ValueTupleConverter<T>);

    public static string[] ArraySplit(string? text) => Split(text, '|');

    public static string[] ListSplit(string? text) => ArraySplit(text);

    public static string[] FieldSplit(string? text) => Split(text, ';');

    public static string[] ClassSplit(string? text) => Split(text, '_');

    /// <summary>In the order of their declaration.</summary>
    internal static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(field => field.MetadataToken);

    internal static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>
    /// The reference type Tuple also implements ITuple. The value type test leaves it out, so it is
    /// tried as a record.
    /// </summary>
    private static bool IsTuple(Type type) => type.IsValueType && type.IsAssignableTo(typeof(ITuple));

    /// <summary>
    /// string.Split would give one empty piece for empty text. Giving none lets lists become null
    /// and tuple items keep their defaults.
    /// </summary>
    private static string[] Split(string? text, char separator) => string.IsNullOrEmpty(text) ? [] : text.Split(separator);

    /// <summary>
    /// Pieces and types are matched by position. Against two types, "5" converts the first and
    /// leaves the second at its default, while pieces beyond the last type are ignored.
    /// </summary>
    private static object?[] ConvertEach(Type[] types, string[] pieces) =>
        [.. types.Select((type, index) => index < pieces.Length ? Convert(type, pieces[index]) : DefaultOf(type))];

    /// <summary>
    /// The result leaves the guarded action through a captured local, which is still null if the
    /// conversion throws before the assignment.
    /// </summary>
    private static object? Attempt(Func<object?> conversion)
    {
        object? result = null;
        Guard.Run(() => result = conversion());
        return result;
    }
}
