namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>A freely dragged tool that tells whether it is going up, down or neither, as a razor must.</summary>
public sealed class ToolDragNoTargetScript : TiltingTool
{
    public Action? moveDownCallback;
    public Action? moveUpCallback;
    public Action? moveStopCallback;

    private Vector3 m_lastPosition;

    protected override Vector3 ExitPosition => toolOriginPosition with { Z = 0 };

    public void Init(Action? toolEnterCallback, bool moveAnimation = true) =>
        Enter(ReportThenListen(toolEnterCallback), moveAnimation);

    /// <summary>It keeps nothing from one use to the next; this lets a step treat it like a tool with targets.</summary>
    public void Reset() { }

    public void SetTouchMoveDownOrMoveUp(Action? down, Action? up, Action? stop) =>
        (moveDownCallback, moveUpCallback, moveStopCallback) = (down, up, stop);

    protected override void OnPressed()
    {
        m_lastPosition = Owner.Position;
        base.OnPressed();
    }

    protected override void OnFingerUpdate(Finger finger)
    {
        base.OnFingerUpdate(finger);
        if (m_IsTouchDown)
            m_lastPosition = Owner.Position;
    }

    protected override void OnDragged()
    {
        TiltFor(Owner.Position);
        var rise = Owner.Position.Y - m_lastPosition.Y;
        (rise > 0 ? moveUpCallback : rise < 0 ? moveDownCallback : moveStopCallback)?.Invoke();
        base.OnDragged();
    }
}
