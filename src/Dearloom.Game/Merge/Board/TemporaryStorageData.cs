namespace Dearloom.Game.Merge.Board;

/// <summary>The saved record of the temporary storage.</summary>
public sealed class TemporaryStorageData
{
    /// <summary>The last is the next to come out.</summary>
    public List<TemporaryStorageItemData> temporaryStoredItems = [];

    public void Add(TemporaryStorageItemData item, bool isBack) =>
        temporaryStoredItems.Insert(isBack ? temporaryStoredItems.Count : 0, item);
}
