/*
 * Flies copies of a reward's icon, energy effects and cards to their targets. The energy and prop
 * flights all run through FlyIcon and differ in goal, target, bump and speed. The home energy
 * effects follow a path of their own and share one queue that tells when the last has arrived,
 * while the card moves straight to its target. Methods that take no target, and the home energy
 * effects, need ConfigFlyAnimation to have run first.
 */
namespace Dearloom.Game.Shell.Motion.Flights;

// Copies of a reward's icon, and cards and effects that start from it.
public sealed partial class LoomRewardFlyAnimation
{
    private const float IconSeconds = 1;
    private const float IconBend = 0.4f;
    private const float TopAnchorWorldUnitsPerUnit = 0.004f;
    private const float EnergyEffectGap = 0.1f;
    private const float CardRestSeconds = 0.5f;
    private const float CardFlightSeconds = 0.5f;
    /// <summary>
    /// About 0.66. The float literal matters, as 58 / 88 in integers would be 0.
    /// </summary>
    private const float CardEndScale = 58f / 88;

    public void PlayFlyEnergyRewardAnimation(
        float delay, UiRect rewardIcon, Action? flyEndHandler, Action? animationEndHandler) =>
        PlayFlyEnergyAnimationWithDelay(
            delay, rewardIcon, m_HomeViewEnergyIcon, flyEndHandler, animationEndHandler, m_TopVisiblePos);

    /// <summary>The icon ends above or below its target, at the height that the top anchor gives.</summary>
    public void PlayFlyEnergyAnimationWithDelay(
        float delay, UiRect rewardIcon, UiRect target, Action? flyEndHandler, Action? animationEndHandler, UiRect topVisiblePos)
    {
        StartRoutine(FlyIcon(rewardIcon, delay, speed: 1, Goal, target, CounterBump, flyEndHandler, animationEndHandler));

        // FlyIcon calls this after the delay, so the goal comes from where things are at take-off.
        Vector3 Goal()
        {
            // Takes half the anchor's height, turned into world units, off its position: at Y 4
            // with a height of 100 that is 4 - 50 * 0.004 = 3.8.
            var height = topVisiblePos.Owner.Position.Y - topVisiblePos.Height / 2 * TopAnchorWorldUnitsPerUnit;
            var goal = new Vector3(target.Owner.Position.X, height, 0);
            Log.Info($"zz :{goal}");
            return goal;
        }
    }

    public void PlayFlyPropsRewardAnimation(
        float delay, UiRect rewardIcon, Action? flyEndHandler, Action? animationEndHandler, float timeScale = 1) =>
        PlayFlyRewardAnimationWithDelay(delay, timeScale, rewardIcon, m_HomeViewPlayButton, flyEndHandler, animationEndHandler);

    public void PlayFlyRewardAnimationWithDelay(
        float delay, float timeScale, UiRect rewardIcon, UiRect target, Action? flyEndHandler, Action? animationEndHandler) =>
        StartRoutine(FlyIcon(
            rewardIcon, delay, timeScale, () => target.Owner.Position, target, ButtonBump, flyEndHandler, animationEndHandler));

    /// <summary>Sends copies of an <see cref="AnimationPlayer"/> to the energy counter. With none it never calls back.</summary>
    public void PlayHomeFlyEnergyAnimation(
        UiRect CommonFlyTemplate, UiRect rewardIcon, UiRect energyIcon, int LiveNumber, Action? animationEndHandler)
    {
        // Both lists are shared by Launch and Arrive: the queue holds the icons still on their
        // way, the list all effects to destroy at the end.
        List<AnimationPlayer> effects = [];
        Queue<SceneObject> icons = [];
        StartRoutine(Launch());

        IEnumerable<Wait> Launch()
        {
            for (var i = 0; i < LiveNumber; i++)
            {
                var effect = CopyTo(CommonFlyTemplate.Owner, rewardIcon.Owner.Position).Require<AnimationPlayer>();
                var goal = new Vector3(energyIcon.Owner.Position.X, m_TopVisiblePos.Owner.Position.Y, 0);
                effect.pathUtils!.m_EndPoint.Owner.Position = goal;
                // Only the first effect shows its tail.
                effect.FlyTailParticle.Owner.IsActive = i == 0;
                effect.PlayAnimation();
                effect.Owner.GetInChildren<UiSkeleton>()!.State[0]!.Completed += _ => Arrive();
                effects.Add(effect);
                icons.Enqueue(effect.BoneIcon);
                yield return Wait.Seconds(EnergyEffectGap);
            }
        }

        void Arrive()
        {
            // Takes the oldest icon, so effects are expected to finish in the order they were
            // launched. Each also has to outlast EnergyEffectGap, since an empty queue counts as
            // the end even if more are still to be launched.
            icons.Dequeue().Destroy();
            if (icons.Count > 0)
                return;
            effects.ForEach(effect => effect.Owner.Destroy());
            animationEndHandler?.Invoke();
        }
    }

    /// <summary>A copy of a <see cref="FlyProp"/> card pops up over the reward, then shrinks into the target.</summary>
    public void PlayGameViewFlyPropAnimation(
        UiRect rewardIcon, UiRect flyProp, Sprite? rewardIconSprite, int rewardNumber, UiRect target,
        Action? flyEndHandler, Action? animationEndHandler)
    {
        var card = CopyTo(flyProp.Owner, rewardIcon.Owner.Position);
        var face = card.Require<FlyProp>();
        face.SetPropData(rewardIconSprite, rewardNumber);
        StartRoutine(Fly());

        IEnumerable<Wait> Fly()
        {
            card.LocalScale = new(0.7f);
            card.ScaleTo(1, 0.3f).Eased(Shapes.HomeLoomCollectTokenAppearCurve);
            // The card grows for 0.3 of these 0.5 seconds and then stands still for 0.2.
            yield return Wait.Seconds(CardRestSeconds);
            face.m_PropNumber.FadeTo(0, 0.3f);
            card.MoveTo(target.Owner.Position, CardFlightSeconds).Eased(Ease.InCubic);
            card.ScaleTo(CardEndScale, CardFlightSeconds).Eased(Ease.InCubic);
            yield return Wait.Seconds(CardFlightSeconds);
            flyEndHandler?.Invoke();
            card.Destroy();
            yield return Land(target.Owner, ButtonBump, animationEndHandler);
        }
    }

    private IEnumerable<Wait> FlyIcon(
        UiRect original, float delay, float speed, Func<Vector3> findGoal, UiRect target, float bump,
        Action? arrived, Action? ended)
    {
        var icon = CopyTo(original.Owner, original.Owner.Position);
        // Delay and flight are both divided by the speed: at 2, a delay of 1 second takes 0.5 and
        // so does the flight. The speed has to be above zero; the bump afterwards is not scaled.
        yield return Wait.For(Appear(icon, delay / speed));
        var goal = findGoal();
        // The first point bends the path. It is 0.4 of the sum of both ends, where 0.5 would be
        // the middle: from (2, -4) to (4, 6) it is (2.4, 0.8) and not (3, 1).
        icon.MoveAlong([IconBend * (icon.Position + goal), goal], IconSeconds, curved: true).Eased(Ease.InCubic).AtSpeed(speed);
        icon.LocalScale = new(0.9f);
        // The two steps, 0.3 and 0.7, add up to IconSeconds, so the icon is back at full size on
        // arrival. Change them together.
        Tweens.Sequence().Then(icon.ScaleTo(1.5f, 0.3f)).Then(icon.ScaleTo(1, 0.7f).Eased(Ease.InQuad)).AtSpeed(speed);
        yield return Wait.Seconds(IconSeconds / speed);
        arrived?.Invoke();
        icon.Destroy();
        // Ends a bump left from an earlier landing, which would otherwise pull the target's scale
        // against the new one.
        Tweens.Kill(target.Owner);
        yield return Land(target.Owner, bump, ended);
    }
}
