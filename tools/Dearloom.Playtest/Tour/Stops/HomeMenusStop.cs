/*
 * Sets up a game with some progress, then walks from the home screen through its menus, taking a
 * picture at each. The order matters: each part has to leave the home screen usable for the next,
 * and entering a level comes last because it leaves home. PictureChapters can be called by itself
 * and taps its way back at the end.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Story.Tasks;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops;

/// <summary>The home screen a few tasks into the story, and the lists and popups that open from it.</summary>
public sealed class HomeMenusStop : ITourStop
{
    // Enough to scroll the chapter list to its end.
    private const float ChapterListNotches = 30;

    public void Show(Visit visit)
    {
        var player = visit.Player;
        // The state is set in the callback given to OpenHome: 100 coins, 30 energy taken away, and
        // progress 3 in the level that sorts first.
        visit.OpenHome(() =>
        {
            DearStoryManager.Instance.CurrentChapter.ChangeTaskIndex_Debug(3);
            CurrencyController.Instance.Coins = 100;
            CurrencyController.Instance.ChangeEnergyWithoutEvent(add: false, 30, "tour");
            GameContoller.Instance.asmrGameData.gameLevelProgress[GameData.Instance.levelSortOrderList[0]] = 3;
        });
        visit.Run(0.7f);
        visit.Shot("home");

        player.Tap(Scene.Find<LoomHomeTopContainer>()!._shopBtn);
        visit.Run(0.45f);
        visit.Shot("shop still locked");
        visit.Run(1);

        player.OpenTasks();
        visit.Shot("tasks");
        player.LeaveTasks();

        PictureChapters(visit);

        var settings = player.OpenSettings();
        player.Tap(settings.m_NotificationsButton);
        visit.Run(0.5f);
        visit.Shot("settings");
        player.Tap(settings.m_FeedbackBtn);
        visit.Run(0.6f);
        visit.Shot("feedback without a mail program");
        visit.Run(4);
        player.Tap(settings.m_CloseButton!);

        player.WaitForHome();
        // Opened directly, so the picture does not depend on a purchase that the 100 coins cannot
        // meet.
        DearloomNotEnoughMoneyView.Show(isFormTopArea: false, isFromHome: false, null);
        visit.Run(0.8f);
        visit.Shot("short of coins");
        player.Tap("Continue");

        player.OpenLevelList();
        visit.Run(0.3f);
        visit.Shot("levels");
        player.EnterLevel(1);
    }

    /// <summary>Pictures the chapter list at its start and scrolled to its end, and goes back home.</summary>
    public static void PictureChapters(Visit visit)
    {
        var player = visit.Player;
        var chapters = player.OpenChapters();
        visit.Shot("chapters");
        // The back button gives the X and the chapter view the Y, which puts the pointer at
        // mid-height for the wheel.
        var middle = Sight.PointOf(chapters.m_BackHomeBtn.Owner) with { Y = Sight.PointOf(chapters.Owner).Y };
        player.TurnWheel(middle, -ChapterListNotches);
        visit.Run(0.5f);
        visit.Shot("last chapters");
        player.Tap(chapters.m_BackHomeBtn);
    }
}
