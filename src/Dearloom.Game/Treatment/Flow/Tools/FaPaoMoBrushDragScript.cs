/*
 * Holds a foam brush's painting back until a drag brings the tool near its first spot. Init slides
 * the tool in, and the finger is heard only after the arrival callback. The drag sets
 * hitNearbyIsEnable; later presses and lifts read it to start and stop the looping sound.
 */
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>A brush that starts to lather once it has been brought to its first spot, and then paints wherever it is.</summary>
public sealed class FaPaoMoBrushDragScript : RubbingTool
{
    private const float FirstSpotReach = 0.4f;
    private const float FoamFadeSeconds = 1.25f;

    /// <summary>The foam that fades in at the first spot.</summary>
    public required SpriteRenderer pmSpriteRenderer;

    public required PaintBrush hitNearby;
    public Vector3 firstTargetPosition = new(0.48f, 3.62f, 0);
    public Action? getTargetCallback;

    public bool hitNearbyIsEnable { get; private set; }

    public void Init(Action? moveCallback, Action? getTargetBack, Action? toolEnterCallback)
    {
        hitNearby.Enabled = false;
        getTargetCallback = getTargetBack;
        BeginRubbing(moveCallback, toolEnterCallback);
    }

    protected override void OnPressed()
    {
        if (hitNearbyIsEnable)
            PlayFoam();
        base.OnPressed();
    }

    protected override void OnLifted()
    {
        if (hitNearbyIsEnable)
            SoundMgr.Instance.StopSound();
        base.OnLifted();
    }

    protected override void OnDragged()
    {
        // Measured in the parent's space: from (0.78, 3.62, 0) the distance is 0.3 and foam
        // starts; from (0.98, 3.62, 0) it is 0.5 and nothing happens.
        if (!hitNearbyIsEnable && Vector3.Distance(Owner.LocalPosition, firstTargetPosition) < FirstSpotReach)
        {
            hitNearby.Enabled = hitNearbyIsEnable = true;
            StartRoutine(Base2dModelInfoScript.ShowObjRoutine(pmSpriteRenderer, null, FoamFadeSeconds));
            // The press that began this drag came before the flag was set, so it played nothing.
            PlayFoam();
            getTargetCallback?.Invoke();
        }
        // Reports the move after getTargetCallback, so the first spot is announced first.
        base.OnDragged();
    }

    private static void PlayFoam() => SoundMgr.Instance.PlaySound(SoundName.foam, loop: true);
}
