namespace Dearloom.Engine.Tweening;

/// <summary>
/// Makes tweens of plain values, sequences and delayed calls, and finds running tweens by tag, target or keeper.
/// </summary>
public static class Tweens
{
    /// <summary>An empty sequence, bound to the keeper if one is given.</summary>
    public static Sequence Sequence(Entity? keeper = null) => new Sequence().BoundTo(keeper);

    /// <summary>A delayed call. It is pending until it <see cref="Tween.IsDone"/>; kill it to cancel it.</summary>
    public static Tween After(float seconds, Action call, Entity? keeper = null) => Sequence(keeper).Wait(seconds).WhenDone(call);

    /// <summary>Hands a number on its way between two values to the writer each frame.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> write) => To(() => from, write, to, seconds);

    /// <summary>Hands the nearest whole number on the way between two values to the writer each frame.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> write) =>
        Value(0, 1, seconds, progress => write((int)Math.Round(double.Lerp(from, to, progress))));

    /// <summary>Takes any property from what it reads at the start to a goal.</summary>
    public static Tween To(Func<float> read, Action<float> write, float goal, float seconds) =>
        To(() => new Vector4(read()), value => write(value.X), new Vector4(goal), seconds);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 goal, float seconds) =>
        To(() => read().AsVector4(), value => write(value.AsVector2()), goal.AsVector4(), seconds);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 goal, float seconds) =>
        To(() => read().AsVector4(), value => write(value.AsVector3()), goal.AsVector4(), seconds);

    public static Tween To(Func<Colour> read, Action<Colour> write, Colour goal, float seconds) =>
        To(() => read().ToVector(), value => write(Colour.FromVector(value)), goal.ToVector(), seconds);

    public static Tween To(Func<Vector4> read, Action<Vector4> write, Vector4 goal, float seconds) =>
        new ValueTween(seconds, isRelative =>
        {
            var start = read();
            var end = isRelative ? start + goal : goal;

            // Written so that the goal is met exactly and an axis that does not move never wavers.
            return progress => write(progress == 1 ? end : start + (end - start) * progress);
        });

    /// <summary>The running and paused tweens whose tag, target or keeper is the key, oldest first.</summary>
    public static IReadOnlyList<Tween> Of(object? key) => PerGame.Of<TweenRunner>().Find(key);

    public static bool Any(object? key) => Of(key).Count > 0;

    /// <summary>
    /// Kills the tweens of a tag, target or keeper. An object's are those of its transform, not of its components.
    /// </summary>
    public static void Kill(object? key)
    {
        foreach (var tween in Of(key))
            tween.Kill();
    }

    public static void Complete(object? key)
    {
        foreach (var tween in Of(key))
            tween.Complete();
    }
}
