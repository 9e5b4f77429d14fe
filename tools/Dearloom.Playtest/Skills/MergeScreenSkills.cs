using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Shop;
using Dearloom.Game.Story.Home;

namespace Dearloom.Playtest.Skills;

/// <summary>The buttons and popups around the board, and the shop.</summary>
public static class MergeScreenSkills
{
    private const float PopupSeconds = 0.7f;

    extension(Player player)
    {
        /// <summary>Drags an item into the inventory.</summary>
        public void Store(Cell cell) => player.Drag(cell, Sight.PointOf(GameView.Current!._inventoryBtn.Owner));

        /// <summary>Closes the uppermost popup by its close button.</summary>
        public void ClosePopup()
        {
            var popup = player.WaitFor(() => WindowManagerV2.GetTopView(WindowManagerV2.PopUpWindowOrder)?.View.Get<PopupView>(), "a popup");
            player.Wait(PopupSeconds);
            player.Tap(popup.m_CloseButton!);
            player.WaitUntil(() => !popup.IsAlive(), "the popup to close");
        }

        public ShopView OpenShop()
        {
            player.Tap(HomeView.Instance.m_topBar._shopBtn);
            player.Wait(PopupSeconds);
            return player.WaitFor<ShopView>();
        }
    }
}
