using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>
/// A tool that moves as the finger moves, without jumping to it, and stays on the screen. It rises a little while the finger
/// holds it, so that the player sees at once that the press took.
/// </summary>
public abstract class DraggedTool : FingerTool
{
    private const float LiftedScale = 1.08f;
    private const float LiftPerSecond = 1.2f;

    private float lift = 1;

    /// <summary>From the pivot to the point that is kept on the screen, in world units.</summary>
    public Vector3 ToolCenterPos;

    /// <summary>Called in every frame in which the finger drags it, moved or not.</summary>
    public Action? moveCallback;

    public Camera m_camera { get; protected set; } = null!;

    public bool m_IsTouchDown => Worker is not null;

    /// <summary>Whether a finger would move it now.</summary>
    public virtual bool CanBeDragged => m_Enabled;

    /// <summary>How far a tool goes on the screen for each pixel that the finger does.</summary>
    public static Vector2 FingerGain => new(GameData.toolMoveXSpeed, 1);

    /// <summary>Moves an object as the finger has just moved, keeping a point at an offset from it on the screen.</summary>
    public static void Translate(SceneObject tool, Finger finger, Camera camera, Vector3 offset = default)
    {
        var from = camera.WorldToScreen(tool.Position + offset);
        var to = OtherHelper.Instance.CheckoutToolPos((from + finger.Delta * FingerGain).WithZ()).XY();

        // Moving by the difference keeps rounding from shifting a tool along an axis that the finger left alone.
        tool.Position += (camera.ScreenToWorld(to) - camera.ScreenToWorld(from)).WithZ();
    }

    public void SetTouchMoveCallback(Action? callback) => moveCallback = callback;

    /// <summary>Eases towards the lifted size or back, by a factor of its own, so that it keeps any scale that others give it.</summary>
    protected override void OnLateUpdate()
    {
        var goal = m_IsTouchDown && CanBeDragged ? LiftedScale : 1;
        if (lift == goal)
            return;
        var next = lift < goal ? MathF.Min(goal, lift + LiftPerSecond * Clock.Delta) : MathF.Max(goal, lift - LiftPerSecond * Clock.Delta);
        Owner.LocalScale *= next / lift;
        lift = next;
    }

    protected void UseCamera(Camera? camera = null) => m_camera = CameraOrMain(camera);

    protected virtual void OnPressed() => touchDownCallback?.Invoke();

    protected virtual void OnDragged() => moveCallback?.Invoke();

    protected virtual void OnLifted() => touchUpCallback?.Invoke();

    protected sealed override void OnFingerDown(Finger finger) => OnPressed();

    protected override void OnFingerUpdate(Finger finger)
    {
        if (!m_IsTouchDown || !CanBeDragged)
            return;
        Translate(Owner, finger, m_camera, ToolCenterPos);
        OnDragged();
    }

    protected sealed override void OnFingerUp(Finger finger) => OnLifted();
}
