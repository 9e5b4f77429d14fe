namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The sprite atlases of the merge package.</summary>
public static class AtlasName
{
    public const string Board = "Board";
    public const string Items = "Items";
    public const string Shop = "Shop";
    public const string Order = "Order";
    public const string Common = "Common";
}
