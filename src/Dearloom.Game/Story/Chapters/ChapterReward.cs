using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Story.Chapters;

/// <summary>The items that a milestone of the task list pays.</summary>
public sealed record ChapterReward(ItemCategory Category, int Level, int Count)
{
    /// <summary>Reads "MakeupBag_1_2" as two of level 1. An empty cell is no reward, and a short one pays nothing.</summary>
    public static ChapterReward? Parse(string cell) => cell.Split('_') switch
    {
        [""] => null,
        [var name, var level, var count, ..] => new(
            Enum.TryParse<ItemCategory>(name, out var category) ? category : default,
            StoryCells.NumberOrZero(level),
            StoryCells.NumberOrZero(count)),
        _ => new(ItemCategory.RedPack, 1, 0),
    };
}
