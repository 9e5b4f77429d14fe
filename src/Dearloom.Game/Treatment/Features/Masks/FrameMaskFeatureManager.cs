/*
 * Runs a sheet mask as a chain in which the end of each animation, glide or tap starts the next
 * stage. Init cues the tearing and moves the camera to the sachet; a tap tears it, and the folded
 * sheet glides onto the face. DoNextStep then alternates between awaiting a tap and playing a
 * laying animation until the spots run out. A level with the ShineBlue step adds the light before
 * StartFlipMask swaps the skeleton for maskObj, whose peeling calls Finish.
 */
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Masks;

/// <summary>A sheet mask: torn from its sachet, laid on in five taps, lit blue if the level says so, and peeled off.</summary>
public sealed class FrameMaskFeatureManager : AnimatedFeature
{
    public const string TemplateName = nameof(FrameMaskFeatureManager);
    public const string lanGuangEnterAniName = "zhaolanguang/1_languangyijinchang";
    public const string zhaoLanGuangAndOutAniName = "zhaolanguang/2_zhaoshelanguangchuchang";

    /// <summary>
    /// Matched by index with SheetMaskAnimations.Laying, so both need the same order and length: a
    /// sixth spot alone would read past the end of Laying.
    /// </summary>
    public static readonly Vector3[] planePosList =
        [new(0.48f, 1.05f, 0), new(0, 1.52f, 0), new(0, 3.17f, 0), new(1.05f, 1.61f, 0), new(0, 0.25f, 0)];

    private const float SachetReach = 0.5f, SheetReach = 0.6f, EntrySeconds = 0.7f, SheetSwapDelay = 0.01f;
    private const float LightSpeed = 2, CountStarts = 0.3f, CountEnds = 1.5f;
    /// <summary>
    /// SachetSeam shares its x of 10 with OnTable, so the tap spot lies on the sachet; move the two
    /// together.
    /// </summary>
    private static readonly Vector3 OnTable = new(10, 0, 0), TableScale = new(1.2f, 1.2f, 1), SachetSeam = new(10, 3.3f, 0);
    private static readonly Vector3 BesideFace = new(3, 0, 0);

    /// <summary>The hidden peel layer that takes over from the skeleton's sheet.</summary>
    public SceneObject maskObj = null!;

    private SheetMaskAnimations animations = null!;
    /// <summary>
    /// Counts the taps made so far and is not set back, so an instance lays one mask.
    /// </summary>
    private int currentAniIndex;
    private Action? TieFinishedCallback;

    private SceneObject toolObj => skeleton.Owner;

    private static CameraHelper Rig => CameraHelper.Instance;

    public void Init(FrameMask frameMask, Action? finished, Action? peelStarts)
    {
        CallWhenFinished(finished);
        (animations, TieFinishedCallback) = (SheetMaskAnimations.Of(frameMask), peelStarts);
        (toolObj.LocalPosition, toolObj.LocalScale) = (OnTable, TableScale);
        Cue(animations.Tear, FinishSiKaiMaskAnimation);
        Rig.SetCameraToTool(TearMaskBag);
    }

    public void FinishLanGuangEnter() => StartShineBlue();

    public void FinishShineBlue() => StartFlipMask();

    private void TearMaskBag() => TapSpot.Await(Owner, SachetSeam, SachetReach, () =>
    {
        // Sets off the tearing that Init cued, whose end leads to FinishSiKaiMaskAnimation.
        Resume();
        SoundMgr.Instance.PlaySound(SoundName.peel_off);
    }, Rig.ToolCamera).Owner.SetLayerRecursively(RenderLayer.ToolPage);

    private void FinishSiKaiMaskAnimation()
    {
        Rig.SetCameraToAllFace(null, animation: false);
        Rig.QuitToolCamera(null, ignoreState: true);
        toolObj.Layer = RenderLayer.Default;
        StartMaskEnter();
    }

    private void StartMaskEnter()
    {
        Play(animations.Folded);
        (toolObj.LocalPosition, toolObj.LocalScale) = (BesideFace, Vector3.One);
        Glide(toolObj, Vector3.Zero, EntrySeconds, DoNextStep);
    }

    private void DoNextStep()
    {
        if (currentAniIndex == planePosList.Length)
        {
            Log.Info("The mask is on.");
            FinishTieMask();
            return;
        }

        // At rest, the tool camera sees just what the shot of the whole face does.
        TapSpot.Await(Owner, planePosList[currentAniIndex], SheetReach, () =>
        {
            // The index goes up on the tap, before the animation ends: the first tap plays
            // Laying[0] and leaves 1, so the next call waits at spot 1. After the fifth it is 5,
            // which ends the laying.
            Play(animations.Laying[currentAniIndex++], DoNextStep);
            SoundMgr.Instance.PlaySound(SoundName.spread);
        }, Rig.ToolCamera);
    }

    private void FinishTieMask()
    {
        if (!GameData.Instance.currentLevel.stepList.Contains(GameStep.ShineBlue))
        {
            StartFlipMask();
            return;
        }

        Play(lanGuangEnterAniName, FinishLanGuangEnter);
        // The skeleton is busy with the light from here on, so the peel layer shows the mask in
        // its place. Without the light, StartFlipMask turns it on.
        After(SheetSwapDelay, () => maskObj.IsActive = true);
    }

    private void StartShineBlue()
    {
        skeleton.Restart();
        Play(zhaoLanGuangAndOutAniName, FinishShineBlue, LightSpeed);
        // The looping sound needs the stop below, 1.2 seconds later. Neither delay is divided by
        // LightSpeed, so a change of speed means retiming both.
        After(CountStarts, () => SoundMgr.Instance.PlaySound(SoundName.count, loop: true));
        After(CountEnds, SoundMgr.Instance.StopSound);
    }

    private void StartFlipMask()
    {
        (maskObj.IsActive, toolObj.IsActive) = (true, false);
        TieFinishedCallback?.Invoke();
        maskObj.StartPeel(Finish);
        FixFingerGuide.Open().UpdateFixFingerGuide(GuideStep.MaskFingerGuide);
    }
}
