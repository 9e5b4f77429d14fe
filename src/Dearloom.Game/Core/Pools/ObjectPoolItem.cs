using System.Diagnostics.CodeAnalysis;

namespace Dearloom.Game.Core.Pools;

/// <summary>The bucket of the copies of one original: a scene object, a component or an asset.</summary>
public sealed class ObjectPoolItem : PoolItemBase
{
    private readonly PoolKey key;
    private readonly HashSet<object> held = new(ReferenceEqualityComparer.Instance);

    public ObjectPoolItem(PoolKey key, DeleteTime deleteTime) : base(deleteTime)
    {
        this.key = key;
        if (key.LoadMode != LoadMode.Custom)
            SetOriginAsset(LoadOrigin());
    }

    public object? OriginAsset { get; set; }

    public void SetOriginAsset(object? originAsset)
    {
        OriginAsset = originAsset;
        if (!Exists(originAsset))
        {
            Log.Error($"ObjectItem load asset is null! Type: {key.PoolType}, LoadMode: {key.LoadMode}, " +
                $"BundleName: {key.BundleName}, AssetName: {key.AssetName}");
        }
    }

    /// <summary>A scene object comes back as an active root; all else about it is as it was returned.</summary>
    public override object? Get()
    {
        while (TakeNewest() is { } idle)
        {
            held.Remove(idle);
            if (!Exists(idle))
                continue;
            if (idle is SceneObject sceneObject)
            {
                sceneObject.SetParent(null);
                sceneObject.IsActive = true;
                OnSceneObjectSpawn(sceneObject);
            }
            return idle;
        }
        return Spawn(null, callInterface: true);
    }

    /// <summary>A fresh copy. Assets other than materials never change, so the original stands for its own copy.</summary>
    public object? Spawn(SceneObject? parent, bool callInterface) => OriginAsset switch
    {
        var origin when !Exists(origin) => null,
        SceneObject origin => SpawnSceneObject(origin, parent, callInterface),
        Component origin => ComponentOf(origin.Owner.Copy()),
        Material origin => origin.Copy(),
        var origin => origin,
    };

    /// <summary>Takes an object back, unless it is here already.</summary>
    public void Dispose(object? obj)
    {
        if (Keep(obj) && obj is SceneObject sceneObject)
            Tell<IDisposeHandler>(sceneObject, static handler => handler.OnDispose());
    }

    /// <summary>A registered original could not be loaded again, so its bucket is never dropped.</summary>
    public override bool Update() => base.Update() || key.LoadMode == LoadMode.Custom;

    internal static bool Exists([NotNullWhen(true)] object? obj) =>
        obj is not (null or Entity { IsDestroyed: true } or Entity { IsDoomed: true });

    /// <summary>A pooled component takes with it the object that was copied for its sake.</summary>
    internal static void Destroy(object obj) => (obj as SceneObject ?? (obj as Component)?.Owner)?.Destroy();

    protected override void AddSpare(SceneObject? parent)
    {
        var spare = Spawn(parent, callInterface: false);
        (spare as SceneObject)?.IsActive = false;
        Keep(spare);
    }

    protected override void OnDiscarded(object idle)
    {
        held.Remove(idle);
        Destroy(idle);
    }

    private static void OnSceneObjectSpawn(SceneObject root) => Tell<ISpawnHandler>(root, static handler => handler.OnSpawn());

    // Gathered before the first is told, into a list on loan, as a handler may take from or return to this very bucket.
    private static void Tell<THandler>(SceneObject root, Action<THandler> tell) where THandler : class
    {
        using var handlers = ScratchList<THandler>.Borrow();
        root.CollectInChildren(handlers.Items);
        foreach (var handler in handlers.Items)
            tell(handler);
    }

    private bool Keep(object? obj)
    {
        if (!Exists(obj) || !held.Add(obj))
            return false;
        Put(obj);
        return true;
    }

    private SceneObject SpawnSceneObject(SceneObject origin, SceneObject? parent, bool callInterface)
    {
        var copy = origin.Copy(parent.OrNull());
        copy.GetOrAdd<ObjectPoolItemKey>().Init(key.LoadMode, key.BundleName, key.AssetName);
        if (callInterface)
            OnSceneObjectSpawn(copy);
        return copy;
    }

    private object? LoadOrigin()
    {
        if (key.PoolType.IsAssignableTo(typeof(Asset)))
            return Load(key.PoolType);
        var root = (Load(typeof(Template)) as Template)?.Root;
        return root is null || key.PoolType == typeof(SceneObject) ? root : ComponentOf(root);
    }

    private Asset? Load(Type type) => key.BundleName is { } package
        ? BundleSourceProvider.GetMainSource(package)?.LoadAsset(key.AssetName, type)
        : Library.PackageNamed(Package.BuiltIn).Load(key.AssetName, type);

    private Component? ComponentOf(SceneObject root) => root.GetAll<Component>().Find(key.PoolType.IsInstanceOfType);
}
