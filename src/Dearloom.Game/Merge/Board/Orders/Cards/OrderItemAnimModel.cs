using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Board.Orders.Cards;

/// <summary>The flight of one piece of goods into a card, between points of the world.</summary>
public sealed class OrderItemAnimModel
{
    public ItemCategory Category;
    public int Level;
    public Vector3 StartPos;
    public Vector3 EndPos;

    /// <summary>Whether its start is known.</summary>
    public bool IsReady;
}
