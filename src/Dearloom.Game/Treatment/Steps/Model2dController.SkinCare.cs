/*
 * Treats blemishes at the cheek camera with open eyes, then finishes through FinishWithCompanion,
 * passing GameStep.TearCottonSheet.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Steps;

// Skin care.
public sealed partial class Model2dController
{
    private void StartDealBlain()
    {
        model2dInfoScript.OpenEyes();
        Rig.SetCameraToCheek(() => model2dInfoScript.StartDealBlain(() => FinishWithCompanion(GameStep.TearCottonSheet)));
    }
}
