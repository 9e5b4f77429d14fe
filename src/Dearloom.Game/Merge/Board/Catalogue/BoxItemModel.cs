namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The row of a chest.</summary>
public sealed class BoxItemModel : ItemModelBase
{
    public int sellPrice;
    public GeneratesModel[] generates = [];
    public int maxTapCount;
    public bool costEnergy;

    /// <summary>In seconds; 0 opens at once.</summary>
    public int openDuration;

    /// <summary>The gems that skip the whole wait; -1 makes it free.</summary>
    public int openSkipPrice;

    /// <summary>Whether drops are drawn by weight, rather than given in the order of the list.</summary>
    public bool isRandom;
}
