namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>Lets the finger drag an object from where it stands: no slide and no target.</summary>
public sealed class DragScript : DraggedTool
{
    public Action? startTouchCallback;

    /// <summary>Whether the first touch has been reported.</summary>
    public bool isTouch { get; private set; }

    public void Init()
    {
        UseCamera();
        EnableFingerEvents();
    }

    public override void EnableFingerEvents()
    {
        DismissFingerEvents();
        base.EnableFingerEvents();
    }

    /// <summary>Reports the next press, once.</summary>
    public void StartTouchCallback(Action? callback) => (startTouchCallback, isTouch) = (callback, false);

    protected override void OnPressed()
    {
        base.OnPressed();
        if (isTouch)
            return;
        isTouch = true;
        startTouchCallback?.Invoke();
    }
}
