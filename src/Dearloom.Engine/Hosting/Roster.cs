namespace Dearloom.Engine.Hosting;

/// <summary>
/// An ordered list that may be changed while it is walked, without allocating. A walk skips what is removed during it
/// and does not reach what is added.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> items = [];
    private int walks;

    public int Count { get; private set; }

    public void Add(T item)
    {
        items.Add(item);
        Count++;
    }

    public bool Contains(T item) => items.Contains(item);

    /// <summary>Takes out the last entry equal to the item.</summary>
    public bool Remove(T item)
    {
        var index = items.LastIndexOf(item);
        if (index < 0)
            return false;
        items[index] = null;
        Count--;
        CloseGaps();
        return true;
    }

    public void Clear()
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = null;
        Count = 0;
        CloseGaps();
    }

    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        if (walks == 0 && items.Count != Count)
            items.RemoveAll(static item => item is null);
    }

    /// <summary>Walks the roster without allocating; items added meanwhile wait for the next walk.</summary>
    public struct Enumerator : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        internal Enumerator(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.items.Count;
            roster.walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.items[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose()
        {
            roster.walks--;
            roster.CloseGaps();
        }
    }
}
