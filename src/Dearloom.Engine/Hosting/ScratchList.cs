namespace Dearloom.Engine.Hosting;

/// <summary>An empty list on loan until the end of a <c>using</c>, for per-frame code that may re-enter itself.</summary>
public readonly ref struct ScratchList<T>
{
    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    private static Stack<List<T>> Spares => PerGame.Of<Stack<List<T>>>();

    public static ScratchList<T> Borrow() => new(Spares.TryPop(out var spare) ? spare : []);

    public void Dispose()
    {
        Items.Clear();
        Spares.Push(Items);
    }
}
