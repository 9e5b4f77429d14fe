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

    public virtual void ToolMoveInAnimation(Action? action) => Glide(toolMovedPosition, SlideSeconds, action);

    /// <summary>Touch stays as it is: unload the tool first.</summary>
    public virtual void ToolMoveOutAnimation(Action? action) => Glide(ExitPosition, SlideSeconds, action);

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

    /// <summary>An arrival that tells the caller before the finger is heard.</summary>
    protected Action ReportThenListen(Action? entered) => entered + EnableFingerEvents;

    protected Action ListenThenReport(Action? entered) => EnableFingerEvents + entered;

    protected void Glide(Vector3 goal, float seconds, Action? done) =>
        Owner.MoveLocalTo(goal, seconds).Eased(Ease.OutQuad).WhenDone(done);
}
