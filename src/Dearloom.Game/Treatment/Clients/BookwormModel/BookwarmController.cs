using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Game.Treatment.Clients.BookwormModel;

/// <summary>The bookworm's levels: her skeleton until her teeth are even, then her 2D face for the care and the makeup.</summary>
public sealed class BookwarmController : BaseController
{
    private BookwormSkeletonModelController bookwormSkeletonModelScript = null!;

    private BookwormModelInfoScript bookwormModelInfoScript => (BookwormModelInfoScript)SpriteModelInfoScript;

    protected override BaseSkeletonModelController InitSkeletal() => bookwormSkeletonModelScript =
        InitSkeletal<BookwormSkeletonModelController>(bookworm => bookworm.modelInfoScript = bookwormModelInfoScript);

    protected override Action? HandlerOf(GameStep step) => step switch
    {
        GameStep.RemoveDirt => () => Rig.SetCameraToAllFace(() => bookwormSkeletonModelScript.StartRemoveDirts(FinishCurrentStep)),
        GameStep.CutBraces => () => Rig.SetCameraCutBraces(() => bookwormSkeletonModelScript.StartCutBraces(FinishCurrentStep)),
        GameStep.GrindBucktooth =>
            () => Rig.SetCameraGrindBucktooth(() => bookwormSkeletonModelScript.StartGrindBucktooth(FinishCurrentStep)),
        GameStep.WearHeadband => () => StartPickedHairBand(pauses: false),
        _ => Handler2dOf(step),
    };
}
