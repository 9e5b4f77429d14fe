namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>The levels of the salon's clients who each have a treatment of their own, one stop for each, named by its level.</summary>
public sealed class ClientLevelStops : ITourStopTable
{
    private static readonly string[] Levels = ["pimple_01"];

    public IEnumerable<(string Name, Action<Visit> Show)> Rows =>
        Levels.Select(level => (level, new Action<Visit>(new ClientLevel(level).Show)));

    private sealed class ClientLevel(string levelId) : LevelStop(levelId);
}
