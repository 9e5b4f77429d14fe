using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features;

/// <summary>A hand that goes from a waiting tool to where it is wanted, over and over, unless the tool is held.</summary>
public sealed class DragHint : Component
{
    private const float Period = 2.2f;

    // The hand keeps its size on the screen at any zoom.
    private const float SizePerZoom = 0.26f;

    private static readonly Curve Alpha = new((0, 0), (0.3f, 0), (0.5f, 1), (1.9f, 1), (Period, 0));
    private static readonly Curve Way = new((0.5f, 0), (1.2f, 1, Ease.InOutSine));
    private static readonly Curve Rubbing = new((1.2f, 0), (1.4f, 0.5f), (1.7f, -0.5f), (2, 0.5f), (Period, 0));

    public required ToolDragScript Tool;

    /// <summary>One unit wide, with the fingertip on its pivot.</summary>
    public required SpriteRenderer Hand;

    /// <summary>For a tool without a target: the world point at which the hand rubs.</summary>
    public Vector3? RubSpot;

    private float waited;

    protected override void OnLateUpdate()
    {
        Hand.Enabled = Tool.CanBeDragged && FingerTool.SoleFinger is null;
        waited = Hand.Enabled ? (waited + Clock.Delta) % Period : 0;
        if (!Hand.Enabled)
            return;

        var goal = RubSpot + Vector3.UnitX * Rubbing.At(waited)
            ?? Tool.Owner.Parent!.ToWorld(Tool.toolTargetPosition - Tool.offSetV3);
        Hand.Owner.Position = Vector3.Lerp(Tool.Owner.Position, goal, Way.At(waited));
        Hand.Owner.LocalScale = new(Tool.m_camera.OrthographicSize * SizePerZoom);
        Hand.Alpha = Alpha.At(waited);
    }
}
