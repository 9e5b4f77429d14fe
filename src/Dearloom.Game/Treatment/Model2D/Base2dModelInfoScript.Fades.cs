namespace Dearloom.Game.Treatment.Model2D;

// Layers come and go by their transparency. A timed fade is a routine that the caller starts on a component of its choice.
public partial class Base2dModelInfoScript
{
    public static void ShowObj(Material material) => material.Alpha = 1;

    public static void DismissObjImmediately(Material material) => material.Alpha = 0;

    /// <summary>Fades in from the present alpha; <paramref name="time"/> is what the whole way from 0 would take.</summary>
    public static IEnumerable<Wait> ShowObjRoutine(Material material, float time, Action? callback) =>
        Fade(() => material.Alpha, alpha => material.Alpha = alpha, 1 / time, callback);

    public static IEnumerable<Wait> DismissObjRoutine(Material material, float time, Action? callback) =>
        Fade(() => material.Alpha, alpha => material.Alpha = alpha, -1 / time, callback);

    public static IEnumerable<Wait> ShowObjAndWaitRoutine(Material material, float waitTime, float speed, Action? callback)
    {
        yield return Wait.For(ShowObjRoutine(material, 1 / speed, null));
        yield return Wait.For(Delay(waitTime, callback));
    }

    public static IEnumerable<Wait> ShowObjRoutine(SpriteRenderer renderer, Action? callback, float time) =>
        Fade(() => renderer.Alpha, alpha => renderer.Alpha = alpha, 1 / time, callback);

    public static IEnumerable<Wait> DismissObjRoutine(SpriteRenderer renderer, Action? callback, float time) =>
        Fade(() => renderer.Alpha, alpha => renderer.Alpha = alpha, -1 / time, callback);

    public static IEnumerable<Wait> Delay(float delay, Action? callback)
    {
        yield return Wait.Seconds(delay);
        callback?.Invoke();
    }

    /// <summary>Goes on until the alpha has passed the end that it is heading for, and calls back a frame later.</summary>
    private static IEnumerable<Wait> Fade(Func<float> read, Action<float> write, float perSecond, Action? callback)
    {
        var alpha = read();
        yield return Wait.Frame;
        while (perSecond > 0 ? alpha <= 1 : alpha >= 0)
        {
            if (Clock.Delta > 0)
                write(alpha += Clock.Delta * perSecond);
            yield return Wait.Frame;
        }
        callback?.Invoke();
    }
}
