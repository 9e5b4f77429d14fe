using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow;

namespace Dearloom.Game.Treatment.Features.Pouring;

/// <summary>A bottle on the tool table: one tap has it wet some cotton, and then the camera goes back to the client.</summary>
public abstract class PourFeature : AnimatedFeature
{
    private const float TapRadius = 0.7f;
    private const float FlowStarts = 1.45f, FlowEnds = 2.53f, ParkSeconds = 0.5f;

    protected abstract Vector3 TapPoint { get; }

    public void PourXieZhuangShuiTapGuide()
    {
        var hint = TapSpot.Await(Owner, TapPoint, TapRadius, OnTapped, CameraHelper.Instance.ToolCamera);
        hint.Owner.SetLayerRecursively(RenderLayer.ToolPage);
    }

    protected abstract void StartOpen();

    protected void LeaveTable() => After(ParkSeconds, () => CameraHelper.Instance.QuitToolCamera(Finish));

    private void OnTapped()
    {
        StartOpen();
        SoundMgr.Instance.PlaySound(SoundName.open_cap);
        After(FlowStarts, () => SoundMgr.Instance.PlaySound(SoundName.pour_remove, loop: true));
        After(FlowEnds, SoundMgr.Instance.StopSound);
    }
}
