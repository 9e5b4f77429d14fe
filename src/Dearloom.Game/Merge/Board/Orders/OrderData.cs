namespace Dearloom.Game.Merge.Board.Orders;

/// <summary>The saved order book. Times are in server seconds.</summary>
public sealed class OrderData
{
    /// <summary>The open ones, oldest first.</summary>
    public List<OrderModel> orders = [];

    /// <summary>The next initial order to hand out.</summary>
    public int spawnInitialOrderIndex;
    public List<long> hardCdEndTime = [];
    public List<long> normalCdEndTime = [];

    /// <summary>The number of the next order.</summary>
    public int orderId;
    public HashSet<int> completedFixedOrders = [];
    public EasyOrderRuleData easyOrderRuleData = new();
}
