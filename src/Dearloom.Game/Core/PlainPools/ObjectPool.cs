namespace Dearloom.Game.Core.PlainPools;

/// <summary>Items made in advance and handed out in rotation. It grows by one when all are in use.</summary>
public sealed class ObjectPool<T> where T : notnull
{
    private readonly List<ObjectPoolContainer<T>> list;
    private readonly Dictionary<T, ObjectPoolContainer<T>> lookup;
    private readonly Func<T> factoryFunc;
    private int lastIndex;

    public ObjectPool(Func<T> factoryFunc, int initialSize)
    {
        (this.factoryFunc, list, lookup) = (factoryFunc, new(initialSize), new(initialSize));
        Warm(initialSize);
    }

    public int Count => list.Count;

    public int CountUsedItems => lookup.Count;

    /// <summary>Makes this many more items.</summary>
    public void Warm(int capacity)
    {
        for (var i = 0; i < capacity; i++)
            CreateContainer();
    }

    /// <summary>The first free item after the one handed out last. One that has been destroyed is made anew.</summary>
    public T GetItem()
    {
        var container = NextFree() ?? CreateContainer();
        if (container.Item is Entity { IsDestroyed: true })
            container.Item = factoryFunc();
        container.Consume();
        lookup[container.Item] = container;
        return container.Item;
    }

    /// <summary>Ignores what is not handed out.</summary>
    public void ReleaseItem(T? item)
    {
        if (item is not null && lookup.Remove(item, out var container))
            container.Release();
    }

    public void ReleaseItem(object? item)
    {
        if (item is not null)
            ReleaseItem((T)item);
    }

    /// <summary>Scene objects among them are deactivated too.</summary>
    public void ReleaseAllItem()
    {
        foreach (var container in list.FindAll(static container => container.Used))
        {
            (container.Item as SceneObject).OrNull()?.IsActive = false;
            ReleaseItem(container.Item);
        }
    }

    private ObjectPoolContainer<T> CreateContainer()
    {
        list.Add(new(factoryFunc()));
        return list[^1];
    }

    private ObjectPoolContainer<T>? NextFree()
    {
        for (var tries = 0; tries < list.Count; tries++)
        {
            lastIndex = (lastIndex + 1) % list.Count;
            if (!list[lastIndex].Used)
                return list[lastIndex];
        }
        return null;
    }
}
