namespace Dearloom.Engine.Storage;

/// <summary>Keeps the game's log in the profile. Faults that find the disk full wait until there is room again.</summary>
internal sealed class LogFile(Profile profile)
{
    private const int MostWaiting = 20;

    private readonly LineFile lines = new(profile, "game.log");
    private readonly Queue<string> waiting = [];

    public void Write(LogEntry entry)
    {
        while (waiting.TryPeek(out var earlier) && lines.Add(earlier))
            waiting.Dequeue();

        var line = $"{Clock.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {entry}".TrimEnd();
        var isWritten = waiting.Count == 0 && lines.Add(line);
        if (!isWritten && entry.IsFault && waiting.Count < MostWaiting)
            waiting.Enqueue(line);
    }
}
