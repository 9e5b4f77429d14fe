namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The row of a piece of goods.</summary>
public sealed class TargetItemModel : ItemModelBase, IBubbleModel
{
    public int sellPrice;
    public int orderPrice;

    public float bubbleProbability { get; init; }

    public int bubblePrice { get; init; }

    public CategoryLevelModel[] generatedBy = [];
}
