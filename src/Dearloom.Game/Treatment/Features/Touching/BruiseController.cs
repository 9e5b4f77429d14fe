/*
 * Brings in an ice pack to be dragged to the bruise; its arrival removes the bruise and the drag
 * tool, then a timed routine fades the pack and finishes. The bruise and its centre must be set
 * before Init.
 */
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Touching;

/// <summary>An ice pack that is dragged onto a bruise, and rests there while a ring fills.</summary>
public sealed class BruiseController : Feature
{
    public const string TemplateName = "BruisePrefab";

    private const float Reach = 0.2f;
    private const float RingSeconds = 1.5f, RestSeconds = 0.7f, FadeSeconds = 0.8f, LingerSeconds = 0.9f;

    private static readonly Vector3 Origin = new(3, 1.59f, 0), Working = new(0.39f, 1.59f, 0);

    public required SpriteRenderer bingDaiRederer;
    public SceneObject bruiseObj = null!;
    public Vector3 bruiseCenter;

    public ToolDragScript dragScript { get; private set; } = null!;

    public void Init(Action? callback, Action? moveInCallback, Action? moveToTargetCallback)
    {
        CallWhenFinished(callback);
        dragScript = Owner.Add<ToolDragScript>();
        // StartCounter runs before the caller's callback, which may be null: adding null leaves
        // StartCounter alone.
        dragScript.EnterFor(bruiseCenter, Reach, Origin, Working, StartCounter + moveToTargetCallback, moveInCallback);
    }

    public void StartCounter()
    {
        dragScript.Unload();
        bruiseObj.Destroy();
        dragScript.DestroyNow();
        StartRoutine(SetDismissBingDai());
    }

    private IEnumerable<Wait> SetDismissBingDai()
    {
        CircleProgressView.OpenBesideMiddle(RingSeconds);
        yield return Wait.Seconds(RestSeconds);
        // The fade runs alongside the wait below: it starts at 0.7 s and ends at 1.5 s, just as
        // the ring fills, and the ring closes at 1.6 s.
        StartRoutine(Base2dModelInfoScript.DismissObjRoutine(bingDaiRederer, null, FadeSeconds));
        yield return Wait.Seconds(LingerSeconds);
        CircleProgressView.Dismiss();
        Finish();
    }
}
