using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Curl;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Masks;

/// <summary>Peeling two eye patches off. While both are on, the side that is pressed decides which one lifts.</summary>
public sealed class EyePatchPeeling : Feature
{
    public const string TemplateName = "SiYanMoPrefab";

    private const float HintDelay = 2;

    /// <summary>How much of its way the pull's hint starts short of the patch's middle.</summary>
    private const float PullStartsIn = 0.25f;

    public required ToolTapScript yanMoTapScript;

    private Routine? ymGuideRoutine;
    private bool isOneOff;

    /// <summary>The side of the screen of the patch that is still on, once the other is off: +1 right, -1 left.</summary>
    private int? remainingSide;
    private FlipScript? leftPatch, rightPatch;

    /// <param name="bothOff">Called as the second patch begins to fly away.</param>
    public void Init(FlipScript left, FlipScript right, Action bothOff)
    {
        CallWhenFinished(bothOff);
        (leftPatch, rightPatch) = (left, right);

        // The tap listens first, so that the patch which it arms still hears the same press.
        yanMoTapScript.Init();
        yanMoTapScript.SetTouchDown(point =>
        {
            Arm(point.X >= 0 ? left : right);
            yanMoTapScript.DisableTouch();
        });
        Prepare(left, other: right);
        Prepare(right, other: left);
        CreateYmFlipGuide();
    }

    public void StopYmFlipGuide() => ymGuideRoutine?.Stop();

    /// <summary>
    /// Over the patch that is left once one is off, and the one on the right of the screen before: on the patch itself,
    /// wherever the shot shows her eyes, the pull starting a little in from its middle and leading out across its edge.
    /// </summary>
    private void CreateYmFlipGuide()
    {
        var side = remainingSide ?? 1;
        var patch = side > 0 ? leftPatch : rightPatch;
        var middle = CameraHelper.Instance.MainCamera.WorldToScreen(patch!.Owner.Position);
        var start = middle - FixFingerGuide.PatchPullWay * new Vector2(side, 1) * PullStartsIn;
        FixFingerGuide.Open().UpdateFixFingerGuide(GuideStep.YmFingerGuide, side, start);
    }

    private static void Arm(FlipScript patch)
    {
        patch.EnableTouch();
        patch.SetBottomObjMask();
    }

    private static void Disarm(FlipScript patch)
    {
        patch.ResetBottomObjMask();
        patch.DisableTouch();
    }

    private void Prepare(FlipScript patch, FlipScript other)
    {
        Disarm(patch.Owner.StartPeel(null));
        patch.SetTouchDownAndTouchUpCallback(StopYmFlipGuide, null);
        patch.JMFlipAway(() => FinishCurrentEyeMask(other));
        patch.CancelTear(() =>
        {
            if (!isOneOff)
                Disarm(patch);
            yanMoTapScript.EnableTouch();
            SetYmFlipGuide();
        });
    }

    private void FinishCurrentEyeMask(FlipScript other)
    {
        if (isOneOff)
        {
            Finish();
            return;
        }

        isOneOff = true;
        remainingSide = other == leftPatch ? 1 : -1;
        yanMoTapScript.DismissTouchDown();
        yanMoTapScript.Unload();
        Arm(other);
        SetYmFlipGuide();
    }

    private void SetYmFlipGuide()
    {
        StopYmFlipGuide();
        ymGuideRoutine = StartRoutine(Base2dModelInfoScript.Delay(HintDelay, CreateYmFlipGuide));
    }
}
