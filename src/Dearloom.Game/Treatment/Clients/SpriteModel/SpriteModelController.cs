using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Game.Treatment.Clients.SpriteModel;

/// <summary>The sprite's levels, all of whose steps are played by her skeleton.</summary>
public sealed class SpriteModelController : BaseController
{
    private SpriteSkeletonModelController skeletal = null!;

    private SpriteModelInfoScript Model => (SpriteModelInfoScript)SpriteModelInfoScript;

    protected override BaseSkeletonModelController InitSkeletal() =>
        skeletal = InitSkeletal<SpriteSkeletonModelController>(sprite => sprite.spriteModelInfoScript = Model);

    protected override Action? HandlerOf(GameStep step) => step switch
    {
        GameStep.RemoveMT => () => Rig.SetCameraToLeftEyeTakeOff(() => skeletal.StartRemoveMT(FinishCurrentStep)),
        GameStep.EyeDrops => () => Rig.SetCameraToLeftEyeTakeOff(() => skeletal.StartEyeDrops(FinishEyeDrops)),
        GameStep.TakeOffMakeup => WaitToLieDown,
        GameStep.DealHuangGou => () => CutToLying(skeletal.StartDealHuangGou),
        _ => null,
    };

    // The eye still made up is outlined until Next, so that it is seen to be the work to come rather than forgotten.
    private void WaitToLieDown()
    {
        skeletal.OutlineMadeUpEye();
        inGameView.WaitForNext(() =>
        {
            skeletal.ClearOutline();
            CutToLying(skeletal.StartTakeOffTheMakeup);
        });
    }

    private void FinishEyeDrops()
    {
        Rig.SetCameraToAllFace(null);
        FinishCurrentStep();
    }

    private void CutToLying(Action<Action> start) =>
        Rig.SetCameraToSpriteRightEye(() => start(FinishCurrentStep), animation: false);
}
