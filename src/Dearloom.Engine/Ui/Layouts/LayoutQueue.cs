/*
 * Collects the roots of changed layouts and rebuilds them when settled. Mark finds the root,
 * Settle drains the queue, and Rebuild walks one tree twice per axis: upwards for objects that
 * size themselves, then downwards for groups that place children. All three share the rebuilding
 * field, which drops marks from inside the tree and stops Settle from nesting.
 */
namespace Dearloom.Engine.Ui.Layouts;

/// <summary>The layouts that are waiting to be rebuilt.</summary>
internal sealed class LayoutQueue
{
    // Two layouts that keep undoing each other must not hang the frame.
    private const int MostRebuilds = 1000;

    private readonly Queue<SceneObject> dirty = [];
    private SceneObject? rebuilding;

    public void Mark(SceneObject target)
    {
        // An enabled group's size can depend on its child, so the outermost of an unbroken chain
        // is rebuilt.
        while (target.Parent?.Get<LayoutGroup>() is { Enabled: true })
            target = target.Parent;

        // The sizes that a rebuild sets would otherwise ask for another.
        if (target.Get<IArranger>() != null && !dirty.Contains(target) && (rebuilding == null || !target.IsWithin(rebuilding)))
            dirty.Enqueue(target);
    }

    public void Settle()
    {
        // Inactive targets are dropped but still count towards the limit; whatever exceeds it
        // stays queued for the next call.
        for (var done = 0; rebuilding == null && done < MostRebuilds && dirty.TryDequeue(out var target); done++)
            if (target.IsActiveInScene)
                Rebuild(target);
    }

    public void Rebuild(SceneObject target)
    {
        var outer = rebuilding;
        rebuilding = target;
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            FitUpwards(target, axis);
            PlaceDownwards(target, axis);
        }

        rebuilding = outer;
    }

    private static void FitUpwards(SceneObject target, Axis axis)
    {
        for (var i = 0; i < target.Children.Count; i++)
            if (target.Children[i].IsActive)
                FitUpwards(target.Children[i], axis);
        RunArrangers(target, axis, sizingThemselves: true);
    }

    private static void PlaceDownwards(SceneObject target, Axis axis)
    {
        // The parent goes first, since it sets the sizes that its children then divide.
        RunArrangers(target, axis, sizingThemselves: false);
        for (var i = 0; i < target.Children.Count; i++)
            if (target.Children[i].IsActive)
                PlaceDownwards(target.Children[i], axis);
    }

    private static void RunArrangers(SceneObject target, Axis axis, bool sizingThemselves)
    {
        foreach (var component in target.Components)
            if (component is { Enabled: true } and IArranger arranger && arranger.SizesItself == sizingThemselves)
                Guard.Run((arranger, axis), static s => s.arranger.Arrange(s.axis));
    }
}
