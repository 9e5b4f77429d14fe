/*
 * Gives the make-up views their shared opening, timers and ending. A derived view opens through
 * Open, starts its animations on the head in OnStart, and ends by invoking HideAnimation, which
 * lets the waiting step go on.
 */
using Dearloom.Game.Stage.Parts;
using Dearloom.Game.Stage.Presentation;
using Dearloom.Game.Story;

namespace Dearloom.Game.Stage.Steps;

/// <summary>Shows make-up going onto the face, and then closes itself.</summary>
public abstract class MakeupAppearanceView : Component
{
    private const float LingerSeconds = 0.3f;

    protected static DearloomMakeOverHead Head => MakeOverStepView.Head;

    protected Action? HideAnimation { get; private set; }

    protected static T Open<T>(string viewName, Action? hideAnimation) where T : MakeupAppearanceView
    {
        var view = StoryViews.Open<T>(viewName);
        view.HideAnimation = hideAnimation;
        // While this is set the touchpad skips its pointer handling, so a drag cannot turn the
        // face away.
        RotationTouchpad.Instance.NonRotation = true;
        return view;
    }

    /// <summary>A closed view makes no more calls.</summary>
    protected void After(float seconds, Action call) => Tweens.After(seconds, call, this);

    protected void CloseShortly() => After(LingerSeconds, () =>
    {
        StoryViews.Close(this);
        HideAnimation?.Invoke();
    });
}
