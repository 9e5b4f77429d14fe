namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The levels from <paramref name="From"/> up to but not including <paramref name="Below"/>.</summary>
public readonly record struct LevelRange(int From, int Below);
