namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The catalogue's row for one level of one category.</summary>
public abstract class ItemModelBase
{
    public ItemCategory category;
    public int level;
    public string name = "";
}
