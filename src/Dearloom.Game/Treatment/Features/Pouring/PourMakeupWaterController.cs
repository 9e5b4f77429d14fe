/*
 * Pours the remover in one animation, which Init cues and the tap resumes; its end leads to
 * LeaveTable. Init does not await the tap itself, so PourXieZhuangShuiTapGuide must be called as
 * well.
 */
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Features.Pouring;

/// <summary>The bottle that soaks a cotton pad in makeup remover.</summary>
public sealed class PourMakeupWaterController : PourFeature
{
    public const string TemplateName = "PourMakeupWater";
    public const string PourMakeupRemoverAnimName = "xiezhuang/xiezhuang_daoxiezhuangshui";
    public const float CapCloses = 3.23f;

    public static readonly Vector3 BottlePoint = new(-0.72f, 1.44f, 0);

    protected override Vector3 TapPoint => BottlePoint;

    public void Init(Action? callback)
    {
        CallWhenFinished(callback);
        Cue(PourMakeupRemoverAnimName, FinishedPourXieZhuangShui);
    }

    public void FinishedPourXieZhuangShui() => LeaveTable();

    protected override void StartOpen()
    {
        Resume();
        // Counted from the tap, so the cap sounds 0.7 seconds after the pouring sound stops at
        // 2.53.
        After(CapCloses, () => SoundMgr.Instance.PlaySound(SoundName.close_cap));
        FixFingerGuide.Dismiss();
    }
}
