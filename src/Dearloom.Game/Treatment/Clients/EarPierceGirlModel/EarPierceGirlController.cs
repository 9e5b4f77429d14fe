using System.Collections.Frozen;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Game.Treatment.Clients.EarPierceGirlModel;

/// <summary>
/// Mina's own level: her lips and her ear on her skeleton, then her 2D face from the eye patches on, for a mud mask and a
/// change of clothes from head to foot, each piece tried on until Next.
/// </summary>
public sealed class EarPierceGirlController : BaseController
{
    /// <summary>How long the camera takes to stand back for the whole of her.</summary>
    public const float WholeBodySeconds = 0.7f;

    private static readonly FrozenSet<GameStep> OnHerFace = new[] { GameStep.GreenMudMask }.ToFrozenSet();

    private EarPierceGirlSkeletonModelController earPierceGirlSkeletonModelScript = null!;

    private EarPierceGirlModelInfoScript earPierceGirlModelInfoScript => (EarPierceGirlModelInfoScript)SpriteModelInfoScript;

    /// <summary>Next puts on what she tries last and goes on.</summary>
    public override void DoBtnClickNextStep() => FinishDressUp();

    protected override FrozenSet<GameStep> Steps2d => OnHerFace;

    protected override BaseSkeletonModelController InitSkeletal() => earPierceGirlSkeletonModelScript =
        InitSkeletal<EarPierceGirlSkeletonModelController>(mina => mina.earPierceGirlModelInfoScript = earPierceGirlModelInfoScript);

    protected override Action? HandlerOf(GameStep step) => step switch
    {
        GameStep.LipsDeadSkin => StartLipsDeadSkin,
        GameStep.LipsUnction => StartLipsUnction,
        GameStep.EarPierceGirl_DealEar => StartEarPierceGirl_DealEar,
        GameStep.EyeMask => StartEyeHyq,
        GameStep.Cloth => StartChangeCloth,
        GameStep.Shoes => StartChangeShoes,
        GameStep.Bag => StartChangeBag,
        GameStep.Hairstyle => StartChangeHairstyle,
        _ => null,
    };

    private void StartLipsDeadSkin() =>
        Rig.SetCameraToDealDeadLips(() => earPierceGirlSkeletonModelScript.StartLipsDeadSkin(FinishCurrentStep));

    private void StartLipsUnction() =>
        Rig.SetCameraToDealDeadLips(() => earPierceGirlSkeletonModelScript.StartLipsUnction(FinishCurrentStep));

    private void StartEarPierceGirl_DealEar() =>
        Rig.SetCameraDealEar(() => earPierceGirlSkeletonModelScript.StartEarPierceGirl_DealEar(FinishCurrentStep));

    /// <summary>Her eyes stay as they are; her 2D face takes over at the end of the frame, the shot already under way.</summary>
    private void StartEyeHyq()
    {
        Rig.SetCameraEyeMask(() => earPierceGirlModelInfoScript.StartRemoveLeftHyq(FinishCurrentStep));
        StartRoutine(DelayChangeModel());
    }

    private void StartChangeCloth()
    {
        var model = earPierceGirlModelInfoScript;
        model.BlinkAnimation(Forever);
        if (currentLevelData.useWholeBody)
            model.ChangeToWholeBody();
        TryOn(currentLevelData.useWholeBody ? AtWholeBody : Rig.SetCameraToChangeCloth, inGameView.loadClothData, currentLevelData.cloth,
            (Cloth cloth, Action worn) => model.ExchangeCloth(GameConfig.Paths.Cloth, m_OriginPicObj, cloth.Name, worn));
    }

    private void StartChangeShoes() => TryOn(AtHerFeet, inGameView.loadShoesData, currentLevelData.shoesList,
        (Shoes shoes, Action worn) => earPierceGirlModelInfoScript.ExchangeShoes(GameConfig.Paths.Shoes, m_OriginPicObj, shoes.Name, worn));

    private void StartChangeBag() => TryOn(AtWholeBody, inGameView.loadBagData, currentLevelData.bagList,
        (Bag bag, Action worn) => earPierceGirlModelInfoScript.ExchangeBag(GameConfig.Paths.Bag, m_OriginPicObj, bag.Name, worn));

    private void StartChangeHairstyle() => TryOn(Rig.SetCameraToChangeCloth, inGameView.loadHairstyleData, currentLevelData.hairstyleList,
        (Hairstyle style, Action worn) => earPierceGirlModelInfoScript.ExchangeHairstyle(m_OriginPicObj, style.Name, worn));

    private static void AtWholeBody(Action then) => Rig.SetCameraToWholeBody(then, WholeBodySeconds);

    private static void AtHerFeet(Action then) => Rig.SetCameraToWholeBodyFeet(then, WholeBodySeconds);
}
