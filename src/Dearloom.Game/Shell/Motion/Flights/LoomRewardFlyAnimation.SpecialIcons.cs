namespace Dearloom.Game.Shell.Motion.Flights;

// Flights of the caller's own image, which is left hidden at its target.
public sealed partial class LoomRewardFlyAnimation
{
    private const float SwellSeconds = 0.15f;
    private const float ShrinkSeconds = 0.3f;
    private const float PlainSpecialSeconds = 0.8f;

    /// <summary>The icon swells and shrinks on a path that suits its side of the screen.</summary>
    public void PlayFlySpecialLoomIconAnimation_BearSugar(
        Image specialLoomIcon, UiRect targetIcon, Action? flyEndHandler, Action? animationEndHandler)
    {
        var icon = specialLoomIcon.Owner;
        var shape = Shapes.m_BearSugarLoomPaths[Math.Sign(icon.Position.X) + 1];
        Tweens.Sequence().Then(icon.ScaleTo(1.05f, SwellSeconds)).Then(icon.ScaleTo(0.6f, ShrinkSeconds).Eased(Ease.InCubic))
            .Tagged(specialLoomIcon);
        StartRoutine(FlySpecialIcon(
            specialLoomIcon, targetIcon, shape, Shapes.m_BearSugarLoomFlyCurve, SwellSeconds + ShrinkSeconds,
            flyEndHandler, animationEndHandler));
    }

    /// <summary>Starts nothing and gives no effect. To see the flight, run <see cref="FlySpecialLoomIcon"/>.</summary>
    public AnimationPlayer? PlayFlySpecialLoomIconAnimation(
        Image specialLoomIcon, UiRect targetIcon, Action? flyEndHandler, Action? animationEndHandler) => null;

    /// <summary>The plain flight, in which the icon keeps its size.</summary>
    public IEnumerable<Wait> FlySpecialLoomIcon(
        Image specialLoomIcon, UiRect targetIcon, Action? flyEndHandler, Action? animationEndHandler) => FlySpecialIcon(
        specialLoomIcon, targetIcon, Shapes.m_SpecialLoomIconPath, Shapes.m_SpecialLoomIconFlyCurve, PlainSpecialSeconds,
        flyEndHandler, animationEndHandler);

    private IEnumerable<Wait> FlySpecialIcon(
        Image icon, UiRect target, LoomBezierPathUtils shape, Curve pace, float seconds, Action? arrived, Action? ended)
    {
        var path = shape.GetBezierPathInTemplate(icon.Owner.Position, target.Owner.Position);
        icon.Owner.MoveAlong(path, seconds, curved: true).Eased(pace);
        yield return Wait.Seconds(seconds);

        // Tweens run after routines, so one on its last frame would undo the hiding.
        Tweens.Kill(icon);
        icon.Owner.OrNull()?.LocalScale = Vector3.Zero;
        icon.EXSetColorAlpha(0);
        arrived?.Invoke();
        yield return Land(target.Owner, ButtonBump, ended);
    }
}
