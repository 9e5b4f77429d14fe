using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Guide;

namespace Dearloom.Game.Merge.Board.Orders.Cards;

/// <summary>
/// The row of order cards, with those nearest to completion first. A card that has just become complete is brought into
/// view, so that the player sees it is ready wherever the row was scrolled to.
/// </summary>
public sealed class OrderContainer : Component
{
    /// <summary>The order for shorts, with which the tutorial shows how to find out where goods come from.</summary>
    private const int TaughtFixedOrder = 101101;

    private const float ShowReadySeconds = 0.4f;

    private static readonly PerGame<bool> isDelivering = new();

    public required ScrollView m_scrollRect;

    /// <summary>Tells a beginner who has run out of orders where to go.</summary>
    public required SceneObject m_guideTip;
    public required SceneObject m_tasksEntry;

    private bool _callSort;

    /// <summary>A card that became complete, to be shown once the row is sorted.</summary>
    private OrderItem? readyCard;

    /// <summary>While it is set the cards keep their places.</summary>
    public static bool isPlayingOrderCompletedAni { get => isDelivering.Value; set => isDelivering.Value = value; }

    private static Order Book => GameWorld.Current.order;

    private SceneObject Row => m_scrollRect.Content!.Owner;

    protected override void OnStart()
    {
        foreach (var order in Book.OpenOrders)
            SpawnOrder(order, isNew: false);
        Sort(null);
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
        Sort(null);
    }

    private void SpawnOrder(OrderModel order, bool isNew)
    {
        var card = OrderItem.Take(nameof(OrderItem), Row).Require<OrderItem>();
        Book.orderItems.Add(card);
        card.Init(order, Sort, isNew);
        if (order.fixedOrderId == TaughtFixedOrder && !card.CompletedAll && MergeGuideController.IsFixedOrderGuideAhead)
            StartRoutine(TryToShowFixedOrderGuide(card.Owner));
    }

    private IEnumerable<Wait> TryToShowFixedOrderGuide(SceneObject card)
    {
        yield return Wait.Seconds(0.1f);
        m_scrollRect.HorizontalPosition = 1;
        yield return Wait.Seconds(0.2f);
        m_scrollRect.Enabled = false;
        MergeGuideController.TryToShowFixedOrderGuide(card, () => m_scrollRect.Enabled = true);
    }

    private void Sort(OrderItem? ready)
    {
        readyCard = ready ?? readyCard;
        var level = PlayerLevelController.Instance.CurrentLevel;
        m_guideTip.IsActive = level <= Board.LastTaughtLevel && Book.AreAllLevelOrdersCompleted(level);
        if (m_guideTip.IsActive)
            MergeGuideController.TryToShowTasksEntryGuide(m_tasksEntry, null);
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
        ShowReadyCard();
    }

    private void ShowReadyCard()
    {
        var card = readyCard;
        readyCard = null;
        if (card is { IsDisposed: false, CompletedAll: true } && m_scrollRect.Enabled && !m_scrollRect.IsDragging)
            m_scrollRect.ScrollTo(m_scrollRect.PositionShowing(card.Owner.Rect), ShowReadySeconds);
    }
}
