namespace Dearloom.Game.Core.Interface;

/// <summary>Conveniences on scene objects.</summary>
public static class SceneObjectExtension
{
    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() => target.GetOrAdd<T>();

    /// <summary>Puts it and everything under it, active or not, on a render layer.</summary>
    public static void SetLayerRecursively(this SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Children)
            child.SetLayerRecursively(layer);
    }
}
