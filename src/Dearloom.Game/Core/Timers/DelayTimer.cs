/*
 * Completes through the base Advance and adds a countdown: on the manager's second ticks it first
 * reports the seconds left, and only then lets the base check whether time is up. The Restart
 * overloads store new settings before calling the base Restart, which measures the start on the
 * clock just chosen.
 */
namespace Dearloom.Game.Core.Timers;

/// <summary>Calls back once after some seconds, and can count them down on the way.</summary>
public sealed class DelayTimer : Timer
{
    private readonly Action<int>? _onSecond;

    internal DelayTimer(float duration, Action? onComplete, Action<int>? onSecond, Action<float>? onUpdate, bool useRealTime,
        Component? owner) : base(duration, onComplete, onUpdate, useRealTime, owner) => _onSecond = onSecond;

    public void Restart(float newDuration) => Restart(newDuration, usesRealTime);

    public void Restart(bool newUseRealTime) => Restart(duration, newUseRealTime);

    public void Restart(float newDuration, bool newUseRealTime)
    {
        (duration, usesRealTime) = (newDuration, newUseRealTime);
        Restart();
    }

    /// <summary>
    /// Leaves the per-second callback as it was; that one is fixed at construction.
    /// </summary>
    public void Restart(float newDuration, Action? newOnComplete, Action<float>? newOnUpdate, bool newUseRealTime)
    {
        Configure(newDuration, newOnComplete, newOnUpdate, newUseRealTime);
        Restart();
    }

    private protected override void Advance(bool callOnSecond)
    {
        // Rounded up: 2.4 seconds left is reported as 3, and a tick on which the timer is slightly
        // overdue gives 0.
        if (callOnSecond)
            _onSecond?.Invoke((int)MathF.Ceiling(GetTimeRemaining()));
        base.Advance(callOnSecond);
    }
}
