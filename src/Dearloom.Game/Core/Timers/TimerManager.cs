/*
 * Drives the timers from one component that is found or created on first use and kept across
 * scenes. Timers register themselves on Restart and sit in one of two rosters, so that the
 * operations on all timers can leave the persistent ones alone. Each frame OnUpdate works out
 * whether a second has passed and advances both rosters, removing timers that are done.
 */
namespace Dearloom.Game.Core.Timers;

/// <summary>Advances every timer once a frame, and lets go of those that are done.</summary>
public sealed class TimerManager : Component
{
    private static readonly PerGame<TimerManager?> instance = new();

    private readonly Roster<Timer> _timers = new();
    private readonly Roster<Timer> _persistenceTimers = new();
    private double _lastSecondTick;

    internal static TimerManager? Existing => instance.Value;

    internal static TimerManager Instance => instance.Value ??= FindOrCreate();

    internal void Register(Timer timer)
    {
        // A timer restarted while still listed, for instance from its own callback, must not be
        // added twice.
        if (timer.IsInManager)
            return;
        timer.IsInManager = true;
        (timer.isPersistence ? _persistenceTimers : _timers).Add(timer);
    }

    /// <summary>Leaves out the persistent timers.</summary>
    internal void ForAll(Action<Timer> action)
    {
        foreach (var timer in _timers)
            action(timer);
    }

    internal void CancelAll()
    {
        foreach (var timer in _timers)
        {
            timer.Cancel();
            // Without this, a later Restart would take the timer for registered and it would never
            // be advanced.
            timer.IsInManager = false;
        }
        _timers.Clear();
    }

    protected override void OnUpdate()
    {
        // One tick is shared by all timers and follows real time, even for timers on game time.
        // The mark is set to the present, so a stall of 2.5 seconds gives one tick, not two.
        var isSecondTick = Clock.ExactRealTime - _lastSecondTick >= 1 - Clock.Tolerance;
        if (isSecondTick)
            _lastSecondTick = Clock.ExactRealTime;
        Advance(_timers, isSecondTick);
        Advance(_persistenceTimers, isSecondTick);
    }

    private static TimerManager FindOrCreate()
    {
        var manager = Scene.Find<TimerManager>() ?? new SceneObject(nameof(TimerManager)).Add<TimerManager>();
        // The root is what is kept, since a manager found in the scene may sit on a child object.
        manager.Owner.Root.KeepAcrossScenes();
        return manager;
    }

    private static void Advance(Roster<Timer> timers, bool isSecondTick)
    {
        foreach (var timer in timers)
        {
            timer.Update(isSecondTick);

            // Asked only now, since a callback may have restarted its own timer.
            if (timer.isDone && timers.Remove(timer))
                timer.IsInManager = false;
        }
    }
}
