using System.Text;
using System.Text.Json;

namespace Dearloom.Game.Core.TreatmentSupport;

/// <summary>
/// Reads pictures and records from the streaming files, anew at every call. Each loader is a routine that has called back
/// by the time it has been started. What is missing or unreadable is logged, and delivered as null.
/// </summary>
public static class TextureLoader
{
    private static bool IsServedByUrl => StreamingFiles.Root.Contains("://");

    public static IEnumerable<Wait> LoadTexture(string fileName, Action<Texture?>? callback) =>
        Load(fileName, callback, bytes => Decode(fileName, bytes));

    /// <summary>A file's sprite pivots at its centre; one fetched from a URL, at its lower left corner.</summary>
    public static IEnumerable<Wait> LoadSprite(string fileName, Action<Sprite?>? callback) =>
        Load(fileName, callback, bytes => new Sprite(Decode(fileName, bytes)) { Pivot = new(IsServedByUrl ? 0 : 0.5f) });

    public static IEnumerable<Wait> LoadJson<T>(string fileName, Action<T?>? callback) where T : class =>
        Load(fileName, callback, ReadRecord<T>);

    public static IEnumerable<Wait> LoadText(string fileName, Action<string?>? callback) => Load(fileName, callback, ToText);

    private static string ToText(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private static IEnumerable<Wait> Load<T>(string fileName, Action<T?>? callback, Func<byte[], T?> parse) where T : class
    {
        var path = $"{StreamingFiles.Root}/{fileName}";
        T? result = null;
        try
        {
            if ((IsServedByUrl ? Fetch(path) : Read(fileName, path)) is { } bytes)
                result = parse(bytes);
        }
        catch (Exception failure)
            when (failure is IOException or InvalidDataException or InvalidOperationException or JsonException)
        {
            Log.Error($"{path} cannot be read: {failure.Message}");
        }

        callback?.Invoke(result);
        yield break;
    }

    private static byte[]? Fetch(string url)
    {
        using var call = new HttpCall(url) { Timeout = 0 }.SendAndWait();
        if (call.Succeeded)
            return call.Bytes;
        Log.Error(call.Error);
        return null;
    }

    private static byte[]? Read(string fileName, string path)
    {
        var bytes = StreamingFiles.ReadBytes(fileName);
        if (bytes is null)
            Log.Warning($"File does not exist: {path}");
        return bytes;
    }

    private static T? ReadRecord<T>(byte[] bytes)
    {
        var text = ToText(bytes);
        if (!IsServedByUrl)
            Log.Info($"fileData = {text}");
        return Json.Read<T>(text);
    }

    private static Texture Decode(string fileName, byte[] bytes)
    {
        var texture = new PictureFile(bytes).ToTexture(Path.GetFileNameWithoutExtension(fileName));

        // Decoded now, so that a file that is damaged behind a sound header fails here and not when it is first drawn.
        _ = texture.Pixels;
        return texture;
    }
}
