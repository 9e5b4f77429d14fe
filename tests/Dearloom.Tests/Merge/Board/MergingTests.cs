/*
 * Checks what happens when items are dragged on the board: merging, swapping, opening locks,
 * sliding back, and the hints offered to an idle player. Tests open either the starting board or
 * an empty one, place items, drag through the Player, and read cells with On. Several interrupt a
 * drag or a flight, because item objects are reused after disposal and nothing of their former
 * life may carry over.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Merge.Board;

public sealed class MergingTests : BoardWorld
{
    [Fact]
    public void Merging_onto_a_half_open_lock_frees_the_cell_for_good_and_uncovers_its_sides()
    {
        this.OpenBoard();
        // The two corner cells fix the grid: 10.005 across six steps and 13.34 up eight steps both
        // give cells 1.6675 apart, centred on x = 0.
        Near.Equal(new Vector2(-5.0025f, -7.86f), World.board.GetWorldPosition(new Cell(0, 0)));
        Near.Equal(new Vector2(5.0025f, 5.48f), World.board.GetWorldPosition(new Cell(6, 8)));

        // Each drag merges the bag with its equal and raises it a level, from 1 at (1, 5) to 4 at
        // (3, 4). The next drag must therefore start from the cell where the last one ended.
        Player.Drag(new Cell(1, 5), new Cell(1, 4));
        Player.Drag(new Cell(1, 4), new Cell(2, 4));
        Assert.Contains(Played, sound => sound.Clip.Name == "SfxMergelv3");
        Player.Drag(new Cell(2, 4), new Cell(3, 4));
        // The restart makes the checks below read what was saved, not what is merely on screen.
        RestartOnBoard();

        Assert.Equal(["", "", "", "MakeupBag_4"], [On(1, 5), On(1, 4), On(2, 4), On(3, 4)]);
        Assert.Null(BoardSight.LockOn(new(2, 4)));
        Assert.Null(BoardSight.LockOn(new(3, 4)));
        // Freeing (3, 4) half opens the lock directly beside it, while those at the diagonals stay
        // hidden.
        Assert.Equal(BlockStates.Half, BoardSight.LockOn(new(4, 4))!.blockStates);
        Assert.Equal(BlockStates.Hidden, BoardSight.LockOn(new(4, 5))!.blockStates);
        Assert.Equal(BlockStates.Hidden, BoardSight.LockOn(new(4, 3))!.blockStates);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(2, 4)]
    [InlineData(-1, 4)]
    public void A_drop_on_a_hidden_lock_a_different_one_or_off_the_board_slides_back(int x, int y)
    {
        this.OpenBoard();
        var item = BoardSight.ItemOn(new(1, 5))!;
        var home = item.WorldPosition;

        // The cell at x -1 can lie beyond the screen's edge, so the point is kept at 5 or more on
        // both axes.
        Player.Drag(item.Cell, Vector2.Max(BoardSight.PointOf(new(x, y)), new(5)));
        Run(0.26f);

        Assert.Equal("MakeupBag_1", On(1, 5));
        Near.Equal(home, item.WorldPosition);
    }

    [Theory]
    [InlineData(BlockStates.Half, false)]
    [InlineData(BlockStates.Half, true)]
    [InlineData(BlockStates.Hidden, false)]
    [InlineData(BlockStates.Hidden, true)]
    public void A_half_open_lock_answers_a_tap_or_a_drag_with_how_it_opens_and_points_out_its_twin_and_a_covered_one_answers_nothing(
        BlockStates state, bool isDrag)
    {
        this.OpenBoard(() => BoardSetUp.SaveBoard(
            [], [new() { category = ItemCategory.Shoes, level = 1, positionIndex = Middle, blockStates = state }]), playerLevel: 3);
        var twin = this.Put(ItemCategory.Shoes, 1, new(0, 4));
        var home = twin.WorldPosition;

        if (isDrag)
            Player.Drag(Middle, new Cell(5, 1));
        else
            Player.Tap(Middle);
        var lean = 0f;
        // The twin leans and comes back, so the greatest lean over half a second is kept instead
        // of one reading. It stands left of the lock in the same row, which makes leaning towards
        // it a positive x.
        for (var i = 0; i < 10; i++, Run(0.05f))
            lean = Math.Max(lean, twin.WorldPosition.X - home.X);

        var answers = state == BlockStates.Half;
        Assert.Equal(answers, Scene.FindAll<WorldLabel>().Any(label => label.Text == BoardTips.MergeToOpen));
        Assert.Equal(answers, Played.Any(sound => sound.Clip.Name == "SfxColdingClick"));
        Assert.Equal(state, BoardSight.LockOn(Middle)!.blockStates);
        Assert.Equal(answers, lean > 0.1f);
    }

    /// <summary>
    /// Two of level 2 make one of level 3 and empty the first cell. Unlike levels swap, as do two
    /// of level 9, and a bubble swaps even with its equal.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false, "", "Makeup_3")]
    [InlineData(2, 3, false, "Makeup_3", "Makeup_2")]
    [InlineData(9, 9, false, "Makeup_9", "Makeup_9")]
    [InlineData(2, 2, true, "(Makeup_2)", "Makeup_2")]
    public void Equals_merge_and_all_else_swaps(int dragged, int lying, bool inBubble, string left, string right)
    {
        this.OpenEmptyBoard();
        this.Put(ItemCategory.Makeup, dragged, new(0, 0));
        this.Put(ItemCategory.Makeup, lying, new(2, 0), data => data.isBubble = inBubble);

        Player.Drag(new Cell(0, 0), new Cell(2, 0));

        Assert.Equal([left, right], [On(0, 0), On(2, 0)]);
        // Whether the drop merged or swapped, the item now lying on the target cell is the
        // selected one.
        Assert.Equal(new Cell(2, 0), World.curSelectedItem!.Cell);
    }

    [Theory]
    [InlineData(3, "Coins_1", "")]
    [InlineData(4, "(Clothes_8)", "Coins_1")]
    public void A_grand_merge_adds_a_coin_and_from_level_4_a_bubble_before_it(int playerLevel, string above, string next)
    {
        this.OpenEmptyBoard(playerLevel);
        var row = ItemModels.Instance.GetMergeItemModel(ItemCategory.Clothes, 8)!;
        // Bubbles come by chance, so the probability is raised to 100 to make this one certain.
        // The row is held as a general item model, hence the property is set by name on its actual
        // type.
        row.GetType().GetProperty(nameof(IBubbleModel.bubbleProbability))!.SetValue(row, 100f);
        this.Put(ItemCategory.Clothes, 7, new(0, 0));
        this.Put(ItemCategory.Clothes, 7, Middle);

        Player.Drag(new Cell(0, 0), Middle);

        // Extras go to the nearest free cells, clockwise from above. At level 3 the coin gets the
        // first one; at level 4 the bubble takes it and the coin moves on to (4, 5).
        Assert.Equal(["Clothes_8", above, next], [On(3, 4), On(3, 5), On(4, 5)]);
    }

    [Fact]
    public void A_dragged_item_stays_under_the_pointer_but_only_within_its_drag_area()
    {
        this.OpenEmptyBoard();
        var item = this.Put(ItemCategory.Makeup, 1, Middle);
        item.SetDragArea([Middle, new(4, 4)]);
        item.SetDragTargetArea([new(5, 4)]);

        Player.Press(BoardSight.PointOf(Middle));
        Player.MoveTo(BoardSight.PointOf(new(4, 4)));
        Near.Equal(Player.Position, Sight.PointOf(item.Owner), 0.1f);
        Player.MoveTo(BoardSight.PointOf(new(5, 4)));
        // The pointer is over (5, 4), which is a drop target but not in the drag area, so the item
        // is held back at (4, 4). Released there, it returns to Middle.
        Assert.Equal(new Cell(4, 4), World.board.GetPositionIndex(item.WorldPosition.XY()));
        Player.Release();

        Assert.Equal(Middle, item.Cell);
    }

    [Fact]
    public void A_bubble_that_pops_in_mid_drag_leaves_a_coin_and_no_ghost()
    {
        this.OpenEmptyBoard();
        var bubble = this.Put(ItemCategory.Makeup, 3, Middle, data => data.isBubble = true);
        var restingOrder = bubble.Icon.SortingOrder;

        Player.Press(BoardSight.PointOf(Middle));
        Player.MoveTo(BoardSight.PointOf(new(0, 0)));
        // The bubble's time runs out while it is held, so the coin appears in the cell it was
        // dragged from, not under the pointer.
        Run(BubbleItem.BubbleDuration + 1);
        // The popped bubble's object is reused for the shoes while the finger is still down. The
        // old drag must have let go of it, or the next move and release would carry the shoes to
        // (1, 0).
        Assert.Same(bubble, this.Put(ItemCategory.Shoes, 3, new(6, 6), data => data.isBubble = true));
        Player.MoveTo(BoardSight.PointOf(new(1, 0)));
        Player.Release();

        Assert.Equal(["Coins_1", "(Shoes_3)", ""], [On(3, 4), On(6, 6), On(1, 0)]);
        // Dragging changes the drawing order, and the reused object must not keep it.
        Assert.Equal(restingOrder, bubble.Icon.SortingOrder);
    }

    [Fact]
    public void An_item_that_is_swapped_in_flight_can_still_be_touched()
    {
        this.OpenEmptyBoard();
        this.Put(ItemCategory.Makeup, 1, Middle);
        Player.Press(BoardSight.PointOf(Middle));
        Player.MoveTo(BoardSight.PointOf(new(0, 0)));
        // The shoes take (0, 0) while the makeup is held above it, so the release swaps the two
        // and sends the shoes to Middle before their flight has ended.
        var flying = World.items.SpawnFlyingItem(ItemCategory.Shoes, 1, new(0, 0), Vector2.Zero);
        Player.Release();

        Player.Tap(Middle);

        Assert.Same(flying, World.curSelectedItem);
    }

    [Fact]
    public void An_item_that_is_removed_in_flight_does_not_carry_its_successor_off()
    {
        this.OpenEmptyBoard();
        var flying = World.items.SpawnFlyingItem(ItemCategory.Shoes, 1, new(0, 0), Vector2.Zero);
        World.items.DisposeItem(flying);

        // The disposed object comes straight back as the makeup. If disposal left the flight
        // running, it would move or scale the new item during the second that follows.
        Assert.Same(flying, this.Put(ItemCategory.Makeup, 5, Middle));
        Run(1);

        Near.Equal(World.board.GetWorldPosition(Middle).WithZ(), flying.WorldPosition);
        Near.Equal(Vector3.One, flying.Content.LocalScale);
    }

    [Fact]
    public void The_search_for_room_spirals_clockwise_and_reaches_every_cell()
    {
        this.OpenEmptyBoard();
        Cell[] spiral = [new(3, 5), new(4, 5), new(4, 4), new(4, 3), new(3, 3), new(2, 3), new(2, 4), new(2, 5), new(2, 6),
            new(3, 6)];
        // Each check also fills the cell it found, so the next search has to go one further. Eight
        // cells ring the middle, and the second ring begins at (2, 6).
        Assert.All(spiral, cell =>
            Assert.Equal(cell, this.Put(ItemCategory.Duck, 8, World.board.FindNearestPosIndex(Middle)).Cell));

        FillBoard();
        // One cell at a time is emptied on a full board, and the search must find it from every
        // starting cell.
        foreach (var gap in BoardSight.Cells)
        {
            World.items.DisposeItem(BoardSight.ItemOn(gap)!);
            Assert.All(BoardSight.Cells, start => Assert.Equal(gap, World.board.FindNearestPosIndex(start)));
            this.Put(ItemCategory.Duck, 8, gap);
        }
    }

    [Fact]
    public void A_beginner_is_shown_locks_first_then_chests_then_producers_then_the_highest_goods()
    {
        (ItemCategory Category, int Level)[] best =
            [(ItemCategory.Shoes, 1), (ItemCategory.PiggyBank, 1), (ItemCategory.Closet, 2), (ItemCategory.Duck, 5),
                (ItemCategory.Duck, 4)];
        this.OpenBoard(() => BoardSetUp.SaveBoard(
            [], [new() { category = ItemCategory.Shoes, level = 1, positionIndex = Middle, blockStates = BlockStates.Half }]));
        // Two of each kind are put down in the reverse of the expected order, so a search that
        // merely took the first pair it met would not pass.
        foreach (var (category, level) in best.Concat(best).Reverse())
            this.Put(category, level, World.board.FindTopEmptyPosIndex());

        foreach (var (category, level) in best)
        {
            Assert.True(World.board.TryToFindMergeableItems(out var pair));
            Assert.True(((ItemBase)pair.First!).data.Is(category, level));
            Assert.Equal(category == ItemCategory.Shoes, pair.Second is Block);
            // The whole kind is removed so that the next round has to find the next best pair.
            // After the last round just the lock is left, with nothing to open it.
            BoardSight.Find(category, level).ToList().ForEach(item => World.items.DisposeItem(item));
        }

        Assert.False(World.board.TryToFindMergeableItems(out _));
    }

    [Fact]
    public void Equal_items_lean_together_while_the_player_idles_and_settle_on_a_press()
    {
        this.OpenEmptyBoard(playerLevel: 3);
        var left = this.Put(ItemCategory.Duck, 2, new(0, 4));
        var home = left.WorldPosition;
        this.Put(ItemCategory.Duck, 2, Middle);

        Run(2.5f);
        // The left duck leans 0.2 towards its equal on the right after a short idle time.
        Near.Equal(home + new Vector3(0.2f, 0, 0), left.WorldPosition, 0.01f);
        // The press lasts longer than the idle time that started the lean, so the ducks must
        // settle and also stay still while the finger is down.
        Player.Hold(BoardSight.PointOf(Middle), 6);
        Near.Equal(home, left.WorldPosition);
    }
}
