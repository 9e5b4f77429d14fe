/*
 * Holds the conversions from a cell's text to each supported field type. Plain numbers go through
 * Number, while vectors, quaternions and component colours go through Components, which splits the
 * cell and reads each piece with Number. Arrays and lists are left to ArrayConverter and
 * ListConverter. Bad text is not reported here: a wrong cell shows up only as a zero or another
 * fallback value.
 */
using System.Globalization;

namespace Dearloom.Game.Shell.Authoring.Conversion;

// The registered conversions. What does not parse gives zero, false or black; an empty cell gives no array or list at all.
public static partial class FieldConverter
{
    /// <summary>
    /// Only the first character counts. An empty cell gives a space, not the zero character.
    /// </summary>
    [FieldConverter] public static char CharConverter(string text) => text is [var first, ..] ? first : ' ';
    [FieldConverter] public static string StringConverter(string text) => text;
    /// <summary>
    /// Text that starts with a digit or a sign is read as a number and is true only above zero: "1"
    /// and "0.5" are true, "0" and "-1" are false, and so is "1abc", which does not parse. Other
    /// text must be the word true, in any case, so "yes" is false.
    /// </summary>
    [FieldConverter]
    public static bool BoolConverter(string text) =>
        text is [(>= '0' and <= '9') or '-' or '+', ..] ? Number<double>(text) > 0 : bool.TryParse(text, out var word) && word;
    /// <summary>
    /// A value out of range becomes 0 and is not clamped, so "256" gives 0. The whole-number forms
    /// also give 0 for text with a fraction, such as "1.5".
    /// </summary>
    [FieldConverter] public static byte ByteConverter(string text) => Number<byte>(text);
    [FieldConverter] public static short ShortConverter(string text) => Number<short>(text);
    [FieldConverter] public static int IntConverter(string text) => Number<int>(text);
    [FieldConverter] public static uint UIntConverter(string text) => Number<uint>(text);
    [FieldConverter] public static long LongConverter(string text) => Number<long>(text);
    [FieldConverter] public static float FloatConverter(string text) => Number<float>(text);
    [FieldConverter] public static double DoubleConverter(string text) => Number<double>(text);
    /// <summary>
    /// Each vector takes as many of the four components as it has, so missing pieces become 0 and
    /// surplus ones are dropped.
    /// </summary>
    [FieldConverter] public static Vector2 Vector2Converter(string text) => new(Components<float>(text));
    [FieldConverter] public static Vector3 Vector3Converter(string text) => new(Components<float>(text));
    [FieldConverter] public static Vector4 Vector4Converter(string text) => new(Components<float>(text));
    [FieldConverter]
    public static Vector2Int Vector2IntConverter(string text) =>
        Components<int>(text) is [var x, var y, ..] ? new(x, y) : default;
    /// <summary>
    /// The pattern asks for exactly four elements, although the last is unused. It matches because
    /// Components gives four whatever the cell holds; another count there would turn these vectors
    /// into the default.
    /// </summary>
    [FieldConverter]
    public static Vector3Int Vector3IntConverter(string text) =>
        Components<int>(text) is [var x, var y, var z, _] ? new(x, y, z) : default;
    /// <summary>
    /// The components are taken in the order x, y, z, w. An empty cell gives four zeros, which is
    /// not the identity rotation; that needs a fourth component of 1.
    /// </summary>
    [FieldConverter] public static Quaternion QuaternionConverter(string text) => Vector4Converter(text).AsQuaternion();

    /// <summary>Up to four components from 0 to 255, or a hexadecimal colour of at least four characters.</summary>
    [FieldConverter]
    public static Colour ColorConverter(string text)
    {
        // The length test sends a short text such as "255" to the components, where it becomes the
        // red part alone. Text of four or more characters without a semicolon is read as a colour
        // code, and is black if that fails.
        if (text.Length >= 4 && !text.Contains(';'))
            return Colour.TryParse(text, out var colour) ? colour : Colour.Black;
        var bytes = Components<byte>(text);
        // The pieces are counted again because Components fills a missing fourth with 0, which
        // would make the colour transparent. Pieces 255, 128, 0 therefore get alpha 255, while
        // 255, 128, 0, 0 keep alpha 0.
        return new Pixel(bytes[0], bytes[1], bytes[2], FieldSplit(text).Length > 3 ? bytes[3] : byte.MaxValue).ToColour();
    }

    /// <summary>
    /// The same seventeen element types have a single form above, an array form here and a list
    /// form below, so a new type needs three entries to keep the groups alike.
    /// </summary>
    [FieldConverter] public static char[]? CharArrayConverter(string text) => ArrayConverter<char>(text);
    [FieldConverter] public static string[]? StringArrayConverter(string text) => ArrayConverter<string>(text);
    [FieldConverter] public static bool[]? BoolArrayConverter(string text) => ArrayConverter<bool>(text);
    [FieldConverter] public static byte[]? ByteArrayConverter(string text) => ArrayConverter<byte>(text);
    [FieldConverter] public static short[]? ShortArrayConverter(string text) => ArrayConverter<short>(text);
    [FieldConverter] public static int[]? IntArrayConverter(string text) => ArrayConverter<int>(text);
    [FieldConverter] public static uint[]? UIntArrayConverter(string text) => ArrayConverter<uint>(text);
    [FieldConverter] public static long[]? LongArrayConverter(string text) => ArrayConverter<long>(text);
    [FieldConverter] public static float[]? FloatArrayConverter(string text) => ArrayConverter<float>(text);
    [FieldConverter] public static double[]? DoubleArrayConverter(string text) => ArrayConverter<double>(text);
    [FieldConverter] public static Vector2[]? Vector2ArrayConverter(string text) => ArrayConverter<Vector2>(text);
    [FieldConverter] public static Vector3[]? Vector3ArrayConverter(string text) => ArrayConverter<Vector3>(text);
    [FieldConverter] public static Vector4[]? Vector4ArrayConverter(string text) => ArrayConverter<Vector4>(text);
    [FieldConverter] public static Vector2Int[]? Vector2IntArrayConverter(string text) => ArrayConverter<Vector2Int>(text);
    [FieldConverter] public static Vector3Int[]? Vector3IntArrayConverter(string text) => ArrayConverter<Vector3Int>(text);
    [FieldConverter] public static Quaternion[]? QuaternionArrayConverter(string text) => ArrayConverter<Quaternion>(text);
    [FieldConverter] public static Colour[]? ColorArrayConverter(string text) => ArrayConverter<Colour>(text);

    /// <summary>
    /// As with the arrays, the result can be null, so code that reads such a field must allow for
    /// that as well as for a list with items.
    /// </summary>
    [FieldConverter] public static List<char>? CharListConverter(string text) => ListConverter<char>(text);
    [FieldConverter] public static List<string>? StringListConverter(string text) => ListConverter<string>(text);
    [FieldConverter] public static List<bool>? BoolListConverter(string text) => ListConverter<bool>(text);
    [FieldConverter] public static List<byte>? ByteListConverter(string text) => ListConverter<byte>(text);
    [FieldConverter] public static List<short>? ShortListConverter(string text) => ListConverter<short>(text);
    [FieldConverter] public static List<int>? IntListConverter(string text) => ListConverter<int>(text);
    [FieldConverter] public static List<uint>? UIntListConverter(string text) => ListConverter<uint>(text);
    [FieldConverter] public static List<long>? LongListConverter(string text) => ListConverter<long>(text);
    [FieldConverter] public static List<float>? FloatListConverter(string text) => ListConverter<float>(text);
    [FieldConverter] public static List<double>? DoubleListConverter(string text) => ListConverter<double>(text);
    [FieldConverter] public static List<Vector2>? Vector2ListConverter(string text) => ListConverter<Vector2>(text);
    [FieldConverter] public static List<Vector3>? Vector3ListConverter(string text) => ListConverter<Vector3>(text);
    [FieldConverter] public static List<Vector4>? Vector4ListConverter(string text) => ListConverter<Vector4>(text);
    [FieldConverter] public static List<Vector2Int>? Vector2IntListConverter(string text) => ListConverter<Vector2Int>(text);
    [FieldConverter] public static List<Vector3Int>? Vector3IntListConverter(string text) => ListConverter<Vector3Int>(text);
    [FieldConverter] public static List<Quaternion>? QuaternionListConverter(string text) => ListConverter<Quaternion>(text);
    [FieldConverter] public static List<Colour>? ColorListConverter(string text) => ListConverter<Colour>(text);

    /// <summary>
    /// The invariant culture makes "1.5" mean the same whatever the device's language. Null text is
    /// allowed and gives zero, which Components relies on for its missing pieces.
    /// </summary>
    private static T Number<T>(string? text) where T : struct, INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;

    /// <summary>Always four.</summary>
    private static T[] Components<T>(string text) where T : struct, INumber<T>
    {
        var pieces = FieldSplit(text);
        // Asking for positions 0 to 3 fills up short cells and cuts long ones: pieces 7 and 8 give
        // 7, 8, 0, 0, and a fifth piece is ignored. A piece that does not parse becomes 0 without
        // moving the others.
        return [.. Enumerable.Range(0, 4).Select(index => Number<T>(pieces.ElementAtOrDefault(index)))];
    }
}
