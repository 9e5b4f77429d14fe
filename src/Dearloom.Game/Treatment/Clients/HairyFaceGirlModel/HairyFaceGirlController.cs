using System.Collections.Frozen;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Game.Treatment.Clients.HairyFaceGirlModel;

/// <summary>
/// The girl with the downy face: her skeleton puts on her band and plays the whole care of her face as one step, which waits
/// twice for Next, and her 2D face takes over at the second press for the makeup.
/// </summary>
public sealed class HairyFaceGirlController : BaseController
{
    private static readonly FrozenSet<GameStep> OnHerFace = new[]
    {
        GameStep.GreenMudMask, GameStep.Foundation, GameStep.EyeMakeup, GameStep.FalseEyelash, GameStep.BrushEyelash,
        GameStep.WearLenses, GameStep.CheekMakeup, GameStep.LipsMakeUp, GameStep.ResetHairstyle,
    }.ToFrozenSet();

    private HairyFaceGirlSkeletonModelController hairyFaceGirlSkeletonModelScript = null!;

    private HairyFaceGirlModelInfoScript hairyFaceGirlModelInfoScript => (HairyFaceGirlModelInfoScript)SpriteModelInfoScript;

    protected override FrozenSet<GameStep> Steps2d => OnHerFace;

    protected override BaseSkeletonModelController InitSkeletal() => hairyFaceGirlSkeletonModelScript =
        InitSkeletal<HairyFaceGirlSkeletonModelController>(hairy => hairy.hairyFaceGirlModelInfoScript = hairyFaceGirlModelInfoScript);

    protected override Action? HandlerOf(GameStep step) => step switch
    {
        GameStep.WearHeadband => StartWareHairHand,
        GameStep.HairyFaceGirl_Deal => StartSiJieJia,
        _ => null,
    };

    private void StartWareHairHand() =>
        Rig.SetCameraToWashFace(() => hairyFaceGirlSkeletonModelScript.StartFaGu(FinishCurrentStep));

    /// <summary>A level that opens on her face has the camera framed there already.</summary>
    private void StartSiJieJia() => Rig.SetCameraToHairyFaceGirlAllFace(
        () => hairyFaceGirlSkeletonModelScript.StartJiaJieJia(StartCaYaoGao),
        animation: currentLevelData.stepList.FirstOrDefault() != GameStep.HairyFaceGirl_Deal);

    private void StartCaYaoGao() => hairyFaceGirlSkeletonModelScript.StartTuYaoGao(StartBrushLuHuiJiao);

    private void StartBrushLuHuiJiao() =>
        Rig.SetCameraToHairyFaceGirlAllFace(() => hairyFaceGirlSkeletonModelScript.StartTuLuHuiJiao(FinishBrushLuHuiJiao));

    private void FinishBrushLuHuiJiao() => inGameView.WaitForNext(StartClipHairyFace01);

    private void StartClipHairyFace01() => OnHerCheek(hairyFaceGirlSkeletonModelScript.StartClipHariyFace01, StartPokeBlain);

    private void StartPokeBlain() => OnHerCheek(hairyFaceGirlSkeletonModelScript.StartPokeBlain, StartSqueezeBlain);

    private void StartSqueezeBlain() => OnHerCheek(hairyFaceGirlSkeletonModelScript.StartSqueezeBlain, StartCaGaoYaoBlain);

    private void StartCaGaoYaoBlain() => OnHerCheek(hairyFaceGirlSkeletonModelScript.StartCaGaoYaoBlain, StartClipHairyFace02);

    private void StartClipHairyFace02() => OnHerCheek(hairyFaceGirlSkeletonModelScript.StartClipHariyFace02, FinishClipHairyFace02);

    /// <summary>Her 2D face takes over within the press, before the next step begins.</summary>
    private void FinishClipHairyFace02() => inGameView.WaitForNext(() =>
    {
        ChangeModel();
        FinishCurrentStep();
    });

    private static void OnHerCheek(Action<Action> start, Action then) =>
        Rig.SetCameraToHairyFaceGirlClipHairyFace(() => start(then));
}
