namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>One entry of the drop list of a producer or a chest.</summary>
public sealed record GeneratesModel(ItemCategory category, int level, int weight);
