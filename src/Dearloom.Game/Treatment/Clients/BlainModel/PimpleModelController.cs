using System.Collections.Frozen;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Game.Treatment.Clients.BlainModel;

/// <summary>
/// The girl with pimples: her layered face shows throughout, beside a skeleton that only hands her pimples to their cure.
/// She picks her band herself.
/// </summary>
public sealed class PimpleModelController : BaseController
{
    private static readonly FrozenSet<GameStep> OnHerFace = new[]
    {
        GameStep.WearHeadband, GameStep.BlackheadRemoval, GameStep.FacialCleanser, GameStep.WashFace, GameStep.GreenMudMask,
        GameStep.FrameMask, GameStep.Foundation, GameStep.EyeMakeup, GameStep.WearLenses, GameStep.CheekMakeup, GameStep.LipsMakeUp,
    }.ToFrozenSet();

    private PimpleSkeletonModelController skeletal = null!;

    private PimpleModelInfoScript Model => (PimpleModelInfoScript)SpriteModelInfoScript;

    protected override FrozenSet<GameStep> Steps2d => OnHerFace;

    protected override BaseSkeletonModelController InitSkeletal() =>
        skeletal = InitSkeletal<PimpleSkeletonModelController>(pimple => pimple.pimpleModelInfoScript = Model);

    protected override Action? HandlerOf(GameStep step) => step switch
    {
        GameStep.Blain => () => skeletal.StartDealBlain(() => FinishWithCompanion(GameStep.TearCottonSheet)),
        _ => null,
    };
}
