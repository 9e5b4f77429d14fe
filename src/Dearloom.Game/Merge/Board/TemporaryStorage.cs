using Dearloom.Game.Merge.Screens;

namespace Dearloom.Game.Merge.Board;

/// <summary>The queue of rewards that the player puts on the board one by one.</summary>
public sealed class TemporaryStorage(TemporaryStorageData data)
{
    public int StoredItemCount => data.temporaryStoredItems.Count;

    /// <summary>The next to come out.</summary>
    public TemporaryStorageItemData? GetLastItemData() => data.temporaryStoredItems.EXGetLast();

    /// <param name="isBack">Whether it comes out next, rather than after all that is waiting.</param>
    public void AddItem(TemporaryStorageItemData item, bool isBack)
    {
        data.Add(item, isBack);
        GameWorld.Current.SaveGameData();
        EventUtil.Trigger(EventKeys.RefreshTemporaryStorageIcon);
    }

    /// <summary>Flies the next item from a point to the first empty cell.</summary>
    public void PickItem(Vector2 start)
    {
        var world = GameWorld.Current;
        if (world.board.IsFull)
        {
            CommonEffect.ShowItemTipEffect(start, BoardTips.BoardFull, BoardTips.Delay);
            return;
        }

        if (GetLastItemData() is not var (category, level))
            return;
        data.temporaryStoredItems.RemoveAt(StoredItemCount - 1);
        world.SaveGameData();
        if (GameWorldData.IsInCatalogue(category, level))
        {
            LoomAudioPlayer.PlayMergeSpawnManual();
            world.items.SpawnFlyingItem(category, level, world.board.FindTopEmptyPosIndex(), start);
        }

        EventUtil.Trigger(EventKeys.RefreshTemporaryStorageIcon);
    }
}
