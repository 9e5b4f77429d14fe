namespace Dearloom.Engine.Tweening;

/// <summary>
/// A value at a time, written <c>(0.2f, 1)</c> or <c>(0.2f, 1, Ease.OutBack)</c>. The ease paces the way to this key from the
/// one before; without one, a <see cref="Curve"/> flows smoothly through the key.
/// </summary>
public readonly record struct Key<T>(float Time, T Value, Ease? Ease = null)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
