/*
 * Runs the curler over both eyes in one chain: the left clamp's callback reveals the curled
 * lashes, moves the camera and starts the right eye, whose own callback sends the curler out and
 * calls Finish.
 */
using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Features.Eyes;

/// <summary>Curling the lashes: the curler goes straight from the left eye to the right, and the camera with it.</summary>
public sealed class ClipEyelashFeatureController : CurlerFeature
{
    public const string TemplateName = "ClipEyelashFeatureManager";

    private const float RevealSeconds = 0.05f;

    private static (Vector3 Left, Vector3 Right) Targets =>
        ClientProfile.Current.CurlerTargets ?? (leftEyelashTargetPos, rightEyelashTargetPos);

    protected override void StartClipLeftEyelash() => Curl(isLeft: true, originPos, Targets.Left, () =>
    {
        Reveal(jmLeftObj, eyelashOpenTxt, RevealSeconds);
        CameraHelper.Instance.SetCameraToRightClipEyelash(null);
        StartClipRightEyelash();
    });

    /// <summary>
    /// The left target serves as the starting point, so the curler comes from the eye it has just
    /// done.
    /// </summary>
    private void StartClipRightEyelash() => Curl(isLeft: false, Targets.Left, Targets.Right, () =>
    {
        Reveal(jmRightObj, eyelashOpenTxt, RevealSeconds);
        Curler.ToolMoveOutAnimation(Finish);
    });
}
