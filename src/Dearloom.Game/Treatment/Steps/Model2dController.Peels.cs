/*
 * Starts the lip care and the eye-patch removal: each sets the eyes, moves the camera, and begins
 * the work from the camera's callback.
 */
namespace Dearloom.Game.Treatment.Steps;

// Lip care and eye patches.
public sealed partial class Model2dController
{
    private void StartLipsDeadSkin()
    {
        model2dInfoScript.CloseEyes();
        Rig.SetCameraToLips(() => model2dInfoScript.StartLipsDeadSkin(() =>
        {
            // Undoes the CloseEyes from the start of the step.
            model2dInfoScript.OpenEyes();
            FinishCurrentStep();
        }));
    }

    private void StartEyeHyq()
    {
        model2dInfoScript.OpenEyes();
        Rig.SetCameraEyeMask(() => model2dInfoScript.StartRemoveLeftHyq(FinishCurrentStep));
    }
}
