using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Story.Menus;
using Dearloom.Game.Story.Tasks;
using Dearloom.Game.Story.Tutorial;

namespace Dearloom.Playtest.Skills;

/// <summary>Finding the way round the home screen and what opens from it.</summary>
public static class HomeSkills
{
    /// <summary>Long enough for the cards to stand still, and for a pointer to show if one is coming.</summary>
    private const float SettleSeconds = 0.8f;

    extension(Player player)
    {
        /// <summary>Claims any new level, and waits until the buttons work, or the one that a pointer has raised.</summary>
        public HomeView WaitForHome()
        {
            var shown = player.WaitFor(() => (Component?)ReadyHome() ?? UnclaimedLevel(), "the home screen");
            if (shown is not PlayerLevelUpgradeRewardView levelUp)
            {
                // The later reminder is the arrow alone, and the game keeps no note of having shown it.
                if (Scene.Find<MergeGuideView>() is { _tip.IsActive: false })
                    player.Pacing.Saw(MergeGuideID.NormalPlayGuide);
                return (HomeView)shown;
            }

            player.Claim(levelUp);
            return player.WaitForHome();
        }

        public void Claim(PlayerLevelUpgradeRewardView levelUp)
        {
            player.Wait(SettleSeconds);
            player.Tap(levelUp.m_continueButton);
        }

        public TasksListView OpenTasks()
        {
            player.Tap(player.WaitForHome().TasksBtn);
            return player.WaitForTasks();
        }

        public TasksListView WaitForTasks()
        {
            var list = player.WaitFor<TasksListView>();
            player.WaitUntil(() => list.EnableOnClickBtn, "the cards to take taps");
            player.Wait(SettleSeconds);
            return list;
        }

        /// <summary>Buys the task that is pointed at, or else the first affordable one, and waits until it begins to play.</summary>
        /// <returns>False when the coins pay for none.</returns>
        public bool BuyTask()
        {
            var list = player.WaitForTasks();
            var card = Scene.Find<TaskPointerView>()?.FinishBtn.GetInParents<TaskCard>() ?? list.TaskCards.Find(card => card.EnoughCoin);
            if (card is null)
                return false;

            player.Tap(card.m_FinishBtn);
            player.WaitUntil(() => list.CurrentChapter.IsTaskFinished(card.TaskData), $"\"{card.TaskData.Title}\" to be bought");
            return true;
        }

        public void LeaveTasks() => player.Tap(player.WaitForTasks().m_BackBtn);

        public ASMRLevelView OpenLevelList()
        {
            player.Tap(player.WaitForHome().m_ASMRBtn);
            return player.WaitFor<ASMRLevelView>();
        }

        /// <summary>From the open level list. Levels are counted from 1.</summary>
        public void EnterLevel(int number)
        {
            var item = player.WaitFor(
                () => Scene.FindAll<ASMRLevelViewItem>().FirstOrDefault(item => item._level == number), $"level {number} on the list");
            player.Tap(item._clickBtn);
            player.WaitOutTransition();
        }

        public StoriesView OpenChapters() => player.OpenTab<StoriesView>("Story");

        public DearloomSettingsView OpenSettings() => player.OpenTab<DearloomSettingsView>("Settings");

        private T OpenTab<T>(string tab) where T : class
        {
            player.WaitForHome();
            player.Tap(tab);
            player.Wait(SettleSeconds);
            return player.WaitFor<T>();
        }
    }

    public static HomeView? ReadyHome() => Scene.Find<HomeView>() is { PlayBtn.Enabled: true, m_Animator.Enabled: false } home
        && (Sight.CanReach(home.PlayBtn) || Sight.CanReach(home.TasksBtn) || Sight.CanReach(home.m_ASMRBtn)) ? home : null;

    public static PlayerLevelUpgradeRewardView? UnclaimedLevel() =>
        Scene.Find<PlayerLevelUpgradeRewardView>() is { m_continueButton.Interactable: true } view ? view : null;
}
