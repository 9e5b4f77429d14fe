using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features;

/// <summary>
/// One self-contained task of a treatment, on the root of a template. Its caller makes a copy, hands it the character's layers
/// and calls its <c>Init</c>. It brings its tool in, decides when the work is done, takes the tool away and calls back once.
/// The caller then destroys the copy.
/// </summary>
public abstract class Feature : Component
{
    private Action? finished;

    public static T Create<T>(string template, SceneObject? parent) where T : Component => Load(template).Instantiate<T>(parent);

    public static Template Load(string template) =>
        ResManager.Load<Template>(template) ?? throw new InvalidOperationException($"The template '{template}' is missing.");

    protected void CallWhenFinished(Action? callback) => finished = callback;

    protected void Finish()
    {
        var callback = finished;
        finished = null;
        callback?.Invoke();
    }

    protected void After(float seconds, Action action) => StartRoutine(Base2dModelInfoScript.Delay(seconds, action));

    /// <summary>Fades a layer in from its present alpha; <paramref name="time"/> is what the whole way would take.</summary>
    public static IEnumerable<Wait> ShowObjIEnumerator(float time, Material mat, Action? callback) =>
        Base2dModelInfoScript.ShowObjRoutine(mat, time, callback);

    public static IEnumerable<Wait> DismissObjIEnumerator(float time, Material mat, Action? callback) =>
        Base2dModelInfoScript.DismissObjRoutine(mat, time, callback);

    public static IEnumerable<Wait> DismissSpriteObjIEnumerator(float time, SpriteRenderer sprite, Action? callback) =>
        Base2dModelInfoScript.DismissObjRoutine(sprite, callback, time);

    /// <summary>Moves a tool, or the whole feature, by a slide of its own instead of the tool's standard one.</summary>
    protected static void Glide(SceneObject what, Vector3 to, float seconds, Action? done) =>
        what.MoveLocalTo(to, seconds).Eased(Ease.OutQuad).WhenDone(done);
}
