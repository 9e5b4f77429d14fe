namespace Dearloom.Game.Online.Pass;

/// <summary>What a mission counts.</summary>
public enum PassMissionContent { HelpCustomer = 1, EarnCoin, ExpendEnergy, SpendDiamond, MergeCount }
