namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The row of a producer. The lowest levels of a chain drop nothing.</summary>
public sealed class ProducerItemModel : ItemModelBase, IBubbleModel
{
    public int sellPrice;
    public GeneratesModel[] generates = [];
    public int maxTapCount;
    public bool costEnergy;
    public bool autoGenerate;

    /// <summary>The seconds in which <see cref="rechargeCount"/> charges come back; 0 for one that is used up.</summary>
    public int rechargeDuration;
    public int rechargeCount;

    /// <summary>The gems that skip a whole recharge.</summary>
    public int rechargeSkipPrice;
    public CategoryLevelModel[] generatedBy = [];

    public float bubbleProbability { get; init; }

    public int bubblePrice { get; init; }
}
