namespace Dearloom.Game.Treatment.Features;

/// <summary>Makes a marker jump, so that a tap beside it is answered by showing where it should have gone.</summary>
public sealed class Beckoning : Component
{
    private const float Seconds = 0.35f;
    private const float Growth = 0.35f;

    private Vector3? rest;
    private Tween? jump;

    /// <summary>Starts the jump again from the marker's own size, however often it is asked for.</summary>
    public void Jump()
    {
        var size = rest ??= Owner.LocalScale;
        jump?.Kill();
        jump = Tweens.Value(0, 1, Seconds, share => Owner.LocalScale = size * (1 + Growth * MathF.Sin(MathF.PI * share)))
            .BoundTo(this);
    }
}
