using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Orders;
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Playtest.Skills;

/// <summary>The open orders set against the board as it is now: what is there for them, and what is still to be made.</summary>
public sealed class ShoppingList
{
    private readonly HashSet<ItemBase> setAside = [];

    public ShoppingList()
    {
        var world = GameWorld.Current;
        foreach (var goods in world.order.OpenOrders.OrderBy(Effort).SelectMany(order => order.items))
        {
            if (world.board.TryToFindItemBase(goods.category, goods.level, setAside, out var item))
                setAside.Add(item);
            else
                Missing.Add(goods);
        }
    }

    /// <summary>Those of the order that is nearest to completion first.</summary>
    public List<CategoryLevelModel> Missing { get; } = [];

    public bool IsSetAside(ItemBase item) => setAside.Contains(item);

    public bool WantsBetterThan(ItemBase item) =>
        Missing.Exists(goods => goods.category == item.data.category && goods.level > item.data.level);

    /// <summary>About how many more drops an order takes, if all that lies on the board were used for it.</summary>
    private static int Effort(OrderModel order) => order.items.Sum(goods => Math.Max(0, Drops(goods.level) - BoardSight.Items
        .Where(item => item is TargetItem && item.data.category == goods.category && item.data.level <= goods.level)
        .Sum(item => Drops(item.data.level))));

    private static int Drops(int level) => 1 << (level - 1);
}
