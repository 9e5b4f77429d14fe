using Dearloom.Game.Online.Ads;

namespace Dearloom.Game.Merge.Screens;

/// <summary>How the merge screens ask for a rewarded ad.</summary>
public static class MergeAdController
{
    public static bool IsVideoReady() => AdRewardController.Instance.IsVideoReady();

    /// <param name="info">The item that the ad is for, as "Shoes_3", if there is one.</param>
    public static void TryToShowRewardAd(string place, Action? success, Action? failure, string info = "")
    {
        if (IsVideoReady())
            AdRewardController.Instance.ShowRewardedAd(place, isEarned => (isEarned ? success : failure)?.Invoke(), info);
        else
            failure?.Invoke();
    }
}
