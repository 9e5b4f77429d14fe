/*
 * Checks the salon run on its own, from the launcher's loading bar and home list to the story
 * cards and the clock of a round. The launcher tests load its scene and go on once HomeView is
 * there, while the bar is tested on a SplashView of its own fed by Stuck sources.
 */
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Standalone;
using Dearloom.Game.Treatment.Flow.Standalone.Records;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Treatment.Flow;

public sealed class StandaloneSalonTests : TestGame
{
    [Fact]
    public void The_launcher_leads_to_a_list_whose_first_button_starts_the_first_level_which_can_be_left()
    {
        Scene.Load(GameLauncher.SceneName);
        Player.WaitFor<HomeView>();
        Player.Tap("Level：0   sprite_01");
        Run(1);

        Assert.Equal("sprite_01", GameData.Instance.currentLevel.levelId);
        Assert.True(GameContoller.Instance.currentController.IsAlive());
        Assert.True(Scene.Find<HomeView>() is null && Scene.Find<SplashView>() is null);

        // Leaving must end the running level as well as bring the list back, and the list must
        // answer a tap again.
        GameContoller.Instance.BackMainScene();
        Player.Tap(Player.WaitFor<HomeView>().m_btn_Story);
        Assert.False(GameContoller.Instance.currentController.IsAlive());
    }

    /// <summary>
    /// A source reporting 3 counts as 1, so the mean is (1 + 0.2) / 2 = 0.6. The bar gains half its
    /// length a second, 0.25 after 0.5 s, and would be past the mean long before the second check.
    /// As it never fills, the home screen does not open.
    /// </summary>
    [Fact]
    public void The_bar_rises_at_its_own_pace_and_never_passes_the_mean_of_its_sources()
    {
        this.OpenSalon();
        Dictionary<string, IProgress> sources = new() { ["over"] = new Stuck(3), ["slow"] = new Stuck(0.2f) };
        var splash = ViewController.ShowTopView(nameof(SplashView), 1, sources)!.Require<SplashView>();

        Run(0.5f);
        Assert.Equal(0.25f, splash.m_Progress, 0.02f);
        Run(3);
        Assert.Equal("Loading...60%", splash.ProgressText.Text);
        Assert.Null(Scene.Find<HomeView>());
    }

    [Fact]
    public void Story_cards_follow_the_level_reached_and_playing_one_closes_both_screens()
    {
        // The level reached has to be set before the scene loads, since the cards are built from
        // it.
        UserData.Instance.Level = 1;
        Scene.Load(GameLauncher.SceneName);
        Player.Tap(Player.WaitFor<HomeView>().m_btn_Story);
        var card = Scene.FindAll<StoryItem>().Single(item => item.m_Level == 1);
        var level = GameData.Instance.levelList[1];

        // With level 1 reached, position 0 is completed, 1 is in progress and 2 is locked. Each
        // position is tried on a copy, so the card tapped below stays as it was.
        foreach (var (position, mark) in new[] { card.m_trans_Completed, card.m_trans_Progress, card.m_trans_Lock }.Index())
        {
            var other = card.Owner.Copy().Require<StoryItem>();
            other.SetItemData(level, position, null);
            Assert.Equal([mark.Name], new[] { other.m_trans_Completed, other.m_trans_Progress, other.m_trans_Lock }
                .Where(each => each.IsActive).Select(each => each.Name));
            other.Owner.Destroy();
        }

        Player.Tap(card.m_btn_Play);
        Assert.Same(level, GameData.Instance.currentLevel);
        // The result is null only if both views are gone.
        Assert.Null(ViewController.GetView<View>(nameof(StoryView)) ?? ViewController.GetView<View>(nameof(HomeView)));
    }

    /// <summary>
    /// The 3 s before the start do not count, and 4.1 s are rounded up to 5. The text form counts
    /// down as the seconds go up.
    /// </summary>
    [Fact]
    public void A_round_counts_a_begun_second_in_full()
    {
        var round = new ModeGame();
        Run(3);
        round.StartGameAction();
        Run(4.1f);
        Assert.Equal(5, round.SecondFromStartGame());
        Assert.Equal(("2", "1"), (round.SecondFromStartGameToString(4), round.SecondFromStartGameToString(5)));
    }

    private sealed record Stuck(float At) : IProgress
    {
        public float GetProgress() => At;
    }
}
