namespace Dearloom.Game.Merge.Board;

/// <summary>What floats up from the board when something cannot be done.</summary>
public static class BoardTips
{
    public const float Delay = 0.25f;

    public const string BoardFull = "Board Full";
    public const string InventoryFull = "Inventory Full";
    public const string CannotStore = "Cannot Store";
    public const string Recharging = "Recharging";
    public const string Opening = "Opening";
    public const string Locked = "Locked";

    /// <summary>Over a half open lock, which opens when an equal item is merged onto it.</summary>
    public const string MergeToOpen = "Merge to open";
}
