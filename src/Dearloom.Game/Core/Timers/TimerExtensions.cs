/*
 * Forwards each call to the Timer factory of the same name, with the component passed as
 * autoDestroyOwner. The manager finds the owner destroyed on its next pass and drops the timer
 * without calling onComplete or onFinished. The results are those of the factories, so they may be
 * null.
 */
namespace Dearloom.Game.Core.Timers;

/// <summary>Timers that end when the component that made them is destroyed. Hiding it does not stop them.</summary>
public static class TimerExtensions
{
    extension(Component behaviour)
    {
        // Takes onSecond before onUpdate, whereas Timer.DelayAction has onUpdate first and
        // onSecond after useRealTime; the arguments are therefore reordered here.
        public DelayTimer? DelayAction(float duration, Action? onComplete, Action<int>? onSecond = null,
            Action<float>? onUpdate = null, bool useRealTime = false) =>
            Timer.DelayAction(duration, onComplete, onUpdate, useRealTime, onSecond, behaviour);

        // Persistent only towards the operations on all timers: it still ends with the component.
        public DelayTimer? PersistenceDelayAction(float duration, Action? onComplete, Action<int>? onSecond = null,
            Action<float>? onUpdate = null, bool useRealTime = false) =>
            Timer.PersistenceDelayAction(duration, onComplete, onSecond, onUpdate, useRealTime, behaviour);

        public DelayFrameTimer? DelayFrameAction(int frame, Action? onComplete, Action<int>? onSecond = null,
            Action<float>? onUpdate = null) =>
            Timer.DelayFrameAction(frame, onComplete, onSecond, onUpdate, behaviour);

        // The wait is counted in frames, and a count of zero or less calls onComplete before this
        // returns.
        public DelayFrameTimer? PersistenceDelayFrameAction(int frame, Action? onComplete, Action<int>? onSecond = null,
            Action<float>? onUpdate = null) =>
            Timer.PersistenceDelayFrameAction(frame, onComplete, onSecond, onUpdate, behaviour);

        public LoopTimer? LoopAction(float interval, Action? onComplete, Action<int>? onSecond = null,
            Action<float>? onUpdate = null, bool useRealTime = false, bool executeOnStart = false) =>
            Timer.LoopAction(interval, onComplete, onSecond, onUpdate, useRealTime, executeOnStart, behaviour);

        public LoopTimer? PersistenceLoopAction(float interval, Action? onComplete, Action<int>? onSecond = null,
            Action<float>? onUpdate = null, bool useRealTime = false, bool executeOnStart = false) =>
            Timer.PersistenceLoopAction(interval, onComplete, onSecond, onUpdate, useRealTime, executeOnStart, behaviour);

        // An int as the second argument picks this counted form; without it the loop is endless. A
        // count of zero or less only calls onFinished, at once.
        public LoopTimer? LoopAction(float interval, int count, Action? onComplete, Action<int>? onSecond = null,
            Action<float>? onUpdate = null, Action? onFinished = null, bool useRealTime = false, bool executeOnStart = false) =>
            Timer.LoopAction(interval, count, onComplete, onSecond, onUpdate, onFinished, useRealTime, executeOnStart, behaviour);

        // Ends by its count, by its own Cancel or with the component, but not through
        // CancelAllRegisteredTimers.
        public LoopTimer? PersistenceLoopAction(float interval, int count, Action? onComplete, Action<int>? onSecond = null,
            Action<float>? onUpdate = null, Action? onFinished = null, bool useRealTime = false, bool executeOnStart = false) =>
            Timer.PersistenceLoopAction(
                interval, count, onComplete, onSecond, onUpdate, onFinished, useRealTime, executeOnStart, behaviour);
    }
}
