using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Board;

/// <summary>An item that waits to be put on the board.</summary>
public sealed record TemporaryStorageItemData(ItemCategory category, int level);
