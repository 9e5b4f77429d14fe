/*
 * Takes a brush from toothpaste to foamed teeth. Init empties the foam layer, plays the squeezing
 * animation and starts its sound on a separate delay. When that animation completes, AfterComplete
 * readies the brush through FinishJiYaGao and then asks for the outline. From there a RubPass
 * follows the dragging until enough is foamed, after which the brush slides off and Finish calls
 * back.
 */
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Skeletal;

namespace Dearloom.Game.Treatment.Features.Grooming;

/// <summary>Toothpaste is squeezed onto a brush, and then the brush foams every tooth over.</summary>
public sealed class VagrantBrushToothController : Feature
{
    public const string TemplateName = "VagrantBrushTooth";
    [PlayedOn(nameof(toothBrushObj))] public const string JiYaGaoAniName = "4_shuaya/yagao_jiyagao";
    [PlayedOn(nameof(toothBrushObj))] public const string yaShuaRestAniName = "4_shuaya/yashuadaiyagao_jingzhi";

    /// <summary>The share of the teeth that must be foamed.</summary>
    public const float Foamed = 0.95f;

    /// <summary>
    /// The sound's delay runs from Init beside the squeezing animation, so the two must be retimed
    /// together.
    /// </summary>
    private const float SqueezeSoundDelay = 1.8f, LeaveSeconds = 0.5f;

    public static readonly Vector3 originPos = new(6, 0.46f, 0);

    /// <summary>The foam over his teeth, paintable and counted.</summary>
    public required SceneObject toothPaoObj;

    /// <summary>A skeleton with a drag tool, whose first child paints the foam.</summary>
    public required SceneObject toothBrushObj;

    public Action? FinishBathBallBubbleCallback;
    public Action? ShowXuXianCallback;

    public PaintLayer toothPaintableTexture => toothPaoObj.Require<PaintLayer>();

    public AlphaCoverage toothChannelCounter => toothPaoObj.Require<AlphaCoverage>();

    public DragScript dragScript => toothBrushObj.Require<DragScript>();

    private SkeletonState Brush => toothBrushObj.Require<Skeleton>().State;

    public void Init(Action? finished, Action? showOutline)
    {
        (FinishBathBallBubbleCallback, ShowXuXianCallback) = (finished, showOutline);
        CallWhenFinished(finished);
        // The foam is cleared before the rub pass measures it, or foam already there would count
        // towards the goal.
        toothPaintableTexture.StartEmpty();
        Brush.Play(0, JiYaGaoAniName).OnComplete(AfterComplete);
        StartRoutine(DelayPlayToothpaste());
    }

    public IEnumerable<Wait> DelayPlayToothpaste()
    {
        yield return Wait.Seconds(SqueezeSoundDelay);
        SoundMgr.Instance.PlaySound(SoundName.squeeze_toothpaste);
    }

    public void AfterComplete(SkeletonTrack track)
    {
        // Another animation's completion is ignored, so the brush is set up only at the end of the
        // squeeze.
        if (track.Name != JiYaGaoAniName)
            return;
        Log.Info("挤牙膏完成");
        FinishJiYaGao();
        ShowXuXianCallback?.Invoke();
    }

    public void FinishJiYaGao()
    {
        Brush.Play(0, yaShuaRestAniName);
        // The painter is found by its place, so it must stay the brush's first child.
        toothBrushObj.Children[0].IsActive = true;
        dragScript.Init();
        var foam = toothPaintableTexture;
        foam.RubOn();
        // The goal is a coverage above 0.95, so at 0.94 the rubbing still goes on.
        new RubPass(dragScript, RubGoal.Above(toothChannelCounter, Foamed))
        {
            Layers = [foam],
            Sound = SoundName.brush_teeth,
            Completed = () => Glide(toothBrushObj, originPos, LeaveSeconds, Finish),
        }.Begin();
    }
}
