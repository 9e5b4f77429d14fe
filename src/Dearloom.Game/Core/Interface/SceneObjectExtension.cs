namespace Dearloom.Game.Core.Interface;

/// <summary>Conveniences on scene objects.</summary>
public static class SceneObjectExtension
{
    /// <summary>Swells it a little and lets it settle back to its own size, to show that something reached it. A swell that is
    /// still going on is left to finish, so that quick repeats never make it grow.</summary>
    public static void Swell(this SceneObject target, float scale, float upSeconds, float downSeconds, Action? done = null)
    {
        if (Tweens.Any(target))
            return;
        Tweens.Sequence(target)
            .Then(target.ScaleTo(new Vector3(scale, scale, 1), upSeconds).Eased(Ease.OutQuad))
            .Then(target.ScaleTo(Vector3.One, downSeconds).Eased(Ease.InOutSine))
            .WhenDone(() => done?.Invoke());
    }

    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() => target.GetOrAdd<T>();

    /// <summary>Puts it and everything under it, active or not, on a render layer.</summary>
    public static void SetLayerRecursively(this SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Children)
            child.SetLayerRecursively(layer);
    }
}
