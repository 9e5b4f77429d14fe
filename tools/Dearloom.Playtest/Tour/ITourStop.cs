namespace Dearloom.Playtest.Tour;

/// <summary>Something that the tour goes to see. Every class of this kind is visited, each in a fresh game with an empty scene.</summary>
public interface ITourStop
{
    void Show(Visit visit);
}
