/*
 * Holds the state and clock arithmetic shared by the timers. Restart notes the start time and
 * registers the timer; from then on the TimerManager calls Update once a frame, which reports the
 * elapsed time and lets Advance decide whether to call back. Elapsed time is the clock minus
 * StartTime, except that cancelling, pausing or losing the owner freezes it in a nullable field,
 * which also serves as the mark of that state. Subclasses change the clock, the restart step or
 * Advance.
 */
namespace Dearloom.Game.Core.Timers;

/// <summary>Work that is called back after a while, or again and again, from the frame loop.</summary>
public abstract partial class Timer
{
    private readonly Component? _autoDestroyOwner;
    /// <summary>
    /// Needed for pauses: Update uses it to learn how much time went by since the last frame.
    /// </summary>
    private double _lastUpdateTime;
    private float? _timeElapsedBeforeCancel;
    private float? _timeElapsedBeforePause;
    private float? _timeElapsedBeforeAutoDestroy;

    private protected Timer(float duration, Action? onComplete, Action<float>? onUpdate, bool usesRealTime, Component? owner)
    {
        Configure(duration, onComplete, onUpdate, usesRealTime);
        _autoDestroyOwner = owner;
    }

    /// <summary>In seconds: a loop's interval. For a <see cref="DelayFrameTimer"/> it is in frames.</summary>
    public float duration { get; private protected set; }

    public bool usesRealTime { get; private protected set; }

    /// <summary>Out of reach of the operations on all timers.</summary>
    public bool isPersistence { get; private init; }

    /// <summary>It has run its course.</summary>
    public bool isCompleted { get; private protected set; }

    public bool isCancelled => _timeElapsedBeforeCancel.HasValue;

    public bool isPaused => _timeElapsedBeforePause.HasValue;

    /// <summary>
    /// Losing the owner is noticed by asking here, not by a notice from the owner, and the first
    /// time it is noticed the elapsed time is frozen.
    /// </summary>
    public bool isDone => isCompleted || isCancelled || HasLostOwner();

    internal bool IsInManager { get; set; }

    private protected Action? OnComplete { get; private set; }

    private protected double StartTime { get; set; }

    /// <summary>How long ago its duration ended; negative until then.</summary>
    private protected double Overshoot => GetWorldTime() - StartTime - duration;

    /// <summary>
    /// The tolerance lets a timer that is short by a rounding error count as due now instead of a
    /// frame later.
    /// </summary>
    private protected bool IsDue => Overshoot >= -Clock.Tolerance;

    private Action<float>? OnUpdate { get; set; }

    /// <summary>
    /// The static forms accept null because the factories return null when they start no timer.
    /// </summary>
    public static void Restart(Timer? timer) => timer?.Restart();

    public static void Cancel(Timer? timer) => timer?.Cancel();

    public static void Pause(Timer? timer) => timer?.Pause();

    public static void Resume(Timer? timer) => timer?.Resume();

    /// <summary>
    /// Goes through Existing, so that no manager is created when there is none.
    /// </summary>
    public static void CancelAllRegisteredTimers() => TimerManager.Existing?.CancelAll();

    public static void PauseAllRegisteredTimers() => TimerManager.Existing?.ForAll(Pause);

    public static void ResumeAllRegisteredTimers() => TimerManager.Existing?.ForAll(Resume);

    /// <summary>Runs it from the beginning, whatever its state, unless its owner has been destroyed.</summary>
    public void Restart()
    {
        if (HasLostOwner())
            return;
        isCompleted = false;
        StartTime = _lastUpdateTime = GetWorldTime();
        _timeElapsedBeforeCancel = _timeElapsedBeforePause = null;
        // Comes after the state is reset, because a loop may call back here and even complete. It
        // is then registered all the same, and the manager drops it on its next pass.
        OnRestart();
        TimerManager.Instance.Register(this);
    }

    public void Cancel()
    {
        if (isDone)
            return;
        // Read before the pause mark is cleared, so a timer cancelled while paused keeps the time
        // at which it was paused.
        _timeElapsedBeforeCancel = GetTimeElapsed();
        _timeElapsedBeforePause = null;
    }

    public void Pause()
    {
        // A second Pause keeps the first value.
        if (!isDone)
            _timeElapsedBeforePause ??= GetTimeElapsed();
    }

    public void Resume()
    {
        if (!isDone)
            _timeElapsedBeforePause = null;
    }

    /// <summary>
    /// The order matters: a completed timer reports exactly its duration, however late the last
    /// frame was, and a frozen value goes before the running clock.
    /// </summary>
    public float GetTimeElapsed() => isCompleted
        ? duration
        : _timeElapsedBeforeCancel ?? _timeElapsedBeforePause ?? _timeElapsedBeforeAutoDestroy
            ?? (float)(GetWorldTime() - StartTime);

    public float GetTimeRemaining() => duration - GetTimeElapsed();

    public float GetRatioComplete() => GetTimeElapsed() / duration;

    public float GetRatioRemaining() => GetTimeRemaining() / duration;

    internal void Update(bool callOnSecond)
    {
        if (isDone)
            return;

        var now = GetWorldTime();
        // Moves the start along with the clock during a pause. Started at 10 and paused at 12,
        // with a resume at 15, the start has become 13 and the elapsed time is still 2.
        if (isPaused)
            StartTime += now - _lastUpdateTime;
        _lastUpdateTime = now;
        if (isPaused)
            return;

        // Reported before the check for completion, so the last value may exceed the duration,
        // such as 1.02 for a duration of 1.
        Guard.Run(GetTimeElapsed(), OnUpdate);
        Advance(callOnSecond);
    }

    private protected virtual double GetWorldTime() => usesRealTime ? Clock.ExactRealTime : Clock.ExactTime;

    private protected virtual void OnRestart() { }

    /// <summary>One frame of a running timer. Unless overridden, it completes once it is due.</summary>
    private protected virtual void Advance(bool callOnSecond)
    {
        if (!IsDue)
            return;
        // Set before the callback, which may restart this timer; setting it afterwards would end
        // the new run.
        isCompleted = true;
        Guard.Run(OnComplete);
    }

    private protected void Configure(float newDuration, Action? onComplete, Action<float>? onUpdate, bool realTime) =>
        (duration, OnComplete, OnUpdate, usesRealTime) = (newDuration, onComplete, onUpdate, realTime);

    private bool HasLostOwner()
    {
        if (_autoDestroyOwner is not { IsDestroyed: true })
            return false;
        // Stored once and not cleared by Restart, since a timer whose owner is destroyed cannot
        // run again.
        _timeElapsedBeforeAutoDestroy ??= GetTimeElapsed();
        return true;
    }
}
