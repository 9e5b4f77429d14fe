using System.Security.Cryptography;
using System.Text;

namespace Dearloom.Engine.Storage;

/// <summary>A text in the profile that survives a kill at any moment, a full disk and damage to its file.</summary>
/// <remarks>
/// The file's first line is a checksum of the rest. A new version is written beside it and then takes its place, while the
/// old one becomes the last good copy. A text counts only if it is whole and its reader can make sense of it. Call
/// <see cref="Load"/> before the first <see cref="Save"/>.
/// </remarks>
public sealed class SafeFile(Profile profile, string name, Func<string, bool>? isReadable = null)
{
    private const int HeaderLength = SHA256.HashSizeInBytes * 2 + 1;

    private readonly string draft = name + ".new";
    private readonly string lastGood = name + ".last-good";
    private readonly List<string> unreadable = [];

    // The checksum of what this file last saved, which was read back whole then and need not be made sense of again.
    private byte[]? savedHeader;

    /// <summary>Where an unreadable text was kept when there was no good copy to load in its place, or null.</summary>
    public IReadOnlyList<string>? LostCopies { get; private set; }

    /// <summary>The newest text that is whole and readable, or null when there is none. Any trouble is logged.</summary>
    public string? Load()
    {
        // A whole draft is the newest of all: only a save that was cut off before its renames leaves one.
        if (ReadDraft() is { } newest)
        {
            Log.Warning($"The last save of {name} was cut off between its steps. Its new copy was loaded.");
            PutDraftInPlace();
            return newest;
        }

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

        if (!IsReadable(text))
            throw new IOException($"What was to be saved in {name} could not be read back.");
        profile.Write(draft, content);

        // Only a copy that still reads back whole may become the last good one. Any other is set aside.
        if (profile.Exists(name) && HoldsWhole(name))
            profile.Move(name, lastGood);
        SetUnreadableAside();
        profile.Move(draft, name);
        savedHeader = content[..HeaderLength];
    }

    private static byte[] HeaderOf(byte[] content) =>
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(content.AsSpan(HeaderLength))) + "\n");

    private bool IsReadable(string text) => isReadable?.Invoke(text) ?? true;

    private string? TextOf(byte[] content, byte[]? knownHeader = null)
    {
        if (content.Length < HeaderLength || !content.AsSpan().StartsWith(HeaderOf(content)))
            return null;
        var text = Encoding.UTF8.GetString(content.AsSpan(HeaderLength));
        return content.AsSpan(0, HeaderLength).SequenceEqual(knownHeader) || IsReadable(text) ? text : null;
    }

    // Whether the file is whole and reads: one that holds just what this file last saved is not made sense of again.
    private bool HoldsWhole(string file)
    {
        try
        {
            if (savedHeader is not null && profile.Read(file) is { Length: >= HeaderLength } content
                && content.AsSpan(0, HeaderLength).SequenceEqual(savedHeader) && content.AsSpan().StartsWith(HeaderOf(content)))
                return true;
        }
        catch (IOException)
        {
            // Read again below, which tells of the trouble.
        }
        return ReadWhole(file, savedHeader) is not null;
    }

    private string? ReadWhole(string file, byte[]? knownHeader = null)
    {
        try
        {
            if (profile.Read(file) is not { } content)
                return null;
            if (TextOf(content, knownHeader) is { } text)
                return text;
        }
        catch (IOException error)
        {
            Log.Warning($"Reading {file} failed: {error.Message}");
        }

        unreadable.Add(file);
        return null;
    }

    // A draft that is cut short or unreadable is only a save that did not happen; the next one overwrites it.
    private string? ReadDraft()
    {
        try
        {
            return profile.Read(draft) is { } content ? TextOf(content) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private void PutDraftInPlace()
    {
        try
        {
            if (ReadWhole(name) is not null)
                profile.Move(name, lastGood);
            SetUnreadableAside();
            profile.Move(draft, name);
        }
        catch (IOException error)
        {
            Log.Warning($"The new copy of {name} stays beside it for now: {error.Message}");
        }
    }

    private void ReportUnreadable(bool hasEarlier)
    {
        var trouble = $"Could not read {string.Join(" or ", unreadable)}";
        List<string> kept = [];
        try
        {
            kept = SetUnreadableAside();
            trouble += $"; kept as {string.Join(" and ", kept)}.";
        }
        catch (IOException error)
        {
            kept.AddRange(unreadable);
            trouble += $", and nothing is saved until it can be set aside ({error.Message}).";
        }

        if (hasEarlier)
        {
            Log.Warning($"{trouble} The last good copy was loaded.");
            return;
        }

        LostCopies = kept;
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
