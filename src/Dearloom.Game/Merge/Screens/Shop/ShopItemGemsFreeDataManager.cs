/*
 * Keeps the number of claims used today and the time the next one opens, both in storage. The
 * count picks the rung to show, and a claim raises it, sets the wait and pays the gems. Init must
 * have handed over the card before a tap is handled, since the gems fly from its button.
 */
using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>The day's ladder of free gems: one gift, and then ads with longer and longer waits between them.</summary>
public sealed class ShopItemGemsFreeDataManager : Singleton<ShopItemGemsFreeDataManager>
{
    public const int MaxFreeCount = 6;

    private const string UsedKey = "m_sigtufc";
    internal const string UnfrozenKey = "m_sigut";

    /// <summary>
    /// The first number is matched with the claims used so far, so the rungs must run from 0 to
    /// MaxFreeCount - 1 without a gap.
    /// </summary>
    private readonly List<ShopItemGemsFreeData> _listFreeData =
    [
        new(0, ShopCurrencyType.Free, 5, 0),
        new(1, ShopCurrencyType.AdFree, 10, 2),
        new(2, ShopCurrencyType.AdFree, 10, 2),
        new(3, ShopCurrencyType.AdFree, 10, 5),
        new(4, ShopCurrencyType.AdFree, 10, 120),
        new(5, ShopCurrencyType.AdFree, 10, -1),
    ];

    private ShopItemGemsFree? _item;

    /// <summary>When the next claim opens, in server seconds.</summary>
    public static long UnfrozenTime
    {
        get => SaveDataHelper.Load(UnfrozenKey, 0L);
        private set => SaveDataHelper.Save(UnfrozenKey, value);
    }

    private static int _todayUsedFreeCount { get => Preferences.GetInt(UsedKey); set => Preferences.SetInt(UsedKey, value); }

    public void LoadData()
    {
        // On the same day nothing needs loading, for both values are read from storage when asked
        // for.
        if (ShopTimerManager.Instance.HasCrossDay())
            RefreshData();
    }

    public void RefreshData() => (_todayUsedFreeCount, UnfrozenTime) = (0, 0);

    public void Init(ShopItemGemsFree item) => (_item = item).Init(GetShowingData());

    /// <summary>
    /// Null after the sixth claim, as no rung has the number 6.
    /// </summary>
    public ShopItemGemsFreeData? GetShowingData() => _listFreeData.Find(rung => rung.freeCount == _todayUsedFreeCount);

    public bool HasUsedAllFreeCount() => _todayUsedFreeCount >= MaxFreeCount;

    /// <summary>
    /// Only the opening gift counts as free here, not the rungs that cost an ad.
    /// </summary>
    public bool HasFreeProducts() => _todayUsedFreeCount == 0;

    public void OnAdFreeBtnClick(Action completeAction, Action failAction)
    {
        if (GetShowingData() is not { } rung)
            return;
        var isGift = rung.currencyType == ShopCurrencyType.Free;
        // Both positions are read before the ad, so the flight does not depend on the card still
        // being there.
        var (start, counter) = (_item!.m_AdFreeBtn.Owner.Position, ShopViewManager.Instance.GetTopDiamondPos());
        ShopView.Report(isGift ? "free" : "free_ad", "gems");
        if (isGift)
            Claim();
        else
            MergeAdController.TryToShowRewardAd("free_gems", Claim, failAction);

        // The claim is stored with the gems, so that leaving during their flight cannot repeat it.
        void Claim()
        {
            _todayUsedFreeCount++;
            // Minutes become seconds: 120 adds 7200. A value of 0 or less is added as it is, so -1
            // gives a time already past and no wait.
            UnfrozenTime = ShopTimerManager.Now
                + (rung.frozenMinutes > 0 ? rung.frozenMinutes * TimeSpan.SecondsPerMinute : rung.frozenMinutes);
            // The balance changes now but its event waits for Landed, so listeners hear of the
            // gems when they arrive.
            CurrencyController.Instance.ChangeGemsWithoutEvent(add: true, rung.gemsCount, isGift ? "free" : "video");
            MergeRewardFlyAnimation.PlayFlyAnimation(FlyAnimationType.Gems, start, counter, rung.gemsCount, Landed);
        }

        void Landed()
        {
            CurrencyController.Instance.TriggerGemsChangedEvent();
            completeAction();
            _item.OrNull()?.Init(GetShowingData());
        }
    }
}
