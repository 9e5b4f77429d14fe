/*
 * Turns each game step into an action that, for most steps, moves the camera and starts the
 * skeleton's treatment once the move calls back. FinishCurrentStep travels along as the callback
 * that ends the step. The bath ball and the body wipe also share toToolPos, which decides how the
 * camera reaches the wipe.
 */
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Game.Treatment.Clients.VagrantModel;

/// <summary>The vagrant's levels: his skeleton plays every step but the shave, which his 2D face beside it takes.</summary>
public sealed class VagrantController : BaseController
{
    private VagrantSkeletonModelController skeletal = null!;

    /// <summary>Whether the bath ball has left the camera at the tool table, from where the body wipe cuts rather than glides.</summary>
    public bool toToolPos { get; private set; }

    private VagrantModelInfoScript Model => (VagrantModelInfoScript)SpriteModelInfoScript;

    /// <summary>
    /// Gives the skeleton the 2D model, which it uses as its Gaze, and keeps the controller that
    /// the handlers call when they run.
    /// </summary>
    protected override BaseSkeletonModelController InitSkeletal() =>
        skeletal = InitSkeletal<VagrantSkeletonModelController>(vagrant => vagrant.vagrantModelInfoScript = Model);

    protected override Action? HandlerOf(GameStep step) => step switch
    {
        GameStep.TakeOffPiYi =>
            () => Rig.SetCameraToVagrantAllFace(() => skeletal.StartTakeOffPiYi(FinishCurrentStep), animation: false),
        GameStep.CutHair => () => Rig.SetCameraToVagrantCutHair(() => skeletal.StartCutUnrulyHairOrMustache(FinishCurrentStep)),
        GameStep.WashHair => () => skeletal.StartWashHairForFlushWater(FinishCurrentStep),
        GameStep.BathBallBubble => StartBathBallBubble,
        GameStep.WipeBody => StartWipeBody,
        GameStep.BrushTooth => () => Rig.SetCameraToCheek(() => skeletal.StartBrushTooth(FinishCurrentStep)),
        GameStep.FlushWater => () => Rig.SetWipeBody(() => skeletal.StartFlushWater(FinishCurrentStep)),
        GameStep.BlowHair => StartBlowHair,
        GameStep.NoseShaving => () => Rig.SetCameraToCheek(() => skeletal.StartNoseShaving(FinishCurrentStep)),
        GameStep.ShaveBeard => () => Rig.SetCameraToWashFace(() =>
        {
            // Hides the skeleton's stubble before the 2D beard takes over. This call takes no
            // callback, so the 2D shave alone ends the step.
            skeletal.StartShaveBeard();
            Model.StartShaveBeard(FinishCurrentStep);
        }),
        GameStep.WearHeadband => () => Rig.SetCameraToWashFace(() => skeletal.StartWearHeadHand(FinishCurrentStep)),
        GameStep.NeedleSuckMedicine => () => Rig.SetCameraToCheek(() => skeletal.StartNeedleSuckMedicine(FinishCurrentStep)),
        GameStep.GetWrinkleReducer => () => Rig.SetCameraToCheek(() => skeletal.StartGetWrinkleReducer(FinishCurrentStep)),
        _ => null,
    };

    private void StartBathBallBubble()
    {
        toToolPos = true;
        skeletal.StartBathBallBubble(() =>
        {
            Rig.QuitToolCamera(null);
            FinishCurrentStep();
        });
        // Must follow StartBathBallBubble, which creates the feature that this cue goes to;
        // without it the cue would be dropped silently.
        Rig.SetCameraToTool(skeletal.StartJiXiFaLu);
    }

    /// <summary>The camera crosses to his right side while the dryer leaves his left.</summary>
    private void StartBlowHair()
    {
        Rig.SetCameraToAllFaceForLeftBlowHair(null);
        // The right side starts from the camera's callback, so the dryer does not come in there
        // before the view has crossed.
        skeletal.StartBlowHair(() => Rig.SetCameraToAllFaceForRightBlowHair(skeletal.StartBlowRightHair), FinishCurrentStep);
    }

    private void StartWipeBody()
    {
        // Read before it is cleared, so one bath ball causes one cut: the wipe after it gets
        // animation false, and a later wipe glides again.
        var fromTools = toToolPos;
        toToolPos = false;
        Rig.SetWipeBody(() => skeletal.StartWipeBody(FinishCurrentStep), animation: !fromTools);
    }
}
