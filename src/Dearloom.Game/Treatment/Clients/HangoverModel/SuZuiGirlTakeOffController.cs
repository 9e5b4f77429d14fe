using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Game.Treatment.Clients.HangoverModel;

/// <summary>
/// The hangover girl's levels. Her skeleton plays most steps and her 2D face, built over it here, the peels, the band, the
/// mask and the night clothes; her lashes, tapes and jewellery come off by tasks of this level's own.
/// </summary>
public sealed class SuZuiGirlTakeOffController : BaseController
{
    /// <summary>How long after the jewellery step begins her jewellery shows, and the camera stands back.</summary>
    public const float JewelleryShowsAfter = 0.1f, JewelleryShotAfter = 0.5f, JewelleryLingers = 0.9f;

    /// <summary>How long the band sits before her made-up pose has taken over from the 2D hair.</summary>
    public const float BandSettles = 0.03f;

    private SujiuSkeletonModelController skeletal = null!;

    public TearJMScript? tearJMScript { get; private set; }

    public TearSYPScript? tearSYPScript { get; private set; }

    public RemoveJewelryScript? removeJewelryScript { get; private set; }

    /// <summary>Whether the essence has left the camera at the tool page, from where the face is cut to rather than glided to.</summary>
    public bool toToolPos { get; private set; }

    private SuZuiModelInfoScript suZuiModelInfoScript => (SuZuiModelInfoScript)SpriteModelInfoScript;

    /// <summary>Next puts her in the night clothes picked last.</summary>
    public override void DoBtnClickNextStep() => FinishDressUp();

    protected override BaseSkeletonModelController InitSkeletal() =>
        skeletal = InitSkeletal<SujiuSkeletonModelController>(girl => girl.suZuimodelInfoScript = suZuiModelInfoScript);

    /// <summary>Her skeleton first, then her 2D face, whose layers over it this level makes itself.</summary>
    protected override void SetUpCharacter(LevelSetUp setUp)
    {
        InitSkeletal();
        InitModel(setUp.SharesOutlines);
        var (model, mask) = (suZuiModelInfoScript, m_OriginPicMaskObj);
        model.AnalysisModelSvg();
        model.HideModelAction();
        model.CreateSYPTImage(mask);
        model.CreateXzJiemaoLeftImage(mask);
        model.CreateXzJiemaoRightImage(mask);
        model.CreateHairstyleImage(m_OriginPicObj, isHidden: true);
        model.CreateHairBandImage(m_OriginPicObj, isHidden: true);
        model.CreateNecklaceImage(m_OriginPicObj);
        model.CreateEHImage(m_OriginPicObj);
        model.CreateYfImage(m_OriginPicObj, isShow: false);
        (spriteModelParentObj.IsActive, skeletonModelParentObj.IsActive) = (true, true);
        model.SetPupil(skeletal.LeftPupilObj!, skeletal.RightPupilObj!);
    }

    protected override Action? HandlerOf(GameStep step) => step switch
    {
        GameStep.RemoveJmSyptMT => () => Rig.SetCameraToLeftEyeTakeOff(StartTearJM),
        GameStep.WashHair => () => Rig.SetCameraToAllFace(StartWashHair),
        GameStep.AbsorbEssence => StartAbsorbEssence,
        GameStep.ApplyEssence => StartApplyEssence,
        GameStep.RemoveJewel => () => StartRoutine(RemoveJewel()),
        GameStep.TakeOffMakeup => () => Rig.SetCameraToAllFace(() => skeletal.StartTakeOffTheMakeup(FinishCurrentStep)),
        GameStep.WearHeadband => () => Rig.SetCameraToAllFace(StartHairBand),
        GameStep.WashFace => () => Rig.SetCameraToWashFace(() =>
            skeletal.StartJiXiMianNai(() => skeletal.StartMoKaiXiMianNai(() => skeletal.StartWipeWater(FinishCurrentStep)))),
        GameStep.Mask => () => suZuiModelInfoScript.StartApplyAMask(FinishCurrentStep, skeletal.ChangeModelAnimationAfterExchangeMask),
        GameStep.Cloth => () => Rig.SetCameraToChangeCloth(() => inGameView.loadClothData(currentLevelData.cloth, PutOnPajamas)),
        _ => null,
    };

    /// <summary>Her band is on her skeleton: it comes off there, and her hair is put up, for the after picture.</summary>
    protected override void TakeOffSalonProps(Action then)
    {
        skeletal.LeaveSalon();
        base.TakeOffSalonProps(then);
    }

    protected override void OnDestroy()
    {
        removeJewelryScript?.Unload();
        base.OnDestroy();
    }

    // Her lashes, then her tape, then her lens, on the left eye and then on the right.
    private void StartTearJM()
    {
        skeletal.StartTearJMAndCloseEye();
        suZuiModelInfoScript.StartTearJMAndShowJM();
        var lashes = tearJMScript ??= new();
        (lashes.xzJiemaoLeftObj, lashes.xzJiemaoRightObj) = (suZuiModelInfoScript.xzJiemaoLeftObj, suZuiModelInfoScript.xzJiemaoRightObj);
        lashes.FinishedLeftEyeTearJM(StartTearLeftSYP);
        lashes.FinishedTearJM(StartTearRightSYP);
        lashes.Init();
        lashes.JMFlipAway(suZuiModelInfoScript.ClearOutlines);
    }

    private void StartTearLeftSYP()
    {
        var tapes = tearSYPScript ??= new();
        (tapes.syptLeftObj, tapes.syptRightObj) = (suZuiModelInfoScript.syptLeftObj, suZuiModelInfoScript.syptRightObj);
        tapes.FinishedLeftEyeTearSYP(() =>
        {
            suZuiModelInfoScript.ClearOutlines();
            StartRemoveLeftMT();
        });
        tapes.FinishedTearSYP(StartRemoveRightMT);
        tapes.Init();
        suZuiModelInfoScript.CreateLeftSYPTXuXian();
        tapes.JMFlipAway(suZuiModelInfoScript.ClearOutlines);
    }

    private void StartRemoveLeftMT()
    {
        suZuiModelInfoScript.StartRemoveLeftMTAndOpenEye();
        skeletal.StartRemoveLeftMT(() =>
        {
            suZuiModelInfoScript.StartRightEye();
            Rig.SetCameraToRightEyeTakeOff(() =>
            {
                tearJMScript!.StartRightEyeTearJM();
                suZuiModelInfoScript.CreateRightJMXuXian();
            });
        });
    }

    private void StartTearRightSYP()
    {
        tearSYPScript!.StartRightEyeTearSYP();
        suZuiModelInfoScript.CreateRightSYPTXuXian();
    }

    private void StartRemoveRightMT()
    {
        suZuiModelInfoScript.ClearOutlines();
        skeletal.StartRemoveRightMT(FinishCurrentStep);
    }

    /// <summary>
    /// Wet, shampoo, lather, rinse; then the dryer on her left while the camera follows it, and on her right. The camera
    /// crosses over only once the finger that held the dryer is up: the room sliding by under a finger still down would look
    /// dragged by it.
    /// </summary>
    private void StartWashHair() => skeletal.StartWashHairForFlushWater(() => skeletal.StartSqueezeShampoo(() =>
        skeletal.StartBrushShampoo(() => skeletal.StartFlushWaterAgain(() =>
        {
            Rig.SetCameraToAllFaceForLeftBlowHair(null);
            skeletal.StartBlowHair(() => StartRoutine(OnceLifted(() => Rig.SetCameraToAllFaceForRightBlowHair(skeletal.StartBlowRightHair))),
                FinishCurrentStep);
        }))));

    private static IEnumerable<Wait> OnceLifted(Action then)
    {
        yield return Wait.Until(() => Fingers.Count == 0);
        then();
    }

    private void StartAbsorbEssence()
    {
        Rig.SetCameraToTool(null);
        toToolPos = true;
        skeletal.StartXiJingHua(FinishCurrentStep);
    }

    private void StartApplyEssence()
    {
        var glides = !toToolPos;
        toToolPos = false;
        Rig.SetCameraToWashFace(() => skeletal.StartDiJingHua(() => skeletal.StartMoKaiJingHua(FinishCurrentStep)), glides);
    }

    private void StartHairBand() => suZuiModelInfoScript.StartHairBand(null, m_OriginPicObj, () =>
    {
        skeletal.InitTakeOffTheMakeup();
        StartRoutine(Base2dModelInfoScript.Delay(BandSettles, () =>
        {
            suZuiModelInfoScript.HideHairstyleAndFaGu();
            FinishCurrentStep();
        }));
    });

    private IEnumerable<Wait> RemoveJewel()
    {
        yield return Wait.Seconds(JewelleryShowsAfter);
        skeletal.OpenEyeNoJieMaoAction();
        skeletal.SetSkeletonRendererSeparator(true);
        yield return Wait.Seconds(JewelleryShotAfter);
        Rig.SetCameraToAllFace(() =>
        {
            var model = suZuiModelInfoScript;
            var jewellery = removeJewelryScript ??= new();
            jewellery.needRemovedObjPositionList = [model.necklaceObjLocalPosition, model.ehLeftObjLocalPosition, model.ehRightObjLocalPosition];
            jewellery.needRemovedObjScaleList = [model.necklaceObjScale, model.ehLeftObjScale, model.ehRightObjScale];
            jewellery.needRemovedObjList = [.. skeletal.needRemovedJewelryList.Take(3)];
            jewellery.FinishedRemoveJewelry(() =>
            {
                skeletal.FinishedRemovedJewel();
                StartRoutine(Base2dModelInfoScript.Delay(JewelleryLingers, () =>
                {
                    jewellery.Unload();
                    FinishCurrentStep();
                }));
            });
            jewellery.Init();
        });
    }

    /// <summary>Each pick is worn, and kept as her night clothes, and Next may end the step at once.</summary>
    private void PutOnPajamas(Cloth pick)
    {
        skeletal.StartChangeCloth();
        suZuiModelInfoScript.ExchangeCloth(GameConfig.Paths.Cloth, m_OriginPicObj, pick.Name, null);
        inGameView.ShowNext();
        UserData.Instance.SaveModelPajamas(currentLevelData.modelName, pick.Name);
    }
}
