namespace Dearloom.Playtest.Tour;

/// <summary>Stops that differ only in their data. Every class of this kind is visited once for each of its rows.</summary>
public interface ITourStopTable
{
    /// <summary>
    /// Each is seen as a stop of its own, in a fresh game with an empty scene. Its name names its pictures, and --only looks for
    /// the text in it and in the class's.
    /// </summary>
    IEnumerable<(string Name, Action<Visit> Show)> Rows { get; }
}
