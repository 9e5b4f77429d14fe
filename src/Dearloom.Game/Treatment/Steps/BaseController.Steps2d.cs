using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Steps;

// The steps played on the 2D model, which every character's controller hands them to alike.
public abstract partial class BaseController
{
    /// <summary>What starts a step on the 2D model; null for one that it does not play.</summary>
    protected Action? Handler2dOf(GameStep step) => step switch
    {
        // First aid, and taking off yesterday's makeup.
        GameStep.RemoveSunglasses => () => SpriteModelInfoScript.StartRemoveSunglasses(FinishCurrentStep),
        GameStep.RemoveDirt => () => SpriteModelInfoScript.StartRemoveDirt(FinishCurrentStep),
        GameStep.WearHeadband => StartHairBand,
        GameStep.AlcoholSpray => () => AtToolTable(SpriteModelInfoScript.StartAlcoholSpray),
        GameStep.NoseBleeding => () => BackAtCheek(SpriteModelInfoScript.StartNoseBleeding),
        GameStep.NoseShaving => () => BackAtCheek(SpriteModelInfoScript.StartNoseShaving),
        GameStep.Blood => () => Rig.SetCameraToCheek(() => SpriteModelInfoScript.StartBlood(FinishCurrentStep)),
        GameStep.Bruise => () => Rig.SetCameraToCheek(() => SpriteModelInfoScript.StartBruise(FinishCurrentStep)),
        GameStep.RemoveHZJm => StartRemoveHZJm,
        GameStep.RemoveHZSypt => StartRemoveHZSypt,
        GameStep.PourMakeup => StartPourMakeup,
        GameStep.TakeOffMakeup => () => BackAtCheek(SpriteModelInfoScript.StartTakeOffMakeup),
        GameStep.EyeDrops => StartEyeDrops,

        // Skin care.
        GameStep.ShaveBeard => () => Rig.SetCameraToWashFace(() => SpriteModelInfoScript.StartShaveBeard(FinishCurrentStep)),
        GameStep.WipeOffGrease => () => Rig.SetCameraToCheek(() => SpriteModelInfoScript.StartWipeOffGrease(FinishCurrentStep)),
        GameStep.Blain => StartDealBlain,
        GameStep.FacialCleanser =>
            () => Rig.SetCameraToWashFace(() => SpriteModelInfoScript.StartFacialCleanser(FinishCurrentStep)),
        GameStep.WashFace => StartDabbleWashFace,
        GameStep.FrameMask => StartFrameMask,

        // Whatever is put on and peeled off again, and lip care.
        GameStep.WaxingHairRemoval =>
            () => Rig.SetCameraToWaxingHairRemoval(() => SpriteModelInfoScript.StartWaxingHairRemoval(FinishCurrentStep)),
        GameStep.BlackheadRemoval => () => Rig.SetCameraToCheek(() => SpriteModelInfoScript.StartRemoveHt(FinishCurrentStep)),
        GameStep.LipsDeadSkin => StartLipsDeadSkin,
        GameStep.LipMask => () => Rig.SetCameraToWashFace(() => SpriteModelInfoScript.StartApplyLipMask(FinishCurrentStep, null)),
        GameStep.EyeMask => StartEyeHyq,
        GameStep.Mask => () => Rig.SetCameraToAllFace(() => SpriteModelInfoScript.StartApplyAMask(FinishCurrentStep, null)),
        GameStep.GreenMudMask =>
            () => Rig.SetCameraToAllFace(() => SpriteModelInfoScript.StartApplyGreenMudMask(FinishCurrentStep)),

        // The base, lashes and lenses.
        GameStep.Coverup => () => Rig.SetCameraToCheek(() => WithEyesShut(SpriteModelInfoScript.StartCoverup)),
        GameStep.Foundation => () => Rig.SetCameraToFoundation(() => WithEyesShut(SpriteModelInfoScript.StartFoundation)),
        GameStep.BrushEyelash => () => AtOpenLeftEye(SpriteModelInfoScript.StartBrushEyelash, MascaraLook),
        GameStep.FalseEyelash => StartAddJM,
        GameStep.WearLenses => StartWearLenses,

        // Painted makeup.
        GameStep.EyeMakeup => StartDrawEyeMakeup,
        GameStep.CheekMakeup => StartDrawCheekMakeup,
        GameStep.LipsMakeUp => StartDrawLipsMakeup,

        // Dressing up.
        GameStep.ResetHairstyle =>
            () => Rig.SetCameraToChangeCloth(() => SpriteModelInfoScript.ResetHairstyle(FinishCurrentStep)),
        GameStep.Cloth => StartChangeCloth,
        GameStep.Shoes => () => PutOn(SpriteModelInfoScript.ExchangeShoes, GameConfig.Paths.Shoes, currentLevelData.shoesList),
        GameStep.Bag => () => PutOn(SpriteModelInfoScript.ExchangeBag, GameConfig.Paths.Bag, currentLevelData.bagList),
        GameStep.Hairstyle => () => PutOn(SpriteModelInfoScript.ExchangeHairstyle, currentLevelData.hairstyleList),
        GameStep.Earring => () =>
            SpriteModelInfoScript.ExchangeEarring(m_OriginPicObj, currentLevelData.earringList[0], DoBtnClickNextStep),
        GameStep.Necklace => () => PutOn(SpriteModelInfoScript.ExchangeNecklace, currentLevelData.necklaceList),
        GameStep.Sunglasses => () => PutOn(SpriteModelInfoScript.ExchangeSunglasses, currentLevelData.sunglassesList),

        _ => null,
    };
}
