using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Story;
using Dearloom.Game.Treatment.Flow;

namespace Dearloom.Playtest.Soak;

/// <summary>
/// What the player owns and has bought, as the profile holds it (the board as it last saved itself): what a restart must
/// neither take nor give.
/// </summary>
/// <param name="Chapter">Counted from 0, with the tasks finished in it. A finished chapter counts as the start of the
/// next, since the launch moves on to that.</param>
/// <param name="Goods">The items on the board with their charges, then those in the inventory and the storage.</param>
public sealed record Ledger(int Coins, int Gems, int Chapter, int Tasks, int PlayerLevel, int Levels, string Goods)
{
    public static Ledger Now
    {
        get
        {
            var board = SaveDataHelper.Load<List<ItemData>>("m_id_Main", [])
                .Select(item => $"{Name(item)}x{item.currentTapCount}@{item.positionIndex}").Order();
            var inventory = SaveDataHelper.Load<InventoryData>("m_ind_Main", new()).storedItems.Select(Name);
            var storage = SaveDataHelper.Load<TemporaryStorageData>("m_tsd_Main", new()).temporaryStoredItems
                .Select(item => $"{item.category}{item.level}");
            var (story, account) = (DearStoryManager.Instance, CurrencyController.Instance);
            var isPast = story.CurrentChapter.IsChapterFinished && !story.AreAllChaptersFinished();
            return new(account.Coins, account.Gems, story.CurrentChapterIndex + (isPast ? 1 : 0),
                isPast ? 0 : story.CurrentChapter.TaskProgress, PlayerLevelController.Instance.CurrentLevel,
                GameContoller.Instance.asmrGameData.completedLevels.Count,
                $"{string.Join(' ', board)} | {string.Join(' ', inventory)} | {string.Join(' ', storage)}");
        }
    }

    /// <summary>Says what differs, since the whole of two ledgers is too long to read.</summary>
    public string ChangesTo(Ledger after)
    {
        var (lost, gained) = (Except(Goods, after.Goods), Except(after.Goods, Goods));
        return $"{this with { Goods = "" }} into {after with { Goods = "" }}, losing [{lost}] and gaining [{gained}]";
    }

    private static string Except(string goods, string others) =>
        string.Join(' ', goods.Split(' ').Except(others.Split(' ')));

    private static string Name(ItemData item) => $"{item.category}{item.level}{(item.isBubble ? "(bubble)" : "")}";
}
