namespace Dearloom.Game.Core.Singletons;

/// <summary>A component that is looked for in the scene, and otherwise put on a lasting object named after it.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    private static readonly PerGame<T?> instance = new();

    /// <summary>One that was found belongs to its scene, and goes with it.</summary>
    public static T Instance => instance.Value = instance.Value.OrNull() ?? Scene.Find<T>() ?? Create();

    private static T Create()
    {
        var home = Scene.Find(typeof(T).Name) ?? new SceneObject(typeof(T).Name);
        home.KeepAcrossScenes();
        return home.Add<T>();
    }
}
