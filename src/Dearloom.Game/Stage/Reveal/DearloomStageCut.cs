namespace Dearloom.Game.Stage.Reveal;

/// <summary>Wipes the picture of the camera beside it away, to show what the cameras beneath it drew.</summary>
public sealed class DearloomStageCut : Component
{
    private const float Seconds = 0.8f;

    public Material? Material;
    public float LineSlope = 0.25f;

    /// <summary>The height of the line on the screen. Above 1 or below minus the slope, the wipe is off.</summary>
    public float CurrentY { get; private set; } = float.MaxValue;

    public void Reset() => CurrentY = float.MaxValue;

    public void Cut()
    {
        CurrentY = 1;

        // Rounding must not take the line past its end, which would switch the wipe off.
        Tweens.Value(1, -LineSlope, Seconds, y => CurrentY = MathF.Max(y, -LineSlope)).BoundTo(this);
    }

    protected override void OnLateUpdate() => Owner.Require<Camera>().PostPass =
        CurrentY > 1 || CurrentY < -LineSlope ? null : Material?.Set("_CurrentY", CurrentY).Set("_LineSlope", LineSlope);
}
