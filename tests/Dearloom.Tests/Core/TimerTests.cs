/*
 * Checks when timers call back, as they are paused, scaled, looped, restarted, cancelled or lose
 * their owner. The tests move a simulated clock with Run, Step and Runtime.Step, and the callbacks
 * made by Note write their name and the real time into the shared list. Comparing that list checks
 * the order, the number and the moment of the calls together.
 */
namespace Dearloom.Tests.Core;

public sealed class TimerTests : TestWorld
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_paused_delay_holds_its_time_and_ends_that_much_later()
    {
        // Four seconds pass before the pause, so six are left on resuming at 9, which makes it due
        // at 15.
        var timer = Timer.DelayAction(10, Note("done"))!;
        Run(4);
        timer.Pause();
        Run(5);
        Assert.Equal(4, timer.GetTimeElapsed(), 3);
        timer.Resume();
        Run(7);
        Assert.Equal(["done 15"], calls);
        Assert.Equal(0, timer.GetTimeRemaining());
    }

    [Fact]
    public void The_time_scale_slows_game_time_but_neither_real_time_nor_the_second_tick()
    {
        // At half speed, 3 seconds of game time take 6 real ones. The tick rounds what is left
        // upwards: after 1 of 2.5 seconds it reports 2.
        Clock.Scale = 0.5f;
        Timer.DelayAction(3, Note("game"));
        var owner = new SceneObject("Owner").Add<HitArea>();
        owner.DelayAction(2.5f, Note("real"), left => Note($"{left} left")(), useRealTime: true);
        Run(7);
        Assert.Equal(["2 left 1", "1 left 2", "real 2.5", "game 6"], calls);
    }

    [Fact]
    public void A_loop_catches_up_one_call_a_frame_and_keeps_its_beat()
    {
        Timer.LoopAction(1, Note("loop"));
        // This single long frame makes three calls due. They come in three successive frames, and
        // the next is still at 4, not a second after the last late one.
        Runtime.Step(3.5f);
        Run(0.9f);
        Assert.Equal(["loop 3.5", "loop 3.52", "loop 3.53", "loop 4"], calls);
    }

    [Fact]
    public void A_counted_loop_may_begin_at_once_and_then_finishes()
    {
        // The call at the start is one of the three, so the loop finishes at 2 and not at 3.
        Timer.LoopAction(1, 3, Note("loop"), onFinished: Note("finished"), executeOnStart: true);
        Run(5);
        Assert.Equal(["loop 0", "loop 1", "loop 2", "finished 2"], calls);
    }

    [Fact]
    public void With_nothing_to_wait_for_or_to_call_there_is_no_timer()
    {
        // A delay of zero calls its action before returning null, and a loop of zero rounds calls
        // only onFinished. Without an action there is no timer, even if onSecond is given.
        Assert.Null(Timer.DelayAction(0, Note("delay")));
        Assert.Null(Timer.DelayFrameAction(0, Note("frames")));
        Assert.Null(Timer.LoopAction(1, 0, Note("loop"), onFinished: Note("finished")));
        Assert.Null(Timer.DelayAction(1, null, onSecond: _ => { }));
        Assert.Equal(["delay 0", "frames 0", "finished 0"], calls);
    }

    [Fact]
    public void A_hidden_owner_keeps_its_timer_and_a_destroyed_one_ends_it_for_good()
    {
        var owner = new SceneObject("Owner").Add<HitArea>();
        var timer = owner.LoopAction(1, Note("loop"))!;
        owner.Owner.IsActive = false;
        Run(1.5f);
        owner.Owner.DestroyNow();
        Step();
        // Restarting after the owner is gone must change nothing: the elapsed time stays at the
        // half second reached in the second round.
        timer.Restart();
        Run(3);
        Assert.Equal(["loop 1"], calls);
        Assert.Equal(0.5, timer.GetTimeElapsed(), 1);
    }

    [Fact]
    public void A_timer_can_be_restarted_from_its_own_failing_callback_or_after_it_was_dropped()
    {
        // Declared apart from its assignment because the callback refers to the timer itself.
        DelayTimer? timer = null;
        timer = Timer.DelayAction(1, () =>
        {
            Note("due")();
            if (calls.Count > 1)
                return;
            // Restarts before throwing, and the new delay of 2 must hold despite the exception:
            // due at 3. The later Restart without an argument, at 4, uses 2 again: due at 6.
            timer!.Restart(2);
            throw new InvalidOperationException("spilt");
        })!;
        Run(4);
        timer.Restart();
        Run(4);
        Assert.Equal(["due 1", "due 3", "due 6"], calls);
        ExpectError("spilt");
    }

    [Fact]
    public void Cancelling_all_timers_from_a_callback_spares_the_persistent_ones()
    {
        // Frame 60 falls at about second 1, so the normal timer is cancelled just as it comes due.
        Timer.DelayFrameAction(60, Timer.CancelAllRegisteredTimers);
        Timer.DelayAction(1, Note("normal"));
        Timer.PersistenceDelayFrameAction(120, Note("persistent"));
        Run(3);
        Assert.Equal(["persistent 2"], calls);
    }

    [Fact]
    public void Timers_the_bus_and_the_pools_allocate_nothing_once_warm()
    {
        ObjectPool.Instance.RegisterCustomPoolItem("coin", Template.Build(() => new SceneObject("Coin")).Root);
        EventUtil.Subscribe("tick", _ => ListPool<int>.Dispose(ListPool<int>.Get()));
        Timer.LoopAction(0.1f, () => ObjectPool.Instance.DisposeSceneObject(ObjectPool.Instance.GetCustom<SceneObject>("coin")),
            onUpdate: _ => EventUtil.Trigger("tick"));
        Assert.Equal(0, BytesAllocatedIn(1));
    }

    /// <summary>
    /// The clock is read when the action runs, not when it is made.
    /// </summary>
    private Action Note(string what) => () => calls.Add($"{what} {Clock.RealTime:0.##}");
}
