/*
 * Sells energy refills and counts, per day, how many were paid for with gems or with ads. LoadData
 * must run first, as it brings in the prices, the limits and the saved counters. ShowBuyEnergyView
 * then picks a popup, whose buttons lead to OnAdFreeBtnClick or OnDiamondsBtnClick. Both raise
 * their counter and end in Refill, which saves the counters and credits the energy through
 * CurrencyController.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Merge.Screens.Shop;
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Online.Configuration;

namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>Refills energy for gems or for an ad. Its counters go by the device's day.</summary>
public sealed class BuyEnergyController : LoomInstanceSingleton<BuyEnergyController>
{
    public const int DefaultVideoFreeCount = 3;
    public const int DefaultFreeEnergyCount = 15;
    public const int DefaultPurchaseGetEnergyCount = 100;

    private const int AdIcons = 7;
    private const int RefillIcons = 9;
    private const string WatchedKey = "m_bewvc";
    private const string BoughtKey = "m_bedpc";
    private const string DayKey = "m_beldoy";

    private int freeEnergyCount = DefaultFreeEnergyCount;
    private int lastDay;
    private List<EnergyPriceModel> priceModels = [];

    public int videoFreeCount { get; private set; } = DefaultVideoFreeCount;

    public int hasWatchVideoCount { get; private set; }

    public int hasBuyEnergyCount { get; private set; }

    private static CurrencyController Account => CurrencyController.Instance;

    private bool HasAdsLeft => hasWatchVideoCount < videoFreeCount;

    public void LoadData()
    {
        priceModels = MergeTables.Rows<EnergyPriceConfig, EnergyPriceModel>();
        (videoFreeCount, freeEnergyCount) =
            RemoteConfigCache.Instance.RemoteConfig.misc_config.energy_config
                ?? new(DefaultVideoFreeCount, DefaultFreeEnergyCount);
        LoadLocalData();
        // Comes after the saved day is loaded, since it compares that day with today and clears
        // counters left from another one.
        CheckCrossDay();
    }

    public void LoadLocalData() => (hasWatchVideoCount, hasBuyEnergyCount, lastDay) =
        (Preferences.GetInt(WatchedKey), Preferences.GetInt(BoughtKey), Preferences.GetInt(DayKey));

    public void SaveLocalData()
    {
        Preferences.SetInt(WatchedKey, hasWatchVideoCount);
        Preferences.SetInt(BoughtKey, hasBuyEnergyCount);
        Preferences.SetInt(DayKey, lastDay);
    }

    /// <summary>
    /// Any difference counts, so a clock set back to an earlier day also resets the counters.
    /// </summary>
    public bool HasCrossDay() => Clock.UtcNow.DayOfYear != lastDay;

    public void CheckCrossDay()
    {
        if (!HasCrossDay())
            return;
        (hasWatchVideoCount, hasBuyEnergyCount, lastDay) = (0, 0, Clock.UtcNow.DayOfYear);
        SaveLocalData();
    }

    /// <param name="from">"click_show" when the player asked, "force_show" when energy ran short.</param>
    public void ShowBuyEnergyView(string from)
    {
        BehaviorTrackerUtil.Instance.ShowEnergyPage(from);
        // Must come before the view is chosen, or ads watched yesterday could still hide today's
        // offer.
        CheckCrossDay();
        // While the free refill of the tutorial is due, the view without an ad is shown even if
        // ads are left, because BuyEnergyView is the one that runs that guide.
        var view = HasAdsLeft && !MergeGuideController.CanShowEnergyFreeClickGuide()
            ? ViewName.BuyEnergyFreeView
            : ViewName.BuyEnergyView;
        ViewShowUtils.ShowMergePopUpView(view, hidePreviousView: false);
    }

    /// <summary>
    /// The daily limit is checked first, so "in_cd" is reported even when a video is ready.
    /// </summary>
    public string GetAdState() => !HasAdsLeft ? "in_cd" : MergeAdController.IsVideoReady() ? "in_supply" : "is_loading";

    public int GetAdFreeGainEnergyCount() => freeEnergyCount;

    /// <summary>The price of the last row holds for all further refills of the day.</summary>
    public int GetEnergyPurchasePrice() => MergeGuideController.CanShowEnergyFreeClickGuide()
        ? 0
        : (priceModels.Find(row => row.purchaseCount == hasBuyEnergyCount)
            ?? priceModels.MaxBy(row => row.purchaseCount)!).currencyCount;

    public void OnAdFreeBtnClick(Vector3 start, Action success)
    {
        LoomAudioPlayer.PlayButtonClick();
        MergeAdController.TryToShowRewardAd("add_energy", Watched, MergeToastController.ShowAdsNotReady);

        // The tap alone changes nothing: the count and the energy change only when this callback
        // runs.
        void Watched()
        {
            hasWatchVideoCount++;
            Refill(freeEnergyCount, "video", AdIcons, start, success);
        }
    }

    public void OnDiamondsBtnClick(Vector3 start, Action success)
    {
        LoomAudioPlayer.PlayButtonClick();
        if (MergeGuideController.CanShowEnergyFreeClickGuide())
        {
            MergeGuideController.FinishGuide(MergeGuideID.EnergyFreeClick, true);
            // The free refill counts as a purchase, so the next one that day is priced from the
            // row for one more.
            hasBuyEnergyCount++;
            Refill(DefaultPurchaseGetEnergyCount, "free", RefillIcons, start, success);
            return;
        }

        // Read before the counter goes up, because the price depends on it; afterwards it would be
        // that of the next refill.
        var price = GetEnergyPurchasePrice();
        // CurrencyController does not check a spend, so the balance has to be tested here before
        // anything changes.
        if (!LackOfDiamondsController.Instance.CanAfford(price))
            return;

        hasBuyEnergyCount++;
        Account.ChangeGems(add: false, price, "buy_energy");
        Refill(DefaultPurchaseGetEnergyCount, "gems", RefillIcons, start, success);
    }

    /// <summary>
    /// Callers raise their counter first, because it is saved here. The energy is credited at once
    /// but without an event; the animation is handed the trigger, so the display follows the flying
    /// icons.
    /// </summary>
    private void Refill(int energy, string from, int icons, Vector3 start, Action success)
    {
        SaveLocalData();
        Account.ChangeEnergyWithoutEvent(add: true, energy, from);
        success();
        MergeRewardFlyAnimation.PlayFlyAnimation(
            FlyAnimationType.Energy, start, icons, Account.TriggerEnergyChangedEvent, null, raycast: false);
    }
}
