namespace Dearloom.Game.Online.EventLog;

/// <summary>Puts an event's parameters into the forms that cross the bridge.</summary>
public static class SDKUtilsAndroid
{
    public static string ConvertDictionaryToJavaString(IReadOnlyDictionary<string, object?>? map) =>
        map is null ? "{}" : Json.Write(map);

    /// <summary>Booleans and texts stay as they are; everything else becomes a double.</summary>
    public static Dictionary<string, object> ConvertDictionaryToJavaMap(IReadOnlyDictionary<string, object?>? map) =>
        map?.ToDictionary(pair => pair.Key, pair => pair.Value is bool or string ? pair.Value : double.Parse($"{pair.Value}")) ?? [];
}
