namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>The gems that a refill costs when so many have been bought today.</summary>
public sealed record EnergyPriceModel(int purchaseCount, int currencyCount);
