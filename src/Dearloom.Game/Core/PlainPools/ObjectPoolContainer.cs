namespace Dearloom.Game.Core.PlainPools;

/// <summary>A slot of an <see cref="ObjectPool{T}"/>.</summary>
public sealed class ObjectPoolContainer<T>(T item)
{
    public T Item { get; set; } = item;

    public bool Used { get; set; }

    public void Consume() => Used = true;

    public void Release() => Used = false;
}
