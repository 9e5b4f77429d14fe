using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Features;

/// <summary>
/// A hand that takes hold of a waiting tool's picture and goes where the finger must go to bring the tool's working point
/// onto its target, over and over. It steps aside while a finger works the tool, and comes back once the finger lifts.
/// </summary>
public sealed class DragHint : Component
{
    public const string TemplateName = nameof(DragHint);

    private const float Period = 2.2f;

    /// <summary>
    /// The shortest way on the screen, in pixels, that the hand goes to a target. A tool that waits close by it is led on
    /// through it, so that the way reads as a drag and not a nudge; the tool snaps as it passes.
    /// </summary>
    public const float ShortestWay = 240;

    // At its fullest the hand still lets the tool that it holds and the ring that it leads to show through.
    public const float Fullest = 0.7f;

    private static readonly Curve Alpha = new((0, 0), (0.3f, 0), (0.5f, Fullest), (1.9f, Fullest), (Period, 0));
    private static readonly Curve Way = new((0.5f, 0), (1.2f, 1, Ease.InOutSine));
    /// <summary>
    /// How much of its fullest the hand keeps while it takes hold of its tool, and so lies over it, so that the tool shows
    /// through it: the tool is what the player must find. It comes to its fullest as it carries the tool away.
    /// </summary>
    public const float OverTool = 0.35f;

    /// <summary>Which way the hand's finger points, in degrees anticlockwise from the right, as it is drawn.</summary>
    private const float FingerDrawnAt = 114;

    /// <summary>How far, in pixels, the hand turns to point at its goal either way from how it is drawn; beyond, it would hang upside down.</summary>
    private const float MostTurn = 100;

    /// <summary>
    /// Within how many pixels of its goal the hand is drawn as it is, which rests beside a ring below it and points at it;
    /// from here it turns, until it points straight at the goal from the second distance on.
    /// </summary>
    private const float DrawnAsItIsWithin = 90, TurnsInFullFrom = 220;

    private static readonly Curve Rubbing = new((1.2f, 0), (1.4f, 0.5f), (1.7f, -0.5f), (2, 0.5f), (Period, 0));

    public required DraggedTool Tool;

    /// <summary>With the fingertip on its pivot, pointing up and a little to the left, led by a <see cref="HintHand"/>.</summary>
    public required SpriteRenderer Hand;

    /// <summary>For a tool without a target: the world point at which the hand rubs.</summary>
    public Vector3? RubSpot;

    /// <summary>How far the hand goes to and fro there.</summary>
    public float RubWidth = 1;

    /// <summary>
    /// For a tool that rubs: the world point where the work has most left to do, or null where nothing is. The hand rubs
    /// there, in short strokes, from the next time that it shows, so that the last specks are not hunted for.
    /// </summary>
    public Func<Vector3?>? Leftover;

    /// <summary>How much of the whole width the hand rubs over where a little is left.</summary>
    private const float LeftoverShare = 0.3f;

    private float waited;
    private Vector3? leftSpot;

    /// <summary>Where the tool's working point must go, with the hand's rubbing to and fro.</summary>
    private Vector3 Goal => leftSpot is { } left ? left + Vector3.UnitX * Rubbing.At(waited) * RubWidth * LeftoverShare
        : RubSpot + Vector3.UnitX * Rubbing.At(waited) * RubWidth ?? TargetOf((ToolDragScript)Tool);

    /// <summary>The hint of a tool, where it has one.</summary>
    public static DragHint? Of(DraggedTool tool) => Scene.FindAll<DragHint>().FirstOrDefault(hint => hint.Tool == tool);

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

        var hand = Hand.Owner.Require<HintHand>();
        (hand.Wanted, hand.LeadsTool) = (Tool.CanBeDragged && !Hints.StandAside, true);
        hand.Refresh();
        var was = waited;
        waited = Hand.Enabled ? (waited + Clock.Delta) % Period : 0;
        if (!Hand.Enabled)
            return;

        // Each stroke starts over what is left by then, and holds there until it is done.
        if (waited <= was || was == 0)
            leftSpot = Leftover?.Invoke();

        var (grip, finger) = Stroke();
        var gone = Way.At(waited);
        Hand.Owner.Position = Vector3.Lerp(grip, finger, gone);
        Hand.Alpha = Alpha.At(waited) * float.Lerp(OverTool, 1, gone);
        PointAt(Tool.m_camera.WorldToScreen(Hand.Owner.Position), Tool.m_camera.WorldToScreen(Goal));
    }

    /// <summary>Turns the hand so that its finger points from where it is at the goal of the tool that it leads, as far as it may turn, while it is far from it.</summary>
    private void PointAt(Vector2 from, Vector2 goal)
    {
        var way = goal - from;
        var share = RubSpot is null ? Math.Clamp((way.Length() - DrawnAsItIsWithin) / (TurnsInFullFrom - DrawnAsItIsWithin), 0, 1) : 0;
        var turn = Math.Clamp(Maths.Wrap(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - FingerDrawnAt + 180, 360) - 180, -MostTurn, MostTurn);
        Hand.Owner.WorldEuler = Hand.Owner.WorldEuler with { Z = turn * share };
    }

    /// <summary>
    /// Where the hand takes hold, and where it lets go: a press on its picture lifts the tool's working point to just above
    /// the finger, and from there the finger takes it to where it must go, though by a way of its own, since the finger
    /// moves the tool a little further across the screen than it goes itself; never less far than the shortest way.
    /// </summary>
    private (Vector3 Grip, Vector3 Finger) Stroke()
    {
        var camera = Tool.m_camera;
        var grip = Tool.GripPoint ?? Tool.Owner.Position;
        var pressed = camera.WorldToScreen(grip);
        var held = camera.WorldToScreen(Tool.GripPoint is null ? Tool.WorkingSpot : Tool.WorkingSpotHeldAt(pressed));
        var way = (camera.WorldToScreen(Goal) - held) / DraggedTool.FingerGain;
        if (RubSpot is null && way.Length() is > 0 and < ShortestWay)
            way *= ShortestWay / way.Length();
        return (grip, camera.ScreenToWorld(pressed + way).WithZ(grip.Z));
    }

    private static Vector3 TargetOf(ToolDragScript tool)
    {
        var open = tool.toolMovedList.IndexOf(false);
        return tool.Owner.Parent!.ToWorld(open < 0 ? tool.toolTargetPosition : tool.toolTargetPositions[open]);
    }
}
