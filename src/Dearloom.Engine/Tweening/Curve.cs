namespace Dearloom.Engine.Tweening;

/// <summary>
/// A number over time, given by keys: <c>new Curve((0, 0), (0.6f, 1.1f), (1, 1, Ease.InQuad))</c>. Between keys without an ease
/// it flows smoothly, starting and ending at rest and never swinging past a key. Outside its keys it holds their values.
/// </summary>
public sealed class Curve : Asset
{
    private readonly Key<float>[] keys;

    public Curve(params ReadOnlySpan<Key<float>> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException($"The key at {keys[i].Time} s follows one at {keys[i - 1].Time} s.", nameof(keys));
        }

        this.keys = keys.ToArray();
    }

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>From one value to another over a time of 1.</summary>
    public static Curve Between(float from, float to, Ease ease = default) => new((0, from), (1, to, ease));

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length)
            return keys[^1].Value;

        ref readonly var from = ref keys[next - 1];
        ref readonly var to = ref keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, ease.At(t));

        var bulge = span * t * (1 - t) * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
        return float.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + bulge;
    }

    // The harmonic mean of the two sides is never steep enough to overshoot; turning points and ends are flat.
    private float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;

        var (before, after) = (Rise(index - 1), Rise(index));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Rise(int index)
    {
        var span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : 0;
    }
}
