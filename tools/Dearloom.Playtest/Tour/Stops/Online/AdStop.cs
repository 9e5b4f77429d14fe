/*
 * Shows the same rewarded ad twice, first closing it early and then letting it play out before
 * WatchAd finishes it.
 */
using Dearloom.Game.Online.Ads;
using Dearloom.Playtest.Gallery;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Services.Ads;

namespace Dearloom.Playtest.Tour.Stops.Online;

/// <summary>The stand-in ad, closed early once and then watched to its end.</summary>
public sealed class AdStop : GalleryPage
{
    protected override void Exhibit(Visit visit)
    {
        visit.GoOnline();
        AdRewardController.Instance.ShowRewardedAd("add_energy", null);
        visit.Run(2);
        visit.Shot("playing");
        visit.Player.CloseAdEarly();
        visit.Run(0.5f);

        AdRewardController.Instance.ShowRewardedAd("add_energy", null);
        // Runs half a second past the ad's length, so the picture shows it finished.
        visit.Run(AdCard.Seconds + 0.5f);
        visit.Shot("watched");
        visit.Player.WatchAd();
    }
}
