namespace Dearloom.Game.Shell.Debugging;

/// <summary>One message that the console has captured. Its time is UTC.</summary>
public sealed record LogNode(DateTime logTime, int logFrameCount, LogKind logType, string logMessage, string stackTrack)
{
    public static LogNode Create(LogKind kind, string logMessage, string stackTrack) =>
        new(Clock.UtcNow, Clock.FrameCount, kind, logMessage, stackTrack);
}
