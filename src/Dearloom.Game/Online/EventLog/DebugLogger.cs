namespace Dearloom.Game.Online.EventLog;

/// <summary>The event logger's lines in the game's log, written only while logging is verbose.</summary>
public static class DebugLogger
{
    public static void D(string tag, string log) => Write(Log.Info, tag, log);

    /// <summary>Alone here, it takes the tag last.</summary>
    public static void W(string log, string tag) => Write(Log.Warning, tag, log);

    public static void E(string tag, string log) => Write(Log.Error, tag, log);

    public static void E(string tag, string log, Exception exception) => E(tag, $"{log}\n{exception}");

    public static void UserDebug(string tag, string log) => D(tag, log);

    private static void Write(Action<string> write, string tag, string log)
    {
        if (NVLoggerSDK.Instance.IsVerboseLogging())
            write($"[NVLogger] {tag} {log}");
    }
}
