/*
 * Builds timers and sets them going. Each factory puts its arguments into a DelayTimer,
 * DelayFrameTimer or LoopTimer and hands it to Launch, which alone decides whether it is worth
 * starting; a started timer registers itself with the TimerManager through Restart. The
 * Persistence variants differ by setting isPersistence, which has to happen at construction
 * because it picks the manager's roster.
 */
namespace Dearloom.Game.Core.Timers;

// Every factory gives null when there is nothing to call, and when there is nothing to wait for it calls back at once instead.
public abstract partial class Timer
{
    /// <summary>Alone among the factories, this one takes <paramref name="onUpdate"/> first: name the arguments.</summary>
    public static DelayTimer? DelayAction(float duration, Action? onComplete, Action<float>? onUpdate = null,
        bool useRealTime = false, Action<int>? onSecond = null, Component? autoDestroyOwner = null) =>
        Launch(new DelayTimer(duration, onComplete, onSecond, onUpdate, useRealTime, autoDestroyOwner));

    /// <summary>
    /// Takes onSecond before onUpdate, unlike DelayAction. The operations on all timers pass this
    /// one by, so it is stopped early through its own Cancel or by the end of its owner.
    /// </summary>
    public static DelayTimer? PersistenceDelayAction(float duration, Action? onComplete, Action<int>? onSecond = null,
        Action<float>? onUpdate = null, bool useRealTime = false, Component? autoDestroyOwner = null) =>
        Launch(new DelayTimer(duration, onComplete, onSecond, onUpdate, useRealTime, autoDestroyOwner) { isPersistence = true });

    /// <summary>Only delays in seconds report them: <paramref name="onSecond"/> is not called, here or by a loop.</summary>
    public static DelayFrameTimer? DelayFrameAction(int frame, Action? onComplete, Action<int>? onSecond = null,
        Action<float>? onUpdate = null, Component? autoDestroyOwner = null) =>
        Launch(new DelayFrameTimer(frame, onComplete, onUpdate, autoDestroyOwner));

    public static DelayFrameTimer? PersistenceDelayFrameAction(int frame, Action? onComplete, Action<int>? onSecond = null,
        Action<float>? onUpdate = null, Component? autoDestroyOwner = null) =>
        Launch(new DelayFrameTimer(frame, onComplete, onUpdate, autoDestroyOwner) { isPersistence = true });

    /// <summary>
    /// The null count makes the loop endless: it runs until it is cancelled or its owner is
    /// destroyed.
    /// </summary>
    public static LoopTimer? LoopAction(float interval, Action? onComplete, Action<int>? onSecond = null,
        Action<float>? onUpdate = null, bool useRealTime = false, bool executeOnStart = false,
        Component? autoDestroyOwner = null) =>
        Launch(new LoopTimer(interval, null, onComplete, onUpdate, null, useRealTime, executeOnStart, autoDestroyOwner));

    /// <summary>
    /// CancelAllRegisteredTimers does not end this loop, so keep the returned timer or pass an
    /// owner.
    /// </summary>
    public static LoopTimer? PersistenceLoopAction(float interval, Action? onComplete, Action<int>? onSecond = null,
        Action<float>? onUpdate = null, bool useRealTime = false, bool executeOnStart = false,
        Component? autoDestroyOwner = null) =>
        Launch(new LoopTimer(interval, null, onComplete, onUpdate, null, useRealTime, executeOnStart, autoDestroyOwner)
        {
            isPersistence = true,
        });

    /// <summary>
    /// With a count of 3, onComplete is called three times and onFinished once, straight after the
    /// third. With executeOnStart the first of those three comes at once; it is not an extra call.
    /// </summary>
    public static LoopTimer? LoopAction(float interval, int loopCount, Action? onComplete, Action<int>? onSecond = null,
        Action<float>? onUpdate = null, Action? onFinished = null, bool useRealTime = false, bool executeOnStart = false,
        Component? autoDestroyOwner = null) =>
        Launch(new LoopTimer(
            interval, loopCount, onComplete, onUpdate, onFinished, useRealTime, executeOnStart, autoDestroyOwner));

    public static LoopTimer? PersistenceLoopAction(float interval, int loopCount, Action? onComplete,
        Action<int>? onSecond = null, Action<float>? onUpdate = null, Action? onFinished = null, bool useRealTime = false,
        bool executeOnStart = false, Component? autoDestroyOwner = null) =>
        Launch(new LoopTimer(interval, loopCount, onComplete, onUpdate, onFinished, useRealTime, executeOnStart, autoDestroyOwner)
        {
            isPersistence = true,
        });

    /// <summary>
    /// A delay of zero or less does not wait for the next frame. LoopTimer overrides this to look
    /// at its count.
    /// </summary>
    private protected virtual bool HasNothingToWaitFor => duration <= 0;

    /// <summary>What is called when the timer has run its whole course.</summary>
    private protected virtual Action? LastCall => OnComplete;

    private static T? Launch<T>(T timer) where T : Timer
    {
        // LastCall is checked as well, so that a loop with nothing but onFinished still runs. A
        // DelayTimer's onSecond is not looked at and cannot start a timer by itself.
        if (timer is { OnComplete: null, OnUpdate: null, LastCall: null })
            return null;
        if (timer.HasNothingToWaitFor)
        {
            // Nothing is registered and onUpdate is not called: a delay runs onComplete here, a
            // loop with a count of zero runs onFinished.
            Guard.Run(timer.LastCall);
            return null;
        }

        // If the owner is already destroyed, Restart does nothing and the caller gets a timer that
        // is done.
        timer.Restart();
        return timer;
    }
}
