/*
 * Sends entries to the console's error stream while no game runs, and otherwise to the game's sink
 * and then to its Written handlers. Listeners and the notifying flag are held per game.
 */
using System.Diagnostics;

namespace Dearloom.Engine.Diagnostics;

/// <summary>The running game's log.</summary>
public static class Log
{
    private static readonly PerGame<Action<LogEntry>?> listeners = new();
    private static readonly PerGame<bool> isNotifying = new();

    /// <summary>Raised for every entry but those that its own handlers write.</summary>
    public static event Action<LogEntry> Written
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static void Info(string message) => Write(new(message, "", LogKind.Info));

    public static void Warning(string message) => Write(new(message, "", LogKind.Warning));

    /// <summary>
    /// Skips this method's own frame, so that the stack begins at the caller.
    /// </summary>
    public static void Error(string message) => Write(new(message, new StackTrace(skipFrames: 1).ToString(), LogKind.Error));

    public static void Exception(Exception exception) =>
        Write(new($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogKind.Exception));

    private static void Write(LogEntry entry)
    {
        if (!GameRuntime.IsRunning)
        {
            Console.Error.WriteLine(entry);
            return;
        }

        GameRuntime.Current.Setup.LogSink?.Invoke(entry);
        if (isNotifying.Value || listeners.Value is not { } handlers)
            return;
        // A handler that logs, or whose exception Guard logs, comes back into Write; the flag lets
        // that entry reach the sink but keeps it from notifying again.
        isNotifying.Value = true;
        Guard.Run(entry, handlers);
        isNotifying.Value = false;
    }
}
