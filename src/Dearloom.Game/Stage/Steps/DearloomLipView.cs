/*
 * Runs the lipstick and the colouring of the lips side by side; the end of the lipstick's
 * animation, not the sparkle's timer, closes the view.
 */
namespace Dearloom.Game.Stage.Steps;

/// <summary>A lipstick colours the lips.</summary>
public sealed class DearloomLipView : MakeupAppearanceView
{
    private const float SparkleAt = 2.7f;

    public static void Show(Action? hideAnimation) => Open<DearloomLipView>(LoomViewConst.KLipView, hideAnimation);

    protected override void OnStart()
    {
        Head.DoLipAnimation(CloseShortly);
        Head.AppearLipAni();
        After(SparkleAt, Head.ShowLipParticle);
    }
}
