namespace Dearloom.Content.Shell.Motion;

/// <summary>How every popup comes and goes: up from below with a little bounce, and away with a hop and a drop.</summary>
internal static class PopupMotion
{
    private const string Panel = LoomPopViewAnimation.PanelName;
    private const string Ends = nameof(PopupAnimationEvents.CommonPopupAnimationEnds);
    private const float BelowScreen = -1404;

    [BuiltAsset("dear_loom")]
    private static AnimationChart CommonPopupAnimation() => new(
        new Clip(LoomPopViewAnimation.EntranceState)
            .Y(Panel, (0, BelowScreen), (0.24f, 36, Ease.OutCubic), (0.38f, 0, Ease.InOutSine))
            .GroupAlpha(Panel, (0, 0), (0.14f, 1, Ease.Linear))
            .CallAtEnd(Ends, PopupAnimationEvents.Shown),
        new Clip(LoomPopViewAnimation.ExitState)
            .Y(Panel, (0, 0), (0.06f, 30, Ease.OutSine), (0.22f, BelowScreen / 2, Ease.InQuad))
            .GroupAlpha(Panel, (0, 1), (0.08f, 1, Ease.Linear), (0.22f, 0, Ease.Linear))
            .CallAtEnd(Ends, PopupAnimationEvents.Hidden));
}
