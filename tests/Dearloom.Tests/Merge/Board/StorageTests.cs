/*
 * Tests the two places that hold items off the board: the temporary storage, a queue of rewards
 * picked one by one, and the inventory, which the player fills by dragging. Some tests write a
 * saved board or queue rewards before the world opens, to see what loading makes of them. Restarts
 * then show what was really kept.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Screens;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Merge.Board;

public sealed class StorageTests : BoardWorld
{
    [Fact]
    public void Rewards_queued_before_the_first_visit_come_out_in_order_from_the_top_left()
    {
        this.OpenBoard(() =>
        {
            BoardSetUp.SaveBoard([], []);
            Queue(ItemCategory.Duck, 1, isBack: true);
            GameWorldController.AddReward(new(ItemCategory.Duck, 2, 2));
            GameWorldController.AddReward(new(ItemCategory.Gems, 1, 5));
            Queue(ItemCategory.Duck, 3, isBack: false);
        });

        // There are five picks for four Ducks. The two rewards come out ahead of Duck_1, the item
        // queued with isBack false comes last, and the Gems put nothing on the fifth cell.
        for (var pick = 0; pick < 5; pick++)
            World.temporaryStorage.PickItem(Vector2.Zero);

        Assert.Equal(["Duck_2", "Duck_2", "Duck_1", "Duck_3", ""], Enumerable.Range(0, 5).Select(x => On(x, 8)));
    }

    [Fact]
    public void The_waiting_rewards_stand_as_a_pile_as_deep_as_there_are_of_them()
    {
        this.OpenBoard(() => BoardSetUp.SaveBoard([], []));
        var button = Scene.Find<TemporaryStorageContainer>()!;
        // The first number is the button itself, the others are the extra cards behind it. One
        // reward gives [1, 0, 0], and 1 + 3 = 4 rewards show the full pile.
        int[] Pile() => [button._containerObj.IsActive ? 1 : 0, .. button._pileObjs.Select(card => card.IsActive ? 1 : 0)];
        Assert.Equal([0, 0, 0], Pile());

        GameWorldController.AddReward(new(ItemCategory.Duck, 1, 1));
        Step(2);
        Assert.Equal([1, 0, 0], Pile());
        GameWorldController.AddReward(new(ItemCategory.Duck, 2, 3));
        Step(2);
        Assert.Equal("4", button._itemCountTxt.Text);
        Assert.Equal([1, 1, 1], Pile());

        for (var pick = 0; pick < 3; pick++)
            World.temporaryStorage.PickItem(Vector2.Zero);
        Step(2);
        Assert.Equal([1, 0, 0], Pile());
    }

    [Fact]
    public void A_full_board_leaves_the_queue_as_it_is()
    {
        this.OpenBoard(() => Queue(ItemCategory.Duck, 1, isBack: true));
        FillBoard();

        World.temporaryStorage.PickItem(Vector2.Zero);

        AssertTip("Board Full");
        // The refused pick must not use up the reward.
        Assert.Equal(1, World.temporaryStorage.StoredItemCount);
    }

    [Fact]
    public void What_the_tables_no_longer_have_is_reported_and_the_rest_is_kept()
    {
        this.OpenBoard(() =>
        {
            // Neither this category nor levels 77 and 88 are in the tables. The two on the board
            // are met on loading, but the queued one only when it is picked, so the pick must come
            // before the errors are checked.
            Queue(0, 1, isBack: true);
            BoardSetUp.SaveBoard(
                [new() { category = ItemCategory.Duck, level = 77 }, Items.GetDefaultItemData(ItemCategory.Duck, 2, Middle)],
                [new() { category = ItemCategory.Shoes, level = 88, blockStates = BlockStates.Half }]);
        });
        World.temporaryStorage.PickItem(Vector2.Zero);

        Assert.All(["Duck_77", "Shoes_88", "0_1"], ExpectError);
        Assert.Equal(Middle, Assert.Single(BoardSight.Items).Cell);
        // The unknown entry is dropped from the queue, so it cannot block the rewards behind it.
        Assert.Equal(0, World.temporaryStorage.StoredItemCount);
    }

    [Fact]
    public void The_inventory_takes_five_items_and_neither_a_bubble_nor_an_opening_chest()
    {
        this.OpenEmptyBoard();
        var button = InventoryButton();
        this.Put(ItemCategory.Duck, 1, new(0, 0), data => data.isBubble = true);
        // Using the pack starts its opening, which is what bars it from the inventory.
        Player.Use(this.Put(ItemCategory.SimplePack, 1, new(1, 0)).Cell);
        Player.Drag(new Cell(0, 0), button);
        Player.Drag(new Cell(1, 0), button);
        AssertTip("Cannot Store");

        // Each stored Duck frees the middle cell for the next. The sixth finds the inventory full
        // and stays there.
        for (var i = 0; i < 6; i++)
            Player.Drag(this.Put(ItemCategory.Duck, 1, Middle).Cell, button);
        AssertTip("Inventory Full");
        RestartOnBoard();

        Assert.Equal(["(Duck_1)", "SimplePack_1", "Duck_1"], [On(0, 0), On(1, 0), On(3, 4)]);
        // Five stored Ducks and the one left on the board make 6. The bubble is a Duck of the same
        // level but does not count.
        Assert.Equal((5, 6), (World.inventory.StoredItems.Count, World.FindMatchItemCount(ItemCategory.Duck, 1)));
    }

    [Fact]
    public void Slots_are_sold_row_by_row_until_the_table_ends()
    {
        this.OpenEmptyBoard();
        var prices = new List<int>();

        // The price is read before the slot is added, because it belongs to the next slot. The
        // list must then match the table row by row.
        for (; !World.inventory.IsMaxSlotCount; World.inventory.AddNewSlot())
            prices.Add(World.inventory.GetNewSlotPrice());

        Assert.Equal(MergeTables.Rows<InventoryNewSlotConfig,
            InventoryNewSlotModel>("InventoryConfig").Select(row => row.diamondPrice), prices);
    }

    [Fact]
    public void The_world_keeps_its_board_and_takes_rewards_while_it_is_left_and_scenes_change()
    {
        this.OpenEmptyBoard();
        this.Put(ItemCategory.Duck, 2, Middle);
        GameWorldController.Instance.BackToHome();
        // Loading another scene must not destroy the world, which still has to accept the reward
        // queued below.
        Scene.Load(new SceneTemplate("Elsewhere", _ => { }));
        Step(2);

        Queue(ItemCategory.Duck, 3, isBack: true);
        Step();
        Assert.False(World.IsDestroyed);
        RestartOnBoard();

        Assert.Equal(("Duck_2", 1), (On(3, 4), World.temporaryStorage.StoredItemCount));
    }

    private static void Queue(ItemCategory category, int level, bool isBack) =>
        GameWorldController.Instance.AddItemToTemporaryStorage(category, level, "test", isBack);
}
