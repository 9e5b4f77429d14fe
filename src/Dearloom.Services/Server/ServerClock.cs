namespace Dearloom.Services.Server;

/// <summary>
/// The server's time, in milliseconds since 1970. A server elsewhere keeps its own; this one has only the device's clock,
/// which a player may set back. It follows that clock, but never says a time earlier than the last one it said, advanced
/// by the real time since in this run, and takes a clock that was set back as running that much behind from then on.
/// What it cannot know is how long the game ran after its last answer, when the clock is set back across a restart.
/// </summary>
internal sealed class ServerClock
{
    /// <summary>How far the device's clock has been set back, all told.</summary>
    public long DeviceBehindBy { get; set; }

    public long LastSaid { get; set; }

    /// <summary>The real time at which <see cref="LastSaid"/> was said in this run, if it was.</summary>
    private double? saidAt;

    public long Now()
    {
        var earliest = LastSaid + (saidAt is { } at ? (long)((Clock.ExactRealTime - at) * TimeSpan.MillisecondsPerSecond) : 0);
        var device = PassSeason.Milliseconds(Clock.UtcNow) + DeviceBehindBy;
        DeviceBehindBy += Math.Max(0, earliest - device);
        (LastSaid, saidAt) = (Math.Max(earliest, device), Clock.ExactRealTime);
        return LastSaid;
    }
}
