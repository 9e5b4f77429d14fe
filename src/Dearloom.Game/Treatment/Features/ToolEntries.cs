using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features;

/// <summary>Bringing in a tool that has somewhere to go, and taking one away.</summary>
public static class ToolEntries
{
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
}
