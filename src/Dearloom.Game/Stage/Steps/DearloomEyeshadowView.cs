/*
 * Times the whole step by the clock, since no tool animation reports its end: the bloom starts at
 * once, the sparkle follows, and the view then calls back and closes itself.
 */
using Dearloom.Game.Story;

namespace Dearloom.Game.Stage.Steps;

/// <summary>The eyeshadow blooms on the lids.</summary>
public sealed class DearloomEyeshadowView : MakeupAppearanceView
{
    private const float SparkleAt = 0.73f;
    /// <summary>
    /// 0.73 + 0.8, so the view ends 1.53 seconds after it starts.
    /// </summary>
    private const float EndAt = SparkleAt + 0.8f;

    public static void Show(Action? hideAnimation) => Open<DearloomEyeshadowView>(LoomViewConst.KEyeshadowView, hideAnimation);

    protected override void OnStart()
    {
        Head.AppearEyeshadowAni();
        After(SparkleAt, Head.ShowEyeshadowParticle);
        After(EndAt, () =>
        {
            HideAnimation?.Invoke();
            StoryViews.Close(this);
        });
    }
}
