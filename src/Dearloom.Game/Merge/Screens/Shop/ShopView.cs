/*
 * Shows the shop's sections and keeps them up to date while it is open. OnStart binds the sections
 * from ShopDataManager, then starts a routine that refreshes the countdowns and looks for a new
 * day. Gem changes and scroll requests arrive as events. Closing goes through ShopViewManager,
 * which also brings the home screen back when the shop was opened from there.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Merge.Screens.Popups;
using Dearloom.Game.Online.Analytics;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>The shop: daily specials, hot sales and free gems, in one list.</summary>
public sealed class ShopView : MergePopup
{
    private const float DetectDuration = 5;
    private const float ScrollSeconds = 0.5f;

    private static readonly PerGame<string?> opener = new();

    public required SceneObject m_diamondTrans;
    public required Label m_DiamondCount;
    public required ScrollView m_scrollView;
    public required ShopViewDailySpecialContainer m_dailySpecialContainer;
    public required ShopViewHotSalesContainer m_hotSalesContainer;
    public required ShopViewDiamondsContainer m_DiamondsContainer;

    /// <summary>Where the shop was opened from.</summary>
    public static string from { get => opener.Value ?? ""; set => opener.Value = value; }

    private static ShopDataManager Stock => ShopDataManager.Instance;

    public static void Report(string action, string section) => BehaviorTrackerUtil.Instance.ClickShopPage(from, action, section);

    protected override void OnStart()
    {
        BehaviorTrackerUtil.Instance.ShowShopPage(from);
        EventSubscriptions.Listen(this,
            (EventKeys.ShopScrollToDiamonds, _ => ScrollToDiamonds()), (EventKeys.OnGemsChanged, _ => OnDiamondsChanged()));
        BindData();
        // Zero is the end of the list where the gems are, as in ScrollToDiamonds, but here it is
        // reached without a scroll.
        if (ShopViewManager.Instance.IsMoveToDiamonds())
            m_scrollView.NormalisedPosition = Vector2.Zero;
        StartRoutine(WatchClock());
        base.OnStart();
    }

    protected override void OnShown()
    {
        // Locks the list until the guide controller runs the callback, so the free gift stays in
        // place while the guide points at it.
        m_scrollView.Enabled = false;
        MergeGuideController.TryToShowShopViewGuide(
            m_dailySpecialContainer.GetFreeItemTrans(), () => m_scrollView.Enabled = true);
    }

    protected override void Decline()
    {
        Report("close", "");
        Stock.SaveData();
        Close();
    }

    protected override void RemoveView() => ShopViewManager.Instance.CloseShopView(Owner);

    private void BindData()
    {
        OnDiamondsChanged();
        m_dailySpecialContainer.BindData(Stock.GetDailySpecialData());
        m_hotSalesContainer.BindData(Stock.GetHotSalesShowingData());
        m_DiamondsContainer.BindData();
    }

    private IEnumerable<Wait> WatchClock()
    {
        while (true)
        {
            m_dailySpecialContainer.RefreshTime(ShopTimerManager.GetRemainTimeStr());
            m_hotSalesContainer.RefreshTime(ShopTimerManager.GetRemainTimeStr());
            // Waits in real time, so a new day is noticed up to about 5 seconds after midnight.
            yield return Wait.RealSeconds(DetectDuration);
            CheckHasCrossDay();
        }
    }

    private void CheckHasCrossDay()
    {
        if (!ShopTimerManager.Instance.HasCrossDay())
            return;
        // Without this the day would still count as crossed, and the stock would be renewed on
        // each round of WatchClock. RefreshData comes before BindData because the sections read
        // their offers from the stock.
        ShopTimerManager.Instance.RefreshLastDay();
        Stock.RefreshData();
        BindData();
    }

    private void OnDiamondsChanged() => m_DiamondCount.Text = $"{CurrencyController.Instance.Gems}";

    /// <summary>While the tutorial holds the list still, it stays where it is.</summary>
    private void ScrollToDiamonds()
    {
        if (m_scrollView.Enabled)
            m_scrollView.ScrollTo(Vector2.Zero, ScrollSeconds);
    }
}
