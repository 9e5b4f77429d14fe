namespace Dearloom.Game.Core.Singletons;

/// <summary>A component that is found in the scene or made under the <see cref="LoomSingletonHolder"/>, which keeps it.</summary>
public abstract class LoomComponentSingleton<T> : Component where T : LoomComponentSingleton<T>, new()
{
    private static readonly string m_TypeName = typeof(T).Name;

    public static T Instance =>
        (LoomSingletonHolder.Current ?? throw new InvalidOperationException($"{m_TypeName} needs the singleton holder."))
        .GetComponentSingleton<T>(m_TypeName);
}
