/*
 * Starts the brush and the matching bloom of colour together, and leaves the closing to the end of
 * the brush animation, which calls CloseShortly.
 */
namespace Dearloom.Game.Stage.Steps;

/// <summary>A brush puts on the blush, or a whole face of make-up.</summary>
public sealed class DearloomBlusherView : MakeupAppearanceView
{
    private const float SparkleAt = 2.367f;

    private string makeoverId = "";

    /// <summary>
    /// The id is set once Open has returned, so OnStart must run later than that to choose the
    /// right bloom.
    /// </summary>
    public static void Show(Action? hideAnimation, string makeoverId) =>
        Open<DearloomBlusherView>(LoomViewConst.KBlusherView, hideAnimation).makeoverId = makeoverId;

    protected override void OnStart()
    {
        Head.DoBlusherAnimation(CloseShortly);
        if (makeoverId == SlotIds.Blush)
            Head.AppearBlusherAni();
        else
            Head.AppearAllAni();
        After(SparkleAt, Head.ShowBlusherParticle);
    }
}
