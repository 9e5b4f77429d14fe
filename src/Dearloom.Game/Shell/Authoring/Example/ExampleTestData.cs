/*
 * Gives the converters one record with numbers, text, a colour, arrays, a tuple and a list to
 * fill. CSVExample writes its cells in the order of these fields, so moving a field means moving
 * its cell there.
 */
namespace Dearloom.Game.Shell.Authoring.Example;

/// <summary>A record with a field of each kind, for the demonstration.</summary>
public sealed class ExampleTestData
{
    public int Data1;
    public Colour Data2;
    public int Data3;
    public string? Data4;
    public string? Data5;
    public Vector3[]? Data6;
    public (Colour, string) Data7;
    public (Colour, string)[]? Data8;
    public List<(Colour, string)>? Data9;

    public override string ToString() =>
        $"Data1: {Data1}, Data2: {Data2}, Data3: {Data3}, Data4: {Data4}, Data5: {Data5}, Data6: {Braced(Data6)}, Data7: {Data7}, "
        + $"Data8: {Braced(Data8)}, Data9: {Braced(Data9)}";

    /// <summary>
    /// A null collection prints as {}, just like an empty one.
    /// </summary>
    private static string Braced<T>(IEnumerable<T>? items) => $"{{{string.Join(", ", items ?? [])}}}";
}
