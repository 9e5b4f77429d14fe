namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The rows of all producers.</summary>
public sealed class ProducerItemModelConfig : DataConfigBase<ProducerItemModel>;

/// <summary>The rows of all chests.</summary>
public sealed class BoxItemModelConfig : DataConfigBase<BoxItemModel>;

/// <summary>The rows of all currency items.</summary>
public sealed class RewardItemModelConfig : DataConfigBase<RewardItemModel>;

/// <summary>The rows of all goods.</summary>
public sealed class TargetItemModelConfig : DataConfigBase<TargetItemModel>;

/// <summary>A new player's board.</summary>
public sealed class InitialBoardConfig : DataConfigBase<InitialBoardModel>;

/// <summary>The inventory slots for sale, in the order they are bought.</summary>
public sealed class InventoryNewSlotConfig : DataConfigBase<InventoryNewSlotModel>
{
    public const string AssetName = "InventoryConfig";
}

/// <summary>The table of coin drops, which the game does not ship.</summary>
public sealed class ProducerDropCoinConfig : DataConfigBase<ProducerDropCoinModel>;
