using Dearloom.Game.Merge.Screens;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Tests.Merge.Board;

namespace Dearloom.Tests.Merge.Screens;

public sealed class RewardFlightTests : BoardWorld
{
    private const float Slack = 0.07f;

    [Theory]
    [InlineData(15, 8, 1.35f, 1.63f, 2.13f)]
    [InlineData(100, 15, 1.35f, 1.91f, 2.41f)]
    [InlineData(null, 8, 1.27f, 1.47f, 2.12f)]
    public void Coins_and_experience_land_call_back_and_close_on_time(int? coins, int icons, float first, float paid,
        float closed)
    {
        this.OpenHome();
        Run(1);
        var (landings, isPaid) = (0, false);
        EventUtil.Subscribe(coins is null ? EventKeys.OnShakeLevel : EventKeys.OnShakeCoins, _ => landings++);
        if (coins is { } price)
            MergeRewardFlyAnimation.PlayOrderCategoryAndCoinFlyAnimation([], price, Vector3.Zero, () => isPaid = true);
        else
            MergeRewardFlyAnimation.PlayExpFlyAnimation(15, () => isPaid = true);

        var now = 0f;
        AssertHappensAt(first, () => landings > 0);
        AssertHappensAt(paid, () => isPaid);
        AssertHappensAt(closed, () => Scene.Find<MergeRewardFlyView>() is null);
        Assert.Equal(icons, landings);

        void AssertHappensAt(float seconds, Func<bool> hasHappened)
        {
            Run(seconds - Slack - now);
            Assert.False(hasHappened(), $"Before {seconds} s");
            Run(2 * Slack);
            Assert.True(hasHappened(), $"After {seconds} s");
            now = seconds + Slack;
        }
    }
}
