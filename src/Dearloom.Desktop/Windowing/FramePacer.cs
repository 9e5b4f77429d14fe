using System.Diagnostics;
using static SDL.SDL3;

namespace Dearloom.Desktop.Windowing;

// Frames are paced against the wall clock; the game's own time is what this hands on.
#pragma warning disable RS0030

/// <summary>Times the frames, and sleeps away what is left of each where the display does not hold them back.</summary>
public sealed class FramePacer
{
    // A little short of a whole frame, so that the display sets the pace wherever it can.
    private const double FrameShare = 0.97;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due and returns the seconds since the last one began.</summary>
    public double NextFrame(float framesPerSecond)
    {
        var spare = TimeSpan.FromSeconds(FrameShare / framesPerSecond) - Stopwatch.GetElapsedTime(frameStart);
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        return Lap();
    }

    /// <summary>The seconds since the last frame or lap.</summary>
    public double Lap()
    {
        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }
}
#pragma warning restore RS0030
