using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features;

/// <summary>A hand that goes from a waiting tool to where it is wanted, over and over, unless the tool is held.</summary>
public sealed class DragHint : Component
{
    public const string TemplateName = nameof(DragHint);

    private const float Period = 2.2f;

    // The hand keeps its size on the screen at any zoom.
    private const float SizePerZoom = 0.26f;

    private static readonly Curve Alpha = new((0, 0), (0.3f, 0), (0.5f, 1), (1.9f, 1), (Period, 0));
    private static readonly Curve Way = new((0.5f, 0), (1.2f, 1, Ease.InOutSine));
    private static readonly Curve Rubbing = new((1.2f, 0), (1.4f, 0.5f), (1.7f, -0.5f), (2, 0.5f), (Period, 0));

    public required DraggedTool Tool;

    /// <summary>One unit wide, with the fingertip on its pivot.</summary>
    public required SpriteRenderer Hand;

    /// <summary>For a tool without a target: the world point at which the hand rubs.</summary>
    public Vector3? RubSpot;

    /// <summary>How far the hand goes to and fro there.</summary>
    public float RubWidth = 1;

    private float waited;

    private Vector3 Goal => RubSpot + Vector3.UnitX * Rubbing.At(waited) * RubWidth ?? TargetOf((ToolDragScript)Tool);

    /// <summary>Gives any tool a hint that lasts as long as it does: to its target, or else over an area of the world.</summary>
    public static void Show(DraggedTool tool, Rect? rubbed = null)
    {
        var hint = Feature.Create<DragHint>(TemplateName, tool.Owner.Parent);
        (hint.Tool, hint.RubSpot, hint.RubWidth) = (tool, rubbed?.Centre.WithZ(), rubbed?.Width ?? 0);
    }

    protected override void OnLateUpdate()
    {
        if (!Tool.IsAlive())
        {
            Markers.Remove(Hand.Owner);
            return;
        }

        Hand.Enabled = Tool.CanBeDragged && FingerTool.SoleFinger is null;
        waited = Hand.Enabled ? (waited + Clock.Delta) % Period : 0;
        if (!Hand.Enabled)
            return;

        Hand.Owner.Position = Vector3.Lerp(Tool.Owner.Position + Tool.ToolCenterPos, Goal, Way.At(waited));
        Hand.Owner.LocalScale = new(Tool.m_camera.OrthographicSize * SizePerZoom / (Hand.Owner.Parent?.WorldScale.Y ?? 1));
        Hand.Alpha = Alpha.At(waited);
    }

    private static Vector3 TargetOf(ToolDragScript tool)
    {
        var open = tool.toolMovedList.IndexOf(false);
        var target = open < 0 ? tool.toolTargetPosition : tool.toolTargetPositions[open];
        return tool.Owner.Parent!.ToWorld(target - tool.offSetV3) + tool.ToolCenterPos;
    }
}
