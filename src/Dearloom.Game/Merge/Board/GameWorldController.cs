/*
 * Switches between home and the board, and queues item rewards whether or not the board has been
 * made. PlayMainGame makes the world on the first visit and wakes the same one on later visits;
 * BackToHome and GoToTasks both put it to sleep through Leave and differ in what home shows next.
 * Whether the world's owner is active tells these three if the player is on the board, so a
 * repeated call does nothing. Rewards pass through Queue, which writes to the live storage if
 * there is a world and to the saved record if not.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Merge.Screens.Shop;
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Stage;
using Dearloom.Game.Story.Home;

namespace Dearloom.Game.Merge.Board;

/// <summary>Enters and leaves the board, and takes in item rewards from the rest of the game, opened or not.</summary>
public sealed class GameWorldController : Singleton<GameWorldController>
{
    public const string DefaultGameWorldKey = "Main";

    private static readonly PerGame<GameWorld?> world = new();

    /// <summary>Run each time the board is left.</summary>
    public Action? disappearAction;

    /// <summary>Null until the first visit of the run.</summary>
    public static GameWorld? gameWorld => world.Value;

    private static BehaviorTrackerUtil Tracker => BehaviorTrackerUtil.Instance;

    /// <summary>Queues the copies of a reward to come out next. Currencies are not taken.</summary>
    public static void AddReward(RewardModel reward)
    {
        // The currency test sits in the loop condition, so a currency queues nothing at all, and
        // neither does a count of zero. A count of 3 queues three separate entries.
        for (var i = 0; i < reward.count && !ItemModels.IsCurrency(reward.category); i++)
            Queue(new(reward.category, reward.level), isBack: true);
    }

    public void PlayMainGame()
    {
        // A world that is missing or asleep passes this test; one that is already showing does
        // not.
        if (gameWorld is { Owner.IsActive: true })
            return;
        HomeView.Instance.AnimateDisappear_1(Ease.InQuart);
        Tracker.EnterBoard();
        GameEntry.HideCharacter();
        ShopViewManager.Instance.SetIsHome(false);
        ShowWorld();
        GameView.Show();
        MergeGuideController.TryToShowGameGuide(null);
    }

    public void BackToHome()
    {
        if (gameWorld is not { Owner.IsActive: true })
            return;
        LoomAudioPlayer.PlayPopUpShow();
        Leave();
        HomeView.Instance.HomeAppearAni("BackHome");
        ViewShowUtils.CloseMergeBackgroundView();
    }

    public void GoToTasks()
    {
        if (gameWorld is not { Owner.IsActive: true })
            return;
        Tracker.ClickTaskBook();
        Leave();
        HomeView.Instance.EnterTasksView();
        ViewShowUtils.CloseMergeBackgroundView();
    }

    /// <param name="isBack">Whether it comes out next, rather than after all that is waiting.</param>
    public void AddItemToTemporaryStorage(ItemCategory category, int level, string reason, bool isBack)
    {
        Queue(new(category, level), isBack);
        // Stays null, and nothing is reported, when the category has no known type or one that is
        // not listed here. The item has been queued by then in either case.
        Action<string, string, int>? report = !ItemModels.Instance.TryToGetItemType(category, out var type) ? null : type switch
        {
            ItemType.Box => Tracker.GetBoxItem,
            ItemType.Producer => Tracker.GetProducer,
            ItemType.Target => Tracker.GetTargetItem,
            _ => null,
        };
        report?.Invoke(reason, category.ToString(), level);
    }

    private static void Queue(TemporaryStorageItemData item, bool isBack)
    {
        // Once there is a world, its storage must be the one to change, because GameWorldData.Save
        // writes that storage over the saved record and would wipe out an entry added only there.
        if (gameWorld is not null)
        {
            gameWorld.temporaryStorage.AddItem(item, isBack);
            return;
        }

        // Before the first visit the saved record is loaded, extended and written back at once.
        // The world reads it from the same key when it is made.
        var saved = GameWorldData.GetTemporaryStorageData(DefaultGameWorldKey);
        saved.Add(item, isBack);
        GameWorldData.SaveTemporaryStorageData(DefaultGameWorldKey, saved);
    }

    private static void ShowWorld()
    {
        // Later visits only need OnEnterGameWorld; on the first one Init calls it itself, so
        // calling it again below would enter twice.
        if (gameWorld is not null)
        {
            gameWorld.Owner.IsActive = true;
            gameWorld.OnEnterGameWorld();
            return;
        }

        // The world is stored before Init runs, so that GameWorld.Current already answers code
        // reached from Init instead of throwing.
        var created = world.Value = BundleSourceProvider.Merge.LoadAsset<Template>(nameof(GameWorld))!.Instantiate<GameWorld>();
        created.Owner.KeepAcrossScenes();
        created.Init(DefaultGameWorldKey);
    }

    /// <summary>
    /// Callers must have checked that the board is showing, since GameWorld.Current throws without
    /// a world. The listeners and the world's own clean-up run while its owner is still active;
    /// switching the owner off afterwards is what lets PlayMainGame in again.
    /// </summary>
    private void Leave()
    {
        Tracker.BackHome();
        disappearAction?.Invoke();
        MergeGuideController.Instance.OnGameWorldDisappear();
        GameWorld.Current.OnBackToHome();
        GameWorld.Current.Owner.IsActive = false;
        GameEntry.ShowCharacter();
        DearloomMakeOverControl.Controller?.MakeOverCharacter.ResetAnimationState();
    }
}
