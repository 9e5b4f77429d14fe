namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>Names one item of the catalogue. As text it reads "Shoes_3".</summary>
public readonly record struct CategoryLevelModel(ItemCategory category, int level)
{
    public override string ToString() => $"{category}_{level}";
}
