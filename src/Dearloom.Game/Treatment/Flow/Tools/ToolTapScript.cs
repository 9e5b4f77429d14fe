/*
 * Turns presses and lifts into callbacks, first the plain one and then the one that takes a world
 * position. Init must come first, as it picks the camera that converts the finger's place and
 * switches the events on.
 */
namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>Reports where in the world the finger goes down and comes up. It never moves.</summary>
public sealed class ToolTapScript : FingerTool
{
    public Action<Vector3>? TouchUpCallback;
    public Action<Vector3>? TouchDownCallbackPos;

    public Camera m_Camera { get; private set; } = null!;

    public void Init(Camera? camera = null)
    {
        m_Camera = CameraOrMain(camera);
        Owner.IsActive = true;
        EnableFingerEvents();
    }

    public void SetTouchUp(Action<Vector3>? callback) => TouchUpCallback = callback;

    public void SetTouchDown(Action<Vector3>? callback) => TouchDownCallbackPos = callback;

    public void DismissTouchUp() => TouchUpCallback = null;

    public void DismissTouchDown() => TouchDownCallbackPos = null;

    protected override void OnFingerDown(Finger finger)
    {
        // Checked once per event, so a press made while enabled and lifted after disabling reports
        // no lift.
        if (!m_Enabled)
            return;
        touchDownCallback?.Invoke();
        TouchDownCallbackPos?.Invoke(PointUnder(finger));
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (!m_Enabled)
            return;
        touchUpCallback?.Invoke();
        TouchUpCallback?.Invoke(PointUnder(finger));
    }

    private Vector3 PointUnder(Finger finger) => m_Camera.ScreenToWorld(finger.Position).WithZ();
}
