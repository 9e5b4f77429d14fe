/*
 * Keeps one instance of each singleton class in two maps keyed by class name, one for components
 * and one for plain objects. CreateSingletonHolder has to run first, because the Instance
 * properties of LoomComponentSingleton and LoomInstanceSingleton reach the two Get methods through
 * Current; those create on the first request and return the stored object afterwards. Engine hooks
 * are passed on as events. DestroyHolder sets a flag and destroys the object, and OnDestroy reads
 * that flag to decide whether to tear the singletons down.
 */
namespace Dearloom.Game.Core.Singletons;

/// <summary>The lasting object that keeps singletons by class name and passes the engine's notices on to plain objects.</summary>
public sealed class LoomSingletonHolder : Component
{
    private static readonly PerGame<LoomSingletonHolder?> current = new();

    private readonly Dictionary<string, Component> m_ComponentSingletonMap = [];
    /// <summary>
    /// Ordered, so that the tear-down reaches plain singletons in the order in which they were
    /// first stored.
    /// </summary>
    private readonly OrderedDictionary<string, IInstanceSingletonDestroy> m_InstanceSingletonMap = [];
    private bool m_IsCallerDestroyHolder;

    /// <summary>
    /// Subscriptions belong to this one holder: after a new holder is created, subscribers have to
    /// sign up again.
    /// </summary>
    public event Action? UpdateEvent;
    public event Action? FixedUpdateEvent;
    public event Action? LateUpdateEvent;
    public event Action? OnApplicationQuitEvent;
    public event Action<bool>? OnApplicationPauseEvent;
    public event Action<bool>? OnApplicationFocusEvent;

    public static LoomSingletonHolder? Current => current.Value;

    /// <summary>Makes a new, empty holder the current one.</summary>
    public static LoomSingletonHolder CreateSingletonHolder()
    {
        var holder = current.Value = new SceneObject(nameof(LoomSingletonHolder)).Add<LoomSingletonHolder>();
        holder.Owner.KeepAcrossScenes();
        return holder;
    }

    /// <summary>At the end of the frame, ends the holder and every singleton that it keeps.</summary>
    public void DestroyHolder()
    {
        m_IsCallerDestroyHolder = true;
        Owner.Destroy();
    }

    internal T GetInstanceSingleton<T>(string typeName) where T : IInstanceSingletonDestroy, new()
    {
        // The key is the class name without its namespace, so names must be unique among these
        // singletons; two classes sharing one would meet in the same entry and the cast would
        // throw.
        if (!m_InstanceSingletonMap.TryGetValue(typeName, out var singleton))
            m_InstanceSingletonMap[typeName] = singleton = new T();
        return (T)singleton;
    }

    internal T GetComponentSingleton<T>(string typeName) where T : Component, new()
    {
        if (!m_ComponentSingletonMap.TryGetValue(typeName, out var singleton))
            m_ComponentSingletonMap[typeName] = singleton = Scene.Find<T>() ?? new SceneObject(typeName, Owner).Add<T>();
        return (T)singleton;
    }

    protected override void OnUpdate() => UpdateEvent?.Invoke();

    protected override void OnFixedStep() => FixedUpdateEvent?.Invoke();

    protected override void OnLateUpdate() => LateUpdateEvent?.Invoke();

    protected override void OnPause(bool paused) => OnApplicationPauseEvent?.Invoke(paused);

    protected override void OnFocus(bool focused) => OnApplicationFocusEvent?.Invoke(focused);

    protected override void OnQuit() => OnApplicationQuitEvent?.Invoke();

    protected override void OnDestroy()
    {
        if (!m_IsCallerDestroyHolder)
        {
            Log.Info("LoomSingletonHolder OnDestroy");
            return;
        }

        m_ComponentSingletonMap.Clear();
        // Walks a copy, since a singleton's OnDestroy may ask for another Instance and so add to
        // the map while Current is still set.
        foreach (var singleton in m_InstanceSingletonMap.Values.ToArray())
        {
            singleton.OnDestroy();
            Log.Info($"InstanceSingleton Destroy:{singleton}");
        }

        m_InstanceSingletonMap.Clear();
        // Destruction comes later than the call to DestroyHolder, so a new holder may already be
        // current and must not be cleared.
        if (Current == this)
            current.Value = null;
        Log.Info("LoomSingletonHolder OnDestroy From Caller");
    }
}
