namespace Dearloom.Engine.Hosting;

/// <summary>Where one game keeps everything that looks static to its code.</summary>
internal sealed class GameSlots
{
    private static int slotCount;

    private readonly Stack<IDisposable> disposables = [];
    private object?[] values = new object?[128];

    public bool IsClosed { get; private set; }

    /// <summary>Sets a slot aside in every game, present and future.</summary>
    public static int Reserve() => System.Threading.Interlocked.Increment(ref slotCount) - 1;

    public object? Get(int slot) => slot < values.Length ? values[slot] : null;

    public T Set<T>(int slot, T value) where T : class
    {
        if (slot >= values.Length)
            Array.Resize(ref values, slot * 2);
        values[slot] = value;
        if (value is IDisposable disposable)
            disposables.Push(disposable);
        return value;
    }

    /// <summary>Disposes what needs it, the newest first, since it may rest on the older.</summary>
    public void Close()
    {
        IsClosed = true;
        while (disposables.TryPop(out var disposable))
            Guard.Run(disposable.Dispose);
    }
}
