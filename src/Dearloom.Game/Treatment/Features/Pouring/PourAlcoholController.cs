/*
 * Plays the bottle's animations as a chain, each starting the next when it ends. Init brings the
 * bottle in and only then awaits the tap, which leads through opening and spraying to the exit,
 * after which LeaveTable returns the camera and finishes.
 */
namespace Dearloom.Game.Treatment.Features.Pouring;

/// <summary>The spray that wets a cotton ball with alcohol.</summary>
public sealed class PourAlcoholController : PourFeature
{
    public const string TemplateName = "PourAlcohol";
    public const string alcaholEnterAnimName = "1_penjiujing/jiujing_jinchang";
    public const string alcaholOpenAnimName = "1_penjiujing/jiujing_kaigai";
    public const string alcaholSprayAnimName = "1_penjiujing/jiujing_pensimianqiu";
    public const string alcaholOutAnimName = "1_penjiujing/jiujing_jiujingtuichang";

    public static readonly Vector3 BottlePoint = new(-2.503f, 0.23f, 0);

    protected override Vector3 TapPoint => BottlePoint;

    public void Init(Action? callback)
    {
        CallWhenFinished(callback);
        Play(alcaholEnterAnimName, PourXieZhuangShuiTapGuide);
    }

    public void FinishedPoruAlcohol() => LeaveTable();

    /// <summary>
    /// The pouring sound runs from 1.45 to 2.53 seconds after the tap, whatever these animations'
    /// lengths.
    /// </summary>
    protected override void StartOpen() => Play(alcaholOpenAnimName, StartPour);

    private void StartPour() => Play(alcaholSprayAnimName, StartOut);

    private void StartOut() => Play(alcaholOutAnimName, FinishedPoruAlcohol);
}
