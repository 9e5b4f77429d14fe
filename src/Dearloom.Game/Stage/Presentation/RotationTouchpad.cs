namespace Dearloom.Game.Stage.Presentation;

/// <summary>Turns the avatar under a dragging finger or a held button, and springs it back to the front.</summary>
public sealed class RotationTouchpad : Component
{
    private const float SpringSeconds = 0.5f;
    private const float HeldDegreesPerSecond = 360;
    private const float LongestStride = 100;

    private static readonly Vector3 Front = new(0, -180, 0);
    private static readonly PerGame<RotationTouchpad> instance = new();

    private Vector2 lastMousePosition;
    private long poseKeptInFrame = -1;

    public static RotationTouchpad Instance => instance.Value;

    /// <summary>Degrees for each pixel dragged to the right.</summary>
    public float RotationSpeed { get; set; } = -0.3f;

    /// <summary>What a jump of the pointer is divided by.</summary>
    public float DeltaValue { get; set; } = 20;

    /// <summary>Locks the rotation.</summary>
    public bool NonRotation { get; set; }

    public SceneObject? Rotatable { get; private set; }
    public SceneObject? RotateShadow { get; private set; }
    public bool Istouchpadactive { get; private set; }

    public void ActivateTouchpad()
    {
        Tweens.Kill(Owner);
        (Istouchpadactive, lastMousePosition) = (true, Pointer.Position);
    }

    public void DeactivateTouchpad() => Istouchpadactive = false;

    public void ModelCorrection()
    {
        Tweens.Kill(Owner);
        Spring(Rotatable, Front);
        Spring(RotateShadow, Vector3.Zero);
    }

    /// <summary>One frame's turn under a held button.</summary>
    public void ModelRotation(bool isRight)
    {
        Tweens.Kill(Owner);
        Turn(HeldDegreesPerSecond * Clock.Delta * (isRight ? -1 : 1));
    }

    /// <summary>The pointer's release in this frame leaves the avatar as it is turned.</summary>
    public void KeepPoseOnThisRelease() => poseKeptInFrame = Clock.FrameCount;

    protected override void OnCreate() => instance.Value = this;

    protected override void OnStart() => Fingers.MultiTouch = false;

    protected override void OnUpdate()
    {
        if (DearloomMakeOverControl.Controller?.CharacterAvatar.OrNull() is not { } avatar)
            return;
        if (!Rotatable.IsAlive())
            TakeHoldOf(avatar.Owner);
        if (NonRotation)
            return;

        if (Pointer.WasPressed && !HitTest.IsOverInterface(Pointer.Position))
            ActivateTouchpad();
        if (Pointer.WasReleased && poseKeptInFrame != Clock.FrameCount)
            ModelCorrection();

        // A release goes unheard while the stage is hidden or locked.
        if (!Pointer.IsHeld)
            DeactivateTouchpad();
        if (Istouchpadactive)
            FollowPointer();
    }

    private void TakeHoldOf(SceneObject avatar)
    {
        Rotatable = avatar;
        RotateShadow.OrNull()?.Parent!.Destroy();
        var holder = avatar.Child("characterShadow");
        holder?.SetParent(avatar.Parent);
        RotateShadow = holder?.Children[0];
    }

    private void FollowPointer()
    {
        var stride = Pointer.Position.X - lastMousePosition.X;
        Turn(RotationSpeed * (MathF.Abs(stride) > LongestStride ? stride / DeltaValue : stride));
        lastMousePosition = Pointer.Position;
    }

    private void Turn(float degrees)
    {
        var angle = float.DegreesToRadians(degrees);
        Rotatable.OrNull()?.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle);
        RotateShadow.OrNull()?.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }

    private void Spring(SceneObject? turned, Vector3 rest) =>
        turned.OrNull()?.TurnLocalTo(rest, SpringSeconds).Eased(Ease.OutSine).Tagged(Owner);
}
