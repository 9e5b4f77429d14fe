using System.Diagnostics.CodeAnalysis;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Online.Analytics;

namespace Dearloom.Game.Merge.Board;

/// <summary>Brings items onto the board and takes them off it, keeping the saved list in step.</summary>
public sealed partial class Items : Component
{
    private const float SpawnScale = 0.2f;

    private List<ItemData> itemData = [];
    private Board board = null!;

    /// <summary>What the next flight is raised by, so that later flights draw below earlier ones.</summary>
    internal int lastSortingOrder { get; set; } = ItemBase.BaseSortingOrder;

    private static GameWorld World => GameWorld.Current;

    public static Sprite? GetItemIconSpr(ItemCategory category, int level) =>
        BundleSourceProvider.Merge.LoadSprite($"Icon_{category}_{level}", AtlasName.Board);

    /// <summary>The record of a brand-new item.</summary>
    public static ItemData GetDefaultItemData(ItemCategory category, int level, Cell cell, bool isBubble = false) => new()
    {
        positionIndex = cell,
        category = category,
        level = level,
        isBubble = isBubble,
        currentTapCount = ItemModels.Instance.GetMergeItemModel(category, level) switch
        {
            ProducerItemModel producer => producer.maxTapCount,
            BoxItemModel chest => chest.maxTapCount,
            _ => 1,
        },
    };

    /// <summary>Draws one entry of a drop list by weight.</summary>
    public static CategoryLevelModel GetGenerateItem(IReadOnlyList<GeneratesModel> drops)
    {
        var draw = Dice.Range(1, drops.Sum(drop => drop.weight) + 1);
        foreach (var drop in drops)
        {
            if ((draw -= drop.weight) <= 0)
                return new(drop.category, drop.level);
        }

        return new(ItemCategory.Coins, 0);
    }

    public void Init(List<ItemData> saved, Board grid) => (itemData, board) = (saved, grid);

    public void SpawnAllObj()
    {
        foreach (var data in itemData)
            SpawnItem(data).SetPosition();
    }

    /// <summary>Puts an item that has a record already, from the inventory or an undo, on that record's cell.</summary>
    public ItemBase SpawnNewItem(ItemData data)
    {
        var item = Add(data);
        item.SetPosition();
        return item;
    }

    /// <summary>Makes a new item, which the caller then places with <see cref="ItemBase.SetPosition"/>.</summary>
    public ItemBase SpawnNewItem(ItemCategory category, int level, Cell cell, bool isBubble = false) =>
        Add(GetDefaultItemData(category, level, cell, isBubble));

    /// <summary>Makes a new item that flies to its cell from a point, growing on the way.</summary>
    public ItemBase SpawnFlyingItem(ItemCategory category, int level, Cell cell, Vector2 from, bool isBubble = false)
    {
        var item = SpawnNewItem(category, level, cell, isBubble);
        item.SetPosition(from);
        item.DoSpawnScaleAnimation(SpawnScale);
        return item;
    }

    public void RandomSpawnNewItem(IReadOnlyList<GeneratesModel> drops, Cell source, int multiple, Cell? target = null,
        ItemData? chest = null)
    {
        var (category, level) = GetGenerateItem(drops);
        SpawnDrop(category, level * multiple, source, target, chest);
    }

    /// <summary>Throws an item from one cell to another, which is the nearest empty one unless it is given.</summary>
    public void SpawnDrop(ItemCategory category, int level, Cell source, Cell? target = null, ItemData? chest = null)
    {
        SpawnFlyingItem(category, level, target ?? board.FindNearestPosIndex(source), board.GetWorldPosition(source));
        if (chest is not null && ItemModels.IsCurrency(category))
            BehaviorTrackerUtil.Instance.GetResourceItem($"{chest.category}_{chest.level}", category.ToString(), level);
    }

    /// <summary>Takes an item off the board for good. See <see cref="ItemBase.Dispose"/> for how it leaves.</summary>
    public void DisposeItem(ItemBase item, Vector2? target = null, bool isDelete = false)
    {
        if (!item.IsOnBoard)
            return;
        if (item.isDrag)
            AbandonDrag();
        if (World.curSelectedItem == item)
            World.CancelSelectedItem();
        board.RemoveItem(item.Cell);
        itemData.Remove(item.data);
        World.SaveGameData();
        if (item is TargetItem)
            EventUtil.Trigger(EventKeys.OnSpawnOrDisposeTargetItem);
        item.Dispose(target, isDelete);
    }

    /// <summary>The same, and then automatic producers may fill the gap.</summary>
    public void DisposeItemWithCallBack(ItemBase item, Vector2? target = null, bool isDelete = false)
    {
        DisposeItem(item, target, isDelete);
        EventUtil.Trigger(EventKeys.CheckProducerAutoGenerate);
    }

    /// <summary>Puts every object away, and keeps the records for the next visit.</summary>
    public void OnBackToHome()
    {
        AbandonDrag();
        foreach (var (cell, item) in board.GetAllItemBases().ToList())
        {
            board.RemoveItem(cell);
            item.Dispose(isWholeWorld: true);
        }
    }

    /// <summary>The goods of the highest level.</summary>
    public bool TryToFindTopLevelItem([NotNullWhen(true)] out ItemBase? item)
    {
        item = null;
        var top = itemData
            .Where(data => ItemModels.Instance.TryToGetItemType(data.category, out var type) && type == ItemType.Target)
            .MaxBy(data => data.level);
        return top is not null && board.TryToGetItem(top.positionIndex, out item);
    }

    /// <summary>What a beginner should tap: the best chest that is not opening, or else the best producer.</summary>
    public bool TryToFindTopLevelBoxOrProducer([NotNullWhen(true)] out ItemBase? item, out Cell cell)
    {
        var best = board.GetAllItemBases().Values
            .Where(each => each is ProducerItem || (each is BoxItem && !each.TryToSkipInfo(out _)))
            .GroupBy(each => (each is BoxItem, each.data.level))
            .MaxBy(group => group.Key);
        var isBeginner = PlayerLevelController.Instance.CurrentLevel <= Board.LastTaughtLevel;
        item = best is not null && isBeginner ? Dice.Pick([.. best]) : null;
        cell = item?.Cell ?? default;
        return item is not null;
    }

    private ItemBase Add(ItemData data)
    {
        var item = SpawnItem(data);
        itemData.Add(data);
        World.SaveGameData();
        EventUtil.Trigger(EventKeys.ChangeTipTimerStates, true);
        return item;
    }

    private ItemBase SpawnItem(ItemData data)
    {
        var template = data.isBubble ? nameof(BubbleItem) : ItemModels.Instance.GetMergeItemTemplateName(data.category);
        var item = ObjectPool.Instance.GetMergeBundleAsset<SceneObject>(template)!.Require<ItemBase>();
        item.Init(data, Owner);
        board.AddNewItem(item);
        if (item is TargetItem)
            EventUtil.Trigger(EventKeys.OnSpawnOrDisposeTargetItem);
        return item;
    }
}
