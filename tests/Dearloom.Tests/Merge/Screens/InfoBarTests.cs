/*
 * Plays the merge board through its info bar, the bubble and inventory popups and the item
 * details, and checks what the player sees next to what the account and board hold. The
 * constructor opens an empty board at level 2 for each test case. Most board tests go through
 * Select, which puts an item on the middle cell and taps it so that the bar describes it, then tap
 * the bar's buttons and let game time run. Waits between taps matter, because popups, flights and
 * ads take time to come and go.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Popups;
using Dearloom.Game.Story.Home;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Tests.Merge.Board;

namespace Dearloom.Tests.Merge.Screens;

public sealed class InfoBarTests : BoardWorld
{
    public InfoBarTests() => this.OpenEmptyBoard(playerLevel: 2);

    private static GameViewItemInfo Bar => Scene.Find<GameViewItemInfo>()!;

    /// <summary>
    /// Coins are credited on the tap while the counter still reads 0; it catches up when the flight
    /// lands, within 1.2 s. Undoing the sale then meets a middle cell that is taken. With room on
    /// the board the shoes land elsewhere and Makeup_2 stays; on a full board the shoes take their
    /// cell back and the makeup moves to temporary storage.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sale_is_paid_at_once_shown_at_the_landing_and_can_be_undone_though_the_cell_is_taken(bool isBoardFull)
    {
        var price = Select(ItemCategory.Shoes, 4).GetSellPrice();
        var counter = HomeView.Instance.m_topBar._coinTxt;
        Player.Tap(Bar._sellBtn);
        Assert.Equal((price, "0"), (Account.Coins, counter.Text));
        Run(1.2f);
        Assert.Equal($"{price}", counter.Text);

        this.Put(ItemCategory.Makeup, 2, Middle);
        if (isBoardFull)
            FillBoard();
        Player.Tap(Bar._recallBtn);
        Assert.Equal(0, Account.Coins);
        Assert.Single(BoardSight.Find(ItemCategory.Shoes, 4));
        Assert.Equal(isBoardFull ? "Shoes_4" : "Makeup_2", On(Middle.x, Middle.y));
        Assert.Equal(isBoardFull ? ItemCategory.Makeup : null, World.temporaryStorage.GetLastItemData()?.category);
    }

    [Fact]
    public void One_ad_takes_ten_minutes_off_a_chest_and_the_next_opens_it()
    {
        var chest = Select(ItemCategory.DeluxePack, 1);
        Player.Tap(Bar._openBoxBtn);
        // The button's label tells which ad comes next: the first takes time off, the second opens
        // the chest.
        foreach (var offer in (string[])["-10mins", "Free"])
        {
            Run(1.5f);
            Player.Tap(offer);
            Player.WatchAd();
        }

        Run(1);
        // An end time of -1 goes with the opened chest, and the 200 gems show that the ads were
        // the whole price.
        Assert.Equal((-1, 200), (chest.data.endTime, Account.Gems));
    }

    [Fact]
    public void A_bubble_counts_down_again_after_a_closed_popup_or_an_ad_closed_early()
    {
        Select(ItemCategory.Makeup, 3, isBubble: true);
        Player.Tap(Bar._diamondBtn);
        // The bubble has to outlast 70 s under the open popup, which shows that its countdown is
        // held meanwhile. On returns a bubble's name in brackets.
        Run(70);
        Player.ClosePopup();
        Assert.Equal("(Makeup_3)", On(Middle.x, Middle.y));

        Player.Tap(Bar._videoBtn);
        Player.CloseAdEarly();
        Player.WaitUntil(() => Sight.Shows("Ads not ready"), "the toast");
        // A full duration and one second more, counted after the failed ad, has to be enough for
        // the bubble to burst into a coin.
        Run(BubbleItem.BubbleDuration + 1);
        Assert.Equal("Coins_1", On(Middle.x, Middle.y));
    }

    [Fact]
    public void A_bubble_is_charged_once_whatever_is_tapped_while_its_popup_leaves()
    {
        var price = Select(ItemCategory.Makeup, 3, isBubble: true).GetSkipOrUnlockPrice();
        Player.Tap(Bar._diamondBtn);
        Run(1);
        var popup = Player.WaitFor<BubbleDiamondPurchaseView>();
        // ToList works out all three points before the first tap. Left lazy, the later points
        // would be looked up while the popup is already leaving.
        foreach (var point in new[] { popup.m_purchaseBtn, popup.m_purchaseBtn, popup.m_CloseButton! }.Select(button =>
            Sight.PointOf(button.Owner)).ToList())
            Player.Tap(point);
        Run(1);
        Assert.Equal((200 - price, "Makeup_3"), (Account.Gems, On(Middle.x, Middle.y)));
    }

    [Fact]
    public void The_inventory_sells_a_slot_and_gives_an_item_back_only_when_there_is_room()
    {
        Player.Store(this.Put(ItemCategory.Shoes, 2, Middle).Cell);
        Run(1);
        FillBoard();
        Player.Tap(GameView.Current!._inventoryBtn);
        Run(1);
        var price = World.inventory.GetNewSlotPrice();
        Player.Tap(Player.WaitFor<InventoryView>()._newSlotBtn);
        Run(1);
        Player.Tap(Player.WaitFor<InventoryUnlockSlotView>().m_purchaseBtn);
        Run(1);
        Assert.Equal((200 - price, 6), (Account.Gems, World.inventory.SlotsCount));

        // The stored shoes are the one entry with an active icon, so Single finds their slot among
        // the six.
        var slot = Scene.FindAll<InventoryViewItem>().Single(each => each._iconImg.Owner.IsActive)._clickBtn;
        Player.Tap(slot);
        Assert.True(Sight.Shows("Board Full"));
        // Clearing (2, 2) makes the one free cell, so the same tap that was refused now has to put
        // the shoes exactly there.
        World.items.DisposeItem(BoardSight.ItemOn(new(2, 2))!);
        Player.Tap(slot);
        Assert.Equal(("Shoes_2", 6), (On(2, 2), Scene.FindAll<InventoryViewItem>().Count));
    }

    [Fact]
    public void A_first_tap_on_a_producer_is_answered_with_a_breathing_frame_and_the_next_tap_marked_in_the_bar()
    {
        var goods = this.Put(ItemCategory.Shoes, 4, new(0, 0));
        Select(ItemCategory.MakeupBag, 4);
        Run(0.5f);
        // Two items, the goods and the producer, mean that the first tap selected without
        // producing. The next tap brings the count to three.
        Assert.Equal(2, BoardSight.Items.Count());
        Assert.True(World.IsSelectionBreathing);
        Assert.Contains(GameViewItemInfo.TapCue, Bar._infoTxt.Text);

        Player.Tap(Middle);
        Run(1);
        Assert.Equal(3, BoardSight.Items.Count());
        Assert.True(World.IsSelectionBreathing);

        Player.Tap(goods.Cell);
        Run(0.5f);
        Assert.False(World.IsSelectionBreathing);
        // The scale must be back at exactly one, or an item left in mid-breath would stay slightly
        // too large or small.
        Assert.Equal(Vector3.One, World.Selection.Owner.LocalScale);
        Assert.DoesNotContain(GameViewItemInfo.TapCue, Bar._infoTxt.Text);
    }

    [Theory]
    [InlineData(ItemCategory.Closet, 4)]
    [InlineData(ItemCategory.Clothes, 8)]
    [InlineData(ItemCategory.Makeup, 2)]
    public void An_items_details_show_every_row_whole_without_scrolling(ItemCategory category, int level)
    {
        ItemDetailView.Show(category, level);
        Run(1);

        var view = Player.WaitFor<ItemDetailView>();
        var list = view._containerRTF.Owner.Parent!.Rect.World;
        var cells = view._containerRTF.Owner.GetAllInChildren<ItemDetailViewItem>().Select(cell => cell.Owner.Rect.World);
        Assert.NotEmpty(cells);
        // Rows are compared with the list's visible frame in world units, with 0.01 allowed for
        // rounding.
        Assert.All(cells, cell => Assert.True(
            cell.Bottom >= list.Bottom - 0.01f && cell.Top <= list.Top + 0.01f, $"a cell at {cell} is cut off by {list}"));
        Assert.InRange(view.m_Container.Size.Y, 1460, ItemDetailView.TallestPanel);
    }

    private ItemBase Select(ItemCategory category, int level, bool isBubble = false)
    {
        var item = this.Put(category, level, Middle, data => data.isBubble = isBubble);
        Player.Tap(Middle);
        return item;
    }
}
