namespace Dearloom.Engine.Storage;

/// <summary>Numbers and texts kept under names in the profile. An entry of another type reads as the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => PerGame.Of<PreferenceStore>();

    public static int GetInt(string key, int fallback = 0) => Store.Find(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Find(key) is float value ? value : fallback;

    public static string GetText(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetText(string key, string value) => Store.Set(key, value);

    public static bool Has(string key) => Store.Find(key) is not null;

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Why the latest save failed, or null while saving works.</summary>
    public static Exception? SaveFailure => Store.SaveFailure;

    /// <summary>
    /// The names in the profile under which unreadable progress was kept when there was no good copy to load instead, at
    /// the start of this game; null when nothing was lost.
    /// </summary>
    public static IReadOnlyList<string>? LostCopies => Store.LostCopies;

    /// <summary>Starts writing what has changed, without waiting for the disk. Quitting flushes too, and waits.</summary>
    public static void Flush() => Store.Flush();
}
