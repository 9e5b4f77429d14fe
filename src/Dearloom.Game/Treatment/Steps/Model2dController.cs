using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Steps;

/// <summary>The levels that are played wholly on the layered 2D model, whoever the character is.</summary>
public sealed class Model2dController : BaseController
{
    private Mode2dlInfoScript model2dInfoScript => (Mode2dlInfoScript)SpriteModelInfoScript;

    public override void DoBtnClickNextStep() => FinishDressUp();

    protected override LevelSetUp SetUp => LevelSetUp.Layered;

    protected override Action? HandlerOf(GameStep step) => Handler2dOf(step);
}
