namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>The player's levels, in order from level 1.</summary>
public sealed class PlayerLevelConfig : DataConfigBase<PlayerLevelModel>;

/// <summary>The prices of energy refills.</summary>
public sealed class EnergyPriceConfig : DataConfigBase<EnergyPriceModel>;
