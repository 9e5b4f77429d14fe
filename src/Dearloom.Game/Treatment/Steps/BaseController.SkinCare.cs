/*
 * Starts blemish care and the face wash on the 2D model, whose callbacks move the level on.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Steps;

// Skin care.
public abstract partial class BaseController
{
    private void StartDealBlain()
    {
        SpriteModelInfoScript.OpenEyes();
        // With TearCottonSheet in the list the index moves by two, say from 3 to 5.
        Rig.SetCameraToCheek(() => SpriteModelInfoScript.StartDealBlain(() => FinishWithCompanion(GameStep.TearCottonSheet)));
    }

    private void StartDabbleWashFace()
    {
        void Wash() => SpriteModelInfoScript.StartDabbleWashFace(FinishCurrentStep);
        if (SetUp.FramesWashFace)
            Rig.SetCameraToWashFace(Wash);
        else
            Wash();
    }
}
