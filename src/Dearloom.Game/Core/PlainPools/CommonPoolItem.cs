namespace Dearloom.Game.Core.PlainPools;

/// <summary>The bucket of the plain objects of one class. Its handlers belong to the class, and outlive the bucket.</summary>
public sealed class CommonPoolItem<T>(DeleteTime deleteTime) : PoolItemBase(deleteTime) where T : class, new()
{
    private static readonly PerGame<(Action<T>? Spawn, Action<T>? Dispose)> handlers = new();

    public static void SetHandlers(Action<T>? spawnHandler, Action<T>? disposeHandler) =>
        handlers.Value = (spawnHandler, disposeHandler);

    /// <summary>It is called with each new object, not at every take.</summary>
    public static void SetSpawnHandler(Action<T>? handler) => handlers.Value.Spawn = handler;

    public static void SetDisposeHandler(Action<T>? handler) => handlers.Value.Dispose = handler;

    public static T Spawn()
    {
        var created = new T();
        Guard.Run(created, handlers.Value.Spawn);
        return created;
    }

    public override T Get() => (T?)TakeNewest() ?? Spawn();

    public void Dispose(T? obj)
    {
        if (obj is null)
            return;
        Guard.Run(obj, handlers.Value.Dispose);
        Put(obj);
    }

    protected override void AddSpare(SceneObject? parent) => Dispose(Spawn());
}
