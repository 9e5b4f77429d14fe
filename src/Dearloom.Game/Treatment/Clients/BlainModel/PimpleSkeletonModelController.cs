using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Pimples;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Skeletal;

namespace Dearloom.Game.Treatment.Clients.BlainModel;

/// <summary>
/// The girl with pimples plays one step on her skeleton, and hands that to the pimple cure; her face is her layered one
/// throughout, whose pupils follow its tools.
/// </summary>
public sealed class PimpleSkeletonModelController : BaseSkeletonModelController
{
    public PimpleModelInfoScript pimpleModelInfoScript = null!;

    public BlainManager? blainManager { get; private set; }

    private Action? FinishDealBlainCallback;

    public override void Init()
    {
        base.Init();
        if (!GameData.Instance.currentLevel.stepList.Contains(GameStep.Blain))
            return;
        blainManager = Feature.Create<BlainManager>(BlainManager.TemplateName, Owner.Parent);
        blainManager.mode2DlInfoScript = pimpleModelInfoScript;
        blainManager.Init();
    }

    public void StartDealBlain(Action? callback)
    {
        FinishDealBlainCallback = callback;
        var cure = blainManager!;
        cure.StartDealBlain(FinishDealBlain);
        cure.m_ToolChangedCallback = pimpleModelInfoScript.InitFollowingTool;
    }

    private void FinishDealBlain()
    {
        pimpleModelInfoScript.ClearFollowing();
        blainManager!.Owner.Destroy();
        blainManager = null;
        FinishDealBlainCallback?.Invoke();
    }
}
