using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Board.Orders;

/// <summary>An open order, as it is saved.</summary>
public sealed class OrderModel
{
    public int id;

    /// <summary>The fixed order that it was made from, or -1 if it was drawn.</summary>
    public int fixedOrderId = -1;

    public OrderType orderType;
    public int characterIndex;

    /// <summary>When it was made, in the server's UTC seconds.</summary>
    public long time;

    /// <summary>When it was made, in seconds of play.</summary>
    public float gameTime;

    public List<CategoryLevelModel> items = [];
}
