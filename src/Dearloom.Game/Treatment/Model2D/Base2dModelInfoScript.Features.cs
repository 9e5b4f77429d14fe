using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Model2D;

// Handing a step over to a feature.
public partial class Base2dModelInfoScript
{
    /// <summary>A copy of a template, beside the layers.</summary>
    private T AddFeature<T>(string template) where T : Component =>
        Feature.Create<T>($"Prefabs/Obj/{template}.prefab", Owner.Parent);

    /// <summary>What a feature finishes with: it is destroyed, and then the step goes on.</summary>
    private static Action Dismissing(Component feature, Action? then) => feature.Owner.Destroy + then;

    /// <summary>Null and the destroyed are passed over.</summary>
    private static void DestroyAll(params ReadOnlySpan<SceneObject?> objects)
    {
        foreach (var obj in objects)
            Markers.Remove(obj);
    }

    /// <summary>
    /// The pupils follow a tool, and a hand shows it the way to a rect of the layout; a tool that is seen through while held
    /// is seen through while it lies there too.
    /// </summary>
    private void WatchRubbing(SceneObject tool, Rect area)
    {
        InitFollowingTool(tool);
        DragHint.Show(tool.Require<DraggedTool>(), FaceCanvas.ToModel(area));
        if (tool.Get<SeeThroughWhileHeld>() is { } look)
            look.WorkArea = FaceCanvas.ToModel(area);
    }

    private void After(float seconds, Action? action) => StartRoutine(Delay(seconds, action));
}
