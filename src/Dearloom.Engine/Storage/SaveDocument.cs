using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Dearloom.Engine.Storage;

/// <summary>Values of any type that <see cref="Json"/> can write, kept under keys and stored as one preference.</summary>
public sealed class SaveDocument
{
    // Each value is held as its JSON text: that is the snapshot, and storing need not walk the records again.
    private readonly OrderedDictionary<string, string> values = [];
    private bool hasChanged;

    /// <summary>Opens what is stored under the name, or an empty document.</summary>
    public SaveDocument(string name)
    {
        Name = name;
        using var stored = JsonDocument.Parse(Preferences.GetText(name, "{}"));
        foreach (var member in stored.RootElement.EnumerateObject())
            values[member.Name] = member.Value.GetRawText();
    }

    public string Name { get; }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A fresh copy of the saved value, or the fallback itself when the key is absent or null was saved.</summary>
    /// <exception cref="JsonException">What was saved does not fit the type.</exception>
    [return: NotNullIfNotNull(nameof(fallback))]
    public T? Load<T>(string key, T? fallback) =>
        values.TryGetValue(key, out var text) ? Json.Read<T>(text) ?? fallback : fallback;

    /// <summary>Takes a snapshot of the value: later changes to it are not saved.</summary>
    public void Save<T>(string key, T value)
    {
        var text = Json.Write(value);
        hasChanged |= text != values.GetValueOrDefault(key);
        values[key] = text;
    }

    public void Delete(string key) => hasChanged |= values.Remove(key);

    private string Text()
    {
        var text = new StringBuilder("{");
        foreach (var (key, value) in values)
            text.Append(text.Length > 1 ? "," : "").Append(Json.Write(key)).Append(':').Append(value);
        return text.Append('}').ToString();
    }

    /// <summary>Puts the whole document into the preferences and flushes them.</summary>
    public void Store()
    {
        if (hasChanged)
            Preferences.SetText(Name, Text());
        hasChanged = false;
        Preferences.Flush();
    }
}
