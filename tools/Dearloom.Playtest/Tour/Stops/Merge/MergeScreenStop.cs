/*
 * Selects one kind of piece after another on an empty board and pictures what the info bar offers
 * for it, then goes through the inventory and the popups, spinner and toast that are opened
 * directly. The local Picture waits and shoots; Popup adds an optional tap before it and closes
 * the popup after it. Each piece has a cell of its own in row 1, and is tapped first so that the
 * bar's buttons apply to it.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Popups;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops.Merge;

/// <summary>The info bar in each of its states, and the popups around the board.</summary>
public sealed class MergeScreenStop : ITourStop
{
    public void Show(Visit visit)
    {
        var player = visit.Player;
        visit.OpenEmptyBoard(playerLevel: 2);
        GameWorldController.AddReward(new(ItemCategory.PiggyBank, 2, 3));
        var bar = player.WaitFor<GameViewItemInfo>();

        player.Tap(visit.Put(ItemCategory.Shoes, 4, new(1, 1)).Cell);
        Picture("goods selected");
        player.Tap(bar._sellBtn);
        Picture("sold");
        // Recalling brings the sold shoes back to the board, where the Store call for (1, 1) needs
        // them.
        player.Tap(bar._recallBtn);

        player.Tap(visit.Put(ItemCategory.Closet, 4, new(2, 1)).Cell);
        Popup(bar._showDetailBtn, "item details");
        player.Tap(visit.Put(ItemCategory.Closet, 1, new(3, 1)).Cell);
        Popup(bar._sellBtn, "selling a producer");

        player.Tap(visit.Put(ItemCategory.DeluxePack, 1, new(4, 1)).Cell);
        Picture("chest selected");
        player.Tap(bar._openBoxBtn);
        Picture("chest opening");

        player.Tap(visit.Put(ItemCategory.Makeup, 3, new(5, 1), item => item.isBubble = true).Cell);
        Picture("bubble selected");
        // Closing this popup leaves the bubble in place, so the next line can still ask to buy it.
        Popup(bar._nailBtn, "bursting a bubble");
        Popup(bar._diamondBtn, "buying a bubble");

        player.Store(new(1, 1));
        player.Tap(GameView.Current!._inventoryBtn);
        Picture("inventory");
        Popup(player.WaitFor<InventoryView>()._newSlotBtn, "one more slot");
        // Popup has closed only the slot popup; this closes the inventory beneath it.
        player.ClosePopup();

        // Shows what Store put away above, so it has to come after that step.
        InventoryItemCompleteOrderView.Show([.. GameWorld.Current.inventory.StoredItems], null, null);
        Popup(null, "goods from the inventory");
        MergeNotEnoughCoinView.ShowNotEnoughCoinView(() => { });
        visit.Run(2);
        Popup(null, "not enough coins");
        // The spinner waits on an ad that is showing, and is gone before the toast can say that none could.
        MergeLoadingController.ShowLoadingView();
        Picture("spinner");
        MergeLoadingController.CloseLoadingView();
        MergeToastController.ShowAdsNotReady();
        Picture("toast");

        void Picture(string name)
        {
            visit.Run(0.7f);
            visit.Shot(name);
        }

        // A null opener means that the popup is already on screen and only needs its picture and
        // closing.
        void Popup(Button? opener, string name)
        {
            if (opener is not null)
                player.Tap(opener);
            Picture(name);
            player.ClosePopup();
        }
    }
}
