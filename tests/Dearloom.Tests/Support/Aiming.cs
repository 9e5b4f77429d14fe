using Dearloom.Game.Treatment.Features.Tidying;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Support;

/// <summary>Aiming a tool by its own numbers, for tests of what a tool does once it gets there.</summary>
public static class Aiming
{
    /// <summary>Drags a tool to its target, or to the first of several that is still open, and lets go as it snaps.</summary>
    public static void DragToTarget(this Player player, ToolDragScript tool)
    {
        player.WaitUntil(() => tool.CanBeDragged, $"{tool} to follow the finger");
        var open = tool.toolMovedList.IndexOf(false);
        var target = (open < 0 ? tool.toolTargetPosition : tool.toolTargetPositions[open]) - tool.offSetV3;
        player.DragTool(tool, (tool.Owner.Parent?.ToWorld(target) ?? target).XY());
        Assert.False(tool.IsAlive() && tool.CanBeDragged, $"{tool} stands at {tool.Owner.LocalPosition} and does not snap to {target}.");
    }

    /// <summary>Picks a storage tool up and takes its middle to a point of the world, keeping the finger down.</summary>
    public static void CarryTo(this Player player, StorageTool tool, Vector2 point) =>
        player.Carry(tool, CameraHelper.Instance.StorageCamera.WorldToScreen(point.WithZ()));
}
