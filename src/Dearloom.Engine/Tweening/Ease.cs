namespace Dearloom.Engine.Tweening;

/// <summary>The pacing of a movement: how far along it is at each share of its time. The default is linear.</summary>
public readonly struct Ease(Func<float, float> shape)
{
    private const float BackSwing = 1.70158f;

    public static Ease Linear => default;

    /// <summary>Stays at the start until the time is up.</summary>
    public static Ease Hold { get; } = new(t => t < 1 ? 0 : 1);

    public static Ease InSine { get; } = new(t => 1 - float.CosPi(t / 2));
    public static Ease OutSine { get; } = InSine.Reversed();
    public static Ease InOutSine { get; } = InSine.AtBothEnds();

    public static Ease InQuad { get; } = new(t => t * t);
    public static Ease OutQuad { get; } = InQuad.Reversed();
    public static Ease InOutQuad { get; } = InQuad.AtBothEnds();

    public static Ease InCubic { get; } = new(t => t * t * t);
    public static Ease OutCubic { get; } = InCubic.Reversed();
    public static Ease InOutCubic { get; } = InCubic.AtBothEnds();

    public static Ease InQuart { get; } = new(t => t * t * t * t);
    public static Ease OutQuart { get; } = InQuart.Reversed();
    public static Ease InOutQuart { get; } = InQuart.AtBothEnds();

    public static Ease InQuint { get; } = new(t => t * t * t * t * t);
    public static Ease OutQuint { get; } = InQuint.Reversed();
    public static Ease InOutQuint { get; } = InQuint.AtBothEnds();

    public static Ease InCirc { get; } = new(t => 1 - MathF.Sqrt(1 - t * t));
    public static Ease OutCirc { get; } = InCirc.Reversed();

    /// <summary>Draws back a little before it sets off.</summary>
    public static Ease InBack { get; } = new(t => t * t * (t + BackSwing * (t - 1)));

    /// <summary>Overshoots a little and comes back.</summary>
    public static Ease OutBack { get; } = InBack.Reversed();

    /// <summary>Overshoots and wobbles to rest.</summary>
    public static Ease Spring { get; } = new(t => 1 - (1 - t) * MathF.Exp(-4 * t) * float.CosPi(5 * t));

    public static implicit operator Ease(Curve curve) => new(t => curve.At(t * curve.Length));

    /// <summary>The progress at a share of the time, which is clamped to 0..1.</summary>
    public float At(float t) => shape is null ? Maths.Clamp01(t) : shape(Maths.Clamp01(t));

    private Ease Reversed()
    {
        var inward = shape;
        return new(t => 1 - inward(1 - t));
    }

    private Ease AtBothEnds()
    {
        var inward = shape;
        return new(t => t < 0.5f ? inward(2 * t) / 2 : 1 - inward(2 - 2 * t) / 2);
    }
}
