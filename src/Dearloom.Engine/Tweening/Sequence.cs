namespace Dearloom.Engine.Tweening;

/// <summary>
/// Tweens, waits and calls on one timeline, filled in the frame it is made:
/// <c>Tweens.Sequence().Then(a.ScaleTo(1, 0.2f)).With(b.FadeTo(0, 0.2f)).Wait(1).Then(Close)</c>. Its steps are no longer found
/// by their own tags or targets. Unless it is bound to something, it ends quietly when all that its steps move is destroyed.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private float lastStart;
    private float position;

    internal Sequence()
    {
    }

    internal override bool IsOrphaned => Keeper?.IsDestroyed ?? HasOutlivedItsTargets();

    /// <summary>Adds a tween at the end.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Adds a call at the end.</summary>
    public Sequence Then(Action call) => At(lastStart = Duration, call);

    /// <summary>Adds a tween that starts together with what was last added at the end.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    /// <summary>Adds a wait at the end.</summary>
    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a tween that starts at a time counted from the start of the sequence.</summary>
    public Sequence At(float time, Tween tween)
    {
        if (tween.Passes is null || tween.Parent is not null)
            throw new ArgumentException("A sequence cannot take an endless tween, or one from another sequence.", nameof(tween));

        tween.Parent = this;
        var start = time + tween.Delay;
        return Add(new(start, start + (float)tween.Length, tween, null));
    }

    /// <summary>Adds a call at a time counted from the start of the sequence.</summary>
    public Sequence At(float time, Action call) => Add(new(time, time, null, call));

    private protected override void Show(float progress)
    {
        var previous = position;
        position = Maths.Clamp01(progress) * Duration;
        if (position < previous)
            PlayBack(previous);
        else
            PlayOn(previous);
    }

    private protected override void RewindPass()
    {
        position = 0;
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].IsReached = false;
            steps[i].Tween?.Rewind();
        }
    }

    private Sequence Add(Step step)
    {
        steps.Insert(steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Duration = Math.Max(Duration, step.End);
        return this;
    }

    private void PlayOn(float previous)
    {
        var stamp = Stamp;
        for (var i = 0; i < steps.Count && stamp == Stamp && steps[i].Start <= position; i++)
        {
            var step = steps[i];
            var isNew = !step.IsReached;
            step.IsReached = true;
            if (isNew)
                Guard.Run(step.Call);
            if (isNew || previous < step.End)
                step.Show(position);
        }
    }

    private void PlayBack(float previous)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (steps[i].Start <= previous && position < steps[i].End)
                steps[i].Show(position);
        }
    }

    private bool HasOutlivedItsTargets()
    {
        var hasLostOne = false;
        foreach (var step in steps)
        {
            if (step.Tween is { IsOrphaned: true })
                hasLostOne = true;
            else if (step.Tween is Sequence or { Target: Entity } or { Keeper: not null })
                return false;
        }

        return hasLostOne;
    }

    private sealed record Step(float Start, float End, Tween? Tween, Action? Call)
    {
        public bool IsReached { get; set; }

        // Rounding must not leave a step a hair short of its end.
        public void Show(float position) => Tween?.Seek(position >= End ? Tween.Length : Math.Max(position - Start, 0));
    }
}
