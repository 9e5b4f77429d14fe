using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Suturing;
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Features.Wiping;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Curl;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Clients.MermaidModel;

/// <summary>
/// The sea-girl on her skeleton: the water plants and nets tapped out of her hair, her nosebleed wiped, her face washed, four
/// scales plucked from her face, and the graze on her cheek soothed, stitched and dressed. One drag tool serves every step
/// but the taps, the wipe and the stitching, which features play.
/// </summary>
public sealed class MermaidSkeletonModelController : BaseSkeletonModelController
{
    [PlayedOn(nameof(modelObj))] public const string caWanBiXueAniName = "2_cabixue/renwu_cawanbixue";

    [PlayedOn(nameof(modelObj))] public const string XiMianNaiModelAnimName = "3_xilian/ren_xilianqian_jingzhi";
    [PlayedOn(nameof(toolObj))] public const string XiMianNaiBottleAnimName = "3_xilian/ximiannai_jingzhi";
    [PlayedOn(nameof(toolObj))] public const string JiXiMianNaiAnimName = "3_xilian/ximuannai_jiya";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiXiaBaAnimName = "3_xilian/ximiannai01_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiLeftAnimName = "3_xilian/ximiannai03_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiRightAnimName = "3_xilian/ximiannai02_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiETouAnimName = "3_xilian/ximiannai04_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiHandEnterAnimName = "3_xilian/xilian_shoujinchang";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiMoKaiAnimName = "3_xilian/xilian_mokaiximiannai";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiHandOutAnimName = "3_xilian/xilian_shoutuichang";
    [PlayedOn(nameof(modelObj))] public const string XiMianNaiFlushWaterAnimName = "3_xilian/xilian_chongshui";

    [PlayedOn(nameof(toolObj))] public const string jiaLinPianNieZiRest = "4_jiazoulinpian/neizi_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string tuYaoGaoRenBiYan = "5_cayaogao/renwubiyan_jingzhi";
    [PlayedOn(nameof(toolObj))] public const string caYaoGaoEnter = "5_cayaogao/yaogao_jinchang";
    [PlayedOn(nameof(toolObj))] public const string yaoGaoRest = "5_cayaogao/yaogao_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string caYaoGao = "5_cayaogao/yaogao_cayaogao";
    [PlayedOn(nameof(modelObj))] public const string yaoGaoWuHuaXiaoShi = "5_cayaogao/yaogao_wuhuaxiaoshi";
    [PlayedOn(nameof(modelObj))] public const string tuYaoGaoRenZhengYan = "5_cayaogao/renwuzhengyan_jingzhi";
    [PlayedOn(nameof(toolObj))] public const string jianZhangQiRest = "6_shangkoufenghe/jianzhangqi_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string renJianZhangQiRest = "6_shangkoufenghe/renwujianzhangqi_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string shangKouYuHe = "6_shangkoufenghe/jianzhangqi_shangkouyuhe";
    [PlayedOn(nameof(toolObj))] public const string aoTieRest = "6_shangkoufenghe/aotie_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string renAoTie = "6_shangkoufenghe/renwuaotie_fuaotie";
    [PlayedOn(nameof(modelObj))] public const string renWuFanHongRest = "6_shangkoufenghe/wufanhongshangkou_jingzhi";

    [PlayedOn(nameof(modelObj))]
    public static readonly string[] jiaLinPianAniNameList =
    [
        "4_jiazoulinpian/jialinpian_01", "4_jiazoulinpian/jialinpian_02", "4_jiazoulinpian/jialinpian_03",
        "4_jiazoulinpian/jialinpian_04",
    ];

    private StepLines? said;

    /// <summary>What each of her steps writes to the log as the animation that it waits for ends.</summary>
    public StepLines Said => said ??= new(new Dictionary<string, string>
    {
        [caYaoGaoEnter] = "完成了药膏进场",
        [caYaoGao] = "完成了擦药膏",
        [yaoGaoWuHuaXiaoShi] = "完成了雾化消失",
        [shangKouYuHe] = "完成了伤口愈合",
        [renAoTie] = "完成了贴奥贴",
    }.Concat(FaceWashing.Said).Concat(StepLines.Each(jiaLinPianAniNameList, "完成了夹鱼鳞")).ToDictionary(), Pressed: "按下", Lifted: "抬起");

    /// <summary>How near the tweezers and the ointment have to come, and the spreader and the dressing.</summary>
    public const float Reach = 0.4f, WoundReach = 0.2f;

    /// <summary>The ring on each scale, as a share of the ring's own size, as her cleanser's rings are.</summary>
    public const float ScaleRingScale = DabRingScale;

    /// <summary>Where on the backing, from its middle, the finger takes hold of it to peel it.</summary>
    public static readonly Vector3 AoTieGrip = new(-0.45f, -0.35f, 0);

    /// <summary>How fast the backing of the dressing curls under the finger.</summary>
    public const float AoTieCurlSpeed = 2;

    public static readonly Vector3[] removedPosList = [new(0.03f, -1.07f, 0), new(0.03f, -2.03f, 0)];
    public static readonly float[] removedScaleList = [1.5f, 2];

    public static readonly GuideBox NoseBleedingBox =
        new(new Vector3(-0.294f, 1.36f, 0), new(0.318f, 1.36f, 0), new(0.318f, -0.047f, 0), new(-0.294f, -0.047f, 0));

    public static readonly Vector3 XiMianNaiOriginPos = new(3, 0.25f, 0), XiMianNaiMovedPos = new(0.85f, 0.25f, 0);

    /// <summary>Where the bottle must be brought for the chin, her left cheek, her right cheek and the forehead.</summary>
    public static readonly Vector3[] XiMianNaiTargets =
        [new(0.757f, 1.335f, 0), new(1.555f, 2.575f, 0), new(0, 2.6f, 0), new(0.7f, 3.97f, 0)];

    /// <summary>Where the cleanser lands on her face from each of those.</summary>
    public static readonly Vector3[] XiMianNaiMarkers =
        [new(0.019f, 0.32f, 0), new(0.823f, 1.555f, 0), new(-0.771f, 1.508f, 0), new(0.046f, 2.878f, 0)];

    /// <summary>Where the bottle's nozzle is, from the point that is taken to each target: it is held upside down.</summary>
    public static readonly Vector3 BottleNozzle = new(-0.724f, -1.055f, 0);

    /// <summary>The blob that each point leaves, in the order of the points.</summary>
    [PlayedOn(nameof(modelObj))]
    public static readonly string[] XiMianNaiBlobs =
        [XiMianNaiXiaBaAnimName, XiMianNaiLeftAnimName, XiMianNaiRightAnimName, XiMianNaiETouAnimName];

    public static readonly Vector3[] fishScalePosList =
        [new(0.553f, 3.069f, 0), new(-0.726f, 3.062f, 0), new(-1.073f, 1.155f, 0), new(-0.216f, 1.695f, 0)];

    public static readonly Vector3[] fishScaleFristFrameTargetPosList =
        [new(0.952f, 3.187f, 0), new(-0.311f, 3.144f, 0), new(-0.873f, 1.128f, 0), new(0.052f, 1.817f, 0)];

    public static readonly Vector3 NieZiOriginPos = new(2.5f, -0.05179238f, 0), NieZiMovedPos = new(0.429f, -0.05179238f, 0);

    public static readonly GuideBox[] FishScaleBoxes =
    [
        new(0.252f, 3.356f, 0.902f, 2.853f), new(-1.19f, 3.393f, -0.274f, 2.824f), new(-1.309f, 1.42f, -0.829f, 0.866f),
        new(-0.474f, 1.923f, -0.001f, 1.391f),
    ];

    public static readonly Vector3 YaoGaoShownPos = new(0.643f, -0.2f, 0);

    /// <summary>The tube's nozzle must come near the graze; it then settles where its smear first draws it.</summary>
    public static readonly DragPass ToOintment =
        new(yaoGaoRest, new(2.5f, -0.2f, 0), YaoGaoShownPos, new(-1.057f, 1.412f, 0), Reach)
        {
            Settle = new(-1.202f, 1.983f, 0),
            Guide = new(-1.367f, 2.01f, -0.643f, 0.776f),
            SlidesIn = false,
            ResetsDrag = true,
            EyesFollow = true,
        };

    public static readonly DragPass ToSpread =
        new(jianZhangQiRest, new(2.5f, -0.2f, 0), YaoGaoShownPos, new(0.944f, 1.147f, 0), WoundReach)
        {
            Guide = new(0.538f, 1.734f, 1.408f, 0.528f),
            ResetsDrag = true,
            EyesFollow = true,
        };

    public static readonly Vector3[] junctionPosList =
        [new(0.908f, 1.518f, 0), new(1.091f, 1.107f, 0), new(0.816f, 1.187f, 0), new(0.971f, 0.764f, 0)];

    public static readonly DragPass ToDress =
        new(aoTieRest, new(2.5f, -0.2f, 0), YaoGaoShownPos, new(1.06f, 1.147f, 0), WoundReach)
        {
            Guide = new(0.283f, 1.824f, 1.756f, 0.439f),
            ResetsDrag = true,
            EyesFollow = true,
        };

    /// <summary>
    /// Her face wash: cleanser from the bottle on her chin, cheeks and forehead, counted on from one wash to the next; her hands
    /// spread it while the screen is held, and the water rinses it off.
    /// </summary>
    public static readonly FaceWash FaceWashing = new(
        new DabSequence(JiXiMianNaiAnimName, SoundName.squeeze_cleanser, XiMianNaiOriginPos, XiMianNaiMovedPos, Reach,
            [.. XiMianNaiTargets.Select((target, k) => new Dab(target, XiMianNaiMarkers[k], XiMianNaiBlobs[k]))])
        {
            Pose = XiMianNaiModelAnimName,
            ToolRest = XiMianNaiBottleAnimName,
            EyesFollow = true,
            CountsAfresh = false,
            Tip = BottleNozzle,
        },
        FaceWash.HandsSpreading(XiMianNaiHandEnterAnimName, XiMianNaiMoKaiAnimName, XiMianNaiHandOutAnimName,
            FaceWash.SpreadTapObjectName, SoundName.spread_foam),
        XiMianNaiFlushWaterAnimName);

    public MermaidModelInfoScript? mermaidModelInfoScript;

    /// <summary>The two tangles, plants and nets, that the taps take out of her hair.</summary>
    public required List<SceneObject> waterPlantsList, netList;

    /// <summary>The nosebleed, rubbed away by the tweezers' cotton, and what of it counts.</summary>
    public required SceneObject biXueObj;

    public required Texture biXueTxt;

    /// <summary>The backing of her dressing, hidden until the dressing is on; it is peeled off.</summary>
    public required SceneObject aoTieObj;

    public int currentFishScaleIndex { get; private set; }

    /// <summary>The features while they play.</summary>
    public RemoveWaterPlantsScript? removeWaterPlantsObj { get; private set; }

    public NoseBleedingController? noseBleedingController { get; private set; }
    public WoundSutureLineController? connentLineObj { get; private set; }

    private Action? FinishScaleOffFishCallback, FinishWoundOintmentCallback, FinishWoundSutureCallback;

    protected override Base2dModelInfoScript? Gaze => mermaidModelInfoScript;

    protected override StepLines Lines => Said;

    /// <summary>Her outlines lie under the tools, which are seen through wherever they lie on one.</summary>
    protected override SortingLayer GuideLayer => SortingLayer.Default;

    protected override FaceWash Washing => FaceWashing;

    private static CameraHelper Rig => CameraHelper.Instance;

    public override void Init()
    {
        base.Init();
        Play(Model, caWanBiXueAniName);
    }

    public void StartRemoveWaterPlants(Action? callback) =>
        removeWaterPlantsObj = HandOff<RemoveWaterPlantsScript>(RemoveWaterPlantsScript.TemplateName, Owner.Parent, (taps, finish) =>
        {
            taps.needRemovedObjPositionList = [.. removedPosList];
            taps.needRemovedObjList = [waterPlantsList, netList];
            taps.needRemovedObjScaleList = [.. removedScaleList];
            taps.Init();
            taps.finishedCallBack = finish;
        }, () =>
        {
            removeWaterPlantsObj = null;
            callback?.Invoke();
        });

    public void StartNoseBleeding(Action? callback)
    {
        noseBleedingController = HandOff<NoseBleedingController>(NoseBleedingController.TemplateName, Owner.Parent, (wipe, finish) =>
        {
            (wipe.noseBleedingObj, wipe.noseBleedTxt) = (biXueObj, biXueTxt);
            wipe.Init(finish, () => DrawGuide(NoseBleedingBox), dotLiHelper.ClearDottedLineImage);
        }, () =>
        {
            biXueObj.Destroy();
            noseBleedingController = null;
            callback?.Invoke();
        });
        WatchRubbing(noseBleedingController.nieZiObj, NoseBleedingBox);
    }

    public void StartScaleOffFish(Action? callback)
    {
        FinishScaleOffFishCallback = callback;
        DoScaleOffFish();
    }

    /// <summary>No sound: the ointment goes on quietly.</summary>
    public void StartWoundOintment(Action? callback)
    {
        FinishWoundOintmentCallback = callback;
        SetSkeletonRendererSeparator(false);
        Play(Model, tuYaoGaoRenBiYan);
        toolObj.LocalPosition = YaoGaoShownPos;
        toolObj.IsActive = true;
        Tool.Restart();
        Play(Tool, caYaoGaoEnter, () => DragToTarget(ToOintment, () =>
            Play(Model, caYaoGao, () => Play(Model, yaoGaoWuHuaXiaoShi, () => FinishWoundOintmentCallback?.Invoke()))));
    }

    public void StartWoundSuture(Action? callback)
    {
        FinishWoundSutureCallback = callback;
        Play(Model, tuYaoGaoRenZhengYan);
        Mark(null);
        DragToTarget(ToSpread, () =>
        {
            Play(Model, renJianZhangQiRest);
            Rig.SetCameraToWoundSutureLine(StartConnectingLine);
        }, entered: MarkWound);
    }

    private void DoScaleOffFish()
    {
        var index = currentFishScaleIndex;
        if (index == fishScalePosList.Length)
        {
            toolObj.IsActive = true;
            toolObj.LocalPosition = NieZiMovedPos;
            Drag.ToolMoveOutAnimation(() =>
            {
                toolObj.IsActive = false;
                FinishScaleOffFishCallback?.Invoke();
            });
            return;
        }

        var (hit, settles) = (fishScalePosList[index], fishScaleFristFrameTargetPosList[index]);
        // The tips are taken to the scale, and the tweezers then settle where the pluck first draws them.
        var pass = new DragPass(jiaLinPianNieZiRest, NieZiOriginPos, NieZiMovedPos, hit, Reach)
        {
            Settle = settles,
            Guide = FishScaleBoxes[index],
            SlidesIn = index == 0,
            RestartsSkeleton = true,
            ResetsDrag = true,
            EyesFollow = true,
        };
        DragToTarget(pass, () =>
        {
            Play(Model, jiaLinPianAniNameList[index], () =>
            {
                currentFishScaleIndex++;
                DoScaleOffFish();
            });
            PlaySound(SoundName.deadskin);
        }, entered: () => Mark(Markers.RingAt(Owner, hit, ScaleRingScale)));
    }

    private void StartConnectingLine()
    {
        connentLineObj = Feature.Create<WoundSutureLineController>(WoundSutureLineController.TemplateName, Owner.Parent);
        connentLineObj.junctionPosList = [.. junctionPosList];
        connentLineObj.Init(StartDoFengHe);
    }

    private void StartDoFengHe() => Play(Model, shangKouYuHe, FinishFengHeAnimation);

    private void FinishFengHeAnimation()
    {
        connentLineObj?.Owner.Destroy();
        connentLineObj = null;
        Rig.SetCameraToMermaidAoTie(StartAoTieAction);
    }

    private void StartAoTieAction() => DragToTarget(ToDress, () => Play(Model, renAoTie, FinishAOTieAnimation), entered: MarkWound);

    private void FinishAOTieAnimation()
    {
        Play(Model, renWuFanHongRest);
        aoTieObj.IsActive = true;
        var peel = aoTieObj.Require<FlipScript>();
        peel.Speed = AoTieCurlSpeed;
        peel.SetBottomObjMask();
        peel.Init();
        peel.finishedCallback = () =>
        {
            aoTieObj.Destroy();
            FinishWoundSutureCallback?.Invoke();
        };
        peel.CancelTear(CreateHandGuide);
        CreateHandGuide();
    }

    /// <summary>Shows the pull from the lower left corner of the backing, where the finger takes hold of it.</summary>
    private void CreateHandGuide()
    {
        if (FixFingerGuide.Open() is { } guide && Camera.Main is { } camera)
            guide.UpdateFixFingerGuide(GuideStep.FTFingerGuide, camera.WorldToScreen(aoTieObj.ToWorld(AoTieGrip)).WithZ());
    }

    private void MarkWound() => Mark(Markers.Ring(Owner, Drag.toolTargetPosition, WoundReach));
}
