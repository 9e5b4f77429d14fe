namespace Dearloom.Game.Core.Singletons;

/// <summary>
/// A component of which one lives, across scenes: the first to be placed in a scene, or else one made on demand.
/// </summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    private static readonly PerGame<T?> instance = new();

    public static T Instance => instance.Value.OrNull() ?? new SceneObject(typeof(T).FullName!).Add<T>();

    /// <summary>Overrides call this first. They run on a duplicate too, whose object is then doomed.</summary>
    protected override void OnCreate()
    {
        if (instance.Value.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        instance.Value = (T)this;
        Owner.KeepAcrossScenes();
    }
}
