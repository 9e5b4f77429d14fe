/*
 * Tests how experience becomes levels and how the rewards for them reach the temporary storage.
 * Experience is added at once, but the level rises when the badge is shown, one level per showing,
 * and the popup calls back when it is closed. The debug calls change the level without that popup.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using static Dearloom.Game.Merge.Board.Catalogue.ItemCategory;

namespace Dearloom.Tests.Merge.Board;

public sealed class PlayerLevelTests : TestGame
{
    private static PlayerLevelController Level => PlayerLevelController.Instance;

    /// <summary>In the order they will come out.</summary>
    private static IEnumerable<ItemCategory> Stored =>
        GameWorldData.GetTemporaryStorageData("Main").temporaryStoredItems.Select(item => item.category).Reverse();

    [Fact]
    public void Each_showing_of_the_badge_goes_up_one_level_and_a_tap_outside_continues()
    {
        var badge = this.OpenHome().m_levelEntry;
        var completions = 0;
        GameWorldController.Instance.AddItemToTemporaryStorage(RedPack, 1, "test", isBack: false);
        // Going by the values below, level 2 costs 30 and level 3 costs 75: 150 - 30 = 120, then
        // 120 - 75 = 45.
        Level.AddXp(150);
        foreach (var (level, xp) in new[] { (2, 120), (3, 45) })
        {
            badge.Show(() => completions++);
            var popup = Player.WaitFor<PlayerLevelUpgradeRewardView>();
            Run(1);
            Assert.Equal(($"{level}", level, xp), (popup.m_levelText.Text, Level.CurrentLevel, Level.CurrentXp));
            // The second tap hits the same point at once, yet the callback may run just once per
            // showing: completions is 1 after the first popup and 2 after the second.
            Player.Tap(new Vector2(60, 200));
            Player.Tap(new Vector2(60, 200));
            Run(1.5f);
            Assert.Equal((level - 1, true), (completions, popup.IsDestroyed));
        }

        // RedPack was queued before the rewards and still comes out first, so level rewards line
        // up behind what is already waiting.
        Assert.Equal([RedPack, MakeupBag, WelcomeGift, Closet, Handbag, SewingBasket], Stored);
        Player.Tap(badge.m_button);
        Player.WaitUntil(() => Sight.Shows("45/435"), "the progress");
    }

    [Fact]
    public void A_debug_jump_pays_for_the_level_that_it_leaves()
    {
        var badge = this.OpenHome().m_levelEntry;
        Assert.Equal((0, 2), Level.ChangePlayerLevel_Debug(2, addRewards: true));
        Assert.Equal([MakeupBag, WelcomeGift], Stored);

        Level.ChangePlayerLevel_Debug(totalXp: 150);
        // A total this large changes nothing: level and experience stay as the 150 before left
        // them.
        Level.ChangePlayerLevel_Debug(totalXp: 1_000_000);
        Assert.Equal((3, 45), (Level.CurrentLevel, Level.CurrentXp));

        Level.ChangePlayerLevel_Debug(99, addRewards: false);
        Player.Tap(badge.m_button);
        Player.WaitUntil(() => Sight.Shows("Max Level."), "the last level");
    }
}
