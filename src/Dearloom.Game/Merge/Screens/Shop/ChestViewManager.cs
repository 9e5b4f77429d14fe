/*
 * Looks up the row of an offer and opens the popup that fits the section: the chain for hot sales,
 * the chest's contents otherwise.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Screens.Popups;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>Tells more about an offer: a chest's contents, or an item's chain.</summary>
public sealed class ChestViewManager : LoomInstanceSingleton<ChestViewManager>
{
    public BoxItemModel? Item { get; private set; }

    public string Name { get; private set; } = "";

    public void ShowChestDetail(ItemCategory category, int level, ShopNormalItemType type)
    {
        // Name and Item are set before the popup opens, since ChestDetailView reads them in
        // OnStart. Item is null for a row that is not a chest.
        var row = ItemModels.Instance.GetMergeItemModel(category, level)!;
        (Name, Item) = (row.name, row as BoxItemModel);
        if (type == ShopNormalItemType.HotSales)
            ItemDetailView.Show(category, level);
        else
            ViewShowUtils.ShowMergePopUpView(nameof(ChestDetailView), hidePreviousView: false);
    }
}
