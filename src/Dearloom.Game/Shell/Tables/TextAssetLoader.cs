using System.Text;

namespace Dearloom.Game.Shell.Tables;

/// <summary>Fetches a text by its relative path. One that cannot be read is a logged error and comes as empty.</summary>
public static class TextAssetLoader
{
    /// <summary>Calls back on a later frame. Without a callback nothing is read.</summary>
    public static void LoadFromStreamingAssets(string relativePath, Action<string>? loaded)
    {
        if (loaded is not null)
            Timer.PersistenceDelayFrameAction(1, () => loaded(
                Read(Path.Combine(StreamingFiles.Root, relativePath), () => StreamingFiles.ReadText(relativePath))));
    }

    public static string LoadFromPersistentData(string relativePath) => Read(
        Path.Combine(App.DataFolder, relativePath),
        () => GameRuntime.Current.Setup.Profile.Read(relativePath) is { } bytes
            ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')
            : null);

    public static string LoadFromResources(string relativePath) =>
        Read(relativePath, () => Library.BuiltIn<TextAsset>(relativePath)?.Text);

    private static string Read(string path, Func<string?> read)
    {
        try
        {
            if (read() is { } text)
                return text;
            Log.Error($"File:{path} does not exist!");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error(problem.Message);
        }

        return "";
    }
}
