/*
 * Sets her eyes, then moves the camera, and starts lip care or the eye patches from the camera's
 * callback.
 */
namespace Dearloom.Game.Treatment.Steps;

// Lip care and eye patches.
public abstract partial class BaseController
{
    private void StartLipsDeadSkin()
    {
        SpriteModelInfoScript.CloseEyes();
        Rig.SetCameraToLips(() => SpriteModelInfoScript.StartLipsDeadSkin(() =>
        {
            // Opened first, since the next step may shut them.
            SpriteModelInfoScript.OpenEyes();
            FinishCurrentStep();
        }));
    }

    private void StartEyeHyq()
    {
        SpriteModelInfoScript.OpenEyes();
        Rig.SetCameraEyeMask(() => SpriteModelInfoScript.StartRemoveLeftHyq(FinishCurrentStep));
    }
}
