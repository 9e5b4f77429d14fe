namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>A dragged tool that slides in from beside the screen and out again. Its positions are local to its parent.</summary>
public abstract class SlidingTool : DraggedTool
{
    public const float SlideSeconds = 0.7f;

    /// <summary>Where it starts, off the screen.</summary>
    public Vector3 toolOriginPosition;

    /// <summary>Where it comes to rest and waits for the finger.</summary>
    public Vector3 toolMovedPosition;

    protected virtual Vector3 ExitPosition => toolOriginPosition;

    /// <summary>How far in from the edge of the screen a tool's middle comes to rest, so that its picture is there to be taken.</summary>
    private const float ScreenInset = 160;

    public virtual void ToolMoveInAnimation(Action? action)
    {
        toolMovedPosition = OnScreen(toolMovedPosition);
        Glide(toolMovedPosition, SlideSeconds, action);
    }

    /// <summary>Touch stays as it is: unload the tool first. Once it is gone, the face is left to be seen for a beat.</summary>
    public virtual void ToolMoveOutAnimation(Action? action) => Glide(ExitPosition, SlideSeconds, DoneBeat.Begin + action);

    /// <summary>How long a tool let go short of its target takes to glide back to where it waits.</summary>
    public const float ReturnSeconds = 0.35f;

    private Tween? returning;

    /// <summary>
    /// Glides back to where it waits, unless a finger takes it first: a tool let go short of its target is not left where
    /// the finger dropped it, at times at the edge of the screen, to be hunted for. One that a let-go took onto its target,
    /// and so no longer follows the finger, stays.
    /// </summary>
    public void ReturnToRest()
    {
        if (!CanBeDragged)
            return;
        returning?.Kill();
        returning = Owner.MoveLocalTo(OnScreen(toolMovedPosition), ReturnSeconds).Eased(Ease.OutQuad).BoundTo(this);
    }

    protected override void OnPressed()
    {
        returning?.Kill();
        returning = null;
        base.OnPressed();
    }

    /// <summary>Shows the tool at its origin and brings it to its working position, by a slide or at once.</summary>
    protected void Enter(Action arrived, bool slides = true, Camera? camera = null)
    {
        UseCamera(camera);
        Owner.IsActive = true;
        Owner.LocalPosition = slides ? toolOriginPosition : toolMovedPosition;
        if (slides)
            ToolMoveInAnimation(arrived);
        else
            arrived();
    }

    /// <summary>
    /// A place to rest at that the camera shows: a working position that the shot leaves beyond the edge of the screen is
    /// brought in until the tool's middle is well inside it.
    /// </summary>
    protected Vector3 OnScreen(Vector3 rest)
    {
        if (m_camera is null)
            return rest;
        var held = HeldAt ?? Vector3.Zero;
        var centre = (Owner.Parent?.ToWorld(rest) ?? rest) + held;
        var seen = m_camera.WorldToScreen(centre);
        var inside = Vector2.Clamp(seen, new(ScreenInset), Vector2.Max(new(ScreenInset), Screen.Size - new Vector2(ScreenInset)));
        if (inside == seen)
            return rest;
        var world = m_camera.ScreenToWorld(inside).WithZ(centre.Z) - held;
        return Owner.Parent?.ToLocal(world) ?? world;
    }

    /// <summary>An arrival that tells the caller before the finger is heard.</summary>
    protected Action ReportThenListen(Action? entered) => entered + EnableFingerEvents;

    protected Action ListenThenReport(Action? entered) => EnableFingerEvents + entered;

    protected void Glide(Vector3 goal, float seconds, Action? done) =>
        Owner.MoveLocalTo(goal, seconds).Eased(Ease.OutQuad).WhenDone(done);
}
