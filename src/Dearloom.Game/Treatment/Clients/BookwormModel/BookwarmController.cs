/*
 * Sorts the bookworm's steps between her two models. Those in Steps2d are declared to the base
 * class as her 2D face's, while the three with a handler here frame the camera, play on her
 * skeleton and end through FinishCurrentStep.
 */
using System.Collections.Frozen;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Game.Treatment.Clients.BookwormModel;

/// <summary>The bookworm's levels: her skeleton until her teeth are even, then her 2D face for the care and the makeup.</summary>
public sealed class BookwarmController : BaseController
{
    private static readonly FrozenSet<GameStep> OnHerFace = new[]
    {
        GameStep.EyeDrops, GameStep.WearHeadband, GameStep.EyeMask, GameStep.Coverup, GameStep.Foundation,
        GameStep.EyeMakeup, GameStep.CheekMakeup, GameStep.LipsMakeUp, GameStep.ResetHairstyle,
    }.ToFrozenSet();

    /// <summary>
    /// Assigned by InitSkeletal, which must have run before a step's handler is invoked.
    /// </summary>
    private BookwormSkeletonModelController bookwormSkeletonModelScript = null!;

    private BookwormModelInfoScript bookwormModelInfoScript => (BookwormModelInfoScript)SpriteModelInfoScript;

    protected override FrozenSet<GameStep> Steps2d => OnHerFace;

    protected override BaseSkeletonModelController InitSkeletal() => bookwormSkeletonModelScript =
        InitSkeletal<BookwormSkeletonModelController>(bookworm => bookworm.modelInfoScript = bookwormModelInfoScript);

    /// <summary>
    /// The work on the skeleton is handed to the camera call as its callback rather than started
    /// beside it. Null means that this class has no handler for the step.
    /// </summary>
    protected override Action? HandlerOf(GameStep step) => step switch
    {
        GameStep.RemoveDirt => () => Rig.SetCameraToAllFace(() => bookwormSkeletonModelScript.StartRemoveDirts(FinishCurrentStep)),
        GameStep.CutBraces => () => Rig.SetCameraCutBraces(() => bookwormSkeletonModelScript.StartCutBraces(FinishCurrentStep)),
        GameStep.GrindBucktooth =>
            () => Rig.SetCameraGrindBucktooth(() => bookwormSkeletonModelScript.StartGrindBucktooth(FinishCurrentStep)),
        _ => null,
    };
}
