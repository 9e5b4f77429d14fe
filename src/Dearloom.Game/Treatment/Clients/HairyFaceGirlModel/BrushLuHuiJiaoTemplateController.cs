using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Skeletal;

namespace Dearloom.Game.Treatment.Clients.HairyFaceGirlModel;

/// <summary>
/// Aloe gel brushed over the downy face before the razor: the brush comes in, dips into its jar, turns over and is brushed over
/// her face until the gel covers it. It cannot be dragged while it dips and turns.
/// </summary>
public sealed class BrushLuHuiJiaoTemplateController : Feature
{
    public const string TemplateName = "BrushLuHuiJiao";

    [PlayedOn(nameof(toolObj))] public const string luHuiJiaoZhanQu = "3_tuluhuijiao/luhuijiao_shuazizhanqu";
    [PlayedOn(nameof(toolObj))] public const string brushTouchDown = "3_tuluhuijiao/luhuijiao_shuatoufangda";
    [PlayedOn(nameof(toolObj))] public const string brushTouchUp = "3_tuluhuijiao/luhuijiao_shuatouhuanyuan";

    /// <summary>The share of her face that the gel has to cover; reaching exactly this is not enough.</summary>
    public const float Covered = 0.95f;

    public const float EnterSeconds = SlidingTool.SlideSeconds, TurnSeconds = 0.5f, DipSoundDelay = 1;

    /// <summary>The turn that brings the dipped brush head up towards her face.</summary>
    public static readonly Vector3 Turned = new(0, 0, -180);

    /// <summary>The brush, whose skeleton dips it and swells its head while it is pressed.</summary>
    public required SceneObject toolObj;

    public required SceneObject paintObj;

    public SceneObject luHuaJiaoObj = null!;
    public Texture luHuaJiaoTxt = null!;
    public Vector3 originPos = new(4, 0, 0);
    public Vector3 movedPos = new(-0.67f, 0, 0);

    private Skeleton brush = null!;
    private PaintLayer lhjPaintableTexture = null!;
    private AlphaCoverage lhjChannelCounter = null!;

    public ToolDragNoTargetScript dragScript { get; private set; } = null!;

    public void Init(Action? callback)
    {
        CallWhenFinished(callback);
        brush = toolObj.Require<Skeleton>();
        lhjPaintableTexture = luHuaJiaoObj.Require<PaintLayer>();
        lhjChannelCounter = luHuaJiaoObj.Require<AlphaCoverage>();
        lhjPaintableTexture.RubOff();
        dragScript = Owner.Require<ToolDragNoTargetScript>();
        brush.State.Play(0, luHuiJiaoZhanQu).OnComplete(AfterComplete);
        brush.State.TimeScale = 0;
        ToolEnter();
    }

    public void ToolEnter()
    {
        Owner.LocalPosition = originPos;
        Glide(Owner, movedPos, EnterSeconds, () =>
        {
            brush.State.TimeScale = 1;
            StartRoutine(DelayPlaySound());
        });
    }

    public IEnumerable<Wait> DelayPlaySound()
    {
        SoundMgr.Instance.PlaySound(SoundName.spin_cap);
        yield return Wait.Seconds(DipSoundDelay);
        SoundMgr.Instance.PlaySound(SoundName.brush_dip);
    }

    /// <summary>Goes on once the dip has played; any other animation is ignored.</summary>
    public void AfterComplete(SkeletonTrack track)
    {
        if (track.Name != luHuiJiaoZhanQu)
            return;
        Log.Info("芦荟胶蘸取完了");
        FinishZhanLuHuiJiaoAnimation();
    }

    public void FinishZhanLuHuiJiaoAnimation()
    {
        // Shown empty: its base is clear until the brush is turned.
        luHuaJiaoObj.IsActive = true;
        (lhjPaintableTexture.BaseTexture, lhjChannelCounter.Mask) = (luHuaJiaoTxt, luHuaJiaoTxt);
        toolObj.TurnLocalTo(Turned, TurnSeconds).WhenDone(() =>
        {
            lhjPaintableTexture.RubOn();
            StartBrushLuHuiJiao();
        });
        Glide(Owner, Vector3.Zero, TurnSeconds, null);
    }

    public void StartBrushLuHuiJiao()
    {
        var tool = dragScript;
        (tool.canRotate, tool.toolOriginPosition, tool.toolMovedPosition) = (true, originPos, movedPos);
        paintObj.Require<PaintBrush>().Targets = [luHuaJiaoObj];
        tool.SetTouchDownAndTouchUpCallback(
            () =>
            {
                paintObj.IsActive = true;
                brush.State.Play(0, brushTouchDown);
            },
            () =>
            {
                paintObj.IsActive = false;
                brush.State.Play(0, brushTouchUp);
            });
        tool.Init(() =>
        {
            ShowFingerGuideView();
            new RubPass(tool, RubGoal.Above(lhjChannelCounter, Covered))
            {
                Layers = [lhjPaintableTexture],
                Sound = SoundName.brush_gel,
                Completed = () =>
                {
                    HideFingerGuideView();
                    paintObj.IsActive = false;
                    tool.ToolMoveOutAnimation(Finish);
                },
            }.Begin();
        }, moveAnimation: false);
    }

    public static void ShowFingerGuideView() => FixFingerGuide.Open().UpdateFixFingerGuide(GuideStep.SwipeFingerGuide);

    public static void HideFingerGuideView() => FixFingerGuide.Dismiss();
}
