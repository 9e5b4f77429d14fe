namespace Dearloom.Engine.Tweening;

/// <summary>
/// A change that plays out over time. It runs from the moment it is made, also on inactive objects, and reads its start values
/// when its turn comes. Once finished or killed it is gone for good, and every operation on it does nothing. When the object
/// that it moves is destroyed it ends without any callback. See <see cref="TweenOptions"/> for its settings.
/// </summary>
public abstract class Tween : IPending
{
    private double clock;
    private int pass;
    private int interruptions;
    private bool hasBegun;
    private bool hasReachedEnd;
    private bool isGone;

    private protected Tween() => PerGame.Of<TweenRunner>().Add(this);

    /// <summary>Finished, killed or dead with its target. A routine waits for this with <c>Wait.For(tween)</c>.</summary>
    public bool IsDone => isGone || IsOrphaned || Parent is { IsDone: true };

    public bool IsPaused { get; private set; }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal float Speed { get; set; } = 1;
    internal bool UsesRealTime { get; set; }
    internal bool IsRelative { get; set; }

    /// <summary>How many passes it makes; null for no end.</summary>
    internal int? Passes { get; set; } = 1;

    internal Repeat Repeat { get; set; }
    internal object? Tag { get; set; }
    internal object? Target { get; set; }
    internal Entity? Keeper { get; set; }
    internal Action? Finished { get; set; }
    internal Action? Gone { get; set; }
    internal Sequence? Parent { get; set; }

    internal double Length => Passes is { } passes ? (double)Duration * passes : double.PositiveInfinity;

    internal virtual bool IsOrphaned => Keeper is { IsDestroyed: true } || Target is Entity { IsDestroyed: true };

    /// <summary>
    /// Changes whenever a callback kills, completes or restarts what is playing, so that the step can stop short.
    /// </summary>
    private protected int Stamp => interruptions + (Parent?.Stamp ?? 0);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends it where it is, without its completion callback.</summary>
    public void Kill()
    {
        if (IsDone)
            return;

        Drop();
        Guard.Run(Gone);
    }

    /// <summary>Jumps to the end, with all the callbacks on the way. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (IsDone || Passes is null)
            return;

        interruptions++;
        Seek(Length);
    }

    /// <summary>Goes back to the start values that it first read and plays again, delay included, also when paused.</summary>
    public void Restart()
    {
        if (IsDone)
            return;

        interruptions++;
        (clock, IsPaused) = (0, false);
        Rewind();
    }

    internal bool IsKnownAs(object key) => key.Equals(Tag) || key == Target || key == Keeper;

    internal void Advance()
    {
        if (IsPaused || IsDone)
            return;

        clock += (UsesRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        if (clock >= Delay)
            Seek(clock - Delay);
    }

    internal void Drop()
    {
        isGone = true;
        interruptions++;
    }

    /// <summary>Shows the moment that lies the given seconds after the delay.</summary>
    internal void Seek(double time)
    {
        if (isGone || IsOrphaned)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var stamp = Stamp;
        var isAtEnd = time >= Length;
        var passes = Duration > 0 ? time / Duration : 1;
        var current = isAtEnd ? Passes!.Value - 1 : Duration > 0 ? (int)passes : 0;
        while (pass < current)
        {
            ShowPass(1);
            if (stamp != Stamp)
                return;

            pass++;
            if (!IsReturning)
                RewindPass();
        }

        pass = current;
        ShowPass(isAtEnd ? 1 : (float)(passes - current));
        if (isAtEnd && stamp == Stamp)
            ReachEnd();
    }

    internal void Rewind()
    {
        (pass, hasReachedEnd) = (0, false);
        if (hasBegun && !isGone && !IsOrphaned)
            RewindPass();
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float progress);

    private protected virtual void RewindPass() => Show(Ease.At(0));

    private bool IsReturning => Repeat == Repeat.BackAndForth && pass % 2 == 1;

    private void ShowPass(float share) => Show(Ease.At(IsReturning ? 1 - share : share));

    private void ReachEnd()
    {
        if (hasReachedEnd)
            return;

        hasReachedEnd = true;

        // A step of a sequence stays, since the sequence may come round to it again.
        if (Parent is null)
            Drop();
        Guard.Run(Finished);
        Guard.Run(Gone);
    }
}
