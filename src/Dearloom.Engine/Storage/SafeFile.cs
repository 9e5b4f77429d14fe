using System.Security.Cryptography;
using System.Text;

namespace Dearloom.Engine.Storage;

/// <summary>A text in the profile that survives a kill at any moment, a full disk and damage to its file.</summary>
/// <remarks>
/// The file's first line is a checksum of the rest. A new version is written beside it and then takes its place, while the
/// old one becomes the last good copy. Call <see cref="Load"/> before the first <see cref="Save"/>.
/// </remarks>
public sealed class SafeFile(Profile profile, string name)
{
    private const int HeaderLength = SHA256.HashSizeInBytes * 2 + 1;

    private readonly string draft = name + ".new";
    private readonly string lastGood = name + ".last-good";
    private readonly List<string> unreadable = [];

    /// <summary>The newest text that is whole, or null when there is none. Any trouble is logged.</summary>
    public string? Load()
    {
        if (ReadWhole(name) is { } text)
            return text;

        var earlier = ReadWhole(lastGood);
        if (unreadable.Count > 0)
            ReportUnreadable(hasEarlier: earlier is not null);
        else if (earlier is not null)
            Log.Warning($"The last save of {name} was interrupted. The last good copy was loaded.");
        return earlier;
    }

    /// <summary>Replaces the text. It may be called on any one thread at a time.</summary>
    /// <exception cref="IOException">It was not saved, and the earlier text is still there to load.</exception>
    public void Save(string text)
    {
        SetUnreadableAside();
        var content = new byte[HeaderLength + Encoding.UTF8.GetByteCount(text)];
        Encoding.UTF8.GetBytes(text, content.AsSpan(HeaderLength));
        HeaderOf(content).CopyTo(content, 0);

        profile.Write(draft, content);
        if (profile.Exists(name))
            profile.Move(name, lastGood);
        profile.Move(draft, name);
    }

    private static byte[] HeaderOf(byte[] content) =>
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(content.AsSpan(HeaderLength))) + "\n");

    private string? ReadWhole(string file)
    {
        try
        {
            if (profile.Read(file) is not { } content)
                return null;
            if (content.Length >= HeaderLength && content.AsSpan().StartsWith(HeaderOf(content)))
                return Encoding.UTF8.GetString(content.AsSpan(HeaderLength));
        }
        catch (IOException error)
        {
            Log.Warning($"Reading {file} failed: {error.Message}");
        }

        unreadable.Add(file);
        return null;
    }

    private void ReportUnreadable(bool hasEarlier)
    {
        var trouble = $"Could not read {string.Join(" or ", unreadable)}";
        try
        {
            trouble += $"; kept as {string.Join(" and ", SetUnreadableAside())}.";
        }
        catch (IOException error)
        {
            trouble += $", and nothing is saved until it can be set aside ({error.Message}).";
        }

        if (hasEarlier)
            Log.Warning($"{trouble} The last good copy was loaded.");
        else
            Log.Error($"{trouble} There is no good copy, so it starts empty.");
    }

    private List<string> SetUnreadableAside()
    {
        List<string> kept = [];
        while (unreadable is [var file, ..])
        {
            var free = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.unreadable-{n}").First(n => !profile.Exists(n));
            profile.Move(file, free);
            unreadable.RemoveAt(0);
            kept.Add(free);
        }

        return kept;
    }
}
