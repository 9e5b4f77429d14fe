/*
 * Forwards calls to Preferences and adds two kinds of value on top: flags, kept as the integers 1
 * and 0, and objects, kept as text. SetObject turns an object into JSON, then UTF-8 bytes, then
 * Base64. GetObject undoes these steps in reverse, so the two must change together.
 */
using System.Buffers.Text;
using System.Text;

namespace Dearloom.Game.Core.Settings;

/// <summary>The preferences, with flags and whole objects beside numbers and texts.</summary>
public static class PrefsSetting
{
    public static bool Has(string key) => Preferences.Has(key);

    public static void Remove(string key) => Preferences.Delete(key);

    public static void Save() => Preferences.Flush();

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int val) => Preferences.SetInt(key, val);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float val) => Preferences.SetFloat(key, val);

    public static string GetString(string key, string defaultValue = "") => Preferences.GetText(key, defaultValue);

    public static void SetString(string key, string val) => Preferences.SetText(key, val);

    /// <summary>
    /// Any number but 0 reads as true, so an integer entry of 2 does too.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetBool(string key, bool val) => SetInt(key, val ? 1 : 0);

    /// <summary>The default stands in for an entry that is absent or unreadable. Given a null default, nothing is read.</summary>
    public static T? GetObject<T>(string key, T? defaultValue)
    {
        var entry = GetString(key);
        // Checked before decoding because Convert.FromBase64String throws on malformed text; valid
        // Base64 whose JSON cannot be read gets the default below.
        if (defaultValue is null || !Base64.IsValid(entry))
            return defaultValue;
        return Json.TryRead<T>(Encoding.UTF8.GetString(Convert.FromBase64String(entry)), out var value) ? value : defaultValue;
    }

    public static void SetObject<T>(string key, T obj) =>
        SetString(key, Convert.ToBase64String(Encoding.UTF8.GetBytes(Json.Write(obj))));
}
