namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>The levels of the salon's animated clients, each a stop under its level's id, played from start to result.</summary>
public sealed class ClientLevels : ITourStopTable
{
    /// <summary>
    /// The sprite after her party, the bookworm from the stacks, the girl with pimples, Mina with her sore ear, the girl with
    /// the downy face, the salon girl, the vagrant, the girl the morning after a party and the sea-girl.
    /// </summary>
    private static readonly string[] LevelIds =
        ["sprite_01", "bookworm_01", "pimple_01", "ear_01", "hairy_01", "salon_01", "vagrant_01", "hangover_01", "mermaid_01"];

    public IEnumerable<(string Name, Action<Visit> Show)> Rows =>
        LevelIds.Select(id => (id, new Action<Visit>(visit => LevelStop.Play(visit, id))));
}
