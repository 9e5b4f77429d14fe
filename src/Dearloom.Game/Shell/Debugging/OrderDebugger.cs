using Dearloom.Game.Merge.Board.Catalogue;
using static Dearloom.Game.Merge.Board.Catalogue.ItemCategory;

namespace Dearloom.Game.Shell.Debugging;

/// <summary>The category priorities that the debug panel shows and replaces. The orders keep lists of their own.</summary>
public sealed class OrderDebugger : Singleton<OrderDebugger>
{
    public List<ItemCategory> hardPriority { get; private set; } =
        [Shoes, BeautyTools, Makeup, Clothes, Fragrance, Jewelry, Toiletries, Duck];

    public List<ItemCategory> normalPriority { get; private set; } =
        [Makeup, Clothes, Shoes, BeautyTools, Fragrance, Jewelry, Toiletries, Duck];

    /// <summary>Empties the list held until now.</summary>
    public void SetHardPriority(List<ItemCategory> list)
    {
        hardPriority.Clear();
        hardPriority = list;
    }

    /// <inheritdoc cref="SetHardPriority"/>
    public void SetNormalPriority(List<ItemCategory> list)
    {
        normalPriority.Clear();
        normalPriority = list;
    }
}
