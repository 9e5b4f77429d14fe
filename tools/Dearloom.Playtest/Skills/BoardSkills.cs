using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Playtest.Skills;

/// <summary>Playing the merge board.</summary>
public static class BoardSkills
{
    extension(Player player)
    {
        public void Tap(Cell cell)
        {
            player.Note($"tap {BoardSight.Describe(cell)}");
            player.Tap(player.Reach(cell));
        }

        /// <summary>Makes the item on a cell produce, open or pay, selecting it first if need be.</summary>
        public void Use(Cell cell)
        {
            if (GameWorld.Current.curSelectedItem?.Cell != cell)
                player.Tap(cell);
            player.Tap(cell);
        }

        public void Drag(Cell from, Cell to) => player.Drag(from, BoardSight.PointOf(to));

        /// <summary>Drags an item to a point of the screen, such as the inventory button.</summary>
        public void Drag(Cell from, Vector2 point)
        {
            player.Note($"drag {BoardSight.Describe(from)}");
            player.Drag(player.Reach(from), point);
        }

        /// <summary>Makes one merge of an item that may be used up, and says whether there was one.</summary>
        public bool MergeOnce(Func<ItemBase, bool>? mayUse = null)
        {
            mayUse ??= _ => true;
            var (item, onto) = BoardSight.Merges()
                .FirstOrDefault(merge => mayUse(merge.Item) && (BoardSight.ItemOn(merge.Onto) is not { } other || mayUse(other)));
            if (item is not null)
                player.Drag(item.Cell, onto);
            return item is not null;
        }

        public void MergeAll(Func<ItemBase, bool>? mayUse = null)
        {
            for (var merged = true; merged;)
                merged = player.MergeOnce(mayUse);
        }

        /// <summary>Waits until a press on the cell would land on its item, which may still be on its way.</summary>
        private Vector2 Reach(Cell cell)
        {
            var point = BoardSight.PointOf(cell);
            player.WaitUntil(
                () => BoardSight.ItemOn(cell) is not { } item || HitTest.Top(point)?.Target == item.Owner, $"the item on {cell}");
            return point;
        }
    }
}
