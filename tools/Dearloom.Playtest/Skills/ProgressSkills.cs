using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Popups;
using Dearloom.Game.Merge.Screens.Shop;
using Dearloom.Game.Stage.DressUp;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Menus;
using Dearloom.Game.Story.Tasks;

namespace Dearloom.Playtest.Skills;

/// <summary>The round that the game is made of: earn on the board, buy a task, and see it played.</summary>
public static class ProgressSkills
{
    private const float GlanceSeconds = 0.5f;
    private const float LongestTask = 600;

    extension(Player player)
    {
        /// <summary>Goes from the home screen through the cheapest task on offer, and back home.</summary>
        /// <returns>The seconds that went in waiting on the board.</returns>
        public float FinishNextTask()
        {
            var (price, waited) = (DearStoryManager.Instance.CurrentChapter.GetAvailableTasksMiniPrice(), 0f);
            if (CurrencyController.Instance.Coins < price)
            {
                player.Tap(player.WaitForHome().PlayBtn);
                var tasksEntry = player.WaitFor<GameTasksEntry>();
                player.Wait(2 * GlanceSeconds);
                waited = player.EarnCoins(price);
                player.BetweenLessons(() => player.LeaveBoardForTasks(tasksEntry));
            }
            else
            {
                player.OpenTasks();
            }

            if (!player.BuyTask())
                throw player.Rig.Failure($"No task on the list costs {price} coins.");
            player.GoOnToHome();
            return waited;
        }

        /// <summary>Sees through whatever is playing, until the home screen is at rest.</summary>
        public void GoOnToHome()
        {
            var giveUp = Clock.Time + LongestTask;
            for (var calmGlances = 0; calmGlances < 2; player.Wait(GlanceSeconds))
            {
                calmGlances = HomeSkills.ReadyHome() is null ? 0 : calmGlances + 1;
                if (Clock.Time > giveUp)
                    throw player.Rig.Failure("The task does not lead back home.");
                if (player.FollowLesson())
                    calmGlances = 0;
                else if (HomeSkills.UnclaimedLevel() is { } levelUp)
                    player.Claim(levelUp);
                else if (StorySkills.OpenTale() is not null)
                    player.ReadOn();
                else if (Scene.Find<DearloomMakeOverSelectionView>() is not null)
                    player.PlayStageTask();
                else if (WayBack() is { } back)
                    player.Tap(back);
            }
        }

        /// <summary>Unless the tutorial has led there already.</summary>
        private void LeaveBoardForTasks(GameTasksEntry entry)
        {
            if (Scene.Find<ItemDetailView>() is not null)
                player.ClosePopup();
            if (entry.IsAlive())
                player.Tap(entry._button);
        }
    }

    /// <summary>Out of the screens that the tutorial, or the end of a chapter, leaves the player in.</summary>
    private static Button? WayBack()
    {
        Button?[] ways =
        [
            Scene.Find<ShopPurchaseSuccessView>()?.m_continue,
            Scene.Find<ShopView>()?.m_CloseButton,
            Scene.Find<ASMRLevelView>()?._closeBtn,
            Scene.Find<TasksListView>() is { CurrentChapter.TaskProgress: 0 } list ? list.m_BackBtn : null,
        ];
        return ways.FirstOrDefault(Sight.CanReach);
    }
}
