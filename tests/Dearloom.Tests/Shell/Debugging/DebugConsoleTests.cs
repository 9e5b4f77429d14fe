/*
 * Works the in-game debug console as a developer would, by taps, drags and typed cheats, and reads
 * the results from the overlay's controls and the game's own controllers. The overlay is reached
 * through the settings button after OpenHomeAsDeveloper; only the deletion test shows it directly
 * with Debugger.Show. Cheats are typed on the custom pane, so its button has to be tapped first.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Shell.Debugging.Cheats;
using Dearloom.Game.Story;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Shell.Debugging;

public sealed class DebugConsoleTests : TestGame
{
    /// <summary>
    /// Written as category_level, so "Shoes_3" is a level 3 piece of Shoes.
    /// </summary>
    private static IEnumerable<string> Stored =>
        GameWorldData.GetTemporaryStorageData("Main").temporaryStoredItems.Select(item => $"{item.category}_{item.level}");

    [Fact]
    public void The_hidden_button_does_nothing_for_a_user_who_is_not_listed()
    {
        this.OpenHome();
        Player.Tap(Player.OpenSettings().m_DBButton);
        Assert.False(Debugger.IsInstantiated);
    }

    [Fact]
    public void The_log_counts_all_that_it_keeps_and_lists_what_passes_the_filters()
    {
        this.OpenHomeAsDeveloper();
        var overlay = Player.OpenConsole();
        var log = overlay._console;
        // Clears what the start of the game logged, so the counts below begin at zero.
        Player.Tap(log._clearBtn);
        Log.Warning("frayed");
        Log.Info("mended");
        // Hides the info lines, which leaves the warning as the single row to tap. The counters
        // still include what is hidden.
        Player.Tap(log._infoToggle);
        Player.Tap(log._uiList.GetAllItem().Single());

        Assert.Equal(("Info(1)", "Warning(1)"), (log._infoTxt.Text, log._warningTxt.Text));
        // The background takes the warning's yellow, the same ffeb04 as in the text, at 0.7
        // opacity.
        Assert.Equal(new Pixel(255, 235, 4).ToColour().WithAlpha(0.7f), overlay._bg.Colour);
        Assert.Matches(@"^<color=#ffeb04ff>\[09:00:\d\d\.\d{3}\]\[\d+\] frayed</color>$", log._uiList.GetItem(0)!.GetInChildren<Label>()!.Text);
        Assert.StartsWith("<color=#ffeb04ff><b>frayed</b></color>", log._selectedDesTxt.Text);

        Player.Tap(log._infoToggle);
        // With the two entries from before this makes 10,001, one more than is kept. The oldest,
        // the warning, drops out, leaving 10,000 infos.
        for (var i = 0; i < 9999; i++)
            Log.Info("stitch");
        Step();
        Assert.Equal((10000, 0), (log.infoCount, log.warningCount));
        // The list makes rows only for about what is in view, not one for each entry.
        Assert.InRange(log._uiList.Owner.Children.Count, 10, 30);
    }

    [Fact]
    public void Dragging_the_entry_moves_it_without_opening_the_window()
    {
        this.OpenHomeAsDeveloper();
        var overlay = Player.OpenConsole();
        Player.Tap(overlay._closeBtn);

        // The press lands on the entry, so a release without the move would count as a tap and
        // open the window.
        Player.Press(Sight.PointOf(overlay._entryObj));
        Player.MoveTo(new(400, 900));
        Player.Release();

        Assert.False(overlay._viewObj.IsActive);
        Near.Equal(new Vector2(400, 900), Sight.PointOf(overlay._entryObj));
    }

    [Fact]
    public void The_panes_the_frame_rate_and_the_capture_switch_work_and_a_hidden_entry_comes_back_from_the_settings()
    {
        this.OpenHomeAsDeveloper();
        // There is no console yet, so this text is lost rather than kept for later.
        Debugger.ShowDebugInfo("too early");
        var overlay = Player.OpenConsole();
        Debugger.ShowDebugInfo("in time");
        Player.Tap(overlay._console._receiveToggle);
        // Receiving is switched off, so the warning is neither kept nor counted.
        Log.Warning("unheard");
        Player.Tap(overlay._infoBtn);
        Run(2);
        Assert.Equal((0, "FPS:60.00"), (overlay._console.warningCount, overlay._fpsTxt.Text));
        Assert.Equal((true, false), (Sight.Shows("in time"), Sight.Shows("too early")));

        Player.Tap(overlay._closeBtn);
        Player.Tap(overlay._hideBtn);
        Assert.False(overlay._entryObj.IsActive);
        Player.Tap(Player.OpenSettings().m_DBButton);
        Assert.True(overlay._entryObj.IsActive);
        // The settings button brings back the hidden console instead of making a second one.
        Assert.Single(Scene.FindAll<Debugger>());
    }

    [Fact]
    public void The_delete_button_removes_the_selected_item_and_nothing_else()
    {
        this.OpenEmptyBoard();
        Cell doomed = new(2, 3), spared = new(4, 3);
        this.Put(ItemCategory.Shoes, 2, doomed);
        this.Put(ItemCategory.Shoes, 3, spared);
        Debugger.Show();
        var delete = Player.WaitFor<Debugger>()._deleteBtn;
        Step();

        // Nothing is selected yet, so this first tap must leave both pieces alone.
        Player.Tap(delete);
        Player.Tap(doomed);
        Player.Tap(delete);
        Run(1);

        Assert.Equal((false, true), (BoardSight.ItemOn(doomed) is not null, BoardSight.ItemOn(spared) is not null));
    }

    [Fact]
    public void Cheats_set_what_they_name_and_bad_input_changes_nothing()
    {
        this.OpenHomeAsDeveloper();
        Player.Tap(Player.OpenConsole()._customBtn);
        // Only 500 takes effect; the negative and the unreadable amount leave it standing.
        foreach (var typed in new[] { "500", "-1", "abc" })
            Player.Cheat("Change coin", typed);
        Player.Cheat("Change diamond", "7");
        Player.Cheat("Change energy", "150");
        // The pattern "is var" matches any value and serves only to name the controller.
        Assert.Equal((500, 7, 150), CurrencyController.Instance is var account ? (account.Coins, account.Gems, account.Energy) : default);

        // Level, then count: "3_2" stores two pieces of level 3.
        Player.Cheat("Generate item", "3_2", choice: nameof(ItemCategory.Shoes));
        // The choice of Shoes carries over. These inputs lack a count, name a level that does not
        // exist, or are not numbers, so the store keeps its two pieces.
        foreach (var typed in new[] { "3", "99_1", "Level_Count" })
            Player.Cheat("Generate item", typed);
        ExpectError("There is no item Shoes_99.");
        ExpectError("Level");
        Assert.Equal(["Shoes_3", "Shoes_3"], Stored);

        Player.Cheat("Bgm", choice: "sunny_day");
        Player.Cheat("HardPriority", choice: nameof(ItemCategory.Duck));
        Player.Cheat("NormalPriority", choice: nameof(ItemCategory.Duck));
        Player.Cheat("ResetEasyOrder");
        Player.Tap(Scene.Find<DebuggerSwitchItem>()!._toggle);
        Assert.True(MergeProducerDebugger.Instance.IsDoubleProduce && OrderDebugger.Instance.normalPriority[0] == ItemCategory.Duck);
        Assert.Equal(("sunny_day", ItemCategory.Duck), (LoomBgmDebugger.Instance.currentBgmName, OrderDebugger.Instance.hardPriority[0]));
    }

    [Fact]
    public void The_level_and_chapter_cheats_keep_the_story_and_the_level_in_step()
    {
        this.OpenHomeAsDeveloper();
        Player.Tap(Player.OpenConsole()._customBtn);
        var (story, level) = (DearStoryManager.Instance, PlayerLevelController.Instance);

        Player.Cheat("Player Level", "999");
        Player.Cheat("Chapter ", "0");
        // Level 999 and chapter 0 are both refused, leaving the starting values.
        Assert.Equal((1, 1001), (level.CurrentLevel, story.GetCurrentTaskId()));

        Player.Cheat("Player Level", "3");
        // Raising the level also moves the story on and stores the rewards met on the way.
        Assert.True(level.CurrentLevel == 3 && story.CurrentChapter.TaskProgress > 3);
        Assert.Contains("SewingBasket_4", Stored);

        Player.Cheat("Chapter ", "4");
        // A chapter's first task is its number times 1,000 plus 1, so chapter 4 starts at 4001,
        // and the level rises to match.
        Assert.True(story.GetCurrentTaskId() == 4001 && level.CurrentLevel > 3);
        Player.Cheat("Chapter ", "1");
        // Going back to chapter 1 takes the level and its experience back as well.
        Assert.Equal((1, 0, 1001), (level.CurrentLevel, level.CurrentXp, story.GetCurrentTaskId()));
    }
}
