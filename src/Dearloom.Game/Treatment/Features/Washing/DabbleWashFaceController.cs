/*
 * Plays the splash animation with two delays running beside it, one for the sound and one that
 * shows the water drops. The end of the animation, not a delay, brings in the towel, which is
 * handed the same list of drops to wipe away. When the towel reports that it is done, the finger
 * guide closes and the feature finishes, which leads to the callback given to Init.
 */
using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Features.Wiping;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Features.Washing;

/// <summary>A splash of water rinses the face, and a towel takes off the drops that it leaves.</summary>
public sealed class DabbleWashFaceController : AnimatedFeature
{
    public const string TemplateName = "DabbleWashFace";
    public const string dabbleAniName = "poshui/1_poshui";

    /// <summary>The seconds after which the splash covers the face, so that foam can turn into drops behind it.</summary>
    public const float RinsedAfter = 0.5f;

    private const float SplashHeardAfter = 0.15f;
    private static readonly Vector3 TowelCentre = new(0.09f, 0.61f, 0);
    private static readonly Vector3 TowelOrigin = new(5, -1.5f, 0), TowelWorking = new(0.6f, -1.5f, 0);

    public required List<SceneObject> waterDropList;

    private Action? StartWipeWaterCallback;

    /// <summary>
    /// Null until the splash animation has ended. It is set before the wipingStarts callback runs,
    /// so that callback can already read it.
    /// </summary>
    public SceneObject? TowelObj { get; private set; }

    public void Init(Action? finished, Action? wipingStarts)
    {
        CallWhenFinished(finished);
        StartWipeWaterCallback = wipingStarts;
        // A client with no splash point leaves the skeleton where it already stands.
        if (ClientProfile.Current.SplashAt is { } splash)
            skeleton.Owner.LocalPosition = splash;
        Play(dabbleAniName, FinishDabbleAnimation);
        After(SplashHeardAfter, () => SoundMgr.Instance.PlaySound(SoundName.water_splash));
        After(RinsedAfter, () => waterDropList.ForEach(drop => drop.IsActive = true));
    }

    public void FinishDabbleAnimation() => StartWipeWater();

    private void StartWipeWater()
    {
        var towel = Create<TowelToolDragScript>("TowelPrefab", Owner);
        TowelObj = towel.Owner;
        (towel.ToolCenterPos, towel.toolOriginPosition, towel.toolMovedPosition) = (TowelCentre, TowelOrigin, TowelWorking);
        // The rings wait for the arrived callback, while the guide below opens within this same
        // call.
        towel.WipeAway(waterDropList, FinishedWipeWater, arrived: RingDrops);
        StartWipeWaterCallback?.Invoke();
        FixFingerGuide.Open().UpdateFixFingerGuide(GuideStep.SwipeFingerGuideBlack);
    }

    private void RingDrops() => waterDropList.ForEach(drop => Markers.RingAround(drop));

    private void FinishedWipeWater()
    {
        FixFingerGuide.Dismiss();
        Finish();
    }
}
