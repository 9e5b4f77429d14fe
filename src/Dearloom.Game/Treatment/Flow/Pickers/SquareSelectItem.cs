namespace Dearloom.Game.Treatment.Flow.Pickers;

/// <summary>A square cell, which behaves as the round one does.</summary>
public sealed class SquareSelectItem : CircleSelectItem;
