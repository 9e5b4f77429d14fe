namespace Dearloom.Game.Merge.Board;

/// <summary>What <see cref="EventKeys.PlayInventoryAnimation"/> tells the inventory button about the dragged item.</summary>
public static class InventoryCue
{
    public const int Entered = 1;

    /// <summary>It has moved on, or was refused.</summary>
    public const int Left = 3;
    public const int Stored = 4;
}
