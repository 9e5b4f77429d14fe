using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Online.Server;

namespace Dearloom.Playtest.Soak;

/// <summary>The clocks on the board, which no setting of the device's clock may stretch.</summary>
public static class Waits
{
    /// <summary>Names an item on the open board that has more of its wait left than the whole of it.</summary>
    public static string? TooLong()
    {
        if (GameWorldController.gameWorld is not { } world)
            return null;
        var now = ServiceTimeController.Instance.GetCurUtcSecond();
        return world.board.GetAllItemBases().Values.Select(item => item.data)
            .Where(item => item.endTime > 0 && item.endTime - now > Length(item))
            .Select(item => $"{item.category}{item.level} on {item.positionIndex} has {item.endTime - now} s left of a {Length(item)} s wait")
            .FirstOrDefault();
    }

    private static int Length(ItemData item) => item.isBubble
        ? BubbleItem.BubbleDuration
        : ItemModels.Instance.GetMergeItemModel(item.category, item.level) switch
        {
            ProducerItemModel producer => producer.rechargeDuration,
            BoxItemModel chest => chest.openDuration,
            _ => 0,
        };
}
