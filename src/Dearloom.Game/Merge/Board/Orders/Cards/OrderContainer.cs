using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Game.Merge.Board.Orders.Cards;

/// <summary>The row of order cards, with those nearest to completion first.</summary>
public sealed class OrderContainer : Component
{
    private static readonly PerGame<bool> isDelivering = new();

    public required ScrollView m_scrollRect;

    /// <summary>Tells a beginner who has run out of orders where to go.</summary>
    public required SceneObject m_guideTip;
    public required SceneObject m_tasksEntry;

    private bool _callSort;

    /// <summary>While it is set the cards keep their places.</summary>
    public static bool isPlayingOrderCompletedAni { get => isDelivering.Value; set => isDelivering.Value = value; }

    private static Order Book => GameWorld.Current.order;

    private SceneObject Row => m_scrollRect.Content!.Owner;

    protected override void OnStart()
    {
        foreach (var order in Book.OpenOrders)
            SpawnOrder(order, isNew: false);
        Sort();
        EventUtil.Subscribe(EventKeys.SpawnNewOrder, SpawnNewOrder);
    }

    protected override void OnDestroy()
    {
        isPlayingOrderCompletedAni = false;
        EventUtil.Unsubscribe(EventKeys.SpawnNewOrder, SpawnNewOrder);
    }

    private void SpawnNewOrder(object? order)
    {
        SpawnOrder((OrderModel)order!, isNew: true);
        Sort();
    }

    private void SpawnOrder(OrderModel order, bool isNew)
    {
        var card = OrderItem.Take(nameof(OrderItem), Row).Require<OrderItem>();
        Book.orderItems.Add(card);
        card.Init(order, Sort, isNew);
    }

    private void Sort()
    {
        var level = PlayerLevelController.Instance.CurrentLevel;
        m_guideTip.IsActive = level <= Board.LastTaughtLevel && Book.AreAllLevelOrdersCompleted(level);
        if (!_callSort && !isPlayingOrderCompletedAni && IsRunning)
            StartRoutine(SortCor());
    }

    private IEnumerable<Wait> SortCor()
    {
        _callSort = true;
        yield return Wait.EndOfFrame;
        var cards = Row.GetAllInChildren<OrderItem>();
        var place = cards.FirstOrDefault()?.Owner.SiblingIndex ?? 0;
        foreach (var card in cards.OrderByDescending(card => (card.CompletedAll, card.CompletedCount)))
            card.Owner.SiblingIndex = place++;
        _callSort = false;
    }
}
