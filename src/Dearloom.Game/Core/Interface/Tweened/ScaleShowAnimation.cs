/*
 * Remembers the scale at creation, drops it to zero at start, and tweens back past it and then
 * onto it.
 */
namespace Dearloom.Game.Core.Interface.Tweened;

/// <summary>Pops its object in from nothing when it starts.</summary>
public sealed class ScaleShowAnimation : Component
{
    private const float Overshoot = 0.1f;

    public float DelayTime;

    private Vector3 oriScale;

    protected override void OnCreate() => oriScale = Owner.LocalScale;

    protected override void OnStart()
    {
        Owner.LocalScale = Vector3.Zero;
        // From an original scale of 1, each axis reaches 1.1 in 0.25 seconds, then settles at 1 in
        // 0.15.
        Tweens.Sequence().Wait(DelayTime)
            .Then(Owner.ScaleTo(oriScale + new Vector3(Overshoot), 0.25f).Eased(Ease.OutCirc))
            .Then(Owner.ScaleTo(oriScale, 0.15f).Eased(Ease.InCirc));
    }
}
