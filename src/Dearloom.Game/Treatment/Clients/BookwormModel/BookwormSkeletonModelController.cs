using Dearloom.Game.Core.TreatmentSupport;
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Clients.BookwormModel;

/// <summary>The bookworm, dusty from the stacks: the dust tapped away, her braces cut off and her two front teeth ground even.</summary>
public sealed class BookwormSkeletonModelController : BaseSkeletonModelController
{
    [PlayedOn(nameof(modelObj))] public const string OpenEyeSuYanAniName = "mote/mote_suyanzhengkai";
    [PlayedOn(nameof(bookwormMouthObj))] public const string ZuibaWeiZhangJingZhi = "zuiba/zuiba_weizhangjingzhi";
    [PlayedOn(nameof(bookwormMouthObj))] public const string ZuibaWeiZhangDaJingZhi = "zuiba/zuiba_weizhangbiandazhang";
    [PlayedOn(nameof(bookwormMouthObj))] public const string ZuibaZhangWuBaoYa = "zuiba/zuiba_dazhangwubaoya";

    /// <summary>Her lips closing over her even teeth as the drill leaves, as her 2D face has them when it takes over.</summary>
    [PlayedOn(nameof(bookwormMouthObj))] public const string ZuibaBiZui = "zuiba/zuiba_bizui";
    [PlayedOn(nameof(toolObj))] public const string QianZiRest = "qianzi/qianzi_qianzijingzhi";
    [PlayedOn(nameof(bookwormMouthObj))] public const string QianZiJianYaGu = "qianzi/qianzi_qianzijianyagu";

    /// <summary>Heard by the dispatch and passed over: no skeleton of hers plays it.</summary>
    [DispatchedOnly] public const string ZuanYaLizi = "zuanya/zuanya_baiselizi";

    /// <summary>The share of a tooth still standing below which it counts as ground away.</summary>
    public const float GroundAway = 0.05f;

    /// <summary>How long a puff of dust lasts before its copy goes back to the pool.</summary>
    public const float DustSeconds = 1.3f;

    private const int DustCopies = 10;

    public static readonly Vector3 Teeth = new(0, 0.95f, 0);

    /// <summary>The middle of what her front teeth stand out below the others, and how wide the two are together.</summary>
    private static readonly Vector3 Overhang = Teeth - new Vector3(0, 0.09f, 0);
    private const float TeethWidth = 0.34f;

    /// <summary>Where each piece of dirt is prompted for, in the order in which they come off, and the prompts' sizes.</summary>
    public static readonly Vector3[] DirtPoints = [new(0.71f, 4.46f, 0), new(0, 2.29f, 0), new(-0.32f, 0.614f, 0), new(0.63f, 1.23f, 0)];

    public static readonly float[] DirtScales = [1, 1.76f, 1, 1];

    /// <summary>
    /// The pliers' jaws, from the pivot that settles below her mouth: the jaws are what is taken to the braces, and what the hint
    /// leads there, so that they close on the wire where the pliers settle.
    /// </summary>
    public static readonly Vector3 PliersJaws = new(0.22f, 0.883f, 0);

    [PlayedOn(nameof(toolObj))]
    public static readonly DragPass ToBraces =
        new DragPass(QianZiRest, new(3, -0.272f, 0), new(-0.23f, -0.272f, 0), new(-0.209f, 0.102f, 0), 0.2f)
        {
            Guide = new(-0.516f, 1.201f, 0.542f, 0.739f),
            EyesFollow = true,
        }.TakenBy(PliersJaws);

    /// <summary>The drill never snaps to its target: the step ends when both teeth are ground away.</summary>
    public static readonly DragPass Drilling = new("", new(1.5f, 0.2f, 0), new(0.3f, 0.2f, 0), new(-0.008f, 0.005f, 0), -0.2f)
    {
        Guide = new(-0.181f, 1.066f, 0.17f, 0.836f),
    };

    /// <summary>Its reach is not asked for: the band keeps the one of its template.</summary>
    public static readonly DragPass ToHair = new("", new(5, -1.5f, 0), new(0.6f, -1.5f, 0), new(-0.026f, 3.326f, 0), 0)
    {
        Guide = new(-1.9f, 5.13f, 1.83f, 2.59f),
    };

    public BookwormModelInfoScript? modelInfoScript;

    public required SceneObject bookwormMouthObj;
    public required List<SceneObject> needRemovedObj;
    public required SceneObject zuanYaToolObj;
    public required SceneObject baoYaLeftObj;
    public required SceneObject baoYaRightObj;
    public required SceneObject zuanYaParticleSystem;
    public required SceneObject hairstyleBeforeFaGuObj;
    public required SceneObject hairstyleAfterFaGuObj;
    public required SceneObject faGuObj;

    private Action? finishCutBracesCallback;
    private Action? finishGrindBucktoothCallback;

    public RemoveOrderScript? removeOrderScript { get; private set; }

    private Skeleton Mouth { get; set; } = null!;

    protected override Base2dModelInfoScript? Gaze => modelInfoScript;

    public override void Init()
    {
        base.Init();
        Mouth = bookwormMouthObj.Require<Skeleton>();
        Play(Model, OpenEyeSuYanAniName);
        Play(Mouth, ZuibaWeiZhangJingZhi);
        var dusty = GameData.Instance.currentLevel.stepList.Contains(GameStep.RemoveDirt);
        foreach (var dirt in needRemovedObj)
            dirt.IsActive = dusty;
    }

    public void StartRemoveDirts(Action? callback)
    {
        removeOrderScript ??= new();
        removeOrderScript.bookwormSkeleton = this;
        removeOrderScript.needRemovedObjList = needRemovedObj;
        removeOrderScript.needRemovedObjPositionList = [.. DirtPoints];
        removeOrderScript.needRemovedObjScaleList = [.. DirtScales];
        removeOrderScript.Init();
        removeOrderScript.FinishedRemoveJewelry(callback);
    }

    public void StartCutBraces(Action? callback)
    {
        finishCutBracesCallback = callback;
        Mouth.Restart();
        Play(Mouth, ZuibaWeiZhangDaJingZhi);
        DragToTarget(ToBraces, () =>
        {
            Mouth.Restart();
            Play(Mouth, QianZiJianYaGu, FinishCutBraces);
            PlaySound(SoundName.cut);
        });
    }

    /// <summary>
    /// Brings the drill to her teeth, whose pictures hold only what stands out below the even ones: grinding that away is the
    /// work, the meter shows how much of it is done and the hint leads to what is left.
    /// </summary>
    public void StartGrindBucktooth(Action? callback)
    {
        finishGrindBucktoothCallback = callback;
        SceneObject[] teeth = [baoYaLeftObj, baoYaRightObj];
        foreach (var tooth in teeth)
            tooth.IsActive = true;
        Play(Mouth, ZuibaZhangWuBaoYa);
        SceneObjectPool.WarmPool(zuanYaParticleSystem, DustCopies, isActive: false);

        var drill = zuanYaToolObj.Require<ToolDragScript>();
        (drill.toolOriginPosition, drill.toolMovedPosition) = (Drilling.Origin, Drilling.Moved);
        (drill.toolTargetPosition, drill.minDistance) = (Drilling.Target, Drilling.MinDistance);
        drill.PaintWhilePressed(zuanYaToolObj.GetInChildren<PaintBrush>(includeInactive: true)!.Owner, SoundName.grind);
        drill.Init(dotLiHelper.ClearDottedLineImage, Enter);

        void Enter()
        {
            foreach (var tooth in teeth)
                tooth.Require<PaintLayer>().RubOff();
            DrawGuide(Drilling.Guide!);

            // The drill's target is where its pivot would settle, below her chin: the hand rubs where the burr must go.
            if (DragHint.Of(drill) is { } hint)
                (hint.RubSpot, hint.RubWidth) = (Owner.ToWorld(Overhang), TeethWidth);
            new RubPass(drill, [.. teeth.Select(tooth => RubGoal.Below(tooth.Require<AlphaCoverage>(), GroundAway))])
            {
                Progressed = PuffDust,
                Completed = () =>
                {
                    SoundMgr.Instance.StopSound();
                    dotLiHelper.ClearDottedLineImage();
                    foreach (var tooth in teeth)
                        tooth.IsActive = false;
                    Play(Mouth, ZuibaBiZui);
                    drill.ToolMoveOutAnimation(FinishDrilling);
                },
            }.Begin();
        }
    }

    /// <summary>Drags the band onto her hair, over the fringe combed back. No level asks for it: her 2D face wears its bands.</summary>
    public void StartWearHeadband(Action? callback) => DragBandOn(ToHair, faGuObj.Require<SpriteRenderer>().Sprite, () =>
    {
        hairstyleBeforeFaGuObj.IsActive = false;
        hairstyleAfterFaGuObj.IsActive = faGuObj.IsActive = true;
        callback?.Invoke();
    });

    public void FinishCutBraces()
    {
        Gaze?.ClearFollowing();
        finishCutBracesCallback?.Invoke();
    }

    /// <summary>Gives the grinding's callback, as the drill does once it has left.</summary>
    public void FinishGrindBucktooth() => finishGrindBucktoothCallback?.Invoke();

    protected override void OnDestroy() => removeOrderScript?.Unload();

    private void FinishDrilling()
    {
        SceneObjectPool.ReleaseAllObject(zuanYaParticleSystem);
        zuanYaToolObj.Destroy();
        baoYaLeftObj.Destroy();
        baoYaRightObj.Destroy();
        toolObj.IsActive = false;
        FinishGrindBucktooth();
    }

    private void PuffDust()
    {
        var template = zuanYaParticleSystem;
        var dust = SceneObjectPool.CreateObject(template);
        dust.SetParent(template.Parent, keepWorld: false);
        (dust.LocalPosition, dust.LocalRotation, dust.LocalScale) = (template.LocalPosition, template.LocalRotation, template.LocalScale);
        dust.Require<ParticleEmitter>().Play();
        After(DustSeconds, () =>
        {
            if (dust.IsAlive())
                SceneObjectPool.ReleaseObject(dust);
        });
    }
}
