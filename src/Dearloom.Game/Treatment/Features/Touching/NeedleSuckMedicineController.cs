using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Touching;

/// <summary>
/// A syringe that comes in beside its phial; a tap on the phial draws the dose, and the phial goes. The syringe stays, with
/// the tap tool that heard the tap, for the injection that its caller gives with it.
/// </summary>
public sealed class NeedleSuckMedicineController : AnimatedFeature
{
    public const string TemplateName = "NeedleSuckMedicine";
    public const string toolInAnimaName = "8_dazhen/zhusheqi_jinchang";
    public const string XiQuAnimaName = "8_dazhen/zhusheqi_xiqu";
    public const string PingZiOutAniName = "8_dazhen/zhusheqi_pingzituichang";

    /// <summary>The phial's neck, from the feature's root.</summary>
    public static readonly Vector3 PhialPoint = new(-0.83f, 1.05f, 0);

    private const float PhialReach = 0.5f, HintSize = 0.5f, DrawSoundDelay = 0.5f;

    public ToolTapScript? tapScript { get; private set; }

    public Action? FinishBathBallBubbleCallback;

    public void Init(Action? callback)
    {
        FinishBathBallBubbleCallback = callback;
        CallWhenFinished(callback);
        Play(toolInAnimaName, StartXuQu);
    }

    public void FinishIn() => StartXuQu();

    public void FinishOut() => Finish();

    private void StartXuQu()
    {
        tapScript = Owner.GetOrAdd<ToolTapScript>();
        TapSpot.Await(Owner, PhialPoint, PhialReach, () =>
        {
            Play(XiQuAnimaName, AfterXiQu);
            SoundMgr.Instance.PlaySound(SoundName.push_button);
            After(DrawSoundDelay, () => SoundMgr.Instance.PlaySound(SoundName.absorb));
        }, size: HintSize, listener: tapScript);
    }

    private void AfterXiQu() => Play(PingZiOutAniName, FinishOut);
}
