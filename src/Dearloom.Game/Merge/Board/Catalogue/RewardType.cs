namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The currency that a reward pays.</summary>
public enum RewardType
{
    Coins,
    Gems,
    Energy,
    ActivityBalloon,
}
