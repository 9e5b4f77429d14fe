/*
 * Times the flights of coins, experience and other rewards from the board to the counters, and
 * checks where their icons land. Landings are counted through the shake events that the counters
 * answer to, and the end of a flight is seen by its view leaving the scene. Both tests open the
 * home screen and let it settle for a second first, since the icons fly to its top bar.
 */
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Story.Home;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Tests.Merge.Board;

namespace Dearloom.Tests.Merge.Screens;

public sealed class RewardFlightTests : BoardWorld
{
    /// <summary>
    /// Seconds allowed on either side of an expected moment.
    /// </summary>
    private const float Slack = 0.07f;

    /// <summary>
    /// A null coin count picks the experience flight, which shakes the level emblem instead of the
    /// coins.
    /// </summary>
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

        // Checks that the event is still out at seconds - Slack and has come at seconds + Slack.
        // For 1.35 it runs to 1.28, then to 1.42; for 1.63 it runs 0.14 s more to 1.56. Moments
        // must be called in order and lie at least 0.14 s apart, or the first run would be
        // negative.
        void AssertHappensAt(float seconds, Func<bool> hasHappened)
        {
            Run(seconds - Slack - now);
            Assert.False(hasHappened(), $"Before {seconds} s");
            Run(2 * Slack);
            Assert.True(hasHappened(), $"After {seconds} s");
            now = seconds + Slack;
        }
    }

    [Theory]
    [InlineData(FlyAnimationType.Coins)]
    [InlineData(FlyAnimationType.Energy)]
    [InlineData(FlyAnimationType.Gems)]
    public void Icons_land_on_their_counters_emblem_no_larger_than_it_beside_the_number(FlyAnimationType type)
    {
        this.OpenHome();
        Run(1);
        var bar = HomeView.Instance.m_topBar;
        var emblem = type switch
        {
            FlyAnimationType.Coins => bar.m_CoinIcon,
            FlyAnimationType.Energy => bar.m_EnergyIcon,
            _ => bar.m_GemIcon,
        };
        var start = Vector3.Zero;
        var (near, landed) = (0, false);
        EventUtil.Subscribe(type switch
        {
            FlyAnimationType.Coins => EventKeys.OnShakeCoins,
            FlyAnimationType.Energy => EventKeys.OnShakeEnergy,
            _ => EventKeys.OnShakeGems,
        }, _ => landed = true);
        MergeRewardFlyAnimation.PlayFlyAnimation(type, start, 5, null, null, raycast: false);

        for (var frame = 0; frame < 120 && Scene.Find<MergeRewardFlyView>() is not null; frame++, Step())
        {
            foreach (var icon in Scene.FindAll<FlyItem>().Where(icon => icon.Owner.IsActiveInScene))
            {
                // Size is judged within the last twentieth of the way, where the icon should have
                // shrunk to its emblem.
                if (Vector3.Distance(icon.Owner.Position, emblem.Owner.Position) > 0.05f * Vector3.Distance(start, emblem.Owner.Position))
                    continue;
                near++;
                Assert.InRange(icon.Owner.LocalScale.X * FlyItem.Size, 0, emblem.Size.X * 1.1f);
            }
        }

        // Without a near icon the size check would never have run, so the count guards against an
        // empty pass.
        Assert.True(landed && near > 0);
    }
}
