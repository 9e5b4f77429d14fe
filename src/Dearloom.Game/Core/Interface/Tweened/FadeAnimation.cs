/*
 * Hides its groups and renderers when created, then on start waits m_DelayTime, activates the
 * object and fades the steps in, in array order. Play and PlayFadeOut both hand the fading to
 * FadeSteps, which walks m_FadeParams towards alpha 1 or 0. PlayFadeOut only builds a routine, so
 * nothing fades until its caller runs it.
 */
namespace Dearloom.Game.Core.Interface.Tweened;

/// <summary>Fades groups of things in, one after another, when it starts. Its fades end with it.</summary>
public sealed class FadeAnimation : Component
{
    public float m_DelayTime;
    public FadeParam[] m_FadeParams = [];

    /// <summary>Makes every step invisible, and lets the pointer through it.</summary>
    public void Reset()
    {
        foreach (var step in m_FadeParams)
        {
            if (step.canvasGroup is { } group)
                (group.Alpha, group.CatchesPointer) = (0, false);
            foreach (var renderer in step.renderers)
                renderer.Material.Colour = renderer.Material.Colour.WithAlpha(0);
        }
    }

    public IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(m_DelayTime);
        Owner.IsActive = true;
        yield return Wait.For(FadeSteps(1));
    }

    public IEnumerable<Wait> PlayFadeOut()
    {
        yield return Wait.For(FadeSteps(0));
        Owner.IsActive = false;
    }

    protected override void OnCreate() => Reset();

    protected override void OnStart() => StartRoutine(Play());

    private IEnumerable<Wait> FadeSteps(float alpha)
    {
        // The check runs before each step, so destruction during an interval stops the steps after
        // it.
        foreach (var step in m_FadeParams.TakeWhile(_ => !IsDestroyed))
        {
            if (step.canvasGroup.OrNull() is { } group)
                group.FadeTo(alpha, step.costTime).BoundTo(this).WhenDone(() => group.CatchesPointer = true);
            foreach (var renderer in step.renderers)
                renderer.Material.FadeColourTo(alpha, step.costTime).BoundTo(this);
            // Waits intervalTime, not costTime: with 0.2 and 0.5, the next fade starts while this
            // one has 0.3 seconds left.
            yield return Wait.Seconds(step.intervalTime);
        }
    }
}
