namespace Dearloom.Engine.Storage;

/// <summary>One game's preferences and the file that they are kept in.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private const string FileName = "progress.save";

    private readonly Dictionary<string, object> entries = [];
    private readonly SaveQueue<KeyValuePair<string, object>[]> queue;
    private bool hasChanged;
    private bool isFailureReported;

    public PreferenceStore()
    {
        var setup = GameRuntime.Current.Setup;
        var isReadableText = setup.IsReadablePreference;
        var file = new SafeFile(setup.Profile, FileName, text => Stored.Read(text) is { } stored && stored.Texts.All(
            entry => entry.Value is not null && isReadableText(entry.Key, entry.Value)));
        if (file.Load() is { } text)
            entries = Stored.Read(text)!.ToEntries();
        LostCopies = file.LostCopies;
        queue = new(snapshot => file.Save(Json.Write(Stored.Of(snapshot))), inBackground: setup.Profile.IsSlow);

        // Saving twice makes every write and rename that a save makes, so trouble shows before there is progress to lose.
        KeyValuePair<string, object>[] loaded = [.. entries];
        queue.Save(loaded);
        queue.Wait();
        queue.Save(loaded);
        queue.Wait();
        ReportOutcome();
    }

    /// <inheritdoc cref="Preferences.LostCopies"/>
    public IReadOnlyList<string>? LostCopies { get; }

    /// <inheritdoc cref="Preferences.SaveFailure"/>
    public Exception? SaveFailure => queue.Failure;

    public object? Find(string key) => entries.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        hasChanged |= !value.Equals(Find(key));
        entries[key] = value;
    }

    public void Delete(string key) => hasChanged |= entries.Remove(key);

    public void Flush()
    {
        if (hasChanged || queue.Failure is not null)
            queue.Save([.. entries]);
        hasChanged = false;
        ReportOutcome();
    }

    public void Dispose()
    {
        // Waiting first gives a write that is about to fail one more try.
        queue.Wait();
        if (GameRuntime.Current.HasQuit)
            Flush();
        queue.Wait();
        ReportOutcome();
    }

    // Saving is tried every second, so only a change for the worse or the better is worth a line.
    private void ReportOutcome()
    {
        var failure = queue.Failure;
        if (failure is not null == isFailureReported)
            return;
        isFailureReported = failure is not null;
        if (failure is null)
            Log.Info("Progress is being saved again.");
        else
            Log.Error($"Progress could not be saved. The last good save is kept, and saving is tried again: {failure.Message}");
    }

    private sealed record Stored(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts)
    {
        public static Stored Of(KeyValuePair<string, object>[] all) => new(Pick<int>(all), Pick<float>(all), Pick<string>(all));

        /// <summary>Null unless the text has the whole shape.</summary>
        public static Stored? Read(string text) =>
            Json.TryRead<Stored>(text, out var stored) && stored is { Ints: not null, Floats: not null, Texts: not null } ? stored : null;

        public Dictionary<string, object> ToEntries() => new([.. Boxed(Ints), .. Boxed(Floats), .. Boxed(Texts)]);

        private static Dictionary<string, T> Pick<T>(KeyValuePair<string, object>[] all) =>
            all.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);

        private static IEnumerable<KeyValuePair<string, object>> Boxed<T>(Dictionary<string, T> typed) where T : notnull =>
            typed.Select(entry => KeyValuePair.Create(entry.Key, (object)entry.Value));
    }
}
