/*
 * Plays long random sessions and checks after each move that goods are neither made nor lost
 * without payment and that no two things share a cell. MakeAMove acts through the pointer, the
 * checks compare the state with the one from before the move, and KeepPlayable then changes the
 * board on purpose. That order matters, because its gifts and removals would otherwise count as
 * errors of the move. At regular intervals the game is restarted and its saved state compared.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Merge.Board;

/// <summary>A careless player taps and drags at random, without waiting for anything to land, and quits now and then.</summary>
public sealed class RandomPlayTests : BoardWorld
{
    private const int Moves = 1500;
    /// <summary>
    /// 1500 moves with a restart after each 150 make ten restarts per seed.
    /// </summary>
    private const int MovesPerRun = 150;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Nothing_appears_vanishes_or_shares_a_cell_and_every_restart_shows_the_same(int seed)
    {
        // Moves and helping hands draw from this one generator, so adding or reordering a draw
        // changes the play that follows for both seeds.
        var random = new Random(seed);
        this.OpenBoard(playerLevel: 4);
        for (var move = 1; move <= Moves; move++)
        {
            var (before, drops, energy) = (Worth(), DropsLeft(), Account.Energy);
            var wasTap = MakeAMove(random);

            // A merge keeps the worth of a chain. Only a tap adds to it, by one drop that has been paid for.
            var changed = Worth().Except(before).Concat(before.Except(Worth())).Select(chain => chain.Category).Distinct()
                .ToList();
            // A changed chain shows up in both differences, say as (Duck, 4) and (Duck, 6), and
            // Distinct counts it once. A drag may change none, a tap at most two.
            Assert.InRange(changed.Count, 0, wasTap ? 2 : 0);
            // Any change must have been paid for, with energy or with one of the drops left in a
            // chest.
            Assert.True(changed.Count == 0 || Account.Energy < energy
                || DropsLeft() < drops, $"Move {move} changed {changed.Count} chains.");
            Assert.True(Account is { Coins: >= 0, Gems: >= 0, Energy: >= 0 });
            AssertOneThingPerCell();

            KeepPlayable(random);
            if (move % MovesPerRun == 0)
                AssertRestartChangesNothing();
        }

        // Guards against a run that passes because hardly anything happened: blocks must have been
        // cleared for the count to fall below 50.
        Assert.True(World.Data.blockData.Count < 50, "Random play never got the board open.");
    }

    /// <summary>
    /// An item of level n is worth 2 to the power n, so a merge keeps the sum: two of level 3 give
    /// 8 + 8 = 16, the worth of one of level 4. Blocks and the inventory are included, so that
    /// freeing or storing an item does not look like a change. Bubbles and currencies are left out,
    /// and so is the temporary storage.
    /// </summary>
    private static (ItemCategory Category, int Worth)[] Worth() =>
    [
        .. World.Data.itemData.Concat(World.inventory.StoredItems).Where(item => !item.isBubble)
            .Select(item => (item.category, item.level))
            .Concat(World.Data.blockData.Select(block => (block.category, block.level)))
            .Where(item => !ItemModels.IsCurrency(item.category))
            .GroupBy(item => item.category, (category, items) => (category, items.Sum(item => 1 << item.level))),
    ];

    private static long DropsLeft() => BoardSight.Items.OfType<BoxItem>().Sum(chest => chest.data.currentTapCount);

    /// <summary>
    /// Compares the saved data with the scene: items and blocks together use each position once,
    /// and the piece on a cell must hold the very same data object, not an equal copy.
    /// </summary>
    private static void AssertOneThingPerCell()
    {
        var data = World.Data;
        Assert.Distinct(data.itemData.Select(item => item.positionIndex)
            .Concat(data.blockData.Select(block => block.positionIndex)));
        Assert.Equal(data.itemData.Count, BoardSight.Items.Count());
        Assert.All(data.itemData, item => Assert.Same(item, BoardSight.ItemOn(item.positionIndex)?.data));
    }

    /// <summary>All that is saved but what the clock may change during a restart.</summary>
    private static string Picture() => Json.Write(new object[]
    {
        World.Data.itemData.Select(item => $"{item.positionIndex} {item.category} {item.level} {item.isBubble}").Order().ToList(),
        World.Data.blockData, World.Data.inventoryData, World.Data.temporaryStorageData, Account.Coins, Account.Gems, DropsLeft(),
    });

    /// <summary>
    /// Returns true for a tap. Of ten equally likely kinds, 0 taps any item, 1 to 3 prefer a
    /// source, 4 to 6 make a merge if there is one, and the rest drag an item elsewhere, with 9
    /// aiming at the inventory. The board must hold at least one item, or the pick by index throws.
    /// </summary>
    private bool MakeAMove(Random random)
    {
        var merges = BoardSight.Merges().ToList();
        var items = BoardSight.Items.ToList();
        var item = items[random.Next(items.Count)];
        var kind = random.Next(10);
        if (kind < 4)
        {
            // Falls back to the random item when the board has no source.
            var source = items.OfType<SourceItem>().OrderBy(_ => random.Next()).FirstOrDefault() ?? item;
            Player.Tap(Near(kind == 0 ? item.Cell : World.curSelectedItem is SourceItem selected ? selected.Cell : source.Cell));
        }
        else if (kind < 7 && merges.Count > 0)
        {
            var (dragged, onto) = merges[random.Next(merges.Count)];
            Player.Drag(Near(dragged.Cell), Near(onto));
        }
        else
        {
            // By way of the rim, so that it is a drag even if it ends where it began.
            Player.Drag(Near(item.Cell), new(Screen.Width, Screen.Height / 2), kind == 9
                && items.Count > 2 ? InventoryButton() : Anywhere());
        }

        return kind < 4;

        // Shifts the point by -70 to 69 on each axis, since the upper bound of Next is exclusive,
        // so the pointer seldom hits the exact centre.
        Vector2 Near(Cell cell) => BoardSight.PointOf(cell) + new Vector2(random.Next(-70, 70), random.Next(-70, 70));

        Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));
    }

    /// <summary>Does what the rest of the game would: takes goods away, unpacks, and gives energy and chests.</summary>
    private void KeepPlayable(Random random)
    {
        // Removes goods only when the board is full and nothing can be merged, where play would
        // otherwise get stuck.
        if (World.board.IsFull && !BoardSight.Merges().Any() && BoardSight.Items.OfType<TargetItem>().FirstOrDefault()
            is { } goods)
            World.items.DisposeItemWithCallBack(goods, isDelete: true);
        if (Account.Energy < 5)
            Account.ChangeEnergy(add: true, 50, "test");
        if (random.Next(60) == 0)
            GameWorldController.AddReward(new(random.Next(2) == 0 ? ItemCategory.StarterPack : ItemCategory.WelcomeGift, 1, 1));
        if (!World.board.IsFull && World.inventory.StoredItems is [var stored, ..] && random.Next(6) == 0)
        {
            // The data object itself returns to the board, so it needs its new position before it
            // is spawned. The check for a full board above ensures that there is one.
            World.inventory.Pick(stored);
            stored.positionIndex = World.board.FindTopEmptyPosIndex();
            World.items.SpawnNewItem(stored);
        }

        // Unpacks only while more than four cells are free, which leaves room for taps and drags.
        if (BoardSight.EmptyCells.Count() > 4)
            World.temporaryStorage.PickItem(Vector2.Zero);
    }

    private void AssertRestartChangesNothing()
    {
        // Outlasts the life of a bubble, so that none can expire between the two pictures and make
        // them differ.
        Run(BubbleItem.BubbleDuration + 1);
        Assert.All(BoardSight.Items, item =>
        {
            Assert.True(item.Collider.Enabled);
            // Pieces must have come to rest within 0.21 of their cell, and below, the holder may
            // have no children beyond the items.
            Assert.InRange(Vector2.Distance(World.board.GetWorldPosition(item.Cell), item.WorldPosition.XY()), 0, 0.21f);
            Assert.InRange(item.Icon.SortingOrder, 0, ItemBase.BaseSortingOrder);
        });
        Assert.Equal(BoardSight.Items.Count(), World.items.Owner.Children.Count);

        var (picture, energy) = (Picture(), Account.Energy);
        RestartOnBoard();
        Assert.Equal(picture, Picture());
        // Energy may grow by one during the restart, which is why it is compared here and not as
        // part of the picture.
        Assert.InRange(Account.Energy, energy, energy + 1);
    }
}
