namespace Dearloom.Engine.Scenes;

/// <summary>A dormant tree of objects, to be copied into the scene.</summary>
public sealed class Template : Asset
{
    private static readonly PerGame<int> buildDepth = new();

    private Template(SceneObject root) => (Root, Name) = (root, root.Name);

    /// <summary>May be read, and changed for the sake of later copies.</summary>
    public SceneObject Root { get; }

    internal static bool IsBeingBuilt => buildDepth.Value > 0;

    /// <summary>Runs a builder. The objects that it makes are dormant, so their components can be wired in any order.</summary>
    public static Template Build(Func<SceneObject> builder)
    {
        buildDepth.Value++;
        try
        {
            return new(builder().Root);
        }
        finally
        {
            buildDepth.Value--;
        }
    }

    /// <summary>The copy's components are created before this returns.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Root.Copy(parent);

    public SceneObject Instantiate(Vector3 position, SceneObject? parent = null) => Root.Copy(parent, copy => copy.Position = position);

    /// <summary>Makes a copy and gives the component that its root is known to carry.</summary>
    public T Instantiate<T>(SceneObject? parent = null) where T : class => Instantiate(parent).Require<T>();
}
