using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Online.EventLog;

namespace Dearloom.Game.Online.Ads;

/// <summary>Keeps a rewarded and an interstitial ad loaded, and shows whichever pays better when a reward is asked for.</summary>
public sealed class AdRewardController : Singleton<AdRewardController>
{
    private const double LowestEstimate = -999;

    // Ties go by the order of this map, in which a new key takes the slot that was freed last.
    private readonly Dictionary<string, double> _dicAdCache = [];
    private readonly AdUnit video = new(NVLoggerAdFormat.Rewarded, "video");
    private readonly AdUnit interstitial = new(NVLoggerAdFormat.Interstitial, "interstitial");
    private string _showPlace = "";
    private (string Category, int Level) _behaviorInfo = ("", 0);
    private Action<bool>? _callback;

    /// <summary>From the moment that an ad is asked to show until it is gone.</summary>
    public bool isVideoShow { get; private set; }

    public bool IsAdReady => IsVideoReady() || IsInterstitialReady();

    private static BehaviorTrackerUtil Tracker => BehaviorTrackerUtil.Instance;

    public void Init(string videoId, string interstitialId, string adSdkKey)
    {
        (video.Id, interstitial.Id) = (videoId, interstitialId);
        AdUnit.Sdk.Call("start", adSdkKey, new NativeObject(new AdListener(OnInitialised, OnNotice)));
    }

    public bool IsVideoReady() => video.IsReady;

    public bool IsInterstitialReady() => interstitial.IsReady;

    public double GetEcpm(string unitId) => _dicAdCache.GetValueOrDefault(unitId);

    /// <summary>Answers once: true if the reward was earned.</summary>
    /// <param name="info">The item that the ad is for, as "Shoes_3", if there is one.</param>
    public void ShowRewardedAd(string showPlace, Action<bool>? callback, string? info = "")
    {
        if (isVideoShow || BestPaying() is not { } unit)
        {
            callback?.Invoke(false);
            return;
        }

        // Even a unit that is not ready leaves the cache, or it would stand in the other's way.
        _dicAdCache.Remove(unit.Id, out var estimate);
        (_showPlace, _callback, _behaviorInfo) = (showPlace, callback, ItemOf(info));
        if (!unit.IsReady)
        {
            DoCallBack(false);
            return;
        }

        Tracker.ImpVideo(_showPlace, _behaviorInfo.Category, _behaviorInfo.Level, unit.ReportedType, estimate, unit.Network);
        MergeLoadingController.ShowLoadingView();
        isVideoShow = true;
        unit.Show();
    }

    /// <summary>Answers the current request, unless it has had its answer.</summary>
    public void DoCallBack(bool result)
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke(result);
    }

    private static (string Category, int Level) ItemOf(string? info) =>
        info?.Split('_') is [var name, var number, ..]
        && Enum.TryParse<ItemCategory>(name, out var category) && int.TryParse(number, out var level)
            ? (category.ToString(), level)
            : ("", 0);

    private AdUnit UnitOf(string id) => id == video.Id ? video : interstitial;

    private AdUnit? BestPaying()
    {
        var (best, bestRevenue) = (default(AdUnit), LowestEstimate);
        foreach (var (id, estimate) in _dicAdCache)
        {
            if (estimate >= bestRevenue)
                (best, bestRevenue) = (UnitOf(id), estimate);
        }

        return best;
    }

    private void OnInitialised(bool succeeded)
    {
        Log.Info("The ad SDK has finished initialising.");
        if (!succeeded)
            return;
        video.Load();
        interstitial.Load();
    }

    private void OnNotice(AdNotice ad)
    {
        var unit = UnitOf(ad.UnitId);
        switch (ad.What)
        {
            case AdNotice.Kind.Loaded:
                (_dicAdCache[ad.UnitId], unit.Network) = (ad.Revenue, ad.Network);
                break;
            case AdNotice.Kind.LoadFailed:
                unit.Load();
                break;
            case AdNotice.Kind.Displayed:
                MergeLoadingController.CloseLoadingView();
                break;
            case AdNotice.Kind.RevenuePaid:
                NVLoggerSDK.Instance.LogAdImpression(ad.Format, ad.UnitId, ad.Network, ad.Placement, ad.Revenue, "USD");
                break;
            case AdNotice.Kind.RewardReceived:
                CountCompleted(unit, ad);
                DoCallBack(true);
                break;
            case AdNotice.Kind.DisplayFailed:
                Tracker.VideoDisplayFailed(ad.Error, unit.ReportedType, ad.Revenue, ad.Network);
                Finish(unit, false);
                break;
            case AdNotice.Kind.Hidden:
                if (unit == interstitial)
                    CountCompleted(unit, ad);
                Finish(unit, unit == interstitial);
                break;
        }
    }

    private void CountCompleted(AdUnit unit, AdNotice ad)
    {
        Tracker.info.videoTimesLaunch++;
        Tracker.data.videoTimesLife++;
        Tracker.data.Save();
        Tracker.CompleteVideo(_showPlace, _behaviorInfo.Category, _behaviorInfo.Level, unit.ReportedType, ad.Revenue, ad.Network);
    }

    private void Finish(AdUnit unit, bool result)
    {
        MergeLoadingController.CloseLoadingView();
        isVideoShow = false;
        unit.Load();
        DoCallBack(result);
    }
}
