/*
 * Sorts the items that may be hinted into groups of equal category and level, picks one group, and
 * pairs its first item with a lock or with its second item. While teaching, groups are ranked by
 * kind and level; afterwards each group that allows a merge has the same chance. The lists and
 * dictionaries are borrowed from pools, and go back only after the pair has been taken out of
 * them.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Game.Merge.Board;

// The hint: which two items the idle player is shown that they could merge.
public sealed partial class Board
{
    /// <summary>Up to this player level the hint teaches, and shows the most useful merge instead of any.</summary>
    public const int LastTaughtLevel = 2;

    /// <summary>
    /// The order is the ranking: values are compared as numbers and the lowest wins.
    /// </summary>
    private enum HintPriority
    {
        Lock,
        Chest,
        Producer,
        Other,
    }

    /// <summary>Finds an item and the item or half-open lock that it could be merged with.</summary>
    public bool TryToFindMergeableItems(out (IHinted? First, IHinted? Second) pair)
    {
        var isTeaching = PlayerLevelController.Instance.CurrentLevel <= LastTaughtLevel;
        var groups = DictionaryPool<int, List<ItemBase>>.Get();
        var locks = ListPool<Block>.Get();
        GroupHintableItems(groups);

        pair = default;
        if (PickGroup(groups, isTeaching) is { } items)
        {
            locks.AddRange(LocksHolding(items[0].data));
            Shuffle(items);
            if (!isTeaching)
                Shuffle(locks);
            // A group of one was picked only because a lock accepts it, so the lock must be shown,
            // as there is no items[1]. Otherwise locks and items share the draw: with 3 items and
            // 1 lock, only a 3 out of 0 to 3 shows the lock.
            var showsLock = locks.Count > 0
                && (isTeaching || items.Count == 1 || Dice.Range(0, items.Count + locks.Count) >= items.Count);
            pair = (items[0], showsLock ? locks[0] : items[1]);
        }

        foreach (var group in groups.Values)
            ListPool<ItemBase>.Dispose(group);
        DictionaryPool<int, List<ItemBase>>.Dispose(groups);
        ListPool<Block>.Dispose(locks);
        return pair.First is not null;
    }

    private static void Shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            // Drawn from the places not yet settled, i included, so an item may stay where it is.
            var other = Dice.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    private void GroupHintableItems(Dictionary<int, List<ItemBase>> groups)
    {
        foreach (var (cell, item) in itemBases)
        {
            if (item is BubbleItem or TargetItem { isShowOrderTip: true } || item.IsMaxLevel || IsHidden(cell))
                continue;
            var key = ItemModels.GetItemKey(item.data.category, item.data.level);
            if (!groups.TryGetValue(key, out var group))
                groups[key] = group = ListPool<ItemBase>.Get();
            group.Add(item);
        }
    }

    /// <summary>One of the groups that allow a merge, at random among those that rank best.</summary>
    private List<ItemBase>? PickGroup(Dictionary<int, List<ItemBase>> groups, bool isTeaching)
    {
        var best = ListPool<List<ItemBase>>.Get();
        (HintPriority, int) bestRank = default;
        foreach (var group in groups.Values)
        {
            if (PriorityOf(group) is not { } priority)
                continue;
            // The level is negated so that the higher one ranks first: of two producer groups,
            // level 5 gives -5 and beats level 3 with -3. Without teaching all ranks are equal,
            // and every group that allows a merge enters the draw.
            var rank = isTeaching ? (priority, -group[0].data.level) : default;
            // The count is tested first because the default rank equals (Lock, 0), which a chest
            // or producer could not beat.
            if (best.Count == 0 || rank.CompareTo(bestRank) < 0)
            {
                best.Clear();
                bestRank = rank;
            }

            if (rank == bestRank)
                best.Add(group);
        }

        var picked = best.Count > 0 ? Dice.Pick(best) : null;
        // Only the outer list goes back; the picked group still belongs to the caller's
        // dictionary.
        ListPool<List<ItemBase>>.Dispose(best);
        return picked;
    }

    /// <summary>
    /// Locks are asked first, since one makes even a single item mergeable. The first item speaks
    /// for its group, as all share one key.
    /// </summary>
    private HintPriority? PriorityOf(List<ItemBase> group) => group switch
    {
        _ when LocksHolding(group[0].data).Any() => HintPriority.Lock,
        [_] => null,
        [BoxItem, ..] => HintPriority.Chest,
        [ProducerItem, ..] => HintPriority.Producer,
        _ => HintPriority.Other,
    };

    private IEnumerable<Block> LocksHolding(ItemData item) => blocks.Values.Where(block => block.Accepts(item));
}
