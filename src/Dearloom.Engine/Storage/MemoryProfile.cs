namespace Dearloom.Engine.Storage;

/// <summary>A profile for games with no disk. It outlives a game's restart, and can run out of room or be cut off.</summary>
public sealed class MemoryProfile : Profile
{
    private readonly Dictionary<string, List<byte>> files = [];
    private int? changesLeft;

    public override bool IsSlow => false;

    /// <summary>While set, a write gets half of its bytes down and fails, as on a full disk.</summary>
    public bool IsFull { get; set; }

    public IReadOnlyCollection<string> Names => files.Keys;

    private bool IsDead => changesLeft < 0;

    /// <summary>Nothing more is written, as if the process had been killed. Stop the game, then <see cref="Revive"/>.</summary>
    public void Kill() => changesLeft = -1;

    /// <summary>Lets that many more writes and renames through, and is killed in the middle of the next.</summary>
    public void KillAfter(int changes) => changesLeft = changes;

    public void Revive() => changesLeft = null;

    public override bool Exists(string name) => files.ContainsKey(name);

    public override byte[]? Read(string name) => files.GetValueOrDefault(name)?.ToArray();

    public override void Write(string name, ReadOnlySpan<byte> content)
    {
        if (!IsDead)
            files.GetValueOrDefault(name)?.Clear();
        Append(name, content);
    }

    public override void Append(string name, ReadOnlySpan<byte> content)
    {
        if (IsDead)
            return;
        changesLeft--;
        if (!files.TryGetValue(name, out var file))
            files[name] = file = [];
        file.AddRange(IsDead || IsFull ? content[..(content.Length / 2)] : content);
        if (IsFull)
            throw new IOException("No space is left on the disk.", DiskTrouble.Full);
    }

    public override void Move(string name, string newName)
    {
        changesLeft--;
        if (IsDead)
            return;
        if (!files.Remove(name, out var file))
            throw new FileNotFoundException($"There is no file {name}.");
        files[newName] = file;
    }
}
