using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Model2D;

/// <summary>
/// Draws a snapping tool to one side of where it rests, so that a tool as large as a patch or a sheet leaves her eyes and
/// mouth clear while it waits. It snaps when its picture comes over the target, and the picture settles back over the tool
/// as the tool glides on: what the player lays on the outline is what reaches it.
/// </summary>
public static class WaitsAside
{
    /// <param name="aside">From where the tool rests to where it is drawn, in the units of the tool's parent.</param>
    public static void DrawAside(this ToolDragScript tool, Vector3 aside)
    {
        var (owner, parent) = (tool.Owner, tool.Owner.Parent!);
        var own = owner.ToLocal(parent.ToWorld(owner.LocalPosition + aside)) - owner.ToLocal(parent.ToWorld(owner.LocalPosition));
        var looks = tool.Owner.Children.Select(look => (Look: look, Home: look.LocalPosition)).ToList();
        foreach (var (look, home) in looks)
            look.LocalPosition = home + own;
        tool.offSetV3 = aside;
        tool.WillToCallback += () =>
        {
            foreach (var (look, home) in looks)
                look.MoveLocalTo(home, ToolDragScript.SnapSeconds).Eased(Ease.OutQuad);
        };
    }
}
