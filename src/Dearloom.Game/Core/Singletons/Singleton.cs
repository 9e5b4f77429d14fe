namespace Dearloom.Game.Core.Singletons;

/// <summary>A plain object that is made on first use and then initialised once.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly PerGame<T?> instance = new();

    public static T Instance
    {
        get
        {
            if (instance.Value is { } existing)
                return existing;

            // Stored first: Init may come back here, and is not tried again if it fails.
            var created = instance.Value = new T();
            created.Init();
            return created;
        }
    }

    protected virtual void Init() { }
}
