/*
 * Repeats OnComplete by moving StartTime forward after each call instead of completing. Advance
 * waits until the interval is over and then runs Loop, which counts the call and, at the last one,
 * completes the timer and runs the finishing callback. OnRestart resets the count and may make the
 * first call at once.
 */
namespace Dearloom.Game.Core.Timers;

/// <summary>
/// Calls back at an interval, for ever or a number of times. When it is behind, it catches up one call a frame.
/// </summary>
public sealed class LoopTimer : Timer
{
    private bool _executeOnStart;
    /// <summary>
    /// Null means endless: comparing null with a number gives false, so neither HasNothingToWaitFor
    /// nor the check in Loop can end it.
    /// </summary>
    private int? _loopCount;
    private Action? _onFinished;
    private int _loopsDone;

    internal LoopTimer(float interval, int? loopCount, Action? onComplete, Action<float>? onUpdate, Action? onFinished,
        bool useRealTime, bool executeOnStart, Component? owner) : base(interval, onComplete, onUpdate, useRealTime, owner) =>
        (_loopCount, _onFinished, _executeOnStart) = (loopCount, onFinished, executeOnStart);

    /// <summary>
    /// Looks at the count, not the interval, so an interval of zero is allowed and calls once a
    /// frame.
    /// </summary>
    private protected override bool HasNothingToWaitFor => _loopCount <= 0;

    private protected override Action? LastCall => _onFinished;

    /// <summary>Starts again as an endless loop.</summary>
    public void Restart(float newInterval, Action? newOnComplete, Action<float>? newOnUpdate, bool newUsesRealTime,
        bool newExecuteOnStart) =>
        Restart(newInterval, null, newOnComplete, newOnUpdate, null, newUsesRealTime, newExecuteOnStart);

    public void Restart(float newInterval, int? newLoopCount, Action? newOnComplete, Action<float>? newOnUpdate,
        Action? newOnFinished, bool newUsesRealTime, bool newExecuteOnStart)
    {
        Configure(newInterval, newOnComplete, newOnUpdate, newUsesRealTime);
        (_loopCount, _onFinished, _executeOnStart) = (newLoopCount, newOnFinished, newExecuteOnStart);
        Restart();
    }

    private protected override void OnRestart()
    {
        _loopsDone = 0;
        // This call counts towards the loop count, and it happens inside Restart, before a factory
        // has returned the timer to its caller.
        if (_executeOnStart)
            Loop();
    }

    private protected override void Advance(bool callOnSecond)
    {
        if (!IsDue)
            return;
        // The lateness is carried over so that the rhythm does not drift. With interval 1, start
        // 10 and a frame at 12.5, overshoot is 1.5 and the start becomes 11; the next frame is due
        // again, and the start becomes 12.
        var overshoot = Overshoot;
        Loop();
        if (!isCompleted)
            StartTime = GetWorldTime() - overshoot;
    }

    private void Loop()
    {
        _loopsDone++;
        Guard.Run(OnComplete);
        if (_loopsDone >= _loopCount)
        {
            // Set before the finishing callback, so that a Restart from inside it is not undone.
            isCompleted = true;
            Guard.Run(_onFinished);
        }
    }
}
