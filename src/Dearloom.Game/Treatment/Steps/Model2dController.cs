using Dearloom.Game.Treatment.Clients.SpriteModel;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Steps;

/// <summary>The levels that are played wholly on the layered 2D model, whoever the character is.</summary>
public sealed partial class Model2dController : BaseController
{
    private Mode2dlInfoScript model2dInfoScript => (Mode2dlInfoScript)SpriteModelInfoScript;

    public override void DoBtnClickNextStep() => FinishDressUp();

    protected override void SetUpCharacter()
    {
        InitModel(sharesOutlines: false);
        model2dInfoScript.OpenEyes();
        model2dInfoScript.ResetTo2DPupil();
    }

    protected override Action? HandlerOf(GameStep step) => step switch
    {
        // First aid, and taking off yesterday's makeup.
        GameStep.RemoveSunglasses => () => model2dInfoScript.StartRemoveSunglasses(FinishCurrentStep),
        GameStep.RemoveDirt => () => model2dInfoScript.StartRemoveDirt(FinishCurrentStep),
        GameStep.WearHeadband => StartHairBand,
        GameStep.AlcoholSpray => () => AtToolTable(model2dInfoScript.StartAlcoholSpray),
        GameStep.NoseBleeding => () => BackAtCheek(model2dInfoScript.StartNoseBleeding),
        GameStep.NoseShaving => () => BackAtCheek(model2dInfoScript.StartNoseShaving),
        GameStep.Blood => () => Rig.SetCameraToCheek(() => model2dInfoScript.StartBlood(FinishCurrentStep)),
        GameStep.Bruise => () => Rig.SetCameraToCheek(() => model2dInfoScript.StartBruise(FinishCurrentStep)),
        GameStep.RemoveHZJm => StartRemoveHZJm,
        GameStep.RemoveHZSypt => StartRemoveHZSypt,
        GameStep.PourMakeup => StartPourMakeup,
        GameStep.TakeOffMakeup => () => BackAtCheek(model2dInfoScript.StartTakeOffMakeup),
        GameStep.EyeDrops => StartEyeDrops,

        // Skin care.
        GameStep.ShaveBeard => () => Rig.SetCameraToWashFace(() => model2dInfoScript.StartShaveBeard(FinishCurrentStep)),
        GameStep.WipeOffGrease => () => Rig.SetCameraToCheek(() => model2dInfoScript.StartWipeOffGrease(FinishCurrentStep)),
        GameStep.Blain => StartDealBlain,
        GameStep.FacialCleanser => () => Rig.SetCameraToWashFace(() => model2dInfoScript.StartFacialCleanser(FinishCurrentStep)),
        GameStep.WashFace => () => Rig.SetCameraToWashFace(() => model2dInfoScript.StartDabbleWashFace(FinishCurrentStep)),
        GameStep.FrameMask => StartFrameMask,

        // Whatever is put on and peeled off again, and lip care.
        GameStep.WaxingHairRemoval =>
            () => Rig.SetCameraToWaxingHairRemoval(() => model2dInfoScript.StartWaxingHairRemoval(FinishCurrentStep)),
        GameStep.BlackheadRemoval => () => Rig.SetCameraToCheek(() => model2dInfoScript.StartRemoveHt(FinishCurrentStep)),
        GameStep.LipsDeadSkin => StartLipsDeadSkin,
        GameStep.LipMask => () => Rig.SetCameraToWashFace(() => model2dInfoScript.StartApplyLipMask(FinishCurrentStep, null)),
        GameStep.EyeMask => StartEyeHyq,
        GameStep.Mask => () => Rig.SetCameraToAllFace(() => model2dInfoScript.StartApplyAMask(FinishCurrentStep, null)),
        GameStep.GreenMudMask => () => Rig.SetCameraToAllFace(() => model2dInfoScript.StartApplyGreenMudMask(FinishCurrentStep)),

        // The base, lashes and lenses.
        GameStep.Coverup => () => Rig.SetCameraToCheek(() => WithEyesShut(model2dInfoScript.StartCoverup)),
        GameStep.Foundation => () => Rig.SetCameraToFoundation(() => WithEyesShut(model2dInfoScript.StartFoundation)),
        GameStep.BrushEyelash => () => AtOpenLeftEye(model2dInfoScript.StartBrushEyelash, MascaraLook),
        GameStep.FalseEyelash => StartAddJM,
        GameStep.WearLenses => StartWearLenses,

        // Painted makeup.
        GameStep.EyeMakeup => StartDrawEyeMakeup,
        GameStep.CheekMakeup => StartDrawCheekMakeup,
        GameStep.LipsMakeUp => StartDrawLipsMakeup,

        // Dressing up.
        GameStep.ResetHairstyle => () => Rig.SetCameraToChangeCloth(() => model2dInfoScript.ResetHairstyle(FinishCurrentStep)),
        GameStep.Cloth => StartChangeCloth,
        GameStep.Shoes => () => PutOn(model2dInfoScript.ExchangeShoes, GameConfig.Paths.Shoes, currentLevelData.shoesList),
        GameStep.Bag => () => PutOn(model2dInfoScript.ExchangeBag, GameConfig.Paths.Bag, currentLevelData.bagList),
        GameStep.Hairstyle => () => PutOn(model2dInfoScript.ExchangeHairstyle, currentLevelData.hairstyleList),
        GameStep.Earring => () =>
            model2dInfoScript.ExchangeEarring(m_OriginPicObj, currentLevelData.earringList[0], DoBtnClickNextStep),
        GameStep.Necklace => () => PutOn(model2dInfoScript.ExchangeNecklace, currentLevelData.necklaceList),
        GameStep.Sunglasses => () => PutOn(model2dInfoScript.ExchangeSunglasses, currentLevelData.sunglassesList),

        _ => null,
    };
}
