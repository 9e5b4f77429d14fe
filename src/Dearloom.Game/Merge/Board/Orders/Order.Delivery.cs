using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Orders.Cards;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Merge.Screens.Popups;

namespace Dearloom.Game.Merge.Board.Orders;

// Delivering an order, and the cooldown before the next of its kind.
public sealed partial class Order
{
    /// <summary>Delivers with goods from the board, or from the inventory if the player agrees to that.</summary>
    public void TryToCompleteOrder(OrderModel order, OrderItem card, Action? completeAction, Action? failAction)
    {
        var world = GameWorld.Current;
        List<ItemBase> onBoard = [];
        List<ItemData> stored = [];
        foreach (var goods in order.items)
        {
            if (world.board.TryToFindItemBase(goods.category, goods.level, onBoard, out var item))
            {
                onBoard.Add(item);
            }
            else if (world.inventory.TryToPickDataOnOrderCompleted(goods.category, goods.level, stored, out var record))
            {
                stored.Add(record);
                OrderAnimController.Instance.AddStartPosFromInventory(goods);
            }
            else
            {
                // The debug button delivers without the goods, so this does not stop the payment.
                Log.Error($"[Order] MissingItem:{order.characterIndex}_{goods}");
            }
        }

        if (stored.Count == 0)
            Complete();
        else
            InventoryItemCompleteOrderView.Show(stored, Complete, failAction);

        void Complete() => CompleteOrder(order, card, onBoard, stored, completeAction);
    }

    /// <summary>Pays without announcing it: the card does that when the coins have landed.</summary>
    public void CompleteOrder(
        OrderModel order, OrderItem card, List<ItemBase> onBoard, List<ItemData> stored, Action? completeAction)
    {
        var (world, flight, price) = (GameWorld.Current, OrderAnimController.Instance, GetOrderPrice(order));
        OrderContainer.isPlayingOrderCompletedAni = true;
        Tracker.data.deliveryOrderLife++;
        Tracker.data.Save();
        CurrencyController.Instance.ChangeCoinsWithoutEvent(add: true, price, "order");
        flight.AddCoinCount(price);
        Tracker.DeliveryOrder(order);
        _data.orders.Remove(order);
        orderItems.Remove(card);

        foreach (var item in onBoard)
        {
            flight.AddStartPos(item);
            world.items.DisposeItemWithCallBack(item);
        }

        stored.ForEach(world.inventory.Pick);

        // The inventory tells nobody, and another card may be counting on the same goods.
        if (stored.Count > 0)
            EventUtil.Trigger(EventKeys.OnSpawnOrDisposeTargetItem);

        if (order.fixedOrderId > 0)
            _data.completedFixedOrders.Add(order.fixedOrderId);
        StartCooldown(order.orderType);
        world.SaveGameData();
        completeAction?.Invoke();
        OrderTrace.Write($"[CompletedOrder]{order.orderType}_{order.id}");
        easyOrderRule.OnCompletedOrder();
    }

    private void StartCooldown(OrderType delivered)
    {
        if (!_spawnModels.TryGetValue(CurrentTaskId, out var limits))
            return;
        if (delivered == OrderType.Hard)
            _data.hardCdEndTime.Add(Now + limits.hardCD);
        else if (delivered == OrderType.Normal)
            _data.normalCdEndTime.Add(Now + limits.normalCD);
    }
}
