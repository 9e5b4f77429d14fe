using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Board.Orders.Tables;

/// <summary>The goods that orders draw from while this is the player's best producer of its kind.</summary>
public sealed class OrderProducerModel
{
    public ItemCategory category;
    public int level;
    public List<OrderProducerTargetModel> hard = [];

    /// <summary>Also for easy orders, and for all but the first goods of hard ones.</summary>
    public List<OrderProducerTargetModel> normal = [];
    public List<OrderProducerTargetModel> easy = [];
}
