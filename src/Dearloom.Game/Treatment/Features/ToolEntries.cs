using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features;

/// <summary>Bringing in a tool that has somewhere to go, and taking one away.</summary>
public static class ToolEntries
{
    /// <summary>The child of a tool's picture that marks where a hand holds it.</summary>
    public const string GripName = "Grip";

    /// <summary>Slides it in, to snap onto the target from within reach. A hand shows the way while it waits.</summary>
    /// <param name="snapping">Called when the snap begins; <paramref name="arrived"/>, when it ends.</param>
    public static void EnterFor(
        this ToolDragScript tool, Vector3 target, float reach, Vector3 origin, Vector3 working, Action? arrived,
        Action? entered = null, Action? snapping = null)
    {
        (tool.toolOriginPosition, tool.toolMovedPosition) = (origin, working);
        (tool.toolTargetPosition, tool.minDistance) = (target, reach);
        tool.Init(arrived, snapping, entered);
        DragHint.Show(tool);
    }

    /// <summary>Slides it out, and hides it once it has left.</summary>
    public static void Withdraw(this SlidingTool tool, Action? then = null) => tool.ToolMoveOutAnimation(() =>
    {
        tool.Owner.IsActive = false;
        then?.Invoke();
    });

    /// <summary>
    /// Makes the place where a tool's picture is held, its "Grip", the point that a press brings under the finger, that
    /// rests on the screen and that the hint takes hold of. Set it again after turning the picture.
    /// </summary>
    public static void HoldByGrip(this DraggedTool tool, SceneObject picture) =>
        tool.GripPos = picture.Child(GripName)!.Position - tool.Owner.Position;
}
