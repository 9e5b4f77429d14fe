using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Steps;

// Skin care.
public abstract partial class BaseController
{
    private void StartDealBlain()
    {
        SpriteModelInfoScript.OpenEyes();
        Rig.SetCameraToCheek(() => SpriteModelInfoScript.StartDealBlain(() => FinishWithCompanion(GameStep.TearCottonSheet)));
    }
}
