using System.Diagnostics.CodeAnalysis;

namespace Dearloom.Game.Core.Saving;

/// <summary>
/// The player's progress, as typed values under keys. Writes are in memory until the end of the frame stores them.
/// </summary>
public static class SaveDataHelper
{
    public const string DefaultFile = "default";

    private static readonly PerGame<Dictionary<string, SaveDocument>> files = new(() => []);

    /// <summary>The documents that have been opened so far.</summary>
    public static IReadOnlyDictionary<string, SaveDocument> Files => files.Value;

    /// <summary>A fresh copy of what was saved, or the default itself. A value of another type throws.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? Load<T>(string key, T? defaultValue, string fileName = DefaultFile)
    {
        CheckType<T>(key);
        return Open(fileName).Load(key, defaultValue);
    }

    /// <summary>Saves the value as it is now: later changes to it need another call.</summary>
    public static void Save<T>(string key, T value, bool autoStore = true, string fileName = DefaultFile)
    {
        CheckType<T>(key);
        Open(fileName).Save(key, value);
        if (autoStore)
            SaveGameDataHelper.Instance.SaveGameData();
    }

    public static void Delete(string key, bool autoStore = false, string fileName = DefaultFile)
    {
        Open(fileName).Delete(key);
        if (autoStore)
            SaveGameDataHelper.Instance.SaveGameData();
    }

    /// <summary>Stores every open document now.</summary>
    public static void StoreData()
    {
        foreach (var document in files.Value.Values)
            document.Store();
    }

    /// <summary>Stores one document now, if it is open.</summary>
    public static void StoreData(string fileName) => Files.GetValueOrDefault(fileName)?.Store();

    /// <summary>Whether a preference holds what the game could have written: for a document, every value of its own type.</summary>
    public static bool IsReadable(string preference, string text) => preference != DefaultFile || SaveCatalogue.Fits(text);

    // A value that is kept as another type than the catalogue says would make every later start set the save aside.
    private static void CheckType<T>(string key)
    {
        if (SaveCatalogue.TypeOf(key) is { } type && type != typeof(T))
            Log.Error($"The save key {key} holds {type.Name}, not {typeof(T).Name}.");
    }

    private static SaveDocument Open(string fileName) =>
        Files.GetValueOrDefault(fileName) ?? (files.Value[fileName] = new SaveDocument(fileName));
}
