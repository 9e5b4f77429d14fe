namespace Dearloom.Engine.Storage;

/// <summary>The player's folder of files. Each operation throws an <see cref="IOException"/> when it fails.</summary>
public abstract class Profile
{
    /// <summary>Whether saving should be kept off the game's thread.</summary>
    public abstract bool IsSlow { get; }

    public abstract bool Exists(string name);

    /// <summary>The whole file, or null when there is none.</summary>
    public abstract byte[]? Read(string name);

    /// <summary>Makes or overwrites a file and returns once it is on the disk. A failure may leave half of it.</summary>
    public abstract void Write(string name, ReadOnlySpan<byte> content);

    public abstract void Append(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    public abstract void Move(string name, string newName);
}
