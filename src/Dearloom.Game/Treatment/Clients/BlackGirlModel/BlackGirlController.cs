using System.Collections.Frozen;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Game.Treatment.Clients.BlackGirlModel;

/// <summary>
/// The salon girl's levels: her hair done on her skeleton as one step, from the comb to the ear; then her 2D face for the
/// lips, the makeup and the jewellery, which she tries on until she likes it.
/// </summary>
public sealed class BlackGirlController : BaseController
{
    private static readonly FrozenSet<GameStep> OnHerFace = new[]
    {
        GameStep.LipsDeadSkin, GameStep.EyeMask, GameStep.Coverup, GameStep.Foundation, GameStep.EyeMakeup,
        GameStep.WearLenses, GameStep.CheekMakeup, GameStep.LipsMakeUp,
    }.ToFrozenSet();

    private BlackGirlSkeletonModelController blackGirlSkeletonModelScript = null!;

    private BlackGirlModelInfoScript blackGirlModelInfoScript => (BlackGirlModelInfoScript)SpriteModelInfoScript;

    public override void DoBtnClickNextStep() => FinishDressUp();

    protected override FrozenSet<GameStep> Steps2d => OnHerFace;

    protected override BaseSkeletonModelController InitSkeletal() => blackGirlSkeletonModelScript =
        InitSkeletal<BlackGirlSkeletonModelController>(girl => girl.modelInfoScript = blackGirlModelInfoScript);

    protected override Action? HandlerOf(GameStep step) => step switch
    {
        GameStep.WashHair => StartCombHair,
        GameStep.Earring => StartChangeEarring,
        GameStep.Necklace => StartChangeNecklace,
        GameStep.Sunglasses => StartChangeSunglasses,
        _ => null,
    };

    // Her hair, from one side of her head to the other at each stage, is one step of her level.
    private void StartCombHair() => BothSides(blackGirlSkeletonModelScript.StartCombHair,
        blackGirlSkeletonModelScript.StartCombRightHair, StartFlushWater);

    private void StartFlushWater() =>
        Rig.SetCameraToBlackGirlAllFace(() => blackGirlSkeletonModelScript.StartWashHairForFlushWater(StartBlowHair));

    private void StartBlowHair() => BothSides(blackGirlSkeletonModelScript.StartBlowHair,
        blackGirlSkeletonModelScript.StartBlowRightHair, StartStraightenHair);

    private void StartStraightenHair() => BothSides(blackGirlSkeletonModelScript.StartStraightHair,
        blackGirlSkeletonModelScript.StartStraightRightHair, StartLuChuEar);

    private void StartLuChuEar() =>
        Rig.SetCameraToBlackGirlAllFace(() => blackGirlSkeletonModelScript.StartLuChuEar(FinishLuChuEar));

    /// <summary>The hair is done: the level goes on, and over to her 2D face at the end of the frame.</summary>
    private void FinishLuChuEar() => FinishCurrentStep();

    /// <summary>The left side begins as the camera sets off for it; the right waits for the camera to cross over.</summary>
    private static void BothSides(Action<Action?, Action?> startLeft, Action startRight, Action then)
    {
        Rig.SetCameraToAllFaceForBlackGirlLeftBlowHair(null);
        startLeft(() => Rig.SetCameraToAllFaceForBlackGirlRightBlowHair(startRight), then);
    }

    private void StartChangeEarring() => TryOn(Rig.SetCameraToChangeCloth, inGameView.loadEarringData, currentLevelData.earringList,
        (Earring pair, Action shown) => blackGirlModelInfoScript.ExchangeEarring(m_OriginPicObj, pair, shown));

    private void StartChangeNecklace() => TryOn(Rig.SetCameraToChangeCloth, inGameView.loadNecklaceData, currentLevelData.necklaceList,
        (Necklace pick, Action shown) => blackGirlModelInfoScript.ExchangeNecklace(m_OriginPicObj, pick.Name, shown));

    private void StartChangeSunglasses() => TryOn(Rig.SetCameraToChangeCloth, inGameView.loadSunglassesData, currentLevelData.sunglassesList,
        (Sunglasses pick, Action shown) => blackGirlModelInfoScript.ExchangeSunglasses(m_OriginPicObj, pick.Name, shown));
}
