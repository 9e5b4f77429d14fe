namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>Offers a refill for gems alone.</summary>
public sealed class BuyEnergyView : EnergyOfferView;
