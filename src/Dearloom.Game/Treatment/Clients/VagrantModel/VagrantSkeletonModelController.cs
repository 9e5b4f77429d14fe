using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Grooming;
using Dearloom.Game.Treatment.Features.Shaving;
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Clients.VagrantModel;

/// <summary>
/// The man in from the street: his dirt tapped away, his moustache and hair cut back, bathed, brushed and rinsed, his hair
/// blown dry, his nose trimmed and his stubble shaved, and a little something between his brows to take the years off.
/// </summary>
public sealed class VagrantSkeletonModelController : HairCareSkeletonModelController
{
    [PlayedOn(nameof(modelObj))]
    public static readonly IReadOnlyList<string> unrulyMoustacheAniNameList =
    [
        "1_jianzaluanmaofa/zamaodiaoluo_03", "1_jianzaluanmaofa/zamaodiaoluo_04", "1_jianzaluanmaofa/zamaodiaoluo_05",
        "1_jianzaluanmaofa/zamaodiaoluo_06", "1_jianzaluanmaofa/zamaodiaoluo_07",
    ];

    [PlayedOn(nameof(modelObj))]
    public static readonly IReadOnlyList<string> unrulyHairAniNameList =
    [
        "1_jianzaluanmaofa/zamaodiaoluo_01", "1_jianzaluanmaofa/zamaodiaoluo_02", "1_jianzaluanmaofa/houfadiaolou_02",
        "1_jianzaluanmaofa/houfadiaolou_01",
    ];

    [PlayedOn(nameof(modelObj))] public const string daShiTouFaAniName = "2_dashitoufa/huasa_dashitoufa";
    [PlayedOn(nameof(toolObj))] public const string huaSaRestAniName = "2_dashitoufa/huasa_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string renShiFaRestAniName = "2_dashitoufa/huasa_rensifajingzhi";
    [PlayedOn(nameof(modelObj))] public const string ModelRest = "9_renwu/renwu_chushi";
    [PlayedOn(nameof(modelObj))] public const string chongXiZhangZuiRest = "5_chongxi/renluchuhuangya_zhangzui";
    [PlayedOn(nameof(modelObj))] public const string beForeChongShuiRest = "5_chongxi/sifazangliulanghan_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string ChongShuiAniName = "5_chongxi/ganjingliulanghan_chongxi";
    [PlayedOn(nameof(modelObj))] public const string BlowHairEnterZuoAnimName = "6_chuitou/chuifengzuo_jinchang";
    [PlayedOn(nameof(modelObj))] public const string BlowHairLeftAnimName = "6_chuitou/chuifengzuo_chuifa";
    [PlayedOn(nameof(modelObj))] public const string BlowHairOutZuoAnimName = "6_chuitou/chuifengzuo_tuichang";
    [PlayedOn(nameof(modelObj))] public const string BlowHairEnterYouAnimName = "6_chuitou/chuifengyuo_jinchang";
    [PlayedOn(nameof(modelObj))] public const string BlowHairRightAnimName = "6_chuitou/chuifengyuo_chuifa";
    [PlayedOn(nameof(modelObj))] public const string BlowHairOutYouAnimName = "6_chuitou/chuifengyuo_tuichang";
    [PlayedOn(nameof(modelObj))] public const string DaLianAnimName = "8_dazhen/zhusheqi_dalian";
    [PlayedOn(nameof(modelObj))] public const string DaLianOutAnimName = "8_dazhen/zhusheqi_daliantuichang";
    [PlayedOn(nameof(modelObj))] public const string DaLianQianRestAnimName = "8_dazhen/dazhenqian_jingzhi";

    public const string ScissorsTemplate = "ScissorsPrefab";

    /// <summary>Where the dirt is tapped, and how near the lifted finger must be.</summary>
    public static readonly Vector3 PiYiPoint = new(0, -1.34f, 0);

    public const float PiYiReach = 0.5f;

    /// <summary>How long the cut moustache is left to fall before the scissors go on to the hair.</summary>
    public const float MoustacheFalls = 1;

    /// <summary>How long the wet hair is left to settle before the wetting calls back.</summary>
    public const float HairSettles = 0.4f;

    public const float BathBallLingers = 0.3f, FeatureLingers = 0.01f, ToolLingers = 0.03f;

    public static readonly Vector3 ScissorsOrigin = new(3, -0.31f, 0), ScissorsMoved = new(0, -0.31f, 0);

    public static readonly GuideBox MoustacheOutline = new(-1.68f, 2.08f, 1.7f, 0.16f);
    public static readonly GuideBox HairOutline = new(-2.81f, 5.58f, 2.81f, 0.5f);
    public static readonly GuideBox TeethOutline = new(-0.67f, 1.77f, 0.68f, 1.16f);
    public static readonly GuideBox NoseOutline = new(-0.438f, 2.132f, 0.438f, 1.76f);

    /// <summary>Where the bath ball lathers him, from the crown of his head down his chest.</summary>
    public static readonly GuideBox Lathered = new(-2, 5.4f, 2, -2.2f);

    /// <summary>
    /// The two places that take the lather, each outlined on its own: his hair down to his temples, and his shoulders and
    /// chest. His face between them takes none, so no outline asks for it.
    /// </summary>
    public static readonly GuideBox HeadLather = new(-1.6f, 5.2f, 1.6f, 2.3f), ChestLather = new(-2.3f, -0.3f, 2.3f, -2.2f);

    /// <summary>The shower head onto his hair, which the cut has left short and tidy; the wetting plays on his own skeleton.</summary>
    public static readonly WettingPass HairWetting = new(
        new(huaSaRestAniName, new(5, -0.2f, 0), new(1, -0.2f, 0), new(0.01f, 5.44f, 0), 0.4f)
        {
            Guide = new(-1.66f, 6.32f, 1.66f, 4.47f),
            EyesFollow = true,
        },
        daShiTouFaAniName)
    {
        RestAfter = renShiFaRestAniName,
        Lingers = HairSettles,
    };

    [PlayedOn(nameof(modelObj))]
    public static readonly BlowDrying Blowing = new(
        BlowHairEnterZuoAnimName, BlowHairLeftAnimName, BlowHairOutZuoAnimName,
        BlowHairEnterYouAnimName, BlowHairRightAnimName, BlowHairOutYouAnimName);

    /// <summary>The shower head again, from lower down, to rinse the lather off him.</summary>
    [PlayedOn(nameof(toolObj))]
    public static readonly DragPass Rinse = new(huaSaRestAniName, new(6, 1.36f, 0), new(1.22f, 0.48f, 0), new(0, 5.44f, 0), 0.4f)
    {
        Guide = new(-1.66f, 6.32f, 1.66f, 4.47f),
    };

    /// <summary>The headband's own drag keeps its template's reach.</summary>
    public static readonly DragPass Headband = new("", new(4.5f, 0.41f, 0), new(0.74f, 0.41f, 0), new(0.093f, 3.877f, 0), 0)
    {
        Guide = new(-1.7f, 5.35f, 1.56f, 3.08f),
    };

    public static readonly Vector3 InjectionTarget = new(0.234f, 2.811f, 0);
    public static readonly Vector3 InjectionRing = new(0.024f, 3.014f, 0);
    public const float InjectionReach = 0.4f, InjectionRingSize = 0.5f;

    public required SceneObject piYiObj;
    public required List<SceneObject> UnrulyHairList;
    public required List<SceneObject> UnrulyMoustacheList;
    public required SceneObject noseHairLeft, noseHairRight;
    public required SceneObject huZhaObj;
    public required SceneObject faGuObj;
    public VagrantModelInfoScript? vagrantModelInfoScript;

    public Action? FinishTakeOffPiYiCallback, FinishCutHairCallback, FinishBathBallBubbleCallback;
    public Action? FinishWipeBodyCallback, FinishBrushToothCallback, FinishFlushWaterCallback;
    public Action? FinishNoseShavingCallback, FinishGetWrinkleReducerCallback;

    public SceneObject? cutHairObj, bathBallObj, wipeBodyObj, brushToothObj, noseShavingObj;
    public SceneObject? needleSuckMedicineObj, daZhenXuXianObj;
    public BathBallBubbleController? bathBallBubbleController;
    public NeedleSuckMedicineController? needleSuckMedicineController;

    protected override Base2dModelInfoScript? Gaze => vagrantModelInfoScript;

    protected override WettingPass Wetting => HairWetting;

    protected override BlowDrying Drying => Blowing;

    private CutHairToolDragScript Scissors => cutHairObj!.Require<CutHairToolDragScript>();

    public override void Init()
    {
        base.Init();
        Play(Model, ModelRest);
    }

    // The dirt comes off with one tap below his chin.
    public void StartTakeOffPiYi(Action? callback)
    {
        FinishTakeOffPiYiCallback = callback;
        var tap = Owner.Add<ToolTapScript>();
        TapSpot.Await(Owner, PiYiPoint, PiYiReach, () =>
        {
            piYiObj.IsActive = false;
            tap.Destroy();
            FinishTakeOffPiYi();
            SoundMgr.Instance.PlaySound(SoundName.remove_dirt);
        }, listener: tap);
    }

    public void FinishTakeOffPiYi() => FinishTakeOffPiYiCallback?.Invoke();

    // The moustache first, then the hair, with the one pair of scissors.
    public void StartCutUnrulyHairOrMustache(Action? callback)
    {
        FinishCutHairCallback = callback;
        SetSkeletonRendererSeparator(true);
        StartCutMustache();
    }

    public void StartCutMustache()
    {
        SetCutting(UnrulyHairList, false);
        cutHairObj = Feature.Load(ScissorsTemplate).Instantiate(Owner);
        var scissors = Scissors;
        (scissors.toolOriginPosition, scissors.toolMovedPosition) = (ScissorsOrigin, ScissorsMoved);
        scissors.hairObjList = UnrulyMoustacheList;
        scissors.hairCount = UnrulyMoustacheList.Count;
        SnipWith(scissors, SoundName.cut_hair, index => Model.State.Play(index + 1, unrulyMoustacheAniNameList[index]));
        scissors.Init(() =>
        {
            dotLiHelper.ClearDottedLineImage();
            FinishCutMustache();
        }, null);
        Gaze?.InitFollowingTool(cutHairObj);
        ShowFingerGuideView();
        SwipeOverUncut(UnrulyMoustacheList);
        DrawGuide(MoustacheOutline);
    }

    /// <summary>Keeps the swipe hint over a piece that the scissors have still to cut, rather than where the beard was.</summary>
    private static void SwipeOverUncut(List<SceneObject> pieces) => FixFingerGuide.Current?.FollowLeftover(
        CameraHelper.Instance.MainCamera, () => pieces.Find(piece => piece.Require<BoxCollider>().Enabled)?.Position);

    public void FinishCutMustache() => After(MoustacheFalls, () =>
    {
        foreach (var piece in UnrulyMoustacheList)
            piece.IsActive = false;
        StartCutHair();
    });

    public void StartCutHair()
    {
        SetCutting(UnrulyHairList, true);
        var scissors = Scissors;
        scissors.ResetData();
        scissors.hairObjList = UnrulyHairList;
        scissors.hairCount = UnrulyHairList.Count;
        var firstTrack = unrulyMoustacheAniNameList.Count + 1;
        SnipWith(scissors, SoundName.towel_wipe, index => Model.State.Play(index + firstTrack, unrulyHairAniNameList[index]));
        scissors.Init(FinishCutUnrulyHair, null, animation: false);
        SwipeOverUncut(UnrulyHairList);
        DrawGuide(HairOutline);
    }

    public void FinishCutUnrulyHairOrMustache() => FinishCutHairCallback?.Invoke();

    /// <summary>Brings his hair pieces back, as the wetting shows the whole of his hair again.</summary>
    protected override void ShowerArrived()
    {
        foreach (var piece in UnrulyHairList)
            piece.IsActive = true;
    }

    protected override void HairWetted() => SetSkeletonRendererSeparator(false);

    // The body-care steps, each played by a feature of its own.
    public void StartBathBallBubble(Action? callback)
    {
        FinishBathBallBubbleCallback = callback;
        bathBallBubbleController = Feature.Create<BathBallBubbleController>(BathBallBubbleController.TemplateName, Owner);
        bathBallObj = bathBallBubbleController.Owner;
        bathBallBubbleController.Init(FinishBathBallBubble);
    }

    /// <summary>The level's cue that the tool shot is set, for the tap on the bottle.</summary>
    public void StartJiXiFaLu() => bathBallBubbleController?.StartJiXiFaLu();

    public void FinishBathBallBubble() => DelayBathBallBubble();

    public void DelayBathBallBubble() => After(BathBallLingers, () =>
    {
        bathBallObj?.Destroy();
        FinishBathBallBubbleCallback?.Invoke();
    });

    public void StartWipeBody(Action? callback)
    {
        FinishWipeBodyCallback = callback;
        var wipe = HandOff<VagrantWipeBodyController>(
            VagrantWipeBodyController.TemplateName, Owner, (feature, done) => feature.Init(done), FinishWipeBody, FeatureLingers);
        wipeBodyObj = wipe.Owner;
        WatchRubbing(wipe.bathBallObj, Lathered);
        // The hand first rubs over his hair, which is lathered first, and not over the middle of the whole, which is his
        // face between the two outlines; once some lather is on, it goes where most is left.
        if (DragHint.Of(wipe.bathBallObj.Require<DraggedTool>()) is { } hint)
            (hint.RubSpot, hint.RubWidth) = ((HeadLather.First + HeadLather.Third) / 2, HeadLather.Third.X - HeadLather.First.X);
        DrawGuide(HeadLather, ChestLather);
    }

    public void FinishWipeBody()
    {
        dotLiHelper.ClearDottedLineImage();
        Play(Model, chongXiZhangZuiRest);
        FinishWipeBodyCallback?.Invoke();
    }

    public void StartBrushTooth(Action? callback)
    {
        FinishBrushToothCallback = callback;
        var brush = HandOff<VagrantBrushToothController>(
            VagrantBrushToothController.TemplateName, Owner, (feature, done) => feature.Init(done, CreateBrushToothXuXian),
            FinishBrushTooth, FeatureLingers);
        brushToothObj = brush.Owner;
        WatchRubbing(brush.toothBrushObj, TeethOutline);
    }

    public void CreateBrushToothXuXian() => DrawGuide(TeethOutline);

    public void FinishBrushTooth()
    {
        dotLiHelper.ClearDottedLineImage();
        Play(Model, beForeChongShuiRest);
        FinishBrushToothCallback?.Invoke();
    }

    public void StartFlushWater(Action? callback)
    {
        FinishFlushWaterCallback = callback;
        DragToTarget(Rinse, () =>
        {
            Play(Model, ChongShuiAniName, FinishChongXiAnimation);
            PlaySound(SoundName.shower);
        });
    }

    public void FinishChongXiAnimation() => FinishFlushWaterCallback?.Invoke();

    public void StartNoseShaving(Action? callback)
    {
        FinishNoseShavingCallback = callback;
        SetSkeletonRendererSeparator(true);
        noseHairLeft.IsActive = noseHairRight.IsActive = false;
        var trimmer = HandOff<NoseShavingFeature>(
            NoseShavingFeature.TemplateName, Owner, (feature, done) => feature.Init(done, CreateNoseShavingXuXian), FinishNoseShaving);
        noseShavingObj = trimmer.Owner;
        WatchRubbing(trimmer.toolObj, NoseOutline);
    }

    public void CreateNoseShavingXuXian() => DrawGuide(NoseOutline);

    public void FinishNoseShaving()
    {
        dotLiHelper.ClearDottedLineImage();
        FinishNoseShavingCallback?.Invoke();
    }

    /// <summary>Only hides his stubble: his 2D face, which shows it from now on, is shaved.</summary>
    public void StartShaveBeard() => huZhaObj.IsActive = false;

    public void StartWearHeadHand(Action? callback)
    {
        var drag = faGuObj.Require<ToolDragScript>();
        (drag.toolOriginPosition, drag.toolMovedPosition, drag.toolTargetPosition) =
            (Headband.Origin, Headband.Moved, Headband.Target);
        drag.touchUpCallback = () => Markers.Beckon(currentPlane);
        drag.Init(Arrive, CreateHeadHandXuXian);
        Gaze?.InitFollowingTool(faGuObj);

        void Arrive()
        {
            drag.touchUpCallback = null;
            Gaze?.ClearFollowing();
            drag.Unload();
            dotLiHelper.ClearDottedLineImage();
            DelayDestory(faGuObj, ToolLingers);
            Play(Model, DaLianQianRestAnimName);
            callback?.Invoke();
        }
    }

    public void CreateHeadHandXuXian() => DrawGuide(Headband.Guide!);

    public void StartNeedleSuckMedicine(Action? callback)
    {
        needleSuckMedicineController = Feature.Create<NeedleSuckMedicineController>(NeedleSuckMedicineController.TemplateName, Owner);
        needleSuckMedicineObj = needleSuckMedicineController.Owner;
        needleSuckMedicineController.Init(callback);
    }

    // The syringe that drew the dose is dragged from where it is to between his brows.
    public void StartGetWrinkleReducer(Action? callback)
    {
        FinishGetWrinkleReducerCallback = callback;
        if (!needleSuckMedicineObj.IsAlive())
        {
            Log.Error("The injection needs the syringe that the step to draw its dose fills, and no such step has come before it.");
            return;
        }

        var syringe = needleSuckMedicineObj;
        syringe.Get<ToolTapScript>()?.DestroyNow();
        var drag = syringe.Add<ToolDragScript>();
        (drag.toolOriginPosition, drag.toolMovedPosition) = (syringe.LocalPosition, syringe.LocalPosition);
        (drag.toolTargetPosition, drag.minDistance) = (InjectionTarget, InjectionReach);
        drag.touchUpCallback = () => Markers.Beckon(daZhenXuXianObj);
        drag.Init(Arrive, null, CreateDaZhenXuXian, moveAnimation: false);
        DragHint.Show(drag);

        void Arrive()
        {
            drag.touchUpCallback = null;
            drag.Unload();
            Play(Model, DaLianAnimName, FinishGetWrinkleReducer);
            DelayDestory(syringe, ToolLingers);
            Markers.Remove(daZhenXuXianObj);
            SoundMgr.Instance.PlaySound(SoundName.inject);
        }
    }

    public void CreateDaZhenXuXian() => daZhenXuXianObj = Markers.Ring(m_LineParent, InjectionRing, InjectionRingSize);

    public void FinishGetWrinkleReducer() => Play(Model, DaLianOutAnimName, FinishZhuSheQiOut);

    public void FinishZhuSheQiOut() => FinishGetWrinkleReducerCallback?.Invoke();

    private static void SetCutting(List<SceneObject> pieces, bool cuttable)
    {
        foreach (var piece in pieces)
            piece.Require<BoxCollider>().Enabled = cuttable;
    }

    private static void SnipWith(CutHairToolDragScript scissors, SoundName sound, Action<int> cut)
    {
        scissors.SetTouchDownAndTouchUpCallback(() => SoundMgr.Instance.PlaySound(sound, loop: true), SoundMgr.Instance.StopSound);
        scissors.GetCurrentObjIndexCallback = cut;
    }

    private void FinishCutUnrulyHair()
    {
        SoundMgr.Instance.StopSound();
        var scissors = Scissors;
        scissors.Unload();
        scissors.ToolMoveOutAnimation(() =>
        {
            dotLiHelper.ClearDottedLineImage();
            HideFingerGuideView();
            cutHairObj!.Destroy();
            FinishCutUnrulyHairOrMustache();
        });
    }
}
