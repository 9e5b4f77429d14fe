/*
 * Checks the flights that carry coins, props, energy and icons from a reward to a counter, and the
 * pool that lends out particles. The constructor puts the singleton holder, the animation data and
 * the fly layer in place before it reads LoomRewardFlyAnimation.Instance, then makes the counter
 * the target for all four settings. Listener calls and Note callbacks write to one story list, so
 * their relative order can be compared as a single string. AssertStory lets the flights finish and
 * also checks that they leave nothing behind.
 */
using Dearloom.Content.Shell.Motion;

namespace Dearloom.Tests.Shell.Motion;

public sealed class RewardFlightTests : TestGame, ILoomCoinFlyAnimationListener
{
    private readonly List<string> story = [];
    private readonly SceneObject page;
    private readonly UiRect reward;
    private readonly UiRect counter;
    private readonly LoomRewardFlyAnimation fly;

    public RewardFlightTests()
    {
        LoomSingletonHolder.CreateSingletonHolder();
        LoomAnimationData.instance = Root(nameof(LoomAnimationData)).Require<LoomAnimationData>();
        page = new SceneObject("Page").With(new Canvas());
        reward = page.Icon(Emblem.Gem, 100).Owner.Rect;
        counter = page.Box("Counter").Centred(300, 900).Rect;
        Template.Build(() => new SceneObject("Entry").WithFlyLayer()).Instantiate();
        fly = LoomRewardFlyAnimation.Instance;
        fly.ConfigFlyAnimation(counter, counter, counter, counter);
        fly.AddCoinFlyAnimationListener(this);
        // Registering the same listener again must have no effect: the expected stories hold one
        // "start" and one "end", not two.
        fly.AddCoinFlyAnimationListener(this);
    }

    /// <summary>
    /// The listener hears running totals. Three coins for a reward of 10 give 4, 7 and 10, so the
    /// first coin carries the remainder. Twelve coins for 10 give only ten totals, 1 to 10, since
    /// no step may be empty. With no coins there is a "start" but neither an end nor a callback.
    /// </summary>
    [Theory]
    [InlineData(3, false, "start 4 arrived 7 10 end ended")]
    [InlineData(3, true, "start 4 arrived 7 10 end ended")]
    [InlineData(12, false, "start 1 arrived 2 3 4 5 6 7 8 9 10 end ended")]
    [InlineData(0, false, "start")]
    public void A_burst_counts_up_to_its_reward_even_if_the_counter_goes(int coins, bool counterGoes, string expected)
    {
        fly.PlayFlyRealCoinsCountRewardAnimation(0, reward, coins, 10, counter, null, Note("arrived"), Note("ended"));
        // The counter goes while the coins are still in flight, and the story must be the same as
        // if it had stayed.
        if (counterGoes)
            counter.Owner.Destroy();
        AssertStory(expected);
    }

    [Fact]
    public void Spending_runs_the_counter_down_and_then_calls_back()
    {
        var balance = page.Text("Balance", "500", 40, 200, 60);
        fly.PlayExpendMoneyAni(fly.m_Root.Owner, counter.Owner, reward.Owner, 500, 0, balance, Note("free"), Note("no"), false);
        // The last argument decides whether the second callback runs: "no" is never heard with
        // false, while with true "ad" comes before "paid". After 0.7 s the text already shows 500
        // - 120 = 380, but only the call that costs nothing has reported back.
        fly.PlayExpendMoneyAni(fly.m_Root.Owner, counter.Owner, reward.Owner, 500, 120, balance, Note("paid"), Note("ad"), true);
        Run(0.7f);
        Assert.Equal(("380", 1), (balance.Text, story.Count));
        AssertStory("free ad paid");
    }

    [Fact]
    public void A_time_scale_shortens_both_the_delay_and_the_flight()
    {
        fly.PlayFlyPropsRewardAnimation(1, reward, Note("arrived"), Note("ended"), timeScale: 2);
        // At double speed the arrival must fall between 0.95 s and 1.05 s.
        Run(0.95f);
        Assert.Empty(story);
        Run(0.1f);
        Assert.Single(story);
        AssertStory("arrived ended");
    }

    [Fact]
    public void Energy_effects_share_one_trail_and_one_ending()
    {
        fly.PlayHomeFlyEnergyAnimation(Root("FlyEnergy").Rect, reward, counter, 3, Note("ended"));
        Run(0.3f);
        var effects = fly.m_Root.Owner.GetAllInChildren<AnimationPlayer>();
        // Three effects fly together, but just the first has an active trail, and the ending is
        // reported once for the group rather than once per effect.
        Assert.Equal([true, false, false], effects.Select(effect => effect.FlyTailParticle.Owner.IsActive));
        AssertStory("ended");
    }

    [Fact]
    public void A_special_icon_is_left_hidden_on_its_target()
    {
        fly.PlayFlySpecialLoomIconAnimation_BearSugar(reward.Owner.Require<Image>(), counter, Note("arrived"), Note("ended"));
        AssertStory("arrived ended");
        Near.Equal(counter.Owner.Position, reward.Owner.Position, 0.1f);
        Assert.Equal(Vector3.Zero, reward.Owner.LocalScale);
    }

    [Fact]
    public void A_particle_returned_twice_is_lent_out_once()
    {
        const string Name = InterfaceParticleSpawner.kRewardParticle;
        var spawner = InterfaceParticleSpawner.Instance;
        var first = spawner.Spawn(Name, page);
        spawner.Recycle(Name, first);
        // A second return of the same object must not enter the pool again, or two of the eight
        // spawns below would receive one and the same particle.
        spawner.Recycle(Name, first);
        Assert.Distinct([.. Enumerable.Range(0, 8).Select(_ => spawner.Spawn(Name, page))]);
        Assert.Null(spawner.Spawn("Unknown", page));
    }

    void ILoomCoinFlyAnimationListener.OnAnimationWillStart() => story.Add("start");

    void ILoomCoinFlyAnimationListener.OnCoinValueChange(int value) => story.Add($"{value}");

    void ILoomCoinFlyAnimationListener.OnAnimationDidEnd() => story.Add("end");

    private static SceneObject Root(string template) => BundleSourceProvider.Dearloom.LoadAsset<Template>(template)!.Root;

    private Action Note(string moment) => () => story.Add(moment);

    private void AssertStory(string expected)
    {
        // Four seconds is long enough for each flight started here. The fly layer must then be
        // empty and the counter back at its normal scale, even if it was pulsed or destroyed on
        // the way.
        Run(4);
        Assert.Equal(expected, string.Join(' ', story));
        Assert.Empty(fly.m_Root.Owner.Children);
        Assert.Equal(Vector3.One, counter.Owner.LocalScale);
    }
}
