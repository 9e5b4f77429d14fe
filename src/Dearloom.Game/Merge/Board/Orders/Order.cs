using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Board.Orders;

/// <summary>The customers' orders.</summary>
public sealed partial class Order
{
    public static int GetOrderPrice(OrderModel order) => order.items.Sum(
        goods => (ItemModels.Instance.GetMergeItemModel(goods.category, goods.level) as TargetItemModel)?.orderPrice ?? 0);
}
