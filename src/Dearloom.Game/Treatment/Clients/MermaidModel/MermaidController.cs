using System.Collections.Frozen;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Game.Treatment.Clients.MermaidModel;

/// <summary>
/// The sea-girl's levels: her skeleton is freed of the water plants, has her nose and face cleaned and her scales and wound
/// seen to; once the wound is dressed her 2D face takes over for the masks and the makeup, and she picks her ears.
/// </summary>
public sealed class MermaidController : BaseController
{
    private static readonly FrozenSet<GameStep> OnHerFace = new[]
    {
        GameStep.EyeMask, GameStep.GreenMudMask, GameStep.Foundation, GameStep.EyeMakeup, GameStep.FalseEyelash,
        GameStep.WearLenses, GameStep.CheekMakeup, GameStep.LipsMakeUp,
    }.ToFrozenSet();

    private MermaidSkeletonModelController mermaidSkeletonModelScript = null!;

    private MermaidModelInfoScript mermaidModelInfoScript => (MermaidModelInfoScript)SpriteModelInfoScript;

    protected override FrozenSet<GameStep> Steps2d => OnHerFace;

    protected override BaseSkeletonModelController InitSkeletal() => mermaidSkeletonModelScript =
        InitSkeletal<MermaidSkeletonModelController>(mermaid => mermaid.mermaidModelInfoScript = mermaidModelInfoScript);

    protected override Action? HandlerOf(GameStep step) => step switch
    {
        GameStep.RemoveWaterPlants => StartRemoveWaterPlants,
        GameStep.NoseBleeding => StartNoseBleeding,
        GameStep.WashFace => StartJiXiMianNai,
        GameStep.ScaleOffFish => () => OnHerCheek(mermaidSkeletonModelScript.StartScaleOffFish),
        GameStep.WoundOintment => () => OnHerCheek(mermaidSkeletonModelScript.StartWoundOintment),
        GameStep.WoundSuture => StartWoundSuture,
        GameStep.LipMask => StartLipMask,
        GameStep.ChangeEar => StartChangeEar,
        _ => null,
    };

    /// <summary>A level that opens on her tangles has the camera framed there already.</summary>
    private void StartRemoveWaterPlants() => Rig.SetCameraRemoveWaterPlants(
        () => mermaidSkeletonModelScript.StartRemoveWaterPlants(FinishCurrentStep), animation: false);

    private void StartNoseBleeding() => OnHerCheek(mermaidSkeletonModelScript.StartNoseBleeding);

    /// <summary>Her face is washed in three parts, each starting the next: the cleanser, its spread and rinse, the towel.</summary>
    private void StartJiXiMianNai()
    {
        var mermaid = mermaidSkeletonModelScript;
        Rig.SetCameraToWashFace(() => mermaid.StartJiXiMianNai(() => mermaid.StartMoKaiXiMianNai(
            () => mermaid.StartWipeWater(FinishCurrentStep))));
    }

    /// <summary>Her 2D face takes over as the dressing comes off, before the next step begins.</summary>
    private void StartWoundSuture() => Rig.SetCameraToCheek(() => mermaidSkeletonModelScript.StartWoundSuture(() =>
    {
        ChangeModel();
        FinishCurrentStep();
    }));

    private void StartLipMask() =>
        Rig.SetCameraToMermaidAoTie(() => mermaidModelInfoScript.StartApplyLipMask(FinishCurrentStep, null));

    /// <summary>Each pick shows its ears at once; Next keeps the last.</summary>
    private void StartChangeEar()
    {
        mermaidModelInfoScript.OpenEyes();
        Rig.SetCameraToMermaidChangeEar(() => inGameView.loadMermaidEarData(currentLevelData.mermaidEarList,
            PickAndConfirm<MermaidEar>(_ => FinishCurrentStep(), ear => mermaidModelInfoScript.ExchangeMermaidEarImage(ear.Name))));
    }

    private void OnHerCheek(Action<Action?> start) => Rig.SetCameraToCheek(() => start(FinishCurrentStep));
}
