/*
 * Checks how the ad controller answers the callers of ShowRewardedAd when ads are watched, closed
 * early, not displayed or not loaded. Every answer goes into one list, so its order and length
 * show who was answered and how often. Outcomes, revenue and loading failures are set on the fake
 * ad service, mostly before the game goes online.
 */
using Dearloom.Game.Online.Ads;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Services.Ads;

namespace Dearloom.Tests.Online;

public class AdTests : TestGame
{
    private readonly List<bool> answers = [];

    private static AdRewardController Ads => AdRewardController.Instance;

    /// <summary>
    /// The video pays 0.05, so an interstitial at 0.02 loses to it and one at 0.08 is shown
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(0.02, "video,0.05")]
    [InlineData(0.08, "interstitial,0.08")]
    public void The_better_paying_ad_rewards_only_the_caller_who_asked_first(double interstitialRevenue, string expected)
    {
        Services.Ads.InterstitialRevenue = interstitialRevenue;
        this.GoOnline();
        Ads.ShowRewardedAd("skip_cd", answers.Add, "Shoes_3");
        Ads.ShowRewardedAd("shop", answers.Add);
        // The second caller is refused at once, while the first waits for the ad to end.
        Assert.Equal([false], answers);
        this.LookAway();
        Player.WatchAd();
        Step(3);

        Assert.Equal([false, true], answers);
        Assert.Equal(["imp_video", "ad_impression", "complete_video"], this.Reported().Skip(2).Select(report => report.Name));
        // The argument Shoes_3 is reported as category Shoes and level 3.
        Assert.Equal($"skip_cd,Shoes,3,{expected},1",
            this.Reported("complete_video", "reason", "category", "level", "type", "per_value", "video_times_life"));
        Assert.True(Preferences.Has("bt_lqt"));
    }

    [Theory]
    [InlineData(AdOutcome.UpToThePlayer)]
    [InlineData(AdOutcome.FailsToDisplay)]
    public void An_ad_that_is_not_seen_through_answers_no_and_another_is_loaded(AdOutcome outcome)
    {
        Services.Ads.Outcome = outcome;
        this.GoOnline();
        Ads.ShowRewardedAd("add_energy", answers.Add);
        // An ad that fails to display never opens, so there is nothing to close.
        if (outcome == AdOutcome.UpToThePlayer)
            Player.CloseAdEarly();
        Step(3);
        Assert.Equal([false], answers);
        Assert.True(Ads.IsVideoReady() && !Ads.isVideoShow);
    }

    [Fact]
    public void Loading_is_tried_again_until_it_works()
    {
        Services.Ads.FailsToLoad = true;
        this.GoOnline();
        Ads.ShowRewardedAd("add_energy", answers.Add);
        // The request has already been refused by now; loading has to recover without another one.
        Services.Ads.FailsToLoad = false;
        Step(2);
        Assert.Equal([false], answers);
        Assert.True(Ads.IsVideoReady());
    }
}
