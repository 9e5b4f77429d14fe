using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Wiping;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Clients.SpriteModel;

/// <summary>The sprite after her party: lenses out, eye drops in, then, lying down, makeup and gunk off her eye.</summary>
public sealed class SpriteSkeletonModelController : BaseSkeletonModelController
{
    [PlayedOn(nameof(modelObj))] public const string ren_chushiAniName = "0_renwu/renwu_chushi";
    [PlayedOn(nameof(toolObj))] public const string mtJiaRest = "1_zaimeitong/meitongjia_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string jiaMtLeft = "1_zaimeitong/zaimeitong_zuomeitong";
    [PlayedOn(nameof(modelObj))] public const string jiaMtRight = "1_zaimeitong/zaimeitong_youmeitong";
    [PlayedOn(nameof(toolObj))] public const string yanYaoShuiRest = "2_diyanyaoshui/yanyaoping_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string yanYaoShuiLeft = "2_diyanyaoshui/diyanyao_diyouyan";
    [PlayedOn(nameof(modelObj))] public const string yanYaoShuiRight = "2_diyanyaoshui/diyanyao_dizuoyan";
    [PlayedOn(nameof(modelObj))] public const string renTangNoYanYing = "4_quhuanggou/tangrenwu_qudiaoyanyinghuanggou";
    [PlayedOn(nameof(toolObj))] public const string ruYePingRest = "3_ruyexiezhuang/ruyeping_jingzhi";
    [PlayedOn(nameof(outSideToolObj))] public const string ruYeJiChu = "3_ruyexiezhuang/ruyeping_jichu";
    [PlayedOn(nameof(toolObj))] public const string ruYeShuaRest = "3_ruyexiezhuang/shuazi_jingzhi";
    [PlayedOn(nameof(outSideToolObj))] public const string ruYeYunKai = "3_ruyexiezhuang/ruye_yunkai";
    [PlayedOn(nameof(toolObj))] public const string nieziRest = "4_quhuanggou/niezi_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string jiaHuangGou = "4_quhuanggou/jiahuanggou_diaoluo";

    /// <summary>How far into its animation a lens comes off or a drop lands.</summary>
    public const float EyeSoundDelay = 1.2f;

    private const float Reach = 0.2f;

    /// <summary>The lotion's ring is half the ring's own size.</summary>
    private const float LotionRingScale = 0.5f;

    public static readonly Vector3 makeUpPos = new(1.2f, -0.88f, 0);
    public static readonly Vector3 LeftEye = new(0.684f, 2.1836f, 0);
    public static readonly Vector3 RightEye = new(-0.683f, 2.217f, 0);
    public static readonly Vector3 GunkPos = new(1.24f, -0.683f, 0);

    [PlayedOn(nameof(toolObj))]
    private static readonly DragPass ToLeftEye =
        new(mtJiaRest, new(2.5f, 1.52f, 0), new(0.71f, 1.52f, 0), LeftEye, Reach) { Guide = new(0.25f, 2.48f, 1.122f, 1.84f) };

    [PlayedOn(nameof(toolObj))]
    private static readonly DragPass ToRightEye =
        new(mtJiaRest, new(1, 1.52f, 0), new(-0.683f, 1.52f, 0), RightEye, Reach) { Guide = new(-1.124f, 2.48f, -0.262f, 1.84f) };

    [PlayedOn(nameof(toolObj))]
    private static readonly DragPass ToMakeup =
        new(ruYePingRest, new(2.5f, -1.88f, 0), new(1.2f, -1.88f, 0), makeUpPos, Reach) { RestartsSkeleton = true };

    /// <summary>
    /// Around the made-up eye as she lies down, which the pad and the swab wipe, down to the mascara that has run and the
    /// glitter stars on her cheek: the pad has all of that to take off.
    /// </summary>
    private static readonly GuideBox RestingEye = new(-0.1f, 0.3f, 2.3f, -2.1f);

    /// <summary>
    /// Her made-up eye as she sits, down to the mascara that has run: while she waits to lie down, this shows what is still
    /// to be cleaned, so that the eye is not taken for forgotten.
    /// </summary>
    private static readonly GuideBox MadeUpEye = new(-1.2f, 2.62f, -0.2f, 1.45f);

    [PlayedOn(nameof(toolObj))]
    private static readonly DragPass ToGunk =
        new(nieziRest, new(2.5f, -2.61f, 0), new(0.78f, -2.61f, 0), GunkPos, Reach) { RestartsSkeleton = true };

    public SpriteModelInfoScript? spriteModelInfoScript;

    public required Texture makeupTxt;
    public required Texture huangGouThinTxt;
    public required SceneObject makeupObj;
    public required SceneObject huangGouObj;
    public required SceneObject ruYeYunKaiObj;

    /// <summary>The gunk once the cleanser has soaked it: the pad wipes the lotion away, but not what it did.</summary>
    public Sprite? softenedGunk;

    private Action? FinishRemoveMtCallback;
    private Action? FinishEyeDropsCallabck;
    private Action? FinishTakeOffMakeUpCallback;
    private Action? FinishDealHuangGouCallback;

    public override void Init()
    {
        base.Init();
        Play(Model, ren_chushiAniName);
    }

    public void StartRemoveMT(Action? callback)
    {
        FinishRemoveMtCallback = callback;
        TreatEyes(mtJiaRest, jiaMtLeft, jiaMtRight, FinishRemoveRightMTAnimation, mirrorsOnRight: true);
    }

    public void StartEyeDrops(Action? callback)
    {
        FinishEyeDropsCallabck = callback;
        TreatEyes(yanYaoShuiRest, yanYaoShuiLeft, yanYaoShuiRight, FinishYanYaoShuiRightMTAnimation);
    }

    public void StartTakeOffTheMakeup(Action? callback)
    {
        FinishTakeOffMakeUpCallback = callback;
        Play(Model, renTangNoYanYing);
        makeupObj.IsActive = huangGouObj.IsActive = true;
        ApplyLotion(ruYePingRest, ruYeJiChu, FinishJiChuRuYeAnimation);
    }

    public void StartDealHuangGou(Action? callback)
    {
        FinishDealHuangGouCallback = callback;
        HandOff<SpriteMianQianController>(SpriteMianQianController.TemplateName, Owner.Parent, (swab, finish) =>
        {
            (swab.huangGouObj, swab.huangGouTxt) = (huangGouObj, huangGouThinTxt);
            swab.Init(finish, OutlineRestingEye, dotLiHelper.ClearDottedLineImage);
        }, StartJiaHuangGou);
    }

    public void FinishRemoveRightMTAnimation() => FinishRemoveMT();

    public void FinishRemoveMT() => FinishRemoveMtCallback?.Invoke();

    public void FinishYanYaoShuiRightMTAnimation() => FinishEyeDrops();

    public void FinishEyeDrops() => FinishEyeDropsCallabck?.Invoke();

    public void FinishJiChuRuYeAnimation() => StartYunKaiRuYe();

    // The tweezers lean away from her nose on both eyes, so that on her right eye their far end is not laid over her lips.
    private void TreatEyes(string tool, string left, string right, Action done, bool mirrorsOnRight = false)
    {
        var toRight = ToRightEye with { Mirrored = mirrorsOnRight };
        Treat(ToLeftEye, left, () => CameraHelper.Instance.SetCameraToRightEyeTakeOff(() => Treat(toRight, right, done)));

        // The box frames the eye, the ring shows how near the tips or the nozzle must come.
        void Treat(DragPass pass, string treatment, Action then) => DragToTarget(pass with { ToolRest = tool }, () =>
        {
            Play(Model, treatment, then);
            PlaySound(SoundName.remove_lenses, EyeSoundDelay);
        }, entered: () => Mark(Markers.Ring(Owner, pass.Target, Reach)));
    }

    private void ApplyLotion(string tool, string treatment, Action then) => DragToTarget(
        ToMakeup with { ToolRest = tool },
        entered: () => Mark(Markers.RingAt(Owner, makeUpPos, LotionRingScale)),
        arrived: () =>
        {
            (outSideToolObj.IsActive, outSideToolObj.LocalPosition) = (true, makeUpPos);
            Play(OutsideTool, treatment, then);
        });

    private void OutlineRestingEye() => DrawGuide(RestingEye);

    public void OutlineMadeUpEye() => DrawGuide(MadeUpEye);

    public void ClearOutline() => dotLiHelper.ClearDottedLineImage();

    private void StartYunKaiRuYe() => ApplyLotion(ruYeShuaRest, ruYeYunKai, StartClearMakeup);

    private void StartClearMakeup()
    {
        (outSideToolObj.IsActive, ruYeYunKaiObj.IsActive) = (false, true);
        if (softenedGunk is not null)
            huangGouObj.Require<SpriteRenderer>().Sprite = softenedGunk;
        HandOff<SpriteTakeOffMakeUpController>(SpriteTakeOffMakeUpController.TemplateName, Owner.Parent, (pad, finish) =>
        {
            (pad.ruYeObj, pad.makeupObj, pad.makeupTxt) = (ruYeYunKaiObj, makeupObj, makeupTxt);
            pad.Init(finish, OutlineRestingEye, dotLiHelper.ClearDottedLineImage);
        }, FinishedTakeOffTheMakeUp);
    }

    private void FinishedTakeOffTheMakeUp()
    {
        makeupObj.Destroy();
        ruYeYunKaiObj.Destroy();
        FinishTakeOffMakeUpCallback?.Invoke();
    }

    private void StartJiaHuangGou() => DragToTarget(ToGunk, () =>
    {
        huangGouObj.IsActive = false;
        Play(Model, jiaHuangGou, huangGouObj.Destroy + FinishDealHuangGouCallback);
    }, entered: () => Mark(Markers.Ring(Owner, GunkPos, Reach)));
}
