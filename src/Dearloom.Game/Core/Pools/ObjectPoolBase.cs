namespace Dearloom.Game.Core.Pools;

/// <summary>A pool component that is found in the scene or made on first use, and lends its object to routines.</summary>
public abstract class ObjectPoolBase<T> : Component where T : ObjectPoolBase<T>, new()
{
    private static readonly PerGame<T?> instance = new();

    public static T Instance => instance.Value = instance.Value.OrNull() ?? Scene.Find<T>() ?? Create();

    /// <summary>Runs on the pool's own object, so it goes on while the caller's is inactive.</summary>
    public static Routine SafeStartRoutine(IEnumerable<Wait> routine) => Instance.StartRoutine(routine);

    public static void SafeStopRoutine(IEnumerable<Wait> routine) => Instance.StopRoutine(routine);

    public static void SafeStopRoutine(Routine? handle) => handle?.Stop();

    protected override void OnCreate() => instance.Value = instance.Value.OrNull() ?? (T)this;

    private static T Create()
    {
        var home = new SceneObject(typeof(T).Name);
        home.KeepAcrossScenes();
        return home.Add<T>();
    }
}
