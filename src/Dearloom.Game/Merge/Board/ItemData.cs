using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Board;

/// <summary>The saved record of one item on the board or in the inventory.</summary>
public sealed class ItemData
{
    public Cell positionIndex;
    public ItemCategory category;
    public int level;
    public bool isBubble;

    /// <summary>When its recharge, opening or bubble ends, in server seconds. 0 is no timer, and -1 an open chest.</summary>
    public long endTime;

    /// <summary>The charges or drops that are left.</summary>
    public long currentTapCount;

    /// <summary>Whether it is this very item, and free of any bubble.</summary>
    public bool Is(ItemCategory wanted, int wantedLevel) => !isBubble && category == wanted && level == wantedLevel;

    public void SetEndTime(long time)
    {
        endTime = time;
        GameWorldController.gameWorld?.SaveGameData();
    }
}
