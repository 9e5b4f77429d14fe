using Dearloom.Services.Ads;

namespace Dearloom.Playtest.Skills;

/// <summary>What the player does when an ad comes up.</summary>
public static class AdSkills
{
    public static void WatchAd(this Player player) => player.Tap(player.WaitFor<AdCard>().Collect);

    public static void CloseAdEarly(this Player player) => player.Tap(player.WaitFor<AdCard>().Close);
}
