namespace Dearloom.Game.Merge.Board.Orders.Tables;

/// <summary>The orders that every new player gets, in the order they are handed out.</summary>
public sealed class OrderInitialOrderConfig : DataConfigBase<OrderInitialOrderModel>;

/// <summary>What may be asked of the owner of each producer.</summary>
public sealed class OrderProducerConfig : DataConfigBase<OrderProducerModel>;

/// <summary>How many orders are open at each point of the story.</summary>
public sealed class OrderSpawnConfig : DataConfigBase<OrderSpawnModel>;

/// <summary>The orders that come with the story.</summary>
public sealed class OrderFixedOrderConfig : DataConfigBase<OrderFixedOrderModel>;

/// <summary>The stages of a day's easy orders.</summary>
public sealed class OrderEasyConfig : DataConfigBase<OrderEasyModel>;
