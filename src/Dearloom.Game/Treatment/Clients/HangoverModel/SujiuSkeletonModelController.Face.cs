using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Clients.HangoverModel;

// Her face: the makeup off, the face wash, the mask, the essence drawn up, dropped on and spread; then her night clothes.
public sealed partial class SujiuSkeletonModelController
{
    [PlayedOn(nameof(modelObj))] public const string TakeOffMakeUpAnimName = "xiezhuang/xiezhuang_daizhuangren_rest";
    [PlayedOn(nameof(outSideToolObj))] public const string PourMakeupRemoverAnimName = "xiezhuang/xiezhuang_daoxiezhuangshui";
    [PlayedOn(nameof(toolObj))] public const string MakeupRemoverSpongeAnimName = "xiezhuang/xiezhuang_xiezhuangmian_rest";
    [PlayedOn(nameof(modelObj))] public const string TakeOffLeftEyeAnimName = "xiezhuang/xiezhuang_xiezouyan";
    [PlayedOn(nameof(modelObj))] public const string TakeOffRightEyeAnimName = "xiezhuang/xiezhuang_xieyouyan";
    [PlayedOn(nameof(modelObj))] public const string TakeOffLipsAnimName = "xiezhuang/xiezhuang_xiezuichun";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiModelAnimName = "xilian/xilian_xilianqianren_rest";
    [PlayedOn(nameof(toolObj))] public const string XiMianNaiBottleAnimName = "xilian/xilian_jiximiannai_rest";
    [PlayedOn(nameof(toolObj))] public const string JiXiMianNaiAnimName = "xilian/xilian_jiximiannai";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiXiaBaAnimName = "xilian/xilian_ximiannaixiaba_rest";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiETouAnimName = "xilian/xilian_ximiannaietou_rest";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiLeftAnimName = "xilian/xilian_ximiannaizuolian_rest";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiRightAnimName = "xilian/xilian_ximiannaiyoulian_rest";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiHandEnterAnimName = "xilian/xilian_shouruchang";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiMoKaiAnimName = "xilian/xilian_mokaiximiannai";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiHandOutAnimName = "xilian/xilian_shouchuchang";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiFlushWaterAnimName = "xilian/xilian_chongshui";
    [PlayedOn(nameof(toolObj))] public const string XiJinHuaDiGuanRestAnimName = "jinghua/jinghua_diguan_rest";
    [PlayedOn(nameof(outSideToolObj))] public const string XiJinHuaPingRestAnimName = "jinghua/jinghua_xijinghuaping_rest";
    [PlayedOn(nameof(outSideToolObj))] public const string XiJinHuaAnimName = "jinghua/jinghua_xijinghuaxiqu";
    [PlayedOn(nameof(outSideToolObj))] public const string XiJinHuaOutAnimName = "jinghua/jinghua_xijinghuachuchang";
    [PlayedOn(nameof(modelObj))] public const string ModelMoJinHuaQianAnimName = "jinghua/jinghua_mojinghuaqianren_rest";
    [PlayedOn(nameof(modelObj))] public const string ModelMoJinHuaHandEnterAnimName = "jinghua/jinghua_mojinghuajinchang";
    [PlayedOn(nameof(modelObj))] public const string ModelMoJinHuaAnimName = "jinghua/jinghua_mojinghuamokai";
    [PlayedOn(nameof(modelObj))] public const string ModelMoJinHuaHandOutAnimName = "jinghua/jinghua_mojinghuachuchang";
    [PlayedOn(nameof(toolObj))] public const string diJinghua01RestAnimName = "jinghua/jinghua_dijinghua01_rest";
    [PlayedOn(nameof(toolObj))] public const string diJinghua02RestAnimName = "jinghua/jinghua_dijinghua02_rest";
    [PlayedOn(nameof(toolObj))] public const string diJinghua03RestAnimName = "jinghua/jinghua_dijinghua03_rest";
    [PlayedOn(nameof(toolObj))] public const string diJinghua04RestAnimName = "jinghua/jinghua_dijinghua04_rest";
    [PlayedOn(nameof(toolObj))] public const string diJinghua01AnimName = "jinghua/jinghua_dijinghua01";
    [PlayedOn(nameof(toolObj))] public const string diJinghua02AnimName = "jinghua/jinghua_dijinghua02";
    [PlayedOn(nameof(toolObj))] public const string diJinghua03AnimName = "jinghua/jinghua_dijinghua03";
    [PlayedOn(nameof(toolObj))] public const string diJinghua04AnimName = "jinghua/jinghua_dijinghua04";
    [PlayedOn(nameof(modelObj))] public const string jinghuaXiaBaAnimName = "jinghua/jinghua_jinghuaxiaba_rest";
    [PlayedOn(nameof(modelObj))] public const string jinghuaETouAnimName = "jinghua/jinghua_jinghuaetou_rest";
    [PlayedOn(nameof(modelObj))] public const string jinghuaLeftAnimName = "jinghua/jinghua_jinghuazuolian_rest";
    [PlayedOn(nameof(modelObj))] public const string jinghuaRightAnimName = "jinghua/jinghua_jinghuayoulian_rest";

    /// <summary>How she leaves, for her after picture: without the salon's band, her hair done and her skin aglow.</summary>
    [PlayedOn(nameof(modelObj))] public const string LeaveSalonAnimName = "ren/ren_likai_rest";

    public const string SpreadEssenceTapObjectName = "MoKaiJingHuaObj";

    /// <summary>How long after the separator should go off it does, and the delays before the sounds of the essence.</summary>
    public const float SeparatorOffAfter = 0.03f, ExtractHeardAfter = 0.6f;

    /// <summary>The pad of each stage of the makeup removal: it slides in from the right and is taken to the makeup.</summary>
    public static readonly Vector3 PadOrigin = new(3, 0, 0);

    public const float PadReach = 0.25f;

    public static readonly Vector3 LeftEyeMakeup = new(0.616f, 2.178f, 0), RightEyeMakeup = new(-0.795f, 2.178f, 0);
    public static readonly Vector3 LipsMakeup = new(0, 0.917f, 0);

    /// <summary>Where the cleanser's nozzle and the dropper's tip are from the point of each that is taken to the targets.</summary>
    public static readonly Vector3 CleanserNozzle = new(-0.72f, -0.96f, 0), DropperTip = new(0, -1.37f, 0);

    /// <summary>Where the cleanser waits to be taken: low on her shoulder, clear of the ring on her chin that it would lie over.</summary>
    public static readonly Vector3 CleanserWaits = new(1.7f, -0.1f, 0);

    /// <summary>The bottle of cleanser, dabbed on her chin, her left cheek, her right cheek and her forehead.</summary>
    public static readonly DabSequence Cleanser = new(JiXiMianNaiAnimName, SoundName.squeeze_cleanser, new(3, 0.25f, 0),
        CleanserWaits, 0.4f,
        [
            new(new(0.77f, 1.55f, 0), new(0.019f, 0.58f, 0), XiMianNaiXiaBaAnimName),
            new(new(1.49f, 2.64f, 0), new(0.738f, 1.698f, 0), XiMianNaiLeftAnimName),
            new(new(0, 2.6f, 0), new(-0.719f, 1.658f, 0), XiMianNaiRightAnimName),
            new(new(0.7f, 3.97f, 0), new(0.059f, 2.995f, 0), XiMianNaiETouAnimName),
        ])
    {
        Pose = XiMianNaiModelAnimName,
        ToolRest = XiMianNaiBottleAnimName,
        Tip = CleanserNozzle,
        EyesFollow = true,
    };

    public static readonly FaceWash Wash = new(Cleanser,
        FaceWash.HandsSpreading(XiMianNaiHandEnterAnimName, XiMianNaiMoKaiAnimName, XiMianNaiHandOutAnimName,
            FaceWash.SpreadTapObjectName, SoundName.spread_foam),
        XiMianNaiFlushWaterAnimName);

    /// <summary>The dropper, a drop at each point; the drop that it lets fall goes by how many it has let fall so far.</summary>
    public static readonly DabSequence Essence = new(diJinghua01AnimName, SoundName.squeeze_essence, new(3, 0.25f, 0),
        new(0.85f, 0.25f, 0), 0.4f,
        [
            new(new(0.05f, 1.91f, 0), new(0.039f, 0.57f, 0), jinghuaXiaBaAnimName),
            new(new(0.79f, 2.96f, 0), new(0.797f, 1.598f, 0), jinghuaLeftAnimName),
            new(new(-0.775f, 3.08f, 0), new(-0.77f, 1.658f, 0), jinghuaRightAnimName),
            new(new(0.136f, 4.397f, 0), new(0.108f, 3.045f, 0), jinghuaETouAnimName),
        ])
    {
        Pose = ModelMoJinHuaQianAnimName,
        ToolRest = diJinghua01RestAnimName,
        Tip = DropperTip,
        ByCount = [diJinghua01AnimName, diJinghua02AnimName, diJinghua03AnimName, diJinghua04AnimName],
        ReadyByCount = [diJinghua02RestAnimName, diJinghua03RestAnimName, diJinghua04RestAnimName],
        EyesFollow = true,
        StopsFollowing = true,
    };

    [PlayedOn(nameof(modelObj))]
    public static readonly HoldPass EssenceSpread = FaceWash.HandsSpreading(ModelMoJinHuaHandEnterAnimName, ModelMoJinHuaAnimName,
        ModelMoJinHuaHandOutAnimName, SpreadEssenceTapObjectName, SoundName.spread_essence);

    /// <summary>The dropper on the tool page: it is taken up to the neck of the bottle to draw the essence.</summary>
    public static readonly DragPass Dropper =
        new(XiJinHuaDiGuanRestAnimName, new(11.4f, 0, 0), new(11.4f, 0, 0), new(10.05f, 3.73f, 0), 0.8f)
        {
            // First of all on the tools' layer, on the tool page, where nothing of hers is drawn.
            Guide = new(9.4f, 5.3f, 10.6f, 1.5f) { Layer = SortingLayer.Tool, Order = 0 },
            ResetsDrag = true,
            SlidesIn = false,
            EyesFollow = true,
        };

    public static readonly Vector3 EssenceBottleAt = new(10, 0, 0);

    /// <summary>The makeup-remover bottle, which nothing pours yet, and the tap on its cap that would start it.</summary>
    public static readonly Vector3 PourTap = new(-0.72f, 1.44f, 0);

    public const float PourReach = 0.7f, PourBottleScale = 0.8f, PourPromptSize = 2;

    public Action? PourXieZhuangShuiCallback, TakeOffMakeupCallback, XiJingHuaCallback, JingHuaCallback, MoKaiJingHuaCallback;

    public SceneObject? tempMoKaiJingHuaObj;
    public SkeletonState? outSideToolAniState;

    /// <summary>Where the essence's rings have been put, and the rings, as the cleanser's are kept.</summary>
    public List<Vector3> jingHuaPositions = [];

    public List<SceneObject> jingHuaPlaneList = [];

    /// <summary>The three places of her face that the pad takes yesterday's makeup off, one after another.</summary>
    private (DragPass Pad, Action Outline, string Cleaned)[] MakeupStages =>
    [
        (PadTo(LeftEyeMakeup), () => suZuimodelInfoScript?.CreateLeftEyeMaskXuXian(), TakeOffLeftEyeAnimName),
        (PadTo(RightEyeMakeup), () => suZuimodelInfoScript?.CreateRightEyeMaskXuXian(), TakeOffRightEyeAnimName),
        (PadTo(LipsMakeup), () => suZuimodelInfoScript?.CreateLipsMaskXuXian(), TakeOffLipsAnimName),
    ];

    /// <summary>Her made-up pose once the band is on; her skeleton is drawn whole again a moment later.</summary>
    public void InitTakeOffTheMakeup()
    {
        Play(Model, TakeOffMakeUpAnimName);
        After(SeparatorOffAfter, () => SetSkeletonRendererSeparator(false));
    }

    public void StartTakeOffTheMakeup(Action? callback)
    {
        TakeOffMakeupCallback = callback;
        TakeOffStage(0);
    }

    public void FinishedTakeOffLeftEye() => TakeOffStage(1);

    public void FinishedTakeOffRightEye() => TakeOffStage(2);

    public void FinishedTakeOffLips() => TakeOffStage(3);

    /// <summary>Her pose under the sheet mask, once the 2D face has swapped it for the next.</summary>
    public void ChangeModelAnimationAfterExchangeMask()
    {
        SetSkeletonRendererSeparator(false);
        Play(Model, ModelMoJinHuaQianAnimName);
    }

    /// <summary>
    /// On the tool page the dropper draws essence from its bottle. It calls back only through the camera's leaving of the tool
    /// shot, which the level has gone to as it started this.
    /// </summary>
    public void StartXiJingHua(Action? callback)
    {
        XiJingHuaCallback = callback;
        outSideToolObj.Layer = toolObj.Layer = RenderLayer.ToolPage;
        outSideToolObj.IsActive = true;
        outSideToolObj.LocalPosition = EssenceBottleAt;
        Play(OutsideTool, XiJinHuaPingRestAnimName);
        DragToTarget(Dropper, () =>
        {
            Play(OutsideTool, XiJinHuaAnimName, StartXiJingHuaOut);
            PlaySound(SoundName.extract_essence, ExtractHeardAfter);
        }, camera: CameraHelper.Instance.ToolCamera);
    }

    public void CreateXiJingHuaXuXian() => DrawGuide(Dropper.Guide!);

    public void StartXiJingHuaOut() => Play(OutsideTool, XiJinHuaOutAnimName, FinishXiJingHuaOut);

    public void FinishXiJingHuaOut() => CameraHelper.Instance.QuitToolCamera(() =>
    {
        toolObj.Layer = RenderLayer.Default;
        outSideToolObj.IsActive = false;
        XiJingHuaCallback?.Invoke();
    });

    public void StartDiJingHua(Action? callback)
    {
        JingHuaCallback = callback;
        DabEach(Essence, jingHuaPositions, jingHuaPlaneList, () => JingHuaCallback?.Invoke());
    }

    public void StartMoKaiJingHua(Action? moKaiJinghuaCallback)
    {
        MoKaiJingHuaCallback = moKaiJinghuaCallback;
        SpreadEssence(EssenceSpread);
    }

    // Nothing calls these: each takes up its step where her hands are in, or the bottle has drawn or poured, as the
    // animations' ends do by themselves.
    public void FinishedXiLianHandEnter() => SpreadCleanser(handsIn: true);

    public void FInishedJingHuaHandEnter() => SpreadEssence(EssenceSpread with { Enter = null });

    public void FinishedXiJingHua() => StartXiJingHuaOut();

    public void FinishedPourXieZhuangShui() => PourXieZhuangShuiCallback?.Invoke();

    private void SpreadEssence(HoldPass spread) => SpreadDabs(spread, held => tempMoKaiJingHuaObj = held, FInishedJingHuaHandOut);

    public void FInishedJingHuaHandOut()
    {
        Log.Info("精华抹完了");
        MoKaiJingHuaCallback?.Invoke();
    }

    /// <summary>Her damp hairline shows as the towel comes, with the drops that the rinse left on it.</summary>
    protected override void TowelComing()
    {
        foreach (var hair in sfObjList)
            hair.IsActive = true;
    }

    /// <summary>The band comes off and her hair is put up, as her night clothes stay on.</summary>
    public void LeaveSalon()
    {
        Play(Model, LeaveSalonAnimName);
        PlaySound(SoundName.headband);
    }

    public void StartChangeCloth()
    {
        SetSkeletonRendererSeparator(true);
        yiFuObj.IsActive = false;
        jinHuaPiFuObj.IsActive = true;
    }

    /// <summary>Nothing pours the makeup remover yet: the bottle stands, its pour waiting for a tap on its cap.</summary>
    public void StartPourXieZhuangShui(Action? callback)
    {
        PourXieZhuangShuiCallback = callback;
        outSideToolObj.IsActive = true;
        outSideToolObj.LocalScale = new(PourBottleScale, PourBottleScale, 1);
        outSideToolAniState = OutsideTool.State;
        Play(OutsideTool, PourMakeupRemoverAnimName, FinishedPourXieZhuangShui);
        outSideToolAniState.TimeScale = 0;
    }

    /// <summary>A pulsing ring on the bottle's cap, twice its size, with the tapping hand of the hints over it.</summary>
    public void PourXieZhuangShuiTapGuide()
    {
        var cap = TapSpot.Await(outSideToolObj, PourTap, PourReach, () =>
        {
            outSideToolAniState!.TimeScale = 1;
            HideFingerGuideView();
        }, size: PourPromptSize, prompt: TapSpot.PromptTemplate);
        FixFingerGuide.Open().UpdateFixFingerGuide(GuideStep.TapFingerGuide, Camera.Main!.WorldToScreen(cap.Owner.Position).WithZ());
    }

    private static DragPass PadTo(Vector3 makeup) => new(MakeupRemoverSpongeAnimName, PadOrigin, Vector3.Zero, makeup, PadReach)
    {
        ResetsDrag = true,
    };

    /// <summary>A stage of the makeup removal, each after the last one's end has stopped the sound; the fourth calls back.</summary>
    private void TakeOffStage(int stage)
    {
        if (stage > 0)
            SoundMgr.Instance.StopSound();
        if (stage == MakeupStages.Length)
        {
            TakeOffMakeupCallback?.Invoke();
            return;
        }

        var (pad, outline, cleaned) = MakeupStages[stage];
        DragToTarget(pad, () =>
        {
            Play(Model, cleaned, stage switch { 0 => FinishedTakeOffLeftEye, 1 => FinishedTakeOffRightEye, _ => FinishedTakeOffLips });
            PlaySound(SoundName.remove_makeup);
            dotLiHelper.ClearDottedLineImage();
        }, outline);
    }
}
