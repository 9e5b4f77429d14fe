namespace Dearloom.Engine.Storage;

/// <summary>Keeps the game's log in the profile.</summary>
internal sealed class LogFile(Profile profile)
{
    private readonly LineFile lines = new(profile, "game.log");

    public void Write(LogEntry entry) => lines.Add($"{Clock.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {entry}".TrimEnd());
}
