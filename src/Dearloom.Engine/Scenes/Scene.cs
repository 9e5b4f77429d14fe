namespace Dearloom.Engine.Scenes;

/// <summary>The objects of the running game, and the change from one scene to the next.</summary>
public static class Scene
{
    private static readonly PerGame<List<SceneObject>> roots = new(() => []);
    private static readonly PerGame<SceneTemplate?> current = new();
    private static readonly PerGame<SceneTemplate?> pending = new();

    /// <summary>The scene that was loaded last; empty before the first.</summary>
    public static string Name => current.Value?.Name ?? "";

    /// <summary>The objects without a parent, those kept from earlier scenes included.</summary>
    public static ListView<SceneObject> Roots => new(RootList);

    internal static List<SceneObject> RootList => roots.Value;

    /// <summary>At the end of this frame, destroys every root that is not kept across scenes and brings in the new scene.</summary>
    public static void Load(SceneTemplate scene) => pending.Value = scene;

    /// <summary>An unknown name is a logged error, and the current scene stays.</summary>
    public static void Load(string name)
    {
        if (Library.FindScene(name) is { } scene)
            Load(scene);
        else
            Log.Error($"There is no scene called '{name}'.");
    }

    /// <summary>The first component of a class or interface on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.IsActiveInScene && root.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (root.IsActiveInScene)
                root.CollectInChildren(found);
        }
        return found;
    }

    /// <summary>The first active object of this name, or at this path below an object of its first name.</summary>
    public static SceneObject? Find(string path) => FindAmong(Roots, path.Split('/', 2));

    internal static void LoadPending()
    {
        if (pending.Value is not { } scene)
            return;
        pending.Value = null;
        foreach (var root in RootList.ToArray())
        {
            if (!root.IsPersistent && root.Parent is null)
                root.DestroyNow();
        }
        current.Value = scene;
        Guard.Run(scene.Enter);
    }

    private static SceneObject? FindAmong(ListView<SceneObject> objects, string[] nameAndRest)
    {
        foreach (var candidate in objects)
        {
            if (!candidate.IsActiveInScene)
                continue;
            var match = candidate.Name != nameAndRest[0] ? null : nameAndRest is [_, var rest] ? candidate.Child(rest) : candidate;
            if ((match is { IsActiveInScene: true } ? match : FindAmong(candidate.Children, nameAndRest)) is { } found)
                return found;
        }
        return null;
    }
}
