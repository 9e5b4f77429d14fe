using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Skeletal;

namespace Dearloom.Game.Treatment.Features.Grooming;

/// <summary>
/// A bath ball on the tool table: a tap squeezes shampoo onto it, and then it foams up only while a finger is held down,
/// anywhere at all.
/// </summary>
public sealed class BathBallBubbleController : Feature
{
    public const string TemplateName = "BathBallBubble";
    [PlayedOn(nameof(bathBallObj))] public const string bathBallGanJingRestAnimaName = "3_yuqiuqipao/ganjingyuqiu_jingzhi";
    [PlayedOn(nameof(bathBallObj))] public const string jiXiFaLuAnimaName = "3_yuqiuqipao/qipao_jichuxifalu";
    [PlayedOn(nameof(bathBallObj))] public const string qiPaoPaoAniName = "3_yuqiuqipao/qipao_yuqiuqipao";
    [PlayedOn(nameof(boxObj))] public const string boxRestAniName = "3_yuqiuqipao/xifaluping_jingzhi";

    /// <summary>Where the bottle's cap is, to be tapped, from the feature's root.</summary>
    public static readonly Vector3 CapPoint = new(0, 0.566f, 0);

    private const float CapReach = 0.5f, PressSounds = 0.7f;

    public required SceneObject bathBallObj, boxObj;

    /// <summary>On the tool table, inside what the tool shot shows.</summary>
    public Vector3 movedPos = new(9.5f, 1.34f, 0);

    public ToolTapScript tapScript { get; private set; } = null!;

    public Action? FinishBathBallBubbleCallback;

    private SkeletonState Ball => bathBallObj.Require<Skeleton>().State;

    public void Init(Action? callback)
    {
        FinishBathBallBubbleCallback = callback;
        Ball.Play(0, bathBallGanJingRestAnimaName);
        boxObj.Require<Skeleton>().State.Play(0, boxRestAniName);
        Owner.LocalPosition = movedPos;
        tapScript = Owner.Add<ToolTapScript>();
    }

    /// <summary>Prompts for the tap on the bottle, through the tool shot's camera.</summary>
    public void StartJiXiFaLu()
    {
        var hint = TapSpot.Await(Owner, CapPoint, CapReach, Squeeze, CameraHelper.Instance.ToolCamera, listener: tapScript);
        hint.Owner.SetLayerRecursively(RenderLayer.ToolPage);
    }

    public void AfterJiXiFaLu() => StartQiPaoPao();

    private void Squeeze()
    {
        Log.Info("挤洗发露");
        boxObj.IsActive = false;
        Play(jiXiFaLuAnimaName, StartQiPaoPao);
        SoundMgr.Instance.PlaySound(SoundName.push_button);
        After(PressSounds, () => SoundMgr.Instance.PlaySound(SoundName.press_down));
    }

    private void StartQiPaoPao()
    {
        Play(qiPaoPaoAniName, FinishQiPaoPao);
        Ball.TimeScale = 0;
        tapScript.Load();
        tapScript.SetTouchDownAndTouchUpCallback(() =>
        {
            Ball.TimeScale = 1;
            SoundMgr.Instance.PlaySound(SoundName.squeeze_foam, loop: true);
        }, () =>
        {
            Ball.TimeScale = 0;
            SoundMgr.Instance.StopSound();
        });
        FixFingerGuide.Open().UpdateFixFingerGuide(GuideStep.SwipeFingerGuide);
    }

    private void FinishQiPaoPao()
    {
        Log.Info("起泡泡完成");
        SoundMgr.Instance.StopSound();
        FixFingerGuide.Dismiss();
        tapScript.Unload();
        boxObj.IsActive = false;
        FinishBathBallBubbleCallback?.Invoke();
    }

    private void Play(string animation, Action then) => Ball.Play(0, animation).OnComplete(_ => then());
}
