/*
 * Turns finger drags into paint strokes for CustomDemo and into pushes for QuadCreator. CustomDemo
 * calls Init once its shapes are loaded, and fingers count only after the tool has slid into
 * place. Each movement is measured from the position kept at the previous update.
 */
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Flow.Demo;

/// <summary>The painting demo's brush, which also pushes the face about.</summary>
public sealed class ToolScript : DraggedTool
{
    private const float ParkingDistance = 1.5f;
    private const float SlideSeconds = 0.5f;
    private const float ShortestStrokeSquared = 0.0001f;

    public CustomDemo customDemo = null!;
    public required QuadCreator quadCreator;
    public bool m_EnablePaint = true;

    private Vector3 m_lastPosition;

    /// <summary>Where it works.</summary>
    private Vector3 toolOriginPosition;

    /// <summary>Where it is parked, out of sight.</summary>
    private Vector3 toolMovedPosition;

    public void Init()
    {
        UseCamera();
        // The tool must still stand at its working place here, as both resting places are derived
        // from it.
        toolOriginPosition = Owner.LocalPosition;
        Owner.LocalPosition = toolMovedPosition = toolOriginPosition + Vector3.UnitX * ParkingDistance;
        Owner.MoveLocalTo(toolOriginPosition, SlideSeconds).WhenDone(EnableFingerEvents);
    }

    public void ToolMoveInAnimation(Action? action) => Owner.MoveTo(toolOriginPosition, SlideSeconds).WhenDone(action);

    public void ToolMoveOutAnimation(Action? action) => Owner.MoveTo(toolMovedPosition, SlideSeconds).WhenDone(action);

    protected override void OnPressed() => m_lastPosition = Owner.Position;

    protected override void OnFingerUpdate(Finger finger)
    {
        base.OnFingerUpdate(finger);
        m_lastPosition = Owner.Position;
    }

    protected override void OnDragged()
    {
        var delta = (Owner.Position - m_lastPosition).XY();
        // The limit is a squared length, so a stroke must be longer than 0.01.
        if (m_EnablePaint && delta.LengthSquared() > ShortestStrokeSquared)
        {
            PaintStroke.Stamp(m_lastPosition.XY(), delta, customDemo.PaintTextureWithPoint);
            customDemo.OnUpdateFillAmount();
        }

        // A zero vector has no direction to normalize, so the last push stays. This runs even
        // while painting is off.
        if (delta != Vector2.Zero)
            (quadCreator.hitPoint, quadCreator.swipeVelocities) = (Owner.Position, Vector2.Normalize(delta).WithZ());
    }

    /// <summary>
    /// QuadCreator reads zero as no contact and lets the mesh spring back.
    /// </summary>
    protected override void OnLifted() => quadCreator.hitPoint = Vector3.Zero;
}
