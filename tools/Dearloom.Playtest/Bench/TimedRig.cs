using System.Diagnostics;
using Dearloom.Desktop.Windowing;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Bench;

/// <summary>A game whose frames can be timed, the player's thinking between them left out.</summary>
public sealed class TimedRig(GameSetup setup, GameWindow? window) : GameRig(setup, window)
{
    private List<double>? milliseconds;
    private long frameStart;

    /// <summary>Draws and times every frame that passes during the play.</summary>
    public FrameTimes Time(Action play)
    {
        var (times, skipping) = (milliseconds = [], DrawsOneFrameIn);
        DrawsOneFrameIn = 1;
        play();
        (milliseconds, DrawsOneFrameIn) = (null, skipping);
        times.Sort();
        return new(times[times.Count / 2], times[^1]);
    }

    protected override void BeforeFrame() => frameStart = Stopwatch.GetTimestamp();

    protected override void AfterFrame()
    {
        milliseconds?.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        base.AfterFrame();
    }
}
