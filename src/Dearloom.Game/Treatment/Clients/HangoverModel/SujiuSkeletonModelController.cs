using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Clients.HangoverModel;

/// <summary>
/// The girl who comes in the morning after a party: her lenses and jewellery come off, her hair is washed, lathered, rinsed
/// and blown dry, her makeup taken off and her face washed, masked and given essence, and she is put into night clothes.
/// </summary>
public sealed partial class SujiuSkeletonModelController : HairCareSkeletonModelController
{
    [PlayedOn(nameof(modelObj))] public const string OpenEyeHaveJieMao = "ren/ren_daijiemao_rest";
    [PlayedOn(nameof(modelObj))] public const string OpenEyeNoJieMaoHaveMT = "ren/ren_wujiemaodaimeitong_rest";
    [PlayedOn(nameof(modelObj))] public const string OpenEyeNoJieMao = "ren/ren_wujiemao_rest";
    [PlayedOn(nameof(modelObj))] public const string CloseEyeNoJieMao = "ren/ren_wujiemaobiyan_rest";
    [PlayedOn(nameof(modelObj))] public const string OpenEyeHaveJewel = "ren/ren_shipin_rest";
    [PlayedOn(nameof(modelObj))] public const string OpenEyeNoJewel = "ren/ren_wushipin_rest";
    [PlayedOn(nameof(modelObj))] public const string RemoveLeftMTAnimName = "zaimeitong/zaimeitong_wujiemaozouyan";
    [PlayedOn(nameof(modelObj))] public const string RemoveRightMTAnimName = "zaimeitong/zaimeitong_wujiemaoyouyan";
    [PlayedOn(nameof(toolObj))] public const string JiaZiAnimName = "zaimeitong/zaijiemao_meitongjia_rest";
    [PlayedOn(nameof(toolObj))] public const string HuaSaAnimName = "xitou/xitou_pentou_rest";
    [PlayedOn(nameof(modelObj))] public const string FlushWaterAnimName = "xitou/xitou_dashitoufa";
    [PlayedOn(nameof(RinseShower))] public const string HuaSaFlushWaterAnimName = "xitou/xitou_xunhuanpenshui";
    [PlayedOn(nameof(toolObj))] public const string ShampooBottleAnimName = "xitou/xitou_xifaping_rest";
    [PlayedOn(nameof(modelObj))] public const string SqueezeShampooAnimName = "xitou/xitou_jixifalu";
    [PlayedOn(nameof(ShampooOverlay))] public const string ShampooAfterFlushWaterAnimName = "xitou/xitou_xifalu_rest";
    [PlayedOn(nameof(modelObj))] public const string ModelAfterFlushWaterAnimName = "xitou/xitou_shifaren_rest";
    [PlayedOn(nameof(modelObj))] public const string BlowHairEnterZuoAnimName = "xitou/xitou_chuitouzuojinchang";
    [PlayedOn(nameof(modelObj))] public const string BlowHairLeftAnimName = "xitou/xitou_chuizuobiantoufa";
    [PlayedOn(nameof(modelObj))] public const string BlowHairOutZuoAnimName = "xitou/xitou_chuitouzuochuchang";
    [PlayedOn(nameof(modelObj))] public const string BlowHairEnterYouAnimName = "xitou/xitou_chuitouyoujinchang";
    [PlayedOn(nameof(modelObj))] public const string BlowHairRightAnimName = "xitou/xitou_chuiyoubiantoufa";
    [PlayedOn(nameof(modelObj))] public const string BlowHairOutYouAnimName = "xitou/xitou_chuitouyouchuchang";

    /// <summary>The shampoo that lies on her wet hair while it is lathered, a skeleton of its own over hers.</summary>
    public const string ShampooOverlayTemplate = "SuJiuModelObj";

    public const string RinseShowerTemplate = "SuJiuRinseShower";

    /// <summary>How long her left lens takes to come out before it is heard to.</summary>
    public const float LensHeardAfter = 1.2f, ShampooHeardAfter = 0.3f;

    /// <summary>Where the tweezers' tips are from their point that is taken below her eye: on the eye itself.</summary>
    public static readonly Vector3 LensTweezersTip = new(0, 0.63f, 0);

    /// <summary>Where the shampoo's nozzle is from the point of the bottle that is taken below her hair: over the hair.</summary>
    public static readonly Vector3 ShampooNozzle = new(-0.5f, 0.9f, 0);

    public static readonly Vector3 LeftLensTarget = new(0.592f, 1.634f, 0), RightLensTarget = new(-0.632f, 1.631f, 0);

    public static readonly Vector3 ShampooTarget = new(1.14f, 3.202f, 0);

    /// <summary>
    /// Where her lenses come out: the tweezers slide in below each eye and are taken up to it, until the point of them below
    /// the eye is within reach of its target, which their tips then show on the eye.
    /// </summary>
    /// <remarks>
    /// The tweezers wait low beside her cheek, out towards her ear, and not just under the eye, where the hint's short way up
    /// onto the lens would read as a tap on it.
    /// </remarks>
    public static readonly DragPass LeftLens = TakenBy(LensTweezersTip,
        new(JiaZiAnimName, new(2.5f, 1.12f, 0), new(1.3f, 0.7f, 0), LeftLensTarget, 0.2f) { Guide = new(0.2f, 2.58f, 1.072f, 1.94f) });

    public static readonly DragPass RightLens = TakenBy(LensTweezersTip,
        new(JiaZiAnimName, new(1, 1.12f, 0), new(-1.3f, 0.7f, 0), RightLensTarget, 0.2f) { Guide = new(-1.022f, 2.58f, -0.222f, 1.94f) });

    /// <summary>
    /// The shower head onto her hair. From here on every drag of the main tool keeps this point of it on the screen, since no
    /// later step sets another.
    /// </summary>
    public static readonly WettingPass HairWetting = new(
        new(HuaSaAnimName, new(5, -0.2f, 0), new(1, -0.2f, 0), new(1.33f, 4.452f, 0), 0.4f)
        {
            Guide = new(-1.66f, 5.12f, 1.66f, 3.27f),
            ToolCentre = new(-0.95f, 0.35f, 0),
            ResetsDrag = true,
            EyesFollow = true,
        },
        FlushWaterAnimName)
    {
        RestAfter = ModelAfterFlushWaterAnimName,
    };

    public static readonly DragPass Shampoo = TakenBy(ShampooNozzle,
        new(ShampooBottleAnimName, new(5, -0.2f, 0), new(1, -0.2f, 0), ShampooTarget, 0.4f)
        {
            Guide = new(0.16f, 4.6f, 1.1f, 3.86f),
            EyesFollow = true,
        });

    /// <summary>Where the foam brush is to lather.</summary>
    public static readonly GuideBox LatherOutline = new(-0.04f, 4.65f, 0.95f, 3.9f);

    /// <summary>Where the rinsing shower starts to spray, and how near it must come.</summary>
    public static readonly Vector3 SprayTarget = new(0.6f, 3.96f, 0);

    public const float SprayReach = 0.9f, Rinsed = 0.05f;
    public const float RinseWait = 0.7f;

    public static readonly Vector3 RinseOrigin = new(5, -0.2f, 0), RinseMoved = new(1, -0.2f, 0);

    [PlayedOn(nameof(modelObj))]
    public static readonly BlowDrying Blowing = new BlowDrying(
        BlowHairEnterZuoAnimName, BlowHairLeftAnimName, BlowHairOutZuoAnimName,
        BlowHairEnterYouAnimName, BlowHairRightAnimName, BlowHairOutYouAnimName)
    { StopsFollowing = true };

    private StepLines? said;

    /// <summary>What each of her steps writes to the log as the animation that it waits for ends.</summary>
    public StepLines Said => said ??= new(new Dictionary<string, string>
    {
        [RemoveLeftMTAnimName] = "摘左眼美瞳动画完成了",
        [RemoveRightMTAnimName] = "摘右眼美瞳动画完成了",
        [FlushWaterAnimName] = "完成了冲水",
        [SqueezeShampooAnimName] = "完成了挤洗发露",
        [BlowHairEnterZuoAnimName] = "左边吹风机进场了",
        [BlowHairLeftAnimName] = "左边头发吹好了",
        [BlowHairOutZuoAnimName] = "左边吹风机出场了",
        [BlowHairEnterYouAnimName] = "右边吹风机进场了",
        [BlowHairRightAnimName] = "右边头发吹好了",
        [BlowHairOutYouAnimName] = "右边吹风机出场了",
        [TakeOffLeftEyeAnimName] = "完成了卸左眼",
        [TakeOffRightEyeAnimName] = "完成了卸右眼",
        [TakeOffLipsAnimName] = "完成了卸嘴唇",
        [ModelMoJinHuaHandEnterAnimName] = "完成了抹精华 手进场",
        [ModelMoJinHuaAnimName] = "完成了抹开精华",
        [ModelMoJinHuaHandOutAnimName] = "完成了抹精华 手出场",
        [XiJinHuaAnimName] = "完成了吸精华",
        [XiJinHuaOutAnimName] = "完成了吸精华出场",
        [PourMakeupRemoverAnimName] = "倒完卸妆水",
    }.Concat(Wash.Said)
        .Concat(StepLines.Each([diJinghua01AnimName, diJinghua02AnimName, diJinghua03AnimName, diJinghua04AnimName], "完成了滴精华"))
        .ToDictionary(), Pressed: "按下", Lifted: "抬起");

    public SuZuiModelInfoScript? suZuimodelInfoScript;

    /// <summary>
    /// A drag of the main tool whose target is for a point of it other than the one that works: the working point is taken
    /// as far from the target, so that the tool comes within reach, and settles, exactly where its point at the target would.
    /// </summary>
    private static DragPass TakenBy(Vector3 working, DragPass pass) =>
        pass with { Target = pass.Target + working, Offset = working, Settle = pass.Target, ResetsDrag = true };

    /// <summary>Her wet hair, with the drops of the face wash on it, shown when the towel comes.</summary>
    public required List<SceneObject> sfObjList;

    /// <summary>Her necklace, left earring and right earring, in that order.</summary>
    public required List<SceneObject> needRemovedJewelryList;

    public required SceneObject yiFuObj, jinHuaPiFuObj;

    public Template? suZuiTemplate;

    public Action? leftMtFinishedCallback, rightMtFinishedCallback, SqueezeShampooFinishedCallback, BrushShampooFinishedCallback;

    public FaPaoMoBrushController? paoMoController;

    protected override Base2dModelInfoScript? Gaze => suZuimodelInfoScript;

    protected override StepLines Lines => Said;

    /// <summary>Her outlines lie under the tools, which are seen through wherever they lie on one.</summary>
    protected override SortingLayer GuideLayer => SortingLayer.Default;

    private SceneObject ShampooOverlay => Feature.Load(ShampooOverlayTemplate).Root;

    private SceneObject RinseShower => Feature.Load(RinseShowerTemplate).Root;

    protected override WettingPass Wetting => HairWetting;

    protected override BlowDrying Drying => Blowing;

    protected override FaceWash Washing => Wash;

    public override void Init()
    {
        base.Init();
        suZuiTemplate = Feature.Load(ShampooOverlayTemplate);
        Play(Model, OpenEyeHaveJieMao);
    }

    // Her eyes: the 2D face peels her lashes and tapes off, while the skeleton shuts her eyes and takes her lenses out.
    public void StartTearJMAndCloseEye() => Play(Model, CloseEyeNoJieMao);

    public void StartRemoveLeftMT(Action? callBack)
    {
        leftMtFinishedCallback = callBack;
        Play(Model, OpenEyeNoJieMaoHaveMT);
        DragToTarget(LeftLens, () =>
        {
            Play(Model, RemoveLeftMTAnimName, FinishedRemovedLeftMT);
            PlayRemoveLensesSound();
        });
    }

    public void FinishedRemovedLeftMT()
    {
        Play(Model, CloseEyeNoJieMao);
        leftMtFinishedCallback?.Invoke();
    }

    /// <summary>Her right lens comes out in the pose without lenses, which the animation leaves as it ends.</summary>
    public void StartRemoveRightMT(Action? callBack)
    {
        rightMtFinishedCallback = callBack;
        Play(Model, OpenEyeNoJieMao);
        DragToTarget(RightLens, () =>
        {
            Play(Model, RemoveRightMTAnimName, () => rightMtFinishedCallback?.Invoke());
            PlayRemoveLensesSound();
        });
    }

    public void FinishedRemovedRightMT() => rightMtFinishedCallback?.Invoke();

    public void CreateLeftMTXuXian() => DrawGuide(LeftLens.Guide!);

    public void CreateRightMTXuXian() => DrawGuide(RightLens.Guide!);

    public void PlayRemoveLensesSound() => PlaySound(SoundName.remove_lenses, LensHeardAfter);

    // Her jewellery, which the level taps off.
    public void OpenEyeNoJieMaoAction() => Play(Model, OpenEyeHaveJewel);

    public void FinishedRemovedJewel()
    {
        Play(Model, OpenEyeNoJewel);
        SetSkeletonRendererSeparator(false);
    }

    /// <summary>Nothing asks for it: her wet hair goes, her skeleton split about where it was.</summary>
    public void HideWetHairstyle()
    {
        SetSkeletonRendererSeparator(true);
        foreach (var hair in sfObjList)
            hair.IsActive = false;
    }

    // Her hair, after the wetting of the shared kit: the shampoo, its lather and the rinse.
    public void StartSqueezeShampoo(Action? callback)
    {
        SqueezeShampooFinishedCallback = callback;
        DragToTarget(Shampoo, () =>
        {
            Play(Model, SqueezeShampooAnimName, FinishedSqueezeShampoo);
            PlayPressDown();
        });
    }

    public void FinishedSqueezeShampoo() => SqueezeShampooFinishedCallback?.Invoke();

    public void CreateSqueezeShampooXuXian() => DrawGuide(Shampoo.Guide!);

    public void PlayPressDown() => PlaySound(SoundName.press_down, ShampooHeardAfter);

    public void StartBrushShampoo(Action? callback)
    {
        BrushShampooFinishedCallback = callback;
        Play(Model, ModelAfterFlushWaterAnimName);
        var shampoo = suZuiTemplate!.Instantiate(modelObj);
        shampoo.LocalPosition = Vector3.Zero;
        shampoo.GetInChildren<Skeleton>(includeInactive: true)!.State.Play(0, ShampooAfterFlushWaterAnimName);
        var brush = paoMoController = Feature.Create<FaPaoMoBrushController>(FaPaoMoBrushController.TemplateName, modelObj);
        brush.Init(() =>
        {
            Markers.Remove(shampoo);
            FinishedBrushShampoo();
        }, dotLiHelper.ClearDottedLineImage, CreateBrushShampooXuXian);
        WatchRubbing(brush.brushDragScript.Owner, LatherOutline);
        ShowFingerGuideView();

        // The swipe is shown over the part of her hair that the brush lathers, not over the middle of the screen.
        var lathered = modelObj.ToWorld((LatherOutline.First + LatherOutline.Third) / 2);
        FixFingerGuide.Current?.FollowLeftover(Camera.Main!, () => lathered);
    }

    public void CreateBrushShampooXuXian() => DrawGuide(LatherOutline);

    public void FinishedBrushShampoo()
    {
        HideFingerGuideView();
        BrushShampooFinishedCallback?.Invoke();
    }

    /// <summary>The rinsing shower sprays once it is near enough her hair, and only while the finger is down.</summary>
    public void StartFlushWaterAgain(Action? callback)
    {
        FlushWaterFinishedCallback = callback;
        var shower = Feature.Load(RinseShowerTemplate).Instantiate(modelObj);
        shower.LocalPosition = Vector3.Zero;
        var rose = shower.GetInChildren<Skeleton>(includeInactive: true)!;
        var spray = rose.State;
        spray.Play(0, HuaSaAnimName);
        spray.TimeScale = 0;
        var drag = shower.Add<ShockFoamDragScript>();
        shower.Add(new SeeThroughWhileHeld { Tool = drag, Looks = [rose] });
        (drag.toolOriginPosition, drag.toolMovedPosition) = (RinseOrigin, RinseMoved);
        var spraying = false;
        drag.Init(Moved, Down, Up, () => DrawGuide(HairWetting.Shower.Guide!));
        WatchRubbing(shower, HairWetting.Shower.Guide!);

        void Moved()
        {
            if (paoMoController!.GetChangeCounterRatio() < Rinsed)
            {
                SoundMgr.Instance.StopSound();
                paoMoController.ClearAction();
                drag.Unload();
                drag.ToolMoveOutAnimation(() =>
                {
                    Markers.Remove(shower);
                    FinishedFlushWaterAgain();
                });
            }
            if (spraying || Vector3.Distance(shower.LocalPosition, SprayTarget) >= SprayReach)
                return;
            spraying = true;
            dotLiHelper.ClearDottedLineImage();
            drag.SetCanPaint();
            SoundMgr.Instance.PlaySound(SoundName.shower, loop: true);
            spray.Play(0, HuaSaFlushWaterAnimName);
            spray.TimeScale = 1;
        }

        void Down()
        {
            if (!spraying)
                return;
            SoundMgr.Instance.PlaySound(SoundName.shower, loop: true);
            spray.TimeScale = 1;
            spray.Play(0, HuaSaFlushWaterAnimName, loop: true);
        }

        void Up()
        {
            if (!spraying)
                return;
            SoundMgr.Instance.StopSound();
            spray.TimeScale = 0;
            spray.Play(0, HuaSaAnimName);
        }
    }

    /// <summary>The foam goes with its feature, and the hair is left a moment before the rinse calls back.</summary>
    public void FinishedFlushWaterAgain()
    {
        paoMoController?.Owner.Destroy();
        After(RinseWait, () => FlushWaterFinishedCallback?.Invoke());
    }
}
