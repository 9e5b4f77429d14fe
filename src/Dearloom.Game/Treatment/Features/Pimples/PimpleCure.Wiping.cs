using Dearloom.Game.Treatment.Features.Wiping;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Skeletal;

namespace Dearloom.Game.Treatment.Features.Pimples;

// The cotton: unwrapped, and then wiped over every pimple.
public abstract partial class PimpleCure
{
    [PlayedOn(nameof(skeleton))] public const string mianPianAniName = "mianpiancadoudou/1_sikaimianpiandaoju";
    public static readonly Vector3 mianPianMovedPos = new(0.602f, -0.55f, 0), CottonWorking = new(0.6f, 0.44f, 0);

    private const float WrapperSeconds = 0.5f;
    private static readonly Vector3 mianPianOriginPos = new(3, -0.55f, 0);

    /// <summary>Where the cotton comes in from, when it is not unwrapped on her face.</summary>
    protected virtual Vector3 CottonOrigin => new(3, 0.44f, 0);

    /// <summary>What marks the pimples once the cotton is there to wipe them.</summary>
    protected virtual void OnCottonArrived() { }

    /// <summary>What goes once the last pimple has been wiped, as the cotton leaves.</summary>
    protected virtual void OnWiped() { }

    /// <summary>Clears the pimples and the glove away, once the cotton has gone.</summary>
    protected virtual void FinishedWipeBlain()
    {
        foreach (var pimple in Pimples)
            pimple.Skeleton.Owner.Destroy();
        handObj.Destroy();
        Finish();
    }

    private void TearCottonSheet() => CameraHelper.Instance.SetCameraToCheek(() =>
    {
        Cue(mianPianAniName, FinishTearMianPianAnimation);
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
        mode2DlInfoScript.ClearFollowing();
        doudoujingToolObj.IsActive = false;
        WipeBlain(animation: false);
    }

    private void WipeBlain(bool animation)
    {
        currentBlainStep = BlainStep.WipeBlain;
        CameraHelper.Instance.SetCameraToCheek(() =>
        {
            var cotton = Create<TowelToolDragScript>(CottonTemplate, Owner);
            (cotton.toolOriginPosition, cotton.toolMovedPosition) = (CottonOrigin, CottonWorking);
            cotton.HoldByGrip(cotton.Owner.GetInChildren<Drawable>()!.Owner);
            cotton.WipeAway(
                Pimples.ConvertAll(pimple => pimple.Skeleton.Owner), FinishedWipeBlain,
                arrived: OnCottonArrived, wiped: OnWiped, animation);
            Follow(cotton.Owner);
        });
    }
}
