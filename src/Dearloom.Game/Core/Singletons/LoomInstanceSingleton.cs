namespace Dearloom.Game.Core.Singletons;

/// <summary>A plain object that is made on first use and kept by the <see cref="LoomSingletonHolder"/>.</summary>
public abstract class LoomInstanceSingleton<T> : IInstanceSingletonDestroy where T : LoomInstanceSingleton<T>, new()
{
    private static readonly string m_TypeName = typeof(T).Name;

    /// <summary>Null while there is no holder, which is only before boot and after a tear-down.</summary>
    public static T Instance => LoomSingletonHolder.Current?.GetInstanceSingleton<T>(m_TypeName)!;

    public virtual void OnDestroy() { }
}
