/*
 * Lays out pieces of many categories on an empty board, sets some of their states through the data
 * callback of Put, and takes two pictures. The first comes after a long run, when the used pieces
 * have had time to change; the second catches the effects of ending a timer and of popping and
 * freeing bubbles. The pieces acted on at the end are kept in variables when they are placed.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops.Merge;

/// <summary>Every kind of item in each of its states, and the effects of their clocks and bubbles.</summary>
public sealed class BoardPiecesStop : ITourStop
{
    private static readonly ItemCategory[] Producers =
        [ItemCategory.MakeupBag, ItemCategory.SewingBasket, ItemCategory.Handbag, ItemCategory.Flower, ItemCategory.Suitcase];

    public void Show(Visit visit)
    {
        visit.OpenEmptyBoard();
        // The x % 3 varies the level along row 8: columns 0 to 4 get the top level less 0, 1, 2, 0
        // and 1.
        foreach (var (x, category) in Producers.Index())
            visit.Put(category, ItemModels.Instance.GetMergeItemMaxLevel(category) - x % 3, new(x, 8));
        // Levels count from 1 and columns from 0, so column 0 gets Clothes 4 above and Makeup 1
        // below.
        for (var level = 1; level <= GameWorld.Columns; level++)
        {
            visit.Put(ItemCategory.Clothes, level + 3, new(level - 1, 7));
            visit.Put(ItemCategory.Makeup, level, new(level - 1, 0));
        }

        var tired = visit.Put(ItemCategory.Closet, 4, new(1, 5), data => data.currentTapCount = 0);
        // The cast relies on isBubble being set in the callback, and gives access to
        // DisposeAndSpawnCoin.
        var popping = (BubbleItem)visit.Put(ItemCategory.Jewelry, 5, new(1, 3), data => data.isBubble = true);
        var freed = visit.Put(ItemCategory.Shoes, 7, new(3, 3), data => data.isBubble = true);
        ((TargetItem)visit.Put(ItemCategory.Fragrance, 7, new(5, 3))).ShowOrderTip(isAskedFor: true, isOrderReady: true);
        visit.Put(ItemCategory.WelcomeGift, 1, new(3, 5));
        visit.Put(ItemCategory.SimplePack, 1, new(4, 5));
        visit.Put(ItemCategory.PiggyBank, 2, new(5, 5));
        visit.Put(ItemCategory.Gems, 4, new(3, 1));
        visit.Player.Use(tired.Cell);
        visit.Player.Use(new(4, 5));
        visit.Player.Use(new(5, 5));
        visit.Run(20);
        visit.Shot("every state");

        tired.FinishTimerImmediate(isDiamond: true, showVideo: false);
        popping.DisposeAndSpawnCoin();
        freed.FinishTimerImmediate(isDiamond: true, showVideo: false);
        // A short run, so that the effects are still under way in the picture.
        visit.Run(0.23f);
        visit.Shot("clock skipped, bubbles popped and freed");
    }
}
