namespace Dearloom.Game.Core.Effects;

/// <summary>Keeps its object turning.</summary>
public sealed class AutoRotateScript : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed = -40;

    protected override void OnUpdate() => Owner.LocalRotation *= Euler.ToRotation(new(0, 0, speed * Clock.Delta));
}
