namespace Dearloom.Engine.Assets;

/// <summary>The loose, read-only files installed with the game. A path that leads out of their folder names no file.</summary>
public static class StreamingFiles
{
    /// <summary>A game without content has a folder too, with nothing in it.</summary>
    public static string Root =>
        GameRuntime.Current.Setup.Content?.StreamingRoot ?? Path.Combine(AppContext.BaseDirectory, "streaming");

    public static bool Exists(string path) => Locate(path) is not null;

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? ReadBytes(string path) => Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>Null when there is no such file.</summary>
    public static string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>A new texture at every call, named after the file; null when there is no such file.</summary>
    /// <exception cref="InvalidDataException">The file is neither PNG nor JPEG.</exception>
    public static Texture? LoadTexture(string path) =>
        ReadBytes(path) is { } bytes ? new PictureFile(bytes).ToTexture(Path.GetFileNameWithoutExtension(path)) : null;

    private static string? Locate(string path)
    {
        if (path.Contains('\0'))
            return null;

        var file = Path.GetFullPath(path, Root);
        return file.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }
}
