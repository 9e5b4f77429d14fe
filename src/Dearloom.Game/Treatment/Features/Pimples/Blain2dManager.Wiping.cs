/*
 * Ends the cure by wiping the pimples off with cotton. TearCottonSheet slides in the wrapper,
 * which is the needle's own object playing another animation, and its end leads to WipeBlain. That
 * brings in the cotton tool, which gets the pimples' objects as its targets, rings them on arrival
 * and calls FinishedWipeBlain when done.
 */
using Dearloom.Game.Treatment.Features.Wiping;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Pimples;

// The cotton: unwrapped, and then wiped over every pimple.
public sealed partial class Blain2dManager
{
    public const string mianPianAniName = "mianpiancadoudou/1_sikaimianpiandaoju";
    public static readonly Vector3 mianPianMovedPos = new(0.602f, -0.55f, 0), CottonWorking = new(0.6f, 0.44f, 0);

    private const float WrapperSeconds = 0.5f;
    /// <summary>
    /// Each start shares its y with the matching end position, so wrapper and cotton come in level
    /// from the right.
    /// </summary>
    private static readonly Vector3 mianPianOriginPos = new(3, -0.55f, 0), CottonOrigin = new(3, 0.44f, 0);

    private void TearCottonSheet() => CameraHelper.Instance.SetCameraToCheek(() =>
    {
        // Cued first and resumed only once the wrapper has glided into place, so it does not tear
        // on the way in.
        Cue(mianPianAniName, FinishTearMianPianAnimation);
        // Pricking leaves this object scaled to 0.8, perhaps inactive, and its picture shifted and
        // turned, so all of that is reset before it serves as the wrapper.
        var wrapper = doudoujingToolObj;
        (wrapper.IsActive, wrapper.LocalScale, wrapper.LocalPosition) = (true, Vector3.One, mianPianOriginPos);
        (needlePicture.LocalPosition, needlePicture.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        mode2DlInfoScript.InitFollowingTool(wrapper);
        Glide(wrapper, mianPianMovedPos, WrapperSeconds, () =>
        {
            Resume();
            SoundMgr.Instance.PlaySound(SoundName.peel_off);
        });
    });

    private void FinishTearMianPianAnimation()
    {
        doudoujingToolObj.IsActive = false;
        WipeBlain(animation: false);
    }

    private void WipeBlain(bool animation)
    {
        currentBlainStep = BlainStep.WipeBlain;
        CameraHelper.Instance.SetCameraToCheek(() =>
        {
            // The animation flag goes to WipeAway below, not to the camera move.
            var cotton = Create<TowelToolDragScript>(CottonTemplate, Owner);
            (cotton.toolOriginPosition, cotton.toolMovedPosition) = (CottonOrigin, CottonWorking);
            cotton.HoldByGrip(cotton.Owner.GetInChildren<Drawable>()!.Owner);
            mode2DlInfoScript.InitFollowingTool(cotton.Owner);
            cotton.WipeAway(
                Pimples.ConvertAll(pimple => pimple.Skeleton.Owner), FinishedWipeBlain,
                arrived: CreateWipeBlainXuXian, wiped: mode2DlInfoScript.HideFingerGuide, animation);
        });
    }

    /// <summary>Each ring is its pimple's child, so the cotton takes the two away together.</summary>
    private void CreateWipeBlainXuXian()
    {
        // CreateDouDouSet subtracts Kind.Offset when it places a pimple, so adding it here centres
        // the ring on the pimple's own spot.
        mode2DlInfoScript.CreateFingerGuide();
        foreach (var pimple in Pimples)
            Markers.Ring(pimple.Skeleton.Owner, pimple.Kind.Offset.WithZ(), WipeRing);
    }

    private void FinishedWipeBlain()
    {
        mode2DlInfoScript.ClearFollowing();
        foreach (var pimple in Pimples)
            pimple.Skeleton.Owner.Destroy();
        handObj.Destroy();
        Finish();
    }
}
