using System.Text.Json;

namespace Dearloom.Game.Online.Configuration;

/// <summary>A record kept as JSON in a preference. Trouble with it is logged, and costs only the cached copy.</summary>
internal static class CachedRecord
{
    public static T? Read<T>(string text, string complaint) where T : class
    {
        try
        {
            return text == "" ? null : Json.Read<T>(text);
        }
        catch (JsonException error)
        {
            Log.Error(complaint + error.Message);
            return null;
        }
    }

    public static void Save(string key, object record, string complaint)
    {
        try
        {
            Preferences.SetText(key, Json.Write(record));
            Preferences.Flush();
        }
        catch (JsonException error)
        {
            Log.Error(complaint + error.Message);
        }
    }
}
