/*
 * Checks the home screen and what opens from it: the launch, the first story, settings, chapter
 * and level lists, and feedback. Each test creates and disposes its own TestGame instead of
 * inheriting one, so it can prepare progress or replace how links open. The order of set-up
 * matters: progress, rewards and finished guides are put in place before the screen that reads
 * them opens. OpenHome takes a callback for this, while other tests call Prepare and set the state
 * themselves.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Online.Configuration;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Story.Menus;
using Dearloom.Game.Story.Playback;
using Dearloom.Game.Story.Tutorial;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Story;

public sealed class HomeTests
{
    [Fact]
    public void A_returning_player_comes_home_from_the_launch_and_from_a_level()
    {
        using var game = new TestGame();
        game.Prepare();
        // A completed level and the finished FirstStory guide are what make this a returning
        // player; the level is saved explicitly so that it outlasts the restart.
        GameContoller.Instance.asmrGameData.completedLevels.Add(GameData.Instance.levelSortOrderList[0]);
        GameContoller.Instance.asmrGameData.SaveData();
        TaskGuideManager.FinishGuide(TaskGuideID.FirstStory);
        game.Step();
        game.Restart();
        game.Player.Launch();
        Assert.NotEqual(Sounds.NoTrack, LoomAudioPlayer.s_HomeBGMID);

        game.Player.OpenLevelList();
        game.Player.EnterLevel(1);
        GameContoller.Instance.BackMainScene();
        game.Player.WaitOutTransition();
        // Home still names the launch as where it was entered from, even though the player has
        // just come back from a level.
        Assert.Equal("launch", game.Player.WaitForHome().From);
        Assert.Equal(11.54f, Camera.Main!.OrthographicSize, 1e-3f);
    }

    [Fact]
    public void The_first_story_opens_once_before_the_levels_reward_which_flies_in_before_the_pointer()
    {
        using var game = new TestGame();
        game.Prepare();
        WindowManagerV2.FitMainCamera();
        // The reward is set before home opens, so home finds it waiting and has to hold it back
        // until the story is over.
        GameContoller.Instance.reward = new() { levelId = "first", coins = 100, energy = 10, gems = 5 };
        var home = StoryViews.Open<HomeView>(LoomViewConst.KHomeView);
        game.Player.WaitFor<DearloomStoryboardsView>();
        // The extra second gives a second story view time to appear, which Assert.Single would
        // then catch.
        game.Run(1);
        Assert.Single(Scene.FindAll<DearloomStoryboardsView>());
        Assert.Equal(0, CurrencyController.Instance.Coins);

        game.Player.SkipStory();
        game.Player.WaitFor<LoomTaskGuideView>();
        // The coin text already reads 100 when the guide appears, so the reward has arrived before
        // the pointer.
        Assert.Equal(("FirstStory", "100", "1"), (home.From, home.m_topBar._coinTxt.Text, HomeView.LastPlayedTipsTasks));
    }

    [Fact]
    public void The_first_level_leads_straight_on_to_the_first_story_with_no_glimpse_of_the_home_screen()
    {
        using var game = new TestGame();
        game.Prepare();
        game.OpenSalon();
        GameContoller.Instance.reward = new() { levelId = "first", coins = 100 };
        GameContoller.Instance.BackMainScene();
        var framesOfHome = 0;
        game.Player.WaitUntil(() =>
        {
            var story = Scene.Find<DearloomStoryboardsView>();
            // Each check that finds home without the story adds one, so even a brief glimpse
            // between the level and the story fails the test.
            framesOfHome += story is null && Scene.Find<HomeView>() is not null ? 1 : 0;
            return story is not null;
        }, "the first story");
        Assert.Equal(0, framesOfHome);
        Assert.NotNull(Scene.Find<CutView>());
    }

    [Fact]
    public void Music_and_sound_stay_switched_off_after_a_restart_and_notifications_do_not()
    {
        using var game = new TestGame();
        game.OpenHome();
        var settings = game.Player.OpenSettings();
        foreach (var button in (Button[])[settings.m_MusicButton, settings.m_SoundButton, settings.m_NotificationsButton])
            game.Player.Tap(button);
        Assert.Equal((0, 0, 0), Lit(settings));

        game.Restart();
        game.OpenHome();
        // The notifications button was switched off like the others, yet is expected lit again:
        // its state is not carried over a restart.
        Assert.Equal((0, 0, 1), Lit(game.Player.OpenSettings()));

        // The alpha of each button's image tells its state: 0 is off and 1 is on.
        static (float, float, float) Lit(DearloomSettingsView view) =>
            (view.m_MusicImage.Colour.A, view.m_SoundImage.Colour.A, view.m_NotificationsImage.Colour.A);
    }

    [Fact]
    public void The_lists_show_progress_and_what_locks_a_level()
    {
        using var game = new TestGame();
        game.OpenHome(() =>
        {
            DearStoryManager.Instance.CurrentChapter.ChangeTaskIndex_Debug(4);
            // The two levels are locked for different reasons: "late" by player level 55, while
            // "next" asks only for level 1 and so waits for the level before it.
            GameData.Instance.levelConfigList.AddRange(
                new LevelConfig { levelId = "late", previewImage = "preview_sprite_01", unlockLevel = 55, coins = 51 },
                new LevelConfig { levelId = "next", previewImage = "preview_sprite_01", unlockLevel = 1 });
        });

        var chapters = game.Player.OpenChapters();
        // Four of 16 tasks is a quarter, and 87.5 is the width the bar has to have at that share.
        Assert.Equal(("4/16", 87.5f), (chapters.StoryCards[0].m_ProgressText.Text, chapters.StoryCards[0].m_Progress.Width));
        game.Player.Tap(chapters.m_BackHomeBtn);
        game.Player.OpenLevelList();
        game.Step(2);
        Assert.All(["Unlock at player level 55", "Pass the previous makeup", "Earn", "+51", "Coming soon"], text => Assert.True(Sight.Shows(text)));
        // The level "next" names no coins, so a reward of nothing must not be written out.
        Assert.False(Sight.Shows("+0"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 11)]
    public void The_level_list_opens_at_the_first_level_still_to_play(int completed, int shown)
    {
        using var game = new TestGame();
        game.OpenHome(() =>
        {
            var configs = GameData.Instance.levelConfigList;
            GameContoller.Instance.asmrGameData.completedLevels.UnionWith(configs.Take(completed).Select(config => config.levelId));
            // The player is raised to the highest level any makeup asks for, so completion alone
            // decides which one is next; with 10 completed, that is makeup 11.
            PlayerLevelController.Instance.ChangePlayerLevel_Debug(configs.Max(config => config.unlockLevel), addRewards: false);
        });

        game.Player.OpenLevelList();
        game.Step(3);

        var list = Scene.Find<ASMRLevelView>()!._content.Owner.GetInParents<ScrollView>()!.Viewport!.OnScreen();
        // An item counts as in view when its centre lies within the list's visible window, so one
        // cut off at the edge by less than half still counts.
        bool InView(int level) => list.Contains(Scene.FindAll<ASMRLevelViewItem>().Single(item => item._level == level).Owner.Rect.OnScreen().Centre);
        Assert.True(InView(shown), $"Makeup {shown} is out of view.");
        // With 10 completed, the first makeup must have scrolled out of view; a list that never
        // scrolled, or showed everything at once, fails here.
        Assert.Equal(shown == 1, InView(1));
    }

    /// <summary>
    /// An address that is empty, carries a query or ends in a line break gives way to the default;
    /// otherwise it could add recipients or break the link.
    /// </summary>
    [Theory]
    [InlineData("help@example.org", "help@example.org")]
    [InlineData("", EmailFeedback.DefaultAddress)]
    [InlineData("a@example.org?bcc=b@example.org", EmailFeedback.DefaultAddress)]
    [InlineData("a@example.org\n", EmailFeedback.DefaultAddress)]
    public void Feedback_goes_to_one_plain_address(string remote, string used)
    {
        var link = "";
        // The lambda keeps the link for the checks below and, by returning true, reports that it
        // was opened.
        using var game = new TestGame(GameRig.RealGame() with { OpenLink = opened => (link = opened) != "" });
        game.OpenHome();
        // The configuration is replaced after home has opened but before the tap, so the address
        // has to be read when feedback is asked for.
        RemoteConfigCache.Instance.RemoteConfig.misc_config = new(feedback_email: remote);
        game.Player.Tap(game.Player.OpenSettings().m_FeedbackBtn);

        Assert.StartsWith($"mailto:{used}?subject=Feedback%20for%20Dearloom{App.Version}&body=Please%20write", link);
        // In the link %20 is a space and %0A a line feed, so five line feeds leave room for the
        // message above the user ID.
        Assert.Contains("here.%0A%0A%0A%0A%0AUser%20ID:%20", link);
    }

    [Fact]
    public void Feedback_with_no_mail_program_shows_the_address_to_write_to()
    {
        // Returning false stands for a device on which nothing opened the link, which has to lead
        // to a message on screen.
        using var game = new TestGame(GameRig.RealGame() with { OpenLink = _ => false });
        game.OpenHome();
        game.Player.Tap(game.Player.OpenSettings().m_FeedbackBtn);
        game.Run(0.5f);

        Assert.True(Sight.Shows($"Write to us at {EmailFeedback.DefaultAddress}"));
    }
}
