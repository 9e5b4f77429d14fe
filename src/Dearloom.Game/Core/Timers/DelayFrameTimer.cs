/*
 * Replaces the base timer's clock with the frame count, so that duration, elapsed and remaining
 * time are all counted in frames.
 */
namespace Dearloom.Game.Core.Timers;

/// <summary>Calls back once after some frames.</summary>
public sealed class DelayFrameTimer : Timer
{
    internal DelayFrameTimer(int frames, Action? onComplete, Action<float>? onUpdate, Component? owner)
        : base(frames, onComplete, onUpdate, usesRealTime: false, owner) { }

    public void Restart(int newFrame)
    {
        duration = newFrame;
        Restart();
    }

    public void Restart(int newFrame, Action? newOnComplete, Action<float>? newOnUpdate)
    {
        Configure(newFrame, newOnComplete, newOnUpdate, realTime: false);
        Restart();
    }

    /// <summary>
    /// Started at frame 100 with a duration of 3, the timer is due at frame 103, where 103 - 100 -
    /// 3 reaches 0.
    /// </summary>
    private protected override double GetWorldTime() => Clock.FrameCount;
}
